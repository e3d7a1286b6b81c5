using System.Runtime.InteropServices;
using NightBite.Engine;

namespace NightBite.Game.Content.Audio;

/// <summary>
/// Every sound clip of the game, synthesised on first use (or taken from the cache of an earlier run) and kept.
/// One-shots are named after the sound manager's clip fields ("clap", "sleep3", "levelUP"), the special sounds
/// "special0" to "special7", and the loops after the sources that play them: "wenzi" (the buzzing), "fanMove",
/// "dance", "bgm" and "water".
/// </summary>
public static class SoundBank
{
    /// <summary>Samples per second of every clip (mono).</summary>
    public const int SampleRate = Track.Rate;

    /// <summary>Number of special sounds.</summary>
    public const int SpecialCount = 8;

    private const float Voiced = 0.16f;
    private const float Hit = 0.22f;
    private const float Cue = 0.18f;

    // Cache entries are named after the clip under this prefix; the samples are stored as they are, bit for bit.
    private const string CachePrefix = "sound/";

    private static readonly Dictionary<string, Recipe> Recipes = CreateRecipes();

    // One lazy per clip rather than one lock for the bank, so a warm-up can synthesise clips side by side.
    private static readonly Dictionary<string, Lazy<AudioClip>> Clips =
        Recipes.Keys.ToDictionary(name => name, name => new Lazy<AudioClip>(() => Make(name)), StringComparer.Ordinal);

    private static volatile IReadOnlyDictionary<string, byte[]>? cached;
    private static int synthesised;

    /// <summary>The name of every clip: the sound manager's clips, the special sounds, then the loops of the sources.</summary>
    public static IReadOnlyList<string> Names { get; } = [.. Recipes.Keys];

    /// <summary>Clips synthesised so far in this process rather than taken from the cache.</summary>
    public static int SynthesisedCount => Volatile.Read(ref synthesised);

    /// <summary>The clip of that name, synthesised (or taken from the cache) the first time it is asked for.</summary>
    public static AudioClip Get(string name) =>
        Clips.TryGetValue(name, out Lazy<AudioClip>? clip) ? clip.Value : throw new KeyNotFoundException($"There is no sound clip named '{name}'.");

    /// <summary>
    /// Hands the bank the entries of a cache file read at start-up; clips not yet made come from there when their
    /// samples are whole. Entries that do not fit are ignored and the clip is synthesised as usual; null lets the
    /// entries go once every clip is made.
    /// </summary>
    public static void UseCache(IReadOnlyDictionary<string, byte[]>? entries) => cached = entries;

    /// <summary>Adds the samples of every clip made so far to a cache being written.</summary>
    public static void AddMadeClipsTo(IDictionary<string, byte[]> entries)
    {
        foreach ((string name, Lazy<AudioClip> clip) in Clips)
        {
            if (clip.IsValueCreated)
            {
                entries[CachePrefix + name] = MemoryMarshal.AsBytes(clip.Value.Samples.AsSpan()).ToArray();
            }
        }
    }

    /// <summary>Special sound 0 to 7, as the special shop numbers them.</summary>
    public static AudioClip Special(int index)
    {
        if ((uint)index >= SpecialCount)
        {
            throw new ArgumentOutOfRangeException(nameof(index), index, "Special sounds are numbered 0 to 7.");
        }

        return Get(SpecialName(index));
    }

    /// <summary>True for the clips made to loop seamlessly, false for one-shots.</summary>
    public static bool IsLoop(string name) => Find(name).Loops;

