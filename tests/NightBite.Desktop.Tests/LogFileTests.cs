/*
 * Runs LogFile against a real temporary folder: opening a log prunes the older ones, lines go into
 * it until it is disposed, and only then is the text read back. Each test has its own folder,
 * deleted afterwards.
 */
using NightBite.Desktop.Platform;
using NightBite.Engine;

namespace NightBite.Desktop.Tests;

/// <summary>The run's log file: kept for the last five runs, and holding the errors even when the console log is off.</summary>
public sealed class LogFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("nightbite-logfile-").FullName;

    public void Dispose() => Directory.Delete(folder, true);

    [Fact]
    public void A_run_keeps_the_four_latest_older_runs_and_records_what_a_quiet_world_drops()
    {
        string logs = Directory.CreateDirectory(Path.Combine(folder, LogFile.FolderName)).FullName;
        // Six old runs, dated 1 to 6 January 2026. With the new run only five may stay, so the two
        // oldest go and older[2..] remains.
        string[] older = Enumerable.Range(1, 6).Select(i => Path.Combine(logs, $"nightbite-2026010{i}-120000-000-1.log")).ToArray();
        foreach (string path in older)
        {
            File.WriteAllText(path, "old");
        }

        // Pruning must leave files that are not logs alone.
        File.WriteAllText(Path.Combine(logs, "notes.txt"), "the player's own");

        using var host = new HeadlessHost();
        string written;
        using (LogFile file = LogFile.Open(folder, new DateTime(2027, 1, 4, 15, 0, 0))!)
        {
            written = file.Path;
            // Switches the world's own logging off, so what reaches the file does not depend on
            // it.
            host.World.LogEnabled = false;
            Log.Error("The save cannot be written: disk full");
            Log.Info("Scene Fight loaded.");
        }

        Log.Error("after the file closed");
        string[] left = Directory.GetFiles(logs).Select(p => Path.GetFileName(p)).Order(StringComparer.Ordinal).ToArray();
        // Ordinal order puts the 2027 run after the 2026 ones and notes.txt last.
        Assert.Equal([.. older[2..].Select(p => Path.GetFileName(p)), Path.GetFileName(written), "notes.txt"], left);
        string text = File.ReadAllText(written);
        Assert.Contains("[ERR] The save cannot be written: disk full", text, StringComparison.Ordinal);
        Assert.Contains("[INF] Scene Fight loaded.", text, StringComparison.Ordinal);
        Assert.DoesNotContain("after the file closed", text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_folder_that_cannot_take_the_log_means_no_file_and_no_stop()
    {
        // A plain file stands at the data folder's path, so no log folder can be made below it.
        string blocked = Path.Combine(folder, "blocked");
        File.WriteAllText(blocked, "a file where the data folder should be");

        Assert.Null(LogFile.Open(blocked, DateTime.Now));
    }
}
