namespace NightBite.Engine;

/// <summary>What a camera clears before drawing.</summary>
public enum CameraClear
{
    /// <summary>Fill with the background colour.</summary>
    SolidColor,

    /// <summary>Keep colour, clear depth (a camera drawn over another).</summary>
    DepthOnly,

    /// <summary>Clear nothing.</summary>
    Nothing,
}
