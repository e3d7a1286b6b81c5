using System.Numerics;
using Color = NightBite.Engine.Color;

namespace NightBite.Desktop.Widgets;

/// <summary>
/// While set as the current recording, keeps a copy of every quad the widget painter emits, so the render
/// benchmark's bare loop can draw exactly the same geometry without walking the widgets.
/// </summary>
internal sealed class QuadRecording
{
    /// <summary>The recording the painter adds to, or null (always, outside the benchmark).</summary>
    public static QuadRecording? Current { get; set; }

    /// <summary>The quads in the order they were emitted.</summary>
    public List<Quad> Quads { get; } = new();

    /// <summary>Keeps one quad: a texture, a colour, and four corners in window pixels with their texture coordinates.</summary>
    public void Add(uint textureId, Color color, Vector2 p0, Vector2 t0, Vector2 p1, Vector2 t1, Vector2 p2, Vector2 t2, Vector2 p3, Vector2 t3) =>
        Quads.Add(new Quad(textureId, color, p0, t0, p1, t1, p2, t2, p3, t3));

    /// <summary>One emitted quad.</summary>
    internal readonly record struct Quad(uint TextureId, Color Color, Vector2 P0, Vector2 T0, Vector2 P1, Vector2 T1, Vector2 P2, Vector2 T2, Vector2 P3, Vector2 T3);
}
