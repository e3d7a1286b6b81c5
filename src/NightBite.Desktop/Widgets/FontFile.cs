using System.Buffers.Binary;
using NightBite.Engine;

namespace NightBite.Desktop.Widgets;

/// <summary>
/// One face of a TrueType or OpenType file in memory, ready for Raylib, and which characters it has. Raylib reads
/// only plain font files, so a face of a collection (.ttc) is moved to the front: its table directory is copied
/// to offset 0 of a copy of the file, and the tables, addressed from the file's start, stay where they are.
/// </summary>
internal sealed class FontFile
{
    // The largest font collections with Chinese characters are a few tens of megabytes.
    private const long LargestFile = 128L << 20;

    private readonly int cmapOffset;
    private readonly int cmapFormat;

    private FontFile(string path, byte[] data, int cmapOffset, int cmapFormat)
    {
        Path = path;
        Data = data;
        this.cmapOffset = cmapOffset;
        this.cmapFormat = cmapFormat;
    }

    /// <summary>Where the face was read from.</summary>
    public string Path { get; }

    /// <summary>The face as a plain font file.</summary>
    public byte[] Data { get; }

    /// <summary>Reads a face from a font file or collection; null (with the reason) when it cannot be used.</summary>
    public static FontFile? Read(string path, int faceIndex, out string? problem)
    {
        FileContent content = GuardedFile.Read(path, LargestFile);
        if (content.Bytes is not { } data)
        {
            problem = content.IsMissing ? "missing" : content.Problem;
            return null;
        }

        return FromBytes(path, data, faceIndex, out problem);
    }

    /// <summary>Builds a face from the bytes of a font file or collection.</summary>
    public static FontFile? FromBytes(string path, byte[] data, int faceIndex, out string? problem)
    {
        problem = null;
        try
        {
            if (data.Length >= 12 && BinaryPrimitives.ReadUInt32BigEndian(data) == 0x74746366)
            {
                // "ttcf": a collection; bring the chosen face's directory to the front of a copy.
                int faces = (int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(8));
                if (faceIndex < 0 || faceIndex >= faces)
                {
                    problem = $"face {faceIndex} of {faces}";
                    return null;
                }

                int at = (int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(12 + (4 * faceIndex)));
                int tables = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at + 4));
                int length = 12 + (16 * tables);
                byte[] copy = (byte[])data.Clone();
                Array.Copy(data, at, copy, 0, length);
                data = copy;
            }

            (int offset, int format) = FindCmap(data);
            if (offset < 0)
            {
                problem = "no usable character map";
                return null;
            }

            return new FontFile(path, data, offset, format);
        }
        catch (Exception e) when (e is ArgumentException or IndexOutOfRangeException)
        {
            problem = "damaged font file";
            return null;
        }
    }

    /// <summary>True when the face has a glyph for the character.</summary>
    public bool HasGlyph(int codepoint)
    {
        try
        {
            return cmapFormat == 12 ? HasGlyph12(codepoint) : HasGlyph4(codepoint);
        }
        catch (Exception e) when (e is ArgumentException or IndexOutOfRangeException)
        {
            return false;
        }
    }

    private static (int Offset, int Format) FindCmap(byte[] data)
    {
        ReadOnlySpan<byte> d = data;
        int tables = BinaryPrimitives.ReadUInt16BigEndian(d[4..]);
        int cmap = -1;
        for (int i = 0; i < tables; i++)
        {
            int rec = 12 + (16 * i);
            if (BinaryPrimitives.ReadUInt32BigEndian(d[rec..]) == 0x636D6170)
            {
                cmap = (int)BinaryPrimitives.ReadUInt32BigEndian(d[(rec + 8)..]);
                break;
            }
        }

        if (cmap < 0)
        {
            return (-1, 0);
        }

        // Prefer a full Unicode map (format 12), else the basic-plane map (format 4).
        int best = -1;
        int bestFormat = 0;
        int count = BinaryPrimitives.ReadUInt16BigEndian(d[(cmap + 2)..]);
        for (int i = 0; i < count; i++)
        {
            int rec = cmap + 4 + (8 * i);
            int platform = BinaryPrimitives.ReadUInt16BigEndian(d[rec..]);
            int encoding = BinaryPrimitives.ReadUInt16BigEndian(d[(rec + 2)..]);
            int sub = cmap + (int)BinaryPrimitives.ReadUInt32BigEndian(d[(rec + 4)..]);
            int format = BinaryPrimitives.ReadUInt16BigEndian(d[sub..]);
            bool unicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
            if (!unicode || (format != 4 && format != 12))
            {
                continue;
            }

            if (format == 12 || best < 0)
            {
                best = sub;
                bestFormat = format;
            }
        }

        return (best, bestFormat);
    }

    private bool HasGlyph4(int cp)
    {
        if (cp > 0xFFFF)
        {
            return false;
        }

        ReadOnlySpan<byte> d = Data;
        int segX2 = BinaryPrimitives.ReadUInt16BigEndian(d[(cmapOffset + 6)..]);
        int ends = cmapOffset + 14;
        int starts = ends + segX2 + 2;
        int deltas = starts + segX2;
        int ranges = deltas + segX2;
        int lo = 0;
        int hi = (segX2 / 2) - 1;
        while (lo <= hi)
        {
            int mid = (lo + hi) / 2;
            int end = BinaryPrimitives.ReadUInt16BigEndian(d[(ends + (2 * mid))..]);
            int start = BinaryPrimitives.ReadUInt16BigEndian(d[(starts + (2 * mid))..]);
            if (cp > end)
            {
                lo = mid + 1;
            }
            else if (cp < start)
            {
                hi = mid - 1;
            }
            else
            {
                int rangeAt = ranges + (2 * mid);
                int rangeOffset = BinaryPrimitives.ReadUInt16BigEndian(d[rangeAt..]);
                int delta = BinaryPrimitives.ReadInt16BigEndian(d[(deltas + (2 * mid))..]);
                if (rangeOffset == 0)
                {
                    return ((cp + delta) & 0xFFFF) != 0;
                }

                int glyph = BinaryPrimitives.ReadUInt16BigEndian(d[(rangeAt + rangeOffset + (2 * (cp - start)))..]);
                return glyph != 0;
            }
        }

        return false;
    }

    private bool HasGlyph12(int cp)
    {
        ReadOnlySpan<byte> d = Data;
        int groups = (int)BinaryPrimitives.ReadUInt32BigEndian(d[(cmapOffset + 12)..]);
        int lo = 0;
        int hi = groups - 1;
        while (lo <= hi)
        {
            int mid = (lo + hi) / 2;
            int g = cmapOffset + 16 + (12 * mid);
            uint start = BinaryPrimitives.ReadUInt32BigEndian(d[g..]);
            uint end = BinaryPrimitives.ReadUInt32BigEndian(d[(g + 4)..]);
            if ((uint)cp > end)
            {
                lo = mid + 1;
            }
            else if ((uint)cp < start)
            {
                hi = mid - 1;
            }
            else
            {
                return true;
            }
        }

        return false;
    }
}
