/*
 * Builds the impact and hiss clips as raw sample arrays. Each method creates a Track and
 * fixed-seed noise, then layers Percussion helpers, hand-written oscillator loops or both at set
 * times. Layers meant to be heard as one hit share a start time, so those times must be moved
 * together. Where a room is used, it is applied last, over the finished mix, and the same sample
 * array is returned.
 */
namespace NightBite.Game.Content.Audio;

/// <summary>Impacts and hisses: claps, punch, steps, the spray, the sting, the shot and the swatted mosquito.</summary>
internal static class HitSounds
{
    /// <summary>The girl's clap at the mosquito, with a bit of the bedroom in it.</summary>
    public static float[] Clap()
    {
        var track = new Track(0.6);
        var noise = new SynthNoise(41);
        // Two claps at the same instant merge into one: the higher carries the crack and the
        // half-level lower one adds body.
        Percussion.Clap(track, 0.005, 1f, noise, centre: 1250.0, tail: 0.05);
        Percussion.Clap(track, 0.005, 0.5f, noise, centre: 650.0, tail: 0.04);
        Room.Apply(track.Samples, 0.8, 0.35, 0.3f);
        return track.Samples;
    }

    /// <summary>A swing through the air ending in a hard slap.</summary>
    public static float[] SwingClap()
    {
        var track = new Track(0.8);
        var noise = new SynthNoise(42);
        Percussion.Swoosh(track, 0.0, 0.22, 400.0, 2200.0, 0.5f, noise);
        // Both claps start at 0.22 s, the same figure given to the swing, so the slap lands as the
        // swing ends; change these values together.
        Percussion.Clap(track, 0.22, 1f, noise, centre: 1100.0, tail: 0.06);
        Percussion.Clap(track, 0.22, 0.5f, noise, centre: 600.0, tail: 0.04);
        Room.Apply(track.Samples, 0.8, 0.35, 0.25f);
        return track.Samples;
    }

    /// <summary>A punch: a short swing, a low thump and the click of contact.</summary>
    public static float[] Punch()
    {
        var track = new Track(0.55);
        var noise = new SynthNoise(43);
        Percussion.Swoosh(track, 0.0, 0.09, 700.0, 1600.0, 0.15f, noise);
        // The thump and both bursts share 0.08 s so they fuse into one contact, just before the
        // swing's 0.09 s is over.
        Percussion.Kick(track, 0.08, 1f, high: 130.0, low: 42.0, tau: 0.09);
        Percussion.Burst(track, 0.08, new Biquad(FilterKind.LowPass, 400.0, 0.7), 0.04, 0.7f, noise);
        Percussion.Burst(track, 0.08, new Biquad(FilterKind.HighPass, 2500.0, 0.7), 0.004, 0.25f, noise);
        Room.Apply(track.Samples, 0.7, 0.25, 0.1f);
        return track.Samples;
    }

    /// <summary>One soft footstep: the heel's thud and the lighter roll of the toes.</summary>
    public static float[] Step()
    {
        var track = new Track(0.4);
        var noise = new SynthNoise(44);
        Percussion.Kick(track, 0.005, 0.8f, high: 90.0, low: 55.0, tau: 0.045);
        Percussion.Burst(track, 0.005, new Biquad(FilterKind.LowPass, 300.0, 0.7), 0.03, 0.6f, noise);
        // The toes follow the heel by 0.07 s, using the same pair of layers but higher, shorter
        // and quieter.
        Percussion.Kick(track, 0.075, 0.3f, high: 110.0, low: 70.0, tau: 0.02);
        Percussion.Burst(track, 0.075, new Biquad(FilterKind.LowPass, 500.0, 0.7), 0.02, 0.3f, noise);
        return track.Samples;
    }

    /// <summary>The mosquito swatted: its whine sags away and ends in a small splat.</summary>
    public static float[] Swatted()
    {
        var track = new Track(0.8);
        var noise = new SynthNoise(45);
        var phasor = default(Phasor);
        var soft = new Biquad(FilterKind.LowPass, 3000.0, 0.7);
        for (int i = 0; i < Track.At(0.56); i++)
        {
            double t = (double)i / Track.Rate;
            // The whine sags from 620 Hz toward a floor of 124 Hz (620 * 0.2), passing about 306
            // Hz at 0.2 s, with a 4% wobble 18 times a second.
            double hz = 620.0 * (0.2 + (0.8 * Math.Exp(-t / 0.2))) * (1.0 + (0.04 * Oscillator.Sine(18.0 * t)));
            float tone = soft.Process(Oscillator.Saw(phasor.Next(hz), phasor.Step));
            track.Add(i, tone * Envelope.Gate(t, 0.005, 0.56, 0.25) * 0.5f);
        }

        // The splat lands while the whine is still fading: at 0.5 s its gate is down to about
        // 0.15, so the hit covers the end of the tone.
        Percussion.Burst(track, 0.5, new Biquad(FilterKind.LowPass, 1800.0, 0.7), 0.035, 0.7f, noise);
        Percussion.Kick(track, 0.5, 0.4f, high: 200.0, low: 80.0, tau: 0.03);
        return track.Samples;
    }

