/*
 * Exercises CacheFile.TryWrite and TryRead on a real file in a temporary folder. A good cache is
 * written first, then damaged or replaced, and the read must give null plus a single log line with
 * the reason. The constructor points the shared Log sink at a list, which the tests read to count
 * lines, and Dispose releases it again.
 */
namespace NightBite.Engine.Tests.Platform;

/// <summary>The cache file of made content: kept whole, refused with one line when it cannot be trusted.</summary>
public sealed class CacheFileTests : IDisposable
{
    /// <summary>
    /// The key reads are made with. A file written under any other key has to be refused as made by
    /// another version.
    /// </summary>
    private const string Key = "build-1";

    private readonly string folder = Directory.CreateTempSubdirectory("nightbite-cache-").FullName;
    private readonly List<string> log = new();

    public CacheFileTests() => Log.SetSink((level, line) => log.Add($"{level}: {line}"));

    private string CachePath => Path.Combine(folder, "content.bin");

    /// <summary>
    /// Builds a new dictionary at each use, so no test can alter another's data. The 300 byte entry
    /// covers all byte values, as the cast wraps 256 to 0, and the empty entry checks that a length
    /// of zero survives the round trip.
    /// </summary>
    private static Dictionary<string, byte[]> Entries => new(StringComparer.Ordinal)
    {
        ["sound/clap"] = [1, 2, 3, 4, 5, 6, 7, 8],
        ["icon/hud/gift"] = [.. Enumerable.Range(0, 300).Select(i => (byte)i)],
        ["empty"] = [],
    };

    public void Dispose()
    {
        // The sink is static and would otherwise go on feeding this instance's list after the test
        // ends.
        Log.SetSink(null);
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void What_is_written_is_read_back_under_the_same_key_and_a_missing_file_says_nothing()
    {
        // A missing file is the normal first run, so it returns null without a log line.
        Assert.Null(CacheFile.TryRead(CachePath, Key));
        Assert.Empty(log);

        Assert.True(CacheFile.TryWrite(CachePath, Key, Entries));
        IReadOnlyDictionary<string, byte[]>? read = CacheFile.TryRead(CachePath, Key);

        Assert.NotNull(read);
        Assert.Equal(Entries.OrderBy(e => e.Key), read.OrderBy(e => e.Key));
        Assert.Empty(log);
        // A leftover temporary file would mean the write had not been completed by moving it into
        // place.
        Assert.False(File.Exists(CachePath + ".tmp"));
    }

    // Each way a cache can be unusable, made from a good file, with the words its one log line gives.
    public static TheoryData<string, string> Unusable => new()
    {
        { "another version", "made by another version" },
        { "one byte flipped", "damaged" },
        { "cut short", "damaged" },
        { "cut to a few bytes", "too short" },
        { "empty", "empty, or not a regular file" },
        { "another kind of file", "not a cache file" },
        { "larger than the limit", "too large" },
        { "a folder in its place", "a folder" },
        { "a link to nothing", "a link to nothing readable" },
        { "a named pipe in its place", "empty, or not a regular file" },
    };

    [Theory]
    [MemberData(nameof(Unusable))]
    public void An_unusable_cache_yields_nothing_with_one_line_saying_why(string damage, string reason)
    {
        // Only the version case writes with a different key; its file is otherwise intact, so the
        // key alone causes the refusal.
        Assert.True(CacheFile.TryWrite(CachePath, damage == "another version" ? "build-0" : Key, Entries));
        byte[] good = File.ReadAllBytes(CachePath);
        switch (damage)
        {
            case "one byte flipped":
                // XOR with 0x40 changes exactly one bit, so the byte is certain to differ while
                // the file keeps its length.
                good[good.Length / 2] ^= 0x40;
                File.WriteAllBytes(CachePath, good);
                break;
            case "cut short":
                File.WriteAllBytes(CachePath, good[..^10]);
                break;
            case "cut to a few bytes":
                File.WriteAllBytes(CachePath, good[..12]);
                break;
            case "empty":
                File.WriteAllBytes(CachePath, []);
                break;
            case "another kind of file":
                File.WriteAllText(CachePath, new string('x', 200));
                break;
            case "larger than the limit":
                using (var stream = new FileStream(CachePath, FileMode.Open))
                {
                    // One byte over the limit is the smallest size that must be refused. SetLength
                    // extends the file without the test having to build that much data in memory.
                    stream.SetLength(CacheFile.MaxBytes + 1);
                }

                break;
            case "a folder in its place":
                File.Delete(CachePath);
                Directory.CreateDirectory(CachePath);
                break;
            case "a link to nothing":
                File.Delete(CachePath);
                File.CreateSymbolicLink(CachePath, CachePath + ".gone");
                break;
            case "a named pipe in its place":
                if (!OperatingSystem.IsLinux())
                {
                    // Outside Linux this case ends here and passes without checking anything.
                    return;
                }

                File.Delete(CachePath);
                using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", CachePath))
                {
                    mkfifo.WaitForExit();
                }

                break;
        }

        // Drops whatever the setup logged, so the single line asserted below can only come from
        // the read.
        log.Clear();
        Assert.Null(CacheFile.TryRead(CachePath, Key));
        string line = Assert.Single(log);
        Assert.Contains(reason, line, StringComparison.Ordinal);
        Assert.Contains("built again", line, StringComparison.Ordinal);
    }

    [Fact]
    public void A_cache_that_cannot_be_written_says_so_once_and_leaves_no_temporary_file()
    {
        // A file where the cache's folder should be stops even a privileged user.
        string blocked = Path.Combine(folder, "blocked");
        File.WriteAllText(blocked, "in the way");

        // The parent of the target path is a plain file, so neither the folder nor a temporary
        // file can be created there.
        Assert.False(CacheFile.TryWrite(Path.Combine(blocked, "content.bin"), Key, Entries));

        Assert.Contains("cannot be written", Assert.Single(log), StringComparison.Ordinal);
        Assert.Equal(["blocked"], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName));
    }
}
