using NightBite.Game.Core;

namespace NightBite.Game.Content.Models;

/// <summary>The material slots every outfit's material list has, in this order.</summary>
public enum OutfitSlot
{
    /// <summary>Bare skin.</summary>
    Skin,

    /// <summary>Hair.</summary>
    Hair,

    /// <summary>The main garment: shirt, dress, suit, towel.</summary>
    Top,

    /// <summary>Skirt, trousers, shorts.</summary>
    Bottom,

    /// <summary>Shoes, boots, slippers.</summary>
    Shoes,

    /// <summary>Collars, ties, hat bands, trims.</summary>
    Accent,

    /// <summary>Small dark face details.</summary>
    Detail,

    /// <summary>A third garment colour: socks, apron, cape, gloves.</summary>
    Extra,

    /// <summary>A fourth garment colour: shirt fronts, ribbons, soles.</summary>
    Trim,
}
