namespace NightBite.Game.Ads;

/// <summary>The player's answer to the consent question, as it is stored.</summary>
public enum ConsentStatus
{
    /// <summary>Not answered yet.</summary>
    Unknown = 0,

    /// <summary>The player allowed the primary network's advertisements.</summary>
    Obtained = 1,

    /// <summary>The player declined them; the fallback network still serves its own.</summary>
    Declined = 2,
}
