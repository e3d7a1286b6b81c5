namespace NightBite.Engine;

/// <summary>
/// A rim of light along the silhouette of everything drawn below this object, as the eye sees it, so a figure stands
/// out from what lies behind it; the nearest rim light up the tree wins.
/// </summary>
public sealed class RimLight : Behaviour
{
    /// <summary>Colour of the rim where a surface turns fully away from the eye.</summary>
    public Color Color { get; set; } = new(0.35f, 0.45f, 0.7f);

    /// <summary>How much the rim brightens per world unit between the eye and the surface, so a far, small figure keeps its outline.</summary>
    public float GrowthPerUnit { get; set; }
}
