namespace NightBite.Engine;

/// <summary>Yielded by a routine to resume after a number of real seconds, even while the game is paused.</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    /// <summary>The real seconds to wait.</summary>
    public float Seconds { get; } = seconds;
}
