namespace NightBite.Engine;

/// <summary>The kinds of light the renderer knows.</summary>
public enum LightType
{
    /// <summary>Parallel light along the object's forward axis.</summary>
    Directional,

    /// <summary>Light from the object's position fading out over its range.</summary>
    Point,
}
