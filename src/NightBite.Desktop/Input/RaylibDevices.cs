using NightBite.Engine;
using Raylib_cs;

namespace NightBite.Desktop;

/// <summary>Reads the window's keyboard, mouse and first gamepad through Raylib into a <see cref="RawDevices"/>, once per frame.</summary>
internal sealed class RaylibDevices
{
    private readonly MouseButtonHook? hook;

    /// <summary>Creates the reader; call after the window opens, so quick clicks can be caught from then on.</summary>
    public RaylibDevices()
    {
        hook = MouseButtonHook.TryInstall(out string? why);
        if (hook is null)
        {
            Log.Info($"Clicks quicker than a frame may be missed: {why}");
        }
    }

    /// <summary>Fills the reading with what happened since the last call.</summary>
    public void Read(RawDevices raw)
    {
        raw.Clear();
        foreach ((InputControl _, KeyboardKey key) in ControlTable.Keys)
        {
            raw.KeysDown[(int)key] = Raylib.IsKeyDown(key);
        }

        for (int code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            raw.KeysPressed.Add(code);
        }

        ReadTyping(raw);
        for (int b = 0; b < RawDevices.MouseButtonCount; b++)
        {
            raw.MouseDown[b] = Raylib.IsMouseButtonDown((MouseButton)b);

            // The window layer sends press and release together for a quick click, so the held state never shows it.
            raw.MousePresses[b] = hook?.TakePresses(b) ?? (Raylib.IsMouseButtonPressed((MouseButton)b) ? 1 : 0);
        }

        raw.MousePosition = Raylib.GetMousePosition();
        raw.MouseDelta = Raylib.GetMouseDelta();
        raw.PadAvailable = Raylib.IsGamepadAvailable(0);
        if (raw.PadAvailable)
        {
            for (int b = 1; b < raw.PadDown.Length; b++)
            {
                raw.PadDown[b] = Raylib.IsGamepadButtonDown(0, (GamepadButton)b);
            }

            for (int a = 0; a < raw.PadAxes.Length; a++)
            {
                raw.PadAxes[a] = Raylib.GetGamepadAxisMovement(0, (GamepadAxis)a);
            }
        }
    }

    private static void ReadTyping(RawDevices raw)
    {
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
        {
            if (c is >= 32 and <= 0xFFFF)
            {
                raw.Typed.Add((char)c);
            }
        }

        // Ctrl+V pastes the clipboard's text into the field being typed in.
        bool control = Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl);
        if (control && Raylib.IsKeyPressed(KeyboardKey.V) && Raylib.GetClipboardText_() is { Length: > 0 } pasted)
        {
            foreach (char c in pasted)
            {
                if (!char.IsControl(c))
                {
                    raw.Typed.Add(c);
                }
            }
        }

        if (Raylib.IsKeyPressed(KeyboardKey.Backspace) || Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
        {
            raw.Typed.Add('\b');
        }

        if (Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter))
        {
            raw.Typed.Add('\n');
        }
    }
}
