using System.Collections.Concurrent;
using System.Diagnostics;

namespace NightBite.Desktop.Tests;

/// <summary>The real game running in its own window on the test display, with its log lines as they come and a way to act on it.</summary>
internal sealed class GameSession : IDisposable
{
    private readonly Process process;
    private readonly ConcurrentQueue<string> lines = new();
    private readonly string display;

    private GameSession(string display, Process process)
    {
        this.display = display;
        this.process = process;
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is not null)
            {
                lines.Enqueue(e.Data);
            }
        };
        process.OutputDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
    }

    /// <summary>Every log line so far.</summary>
    public string Log => string.Join('\n', lines);

    /// <summary>Starts the game with the given options on the display.</summary>
    public static GameSession Start(string display, params string[] args)
    {
        string dll = Path.Combine(AppContext.BaseDirectory, "NightBite.dll");
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(dll);
        foreach (string arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        start.Environment["DISPLAY"] = display;

        // The game is killed at the end, and a killed runtime cannot remove its debugging pipes from the temporary folder.
        start.Environment["DOTNET_EnableDiagnostics"] = "0";
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("NIGHTBITE_DATA_DIR");
        return new GameSession(display, Process.Start(start)!);
    }

    /// <summary>Waits until a log line contains the text; fails with the log so far when it does not come in time.</summary>
    public void WaitFor(string text, int seconds = 20)
    {
        var clock = Stopwatch.StartNew();
        while (!lines.Any(l => l.Contains(text, StringComparison.Ordinal)))
        {
            Assert.False(process.HasExited, $"The game exited before \"{text}\":\n{Log}");
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(seconds), $"No \"{text}\" within {seconds} s:\n{Log}");
            Thread.Sleep(50);
        }
    }

    /// <summary>Runs xdotool on the game's display, as a player's devices would act.</summary>
    public void XDoTool(params string[] args)
    {
        string tool = new[] { "/usr/bin/xdotool", "/usr/local/bin/xdotool" }.FirstOrDefault(File.Exists) ??
            throw new InvalidOperationException("This test needs xdotool to act on the window (apt-get install xdotool).");
        var start = new ProcessStartInfo(tool) { UseShellExecute = false, RedirectStandardError = true };
        foreach (string arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        start.Environment["DISPLAY"] = display;
        using Process run = Process.Start(start)!;
        Assert.True(run.WaitForExit(10_000), "xdotool did not finish");
        Assert.True(run.ExitCode == 0, run.StandardError.ReadToEnd());
    }

    /// <summary>Stops the game.</summary>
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
