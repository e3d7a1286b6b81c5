using System.Diagnostics;
using System.Runtime.InteropServices;

namespace NightBite.Desktop.Tests;

/// <summary>
/// The X display the tests draw on: the session's own when DISPLAY is set, else a virtual one started on a free
/// number for the test run and stopped at its end.
/// </summary>
public sealed partial class VirtualDisplay : IDisposable
{
    private readonly Process? server;

    /// <summary>Finds or starts a display; fails with a clear message when none can be had.</summary>
    public VirtualDisplay()
    {
        string? existing = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(existing))
        {
            Name = existing;
            return;
        }

        string xvfb = FindOnPath("Xvfb") ??
            throw new InvalidOperationException("These tests need an X display: DISPLAY is unset and Xvfb is not installed (apt-get install xvfb).");
        int number = FreeDisplayNumber();
        Name = ":" + number;
        server = Process.Start(new ProcessStartInfo(xvfb, $"{Name} -screen 0 1280x720x24 -nolisten tcp")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        }) ?? throw new InvalidOperationException("Xvfb could not be started.");
        server.BeginErrorReadLine();
        server.BeginOutputReadLine();
        var clock = Stopwatch.StartNew();
        while (!File.Exists($"/tmp/.X11-unix/X{number}"))
        {
            if (server.HasExited || clock.Elapsed > TimeSpan.FromSeconds(10))
            {
                throw new InvalidOperationException($"Xvfb did not come up on display {Name}.");
            }

            Thread.Sleep(20);
        }
    }

    /// <summary>The display name, such as ":99".</summary>
    public string Name { get; }

    /// <summary>Points this process's native environment at the display, for windows opened in-process.</summary>
    public void UseInThisProcess()
    {
        // The runtime keeps its own copy of the environment; the native window layer reads the C library's.
        if (SetEnv("DISPLAY", Name, 1) != 0)
        {
            throw new InvalidOperationException("DISPLAY could not be set for this process.");
        }
    }

    /// <summary>Stops the virtual display if this started it.</summary>
    public void Dispose()
    {
        if (server is { HasExited: false })
        {
            server.Kill();
            server.WaitForExit(5000);
        }

        server?.Dispose();
    }

    private static int FreeDisplayNumber()
    {
        for (int n = 90 + (Environment.ProcessId % 50); n < 400; n++)
        {
            if (!File.Exists($"/tmp/.X{n}-lock") && !File.Exists($"/tmp/.X11-unix/X{n}"))
            {
                return n;
            }
        }

        throw new InvalidOperationException("No free X display number was found.");
    }

    private static string? FindOnPath(string program)
    {
        foreach (string dir in (Environment.GetEnvironmentVariable("PATH") ?? "/usr/bin").Split(':'))
        {
            string candidate = Path.Combine(dir, program);
            if (File.Exists(candidate))
            {
                return candidate;
            }
        }

        return null;
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);
}
