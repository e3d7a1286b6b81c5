using System.Numerics;
using Raylib_cs;
using Color = NightBite.Engine.Color;
using Rect = NightBite.Engine.Rect;

namespace NightBite.Desktop.Widgets;

/// <summary>The highlight around the widget that has the focus: a pale warm ring on a dark edge, breathing gently so it catches the eye.</summary>
internal static class FocusOutline
{
    // In canvas units, so the ring keeps its look at every window size.
    private const float Gap = 5f;
    private const float Ring = 5f;
    private const float Edge = 2.5f;
    private static readonly Color Shadow = new(0.02f, 0.02f, 0.08f, 0.7f);

    /// <summary>Draws the ring around a widget's rectangle; the game's real seconds set the breathing, so a fixed-step run draws the same each time.</summary>
    public static void Draw(Rect rect, in Matrix3x2 toScreen, float seconds)
    {
        float breath = 0.8f + (0.2f * MathF.Sin(seconds * 5f));
        uint white = Rlgl.GetTextureIdDefault();
        Frame(Grow(rect, Gap + Ring + Edge), Ring + (2f * Edge), Shadow, white, toScreen);
        Frame(Grow(rect, Gap + Ring), Ring, new Color(1f, 0.95f, 0.75f, breath), white, toScreen);
    }

    private static Rect Grow(Rect r, float by) => new(r.X - by, r.Y - by, r.Width + (2f * by), r.Height + (2f * by));

    private static void Frame(Rect r, float thickness, Color color, uint texture, in Matrix3x2 toScreen)
    {
        var uv = new Rect(0f, 0f, 1f, 1f);
        QuadPainter.Quad(toScreen, new Rect(r.X, r.Y, r.Width, thickness), uv, color, texture);
        QuadPainter.Quad(toScreen, new Rect(r.X, r.Y + r.Height - thickness, r.Width, thickness), uv, color, texture);
        QuadPainter.Quad(toScreen, new Rect(r.X, r.Y + thickness, thickness, r.Height - (2f * thickness)), uv, color, texture);
        QuadPainter.Quad(toScreen, new Rect(r.X + r.Width - thickness, r.Y + thickness, thickness, r.Height - (2f * thickness)), uv, color, texture);
    }
}
