namespace NightBite.Game.Content.Audio;

/// <summary>
/// The steady loops: the mosquito's whine, the fan and the bath water. Every modulation completes a whole
/// number of cycles per loop and every filter runs round the loop, so the end meets the start exactly.
/// </summary>
internal static class AmbientLoops
{
    /// <summary>The mosquito's whine while it flies.</summary>
    public static float[] Buzz() => Whine(560.0, vibratoHz: 6.0, flutterHz: 31.0, seed: 11);

    /// <summary>A quicker, higher whine of an agitated mosquito.</summary>
    public static float[] FastBuzz() => Whine(680.0, vibratoHz: 8.0, flutterHz: 37.0, seed: 12);

    /// <summary>A room fan: motor hum under the whoosh of the passing blades.</summary>
    public static float[] Fan()
    {
        const double seconds = 4.0;
        float[] air = LoopedNoise(seconds, 13, new Biquad(FilterKind.BandPass, 520.0, 0.6), new Biquad(FilterKind.LowPass, 1800.0, 0.7));
        var track = new Track(seconds, loops: true);
        for (int i = 0; i < track.Length; i++)
        {
            double t = (double)i / Track.Rate;
            // Three blades at four turns a second pass the ear twelve times a second.
            double blade = 0.5 + (0.5 * Oscillator.Sine(12.0 * t));
            double sway = 1.0 + (0.08 * Oscillator.Sine(0.25 * t));
            double hum = (0.5 * Oscillator.Sine(100.0 * t)) + Oscillator.Sine(200.0 * t) + (0.3 * Oscillator.Sine(300.0 * t));
            track.Samples[i] = (float)((air[i] * (0.6 + (0.4 * blade * blade)) * sway) + (0.04 * hum));
        }

        return track.Samples;
    }

    /// <summary>Bath water: a soft wash that rises and falls, with the odd bubble.</summary>
    public static float[] Water()
    {
        const double seconds = 8.0;
        float[] wash = LoopedNoise(seconds, 14, new Biquad(FilterKind.LowPass, 900.0, 0.7), new Biquad(FilterKind.HighPass, 90.0, 0.7));
        float[] body = LoopedNoise(seconds, 15, new Biquad(FilterKind.BandPass, 340.0, 1.4), new Biquad(FilterKind.LowPass, 1200.0, 0.7));
        var track = new Track(seconds, loops: true);
        for (int i = 0; i < track.Length; i++)
        {
            double t = (double)i / Track.Rate;
            double swell = 0.65 + (0.22 * Oscillator.Sine(0.25 * t)) + (0.13 * Oscillator.Sine((0.625 * t) + 0.3));
            track.Samples[i] = (float)(((wash[i] * 0.8) + (body[i] * 1.4)) * swell);
        }

        var noise = new SynthNoise(16);
        for (int b = 0; b < 14; b++)
        {
            Bubble(track, noise.Range(0f, (float)seconds), noise.Range(450f, 750f), noise.Range(0.03f, 0.06f), noise.Range(0.04f, 0.1f));
        }

        return track.Samples;
    }

    private static float[] Whine(double hz, double vibratoHz, double flutterHz, uint seed)
    {
        const double seconds = 2.0;
        float[] air = LoopedNoise(seconds, seed, new Biquad(FilterKind.BandPass, 1100.0, 1.2), new Biquad(FilterKind.LowPass, 4000.0, 0.7));
        var track = new Track(seconds, loops: true);
        double phase = 0.0;
        for (int i = 0; i < track.Length; i++)
        {
            double t = (double)i / Track.Rate;
            // A slow drift of pitch and level, once per loop, reads as the insect circling the listener.
            double drift = Oscillator.Sine(0.5 * t);
            double f = hz * (1.0 + (0.012 * Oscillator.Sine(vibratoHz * t)) + (0.03 * drift));
            float tone = 0f;
            for (int k = 1; k <= 9; k++)
            {
                tone += Oscillator.Sine(k * phase) * (k == 2 ? 0.6f : 1f / k);
            }

            phase += f / Track.Rate;
            double beat = (1.0 + (0.2 * Oscillator.Sine(flutterHz * t))) * (0.85 + (0.15 * drift));
            track.Samples[i] = (float)(((tone * 0.95f) + (air[i] * 0.6f)) * beat);
        }

        return track.Samples;
    }

    private static float[] LoopedNoise(double seconds, uint seed, Biquad first, Biquad second)
    {
        var noise = new SynthNoise(seed);
        var samples = new float[Track.At(seconds)];
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = noise.Next();
        }

        first.ProcessLooped(samples);
        second.ProcessLooped(samples);
        return samples;
    }

    private static void Bubble(Track track, double start, double hz, double length, float gain)
    {
        int at = Track.At(start);
        int count = Track.At(length);
        var phasor = default(Phasor);
        for (int i = 0; i < count; i++)
        {
            double t = (double)i / Track.Rate;
            // A bubble's pitch rises as it shrinks at the surface.
            double f = hz * (1.0 + (1.2 * t / length));
            track.Add(at + i, Oscillator.Sine(phasor.Next(f)) * Envelope.Swell(t, length) * gain);
        }
    }
}
