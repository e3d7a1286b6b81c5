using System.Diagnostics;
using System.Globalization;
using NightBite.Engine;

namespace NightBite.Desktop.Platform;

/// <summary>
/// Times the start-up in stages from the moment the process began, as debug lines ("Start-up 312 ms: fonts
/// (+41 ms)"), so the log shows where the wait before the first frame goes.
/// </summary>
internal sealed class StartupTrace
{
    private readonly long began = Stopwatch.GetTimestamp();
    private readonly double runtimeMs;
    private double lastMs;

    /// <summary>Starts the trace; the time the runtime took before this call is read from the process's start.</summary>
    public StartupTrace()
    {
        using Process self = Process.GetCurrentProcess();
        runtimeMs = Math.Max(0, (DateTime.Now - self.StartTime).TotalMilliseconds);
        lastMs = runtimeMs;
    }

    /// <summary>Milliseconds since the process started.</summary>
    public double ElapsedMs => runtimeMs + Stopwatch.GetElapsedTime(began).TotalMilliseconds;

    /// <summary>Logs the end of a stage with its time since the process started and since the previous stage.</summary>
    public void Mark(string stage)
    {
        double now = ElapsedMs;
        if (Log.IsEnabled(LogLevel.Debug))
        {
            Log.Debug(string.Create(CultureInfo.InvariantCulture, $"Start-up {now:F0} ms: {stage} (+{now - lastMs:F0} ms)"));
        }

        lastMs = now;
    }
}
