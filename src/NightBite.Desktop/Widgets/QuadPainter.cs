using System.Numerics;
using Raylib_cs;
using Color = NightBite.Engine.Color;
using Rect = NightBite.Engine.Rect;

namespace NightBite.Desktop.Widgets;

/// <summary>
/// Emits textured quads and triangle fans through Raylib's batch, carried through a widget's matrix to window
/// pixels, so rotation, scale and mirroring of widgets all come out right. Local space is y up; texture
/// coordinates are y down from the picture's top row.
/// </summary>
internal static class QuadPainter
{
    /// <summary>Draws a rectangle of local space showing a part of a texture (fractions 0 to 1).</summary>
    public static void Quad(in Matrix3x2 toScreen, Rect local, Rect uv, Color color, uint textureId)
    {
        Vector2 tl = Vector2.Transform(new Vector2(local.XMin, local.YMax), toScreen);
        Vector2 bl = Vector2.Transform(new Vector2(local.XMin, local.YMin), toScreen);
        Vector2 br = Vector2.Transform(new Vector2(local.XMax, local.YMin), toScreen);
        Vector2 tr = Vector2.Transform(new Vector2(local.XMax, local.YMax), toScreen);
        Emit(textureId, color, tl, new Vector2(uv.XMin, uv.YMin), bl, new Vector2(uv.XMin, uv.YMax), br, new Vector2(uv.XMax, uv.YMax), tr, new Vector2(uv.XMax, uv.YMin));
    }

    /// <summary>Draws a fan (centre first) over a rectangle, mapping the whole texture onto that rectangle.</summary>
    public static void Fan(in Matrix3x2 toScreen, ReadOnlySpan<Vector2> fan, Rect rect, Color color, uint textureId)
    {
        Vector2 c = Vector2.Transform(fan[0], toScreen);
        Vector2 cuv = UvOf(fan[0], rect);
        for (int i = 1; i + 1 < fan.Length; i++)
        {
            Vector2 a = Vector2.Transform(fan[i], toScreen);
            Vector2 b = Vector2.Transform(fan[i + 1], toScreen);

            // A triangle goes through the quad batch as a quad with its last corner repeated.
            Emit(textureId, color, c, cuv, a, UvOf(fan[i], rect), b, UvOf(fan[i + 1], rect), b, UvOf(fan[i + 1], rect));
        }
    }

    private static Vector2 UvOf(Vector2 p, Rect r) =>
        new(r.Width > 0f ? (p.X - r.X) / r.Width : 0f, r.Height > 0f ? 1f - ((p.Y - r.Y) / r.Height) : 0f);

    private static void Emit(uint textureId, Color color, Vector2 p0, Vector2 t0, Vector2 p1, Vector2 t1, Vector2 p2, Vector2 t2, Vector2 p3, Vector2 t3)
    {
        QuadRecording.Current?.Add(textureId, color, p0, t0, p1, t1, p2, t2, p3, t3);
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(textureId);
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Color4ub(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));
        Rlgl.TexCoord2f(t0.X, t0.Y);
        Rlgl.Vertex2f(p0.X, p0.Y);
        Rlgl.TexCoord2f(t1.X, t1.Y);
        Rlgl.Vertex2f(p1.X, p1.Y);
        Rlgl.TexCoord2f(t2.X, t2.Y);
        Rlgl.Vertex2f(p2.X, p2.Y);
        Rlgl.TexCoord2f(t3.X, t3.Y);
        Rlgl.Vertex2f(p3.X, p3.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
