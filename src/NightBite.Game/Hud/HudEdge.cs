using System.Numerics;

namespace NightBite.Game.Hud;

/// <summary>
/// Where along the screen's edge a pointer may ride without covering the HUD: the corners hold the health bar and
/// task list (upper left), the pause button (upper right), the flight stick (lower left) and the attack and skill
/// buttons (lower right), and the hint card sits in the middle of the bottom, so the bottom stretch rides above it.
/// Positions are in canvas units from the screen's middle; the corner widgets are pinned to the corners, so their
/// room is counted from the edges and holds for a window of any width.
/// </summary>
internal static class HudEdge
{
    /// <summary>How far up from the bottom the lower stretch rides, clear of the hint card.</summary>
    public const float BottomRide = 160f;

    // Room the corner widgets take, from the left, right, top and bottom edges, with the pointer's half size added.
    private const float Gap = 36f;
    private const float TaskListRight = 400f;
    private const float TaskListBottom = 318f;
    private const float StickRight = 285f;
    private const float StickTop = 275f;
    private const float ButtonsLeft = 400f;
    private const float ButtonsTop = 386f;
    private const float PauseLeft = 90f;
    private const float PauseBottom = 86f;

    // The suck meter, in the middle below the ring.
    private const float MeterHalfWidth = 150f;
    private const float MeterHalfHeight = 22f;
    private const float MeterY = -104f;
    private const float MarkHalf = 20f;

    // The hint card's top, from the bottom edge.
    private const float CardTop = 120f;

    /// <summary>The point on the free edge that lies in the given direction from the screen's middle.</summary>
    public static Vector2 Place(Vector2 way, Vector2 half, float inset)
    {
        float side = half.X - inset;
        float top = half.Y - inset;
        float bottom = half.Y - BottomRide;
        float alongX = MathF.Abs(way.X) > 1e-5f ? side / MathF.Abs(way.X) : float.MaxValue;
        float alongY = way.Y > 1e-5f ? top / way.Y : way.Y < -1e-5f ? bottom / -way.Y : float.MaxValue;
        Vector2 at = way * MathF.Min(alongX, alongY);
        if (alongX <= alongY)
        {
            // Up the left edge between the stick and the task list, up the right between the buttons and pause.
            at.X = way.X < 0f ? -side : side;
            at.Y = way.X < 0f
                ? Clamp(at.Y, -half.Y + StickTop + Gap, half.Y - TaskListBottom - Gap)
                : Clamp(at.Y, -half.Y + ButtonsTop + Gap, half.Y - PauseBottom - Gap);
        }
        else if (way.Y > 0f)
        {
            at.Y = top;
            at.X = Clamp(at.X, -half.X + TaskListRight + Gap, half.X - PauseLeft - Gap);
        }
        else
        {
            at.Y = -bottom;
            at.X = Clamp(at.X, -half.X + StickRight + Gap, half.X - ButtonsLeft - Gap);
        }

        return at;
    }

    /// <summary>False for a point in a corner that a widget of the HUD holds, on the meter, or low where the hint card sits.</summary>
    public static bool IsClear(Vector2 at, Vector2 half)
    {
        float left = at.X + half.X;
        float right = half.X - at.X;
        float fromTop = half.Y - at.Y;
        float fromBottom = at.Y + half.Y;
        bool taskList = left < TaskListRight + Gap && fromTop < TaskListBottom + Gap;
        bool pause = right < PauseLeft + Gap && fromTop < PauseBottom + Gap;
        bool stick = left < StickRight + Gap && fromBottom < StickTop + Gap;
        bool buttons = right < ButtonsLeft + Gap && fromBottom < ButtonsTop + Gap;
        bool card = fromBottom < CardTop + MarkHalf;
        bool meter = MathF.Abs(at.X) < MeterHalfWidth + MarkHalf && MathF.Abs(at.Y - MeterY) < MeterHalfHeight + MarkHalf;
        return !(taskList || pause || stick || buttons || card || meter);
    }

    // A stretch squeezed shut by a short window keeps its middle.
    private static float Clamp(float value, float low, float high) =>
        low <= high ? Math.Clamp(value, low, high) : (low + high) * 0.5f;
}
