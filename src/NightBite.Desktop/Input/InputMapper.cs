using System.Numerics;
using NightBite.Engine;
using Raylib_cs;

namespace NightBite.Desktop;

/// <summary>
/// Turns a reading of the devices into the engine's input: the left mouse button is the pointer the widgets hear,
/// every key, mouse button and gamepad button becomes its control (a stick pushed past half way also counts as a
/// button of its direction), the sticks, a drag with the middle mouse button and a captured cursor's motion become the 2D sources, and the
/// bindings make actions of them. Presses quicker than a frame still count. It also tells the state which device was
/// used last: a key, a mouse button or the mouse's motion is the keyboard and mouse; a gamepad button going down or a
/// stick leaving its centre is the gamepad. Pure, so it is tested without a window.
/// </summary>
internal sealed class InputMapper
{
    /// <summary>Sticks pushed less far than this count as centred.</summary>
    public const float StickDeadZone = 0.2f;

    /// <summary>How far a stick or trigger must go to count as a button.</summary>
    public const float ButtonThreshold = 0.5f;

    /// <summary>A drag of this many pixels in one frame turns as far as a full stick.</summary>
    public const float DragPixelsForFullTurn = 24f;

    private static readonly InputControl[] Directions =
    [
        InputControl.PadLeftStickUp, InputControl.PadLeftStickDown, InputControl.PadLeftStickLeft, InputControl.PadLeftStickRight,
        InputControl.PadRightStickUp, InputControl.PadRightStickDown, InputControl.PadRightStickLeft, InputControl.PadRightStickRight,
    ];

    // Keys held while a text field had the keyboard: they say nothing more until let go, so the Enter that ends
    // an edit does not also confirm whatever has the focus.
    private readonly bool[] muted = new bool[ControlTable.Keys.Length];

    // The gamepad as it was last frame: only a change of it says the player took it up, so a stick resting a
    // little off centre never takes the device back from the keyboard.
    private readonly bool[] padWasHeld = new bool[InputControl.PadRightStickRight - InputControl.PadSouth + 1];
    private bool sticksWereOut;

    /// <summary>Writes this frame's devices into the state; the host then calls the state's BeginFrame.</summary>
    public void Map(RawDevices raw, InputState state, bool editingText)
    {
        ControlSnapshot controls = state.Controls;
        controls.Clear();

        // While a text field has the keyboard, letters are typing, not flying.
        if (editingText)
        {
            foreach (char c in raw.Typed)
            {
                state.TypeCharacter(c);
            }
        }

        MapKeys(raw, controls, editingText);

        MapMouse(raw, state);
        if (raw.PadAvailable)
        {
            MapPad(raw, controls);
        }

        FollowDevice(raw, state);
    }

    private void FollowDevice(RawDevices raw, InputState state)
    {
        bool keyboardMouse = raw.KeysPressed.Count > 0 || raw.MouseDelta != Vector2.Zero;
        for (int i = 0; i < raw.MousePresses.Length; i++)
        {
            keyboardMouse |= raw.MousePresses[i] > 0;
        }

        ControlSnapshot controls = state.Controls;
        bool pad = false;
        for (int i = 0; i < padWasHeld.Length; i++)
        {
            bool held = controls.IsHeld(InputControl.PadSouth + i);
            pad |= held && !padWasHeld[i];
            padWasHeld[i] = held;
        }

        bool sticksOut = controls.Stick(InputControl.PadLeftStick) != Vector2.Zero || controls.Stick(InputControl.PadRightStick) != Vector2.Zero;
        pad |= sticksOut && !sticksWereOut;
        sticksWereOut = sticksOut;
        if (pad)
        {
            state.LastDevice = InputDevice.Gamepad;
        }
        else if (keyboardMouse)
        {
            state.LastDevice = InputDevice.KeyboardMouse;
        }
    }

