using System.Diagnostics;
using System.Globalization;
using NightBite.Engine;
using NightBite.Game.Content.Audio;
using NightBite.Game.Content.Icons;
using NightBite.Game.Content.Models;

namespace NightBite.Game.Content.Scenes;

/// <summary>
/// Makes the game's sounds, icons and model meshes on worker threads while the host opens its window, the sounds
/// and icons from the cache file of an earlier run when there is a good one; when the cache was missing, damaged,
/// of another build or short of an entry, it is written afresh afterwards. Whatever a scene asks for before the warm-up reaches it is made on the
/// spot (or waited for), so a scene never sees a missing clip or picture.
/// </summary>
public sealed class ContentWarmup
{
    /// <summary>The cache's file name in the cache folder.</summary>
    public const string CacheFileName = "content.bin";

    private readonly string cachePath;
    private readonly ManualResetEventSlim cacheRead = new(false);
    private Task completion = Task.CompletedTask;

    private ContentWarmup(string cacheFolder) => cachePath = Path.Combine(cacheFolder, CacheFileName);

    /// <summary>
    /// The cache's version key: this build of the game (the cache holds what its code makes) and the byte order of
    /// the samples. Another build finds a cache of another key and makes everything again.
    /// </summary>
    public static string VersionKey { get; } = string.Create(
        CultureInfo.InvariantCulture,
        $"{typeof(ContentWarmup).Assembly.ManifestModule.ModuleVersionId:N}/{(BitConverter.IsLittleEndian ? "le" : "be")}/{SoundBank.SampleRate}");

    /// <summary>The cache file this warm-up reads and writes.</summary>
    public string CachePath => cachePath;

    /// <summary>Finishes when every sound and icon is made and the cache, if it needed it, is written.</summary>
    public Task Completion => completion;

    /// <summary>Starts the warm-up on the thread pool, with the cache file in the given folder.</summary>
    public static ContentWarmup Start(string cacheFolder)
    {
        var warmup = new ContentWarmup(cacheFolder);
        warmup.completion = Task.Run(warmup.Run);
        return warmup;
    }

    /// <summary>
    /// Blocks until the cache has been read (a few milliseconds), so the caller's own first requests take cached
    /// entries instead of making them a second time.
    /// </summary>
    public void WaitForCache() => cacheRead.Wait();

    private void Run()
    {
        long began = Stopwatch.GetTimestamp();
        IReadOnlyDictionary<string, byte[]>? old = null;
        try
        {
            old = CacheFile.TryRead(cachePath, VersionKey);
            if (old is not null)
            {
                SoundBank.UseCache(old);
                IconBank.UseCache(old);
            }
        }
        finally
        {
            cacheRead.Set();
        }

        double readMs = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        int synthesisedBefore = SoundBank.SynthesisedCount;
        int drawnBefore = IconBank.DrawnCount;
        // The models' meshes are not kept between runs, but made here they are off the first scene's path.
        Parallel.Invoke(SoundBank.BuildAll, IconBank.DrawAll, GirlFigureBuilder.PrepareMeshes, MosquitoModelBuilder.PrepareMeshes);
        SoundBank.UseCache(null);
        IconBank.UseCache(null);
        double madeMs = Stopwatch.GetElapsedTime(began).TotalMilliseconds;

        var entries = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        SoundBank.AddMadeClipsTo(entries);
        IconBank.AddMadeIconsTo(entries);
        bool stale = old is null || entries.Count != old.Count || entries.Any(e => !old.TryGetValue(e.Key, out byte[]? o) || o.Length != e.Value.Length);
        bool written = stale && CacheFile.TryWrite(cachePath, VersionKey, entries);
        if (Log.IsEnabled(LogLevel.Debug))
        {
            Log.Debug(string.Create(
                CultureInfo.InvariantCulture,
                $"Content warm-up: cache {(old is null ? "missing or unusable" : "read")} in {readMs:F0} ms; {SoundBank.SynthesisedCount - synthesisedBefore} sounds synthesised and {IconBank.DrawnCount - drawnBefore} icons drawn, all {entries.Count} ready at {madeMs:F0} ms{(written ? "; cache written" : string.Empty)}."));
        }
    }
}
