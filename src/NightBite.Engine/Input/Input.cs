using System.Numerics;

namespace NightBite.Engine;

/// <summary>Static view of the current world's input, as the game's components read it.</summary>
public static class Input
{
    /// <summary>The current world's input state.</summary>
    public static InputState State => World.Current.Input;

    /// <summary>The current world's game actions.</summary>
    public static ActionMap Actions => World.Current.Input.Actions;

    /// <summary>Pointer position in window pixels.</summary>
    public static Vector2 PointerPosition => World.Current.Input.PointerPosition;

    /// <summary>True while the action is held (and on the frame of a press quicker than a frame).</summary>
    public static bool IsHeld(GameAction action) => Actions.IsHeld(action);

    /// <summary>True on the frame the action was pressed.</summary>
    public static bool WasPressed(GameAction action) => Actions.WasPressed(action);

    /// <summary>True on the frame the action was let go.</summary>
    public static bool WasReleased(GameAction action) => Actions.WasReleased(action);

    /// <summary>Where an axis action points this frame.</summary>
    public static Vector2 Axis(GameAction action) => Actions.Axis(action);
}
