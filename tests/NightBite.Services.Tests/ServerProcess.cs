using System.Diagnostics;
using System.Text;

namespace NightBite.Services.Tests;

/// <summary>
/// The real server started from the build output on a private loopback port and data folder, stopped by its
/// process id; everything it prints is kept, so tests can read its log.
/// </summary>
public sealed class ServerProcess : IDisposable
{
    private readonly Process process;
    private readonly StringBuilder output = new();

    /// <summary>Starts the server and waits until its health check answers.</summary>
    public ServerProcess(string? postgres = null, int signInsPerMinute = 1000)
    {
        DataDir = Directory.CreateTempSubdirectory("nightbite-server-").FullName;
        Port = FreePort.Next();
        string dll = Path.Combine(AppContext.BaseDirectory, "NightBite.Server.dll");
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (string arg in new[] { dll, "--urls", BaseUrl.ToString(), "--data-dir", DataDir, "--sign-ins-per-minute", signInsPerMinute.ToString() })
        {
            start.ArgumentList.Add(arg);
        }

        start.Environment.Remove("NIGHTBITE_POSTGRES");
        if (postgres is not null)
        {
            start.Environment["NIGHTBITE_POSTGRES"] = postgres;
        }

        process = Process.Start(start)!;
        process.OutputDataReceived += (_, e) => Keep(e.Data);
        process.ErrorDataReceived += (_, e) => Keep(e.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        WaitHealthy();
    }

    /// <summary>The server's port on 127.0.0.1.</summary>
    public int Port { get; }

    /// <summary>The server's base address.</summary>
    public Uri BaseUrl => new($"http://127.0.0.1:{Port}/");

    /// <summary>The server's data folder.</summary>
    public string DataDir { get; }

    /// <summary>What the server printed so far.</summary>
    public string Log
    {
        get
        {
            lock (output)
            {
                return output.ToString();
            }
        }
    }

    /// <summary>Stops the process by its id and removes its data folder.</summary>
    public void Dispose()
    {
        try
        {
            Process.GetProcessById(process.Id).Kill(entireProcessTree: true);
        }
        catch (ArgumentException)
        {
            // Already gone.
        }

        process.WaitForExit(5000);
        process.Dispose();
        Directory.Delete(DataDir, recursive: true);
    }

    private void Keep(string? line)
    {
        if (line is not null)
        {
            lock (output)
            {
                output.AppendLine(line);
            }
        }
    }

    private void WaitHealthy()
    {
        using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(2) };
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < TimeSpan.FromSeconds(60))
        {
            if (process.HasExited)
            {
                throw new InvalidOperationException("The server exited: " + Log);
            }

            try
            {
                if (http.GetAsync(new Uri(BaseUrl, "health")).GetAwaiter().GetResult().IsSuccessStatusCode)
                {
                    return;
                }
            }
            catch (HttpRequestException)
            {
                // Not listening yet.
            }
            catch (TaskCanceledException)
            {
                // Not answering yet.
            }

            Thread.Sleep(50);
        }

        throw new TimeoutException("The server did not answer its health check: " + Log);
    }
}
