namespace NightBite.Engine;

/// <summary>
/// The game's log. A line goes to the sink of the world current on the logging thread, when that world has one
/// (<see cref="World.LogSink"/>); else to the sink of the work that logs it (<see cref="SetSink"/>), which follows
/// that work into the tasks and threads it starts; else to the process's sink, standard error unless replaced.
/// </summary>
public static class Log
{
    private static readonly AsyncLocal<Action<LogLevel, string>?> WorkSink = new();
    private static volatile Action<LogLevel, string> processSink = WriteToStandardError;
    private static volatile Action<LogLevel, string>? record;

    /// <summary>
    /// When false, the lines that would reach the process's sink are dropped (a benchmark switches this off); a
    /// world's or a work's own sink still gets its lines.
    /// </summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>The least severe level written; lines below it go nowhere. Info unless the host asks for more.</summary>
    public static LogLevel MinimumLevel { get; set; } = LogLevel.Info;

    /// <summary>True when lines of that level are written; check it before building an expensive debug line.</summary>
    public static bool IsEnabled(LogLevel level) => level >= MinimumLevel;

    /// <summary>
    /// Sends the lines of the calling work (this thread, and the tasks and threads it starts from now on) to a sink
    /// of its own; pass null to stop. Lines of a world with its own sink still go there.
    /// </summary>
    public static void SetSink(Action<LogLevel, string>? newSink) => WorkSink.Value = newSink;

    /// <summary>Replaces the process's sink, where lines go that no world or work takes; pass null to restore standard error.</summary>
    public static void SetProcessSink(Action<LogLevel, string>? newSink) => processSink = newSink ?? WriteToStandardError;

    /// <summary>
    /// Keeps a record of every line at <see cref="MinimumLevel"/> or above, whatever else takes it or drops it (a
    /// world's sink, <see cref="Enabled"/>, <see cref="World.LogEnabled"/>): the desktop's log file, which must hold
    /// the errors a player is pointed to even when the console log is switched off. Pass null to stop.
    /// </summary>
    public static void SetRecord(Action<LogLevel, string>? newRecord) => record = newRecord;

    /// <summary>Writes a debug line, when <see cref="MinimumLevel"/> lets debug lines through.</summary>
    public static void Debug(string message) => Write(LogLevel.Debug, message);

    /// <summary>Writes an information line.</summary>
    public static void Info(string message) => Write(LogLevel.Info, message);

    /// <summary>Writes an error line.</summary>
    public static void Error(string message) => Write(LogLevel.Error, message);

    private static void Write(LogLevel level, string message)
    {
        if (level < MinimumLevel)
        {
            return;
        }

        record?.Invoke(level, message);
        World? world = World.CurrentOrNull;
        if (world is { LogEnabled: false })
        {
            return;
        }

        Action<LogLevel, string>? sink = world?.LogSink ?? WorkSink.Value;
        if (sink is not null)
        {
            sink(level, message);
        }
        else if (Enabled)
        {
            processSink(level, message);
        }
    }

    private static void WriteToStandardError(LogLevel level, string message) =>
        Console.Error.WriteLine(level switch
        {
            LogLevel.Error => "[error] " + message,
            LogLevel.Debug => "[debug] " + message,
            _ => "[info] " + message,
        });
}
