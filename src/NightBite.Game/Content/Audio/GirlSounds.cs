/*
 * Builds the girl's voice clips as raw sample arrays. Each public method sizes a new Track in
 * seconds, creates noise from a fixed seed, adds its layers at chosen times and returns the
 * track's samples. Voiced sounds go through Voice.Render as syllables, while Breath and Rumble
 * write filtered noise and pulses sample by sample. Layers within a clip share one noise source in
 * call order, so adding or moving a layer can change the noise the later ones receive.
 */
namespace NightBite.Game.Content.Audio;

/// <summary>The girl's voice: breathing, snores and murmurs while she sleeps, and her cries, huff and laugh.</summary>
internal static class GirlSounds
{
    /// <summary>Quiet sleeping breath, in and out.</summary>
    public static float[] Breathing()
    {
        // The breaths run from 0.1 to 1.3 s and from 1.5 to 3.1 s, so the 3.3 s track keeps a
        // pause between them and 0.2 s of quiet at the end.
        var track = new Track(3.3);
        var noise = new SynthNoise(31);
        Breath(track, 0.1, 1.2, 1100.0, 0.6f, noise);
        Breath(track, 1.5, 1.6, 650.0, 0.8f, noise);
        return track.Samples;
    }

    /// <summary>A deep snore on the in-breath and a long sigh out.</summary>
    public static float[] DeepSnore()
    {
        var track = new Track(3.5);
        var noise = new SynthNoise(32);
        // The rumble and the first breath share start and length so they swell as one snore; the
        // sigh follows at 1.8 s, after a 0.3 s gap.
        Rumble(track, 0.1, 1.4, 42.0, 1f, noise);
        Breath(track, 0.1, 1.4, 1000.0, 0.25f, noise);
        Breath(track, 1.8, 1.4, 600.0, 0.9f, noise);
        return track.Samples;
    }

    /// <summary>A light snore, breathed out through a drowsy hum.</summary>
    public static float[] SoftSnore()
    {
        var track = new Track(2.8);
        var noise = new SynthNoise(33);
        Rumble(track, 0.1, 1.1, 36.0, 0.7f, noise);
        Breath(track, 0.1, 1.1, 900.0, 0.2f, noise);
        // The hum starts at 1.35 s, just after the snore stops at 1.2 s. Both vowels are the same,
        // so only the pitch glides.
        Voice.Render(track, new Syllable
        {
            Start = 1.35,
            Length = 1.1,
            PitchFrom = 200,
            PitchTo = 165,
            From = Vowel.M,
            To = Vowel.M,
            Breath = 0.55f,
            Gain = 0.5f,
            Attack = 0.25,
            Release = 0.6,
            Muffle = 900,
            Vibrato = 0.006,
        }, noise);
        return track.Samples;
    }

    /// <summary>Sleep-talk: a few muffled mumbles.</summary>
    public static float[] Murmur()
    {
        var track = new Track(2.2);
        var noise = new SynthNoise(34);
        Voice.Render(track, Mumble(0.08, 0.34, 230, 262, Vowel.M, Vowel.Uh), noise);
        // Picks up the pitch (262) and vowel the first mumble ended on, so the two sound like one
        // phrase despite the 0.08 s gap.
        Voice.Render(track, Mumble(0.5, 0.3, 262, 205, Vowel.Uh, Vowel.M), noise);
        Voice.Render(track, Mumble(1.05, 0.75, 222, 178, Vowel.M, Vowel.M) with { Breath = 0.35f, Release = 0.4 }, noise);
        return track.Samples;
    }

    /// <summary>A short pained "ow!".</summary>
    public static float[] Ouch()
    {
        var track = new Track(0.65);
        Voice.Render(track, new Syllable
        {
            Start = 0.01,
            Length = 0.45,
            PitchFrom = 430,
            PitchTo = 300,
            From = Vowel.A,
            To = Vowel.U,
            Breath = 0.1f,
            Aspiration = 0.03,
            Gain = 1f,
            Attack = 0.02,
            Release = 0.18,
            Vibrato = 0.01,
        }, new SynthNoise(35));
        return track.Samples;
    }

    /// <summary>A long falling "oh..." as she gives up.</summary>
    public static float[] Faint()
    {
        var track = new Track(1.6);
        Voice.Render(track, new Syllable
        {
            Start = 0.01,
            Length = 1.4,
            PitchFrom = 330,
            PitchTo = 160,
            From = Vowel.O,
            To = Vowel.U,
            Breath = 0.25f,
            Aspiration = 0.05,
            Gain = 1f,
            Attack = 0.05,
            Release = 0.7,
            Vibrato = 0.015,
        }, new SynthNoise(36));
        return track.Samples;
    }

    /// <summary>An annoyed "hm-hmph!" with a huff through the nose.</summary>
    public static float[] Huff()
    {
        var track = new Track(0.75);
        var noise = new SynthNoise(37);
        // Mumble's default attack and release add up to 0.18 s, all of this syllable's length; the
        // shorter edges leave 0.1 s between them.
        Voice.Render(track, Mumble(0.02, 0.18, 250, 300, Vowel.M, Vowel.M) with { Muffle = 1400, Attack = 0.02, Release = 0.06 }, noise);
        Voice.Render(track, Mumble(0.23, 0.2, 310, 215, Vowel.M, Vowel.Uh) with { Muffle = 1600, Attack = 0.015, Release = 0.05 }, noise);
        var nose = new Biquad(FilterKind.BandPass, 1500.0, 0.8);
        // The huff starts 0.01 s before the second syllable ends at 0.43 s, so no gap opens
        // between voice and nose.
        int at = Track.At(0.42);
        for (int i = 0; i < Track.At(0.3); i++)
        {
            double t = (double)i / Track.Rate;
            // By the end of the 0.3 s loop the decay has fallen to about 0.016, so stopping there
            // leaves no audible step.
            track.Add(at + i, nose.Process(noise.Next()) * Envelope.Decay(t, 0.01, 0.07) * 0.9f);
        }

        return track.Samples;
    }

