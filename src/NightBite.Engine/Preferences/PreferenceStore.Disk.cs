using System.Globalization;

namespace NightBite.Engine;

/// <summary>Loading and saving: a save writes a temporary file, flushes it to disk and renames it over the file,
/// keeping the previous file as the last good copy; a load falls back to that copy.</summary>
public sealed partial class PreferenceStore
{
    /// <summary>The name of the preferences file inside the data folder.</summary>
    public const string FileName = "prefs.json";

    private readonly PreferenceFile format = new();

    // Only a file this store loaded or wrote may become the last good copy.
    private bool mainTrusted;

    /// <summary>The last good copy, the file as it was before the latest save.</summary>
    internal string BackupPath => FilePath + ".bak";

    internal string TempPath => FilePath + ".tmp";

    /// <summary>Test hook: runs when half of a save is written to the temporary file; throwing from it aborts the save.</summary>
    internal Action? InterruptSave { get; set; }

    private void Load()
    {
        if (File.Exists(TempPath))
        {
            // A save that never reached its rename; the file it would have replaced is still whole.
            TryDelete(TempPath);
            Log.Info($"Preferences: discarded an unfinished save at {TempPath}.");
        }

        if (TryRead(FilePath, out Dictionary<string, PreferenceValue>? main, out string? mainProblem))
        {
            values = main;
            mainTrusted = true;
            return;
        }

        string report = mainProblem is null
            ? $"Preferences file {FilePath} is missing"
            : $"Preferences file {FilePath} is {mainProblem}; kept it as {MoveAside(FilePath)}";

        if (TryRead(BackupPath, out Dictionary<string, PreferenceValue>? backup, out string? backupProblem))
        {
            values = backup;
            Report(mainProblem is not null, $"{report}; restored the last good copy from {BackupPath}.");
        }
        else if (backupProblem is not null)
        {
            Report(true, $"{report}; the last good copy {BackupPath} is {backupProblem}, kept it as {MoveAside(BackupPath)}; starting with empty preferences.");
        }
        else if (mainProblem is not null)
        {
            Report(true, $"{report}; no last good copy, starting with empty preferences.");
        }

        static void Report(bool error, string line)
        {
            if (error)
            {
                Log.Error(line);
            }
            else
            {
                Log.Info(line);
            }
        }
    }

    /// <summary>False with a null problem when the file does not exist.</summary>
    private static bool TryRead(
        string path,
        [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out Dictionary<string, PreferenceValue>? read,
        out string? problem)
    {
        read = null;
        problem = null;
        byte[] bytes;
        try
        {
            if (!File.Exists(path))
            {
                return false;
            }

            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = "unreadable (" + e.Message + ")";
            return false;
        }

        read = PreferenceFile.Decode(bytes, out string reason);
        problem = read is null ? reason : null;
        return read is not null;
    }

    /// <summary>Renames a bad file out of the way so it is kept but never read again; returns where it went.</summary>
    private static string MoveAside(string path)
    {
        string stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        string target = $"{path}.bad-{stamp}";
        for (int n = 1; File.Exists(target); n++)
        {
            target = $"{path}.bad-{stamp}-{n}";
        }

        try
        {
            File.Move(path, target);
            return target;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"(it could not be moved: {e.Message})";
        }
    }

    private void Commit()
    {
        try
        {
            ReadOnlyMemory<byte> bytes = format.Encode(values);
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            using (var stream = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                int half = InterruptSave is null ? 0 : bytes.Length / 2;
                stream.Write(bytes.Span[..half]);
                InterruptSave?.Invoke();
                stream.Write(bytes.Span[half..]);
                stream.Flush(flushToDisk: true);
            }

            if (mainTrusted && File.Exists(FilePath))
            {
                File.Replace(TempPath, FilePath, BackupPath, ignoreMetadataErrors: true);
            }
            else
            {
                // The file in place (if any) was never read as good, so it must not become the last good copy.
                File.Move(TempPath, FilePath, overwrite: true);
            }

            mainTrusted = true;
            IsSaved = true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            IsSaved = false;
            TryDelete(TempPath);
            Log.Error($"Preferences could not be saved to {FilePath}: {e.Message}");
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Preferences: could not delete {path}: {e.Message}");
        }
    }
}
