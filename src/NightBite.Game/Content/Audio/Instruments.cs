namespace NightBite.Game.Content.Audio;

/// <summary>Pitched voices for the music and the jingles; each adds one note into a track.</summary>
internal static class Instruments
{
    private static readonly double[] BellRatios = [1.0, 2.76, 5.40, 8.93];
    private static readonly float[] BellLevels = [1f, 0.45f, 0.22f, 0.1f];
    private static readonly double[] BoxRatios = [1.0, 2.0, 3.0, 5.93];
    private static readonly float[] BoxLevels = [1f, 0.25f, 0.08f, 0.06f];
    private static readonly float[] PadWave = Oscillator.Table(
        p => (float)(Math.Sin(2.0 * Math.PI * p) + (0.22 * Math.Sin(4.0 * Math.PI * p)) + (0.08 * Math.Sin(6.0 * Math.PI * p))));

    // A second harmonic and gentle saturation let the bass be heard on small speakers.
    private static readonly float[] BassWave = Oscillator.Table(
        p => (float)Math.Tanh(1.4 * (Math.Sin(2.0 * Math.PI * p) + (0.25 * Math.Sin(4.0 * Math.PI * p)))));

    /// <summary>A soft electric piano: a sine whose brightness fades after the strike.</summary>
    public static void EPiano(Track track, double start, double hz, double length, float gain)
    {
        const double release = 0.25;
        int at = Track.At(start);
        int count = Track.At(length + release);
        var brightness = new Decay(0.0, 0.2);
        var decay = new Decay(0.004, 0.9);
        for (int i = 0; i < count; i++)
        {
            double t = (double)i / Track.Rate;
            double index = (1.1 * brightness.Next()) + 0.12;
            double carrier = (hz * t) + (index * Oscillator.Sine(hz * t) / (2.0 * Math.PI));
            float amp = decay.Next() * Envelope.Gate(t, 0.0, length + release, release);
            track.Add(at + i, Oscillator.Sine(carrier) * amp * gain);
        }
    }

    /// <summary>A warm pad: three slightly detuned voices with a few soft harmonics and slow edges.</summary>
    public static void Pad(Track track, double start, double hz, double length, float gain)
    {
        int at = Track.At(start);
        int count = Track.At(length);
        for (int i = 0; i < count; i++)
        {
            double t = (double)i / Track.Rate;
            float sum = 0f;
            for (int v = -1; v <= 1; v++)
            {
                sum += Oscillator.Lookup(PadWave, hz * (1.0 + (0.003 * v)) * t);
            }

            track.Add(at + i, sum * gain * 0.33f * Envelope.Gate(t, 0.4, length, 0.7));
        }
    }

    /// <summary>A round bass note that settles from its strike to a steady level.</summary>
    public static void Bass(Track track, double start, double hz, double length, float gain, double tau = 0.5)
    {
        int at = Track.At(start);
        int count = Track.At(length);
        var decay = new Decay(0.006, tau);
        for (int i = 0; i < count; i++)
        {
            double t = (double)i / Track.Rate;
            float amp = (0.55f + (0.45f * decay.Next())) * Envelope.Gate(t, 0.006, length, 0.06);
            track.Add(at + i, Oscillator.Lookup(BassWave, hz * t) * amp * gain);
        }
    }

    /// <summary>A plucked synth chord tone: two detuned saws through a closing low pass.</summary>
    public static void Pluck(Track track, double start, double hz, double length, float gain, double brightness)
    {
        int at = Track.At(start);
        int count = Track.At(length);
        var a = default(Phasor);
        var b = new Phasor { Phase = 0.37 };
        var filter = new Biquad(FilterKind.LowPass, brightness, 0.9);
        var decay = new Decay(0.003, 0.2);
        for (int i = 0; i < count; i++)
        {
            double t = (double)i / Track.Rate;
            if (i % 32 == 0)
            {
                filter.Tune(FilterKind.LowPass, 350.0 + (brightness * Math.Exp(-t / 0.09)), 0.9);
            }

            double pa = a.Next(hz);
            double pb = b.Next(hz * 1.006);
            float raw = 0.5f * (Oscillator.Saw(pa, a.Step) + Oscillator.Saw(pb, b.Step));
            float amp = decay.Next() * Envelope.Gate(t, 0.0, length, 0.04);
            track.Add(at + i, filter.Process(raw) * amp * gain);
        }
    }

    /// <summary>A bell: inharmonic partials, the higher ones dying sooner.</summary>
    public static void Bell(Track track, double start, double hz, double decay, float gain) =>
        Partials(track, start, hz, decay, gain, BellRatios, BellLevels);

    /// <summary>A music-box tine: a clear tone with a quick metallic edge.</summary>
    public static void MusicBox(Track track, double start, double hz, double decay, float gain) =>
        Partials(track, start, hz, decay, gain, BoxRatios, BoxLevels);

    private static void Partials(Track track, double start, double hz, double decay, float gain, double[] ratios, float[] levels)
    {
        int at = Track.At(start);
        int rise = Track.At(0.002);
        for (int p = 0; p < ratios.Length; p++)
        {
            double f = hz * ratios[p];
            if (f > Track.Rate * 0.45)
            {
                break;
            }

            // Higher partials die sooner; each stops once it is well below hearing, fading over its last time constant.
            double tau = decay / (1.0 + (p * 0.8));
            int count = Track.At(tau * 4.0);
            int fall = Track.At(tau);
            float shrink = (float)Math.Exp(-1.0 / (tau * Track.Rate));
            float level = levels[p] * gain;
            float amp = 1f;
            for (int i = 0; i < count; i++)
            {
                float shape = amp;
                if (i < rise)
                {
                    shape = (float)Envelope.Smooth((double)i / rise);
                }
                else
                {
                    amp *= shrink;
                }

                if (count - i < fall)
                {
                    shape *= (float)Envelope.Smooth((double)(count - i) / fall);
                }

                track.Add(at + i, Oscillator.Sine(f * i / Track.Rate) * level * shape);
            }
        }
    }
}
