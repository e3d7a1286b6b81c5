namespace NightBite.Game.Content.Audio;

/// <summary>Unpitched hits for the beats and the effects; each adds one hit into a track.</summary>
internal static class Percussion
{
    /// <summary>A kick: a sine dropping from <paramref name="high"/> to <paramref name="low"/> Hz.</summary>
    public static void Kick(Track track, double start, float gain, double high = 140.0, double low = 48.0, double tau = 0.16)
    {
        int at = Track.At(start);
        int count = Track.At(tau * 5.0);
        var phasor = default(Phasor);
        var drop = new Decay(0.0, 0.035);
        var body = new Decay(0.002, tau);
        for (int i = 0; i < count; i++)
        {
            double t = (double)i / Track.Rate;
            double hz = low + ((high - low) * drop.Next());
            float amp = body.Next() * Envelope.Gate(t, 0.0, tau * 5.0, tau);
            track.Add(at + i, Oscillator.Sine(phasor.Next(hz)) * amp * gain);
        }
    }

    /// <summary>A hand clap: a few quick bursts of band-limited noise, then a short decaying tail.</summary>
    public static void Clap(Track track, double start, float gain, SynthNoise noise, double centre = 1300.0, double tail = 0.06)
    {
        int at = Track.At(start);
        int count = Track.At(0.03 + (tail * 6.0));
        var band = new Biquad(FilterKind.BandPass, centre, 0.9);
        var low = new Biquad(FilterKind.HighPass, 350.0, 0.7);
        // Palms meet in a few slaps a handful of milliseconds apart before the air rings out.
        var first = new Decay(0.0008, 0.003);
        var second = new Decay(0.0008, 0.003, 0.008);
        var third = new Decay(0.0008, 0.003, 0.016);
        var ring = new Decay(0.001, tail, 0.024);
        for (int i = 0; i < count; i++)
        {
            double t = (double)i / Track.Rate;
            float amp = 0.8f * Math.Max(first.Next(), Math.Max(second.Next(), third.Next()));
            amp = Math.Max(amp, ring.Next());
            float n = low.Process(band.Process(noise.Next()));
            track.Add(at + i, n * amp * gain * Envelope.Gate(t, 0.0, count / (double)Track.Rate, 0.02));
        }
    }

    /// <summary>A hi-hat or shaker: bright noise with a short decay.</summary>
    public static void Hat(Track track, double start, float gain, SynthNoise noise, double tau = 0.03, double attack = 0.001)
    {
        int at = Track.At(start);
        int count = Track.At(attack + (tau * 5.0));
        var high = new Biquad(FilterKind.HighPass, 6500.0, 0.7);
        var soft = new Biquad(FilterKind.LowPass, 9500.0, 0.7);
        var decay = new Decay(attack, tau);
        for (int i = 0; i < count; i++)
        {
            double t = (double)i / Track.Rate;
            float amp = decay.Next() * Envelope.Gate(t, 0.0, count / (double)Track.Rate, tau);
            track.Add(at + i, soft.Process(high.Process(noise.Next())) * amp * gain);
        }
    }

    /// <summary>A tom: a tuned thump with a little skin noise.</summary>
    public static void Tom(Track track, double start, double hz, float gain, SynthNoise noise)
    {
        int at = Track.At(start);
        int count = Track.At(0.6);
        var phasor = default(Phasor);
        var skin = new Biquad(FilterKind.BandPass, hz * 4.0, 1.0);
        for (int i = 0; i < count; i++)
        {
            double t = (double)i / Track.Rate;
            double f = hz * (1.0 + (0.5 * Math.Exp(-t / 0.04)));
            float body = Oscillator.Sine(phasor.Next(f)) * Envelope.Decay(t, 0.002, 0.14);
            float hit = skin.Process(noise.Next()) * Envelope.Decay(t, 0.001, 0.02);
            track.Add(at + i, (body + hit) * gain * Envelope.Gate(t, 0.0, 0.6, 0.1));
        }
    }

    /// <summary>A soft cymbal: metallic tones and airy noise fading out.</summary>
    public static void Cymbal(Track track, double start, double length, float gain, SynthNoise noise)
    {
        int at = Track.At(start);
        int count = Track.At(length);
        var high = new Biquad(FilterKind.HighPass, 4500.0, 0.7);
        var soft = new Biquad(FilterKind.LowPass, 9000.0, 0.7);
        Span<Phasor> metal = stackalloc Phasor[4];
        ReadOnlySpan<double> tones = [587.0, 845.0, 1253.0, 1669.0];
        for (int i = 0; i < count; i++)
        {
            double t = (double)i / Track.Rate;
            float ring = 0f;
            for (int m = 0; m < metal.Length; m++)
            {
                double p = metal[m].Next(tones[m]);
                ring += Oscillator.Square(p, metal[m].Step);
            }

            float x = (noise.Next() * 0.8f) + (ring * 0.15f);
            float amp = Envelope.Decay(t, 0.002, length / 4.0) * Envelope.Gate(t, 0.0, length, length / 3.0);
            track.Add(at + i, soft.Process(high.Process(x)) * amp * gain);
        }
    }

    /// <summary>Air rushing past: noise through a band that sweeps from one frequency to another.</summary>
    public static void Swoosh(Track track, double start, double length, double fromHz, double toHz, float gain, SynthNoise noise)
    {
        int at = Track.At(start);
        int count = Track.At(length);
        var band = new Biquad(FilterKind.BandPass, fromHz, 1.2);
        for (int i = 0; i < count; i++)
        {
            double t = (double)i / Track.Rate;
            if (i % 32 == 0)
            {
                band.Tune(FilterKind.BandPass, fromHz * Math.Pow(toHz / fromHz, t / length), 1.2);
            }

            track.Add(at + i, band.Process(noise.Next()) * Envelope.Swell(t, length) * gain);
        }
    }

    /// <summary>A short burst of filtered noise with an exponential decay.</summary>
    public static void Burst(Track track, double start, Biquad filter, double tau, float gain, SynthNoise noise)
    {
        int at = Track.At(start);
        int count = Track.At(tau * 6.0);
        for (int i = 0; i < count; i++)
        {
            double t = (double)i / Track.Rate;
            float env = Envelope.Decay(t, 0.0008, tau) * Envelope.Gate(t, 0.0, tau * 6.0, tau * 2.0);
            track.Add(at + i, filter.Process(noise.Next()) * env * gain);
        }
    }
}
