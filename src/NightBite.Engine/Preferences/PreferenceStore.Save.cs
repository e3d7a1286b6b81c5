using System.Buffers;

namespace NightBite.Engine;

/// <summary>
/// Saving. A save first renews the last good copy (the previous file's bytes go to a temporary copy that is
/// flushed and renamed over the old copy, so a copy always exists), then writes the new bytes to a temporary
/// file, flushes it, renames it over the file and flushes the folder, so the rename itself survives a power cut.
/// </summary>
public sealed partial class PreferenceStore
{
    /// <summary>The name of the preferences file inside the data folder.</summary>
    public const string FileName = "prefs.json";

    private readonly PreferenceFile format = new();

    // What the file holds now (as loaded or last written); it becomes the last good copy at the next save.
    private readonly ArrayBufferWriter<byte> lastWritten = new(16 * 1024);

    // Only a file this store loaded or wrote may become the last good copy.
    private bool mainTrusted;

    /// <summary>The points of a save a test can stop at, as a crash would.</summary>
    internal enum SaveStep
    {
        TempHalfWritten,
        BackupCopyWritten,
        BackupReplaced,
        TempWritten,
        Renamed,
    }

    /// <summary>The last good copy, the file as it was before the latest save.</summary>
    internal string BackupPath => FilePath + ".bak";

    internal string TempPath => FilePath + ".tmp";

    internal string BackupTempPath => FilePath + ".bak.tmp";

    /// <summary>Test hook: runs at each step of a save; throwing from it aborts the save there.</summary>
    internal Action<SaveStep>? AtSaveStep { get; set; }

    private void Commit()
    {
        try
        {
            WriteFiles();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Something may have appeared where the files go since the store was opened; one more try after clearing it.
            if (!ClearObstacles() || !TryWriteFiles(out e))
            {
                Failed(e);
                return;
            }
        }

        Succeeded();
    }

    private bool TryWriteFiles(out Exception error)
    {
        error = null!;
        try
        {
            WriteFiles();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = e;
            return false;
        }
    }

    private void WriteFiles()
    {
        ReadOnlyMemory<byte> bytes = format.Encode(values);
        string folder = Path.GetDirectoryName(FilePath)!;
        Directory.CreateDirectory(folder);
        if (mainTrusted && lastWritten.WrittenCount > 0 && File.Exists(FilePath))
        {
            WriteDurably(BackupTempPath, lastWritten.WrittenSpan, null);
            AtSaveStep?.Invoke(SaveStep.BackupCopyWritten);
            File.Move(BackupTempPath, BackupPath, overwrite: true);
            AtSaveStep?.Invoke(SaveStep.BackupReplaced);
        }

        WriteDurably(TempPath, bytes.Span, SaveStep.TempHalfWritten);
        AtSaveStep?.Invoke(SaveStep.TempWritten);

        // A file in place that was never read as good is simply replaced; it must not become the last good copy.
        File.Move(TempPath, FilePath, overwrite: true);
        AtSaveStep?.Invoke(SaveStep.Renamed);
        FolderSync.Flush(folder);
        mainTrusted = true;
        lastWritten.ResetWrittenCount();
        lastWritten.Write(bytes.Span);
    }

    private void WriteDurably(string path, ReadOnlySpan<byte> bytes, SaveStep? halfWay)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        int half = halfWay is null || AtSaveStep is null ? 0 : bytes.Length / 2;
        stream.Write(bytes[..half]);
        if (halfWay is SaveStep step)
        {
            AtSaveStep?.Invoke(step);
        }

        stream.Write(bytes[half..]);
        stream.Flush(flushToDisk: true);
    }

    private void Succeeded()
    {
        IsSaved = true;
        SaveFailure = null;
    }

    private void Failed(Exception e)
    {
        IsSaved = false;
        TryDelete(TempPath);
        TryDelete(BackupTempPath);
        string reason = e.Message;
        Log.Error($"Preferences could not be saved to {FilePath}: {reason}");
        if (string.Equals(reason, SaveFailure, StringComparison.Ordinal))
        {
            return;
        }

        SaveFailure = reason;
        try
        {
            SaveFailed?.Invoke(reason);
        }
        catch (Exception handlerError)
        {
            Log.Error($"A handler of a failed save failed: {handlerError}");
        }
    }

    private static string MoveAside(string path) => FileAside.Move(path);

    private static string CopyAside(string path) => FileAside.Copy(path);

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (DirectoryNotFoundException)
        {
            // The folder itself is gone, and the file with it.
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Preferences: could not delete {path}: {e.Message}");
        }
    }
}
