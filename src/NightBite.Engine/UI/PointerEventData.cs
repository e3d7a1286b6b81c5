using System.Numerics;

namespace NightBite.Engine;

/// <summary>
/// What the event system knows about the pointer when it calls a handler. Positions are in window pixels
/// (origin top-left); one instance is reused, so handlers read it during the call and keep no reference.
/// </summary>
public sealed class PointerEventData
{
    /// <summary>The pointer now.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the previous frame.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the pointer went down.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>The object that received the press, or null.</summary>
    public GameObject? PointerPress { get; internal set; }

    /// <summary>The object that receives the drag, or null.</summary>
    public GameObject? PointerDrag { get; internal set; }

    /// <summary>The top-most widget under the pointer when the event was raised.</summary>
    public GameObject? Hit { get; internal set; }

    /// <summary>True between begin-drag and end-drag.</summary>
    public bool IsDragging { get; internal set; }

    /// <summary>Whether a drag starts only after the pointer moved past the threshold; a press handler may clear it.</summary>
    public bool UseDragThreshold { get; set; } = true;
}
