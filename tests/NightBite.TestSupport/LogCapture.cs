using NightBite.Engine;

namespace NightBite.TestSupport;

/// <summary>Collects log lines while alive, then restores the normal sink.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly bool wasEnabled = Log.Enabled;

    /// <summary>Starts capturing.</summary>
    public LogCapture()
    {
        Log.Enabled = true;
        Log.SetSink((level, line) => (level == LogLevel.Error ? Errors : Infos).Add(line));
    }

    /// <summary>Error lines seen.</summary>
    public List<string> Errors { get; } = new();

    /// <summary>Info lines seen.</summary>
    public List<string> Infos { get; } = new();

    /// <inheritdoc/>
    public void Dispose()
    {
        Log.SetSink(null);
        Log.Enabled = wasEnabled;
    }
}
