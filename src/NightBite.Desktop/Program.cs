/*
 * Starts the game and sets its exit code: 2 for a command line that does not parse, 0 after
 * printing help, 1 when the display check reports a problem, and otherwise whatever the desktop
 * host's run returns.
 */
using NightBite.Desktop;
using NightBite.Desktop.Platform;
using NightBite.Engine;

var trace = new StartupTrace();
if (!CommandLineOptions.TryParse(args, out CommandLineOptions options, out string error))
{
    Console.Error.WriteLine(error);
    Console.Error.WriteLine(CommandLineOptions.Usage);
    return 2;
}

if (options.ShowHelp)
{
    Console.WriteLine(CommandLineOptions.Usage);
    return 0;
}

// The command line wins over the environment variable; Info applies when neither gives a level.
Log.MinimumLevel = options.LogLevel ?? CommandLineOptions.ParseLogLevel(Environment.GetEnvironmentVariable("NIGHTBITE_LOG_LEVEL")) ?? LogLevel.Info;
trace.Mark("runtime and options");
if (DisplayCheck.Problem() is string noDisplay)
{
    Console.Error.WriteLine(noDisplay);
    return 1;
}

// An error on a worker thread ends the process; its trace goes to the log file first.
AppDomain.CurrentDomain.UnhandledException += (_, e) => Log.Error($"The game stopped on an error in the background: {e.ExceptionObject}");
return new DesktopHost(options, trace).Run();
