using System.Diagnostics;

namespace NightBite.Desktop.Tests;

/// <summary>Acts on a display as a player's devices would, through xdotool: keys into the window of one process, or any xdotool command.</summary>
internal static class XKeys
{
    /// <summary>Gives the process's window the keyboard, holds a key for some seconds and lets it go.</summary>
    public static void Hold(string display, int processId, string key, TimeSpan howLong)
    {
        string window = Run(display, "search", "--sync", "--onlyvisible", "--pid", processId.ToString(System.Globalization.CultureInfo.InvariantCulture)).Split('\n')[0];
        Run(display, "windowfocus", "--sync", window);
        Run(display, "keydown", key);
        try
        {
            Thread.Sleep(howLong);
        }
        finally
        {
            Run(display, "keyup", key);
        }
    }

    /// <summary>Runs xdotool with the arguments on the display and returns what it printed; fails when it fails.</summary>
    public static string Run(string display, params string[] args)
    {
        var start = new ProcessStartInfo(ProgramPath.Require("xdotool", "xdotool"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (string arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        start.Environment["DISPLAY"] = display;
        using Process process = Process.Start(start) ?? throw new InvalidOperationException("xdotool could not be started.");
        Task<string> output = process.StandardOutput.ReadToEndAsync();
        Task<string> error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(15_000))
        {
            process.Kill();
            throw new InvalidOperationException($"xdotool {string.Join(' ', args)} did not finish.");
        }

        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"xdotool {string.Join(' ', args)} failed: {error.Result}");
        }

        return output.Result.Trim();
    }
}
