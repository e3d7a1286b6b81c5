namespace NightBite.Game.Content.Audio;

/// <summary>
/// The last pass over every clip: no DC, no clicks at the ends of one-shots, a common loudness and a soft
/// ceiling, so no clip is harsher or louder than its neighbours.
/// </summary>
internal static class Mastering
{
    /// <summary>No sample reaches beyond this.</summary>
    public const float Ceiling = 0.9f;

    // Loudness is measured over windows this long, so a short hit is judged by its body, not its silence.
    private const int Window = 2048;
    private const float Knee = 0.6f;

    /// <summary>Finishes a one-shot: removes DC, fades both ends, brings it to <paramref name="loudness"/> RMS and limits it.</summary>
    public static float[] OneShot(float[] samples, float loudness, double fadeIn = 0.004, double fadeOut = 0.03)
    {
        var blocker = new OnePole(20.0);
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = blocker.High(samples[i]);
        }

        RemoveMean(samples);
        Fade(samples, Track.At(fadeIn), Track.At(fadeOut));
        Scale(samples, loudness / LoudestWindow(samples));
        Limit(samples);
        return samples;
    }

    /// <summary>Finishes a loop: removes DC and brings it to <paramref name="loudness"/> RMS; nothing here changes the seam.</summary>
    public static float[] Loop(float[] samples, float loudness)
    {
        RemoveMean(samples);
        Scale(samples, loudness / Rms(samples, 0, samples.Length));
        Limit(samples);
        return samples;
    }

    private static void RemoveMean(float[] samples)
    {
        double sum = 0.0;
        foreach (float s in samples)
        {
            sum += s;
        }

        float mean = (float)(sum / samples.Length);
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] -= mean;
        }
    }

    private static void Fade(float[] samples, int fadeIn, int fadeOut)
    {
        int n = samples.Length;
        fadeIn = Math.Clamp(fadeIn, 1, n / 2);
        fadeOut = Math.Clamp(fadeOut, 1, n / 2);
        for (int i = 0; i < fadeIn; i++)
        {
            samples[i] *= (float)(0.5 - (0.5 * Math.Cos(Math.PI * i / fadeIn)));
        }

        for (int i = 0; i < fadeOut; i++)
        {
            samples[n - 1 - i] *= (float)(0.5 - (0.5 * Math.Cos(Math.PI * i / fadeOut)));
        }
    }

    private static float LoudestWindow(float[] samples)
    {
        int window = Math.Min(Window, samples.Length);
        float loudest = 0f;
        for (int start = 0; start + window <= samples.Length; start += window / 4)
        {
            loudest = Math.Max(loudest, Rms(samples, start, window));
        }

        return loudest;
    }

    private static float Rms(float[] samples, int start, int count)
    {
        double sum = 0.0;
        for (int i = start; i < start + count; i++)
        {
            sum += samples[i] * (double)samples[i];
        }

        return (float)Math.Sqrt(sum / count);
    }

    private static void Scale(float[] samples, float gain)
    {
        if (!float.IsFinite(gain))
        {
            throw new InvalidOperationException("A synthesised clip came out silent.");
        }

        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain;
        }
    }

    // Peaks above the knee bend smoothly toward the ceiling instead of clipping.
    private static void Limit(float[] samples)
    {
        const float room = Ceiling - Knee;
        for (int i = 0; i < samples.Length; i++)
        {
            float a = Math.Abs(samples[i]);
            if (a > Knee)
            {
                samples[i] = MathF.CopySign(Knee + (room * MathF.Tanh((a - Knee) / room)), samples[i]);
            }
        }
    }
}
