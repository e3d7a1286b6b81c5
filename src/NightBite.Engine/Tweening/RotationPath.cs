namespace NightBite.Engine;

/// <summary>How a rotation tween travels from the current rotation to the target.</summary>
public enum RotationPath
{
    /// <summary>The shortest turn between the two orientations; a target 360° away does not move.</summary>
    Shortest,

    /// <summary>
    /// Interpolates from the current Euler angles (each read in [0, 360)) to the angles as written, so a target of
    /// 360° about an axis spins a whole turn.
    /// </summary>
    Full,
}