    /// <summary>A bright "ha-ha-ha-ha-ha" with a breath after it, in a tiled bathroom.</summary>
    public static float[] Laugh()
    {
        var track = new Track(1.8);
        var noise = new SynthNoise(38);
        // Syllables start every 0.19 s and last 0.15 s, leaving 0.04 s between them. Each is 12
        // lower in pitch and 0.1 quieter: the last (k = 4) starts at 0.79 s, glides from 312 to
        // 282 and has gain 0.6.
        for (int k = 0; k < 5; k++)
        {
            Voice.Render(track, new Syllable
            {
                Start = 0.03 + (k * 0.19),
                Length = 0.15,
                PitchFrom = 360 - (12 * k),
                PitchTo = 330 - (12 * k),
                From = Vowel.A,
                To = Vowel.A.Toward(Vowel.Uh, 0.3),
                Breath = 0.12f,
                Aspiration = 0.035,
                Gain = 1f - (0.1f * k),
                Attack = 0.01,
                Release = 0.06,
                Vibrato = 0.01,
            }, noise);
        }

        Breath(track, 1.02, 0.35, 1300.0, 0.25f, noise);
        // Runs after every layer is in, so syllables and breath get the same room. The breath ends
        // at 1.37 s, which leaves 0.43 s of track for the echo.
        Room.Apply(track.Samples, 1.3, 0.6, 0.25f);
        return track.Samples;
    }

    /// <summary>
    /// Shared settings for a closed-mouth syllable; callers change single values using a with
    /// expression. A syllable shorter than 0.18 s needs shorter edges, since attack and release
    /// together take that long.
    /// </summary>
    private static Syllable Mumble(double start, double length, double from, double to, Vowel a, Vowel b) => new()
    {
        Start = start,
        Length = length,
        PitchFrom = from,
        PitchTo = to,
        From = a,
        To = b,
        Breath = 0.2f,
        Gain = 1f,
        Attack = 0.06,
        Release = 0.12,
        Muffle = 1200,
        Vibrato = 0.008,
    };

    // Air through the nose or mouth: band-limited noise swelling in and out.
    private static void Breath(Track track, double start, double length, double centre, float gain, SynthNoise noise)
    {
        int at = Track.At(start);
        int count = Track.At(length);
        // New filters for each call, so no ringing carries over from an earlier breath.
        var band = new Biquad(FilterKind.BandPass, centre, 0.9);
        var soft = new Biquad(FilterKind.LowPass, 2500.0, 0.7);
        for (int i = 0; i < count; i++)
        {
            double t = (double)i / Track.Rate;
            // Attack and release add up to the whole length, so the breath never holds: one of 1.6
            // s peaks at 0.64 s and then falls to silence.
            track.Add(at + i, soft.Process(band.Process(noise.Next())) * Envelope.Gate(t, length * 0.4, length, length * 0.6) * gain);
        }
    }

    // The flutter of a relaxed throat: an uneven low pulse train that also chops the breath passing it.
    private static void Rumble(Track track, double start, double length, double hz, float gain, SynthNoise noise)
    {
        int at = Track.At(start);
        int count = Track.At(length);
        var phasor = default(Phasor);
        var low = new Biquad(FilterKind.LowPass, 320.0, 0.7);
        var throat = new Biquad(FilterKind.BandPass, 130.0, 1.5);
        var air = new Biquad(FilterKind.BandPass, 420.0, 1.0);
        float strength = 1f;
        double last = 0.0;
        for (int i = 0; i < count; i++)
        {
            double t = (double)i / Track.Rate;
            // The pitch drifts by 8% either way, 1.3 times a second, so 42 Hz moves between about
            // 38.6 and 45.4. The phasor accumulates phase, which keeps the wave continuous while
            // the pitch changes.
            double phase = phasor.Next(hz * (1.0 + (0.08 * Oscillator.Sine(1.3 * t))));
            // A phase below the previous one means a new cycle has begun. Strength is drawn only
            // then, so it stays constant within a pulse; the first cycle keeps 1.
            if (phase < last)
            {
                strength = noise.Range(0.65f, 1f);
            }

            last = phase;
            float pulse = Oscillator.Square(phase, phasor.Step, 0.18) * strength;
            float flutter = low.Process(pulse) + (0.8f * throat.Process(pulse));
            // The pulse also sets the air's loudness: at 1 the noise passes in full, at -1 it is
            // shut off. A weaker pulse therefore chops less deeply.
            float chopped = air.Process(noise.Next()) * (0.5f + (0.5f * pulse));
            // Holds full level for the middle fifth: for 1.4 s it rises until 0.49 s and falls
            // from 0.77 s.
            float env = Envelope.Gate(t, length * 0.35, length, length * 0.45);
            track.Add(at + i, ((flutter * 0.8f) + (chopped * 0.5f)) * env * gain);
        }
    }
}
