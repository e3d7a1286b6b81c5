/*
 * Renders short, non-looping cues into sample buffers. Each public method makes its own Track with
 * a length in seconds, mixes voices into it at start times in seconds and returns its samples; the
 * class has no fields, so one cue leaves nothing behind for the next. Bells, chords and knocks
 * come from Instruments and Percussion, while Click, Beep and Wah compute their tones sample by
 * sample, offset by Track.At(start). A voice moved later or made longer has to be checked against
 * its Track's length.
 */
namespace NightBite.Game.Content.Audio;

/// <summary>Signals: the ding, banners, the win and fail stingers, the upgrade jingle, clicks and switches.</summary>
internal static class CueSounds
{
    /// <summary>A clear little bell.</summary>
    public static float[] Ding()
    {
        var track = new Track(1.3);
        Instruments.Bell(track, 0.003, Oscillator.Hz(84), 0.3, 1f);
        return track.Samples;
    }

    /// <summary>Two rising chime notes for a banner.</summary>
    public static float[] Banner()
    {
        var track = new Track(0.9);
        Instruments.MusicBox(track, 0.003, Oscillator.Hz(79), 0.22, 0.8f);
        Instruments.MusicBox(track, 0.11, Oscillator.Hz(84), 0.25, 0.9f);
        // Doubles the second chime at the same start and pitch, so a change to either must be made
        // to both.
        Instruments.Bell(track, 0.11, Oscillator.Hz(84), 0.18, 0.25f);
        return track.Samples;
    }

    /// <summary>The level won: a quick rising arpeggio into a bright held chord.</summary>
    public static float[] Win()
    {
        var track = new Track(2.0);
        var noise = new SynthNoise(51);
        int[] run = [72, 76, 79];
        for (int k = 0; k < run.Length; k++)
        {
            // Both voices share one start, 0.003, 0.103 then 0.203 s, so the run is over before
            // the chord at 0.32 s.
            Instruments.Pluck(track, 0.003 + (k * 0.1), Oscillator.Hz(run[k]), 0.3, 0.5f, 3000.0);
            Instruments.MusicBox(track, 0.003 + (k * 0.1), Oscillator.Hz(run[k]), 0.3, 0.4f);
        }

        int[] chord = [72, 76, 79, 84];
        foreach (int note in chord)
        {
            Instruments.EPiano(track, 0.32, Oscillator.Hz(note), 1.1, 0.3f);
        }

        for (int k = 0; k < 3; k++)
        {
            // Replays the run twelve note numbers up, 84, 88 and 91, starting just after the
            // chord.
            Instruments.MusicBox(track, 0.35 + (k * 0.07), Oscillator.Hz(84 + run[k] - 72), 0.3, 0.25f);
        }

        Percussion.Cymbal(track, 0.32, 1.2, 0.15f, noise);
        return track.Samples;
    }

    /// <summary>The level failed: a drooping "wah-wah-wah-waah".</summary>
    public static float[] Fail()
    {
        var track = new Track(2.2);
        int[] notes = [67, 66, 65];
        for (int k = 0; k < notes.Length; k++)
        {
            // Notes start 0.35 s apart and last 0.32 s, leaving a 0.03 s gap that keeps each "wah"
            // separate.
            Wah(track, 0.003 + (k * 0.35), Oscillator.Hz(notes[k]), 0.32, 0f);
        }

        // The third note ends at 1.023 s, so this one enters clear of it and stops at 2.11 s,
        // inside the 2.2 s track. It alone has vibrato.
        Wah(track, 1.06, Oscillator.Hz(64), 1.05, 0.025);
        return track.Samples;
    }

    /// <summary>An upgrade bought: a sparkling run up.</summary>
    public static float[] LevelUp()
    {
        var track = new Track(1.2);
        int[] run = [72, 76, 79, 84, 88];
        for (int k = 0; k < run.Length; k++)
        {
            double at = 0.003 + (k * 0.065);
            Instruments.MusicBox(track, at, Oscillator.Hz(run[k]), 0.3, 0.6f);
            Instruments.Pluck(track, at, Oscillator.Hz(run[k]), 0.15, 0.3f, 2500.0);
        }

        // Lands about one 0.065 s step after the last run note at 0.263 s, so it finishes the run
        // in time.
        Instruments.Bell(track, 0.33, Oscillator.Hz(96), 0.35, 0.35f);
        return track.Samples;
    }

