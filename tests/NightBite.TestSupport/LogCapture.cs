using NightBite.Engine;

namespace NightBite.TestSupport;

/// <summary>
/// Collects log lines while alive: those of the test's own work (its thread and what it starts), or only those of
/// one world when given it. Tests running beside it keep their own lines.
/// </summary>
public sealed class LogCapture : IDisposable
{
    private readonly World? world;
    private readonly Action<LogLevel, string>? worldSinkBefore;
    private readonly Lock gate = new();

    /// <summary>Starts capturing the lines of the calling work.</summary>
    public LogCapture() => Log.SetSink(Add);

    /// <summary>Starts capturing the lines of one world.</summary>
    public LogCapture(World world)
    {
        this.world = world;
        worldSinkBefore = world.LogSink;
        world.LogSink = Add;
    }

    /// <summary>Error lines seen.</summary>
    public List<string> Errors { get; } = new();

    /// <summary>Info lines seen.</summary>
    public List<string> Infos { get; } = new();

    /// <inheritdoc/>
    public void Dispose()
    {
        if (world is null)
        {
            Log.SetSink(null);
        }
        else
        {
            world.LogSink = worldSinkBefore;
        }
    }

    // Work the test starts may log from other threads.
    private void Add(LogLevel level, string line)
    {
        lock (gate)
        {
            (level == LogLevel.Error ? Errors : Infos).Add(line);
        }
    }
}
