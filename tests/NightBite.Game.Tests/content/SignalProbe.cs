using NightBite.Game.Content.Audio;

namespace NightBite.Game.Tests.Content;

/// <summary>Measurements of a clip's samples: levels, steps and the power at chosen frequencies.</summary>
internal static class SignalProbe
{
    public static float Peak(float[] s)
    {
        float peak = 0f;
        foreach (float x in s)
        {
            peak = Math.Max(peak, Math.Abs(x));
        }

        return peak;
    }

    public static double Mean(float[] s)
    {
        double sum = 0.0;
        foreach (float x in s)
        {
            sum += x;
        }

        return sum / s.Length;
    }

    public static double Rms(float[] s, int start, int count)
    {
        double sum = 0.0;
        for (int i = start; i < start + count; i++)
        {
            sum += (double)s[i] * s[i];
        }

        return Math.Sqrt(sum / count);
    }

    /// <summary>RMS of the loudest 2048-sample stretch.</summary>
    public static double LoudestRms(float[] s)
    {
        int window = Math.Min(2048, s.Length);
        double loudest = 0.0;
        for (int start = 0; start + window <= s.Length; start += 256)
        {
            loudest = Math.Max(loudest, Rms(s, start, window));
        }

        return loudest;
    }

    /// <summary>RMS per consecutive block of <paramref name="block"/> samples.</summary>
    public static double[] Envelope(float[] s, int block)
    {
        var env = new double[s.Length / block];
        for (int b = 0; b < env.Length; b++)
        {
            env[b] = Rms(s, b * block, block);
        }

        return env;
    }

    /// <summary>Power of the signal at one frequency (Goertzel), normalised by length.</summary>
    public static double Power(float[] s, double hz, int rate)
    {
        double coeff = 2.0 * Math.Cos(2.0 * Math.PI * hz / rate);
        double s1 = 0.0, s2 = 0.0;
        foreach (float x in s)
        {
            double s0 = x + (coeff * s1) - s2;
            s2 = s1;
            s1 = s0;
        }

        return ((s1 * s1) + (s2 * s2) - (coeff * s1 * s2)) / ((double)s.Length * s.Length);
    }

    /// <summary>Mean power over evenly spaced probe frequencies from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static double BandPower(float[] s, double from, double to, double step, int rate)
    {
        double sum = 0.0;
        int n = 0;
        for (double hz = from; hz <= to; hz += step, n++)
        {
            sum += Power(s, hz, rate);
        }

        return sum / n;
    }

    /// <summary>The probe frequency with the most power.</summary>
    public static double StrongestFrequency(float[] s, double from, double to, double step, int rate)
    {
        double best = from, bestPower = -1.0;
        for (double hz = from; hz <= to; hz += step)
        {
            double p = Power(s, hz, rate);
            if (p > bestPower)
            {
                (best, bestPower) = (hz, p);
            }
        }

        return best;
    }

    /// <summary>
    /// How far each sample strays from a linear prediction out of the <paramref name="order"/> before it,
    /// reading the clip as a loop; a click stands out as a large error.
    /// </summary>
    public static double[] PredictionError(float[] s, int order)
    {
        int n = s.Length;
        var r = new double[order + 1];
        for (int lag = 0; lag <= order; lag++)
        {
            for (int i = lag; i < n; i++)
            {
                r[lag] += (double)s[i] * s[i - lag];
            }
        }

        r[0] *= 1.0 + 1e-9;
        // Levinson-Durbin recursion for the predictor coefficients.
        var a = new double[order + 1];
        var previous = new double[order + 1];
        double error = r[0];
        for (int m = 1; m <= order; m++)
        {
            double k = r[m];
            for (int j = 1; j < m; j++)
            {
                k -= previous[j] * r[m - j];
            }

            k /= error;
            a[m] = k;
            for (int j = 1; j < m; j++)
            {
                a[j] = previous[j] - (k * previous[m - j]);
            }

            error *= 1.0 - (k * k);
            Array.Copy(a, previous, order + 1);
        }

        var e = new double[n];
        for (int i = 0; i < n; i++)
        {
            double predicted = 0.0;
            for (int j = 1; j <= order; j++)
            {
                int at = i - j;
                predicted += a[j] * s[at < 0 ? at + n : at];
            }

            e[i] = s[i] - predicted;
        }

        return e;
    }
}
