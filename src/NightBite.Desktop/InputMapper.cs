using System.Numerics;
using NightBite.Engine;
using Raylib_cs;

namespace NightBite.Desktop;

/// <summary>
/// Writes the keyboard, mouse and first gamepad into the engine's input state. Flight: WASD or the arrows, or
/// the left stick. Turning: drag with the right mouse button, Q and E, or the right stick. Gamepad buttons:
/// south J, east K, west L, north Space, start Escape, back Tab, right shoulder Enter, left shoulder Shift,
/// the pad's cross the arrows.
/// </summary>
internal sealed class InputMapper
{
    private const float StickDeadZone = 0.2f;

    // A drag of this many pixels in one frame turns as far as a full stick.
    private const float DragPixelsForFullTurn = 24f;

    private static readonly (KeyboardKey Key, Key Engine)[] Keys =
    [
        (KeyboardKey.W, Key.W), (KeyboardKey.A, Key.A), (KeyboardKey.S, Key.S), (KeyboardKey.D, Key.D),
        (KeyboardKey.Q, Key.Q), (KeyboardKey.E, Key.E), (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down),
        (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right), (KeyboardKey.Space, Key.Space),
        (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter), (KeyboardKey.Escape, Key.Escape),
        (KeyboardKey.LeftShift, Key.LeftShift), (KeyboardKey.RightShift, Key.LeftShift), (KeyboardKey.J, Key.J),
        (KeyboardKey.K, Key.K), (KeyboardKey.L, Key.L), (KeyboardKey.Tab, Key.Tab), (KeyboardKey.F11, Key.F11),
        (KeyboardKey.F12, Key.F12),
    ];

    private static readonly (GamepadButton Button, Key Engine)[] Buttons =
    [
        (GamepadButton.RightFaceDown, Key.J), (GamepadButton.RightFaceRight, Key.K),
        (GamepadButton.RightFaceLeft, Key.L), (GamepadButton.RightFaceUp, Key.Space),
        (GamepadButton.MiddleRight, Key.Escape), (GamepadButton.MiddleLeft, Key.Tab),
        (GamepadButton.RightTrigger1, Key.Enter), (GamepadButton.LeftTrigger1, Key.LeftShift),
        (GamepadButton.LeftFaceUp, Key.Up), (GamepadButton.LeftFaceDown, Key.Down),
        (GamepadButton.LeftFaceLeft, Key.Left), (GamepadButton.LeftFaceRight, Key.Right),
    ];

    private static readonly int KeyCount = Enum.GetValues<Key>().Length;
    private readonly bool[] held = new bool[KeyCount];

    /// <summary>Reads this frame's devices into the state; the host then calls the state's BeginFrame.</summary>
    public void Read(InputState state)
    {
        Array.Clear(held);
        foreach ((KeyboardKey key, Key engine) in Keys)
        {
            if (Raylib.IsKeyDown(key))
            {
                held[(int)engine] = true;
            }
        }

        // A tap shorter than a frame is already up again; the queue of presses still has it.
        for (int code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            foreach ((KeyboardKey key, Key engine) in Keys)
            {
                if ((int)key == code)
                {
                    held[(int)engine] = true;
                }
            }
        }

        // While a text field has the keyboard, letters are typing, not flying.
        if (EventSystem.Current?.IsEditingText == true)
        {
            ReadTyping(state);
            Array.Clear(held);
        }

        Vector2 move = new(Axis(Key.D, Key.Right) - Axis(Key.A, Key.Left), Axis(Key.W, Key.Up) - Axis(Key.S, Key.Down));
        Vector2 look = new(Axis(Key.E, Key.None) - Axis(Key.Q, Key.None), 0f);
        if (Raylib.IsMouseButtonDown(MouseButton.Right))
        {
            Vector2 drag = Raylib.GetMouseDelta() / DragPixelsForFullTurn;
            look += new Vector2(drag.X, -drag.Y);
        }

        if (Raylib.IsGamepadAvailable(0))
        {
            ReadGamepad(ref move, ref look);
        }

        for (int i = 1; i < KeyCount; i++)
        {
            state.SetKey((Key)i, held[i]);
        }

        state.MoveAxis = ClampLength(move);
        state.LookAxis = new Vector2(Math.Clamp(look.X, -1f, 1f), Math.Clamp(look.Y, -1f, 1f));
        state.PointerPosition = Raylib.GetMousePosition();
        // A click quicker than a frame is down and up again already; it still counts as held for this frame.
        state.PointerHeld = Raylib.IsMouseButtonDown(MouseButton.Left) || Raylib.IsMouseButtonPressed(MouseButton.Left);
    }

    private static void ReadTyping(InputState state)
    {
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
        {
            if (c is >= 32 and <= 0xFFFF)
            {
                state.TypeCharacter((char)c);
            }
        }

        if (Raylib.IsKeyPressed(KeyboardKey.Backspace) || Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
        {
            state.TypeCharacter('\b');
        }

        if (Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter))
        {
            state.TypeCharacter('\n');
        }
    }

    private void ReadGamepad(ref Vector2 move, ref Vector2 look)
    {
        foreach ((GamepadButton button, Key engine) in Buttons)
        {
            if (Raylib.IsGamepadButtonDown(0, button))
            {
                held[(int)engine] = true;
            }
        }

        // Sticks report down as positive; the engine's axes point forward and up.
        move += DeadZone(new Vector2(Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftX), -Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftY)));
        look += DeadZone(new Vector2(Raylib.GetGamepadAxisMovement(0, GamepadAxis.RightX), -Raylib.GetGamepadAxisMovement(0, GamepadAxis.RightY)));
    }

    private float Axis(Key a, Key b) => held[(int)a] || held[(int)b] ? 1f : 0f;

    private static Vector2 DeadZone(Vector2 stick) => stick.LengthSquared() < StickDeadZone * StickDeadZone ? Vector2.Zero : stick;

    private static Vector2 ClampLength(Vector2 v)
    {
        float length = v.Length();
        return length > 1f ? v / length : v;
    }
}
