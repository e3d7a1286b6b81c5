namespace NightBite.Game.Ads;

/// <summary>How a fallback advertisement's view ended.</summary>
public enum FallbackCompletion
{
    /// <summary>Watched to the end.</summary>
    Completed,

    /// <summary>Closed before its end.</summary>
    Skipped,

    /// <summary>Ended in a way the network could not tell (the card was taken down from outside).</summary>
    Unknown,
}
