using NightBite.Game.Level;

namespace NightBite.Game.Content.Data;

/// <summary>The appliance whose switch completes a level's fifth task while she sleeps.</summary>
public enum RoomTask
{
    /// <summary>No appliance task in this level.</summary>
    None,

    /// <summary>The radio on the bedside table.</summary>
    Radio,

    /// <summary>The air conditioner on the wall.</summary>
    AirConditioner,
}
