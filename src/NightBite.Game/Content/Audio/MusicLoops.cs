namespace NightBite.Game.Content.Audio;

/// <summary>
/// The two music loops: a slow, sleepy tune under the levels and the livelier dance music of the radio. Each
/// loop is a whole number of bars, tempo chosen so a beat is a whole number of samples, and every note's
/// tail wraps round into the start.
/// </summary>
internal static class MusicLoops
{
    // Four-note chords (lowest first) and their bass roots, one chord a bar.
    private static readonly int[][] NightChords = [[53, 57, 60, 64], [52, 55, 59, 62], [50, 53, 57, 60], [55, 59, 62, 64]];
    private static readonly int[] NightRoots = [41, 40, 38, 43];

    // The night tune: beat, note, length in beats.
    private static readonly (double Beat, int Note, double Beats)[] NightTune =
    [
        (0, 76, 1.5), (1.5, 72, 0.5), (2, 69, 1), (3, 72, 1),
        (4, 74, 1.5), (5.5, 71, 0.5), (6, 67, 1), (7, 71, 1),
        (8, 72, 1.5), (9.5, 69, 0.5), (10, 65, 1), (11, 69, 1),
        (12, 71, 1), (13, 74, 1), (14, 79, 1.5), (15.5, 77, 0.5),
    ];

    private static readonly int[][] DanceChords = [[57, 60, 64], [53, 57, 60], [55, 60, 64], [55, 59, 62]];
    private static readonly int[] DanceRoots = [45, 41, 48, 43];

    // The riff of the second half, as chord-tone steps per eighth (-1 rests), one octave above the chord.
    private static readonly int[] DanceRiff = [2, -1, 1, 2, -1, 0, 1, -1];

    /// <summary>The calm background music of the levels, 84 beats a minute, four bars.</summary>
    public static float[] Night()
    {
        const int beatSamples = 15750;
        double beat = (double)beatSamples / Track.Rate;
        var track = new Track(beatSamples * 16, loops: true);
        var noise = new SynthNoise(21);
        for (int bar = 0; bar < 4; bar++)
        {
            double at = bar * 4 * beat;
            foreach (int note in NightChords[bar])
            {
                Instruments.Pad(track, at, Oscillator.Hz(note), (4 * beat) + 0.6, 0.08f);
            }

            for (int k = 0; k < 3; k++)
            {
                Instruments.EPiano(track, at, Oscillator.Hz(NightChords[bar][k + 1]), 1.2 * beat, 0.05f);
                Instruments.EPiano(track, at + (2.5 * beat), Oscillator.Hz(NightChords[bar][k + 1]), 1.2 * beat, 0.04f);
            }

            Instruments.Bass(track, at, Oscillator.Hz(NightRoots[bar]), 2.4 * beat, 0.22f);
            Instruments.Bass(track, at + (2.5 * beat), Oscillator.Hz(NightRoots[bar] + 7), 1.4 * beat, 0.18f);
        }

        foreach ((double b, int note, double beats) in NightTune)
        {
            Instruments.MusicBox(track, b * beat, Oscillator.Hz(note), 0.2 + (0.25 * beats), 0.12f);
        }

        for (int b = 0; b < 16; b++)
        {
            if (b % 2 == 0)
            {
                Percussion.Kick(track, b * beat, 0.3f, high: 110.0, low: 45.0, tau: 0.13);
            }
            else
            {
                Percussion.Clap(track, b * beat, 0.06f, noise, centre: 1800.0, tail: 0.04);
            }

            Percussion.Hat(track, b * beat, 0.025f, noise, tau: 0.03, attack: 0.008);
            Percussion.Hat(track, (b + 0.5) * beat, 0.04f, noise, tau: 0.035, attack: 0.008);
        }

        return track.Samples;
    }

    /// <summary>The radio's dance music, 120 beats a minute, eight bars; the riff joins in the second half.</summary>
    public static float[] Dance()
    {
        const int beatSamples = 11025;
        double beat = (double)beatSamples / Track.Rate;
        // The backing repeats after four bars, so it is rendered once as a loop of its own and laid down twice.
        var backing = new Track(beatSamples * 16, loops: true);
        var noise = new SynthNoise(22);
        for (int bar = 0; bar < 4; bar++)
        {
            double at = bar * 4 * beat;
            for (int e = 0; e < 8; e++)
            {
                double t = at + (e * 0.5 * beat);
                bool off = e % 2 == 1;
                Instruments.Bass(backing, t, Oscillator.Hz(DanceRoots[bar] + (off ? 12 : 0)), 0.22, off ? 0.16f : 0.22f, tau: 0.1);
                if (off)
                {
                    foreach (int note in DanceChords[bar])
                    {
                        Instruments.Pluck(backing, t, Oscillator.Hz(note), 0.24, 0.07f, 2600.0);
                    }
                }
            }

            for (int b = 0; b < 4; b++)
            {
                double t = at + (b * beat);
                Percussion.Kick(backing, t, 0.45f, high: 150.0, low: 50.0, tau: 0.14);
                if (b % 2 == 1)
                {
                    Percussion.Clap(backing, t, 0.22f, noise, centre: 1500.0, tail: 0.05);
                }

                Percussion.Hat(backing, t + (0.5 * beat), 0.09f, noise, tau: 0.07);
                Percussion.Hat(backing, t + (0.25 * beat), 0.03f, noise, tau: 0.02);
                Percussion.Hat(backing, t + (0.75 * beat), 0.03f, noise, tau: 0.02);
            }
        }

        var track = new Track(beatSamples * 32, loops: true);
        track.Mix(backing.Samples, 0, 1f);
        track.Mix(backing.Samples, backing.Length, 1f);
        for (int bar = 4; bar < 8; bar++)
        {
            for (int e = 0; e < 8; e++)
            {
                if (DanceRiff[e] < 0)
                {
                    continue;
                }

                double t = (bar * 4 * beat) + (e * 0.5 * beat);
                double hz = Oscillator.Hz(DanceChords[bar % 4][DanceRiff[e]] + 12);
                Instruments.Pluck(track, t, hz, 0.2, 0.06f, 3200.0);
                Instruments.MusicBox(track, t, hz * 2.0, 0.18, 0.04f);
            }
        }

        return track.Samples;
    }
}
