using System.Numerics;
using Raylib_cs;

namespace NightBite.Desktop;

/// <summary>
/// What Raylib said about the devices since the last frame, before any meaning is given to it: keys held and the
/// queue of key presses, mouse buttons held and the presses counted since the last frame, the first gamepad's
/// buttons and axes, and the typed characters. <see cref="InputMapper"/> turns it into the engine's input.
/// </summary>
internal sealed class RawDevices
{
    /// <summary>Mouse buttons followed: left, right, middle (Raylib's and the window layer's numbering).</summary>
    public const int MouseButtonCount = 3;

    private const int KeyCodeCount = 400;
    private const int PadButtonCount = 18;
    private const int PadAxisCount = 6;

    /// <summary>Keys held now, by Raylib key code.</summary>
    public bool[] KeysDown { get; } = new bool[KeyCodeCount];

    /// <summary>Key codes pressed since the last frame in order, held or already let go.</summary>
    public List<int> KeysPressed { get; } = new(16);

    /// <summary>Mouse buttons held now.</summary>
    public bool[] MouseDown { get; } = new bool[MouseButtonCount];

    /// <summary>Times each mouse button went down since the last frame (a click quicker than a frame is 1 with the button up).</summary>
    public int[] MousePresses { get; } = new int[MouseButtonCount];

    /// <summary>Pointer position in window pixels.</summary>
    public Vector2 MousePosition { get; set; }

    /// <summary>How far the pointer moved since the last frame, in window pixels.</summary>
    public Vector2 MouseDelta { get; set; }

    /// <summary>True while the window holds the cursor captured for looking round, so its motion is a look and not a point.</summary>
    public bool PointerCaptured { get; set; }

    /// <summary>True when the first gamepad is connected.</summary>
    public bool PadAvailable { get; set; }

    /// <summary>The gamepad's buttons held now, by Raylib button number.</summary>
    public bool[] PadDown { get; } = new bool[PadButtonCount];

    /// <summary>The gamepad's axes by Raylib axis number: sticks in [-1, 1] with down positive, triggers from -1 (rest) to 1.</summary>
    public float[] PadAxes { get; } = new float[PadAxisCount];

    /// <summary>Characters typed since the last frame, '\b' for Backspace and '\n' for Enter.</summary>
    public List<char> Typed { get; } = new(16);

    /// <summary>True when a key code is held.</summary>
    public bool IsKeyDown(KeyboardKey key) => (uint)key < KeyCodeCount && KeysDown[(int)key];

    /// <summary>Forgets everything, as before a new reading.</summary>
    public void Clear()
    {
        Array.Clear(KeysDown);
        KeysPressed.Clear();
        Array.Clear(MouseDown);
        Array.Clear(MousePresses);
        MouseDelta = Vector2.Zero;
        PointerCaptured = false;
        PadAvailable = false;
        Array.Clear(PadDown);
        Array.Clear(PadAxes);
        Typed.Clear();
    }
}
