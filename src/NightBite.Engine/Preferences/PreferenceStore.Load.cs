using System.Buffers;
using System.Diagnostics.CodeAnalysis;

namespace NightBite.Engine;

/// <summary>Loading: the file, else the last good copy, else a fresh store; whatever cannot be read is kept aside.</summary>
public sealed partial class PreferenceStore
{
    // A preferences file is a few kilobytes; anything this large is not one and is not read into memory.
    private const long LargestFile = 16L * 1024 * 1024;

    private readonly List<string> unusable = new();

    private void Load()
    {
        ClearObstacles();
        DiscardUnfinished(TempPath, "an unfinished save");
        DiscardUnfinished(BackupTempPath, "an unfinished copy of the last good file");

        if (TryRead(FilePath, out Dictionary<string, PreferenceValue>? main, out string? mainProblem))
        {
            values = main;
            mainTrusted = true;
            KeepCopyIfUnusable(FilePath);
            return;
        }

        string report = mainProblem is null
            ? $"Preferences file {FilePath} is missing"
            : $"Preferences file {FilePath} is {mainProblem}; kept it as {MoveAside(FilePath)}";

        if (TryRead(BackupPath, out Dictionary<string, PreferenceValue>? backup, out string? backupProblem))
        {
            values = backup;
            Report(mainProblem is not null, $"{report}; restored the last good copy from {BackupPath}.");
            KeepCopyIfUnusable(BackupPath);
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

    /// <summary>A file that was read whole but held values of the wrong type: those read as defaults, a copy is kept.</summary>
    private void KeepCopyIfUnusable(string path)
    {
        if (unusable.Count == 0)
        {
            return;
        }

        string listed = string.Join("; ", unusable.Take(5)) + (unusable.Count > 5 ? $"; and {unusable.Count - 5} more" : string.Empty);
        Log.Error($"Preferences file {path} holds values of the wrong type ({listed}); they read as their defaults. Kept a copy as {CopyAside(path)}.");
        unusable.Clear();
    }

    /// <summary>A folder (or anything else that is not a file) where one of the store's files belongs is moved out of the way.</summary>
    private bool ClearObstacles()
    {
        bool cleared = false;
        foreach (string path in (string[])[FilePath, BackupPath, TempPath, BackupTempPath])
        {
            if (Directory.Exists(path))
            {
                Log.Error($"Preferences: a folder stands where {path} belongs; moved it to {MoveAside(path)}.");
                cleared = true;
            }
        }

        return cleared;
    }

    private void DiscardUnfinished(string path, string what)
    {
        if (File.Exists(path))
        {
            // Never renamed into place, so the file it was meant to replace is still whole.
            TryDelete(path);
            Log.Info($"Preferences: discarded {what} at {path}.");
        }
    }

    /// <summary>False with a null problem when the file does not exist.</summary>
    private bool TryRead(string path, [NotNullWhen(true)] out Dictionary<string, PreferenceValue>? read, out string? problem)
    {
        read = null;
        FileContent content = GuardedFile.Read(path, LargestFile);
        problem = content.Problem;
        if (content.Bytes is not { } bytes)
        {
            return false;
        }

        unusable.Clear();
        read = PreferenceFile.Decode(bytes, out string reason, unusable);
        problem = read is null ? reason : null;
        if (read is not null)
        {
            lastWritten.ResetWrittenCount();
            lastWritten.Write(bytes);
        }

        return read is not null;
    }
}
