namespace NightBite.Engine;

/// <summary>One of the four ways a key can push a 2D axis action.</summary>
public enum AxisDirection
{
    /// <summary>+Y.</summary>
    Up,

    /// <summary>-Y.</summary>
    Down,

    /// <summary>-X.</summary>
    Left,

    /// <summary>+X.</summary>
    Right,
}
