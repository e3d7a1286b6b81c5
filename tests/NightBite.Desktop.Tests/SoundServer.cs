using System.Diagnostics;

namespace NightBite.Desktop.Tests;

/// <summary>
/// A private sound server for one test: its own home and runtime folders, one null sink named "probe" whose monitor
/// can be recorded, reached through its own socket. Works as root too, since it is started as a plain foreground
/// process with no system-wide state.
/// </summary>
internal sealed class SoundServer : IDisposable
{
    private readonly Process server;

    public SoundServer()
    {
        Folder = Directory.CreateTempSubdirectory("nightbite-sound-").FullName;
        Directory.CreateDirectory(Path.Combine(Folder, "home"));
        Directory.CreateDirectory(Path.Combine(Folder, "run"));
        Socket = Path.Combine(Folder, "run", "native");
        var start = new ProcessStartInfo(ProgramPath.Require("pulseaudio", "pulseaudio"))
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        foreach (string arg in new[]
        {
            "-n", "--daemonize=no", "--exit-idle-time=-1", "--use-pid-file=no", "--disallow-exit", "--log-target=stderr",
            "-L", "module-null-sink sink_name=probe", "-L", $"module-native-protocol-unix auth-anonymous=1 socket={Socket}",
        })
        {
            start.ArgumentList.Add(arg);
        }

        ApplyEnvironment(start);
        server = Process.Start(start) ?? throw new InvalidOperationException("The sound server could not be started.");
        server.BeginErrorReadLine();
        server.BeginOutputReadLine();
        var clock = Stopwatch.StartNew();
        while (!File.Exists(Socket))
        {
            if (server.HasExited || clock.Elapsed > TimeSpan.FromSeconds(10))
            {
                throw new InvalidOperationException("The private sound server did not come up.");
            }

            Thread.Sleep(20);
        }
    }

    /// <summary>The folder holding the server's home, runtime folder and socket.</summary>
    public string Folder { get; }

    /// <summary>The server's socket.</summary>
    public string Socket { get; }

    /// <summary>Points a program at this server only.</summary>
    public void ApplyEnvironment(ProcessStartInfo start)
    {
        start.Environment["HOME"] = Path.Combine(Folder, "home");
        start.Environment["XDG_RUNTIME_DIR"] = Path.Combine(Folder, "run");
        start.Environment["PULSE_SERVER"] = "unix:" + Socket;
    }

    /// <summary>Starts recording the probe sink's monitor as 16-bit stereo at 44.1 kHz.</summary>
    public SinkRecording Record() => new(this);

    /// <summary>Stops the server and deletes its folder.</summary>
    public void Dispose()
    {
        if (!server.HasExited)
        {
            server.Kill();
            server.WaitForExit(5000);
        }

        server.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}
