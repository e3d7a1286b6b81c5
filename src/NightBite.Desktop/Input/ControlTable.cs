/*
 * Pairs the engine's controls with Raylib's codes in three tables that are walked every frame.
 * RaylibDevices polls the keys listed in Keys, then InputMapper goes through all three tables to
 * set the matching controls. The mouse and pad tables are written out, while the key table is
 * built once by BuildKeys when the class is initialised. InputMapper keeps a parallel array
 * indexed like Keys, so the table's length and order must not change while the program runs.
 */
using NightBite.Engine;
using Raylib_cs;

namespace NightBite.Desktop;

/// <summary>Which Raylib key, mouse button or gamepad button stands for each of the engine's controls.</summary>
internal static class ControlTable
{
    /// <summary>Keyboard controls and their keys; a control may have two (Enter on the main block and the keypad).</summary>
    public static readonly (InputControl Control, KeyboardKey Key)[] Keys = BuildKeys();

    /// <summary>Mouse controls and their buttons.</summary>
    public static readonly (InputControl Control, MouseButton Button)[] MouseButtons =
    [
        (InputControl.MouseLeft, MouseButton.Left), (InputControl.MouseRight, MouseButton.Right), (InputControl.MouseMiddle, MouseButton.Middle),
    ];

    /// <summary>Gamepad controls and their buttons, named by where they sit (south is A on one pad, cross on another).</summary>
    public static readonly (InputControl Control, GamepadButton Button)[] PadButtons =
    [
        (InputControl.PadSouth, GamepadButton.RightFaceDown), (InputControl.PadEast, GamepadButton.RightFaceRight),
        (InputControl.PadWest, GamepadButton.RightFaceLeft), (InputControl.PadNorth, GamepadButton.RightFaceUp),
        (InputControl.PadUp, GamepadButton.LeftFaceUp), (InputControl.PadDown, GamepadButton.LeftFaceDown),
        (InputControl.PadLeft, GamepadButton.LeftFaceLeft), (InputControl.PadRight, GamepadButton.LeftFaceRight),
        (InputControl.PadLeftShoulder, GamepadButton.LeftTrigger1), (InputControl.PadRightShoulder, GamepadButton.RightTrigger1),
        (InputControl.PadLeftTrigger, GamepadButton.LeftTrigger2), (InputControl.PadRightTrigger, GamepadButton.RightTrigger2),
        (InputControl.PadStart, GamepadButton.MiddleRight), (InputControl.PadSelect, GamepadButton.MiddleLeft),
        (InputControl.PadLeftStickPress, GamepadButton.LeftThumb), (InputControl.PadRightStickPress, GamepadButton.RightThumb),
    ];

    /// <summary>
    /// Gives 74 pairs: 26 letters, 20 for the digits, 12 function keys and 16 listed singly.
    /// RaylibDevices uses each key code as an index into RawDevices.KeysDown, so a key added here
    /// needs a code below that array's length of 400.
    /// </summary>
    private static (InputControl, KeyboardKey)[] BuildKeys()
    {
        var keys = new List<(InputControl, KeyboardKey)>();
        // Adding i to the first letter needs both enums to number A to Z without a gap: i = 2
        // pairs C with C. The digit and function key loops rest on the same rule.
        for (int i = 0; i < 26; i++)
        {
            keys.Add((InputControl.A + i, KeyboardKey.A + i));
        }

        for (int i = 0; i < 10; i++)
        {
            // Each digit gets two rows, main block and keypad. InputMapper only ever sets a key's
            // control to held, so the row of the key that is up does not cancel the other.
            keys.Add((InputControl.Digit0 + i, KeyboardKey.Zero + i));
            keys.Add((InputControl.Digit0 + i, KeyboardKey.Kp0 + i));
        }

        for (int i = 0; i < 12; i++)
        {
            keys.Add((InputControl.F1 + i, KeyboardKey.F1 + i));
        }

        // These have no common run of numbers in the two enums to count through, so each pair is
        // spelled out.
        keys.AddRange(
        [
            (InputControl.Up, KeyboardKey.Up), (InputControl.Down, KeyboardKey.Down), (InputControl.Left, KeyboardKey.Left),
            (InputControl.Right, KeyboardKey.Right), (InputControl.Space, KeyboardKey.Space), (InputControl.Enter, KeyboardKey.Enter),
            (InputControl.Enter, KeyboardKey.KpEnter), (InputControl.Escape, KeyboardKey.Escape), (InputControl.Tab, KeyboardKey.Tab),
            (InputControl.Backspace, KeyboardKey.Backspace), (InputControl.LeftShift, KeyboardKey.LeftShift),
            (InputControl.RightShift, KeyboardKey.RightShift), (InputControl.LeftControl, KeyboardKey.LeftControl),
            (InputControl.RightControl, KeyboardKey.RightControl), (InputControl.LeftAlt, KeyboardKey.LeftAlt),
            (InputControl.RightAlt, KeyboardKey.RightAlt),
        ]);
        return [.. keys];
    }
}
