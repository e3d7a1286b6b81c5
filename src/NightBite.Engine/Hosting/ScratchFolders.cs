using System.Diagnostics;
using System.Globalization;

namespace NightBite.Engine;

/// <summary>
/// Temporary folders of the headless hosts in this process, all under one folder named after the process in the
/// system's temporary directory. A host deletes its own when disposed; whatever is left goes when the process exits,
/// and the next run sweeps the folders of runs that were killed before they could clean up.
/// </summary>
internal static class ScratchFolders
{
    private const string Prefix = "nightbite-run-";
    private static readonly Lock Gate = new();
    private static string? root;
    private static int next;

    /// <summary>Creates a new empty folder for one host.</summary>
    public static string Create(string purpose)
    {
        lock (Gate)
        {
            root ??= StartRun();
            return Directory.CreateDirectory(Path.Combine(root, $"{purpose}-{++next}")).FullName;
        }
    }

    /// <summary>Deletes a folder made by <see cref="Create"/>; a folder still in use is left for the exit sweep.</summary>
    public static void Delete(string folder) => TryDelete(folder);

    private static string StartRun()
    {
        SweepDeadRuns();
        string folder = Path.Combine(Path.GetTempPath(), Prefix + Environment.ProcessId.ToString(CultureInfo.InvariantCulture));
        Directory.CreateDirectory(folder);
        AppDomain.CurrentDomain.ProcessExit += (_, _) => TryDelete(folder);
        return folder;
    }

    private static void SweepDeadRuns()
    {
        try
        {
            foreach (string folder in Directory.EnumerateDirectories(Path.GetTempPath(), Prefix + "*"))
            {
                if (int.TryParse(Path.GetFileName(folder).AsSpan(Prefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out int pid) &&
                    !IsRunning(pid))
                {
                    TryDelete(folder);
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    private static bool IsRunning(int pid)
    {
        try
        {
            using Process process = Process.GetProcessById(pid);
            return !process.HasExited;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException)
        {
            return false;
        }
    }

    private static void TryDelete(string folder)
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }
}
