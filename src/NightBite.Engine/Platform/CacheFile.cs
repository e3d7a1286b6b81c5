using System.Security.Cryptography;
using System.Text;

namespace NightBite.Engine;

/// <summary>
/// A file of named byte blobs that saves work across runs (synthesised sounds, drawn pictures), stamped with a
/// version key and a checksum. Reading is defensive: anything but a regular file of a sane size, another key, a
/// bad checksum or a short read yields no entries and one log line, and the caller rebuilds what it needs.
/// </summary>
public static class CacheFile
{
    /// <summary>Largest cache file read; a bigger one is treated as damaged.</summary>
    public const long MaxBytes = 64L * 1024 * 1024;

    private static readonly byte[] Magic = "NBCACHE1"u8.ToArray();

    private static int MinimumBytes => Magic.Length + sizeof(int) + HashBytes;
    private const int HashBytes = 32;

    /// <summary>
    /// The entries of the cache at a path when it is whole and carries the version key; null when it is missing
    /// (silently) or unusable (with one log line naming why, so the caller's rebuild is explained).
    /// </summary>
    public static IReadOnlyDictionary<string, byte[]>? TryRead(string path, string versionKey)
    {
        // The guarded reader turns away folders, pipes and devices before it opens anything, and stops at the cap.
        FileContent content = GuardedFile.Read(path, MaxBytes);
        if (content.IsMissing)
        {
            return null;
        }

        string? problem = content.Problem;
        if (content.Bytes is { } bytes)
        {
            Dictionary<string, byte[]>? entries = bytes.Length < MinimumBytes ? null : Parse(bytes, versionKey, out problem);
            if (entries is not null)
            {
                return entries;
            }

            problem ??= "too short";
        }

        Log.Info($"Cache {Path.GetFileName(path)} is not used ({problem}); it is built again.");
        return null;
    }

    /// <summary>
    /// Writes the entries under the version key, through a temporary file renamed over the old one so a reader
    /// never sees half a file; returns false with one log line when the folder cannot take it.
    /// </summary>
    public static bool TryWrite(string path, string versionKey, IReadOnlyCollection<KeyValuePair<string, byte[]>> entries)
    {
        string temp = path + ".tmp";
        try
        {
            string? folder = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }

            byte[] bytes = Serialise(versionKey, entries);
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temp, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Info($"Cache {Path.GetFileName(path)} cannot be written ({e.Message}); the next start builds it again.");
            TryDelete(temp);
            return false;
        }
    }

    private static Dictionary<string, byte[]>? Parse(byte[] bytes, string versionKey, out string? problem)
    {
        ReadOnlySpan<byte> body = bytes.AsSpan(0, bytes.Length - HashBytes);
        if (!body.StartsWith(Magic))
        {
            problem = "not a cache file";
            return null;
        }

        if (!SHA256.HashData(body).AsSpan().SequenceEqual(bytes.AsSpan(bytes.Length - HashBytes)))
        {
            problem = "damaged";
            return null;
        }

        try
        {
            using var reader = new BinaryReader(new MemoryStream(bytes, Magic.Length, body.Length - Magic.Length), Encoding.UTF8);
            if (reader.ReadString() != versionKey)
            {
                problem = "made by another version";
                return null;
            }

            int count = reader.ReadInt32();
            var entries = new Dictionary<string, byte[]>(Math.Clamp(count, 0, 4096), StringComparer.Ordinal);
            for (int i = 0; i < count; i++)
            {
                string name = reader.ReadString();
                int length = reader.ReadInt32();
                if (length < 0 || length > reader.BaseStream.Length - reader.BaseStream.Position)
                {
                    problem = "damaged";
                    return null;
                }

                entries[name] = reader.ReadBytes(length);
            }

            problem = null;
            return entries;
        }
        catch (EndOfStreamException)
        {
            problem = "damaged";
            return null;
        }
    }

    private static byte[] Serialise(string versionKey, IReadOnlyCollection<KeyValuePair<string, byte[]>> entries)
    {
        using var buffer = new MemoryStream();
        using (var writer = new BinaryWriter(buffer, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(Magic);
            writer.Write(versionKey);
            writer.Write(entries.Count);
            foreach ((string name, byte[] data) in entries)
            {
                writer.Write(name);
                writer.Write(data.Length);
                writer.Write(data);
            }
        }

        byte[] hash = SHA256.HashData(buffer.GetBuffer().AsSpan(0, (int)buffer.Length));
        buffer.Write(hash);
        return buffer.ToArray();
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A stray temporary file is overwritten by the next write.
        }
    }
}
