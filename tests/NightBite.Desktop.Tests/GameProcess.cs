using System.Diagnostics;
using NightBite.Game.Ads;

namespace NightBite.Desktop.Tests;

/// <summary>Runs the built game executable from the test's output folder and collects what it printed.</summary>
internal static class GameProcess
{
    public sealed record Result(int ExitCode, string[] ErrorLines, string Output);

    /// <summary>The start of the built game with the given options, on the display or on none, with the player's own settings left out.</summary>
    public static ProcessStartInfo StartInfo(string? display, IEnumerable<string> args)
    {
        string dll = Path.Combine(AppContext.BaseDirectory, "NightBite.dll");
        Assert.True(File.Exists(dll), $"The game is not built next to the tests: {dll}");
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

        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("NIGHTBITE_DATA_DIR");

        // The smoke tests read the game's log, which a release build drops unless asked to keep it, and start from a
        // fresh data folder, whose first run would otherwise open on the advertisements' consent question.
        start.Environment[AdSettings.KeepLogVariable] = "1";
        start.Environment[AdSettings.ConsentVariable] = "allow";
        if (display is not null)
        {
            start.Environment["DISPLAY"] = display;
        }

        return start;
    }

    /// <summary>Runs the game to its end (at most a minute) and returns its exit code and what it printed.</summary>
    public static Result Run(string? display, params string[] args)
    {
        ProcessStartInfo start = StartInfo(display, args);
        using Process process = Process.Start(start)!;
        Task<string> output = process.StandardOutput.ReadToEndAsync();
        Task<string> error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(60_000))
        {
            process.Kill(true);
            Assert.Fail($"The game did not exit within a minute: {string.Join(' ', args)}");
        }

        string[] lines = error.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        return new Result(process.ExitCode, lines, output.Result);
    }
}
