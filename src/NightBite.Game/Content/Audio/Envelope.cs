namespace NightBite.Game.Content.Audio;

/// <summary>Amplitude shapes over time (seconds); every shape starts from silence.</summary>
internal static class Envelope
{
    /// <summary>Rises over <paramref name="attack"/>, holds, and falls to silence over <paramref name="release"/> ending at <paramref name="length"/>.</summary>
    public static float Gate(double t, double attack, double length, double release)
    {
        if (t <= 0.0 || t >= length)
        {
            return 0f;
        }

        if (t >= attack && length - t >= release)
        {
            return 1f;
        }

        double rise = attack > 0.0 ? Smooth(t / attack) : 1.0;
        double fall = release > 0.0 ? Smooth((length - t) / release) : 1.0;
        return (float)Math.Min(rise, fall);
    }

    /// <summary>Rises over <paramref name="attack"/>, then decays exponentially with time constant <paramref name="tau"/>.</summary>
    public static float Decay(double t, double attack, double tau)
    {
        if (t <= 0.0)
        {
            return 0f;
        }

        return t < attack ? (float)Smooth(t / attack) : (float)Math.Exp(-(t - attack) / tau);
    }

    /// <summary>One smooth swell from silence to full and back over <paramref name="length"/>.</summary>
    public static float Swell(double t, double length)
    {
        if (t <= 0.0 || t >= length)
        {
            return 0f;
        }

        double s = Math.Sin(Math.PI * t / length);
        return (float)(s * s);
    }

    /// <summary>A smooth step from 0 to 1 over x in [0, 1].</summary>
    public static double Smooth(double x)
    {
        x = Math.Clamp(x, 0.0, 1.0);
        return x * x * (3.0 - (2.0 * x));
    }
}
