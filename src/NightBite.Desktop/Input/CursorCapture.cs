using System.Numerics;
using Raylib_cs;

namespace NightBite.Desktop;

/// <summary>Captures the window's cursor while the game asks for it (mouse-look) and gives it back when it stops asking.</summary>
internal sealed class CursorCapture
{
    private bool skipNextMotion;

    /// <summary>True while the cursor is hidden and held in the window.</summary>
    public bool IsCaptured { get; private set; }

    /// <summary>Follows the game's wish after a frame; the first motion after a change is the jump to or from the centre, not the hand's.</summary>
    public void Follow(bool wanted)
    {
        if (wanted == IsCaptured)
        {
            return;
        }

        if (wanted)
        {
            Raylib.DisableCursor();
        }
        else
        {
            Raylib.EnableCursor();
        }

        IsCaptured = wanted;
        skipNextMotion = true;
    }

    /// <summary>Tells the reading whether the cursor is captured, dropping the jump a change of capture makes.</summary>
    public void Mark(RawDevices raw)
    {
        raw.PointerCaptured = IsCaptured;
        if (skipNextMotion)
        {
            raw.MouseDelta = Vector2.Zero;
            skipNextMotion = false;
        }
    }
}
