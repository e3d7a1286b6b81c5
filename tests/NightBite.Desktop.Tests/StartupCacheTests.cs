/*
 * Launches the game as a separate process and judges it by its exit code, its error lines and the
 * screenshot it leaves. Both tests go through Start, which fails on a non-zero exit, so the later
 * checks only see runs that ended well. What carries over between launches is the data folder
 * passed in: reusing it lets a second launch find the cache the first one wrote.
 */
namespace NightBite.Desktop.Tests;

/// <summary>The start-up trace and the cache of sounds and icons, through the real executable.</summary>
[Collection(DisplayCollection.Name)]
public sealed class StartupCacheTests : IDisposable
{
    private readonly DisplayFixture display;
    /// <summary>
    /// xUnit builds a new instance per test, so the tests never share a data folder or a
    /// screenshot.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("nightbite-startup-").FullName;

    public StartupCacheTests(DisplayFixture display) => this.display = display;

    public void Dispose() => Directory.Delete(folder, true);

    private string[] Start(string dataFolder)
    {
        // The debug level is needed because the stage lines read below start with "[debug]".
        GameProcess.Result run = GameProcess.Run(
            display.Display.Name, "--screenshot", Path.Combine(folder, "shot.png"), "--frames", "3", "--data-dir", dataFolder, "--log-level", "debug");
        Assert.True(run.ExitCode == 0, string.Join('\n', run.ErrorLines));
        return run.ErrorLines;
    }

    [Fact]
    public void A_later_start_takes_every_sound_and_icon_from_the_cache_and_a_damaged_cache_is_made_again()
    {
        string data = Path.Combine(folder, "data");
        string cache = Path.Combine(data, "cache", "content.bin");

        string[] first = Start(data);
        string[] later = Start(data);
        byte[] bytes = File.ReadAllBytes(cache);
        // XOR with a non-zero value is sure to change the byte while the file keeps its length, so
        // only the content can give the damage away.
        bytes[bytes.Length / 3] ^= 0x5A;
        File.WriteAllBytes(cache, bytes);
        string[] afterDamage = Start(data);

        Assert.Contains(first, l => l.Contains("cache missing or unusable", StringComparison.Ordinal) && l.EndsWith("cache written.", StringComparison.Ordinal));
        Assert.Contains(later, l => l.Contains("cache read", StringComparison.Ordinal) && l.Contains(" 0 sounds synthesised and 0 icons drawn", StringComparison.Ordinal));
        Assert.Contains(afterDamage, l => l.Contains("Cache content.bin is not used (damaged)", StringComparison.Ordinal));
        Assert.Contains(afterDamage, l => l.EndsWith("cache written.", StringComparison.Ordinal));

        // The trace names each stage up to the first frame, in order.
        string[] stages = [.. later.Where(l => l.StartsWith("[debug] Start-up ", StringComparison.Ordinal)).Select(l => l[(l.IndexOf(": ", StringComparison.Ordinal) + 2)..l.LastIndexOf(" (+", StringComparison.Ordinal)])];
        // Each stage name lies between the first ": " and the last " (+" of its line. The whole
        // list is compared, so adding, renaming or reordering a stage means changing it here.
        Assert.Equal(["runtime and options", "window", "renderer and shader", "fonts rasterised", "fonts", "sound device", "content installed", "content cache read", "boot scene", "first step (the first scene built)", "first frame drawn"], stages);
    }

    [Fact]
    public void The_game_starts_and_draws_when_its_data_folder_cannot_be_written()
    {
        // A file where the data folder should be stops even a privileged user.
        string blocked = Path.Combine(folder, "blocked");
        File.WriteAllText(blocked, "in the way");

        // The exit code checked in Start is part of this test: failing to write the cache must not
        // end the game with an error.
        string[] lines = Start(Path.Combine(blocked, "data"));

        Assert.Contains(lines, l => l.Contains("Cache content.bin cannot be written", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.Contains("Scene UIMain loaded.", StringComparison.Ordinal));
        Assert.True(File.Exists(Path.Combine(folder, "shot.png")));
    }
}
