using System.Runtime.InteropServices;

namespace NightBite.Engine;

/// <summary>
/// Flushes a folder's entries to disk, so a file renamed into it is still there after a power cut. Unix systems
/// need this explicitly and .NET has no call for it; Windows journals renames itself, so there it does nothing.
/// </summary>
internal static class FolderSync
{
    private const int ReadOnly = 0;
    private const int NotSupported = 22;
    private static bool unavailable;

    /// <summary>Flushes the folder; throws an IOException when the system reports the flush failed.</summary>
    public static void Flush(string folder)
    {
        if (unavailable || OperatingSystem.IsWindows())
        {
            return;
        }

        try
        {
            int fd = OperatingSystem.IsLinux() ? Linux.open(folder, ReadOnly) : Other.open(folder, ReadOnly);
            if (fd < 0)
            {
                throw new IOException($"The folder {folder} could not be opened to flush it (error {Marshal.GetLastPInvokeError()}).");
            }

            int result = OperatingSystem.IsLinux() ? Linux.fsync(fd) : Other.fsync(fd);
            int error = Marshal.GetLastPInvokeError();
            _ = OperatingSystem.IsLinux() ? Linux.close(fd) : Other.close(fd);

            // Some file systems cannot flush a folder at all; there is nothing more to do on them.
            if (result != 0 && error != NotSupported)
            {
                throw new IOException($"The folder {folder} could not be flushed to disk (error {error}).");
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            unavailable = true;
            Log.Error($"Preferences: folders cannot be flushed on this system ({e.Message}); a power cut right after a save may undo it.");
        }
    }

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE1006", Justification = "The C library's own names.")]
    private static class Linux
    {
        private const string Library = "libc.so.6";

        [DllImport(Library, SetLastError = true)]
        internal static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport(Library, SetLastError = true)]
        internal static extern int fsync(int fd);

        [DllImport(Library, SetLastError = true)]
        internal static extern int close(int fd);
    }

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE1006", Justification = "The C library's own names.")]
    private static class Other
    {
        private const string Library = "libc";

        [DllImport(Library, SetLastError = true)]
        internal static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport(Library, SetLastError = true)]
        internal static extern int fsync(int fd);

        [DllImport(Library, SetLastError = true)]
        internal static extern int close(int fd);
    }
}