    /// <summary>Makes every clip now, side by side on the thread pool, longest first; returns when all are made.</summary>
    public static void BuildAll()
    {
        // The music loops take the longest; starting them first keeps the whole warm-up short. A quarter of the
        // cores is enough to finish while a window opens and leaves the rest to the window and the renderer.
        string[] order = [.. Names.OrderBy(static n => Find(n).Loops ? 0 : 1)];
        Parallel.ForEach(order, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(2, Environment.ProcessorCount / 4) }, static n => Get(n));
    }

    /// <summary>Synthesises a clip afresh, bypassing the cache.</summary>
    internal static AudioClip Build(string name)
    {
        Recipe recipe = Find(name);
        float[] raw = recipe.Render();
        float[] samples = recipe.Loops ? Mastering.Loop(raw, recipe.Loudness) : Mastering.OneShot(raw, recipe.Loudness);
        return new AudioClip(name, samples, SampleRate);
    }

    private static AudioClip Make(string name)
    {
        if (cached is { } entries && entries.TryGetValue(CachePrefix + name, out byte[]? bytes) && bytes.Length > 0 && bytes.Length % sizeof(float) == 0)
        {
            float[] samples = MemoryMarshal.Cast<byte, float>(bytes).ToArray();
            if (Array.TrueForAll(samples, float.IsFinite))
            {
                return new AudioClip(name, samples, SampleRate);
            }
        }

        Interlocked.Increment(ref synthesised);
        return Build(name);
    }

    private static Recipe Find(string name) =>
        Recipes.TryGetValue(name, out Recipe recipe) ? recipe : throw new KeyNotFoundException($"There is no sound clip named '{name}'.");

    private static string SpecialName(int index) => "special" + index.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static Dictionary<string, Recipe> CreateRecipes()
    {
        var recipes = new Dictionary<string, Recipe>
        {
            ["fail"] = new(CueSounds.Fail, false, Cue),
            ["girlBit1"] = new(GirlSounds.Ouch, false, Voiced),
            ["girlDie"] = new(GirlSounds.Faint, false, Voiced),
            ["sleep1"] = new(GirlSounds.Breathing, false, 0.1f),
            ["sleep2"] = new(GirlSounds.DeepSnore, false, 0.14f),
            ["sleep3"] = new(GirlSounds.SoftSnore, false, 0.13f),
            ["sleep4"] = new(GirlSounds.Murmur, false, 0.12f),
            ["wenziDie"] = new(HitSounds.Swatted, false, Cue),
            ["wenziFly4"] = new(AmbientLoops.FastBuzz, true, 0.14f),
            ["win"] = new(CueSounds.Win, false, Cue),
            ["spray"] = new(HitSounds.Spray, false, Cue),
            ["clap"] = new(HitSounds.Clap, false, Hit),
            ["angry"] = new(GirlSounds.Huff, false, Voiced),
            ["click"] = new(CueSounds.Click, false, 0.14f),
            ["open"] = new(CueSounds.Switch, false, Cue),
            ["closeAir"] = new(CueSounds.Beeps, false, 0.15f),
            ["task"] = new(CueSounds.Banner, false, Cue),
            ["ding"] = new(CueSounds.Ding, false, Cue),
            ["attackClap"] = new(HitSounds.SwingClap, false, Hit),
            ["walk"] = new(HitSounds.Step, false, 0.14f),
            ["punch"] = new(HitSounds.Punch, false, Hit),
            ["laugh"] = new(GirlSounds.Laugh, false, Voiced),
            ["levelUP"] = new(CueSounds.LevelUp, false, Cue),
            ["insert"] = new(HitSounds.Sting, false, Voiced),
            ["bullet"] = new(HitSounds.Shot, false, Cue),
            ["whoosh"] = new(FeedbackSounds.Whoosh, false, Hit),
            ["biteLand"] = new(FeedbackSounds.BiteLand, false, Cue),
            ["gulp"] = new(FeedbackSounds.Gulp, false, 0.12f),
            ["drain"] = new(FeedbackSounds.Drain, false, 0.12f),
            ["coin"] = new(FeedbackSounds.Coin, false, 0.14f),
        };
        for (int i = 0; i < SpecialCount; i++)
        {
            int index = i;
            recipes[SpecialName(i)] = new(() => SpecialSounds.Render(index), false, Cue);
        }

        recipes["wenzi"] = new(AmbientLoops.Buzz, true, 0.14f);
        recipes["fanMove"] = new(AmbientLoops.Fan, true, 0.1f);
        recipes["dance"] = new(MusicLoops.Dance, true, 0.15f);
        recipes["bgm"] = new(MusicLoops.Night, true, 0.13f);
        recipes["water"] = new(AmbientLoops.Water, true, 0.1f);
        return recipes;
    }

    private readonly record struct Recipe(Func<float[]> Render, bool Loops, float Loudness);
}
