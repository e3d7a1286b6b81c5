using System.Globalization;
using NightBite.Engine;
using Serilog;
using Serilog.Events;
using Log = NightBite.Engine.Log;

namespace NightBite.Desktop.Platform;

/// <summary>
/// The run's log file, "logs/nightbite-TIME.log" in the data folder: one file a run, the last five runs kept, each
/// capped in size. It records every line the game logs, also in a release build whose console log the ad layer
/// switches off, so an error always leaves its trace where the crash message points.
/// </summary>
internal sealed class LogFile : IDisposable
{
    /// <summary>How many runs' files are kept, this run's included.</summary>
    public const int RunsKept = 5;

    /// <summary>A run's file stops growing here; a loop logging the same error cannot fill the disk.</summary>
    public const long LargestFile = 4L << 20;

    /// <summary>The folder's name in the data folder.</summary>
    public const string FolderName = "logs";

    private const string Prefix = "nightbite-";
    private const string Extension = ".log";

    private readonly Serilog.Core.Logger logger;

    private LogFile(string path, Serilog.Core.Logger logger)
    {
        Path = path;
        this.logger = logger;
    }

    /// <summary>Where this run's lines go.</summary>
    public string Path { get; }

    /// <summary>
    /// Opens this run's file under the data folder, removes the older runs' files past the last five, and records the
    /// game's log into it; null (with a line on the console) when the folder cannot take it.
    /// </summary>
    public static LogFile? Open(string dataFolder, DateTime now)
    {
        try
        {
            string folder = Directory.CreateDirectory(System.IO.Path.Combine(dataFolder, FolderName)).FullName;
            string stamp = now.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture);
            string path = System.IO.Path.Combine(folder, $"{Prefix}{stamp}-{Environment.ProcessId}{Extension}");
            RemoveOldRuns(folder, RunsKept - 1);
            Serilog.Core.Logger logger = new LoggerConfiguration()
                .MinimumLevel.Verbose()
                .WriteTo.File(
                    path,
                    outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} [{Level:u3}] {Message:l}{NewLine}",
                    formatProvider: CultureInfo.InvariantCulture,
                    fileSizeLimitBytes: LargestFile,
                    buffered: false)
                .CreateLogger();
            var file = new LogFile(path, logger);
            Log.SetRecord(file.Write);
            return file;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Console.Error.WriteLine($"[error] No log file in {dataFolder}: {e.Message}");
            return null;
        }
    }

    /// <summary>Deletes the oldest run files in the folder so that at most <paramref name="keep"/> remain.</summary>
    public static void RemoveOldRuns(string folder, int keep)
    {
        // The names carry the start time, so their order is the runs' order.
        string[] runs = Directory.GetFiles(folder, Prefix + "*" + Extension);
        Array.Sort(runs, StringComparer.Ordinal);
        for (int i = 0; i < runs.Length - keep; i++)
        {
            try
            {
                File.Delete(runs[i]);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"[error] Old log file {runs[i]} cannot be removed: {e.Message}");
            }
        }
    }

    /// <summary>Stops recording and closes the file, everything written in it.</summary>
    public void Dispose()
    {
        Log.SetRecord(null);
        logger.Dispose();
    }

    private void Write(LogLevel level, string message) =>
        logger.Write(level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Debug => LogEventLevel.Debug,
            _ => LogEventLevel.Information,
        }, "{Line:l}", message);
}
