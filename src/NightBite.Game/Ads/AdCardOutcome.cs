namespace NightBite.Game.Ads;

/// <summary>How a card on screen ended.</summary>
public enum AdCardOutcome
{
    /// <summary>It ran to its end and was closed after it.</summary>
    Watched,

    /// <summary>The player closed it before its end, or its view ended early.</summary>
    ClosedEarly,

    /// <summary>It was taken down from outside (its screen went away).</summary>
    TakenDown,
}
