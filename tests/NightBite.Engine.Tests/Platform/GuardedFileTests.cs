/*
 * Checks that GuardedFile reads regular files up to a size limit and turns down everything else
 * without hanging. Read and ReadAsync must refuse by looking at the path first, while ReadWithin
 * is tested on its own for the timeout that guards the open itself. Results arrive as a
 * FileContent, where Bytes, Problem and IsMissing tell success, refusal and absence apart.
 */
using System.Diagnostics;
using NightBite.TestSupport;

namespace NightBite.Engine.Tests.Platform;

public sealed class GuardedFileTests : IDisposable
{
    /// <summary>
    /// 16 shifted left by 20 bits is 16777216 bytes, the number the refusal text for the 17 MB case
    /// must show.
    /// </summary>
    private const long Limit = 16L << 20;

    private readonly string folder = Directory.CreateTempSubdirectory("nightbite-guarded-").FullName;

    private string Target => Path.Combine(folder, "settings.json");

    public void Dispose() => Directory.Delete(folder, true);

    public static TheoryData<string, string> Refusals => new()
    {
        { "folder", "a folder" },
        { "pipe", "not a regular file" },
        { "link to /dev/zero", "not a regular file" },
        { "link to /dev/null", "not a regular file" },
        { "link to nothing", "a link to nothing" },
        { "empty", "empty" },
        { "17 MB", "over the limit of 16777216 bytes" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task What_is_not_a_regular_file_within_the_limit_is_refused_at_once_without_being_opened(string kind, string problem)
    {
        if (!HostileFile.Make(kind, Target))
        {
            // Make returns false when the obstacle was not created, and the case then passes
            // unchecked.
            return;
        }

        var clock = Stopwatch.StartNew();
        // The 30 second timeout is far above the 10 seconds allowed below for both reads together,
        // so waiting out even one of them fails the test.
        FileContent read = GuardedFile.Read(Target, Limit, TimeSpan.FromSeconds(30));
        FileContent readAsync = await GuardedFile.ReadAsync(Target, Limit, TimeSpan.FromSeconds(30));

        // Refused before any open: a pipe that had been opened would have held the read until the timeout.
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(10), $"took {clock.Elapsed}");
        foreach (FileContent content in (FileContent[])[read, readAsync])
        {
            Assert.Null(content.Bytes);
            Assert.False(content.IsMissing);
            Assert.Contains(problem, content.Problem);
        }
    }

    [Fact]
    public void A_regular_file_is_read_whole_directly_or_through_a_link_and_a_missing_one_is_only_missing()
    {
        byte[] bytes = [.. Enumerable.Range(0, 200_000).Select(i => (byte)i)];
        File.WriteAllBytes(Target, bytes);
        string link = Path.Combine(folder, "link.json");
        File.CreateSymbolicLink(link, Target);

        Assert.Equal(bytes, GuardedFile.Read(Target, Limit).Bytes);
        Assert.Equal(bytes, GuardedFile.Read(link, Limit).Bytes);
        // The limit is inclusive: a file of 200000 bytes passes at 200000 and is refused at
        // 199999.
        Assert.Equal(bytes, GuardedFile.Read(Target, bytes.Length).Bytes);
        Assert.Contains("over the limit of 199999 bytes", GuardedFile.Read(Target, bytes.Length - 1).Problem);

        FileContent missing = GuardedFile.Read(Path.Combine(folder, "absent.json"), Limit);
        Assert.True(missing.IsMissing);
        Assert.Null(missing.Problem);
    }

    [Fact]
    public void A_file_swapped_for_a_pipe_after_the_look_costs_the_timeout_and_no_more()
    {
        if (!HostileFile.Make("pipe", Target))
        {
            return;
        }

        var clock = Stopwatch.StartNew();
        // Calling ReadWithin directly leaves out the look that Read takes first, so the pipe
        // really is opened, as if it had been swapped in between.
        FileContent read = GuardedFile.ReadWithin(Target, Limit, TimeSpan.FromMilliseconds(300));

        Assert.Equal("not read within 0.3 s", read.Problem);
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(5), $"took {clock.Elapsed}");

        // The reading thread still waits for a writer; one that opens and closes the pipe lets it end.
        using (new FileStream(Target, FileMode.Open, FileAccess.Write))
        {
        }
    }
}
