using System.Buffers.Binary;
using System.Text;
using NightBite.Engine;

namespace NightBite.Desktop;

/// <summary>
/// Looks up function symbols in the full symbol table of a 64-bit little-endian ELF shared library, the local ones
/// included, giving each one's offset from where the library is loaded. Anything unexpected gives no symbols.
/// </summary>
internal static class ElfSymbols
{
    /// <summary>
    /// The full table's section type; the dynamic table, which holds only what the loader needs,
    /// has another type and is passed over.
    /// </summary>
    private const int SymbolTableType = 2;
    /// <summary>
    /// Equal to the section type by chance: this one is compared with the low four bits of a
    /// symbol's info byte.
    /// </summary>
    private const int FunctionType = 2;
    private const int SymbolSize = 24;
    private const int SectionHeaderSize = 64;

    // The window library is a few megabytes; a file far larger is not the one that was loaded.
    private const long LargestFile = 256L << 20;

    /// <summary>The offsets of the named functions found in the file; names it lacks are left out.</summary>
    public static Dictionary<string, ulong> FindFunctions(string path, IReadOnlyCollection<string> names)
    {
        var found = new Dictionary<string, ulong>(names.Count);
        if (GuardedFile.Read(path, LargestFile).Bytes is not { } file)
        {
            return found;
        }

        ReadOnlySpan<byte> elf = file;
        if (elf.Length < 64 || !elf[..4].SequenceEqual("\u007fELF"u8) || elf[4] != 2 || elf[5] != 1)
        {
            return found;
        }

        ulong sectionsAt = BinaryPrimitives.ReadUInt64LittleEndian(elf[0x28..]);
        int sectionSize = BinaryPrimitives.ReadUInt16LittleEndian(elf[0x3A..]);
        int sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(elf[0x3C..]);
        if (sectionSize != SectionHeaderSize || sectionsAt + ((ulong)sectionCount * SectionHeaderSize) > (ulong)elf.Length)
        {
            return found;
        }

        for (int s = 0; s < sectionCount; s++)
        {
            ReadOnlySpan<byte> header = elf.Slice((int)sectionsAt + (s * SectionHeaderSize), SectionHeaderSize);
            if (BinaryPrimitives.ReadUInt32LittleEndian(header[4..]) != SymbolTableType)
            {
                continue;
            }

            int link = (int)BinaryPrimitives.ReadUInt32LittleEndian(header[0x28..]);
            if (link >= sectionCount || !TrySection(elf, header, out ReadOnlySpan<byte> symbols) ||
                !TrySection(elf, elf.Slice((int)sectionsAt + (link * SectionHeaderSize), SectionHeaderSize), out ReadOnlySpan<byte> strings))
            {
                continue;
            }

            for (int i = 0; i + SymbolSize <= symbols.Length; i += SymbolSize)
            {
                ReadOnlySpan<byte> symbol = symbols.Slice(i, SymbolSize);
                ulong value = BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
                if ((symbol[4] & 0xF) != FunctionType || value == 0)
                {
                    continue;
                }

                uint nameAt = BinaryPrimitives.ReadUInt32LittleEndian(symbol);
                if (nameAt >= strings.Length)
                {
                    continue;
                }

                ReadOnlySpan<byte> rest = strings[(int)nameAt..];
                int end = rest.IndexOf((byte)0);
                string name = Encoding.ASCII.GetString(end < 0 ? rest : rest[..end]);
                if (names.Contains(name))
                {
                    found.TryAdd(name, value);
                }
            }
        }

        return found;
    }

    private static bool TrySection(ReadOnlySpan<byte> elf, ReadOnlySpan<byte> header, out ReadOnlySpan<byte> section)
    {
        ulong offset = BinaryPrimitives.ReadUInt64LittleEndian(header[0x18..]);
        ulong size = BinaryPrimitives.ReadUInt64LittleEndian(header[0x20..]);
        // Subtracting avoids a sum that could wrap round: in a file of 1000 bytes, offset 900
        // allows size 100 but not 101.
        bool fits = offset <= (ulong)elf.Length && size <= (ulong)elf.Length - offset;
        section = fits ? elf.Slice((int)offset, (int)size) : default;
        return fits;
    }
}
