/*
 * Measures the clips of SoundBank as plain sample arrays, so that a change to a sound can be
 * judged without listening. One table of names and loop flags feeds the general checks on format,
 * level, ends and loop seams. Further tests use SignalProbe to check the pitch, the balance of low
 * and high frequencies and the rhythm of chosen clips. The last ones cover caching, repeatable
 * building and the errors for unknown names.
 */
using NightBite.Engine;
using NightBite.Game.Content.Audio;

namespace NightBite.Game.Tests.Content;

public class SoundBankTests
{
    // Every clip the sound manager plays: its three selector tables, its other clip fields, the special
    // sounds and the loops of its sources; true marks a loop.
    public static TheoryData<string, bool> Clips => new()
    {
        { "sleep1", false }, { "sleep2", false }, { "sleep3", false }, { "sleep4", false },
        { "girlBit1", false }, { "insert", false }, { "girlDie", false }, { "click", false },
        { "wenziDie", false }, { "clap", false }, { "angry", false }, { "open", false }, { "closeAir", false },
        { "task", false }, { "ding", false }, { "attackClap", false }, { "bullet", false },
        { "win", false }, { "fail", false }, { "spray", false }, { "walk", false }, { "punch", false },
        { "laugh", false }, { "levelUP", false },
        { "special0", false }, { "special1", false }, { "special2", false }, { "special3", false },
        { "special4", false }, { "special5", false }, { "special6", false }, { "special7", false },
        { "wenziFly4", true }, { "wenzi", true }, { "fanMove", true }, { "dance", true }, { "bgm", true }, { "water", true },
    };

    [Theory]
    [MemberData(nameof(Clips))]
    public void Every_clip_is_clean_mono_moderately_loud_and_free_of_dc(string name, bool loops)
    {
        AudioClip clip = SoundBank.Get(name);
        float[] s = clip.Samples;

        Assert.Equal(name, clip.Name);
        Assert.Equal((22050, 1), (clip.SampleRate, clip.Channels));
        Assert.Equal(loops, SoundBank.IsLoop(name));
        Assert.All(s, x => Assert.True(float.IsFinite(x)));
        Assert.InRange(SignalProbe.Peak(s), 0.1f, 0.9f);
        // Judged on the loudest stretch of 2048 samples, about 93 ms, so a short hit with a long
        // quiet tail is not marked down as too soft.
        Assert.InRange(SignalProbe.LoudestRms(s), 0.07, 0.3);
        Assert.InRange(SignalProbe.Mean(s), -0.002, 0.002);
    }

    [Theory]
    [MemberData(nameof(Clips))]
    public void One_shots_fade_in_and_out_and_loops_have_no_seam(string name, bool loops)
    {
        float[] s = SoundBank.Get(name).Samples;
        if (!loops)
        {
            // At 22050 samples per second the upper limit is four seconds.
            Assert.InRange(s.Length, 1000, 22050 * 4);
            Assert.True(Math.Abs(s[0]) < 1e-3f && Math.Abs(s[^1]) < 1e-3f, $"ends at {s[0]} and {s[^1]}");
            // The outermost samples may be near zero while the sound still jumps right after them,
            // so the ten samples at each end are held under 0.05 too.
            Assert.True(SignalProbe.Peak(s[..10]) < 0.05f && SignalProbe.Peak(s[^10..]) < 0.05f, "a click at an end");
            return;
        }

        // Read as a loop, the samples just after the loop point are no harder to predict than the rest: a
        // click or a cut-off note there would stand out among the largest errors of the whole clip.
        const int order = 24;
        double[] e = SignalProbe.PredictionError(s, order);
        // PredictionError wraps round, so sample 0 is predicted from the last 24 samples, and
        // sample 7 from 17 of them and 7 from the start. A jump at the loop point therefore shows
        // up in these first errors.
        double seam = e[..8].Max(Math.Abs);
        // The first 24 errors are left out because they are the ones that read across the seam,
        // and they would blur the comparison.
        double[] rest = [.. e[order..].Select(Math.Abs).Order()];
        // Sorted upward, this is the 99.9th percentile. A two-second clip has 44100 - 24 = 44076
        // errors and takes index 44031, leaving 44 larger ones.
        double rare = rest[rest.Length * 999 / 1000];
        Assert.True(seam <= rare, $"prediction error {seam:E2} at the seam against {rare:E2} for the rarest elsewhere");
        // The music runs a few bars before it repeats; nothing loops longer than memory needs.
        Assert.InRange(SoundBank.Get(name).Length, name is "bgm" or "dance" ? 8f : 2f, 16f);
    }

