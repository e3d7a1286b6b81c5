namespace NightBite.Engine;

/// <summary>The mixer group a sound source belongs to; each group has its own volume under the master.</summary>
public enum AudioGroup
{
    /// <summary>Sound effects, voices and ambience (the default).</summary>
    Effects,

    /// <summary>Background music and music-like loops.</summary>
    Music,
}
