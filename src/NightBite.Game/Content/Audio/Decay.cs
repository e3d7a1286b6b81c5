namespace NightBite.Game.Content.Audio;

/// <summary>
/// A running exponential decay after a smooth rise, one sample at a time. It matches
/// <see cref="Envelope.Decay"/> but multiplies instead of calling the exponential, which the busiest
/// instruments need to keep the music quick to build.
/// </summary>
internal struct Decay
{
    private readonly int delay;
    private readonly int rise;
    private readonly float shrink;
    private int index;
    private float level;

    /// <summary>A decay that starts after <paramref name="delaySeconds"/>, rises over <paramref name="attack"/> and falls with time constant <paramref name="tau"/>.</summary>
    public Decay(double attack, double tau, double delaySeconds = 0.0)
    {
        delay = Track.At(delaySeconds);
        rise = Math.Max(1, Track.At(attack));
        shrink = (float)Math.Exp(-1.0 / (tau * Track.Rate));
        level = 1f;
    }

    /// <summary>The level of the next sample.</summary>
    public float Next()
    {
        int i = index++ - delay;
        if (i < 0)
        {
            return 0f;
        }

        if (i < rise)
        {
            return (float)Envelope.Smooth((double)i / rise);
        }

        float value = level;
        level *= shrink;
        return value;
    }
}
