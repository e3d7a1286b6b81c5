using System.Numerics;

namespace NightBite.Engine;

/// <summary>Static view of this frame's input, as the game's components read it.</summary>
public static class Input
{
    /// <summary>The state the host writes each frame.</summary>
    public static InputState State { get; set; } = new();

    /// <summary>True while the key is held.</summary>
    public static bool GetKey(Key key) => State.GetKey(key);

    /// <summary>True on the frame the key went down.</summary>
    public static bool GetKeyDown(Key key) => State.GetKeyDown(key);

    /// <summary>Pointer position in window pixels.</summary>
    public static Vector2 PointerPosition => State.PointerPosition;
}
