using System.Numerics;

namespace NightBite.Engine;

/// <summary>
/// What the player does this frame, owned by the world and written by the host before the frame is stepped: the
/// pointer in window pixels (the widgets' path), the controls of the keyboard, mouse and gamepad, the bindings that
/// turn them into game actions, the actions themselves, and the typed characters. Edges are worked out against the
/// previous frame; a press and release inside one frame still counts as a press.
/// </summary>
public sealed class InputState
{
    private bool pointerWasHeld;
    private bool pointerMarked;
    private char[] typed = new char[16];
    private int typedCount;

    /// <summary>Pointer position in window pixels, origin top-left.</summary>
    public Vector2 PointerPosition { get; set; }

    /// <summary>True while the primary pointer button (or a touch) is down.</summary>
    public bool PointerHeld { get; set; }

    /// <summary>True on the frame the pointer went down, also for a click already let go within the frame.</summary>
    public bool PointerPressed { get; private set; }

    /// <summary>True on the frame the pointer went up, also for a click pressed within the frame.</summary>
    public bool PointerReleased { get; private set; }

    /// <summary>
    /// Set by the game while it wants the pointer for looking round: the host hides the cursor, keeps it in the
    /// window and reports its motion as <see cref="InputControl.MouseMotion"/> instead of pointing at widgets.
    /// </summary>
    public bool PointerCaptured { get; set; }

    /// <summary>
    /// The device the player last pressed, pushed or moved, as the host reports it; it stays while nothing is used,
    /// and a new game starts on the keyboard and mouse.
    /// </summary>
    public InputDevice LastDevice { get; set; }

    /// <summary>The keyboard, mouse and gamepad controls as the host last wrote them.</summary>
    public ControlSnapshot Controls { get; } = new();

    /// <summary>The game actions of this frame, as every game component reads them.</summary>
    public ActionMap Actions { get; } = new();

    /// <summary>Which controls say which action; the defaults unless the host loads the player's own.</summary>
    public InputBindings Bindings { get; set; } = InputBindings.CreateDefault();

    /// <summary>
    /// Characters typed this frame in order, as the focused input field receives them: '\b' stands for a press
    /// of Backspace and '\n' for Enter, so deletions and the end of an edit keep their place among the letters.
    /// </summary>
    public ReadOnlySpan<char> TypedCharacters => typed.AsSpan(0, typedCount);

    /// <summary>Records that the pointer went down since the last frame, even if it is already up again.</summary>
    public void MarkPointerPressed() => pointerMarked = true;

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

    /// <summary>Works out this frame's edges and actions; called by the host after writing the frame's input.</summary>
    public void BeginFrame()
    {
        PointerPressed = pointerMarked || (PointerHeld && !pointerWasHeld);

        // A press recorded while already held means it was let go in between.
        PointerReleased = (pointerWasHeld && (!PointerHeld || pointerMarked)) || (pointerMarked && !PointerHeld);
        pointerWasHeld = PointerHeld;
        pointerMarked = false;
        Actions.Update(Controls, Bindings);
    }

    /// <summary>Remembers this frame for the next frame's edges and clears the typed characters; called by the host after the step.</summary>
    public void EndFrame()
    {
        Controls.EndFrame();
        Actions.EndFrame();
        typedCount = 0;
    }
}
