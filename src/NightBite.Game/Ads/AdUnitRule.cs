namespace NightBite.Game.Ads;

/// <summary>How the local ad network answers for one ad unit or placement: the setting that lets a test (or a curious player) empty a slot.</summary>
public enum AdUnitRule
{
    /// <summary>Every load brings an advertisement after the load time.</summary>
    Fill,

    /// <summary>Loads end without an advertisement.</summary>
    NoFill,

    /// <summary>Loads end with an error.</summary>
    LoadFails,

    /// <summary>Loads bring an advertisement that fails when it is shown.</summary>
    ShowFails,

    /// <summary>The advertisement shows but its view ends early, as if the player had closed it.</summary>
    EndsEarly,
}
