using System.Numerics;
using NightBite.Engine;

namespace NightBite.Game.Content.Data;

/// <summary>
/// One item a shop sells. The id is what the save stores (an outfit's cloth name, a mosquito's number, a
/// character's cloth part, a sound's key), so an id never changes once released.
/// </summary>
public sealed record ShopItem
{
    /// <summary>The stored name of the item.</summary>
    public required string Id { get; init; }

    /// <summary>Which shop sells it.</summary>
    public required ShopFamily Family { get; init; }

    /// <summary>Coins it costs; 0 for what is never sold for coins.</summary>
    public float Price { get; init; }

    /// <summary>Text key of its name.</summary>
    public required string NameKey { get; init; }

    /// <summary>Key of the model recipe that shows it: an outfit's cut, a mosquito's look; empty for a sound.</summary>
    public string ModelKey { get; init; } = string.Empty;

    /// <summary>Owned from the first run on.</summary>
    public bool Starter { get; init; }

    /// <summary>Tint of a sound's picture and tile.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>Where a mosquito stands on a shop stand: position, turn about the vertical axis and scale.</summary>
    public (Vector3 Position, float Yaw, float Scale) Stand { get; init; } = (Vector3.Zero, 0f, 1f);
}