    /// <summary>A light button click.</summary>
    public static float[] Click()
    {
        var track = new Track(0.07);
        var noise = new SynthNoise(52);
        // Each tone needs its own phasor, because a phasor carries one running phase from sample
        // to sample.
        var high = default(Phasor);
        var low = default(Phasor);
        int at = Track.At(0.002);
        for (int i = 0; i < Track.At(0.06); i++)
        {
            double t = (double)i / Track.Rate;
            float tone = (Oscillator.Sine(high.Next(1900.0)) * Envelope.Decay(t, 0.0005, 0.006))
                + (0.5f * Oscillator.Sine(low.Next(700.0)) * Envelope.Decay(t, 0.0005, 0.012));
            track.Add(at + i, tone);
        }

        Percussion.Burst(track, 0.002, new Biquad(FilterKind.HighPass, 3000.0, 0.7), 0.002, 0.3f, noise);
        return track.Samples;
    }

    /// <summary>A switch flipped or a latch opened: a sharp click and a lower clack.</summary>
    public static float[] Switch()
    {
        var track = new Track(0.35);
        var noise = new SynthNoise(53);
        Percussion.Burst(track, 0.005, new Biquad(FilterKind.BandPass, 2500.0, 6.0), 0.006, 1f, noise);
        Percussion.Burst(track, 0.005, new Biquad(FilterKind.HighPass, 3000.0, 0.7), 0.002, 0.3f, noise);
        Percussion.Burst(track, 0.06, new Biquad(FilterKind.BandPass, 1100.0, 5.0), 0.012, 0.8f, noise);
        Percussion.Kick(track, 0.06, 0.5f, high: 220.0, low: 120.0, tau: 0.03);
        return track.Samples;
    }

    /// <summary>An appliance answering a touch: two quick electronic beeps.</summary>
    public static float[] Beeps()
    {
        var track = new Track(0.42);
        Beep(track, 0.01, Oscillator.Hz(88), 0.09);
        Beep(track, 0.15, Oscillator.Hz(93), 0.12);
        return track.Samples;
    }

    /// <summary>
    /// Takes the phase once per sample and reuses it times three, so the overtone stays locked to
    /// the main tone; a second Next call would advance the phasor twice.
    /// </summary>
    private static void Beep(Track track, double start, double hz, double length)
    {
        int at = Track.At(start);
        var phasor = default(Phasor);
        for (int i = 0; i < Track.At(length); i++)
        {
            double t = (double)i / Track.Rate;
            double phase = phasor.Next(hz);
            float tone = Oscillator.Sine(phase) + (0.2f * Oscillator.Sine(3.0 * phase));
            track.Add(at + i, tone * Envelope.Gate(t, 0.005, length, 0.02));
        }
    }

    // A muted brass note that opens and closes its filter once, sagging a little in pitch.
    private static void Wah(Track track, double start, double hz, double length, double vibrato)
    {
        int at = Track.At(start);
        var phasor = default(Phasor);
        var mouth = new Biquad(FilterKind.LowPass, 400.0, 2.0);
        for (int i = 0; i < Track.At(length); i++)
        {
            double t = (double)i / Track.Rate;
            // Retunes every 32 samples to spare the trigonometry in Tune, which keeps the filter's
            // memory, so the sweep runs on without a restart. It also fires at sample 0. A swell
            // of 0 gives 400 Hz, a swell of 1 gives 1800 Hz.
            if (i % 32 == 0)
            {
                mouth.Tune(FilterKind.LowPass, 400.0 + (1400.0 * Envelope.Swell(t, length)), 2.0);
            }

            // The sag grows evenly to 3% at the note's end, 1.5% half way; a vibrato of 0.025
            // sways the pitch 2.5% either way, five times a second.
            double f = hz * (1.0 - (0.03 * t / length)) * (1.0 + (vibrato * Oscillator.Sine(5.0 * t)));
            // Arguments run left to right, so Next has taken this sample's pitch before Step is
            // read.
            float raw = Oscillator.Saw(phasor.Next(f), phasor.Step);
            track.Add(at + i, mouth.Process(raw) * Envelope.Gate(t, 0.02, length, 0.08) * 0.6f);
        }
    }
}
