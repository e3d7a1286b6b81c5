namespace NightBite.Game.Content.Audio;

/// <summary>A gentle first-order low pass; its complement gives a high pass.</summary>
internal struct OnePole
{
    private readonly float coefficient;
    private float state;

    /// <summary>A filter with the given corner frequency.</summary>
    public OnePole(double hz) => coefficient = (float)(1.0 - Math.Exp(-2.0 * Math.PI * hz / Track.Rate));

    /// <summary>The low-passed sample.</summary>
    public float Low(float x)
    {
        state += coefficient * (x - state);
        return state;
    }

    /// <summary>The high-passed sample.</summary>
    public float High(float x) => x - Low(x);
}
