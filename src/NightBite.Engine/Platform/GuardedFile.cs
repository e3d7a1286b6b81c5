using System.Globalization;

namespace NightBite.Engine;

/// <summary>
/// The one way the game reads a whole file from disk: saves, settings, fonts, a probe's file address. Only a regular
/// file with content is opened (a link is followed to one), never more than a size limit is read, and the open and
/// the read run on a worker thread, so a file that never answers costs the caller the timeout and no more.
/// Nothing throws: what cannot be read comes back as a problem to log.
/// </summary>
public static class GuardedFile
{
    /// <summary>How long a read of a local file may take before it is given up: as long as a web request may.</summary>
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(10);

    private const int ChunkSize = 64 * 1024;

    /// <summary>
    /// A pipe, a device or a socket reports no length, like an empty file; opening a pipe would wait for a writer
    /// and a device may never end, so none of them is opened.
    /// </summary>
    private const string EmptyOrSpecial = "empty, or not a regular file (a pipe or a device)";

    /// <summary>Reads the whole file at the path, up to limit bytes, within the default timeout.</summary>
    public static FileContent Read(string path, long limit) => Read(path, limit, DefaultTimeout);

    /// <summary>Reads the whole file at the path, up to limit bytes; gives up after the timeout.</summary>
    public static FileContent Read(string path, long limit, TimeSpan timeout)
    {
        if (!ShouldOpen(path, ref limit, out FileContent verdict))
        {
            return verdict;
        }

        return ReadWithin(path, limit, timeout);
    }

    /// <summary>Reads the whole file at the path, up to limit bytes, without holding the caller's thread; gives up after the timeout.</summary>
    public static async Task<FileContent> ReadAsync(string path, long limit, TimeSpan timeout)
    {
        if (!ShouldOpen(path, ref limit, out FileContent verdict))
        {
            return verdict;
        }

        try
        {
            return await StartReading(path, limit).WaitAsync(timeout).ConfigureAwait(false);
        }
        catch (TimeoutException)
        {
            return TimedOut(timeout);
        }
    }

    /// <summary>
    /// Opens and reads on a worker thread without looking first, as happens when the file is swapped for another
    /// between the look and the open: the checks made on the open file and the timeout still hold.
    /// </summary>
    internal static FileContent ReadWithin(string path, long limit, TimeSpan timeout)
    {
        Task<FileContent> reading = StartReading(path, limit);
        return reading.Wait(timeout) ? reading.Result : TimedOut(timeout);
    }

    private static FileContent ReadOpened(string path, long limit)
    {
        try
        {
            using var stream = new FileStream(
                path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0, FileOptions.SequentialScan);
            if (!stream.CanSeek)
            {
                return FileContent.Refused("not a regular file (a pipe)");
            }

            long length = stream.Length;
            if (length == 0)
            {
                return FileContent.Refused(EmptyOrSpecial);
            }

            if (length > limit)
            {
                return TooLarge(length, limit);
            }

            var bytes = new byte[length];
            int filled = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
            if (filled < bytes.Length)
            {
                // Cut short while it was read: what was there is all there is.
                return filled == 0 ? FileContent.Refused(EmptyOrSpecial) : FileContent.Read(bytes[..filled]);
            }

            int next = stream.ReadByte();
            return next < 0 ? FileContent.Read(bytes) : ReadGrown(stream, bytes, (byte)next, limit);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return default;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return FileContent.Refused("unreadable (" + e.Message + ")");
        }
    }

    /// <summary>Looks at the path without opening it: true when it is a regular file worth opening, else the verdict.</summary>
    private static bool ShouldOpen(string path, ref long limit, out FileContent verdict)
    {
        verdict = default;
        limit = Math.Clamp(limit, 0, Array.MaxLength);
        try
        {
            var entry = new FileInfo(path);
            if (!entry.Exists)
            {
                if (Directory.Exists(path))
                {
                    verdict = FileContent.Refused("a folder");
                }

                return false;
            }

            if (entry.LinkTarget is not null)
            {
                // The length of a link is that of the name it holds; what counts is the file at its end.
                if (entry.ResolveLinkTarget(returnFinalTarget: true) is not FileInfo { Exists: true } target)
                {
                    verdict = FileContent.Refused("a link to nothing readable");
                    return false;
                }

                entry = target;
            }

            if (entry.Length == 0)
            {
                verdict = FileContent.Refused(EmptyOrSpecial);
                return false;
            }

            if (entry.Length > limit)
            {
                verdict = TooLarge(entry.Length, limit);
                return false;
            }

            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            verdict = FileContent.Refused("unreadable (" + e.Message + ")");
            return false;
        }
    }

    // On the pool: a thread of its own costs a millisecond a read on a busy machine, and only a file swapped for a
    // pipe after the look, or a mount that stopped answering, keeps a pool thread for good, which the pool replaces.
    private static Task<FileContent> StartReading(string path, long limit) => Task.Run(() => ReadOpened(path, limit));

    /// <summary>A file that grew while it was read: the rest is taken as long as it stays within the limit.</summary>
    private static FileContent ReadGrown(FileStream stream, byte[] start, byte next, long limit)
    {
        using var whole = new MemoryStream(start.Length + ChunkSize);
        whole.Write(start);
        whole.WriteByte(next);
        var chunk = new byte[ChunkSize];
        int read = 0;
        while (whole.Length <= limit && (read = stream.Read(chunk)) > 0)
        {
            if (whole.Length + read > limit)
            {
                return TooLarge(whole.Length + read, limit, "and still growing");
            }

            whole.Write(chunk, 0, read);
        }

        return whole.Length > limit ? TooLarge(whole.Length, limit, "and still growing") : FileContent.Read(whole.ToArray());
    }

    private static FileContent TooLarge(long length, long limit, string? how = null) =>
        FileContent.Refused(string.Create(
            CultureInfo.InvariantCulture,
            $"too large ({length} bytes{(how is null ? string.Empty : " " + how)}, over the limit of {limit} bytes)"));

    private static FileContent TimedOut(TimeSpan timeout) =>
        FileContent.Refused(string.Create(CultureInfo.InvariantCulture, $"not read within {timeout.TotalSeconds:0.###} s"));
}