    /// <summary>The sting: a tiny prick and a short slurp.</summary>
    public static float[] Sting()
    {
        var track = new Track(0.45);
        var noise = new SynthNoise(46);
        Percussion.Burst(track, 0.008, new Biquad(FilterKind.HighPass, 4000.0, 0.7), 0.006, 0.6f, noise);
        // Used by both loops, so the slurp continues from the phase where the prick stopped. No
        // click follows, because Swell starts the slurp from silence.
        var phasor = default(Phasor);
        int at = Track.At(0.01);
        for (int i = 0; i < Track.At(0.02); i++)
        {
            double t = (double)i / Track.Rate;
            track.Add(at + i, Oscillator.Sine(phasor.Next(2400.0)) * Envelope.Decay(t, 0.001, 0.006) * 0.3f);
        }

        const double length = 0.3;
        at = Track.At(0.06);
        var wet = new Biquad(FilterKind.BandPass, 900.0, 1.5);
        for (int i = 0; i < Track.At(length); i++)
        {
            double t = (double)i / Track.Rate;
            double warble = Oscillator.Sine(25.0 * t);
            // Glides from 700 down to 450 Hz while the warble bends it by 8% either way.
            double hz = (700.0 - (250.0 * t / length)) * (1.0 + (0.08 * warble));
            float slurp = (Oscillator.Sine(phasor.Next(hz)) * 0.5f) + (wet.Process(noise.Next()) * 0.3f);
            // The same warble moves loudness between 0.2 and 1, so pitch and level rise together.
            track.Add(at + i, slurp * Envelope.Swell(t, length) * (float)(0.6 + (0.4 * warble)));
        }

        return track.Samples;
    }

    /// <summary>A shot fired: a quick falling "pew".</summary>
    public static float[] Shot()
    {
        var track = new Track(0.32);
        var noise = new SynthNoise(47);
        var phasor = default(Phasor);
        var soft = new Biquad(FilterKind.LowPass, 3500.0, 0.7);
        for (int i = 0; i < Track.At(0.3); i++)
        {
            double t = (double)i / Track.Rate;
            // Starts at 1800 Hz and drops quickly toward 300, reaching about 852 Hz after 0.045 s.
            double hz = 300.0 + (1500.0 * Math.Exp(-t / 0.045));
            double phase = phasor.Next(hz);
            // Square and sine read one phase, so they stay in step however fast the pitch falls.
            float tone = (0.7f * soft.Process(Oscillator.Square(phase, phasor.Step))) + (0.5f * Oscillator.Sine(phase));
            // The decay alone would still be near 0.04 at 0.3 s; the gate, with no attack of its
            // own, fades that remainder to zero.
            track.Add(i, tone * Envelope.Decay(t, 0.003, 0.09) * Envelope.Gate(t, 0.0, 0.3, 0.1));
        }

        Percussion.Burst(track, 0.002, new Biquad(FilterKind.BandPass, 1200.0, 0.8), 0.02, 0.25f, noise);
        return track.Samples;
    }

    /// <summary>The spray can: a bright hiss that starts with a spit and tails off.</summary>
    public static float[] Spray()
    {
        const double length = 1.3;
        // The extra 0.05 s makes room for the 0.01 s offset at which the hiss is written and
        // leaves 0.04 s of silence after it.
        var track = new Track(length + 0.05);
        var noise = new SynthNoise(48);
        var high = new Biquad(FilterKind.HighPass, 2500.0, 0.7);
        var nozzle = new Biquad(FilterKind.BandPass, 6000.0, 0.6);
        var soft = new Biquad(FilterKind.LowPass, 9500.0, 0.7);
        for (int i = 0; i < Track.At(length); i++)
        {
            double t = (double)i / Track.Rate;
            float hissed = high.Process(noise.Next());
            // The nozzle band is fed from the already high-passed noise and mixed back with it, so
            // it adds a peak without bringing the lows back.
            float hiss = soft.Process((hissed * 0.6f) + (nozzle.Process(hissed) * 0.8f));
            // A gain boost that climbs from 1 to 1.4 in 5 ms and then relaxes toward 1, down to
            // about 1.15 after another 30 ms.
            float spit = 1f + (0.4f * Envelope.Decay(t, 0.005, 0.03));
            float flutter = 1f + (0.05f * Oscillator.Sine(11.0 * t));
            track.Add(Track.At(0.01) + i, hiss * Envelope.Gate(t, 0.05, length, 0.3) * spit * flutter);
        }

        return track.Samples;
    }
}
