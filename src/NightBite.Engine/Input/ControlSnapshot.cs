using System.Numerics;

namespace NightBite.Engine;

/// <summary>
/// What the devices show this frame, control by control, as a host writes it before the frame: which controls are
/// held, which went down since the last frame (even when already up again, as a click quicker than a frame is),
/// and where the 2D sources point. The action map reads it through the bindings.
/// </summary>
public sealed class ControlSnapshot
{
    private const InputControl FirstStick = InputControl.PadLeftStick;
    private static readonly int Count = Enum.GetValues<InputControl>().Length;
    private readonly bool[] held = new bool[Count];
    private readonly bool[] wasHeld = new bool[Count];
    private readonly bool[] marked = new bool[Count];
    private readonly Vector2[] sticks = new Vector2[Count - (int)FirstStick];

    /// <summary>True for the 2D sources (sticks and the mouse drag), which only axis actions take.</summary>
    public static bool IsStick(InputControl control) => control >= FirstStick;

    /// <summary>Sets whether a control is held now.</summary>
    public void SetHeld(InputControl control, bool isHeld) => held[(int)control] = isHeld;

    /// <summary>Records that a control went down since the last frame, whether or not it is still held.</summary>
    public void MarkPressed(InputControl control) => marked[(int)control] = true;

    /// <summary>Sets where a 2D source points, each axis in [-1, 1] (a mouse drag may go further).</summary>
    public void SetStick(InputControl control, Vector2 value)
    {
        if (!IsStick(control))
        {
            throw new ArgumentException($"{control} is not a 2D source.", nameof(control));
        }

        sticks[control - FirstStick] = value;
    }

    /// <summary>True while the control is held, and on the frame of a press quicker than a frame.</summary>
    public bool IsHeld(InputControl control) => held[(int)control] || marked[(int)control];

    /// <summary>True on the frame the control went down.</summary>
    public bool WasPressed(InputControl control) => marked[(int)control] || (held[(int)control] && !wasHeld[(int)control]);

    /// <summary>Where a 2D source points this frame; zero for any other control.</summary>
    public Vector2 Stick(InputControl control) => IsStick(control) ? sticks[control - FirstStick] : Vector2.Zero;

    /// <summary>Lets every control go and centres the sources, as when the window loses the devices.</summary>
    public void Clear()
    {
        Array.Clear(held);
        Array.Clear(marked);
        Array.Clear(sticks);
    }

    /// <summary>True when the control went down since the last frame by a press the host recorded.</summary>
    internal bool IsMarked(InputControl control) => marked[(int)control];

    /// <summary>True when the control is held now, leaving out a press already let go.</summary>
    internal bool IsDown(InputControl control) => held[(int)control];

    /// <summary>Remembers this frame's controls for the next frame's edges and forgets the recorded presses.</summary>
    internal void EndFrame()
    {
        Array.Copy(held, wasHeld, held.Length);
        Array.Clear(marked);
    }
}
