/*
 * Runs the content warm-up against a temporary folder and inspects the cache file, the log and the
 * sounds it leaves. Every test gets its own folder and its own log list, because xunit creates a
 * new instance for each case. The log sink is static, so it is set in the constructor and cleared
 * in Dispose.
 */
using NightBite.Engine;
using NightBite.Game.Content.Audio;
using NightBite.Game.Content.Scenes;

namespace NightBite.Game.Tests.Content;

/// <summary>The start-up warm-up of sounds and icons and the cache it keeps between runs.</summary>
public sealed class ContentWarmupTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("nightbite-warmup-").FullName;
    private readonly List<string> log = new();

    public ContentWarmupTests() => Log.SetSink((level, line) => log.Add($"{level}: {line}"));

    private string CachePath => Path.Combine(folder, ContentWarmup.CacheFileName);

    public void Dispose()
    {
        Log.SetSink(null);
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Waits for the cache step first and then for the whole warm-up, so the file is read only
    /// after the work has ended. The minute is a limit that turns a hang into a failure.
    /// </summary>
    private async Task<IReadOnlyDictionary<string, byte[]>> WarmUp()
    {
        ContentWarmup warmup = ContentWarmup.Start(folder);
        warmup.WaitForCache();
        await warmup.Completion.WaitAsync(TimeSpan.FromMinutes(1));
        IReadOnlyDictionary<string, byte[]>? cache = CacheFile.TryRead(CachePath, ContentWarmup.VersionKey);
        Assert.NotNull(cache);
        return cache;
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("of another build")]
    [InlineData("damaged")]
    public async Task A_cache_that_is_missing_of_another_build_or_damaged_is_written_afresh_with_every_sound_and_icon(string state)
    {
        if (state != "missing")
        {
            Assert.True(CacheFile.TryWrite(CachePath, "an older build", new Dictionary<string, byte[]> { ["sound/clap"] = [0, 0, 0, 0] }));
        }

        if (state == "damaged")
        {
            // The damaged case replaces the older file with one that carries the right key, so
            // only its contents can give it away.
            Assert.True(CacheFile.TryWrite(CachePath, ContentWarmup.VersionKey, new Dictionary<string, byte[]> { ["sound/clap"] = [0, 0, 0, 0] }));
            byte[] bytes = File.ReadAllBytes(CachePath);
            // One byte near the end is inverted, which leaves the file length as it was.
            bytes[^40] ^= 0xFF;
            File.WriteAllBytes(CachePath, bytes);
        }

        IReadOnlyDictionary<string, byte[]> cache = await WarmUp();

        // A sample is a four-byte float, so a clip of 1000 samples must fill 4000 bytes.
        Assert.All(SoundBank.Names, name => Assert.Equal(SoundBank.Get(name).Samples.Length * sizeof(float), cache["sound/" + name].Length));

        // Kept bit for bit, so a later start plays exactly what the synthesiser made.
        Assert.Equal(SoundBank.Build("spray").Samples, System.Runtime.InteropServices.MemoryMarshal.Cast<byte, float>(cache["sound/spray"]).ToArray());
        Assert.Contains(cache, e => e.Key.StartsWith("icon/hud/", StringComparison.Ordinal) && e.Value.Length == 128 * 128);
        // A missing file is a normal first start and earns no complaint; a rejected one does.
        Assert.Equal(state != "missing", log.Any(l => l.Contains("is not used", StringComparison.Ordinal)));
    }

    [Fact]
    public async Task A_whole_cache_of_this_build_is_left_as_it_is()
    {
        await WarmUp();
        DateTime written = File.GetLastWriteTimeUtc(CachePath);
        // Dating the file back five minutes makes a rewrite visible even if both runs fall within
        // the file system's time resolution.
        File.SetLastWriteTimeUtc(CachePath, written.AddMinutes(-5));

        await WarmUp();

        Assert.Equal(written.AddMinutes(-5), File.GetLastWriteTimeUtc(CachePath));
        Assert.Empty(log);
    }

    [Fact]
    public async Task A_folder_that_cannot_take_the_cache_costs_one_line_and_every_clip_is_still_made()
    {
        string blocked = Path.Combine(folder, "blocked");
        // A plain file stands where a parent folder is needed, so the cache folder cannot be
        // created.
        File.WriteAllText(blocked, "in the way");

        ContentWarmup warmup = ContentWarmup.Start(Path.Combine(blocked, "cache"));
        warmup.WaitForCache();
        await warmup.Completion.WaitAsync(TimeSpan.FromMinutes(1));

        Assert.Contains("cannot be written", Assert.Single(log), StringComparison.Ordinal);
        Assert.All(SoundBank.Names, name => Assert.NotEmpty(SoundBank.Get(name).Samples));
    }
}
