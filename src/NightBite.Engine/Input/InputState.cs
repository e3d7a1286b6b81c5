using System.Numerics;

namespace NightBite.Engine;

/// <summary>
/// What the player does this frame, written by the host before the frame is stepped: keys, the pointer in
/// window pixels, and analogue sticks. Edges (pressed, released) are worked out against the previous frame.
/// </summary>
public sealed class InputState
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;
    private readonly bool[] held = new bool[KeyCount];
    private readonly bool[] wasHeld = new bool[KeyCount];

    /// <summary>Pointer position in window pixels, origin top-left.</summary>
    public Vector2 PointerPosition { get; set; }

    /// <summary>True while the primary pointer button (or a touch) is down.</summary>
    public bool PointerHeld { get; set; }

    /// <summary>True on the frame the pointer went down.</summary>
    public bool PointerPressed { get; private set; }

    /// <summary>True on the frame the pointer went up.</summary>
    public bool PointerReleased { get; private set; }

    /// <summary>Movement stick in [-1, 1] per axis (keyboard or gamepad), +Y forward.</summary>
    public Vector2 MoveAxis { get; set; }

    /// <summary>Look stick in [-1, 1] per axis (mouse drag or gamepad), +Y up.</summary>
    public Vector2 LookAxis { get; set; }

    private bool pointerWasHeld;
    private char[] typed = new char[16];
    private int typedCount;

    /// <summary>
    /// Characters typed this frame in order, as the focused input field receives them: '\b' stands for a press
    /// of Backspace and '\n' for Enter, so deletions and the end of an edit keep their place among the letters.
    /// </summary>
    public ReadOnlySpan<char> TypedCharacters => typed.AsSpan(0, typedCount);

    /// <summary>Adds a typed character (or '\b', '\n') to this frame's input; called by the host before the frame.</summary>
    public void TypeCharacter(char c)
    {
        if (typedCount == typed.Length)
        {
            Array.Resize(ref typed, typed.Length * 2);
        }

        typed[typedCount++] = c;
    }

    /// <summary>Adds every character of a text to this frame's input.</summary>
    public void TypeText(string text)
    {
        foreach (char c in text)
        {
            TypeCharacter(c);
        }
    }

    /// <summary>Sets whether a key is held this frame.</summary>
    public void SetKey(Key key, bool isHeld) => held[(int)key] = isHeld;

    /// <summary>True while the key is held.</summary>
    public bool GetKey(Key key) => held[(int)key];

    /// <summary>True on the frame the key went down.</summary>
    public bool GetKeyDown(Key key) => held[(int)key] && !wasHeld[(int)key];

    /// <summary>True on the frame the key went up.</summary>
    public bool GetKeyUp(Key key) => !held[(int)key] && wasHeld[(int)key];

    /// <summary>Works out this frame's edges; called by the host after writing the frame's input.</summary>
    public void BeginFrame()
    {
        PointerPressed = PointerHeld && !pointerWasHeld;
        PointerReleased = !PointerHeld && pointerWasHeld;
        pointerWasHeld = PointerHeld;
    }

    /// <summary>Remembers this frame's keys for next frame's edges and clears the typed characters; called by the host after the step.</summary>
    public void EndFrame()
    {
        Array.Copy(held, wasHeld, held.Length);
        typedCount = 0;
    }
}
