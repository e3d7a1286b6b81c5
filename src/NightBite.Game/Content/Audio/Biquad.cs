namespace NightBite.Game.Content.Audio;

/// <summary>A second-order filter (low, high or band pass) that can be retuned while it runs.</summary>
internal struct Biquad
{
    private float b0, b1, b2, a1, a2, z1, z2;

    /// <summary>A filter of the given shape at a corner or centre frequency and quality.</summary>
    public Biquad(FilterKind kind, double hz, double q) => Tune(kind, hz, q);

    /// <summary>Changes the response without clearing the filter's memory, for sweeps.</summary>
    public void Tune(FilterKind kind, double hz, double q)
    {
        double f = Math.Clamp(hz, 10.0, Track.Rate * 0.45);
        double w = 2.0 * Math.PI * f / Track.Rate;
        double cos = Math.Cos(w);
        double alpha = Math.Sin(w) / (2.0 * Math.Max(q, 0.05));
        double a0 = 1.0 + alpha;
        (double n0, double n1, double n2) = kind switch
        {
            FilterKind.LowPass => ((1.0 - cos) / 2.0, 1.0 - cos, (1.0 - cos) / 2.0),
            FilterKind.HighPass => ((1.0 + cos) / 2.0, -(1.0 + cos), (1.0 + cos) / 2.0),
            _ => (alpha, 0.0, -alpha),
        };
        b0 = (float)(n0 / a0);
        b1 = (float)(n1 / a0);
        b2 = (float)(n2 / a0);
        a1 = (float)(-2.0 * cos / a0);
        a2 = (float)((1.0 - alpha) / a0);
    }

    /// <summary>Filters one sample.</summary>
    public float Process(float x)
    {
        float y = (b0 * x) + z1;
        z1 = (b1 * x) - (a1 * y) + z2;
        z2 = (b2 * x) - (a2 * y);
        return y;
    }

    /// <summary>Filters a buffer in place.</summary>
    public void Process(Span<float> samples)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = Process(samples[i]);
        }
    }

    /// <summary>Filters a buffer that repeats end to start, so the result loops without a seam.</summary>
    public void ProcessLooped(float[] samples)
    {
        // A first pass leaves the filter in the state the loop's end hands to its start.
        for (int i = 0; i < samples.Length; i++)
        {
            Process(samples[i]);
        }

        Process(samples.AsSpan());
    }
}
