namespace NightBite.Engine;

/// <summary>How a tween moves its channel: toward an end value, or around the start value and back.</summary>
internal enum TweenMotion
{
    /// <summary>Straight interpolation of the values, Euler angles included.</summary>
    Lerp,

    /// <summary>Spherical interpolation of a rotation along the shortest turn.</summary>
    Slerp,

    /// <summary>Jitters around the start value through a series of offsets, then settles on it.</summary>
    Shake,

    /// <summary>Swings toward an offset and springs back to the start value.</summary>
    Punch,
}
