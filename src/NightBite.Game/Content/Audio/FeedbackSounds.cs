namespace NightBite.Game.Content.Audio;

/// <summary>Short answers to what the player does: a swat's whoosh, a bite landing, the meter filling and draining, a coin.</summary>
internal static class FeedbackSounds
{
    /// <summary>Air rushing past as her hand swats at the mosquito.</summary>
    public static float[] Whoosh()
    {
        var track = new Track(0.45);
        var noise = new SynthNoise(61);
        Percussion.Swoosh(track, 0.0, 0.3, 300.0, 1800.0, 0.9f, noise);
        Percussion.Swoosh(track, 0.05, 0.25, 1200.0, 500.0, 0.4f, noise);
        return track.Samples;
    }

    /// <summary>A bite landing: a soft pop with a warm low drop under it.</summary>
    public static float[] BiteLand()
    {
        var track = new Track(0.5);
        var noise = new SynthNoise(62);
        Percussion.Kick(track, 0.003, 0.8f, high: 420.0, low: 160.0, tau: 0.05);
        Percussion.Burst(track, 0.003, new Biquad(FilterKind.BandPass, 1800.0, 3.0), 0.01, 0.5f, noise);
        Instruments.MusicBox(track, 0.04, Oscillator.Hz(76), 0.18, 0.35f);
        return track.Samples;
    }

    /// <summary>One gulp of the meter filling; it plays at every quarter of the meter.</summary>
    public static float[] Gulp()
    {
        var track = new Track(0.18);
        var glide = default(Phasor);
        for (int i = 0; i < Track.At(0.14); i++)
        {
            double t = (double)i / Track.Rate;
            double hz = 240.0 + (520.0 * t / 0.14);
            track.Add(i, 0.6f * Oscillator.Sine(glide.Next(hz)) * Envelope.Gate(t, 0.01, 0.14, 0.04));
        }

        return track.Samples;
    }

    /// <summary>The meter draining after the button is let go: a falling, fading glide.</summary>
    public static float[] Drain()
    {
        var track = new Track(0.5);
        var glide = default(Phasor);
        for (int i = 0; i < Track.At(0.45); i++)
        {
            double t = (double)i / Track.Rate;
            double hz = 620.0 - (420.0 * t / 0.45);
            track.Add(i, 0.45f * Oscillator.Triangle(glide.Next(hz)) * Envelope.Gate(t, 0.01, 0.45, 0.12));
        }

        return track.Samples;
    }

    /// <summary>A coin reaching the counter: two bright quick notes.</summary>
    public static float[] Coin()
    {
        var track = new Track(0.4);
        Instruments.Bell(track, 0.003, Oscillator.Hz(95), 0.08, 0.6f);
        Instruments.Bell(track, 0.06, Oscillator.Hz(100), 0.2, 0.7f);
        return track.Samples;
    }
}
