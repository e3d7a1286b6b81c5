namespace NightBite.Game.Content.Audio;

/// <summary>Waveforms by phase (in cycles); saw and square are band-limited so high notes do not alias.</summary>
internal static class Oscillator
{
    /// <summary>The frequency of a MIDI note number (69 is the A at 440 Hz).</summary>
    public static double Hz(int midi) => 440.0 * Math.Pow(2.0, (midi - 69) / 12.0);

    private const int TableSize = 4096;

    // Synthesis calls the sine tens of millions of times; an interpolated table keeps the whole bank quick.
    private static readonly float[] SineTable = Table(phase => (float)Math.Sin(2.0 * Math.PI * phase));

    /// <summary>A sine starting at zero.</summary>
    public static float Sine(double phase) => Lookup(SineTable, phase);

    /// <summary>One cycle of a waveform, sampled into a table that <see cref="Lookup"/> plays.</summary>
    public static float[] Table(Func<double, float> cycle)
    {
        var table = new float[TableSize + 1];
        for (int i = 0; i <= TableSize; i++)
        {
            table[i] = cycle((double)i / TableSize);
        }

        return table;
    }

    /// <summary>The value of a one-cycle table at a phase, interpolated.</summary>
    public static float Lookup(float[] table, double phase)
    {
        double x = (phase - Math.Floor(phase)) * TableSize;
        int i = (int)x;
        float frac = (float)(x - i);
        return table[i] + (frac * (table[i + 1] - table[i]));
    }

    /// <summary>A rising saw starting at zero.</summary>
    public static float Saw(double phase, double step) => (float)((2.0 * phase) - 1.0 - Blep(phase, step));

    /// <summary>A pulse wave high for the first <paramref name="width"/> of each cycle.</summary>
    public static float Square(double phase, double step, double width = 0.5)
    {
        double naive = phase < width ? 1.0 : -1.0;
        double falling = phase - width;
        falling -= Math.Floor(falling);
        return (float)(naive + Blep(phase, step) - Blep(falling, step));
    }

    /// <summary>A triangle starting at zero and rising.</summary>
    public static float Triangle(double phase)
    {
        double shifted = phase + 0.25;
        shifted -= Math.Floor(shifted);
        return (float)(1.0 - (4.0 * Math.Abs(shifted - 0.5)));
    }

    // Smooths the jump of a discontinuity over the two samples around it.
    private static double Blep(double t, double dt)
    {
        if (dt <= 0.0)
        {
            return 0.0;
        }

        if (t < dt)
        {
            t /= dt;
            return t + t - (t * t) - 1.0;
        }

        if (t > 1.0 - dt)
        {
            t = (t - 1.0) / dt;
            return (t * t) + t + t + 1.0;
        }

        return 0.0;
    }
}
