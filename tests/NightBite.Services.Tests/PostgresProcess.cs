using System.Diagnostics;

namespace NightBite.Services.Tests;

/// <summary>
/// A private PostgreSQL from Debian's package: a fresh cluster in a temporary folder, listening on a free loopback
/// port and a socket in that folder, stopped by the id of its postmaster. As root it runs as the postgres user,
/// since PostgreSQL refuses to run as root.
/// </summary>
public sealed class PostgresProcess : IDisposable
{
    private const string BinFolder = "/usr/lib/postgresql";
    private readonly Process? server;

    /// <summary>Starts the cluster, or records why none can start.</summary>
    public PostgresProcess()
    {
        string? bin = FindBin();
        if (bin is null)
        {
            Unavailable = "PostgreSQL is not installed (Debian's postgresql package; .ci/run installs it).";
            return;
        }

        Folder = Directory.CreateTempSubdirectory("nightbite-pg-").FullName;
        string data = Path.Combine(Folder, "data");
        Port = FreePort.Next();
        bool root = Environment.UserName == "root";
        if (root)
        {
            Run("chown", "postgres:postgres", Folder);
        }

        string? failed = RunAs(root, Path.Combine(bin, "initdb"), "-D", data, "-U", "nightbite", "--auth=trust", "-E", "UTF8", "--no-locale", "--no-sync");
        if (failed is not null)
        {
            Unavailable = "initdb failed: " + failed;
            return;
        }

        server = Start(root, Path.Combine(bin, "postgres"), "-D", data, "-p", Port.ToString(), "-k", Folder, "-c", "listen_addresses=127.0.0.1", "-c", "fsync=off", "-c", "max_connections=200");
        if (!WaitReady(bin, root))
        {
            Unavailable = "PostgreSQL did not start.";
        }
    }

    /// <summary>Why no server runs, or null when one does.</summary>
    public string? Unavailable { get; }

    /// <summary>The server's port on 127.0.0.1.</summary>
    public int Port { get; }

    /// <summary>The cluster's folder.</summary>
    public string? Folder { get; }

    /// <summary>A connection string to the cluster's default database.</summary>
    public string ConnectionString => $"Host=127.0.0.1;Port={Port};Username=nightbite;Database=postgres;Pooling=true";

    /// <summary>Stops the postmaster by its id (a fast shutdown) and removes the cluster.</summary>
    public void Dispose()
    {
        if (server is not null)
        {
            using (var stop = Process.Start("kill", ["-INT", server.Id.ToString()]))
            {
                stop.WaitForExit();
            }

            if (!server.WaitForExit(10000))
            {
                server.Kill();
            }

            server.Dispose();
        }

        if (Folder is not null)
        {
            Directory.Delete(Folder, recursive: true);
        }
    }

    private static string? FindBin() =>
        Directory.Exists(BinFolder)
            ? Directory.GetDirectories(BinFolder).Select(d => Path.Combine(d, "bin")).Where(b => File.Exists(Path.Combine(b, "initdb"))).OrderDescending().FirstOrDefault()
            : null;

    private static ProcessStartInfo Command(bool root, string program, string[] args)
    {
        // setpriv replaces itself by the program, so the process id is the program's own.
        var start = root ? new ProcessStartInfo("setpriv") : new ProcessStartInfo(program);
        if (root)
        {
            foreach (string a in new[] { "--reuid=postgres", "--regid=postgres", "--init-groups", "--", program })
            {
                start.ArgumentList.Add(a);
            }
        }

        foreach (string a in args)
        {
            start.ArgumentList.Add(a);
        }

        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        start.UseShellExecute = false;
        start.WorkingDirectory = "/tmp";
        return start;
    }

    private static string? RunAs(bool root, string program, params string[] args)
    {
        using var p = Process.Start(Command(root, program, args))!;
        string err = p.StandardError.ReadToEnd() + p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        return p.ExitCode == 0 ? null : err;
    }

    private static void Run(string program, params string[] args)
    {
        using var p = Process.Start(program, args);
        p.WaitForExit();
    }

    private static Process Start(bool root, string program, params string[] args)
    {
        var p = Process.Start(Command(root, program, args))!;
        p.OutputDataReceived += (_, _) => { };
        p.ErrorDataReceived += (_, _) => { };
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        return p;
    }

    private bool WaitReady(string bin, bool root)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < TimeSpan.FromSeconds(30))
        {
            if (server!.HasExited)
            {
                return false;
            }

            if (RunAs(root, Path.Combine(bin, "pg_isready"), "-h", "127.0.0.1", "-p", Port.ToString(), "-q") is null)
            {
                return true;
            }

            Thread.Sleep(100);
        }

        return false;
    }
}
