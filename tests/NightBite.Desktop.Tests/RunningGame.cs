using System.Diagnostics;

namespace NightBite.Desktop.Tests;

/// <summary>The built game running in the background on a display, with what it logs so far; disposing ends it.</summary>
internal sealed class RunningGame : IDisposable
{
    private readonly Process process;
    private readonly List<string> lines = new();

    /// <summary>Starts the game on the display with the given options; the environment action may change its environment first.</summary>
    public RunningGame(string display, Action<ProcessStartInfo>? environment, params string[] args)
    {
        ProcessStartInfo start = GameProcess.StartInfo(display, args);

        // The game is killed at the end, and a killed runtime cannot remove its debugging pipes from the temporary folder.
        start.Environment["DOTNET_EnableDiagnostics"] = "0";
        environment?.Invoke(start);
        process = Process.Start(start) ?? throw new InvalidOperationException("The game could not be started.");
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is not null)
            {
                lock (lines)
                {
                    lines.Add(e.Data.Trim());
                }
            }
        };
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
    }

    /// <summary>The process id, to find its window.</summary>
    public int Id => process.Id;

    /// <summary>True while the game runs.</summary>
    public bool IsRunning => !process.HasExited;

    /// <summary>Every line the game logged so far.</summary>
    public string[] Lines
    {
        get
        {
            lock (lines)
            {
                return [.. lines];
            }
        }
    }

    /// <summary>Waits until the game logs a line containing the text; fails with the log when it does not in time.</summary>
    public void WaitFor(string text, double seconds = 30)
    {
        var clock = Stopwatch.StartNew();
        while (!Lines.Any(l => l.Contains(text, StringComparison.Ordinal)))
        {
            Assert.True(IsRunning, $"The game exited before \"{text}\":\n{string.Join('\n', Lines)}");
            Assert.True(clock.Elapsed.TotalSeconds < seconds, $"No \"{text}\" within {seconds} s:\n{string.Join('\n', Lines)}");
            Thread.Sleep(50);
        }
    }

    /// <summary>Waits for the game to end on its own and returns its exit code; null when it runs on past the time.</summary>
    public int? WaitForExit(double seconds = 30) =>
        process.WaitForExit(TimeSpan.FromSeconds(seconds)) ? process.ExitCode : null;

    /// <summary>Ends the game.</summary>
    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill(true);
            process.WaitForExit(10_000);
        }

        process.Dispose();
    }
}