    private void MapKeys(RawDevices raw, ControlSnapshot controls, bool editingText)
    {
        (InputControl Control, KeyboardKey Key)[] keys = ControlTable.Keys;
        for (int i = 0; i < keys.Length; i++)
        {
            (InputControl control, KeyboardKey key) = keys[i];
            bool down = raw.IsKeyDown(key);
            muted[i] = down && (muted[i] || editingText);
            if (editingText || muted[i])
            {
                continue;
            }

            if (down)
            {
                controls.SetHeld(control, true);
            }

            // The queue keeps taps shorter than a frame, which are already up again.
            if (raw.KeysPressed.Contains((int)key))
            {
                controls.MarkPressed(control);
            }
        }
    }

    private static void MapMouse(RawDevices raw, InputState state)
    {
        ControlSnapshot controls = state.Controls;
        foreach ((InputControl control, MouseButton button) in ControlTable.MouseButtons)
        {
            // The left button is the widgets' pointer; only a captured cursor, which points at none, frees it to act.
            if (control == InputControl.MouseLeft && !raw.PointerCaptured)
            {
                continue;
            }

            controls.SetHeld(control, raw.MouseDown[(int)button]);
            if (raw.MousePresses[(int)button] > 0)
            {
                controls.MarkPressed(control);
            }
        }

        // A captured cursor is hidden and points nowhere: its clicks reach no widget and its motion looks round.
        if (raw.PointerCaptured)
        {
            state.PointerHeld = false;
            controls.SetStick(InputControl.MouseMotion, new Vector2(raw.MouseDelta.X, -raw.MouseDelta.Y));
            return;
        }

        state.PointerPosition = raw.MousePosition;
        state.PointerHeld = raw.MouseDown[(int)MouseButton.Left];
        if (raw.MousePresses[(int)MouseButton.Left] > 0)
        {
            state.MarkPointerPressed();
        }

        // Window pixels grow downwards; the turn axis points up. The middle button turns, because the right one
        // double-attacks and a turn must not start a suck.
        Vector2 drag = raw.MouseDown[(int)MouseButton.Middle] ? raw.MouseDelta / DragPixelsForFullTurn : Vector2.Zero;
        controls.SetStick(InputControl.MouseDrag, new Vector2(drag.X, -drag.Y));
    }

    private static void MapPad(RawDevices raw, ControlSnapshot controls)
    {
        foreach ((InputControl control, GamepadButton button) in ControlTable.PadButtons)
        {
            if (raw.PadDown[(int)button])
            {
                controls.SetHeld(control, true);
            }
        }

        // Triggers rest at -1; past the middle they press as well as their digital button would.
        if (raw.PadAxes[(int)GamepadAxis.LeftTrigger] > 0f)
        {
            controls.SetHeld(InputControl.PadLeftTrigger, true);
        }

        if (raw.PadAxes[(int)GamepadAxis.RightTrigger] > 0f)
        {
            controls.SetHeld(InputControl.PadRightTrigger, true);
        }

        // Sticks report down as positive; the engine's axes point forward and up.
        Vector2 left = DeadZone(new Vector2(raw.PadAxes[(int)GamepadAxis.LeftX], -raw.PadAxes[(int)GamepadAxis.LeftY]));
        Vector2 right = DeadZone(new Vector2(raw.PadAxes[(int)GamepadAxis.RightX], -raw.PadAxes[(int)GamepadAxis.RightY]));
        controls.SetStick(InputControl.PadLeftStick, left);
        controls.SetStick(InputControl.PadRightStick, right);
        StickButtons(controls, left, 0);
        StickButtons(controls, right, 4);
    }

    private static void StickButtons(ControlSnapshot controls, Vector2 stick, int first)
    {
        controls.SetHeld(Directions[first], stick.Y > ButtonThreshold);
        controls.SetHeld(Directions[first + 1], stick.Y < -ButtonThreshold);
        controls.SetHeld(Directions[first + 2], stick.X < -ButtonThreshold);
        controls.SetHeld(Directions[first + 3], stick.X > ButtonThreshold);
    }

    private static Vector2 DeadZone(Vector2 stick) => stick.LengthSquared() < StickDeadZone * StickDeadZone ? Vector2.Zero : stick;
}