    [Theory]
    [InlineData("wenzi", 400, 800)]
    [InlineData("wenziFly4", 400, 800)]
    [InlineData("ding", 950, 1150)]
    public void The_strongest_frequency_lies_where_the_sound_lives(string name, double from, double to)
    {
        float[] s = SoundBank.Get(name).Samples;
        // Probes lie 20 Hz apart, so the answer is a multiple of 20 and the bounds must be wider
        // than that.
        Assert.InRange(SignalProbe.StrongestFrequency(s, 100, 6000, 20, SoundBank.SampleRate), from, to);
    }

    [Theory]
    [InlineData("sleep2", true)]
    [InlineData("sleep3", true)]
    [InlineData("walk", true)]
    [InlineData("punch", true)]
    [InlineData("water", true)]
    [InlineData("bgm", true)]
    [InlineData("spray", false)]
    public void Thuds_snores_and_music_sit_low_and_the_hiss_sits_high(string name, bool low)
    {
        float[] s = SoundBank.Get(name).Samples;
        // BandPower is a mean per probe, so the 37 low probes and 61 high ones compare fairly. The
        // upper limit of 8000 Hz stays below half the sample rate, 11025 Hz.
        double lows = SignalProbe.BandPower(s, 40, 400, 10, SoundBank.SampleRate);
        double highs = SignalProbe.BandPower(s, 2000, 8000, 100, SoundBank.SampleRate);
        Assert.True(low ? lows > 4 * highs : highs > 4 * lows, $"lows {lows:E2}, highs {highs:E2}");
    }

    [Fact]
    public void The_laugh_is_several_syllables_and_the_clap_dies_fast()
    {
        // Blocks of 220 samples give one level about every 10 ms.
        double[] laugh = SignalProbe.Envelope(SoundBank.Get("laugh").Samples, 220);
        double top = laugh.Max();
        int syllables = 0;
        bool inside = false;
        foreach (double level in laugh)
        {
            // Two thresholds keep a wavering level from counting twice. With a top of 1.0, a
            // syllable starts above 0.5, and a dip to 0.4 and back stays within it; only a fall
            // below 0.25 allows the next one.
            if (!inside && level > 0.5 * top)
            {
                (inside, syllables) = (true, syllables + 1);
            }
            else if (inside && level < 0.25 * top)
            {
                inside = false;
            }
        }

        Assert.InRange(syllables, 4, 6);

        float[] clap = SoundBank.Get("clap").Samples;
        // 22050 * 15 / 100 is 3307 samples in integer arithmetic.
        int head = SoundBank.SampleRate * 15 / 100;
        double early = SignalProbe.Rms(clap, 0, head);
        double all = SignalProbe.Rms(clap, 0, clap.Length);
        // RMS squared times the sample count is the summed energy, so stretches of different
        // length can be compared.
        Assert.True(early * early * head > 0.9 * all * all * clap.Length, "most of the clap's energy comes in its first 150 ms");
    }

    [Fact]
    public void Clips_are_built_once_and_the_same_on_every_build()
    {
        Assert.Same(SoundBank.Get("spray"), SoundBank.Get("spray"));
        // Compared sample by sample, so noise drawn from an unfixed seed would fail here.
        Assert.Equal(SoundBank.Get("spray").Samples, SoundBank.Build("spray").Samples);
        Assert.Equal(SoundBank.Get("water").Samples, SoundBank.Build("water").Samples);
        for (int i = 0; i < SoundBank.SpecialCount; i++)
        {
            Assert.Equal("special" + i, SoundBank.Special(i).Name);
        }
    }

    [Fact]
    public void Unknown_clips_are_refused()
    {
        Assert.Throws<KeyNotFoundException>(() => SoundBank.Get("snore"));
        Assert.Throws<ArgumentOutOfRangeException>(() => SoundBank.Special(-1));
        Assert.Throws<ArgumentOutOfRangeException>(() => SoundBank.Special(SoundBank.SpecialCount));
    }
}
