/*
 * Synthesises eight one-shot effects as raw sample buffers, which SoundBank then masters to a
 * common loudness and wraps as clips. Render picks one by index, and each routine creates a track,
 * adds its sound into it sample by sample from oscillators, filters and noise, or through Voice
 * and Percussion, and returns the track's samples. Phasors, filters, noise and track are created
 * inside each call, so the routines share no changing state and SoundBank can render several on
 * different threads. Start times and lengths are in seconds, and each sound is laid out to end
 * before its track does.
 */
namespace NightBite.Game.Content.Audio;

/// <summary>The eight novelty sounds the player can buy to replace the girl's angry huff.</summary>
internal static class SpecialSounds
{
    /// <summary>Renders special sound 0 to 7.</summary>
    public static float[] Render(int index) => index switch
    {
        0 => Boing(),
        1 => Squeak(),
        2 => SlideWhistle(),
        3 => Kazoo(),
        4 => Quack(),
        5 => Meow(),
        6 => Honk(),
        7 => Rimshot(),
        _ => throw new ArgumentOutOfRangeException(nameof(index), index, "Special sounds are numbered 0 to 7."),
    };

    private static float[] Boing()
    {
        var track = new Track(1.0);
        var phasor = default(Phasor);
        for (int i = 0; i < Track.At(0.98); i++)
        {
            double t = (double)i / Track.Rate;
            // The wobble swings the pitch 16 times a second and dies away with a 0.3 s time
            // constant, while the base pitch climbs 15% per second. Near t = 0.016 the wobble is
            // about 0.33, so the 180 Hz base reaches roughly 240 Hz.
            double wobble = 0.35 * Math.Exp(-t / 0.3) * Oscillator.Sine(16.0 * t);
            double phase = phasor.Next(180.0 * (1.0 + (0.15 * t)) * (1.0 + wobble));
            // Doubling the phase passes 1, which is fine because the sine lookup wraps it, and it
            // keeps the overtone locked to the fundamental at every pitch.
            float tone = Oscillator.Sine(phase) + (0.3f * Oscillator.Sine(2.0 * phase));
            track.Add(Track.At(0.003) + i, tone * Envelope.Decay(t, 0.004, 0.35));
        }

        return track.Samples;
    }

    private static float[] Squeak()
    {
        var track = new Track(0.6);
        // Created outside the loop so the second squeak carries on through the noise instead of
        // repeating the first one's.
        var noise = new SynthNoise(61);
        for (int k = 0; k < 2; k++)
        {
            const double length = 0.2;
            int at = Track.At(0.005 + (k * 0.28));
            var phasor = default(Phasor);
            var rubber = new Biquad(FilterKind.BandPass, 2200.0, 2.0);
            var air = new Biquad(FilterKind.BandPass, 3000.0, 1.0);
            for (int i = 0; i < Track.At(length); i++)
            {
                double t = (double)i / Track.Rate;
                double hz = (1500.0 + (600.0 * Envelope.Swell(t, length))) * (k == 0 ? 1.0 : 1.12);
                // The order of arguments matters: Next sets Step, and arguments are evaluated left
                // to right, so Square smooths its edges with this sample's step. Read earlier,
                // Step would lag by a sample and be zero at the start, which turns the smoothing
                // off.
                float tone = rubber.Process(Oscillator.Square(phasor.Next(hz), phasor.Step, 0.3));
                track.Add(at + i, (tone + (0.2f * air.Process(noise.Next()))) * Envelope.Gate(t, 0.02, length, 0.06));
            }
        }

        return track.Samples;
    }

    private static float[] SlideWhistle()
    {
        const double length = 0.95;
        var track = new Track(1.0);
        var noise = new SynthNoise(62);
        var phasor = default(Phasor);
        var breath = new Biquad(FilterKind.BandPass, 1000.0, 4.0);
        for (int i = 0; i < Track.At(length); i++)
        {
            double t = (double)i / Track.Rate;
            // The glide climbs from 500 towards 1700 Hz over 0.45 s, then falls towards 600 Hz
            // over the remaining 0.5 s. These two times add up to length, so changing one means
            // changing the others.
            double hz = t < 0.45
                ? 500.0 + (1200.0 * Envelope.Smooth(t / 0.45))
                : 1700.0 - (1100.0 * Envelope.Smooth((t - 0.45) / 0.5));
            hz *= 1.0 + (0.015 * Oscillator.Sine(6.0 * t));
            // The breath band follows the whistle's pitch in steps of 32 samples rather than being
            // recalculated for each one. The pass at i = 0 already replaces the 1000 Hz given to
            // the constructor.
            if (i % 32 == 0)
            {
                breath.Tune(FilterKind.BandPass, hz, 4.0);
            }

            float tone = Oscillator.Sine(phasor.Next(hz)) + (0.3f * breath.Process(noise.Next()));
            track.Add(Track.At(0.003) + i, tone * Envelope.Gate(t, 0.03, length, 0.12));
        }

        return track.Samples;
    }

