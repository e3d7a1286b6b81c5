/*
 * Hands the parsed options to the desktop host, whose result becomes the exit code; bad arguments
 * give 2, help 0, a display problem 1.
 */
using NightBite.Desktop;
using NightBite.Desktop.Platform;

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

if (DisplayCheck.Problem() is string noDisplay)
{
    Console.Error.WriteLine(noDisplay);
    return 1;
}

return new DesktopHost(options).Run();
