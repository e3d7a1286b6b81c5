namespace NightBite.Engine;

/// <summary>Yielded by a routine to resume after a number of scaled seconds.</summary>
public sealed class WaitForSeconds(float seconds)
{
    /// <summary>The scaled seconds to wait.</summary>
    public float Seconds { get; } = seconds;
}