    private static float[] Kazoo()
    {
        var track = new Track(1.15);
        var noise = new SynthNoise(63);
        (double Start, double Length, double From, double To)[] grumbles = [(0.01, 0.25, 200, 180), (0.3, 0.22, 190, 170), (0.56, 0.5, 215, 150)];
        foreach ((double start, double length, double from, double to) in grumbles)
        {
            Voice.Render(track, new Syllable
            {
                Start = start,
                Length = length,
                PitchFrom = from,
                PitchTo = to,
                From = Vowel.Uh,
                To = Vowel.U,
                Breath = 0.05f,
                Gain = 1f,
                Attack = 0.03,
                Release = 0.08,
                Vibrato = 0.02,
            }, noise);
        }

        // Overdriving the voice gives it the membrane's buzz.
        float peak = Peak(track.Samples);
        // The peak has to be taken before this loop, which overwrites the samples in place.
        // Dividing by it makes the drive independent of the voice's level: the loudest sample
        // becomes tanh(4), about 0.999, and one at a quarter of the peak is lifted to tanh(1),
        // about 0.76.
        for (int i = 0; i < track.Length; i++)
        {
            track.Samples[i] = MathF.Tanh(4f * track.Samples[i] / peak);
        }

        return track.Samples;
    }

    private static float[] Quack()
    {
        var track = new Track(0.7);
        for (int k = 0; k < 2; k++)
        {
            const double length = 0.2;
            int at = Track.At(0.005 + (k * 0.3));
            var phasor = default(Phasor);
            var bill = new Biquad(FilterKind.BandPass, 1000.0, 3.0);
            var nose = new Biquad(FilterKind.BandPass, 2300.0, 4.0);
            for (int i = 0; i < Track.At(length); i++)
            {
                double t = (double)i / Track.Rate;
                // The pitch falls from 480 to 380 Hz across each quack; both filters below take
                // this same saw side by side, and their sum is overdriven.
                float raw = Oscillator.Saw(phasor.Next(480.0 - (100.0 * t / length)), phasor.Step);
                float honk = MathF.Tanh(2f * (bill.Process(raw) + (0.7f * nose.Process(raw))));
                track.Add(at + i, honk * Envelope.Decay(t, 0.01, 0.08) * Envelope.Gate(t, 0.0, length, 0.05));
            }
        }

        return track.Samples;
    }

    private static float[] Meow()
    {
        var track = new Track(0.95);
        var noise = new SynthNoise(64);
        Voice.Render(track, new Syllable
        {
            Start = 0.01,
            Length = 0.32,
            PitchFrom = 620,
            PitchTo = 760,
            From = Vowel.I,
            To = Vowel.A,
            Breath = 0.1f,
            Gain = 0.8f,
            Attack = 0.04,
            Release = 0.08,
            Vibrato = 0.02,
        }, noise);
        // Starts at 0.26 s, while the first syllable runs until 0.33 s, so this attack rises under
        // that release. Pitch (760) and vowel (A) match the first syllable's end, which makes the
        // two join as one cry; move them together.
        Voice.Render(track, new Syllable
        {
            Start = 0.26,
            Length = 0.62,
            PitchFrom = 760,
            PitchTo = 480,
            From = Vowel.A,
            To = Vowel.U,
            Breath = 0.12f,
            Gain = 1f,
            Attack = 0.07,
            Release = 0.3,
            Vibrato = 0.025,
        }, noise);
        return track.Samples;
    }

    private static float[] Honk()
    {
        var track = new Track(0.7);
        for (int k = 0; k < 2; k++)
        {
            const double length = 0.22;
            int at = Track.At(0.005 + (k * 0.3));
            var a = default(Phasor);
            var b = default(Phasor);
            var horn = new Biquad(FilterKind.BandPass, 900.0, 1.5);
            var soft = new Biquad(FilterKind.LowPass, 2500.0, 0.7);
            for (int i = 0; i < Track.At(length); i++)
            {
                double t = (double)i / Track.Rate;
                // The two reeds start in phase and drift apart at 3 Hz, so their fundamentals
                // oppose each other after about 0.167 s, within the 0.22 s honk.
                float reed = Oscillator.Square(a.Next(330.0), a.Step, 0.4) + Oscillator.Square(b.Next(333.0), b.Step, 0.4);
                track.Add(at + i, soft.Process(horn.Process(reed)) * Envelope.Gate(t, 0.015, length, 0.05));
            }
        }

        return track.Samples;
    }

    private static float[] Rimshot()
    {
        var track = new Track(1.35);
        var noise = new SynthNoise(65);
        Percussion.Tom(track, 0.005, 190.0, 0.9f, noise);
        Percussion.Tom(track, 0.17, 150.0, 1f, noise);
        // The clap and the cymbal share the 0.36 s start so they land as one hit, over the
        // still-ringing toms. The cymbal lasts until 1.31 s, which sets the track's length.
        Percussion.Clap(track, 0.36, 0.4f, noise, centre: 1800.0, tail: 0.05);
        Percussion.Cymbal(track, 0.36, 0.95, 0.5f, noise);
        return track.Samples;
    }

    private static float Peak(float[] samples)
    {
        // The tiny floor keeps the result above zero, so dividing a silent buffer by it gives
        // silence rather than NaN.
        float peak = 1e-9f;
        foreach (float s in samples)
        {
            peak = Math.Max(peak, Math.Abs(s));
        }

        return peak;
    }
}
