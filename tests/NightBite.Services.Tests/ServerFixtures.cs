using System.Diagnostics;

namespace NightBite.Services.Tests;

/// <summary>One server over SQLite for a whole test class.</summary>
public sealed class SqliteServerFixture : IDisposable
{
    /// <summary>The running server.</summary>
    public ServerProcess Server { get; } = new();

    /// <inheritdoc />
    public void Dispose() => Server.Dispose();
}

/// <summary>One PostgreSQL and one server over it for a whole test class.</summary>
public sealed class PostgresServerFixture : IDisposable
{
    /// <summary>Starts both, or records why PostgreSQL cannot start.</summary>
    public PostgresServerFixture()
    {
        Postgres = new PostgresProcess();
        if (Postgres.Unavailable is null)
        {
            Server = new ServerProcess(Postgres.ConnectionString);
        }
        else
        {
            Console.WriteLine("Skipping the PostgreSQL contract: " + Postgres.Unavailable);
        }
    }

    /// <summary>The database.</summary>
    public PostgresProcess Postgres { get; }

    /// <summary>The server, or null without a database.</summary>
    public ServerProcess? Server { get; }

    /// <inheritdoc />
    public void Dispose()
    {
        Server?.Dispose();
        Postgres.Dispose();
    }
}

/// <summary>Runs the server's operator commands as a separate process, as an operator would.</summary>
public static class ServerCommand
{
    /// <summary>Runs "ban NAME" or "unban NAME" against the server's store; the exit code.</summary>
    public static int Run(ServerProcess server, string? postgres, params string[] words)
    {
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string arg in new[] { Path.Combine(AppContext.BaseDirectory, "NightBite.Server.dll"), "--data-dir", server.DataDir }.Concat(words))
        {
            start.ArgumentList.Add(arg);
        }

        start.Environment.Remove("NIGHTBITE_POSTGRES");
        if (postgres is not null)
        {
            start.Environment["NIGHTBITE_POSTGRES"] = postgres;
        }

        using var p = Process.Start(start)!;
        p.StandardOutput.ReadToEnd();
        p.StandardError.ReadToEnd();
        p.WaitForExit();
        return p.ExitCode;
    }
}
