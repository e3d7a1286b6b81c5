namespace NightBite.Engine;

/// <summary>Severity of a log line.</summary>
public enum LogLevel
{
    Info,
    Error,
}

/// <summary>The game's single log sink; lines go to standard error unless the sink is replaced or logging is switched off.</summary>
public static class Log
{
    private static Action<LogLevel, string> sink = DefaultSink;

    /// <summary>When false, every line is dropped (release builds switch this off).</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>Replaces where lines go; pass null to restore standard error.</summary>
    public static void SetSink(Action<LogLevel, string>? newSink) => sink = newSink ?? DefaultSink;

    /// <summary>Writes an information line.</summary>
    public static void Info(string message)
    {
        if (Enabled)
        {
            sink(LogLevel.Info, message);
        }
    }

    /// <summary>Writes an error line.</summary>
    public static void Error(string message)
    {
        if (Enabled)
        {
            sink(LogLevel.Error, message);
        }
    }

    private static void DefaultSink(LogLevel level, string message) =>
        Console.Error.WriteLine(level == LogLevel.Error ? "[error] " + message : "[info] " + message);
}
