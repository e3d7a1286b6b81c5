using System.Numerics;
using static NightBite.Game.Content.Icons.IconRaster;

namespace NightBite.Game.Content.Icons;

/// <summary>Outlines of the level HUD's panel icons as coverage functions over [-1, 1]² (y up).</summary>
internal static class HudIconShapes
{
    private static readonly Vector2[] LeafCorners =
        [new(0f, 0.96f), new(0.42f, 0.52f), new(0.56f, 0f), new(0.38f, -0.52f), new(0f, -0.78f), new(-0.38f, -0.52f), new(-0.56f, 0f), new(-0.42f, 0.52f)];

    private static readonly Vector2[] NextCorners =
        [new(-0.86f, 0.62f), new(-0.04f, 0f), new(-0.86f, -0.62f)];

    private static readonly Vector2[] NextCorners2 =
        [new(0.02f, 0.62f), new(0.84f, 0f), new(0.02f, -0.62f)];

    private static readonly Vector2[] HomeRoof = [new(0f, 0.86f), new(0.9f, 0.02f), new(-0.9f, 0.02f)];

    // A box with a ribbon cross and a bow on top.
    public static float Gift(Vector2 p)
    {
        bool box = MathF.Abs(p.X) <= 0.78f && p.Y >= -0.9f && p.Y <= 0.3f;
        bool lid = MathF.Abs(p.X) <= 0.9f && p.Y > 0.3f && p.Y <= 0.5f;
        float bow = MathF.Max(Ellipse(p, new Vector2(-0.26f, 0.7f), 0.26f, 0.16f, 30f), Ellipse(p, new Vector2(0.26f, 0.7f), 0.26f, 0.16f, -30f));
        float shape = box || lid ? 1f : bow;

        // The ribbon is drawn as gaps, so a tint shows box and ribbon apart through the panel behind.
        bool ribbon = MathF.Abs(p.X) <= 0.1f || (p.Y > 0.26f && p.Y < 0.34f);
        return ribbon && shape > 0f && p.Y < 0.5f ? 0.55f : shape;
    }

    // A coin: a rim and a raised middle.
    public static float Coin(Vector2 p)
    {
        float r = p.Length();
        return r <= 0.96f ? (r is > 0.66f and < 0.76f ? 0.6f : 1f) : 0f;
    }

    // A balloon with its knot and string.
    public static float Balloon(Vector2 p) =>
        MathF.Max(Ellipse(p, new Vector2(0f, 0.22f), 0.6f, 0.74f), MathF.Max(Polygon(p, [new(0f, -0.56f), new(0.1f, -0.64f), new(-0.1f, -0.64f)]), 0.7f * Stroke(p, new(0f, -0.64f), new(0.08f, -0.98f), 0.02f)));

    public static float Leaf(Vector2 p) =>
        Stroke(p, new Vector2(0f, -0.96f), new Vector2(0f, 0.7f), 0.035f) > 0f ? 0.55f : Polygon(p, LeafCorners);

    // Scattered paper bits of different sizes and angles.
    public static float Confetti(Vector2 p)
    {
        ReadOnlySpan<Vector3> bits = [new(-0.7f, 0.6f, 20f), new(-0.2f, 0.8f, -35f), new(0.4f, 0.55f, 60f), new(0.75f, 0.1f, -10f), new(-0.55f, -0.05f, 75f), new(0.05f, 0.15f, 15f), new(-0.75f, -0.6f, -50f), new(0.3f, -0.45f, 40f), new(0.7f, -0.75f, 10f), new(-0.15f, -0.8f, -70f)];
        foreach (Vector3 b in bits)
        {
            if (Ellipse(p, new Vector2(b.X, b.Y), 0.11f, 0.05f, b.Z) > 0f)
            {
                return 1f;
            }
        }

        return 0f;
    }

    // Twelve soft rays turning about the middle, fading outward.
    public static float Rays(Vector2 p)
    {
        float r = p.Length();
        if (r > 1f)
        {
            return 0f;
        }

        float angle = MathF.Atan2(p.Y, p.X) * 6f / MathF.PI;
        float ray = MathF.Abs(angle - MathF.Round(angle)) < 0.22f ? 1f : 0f;
        return ray * (1f - r) * 0.9f;
    }

    // A loudspeaker with two sound waves.
    public static float Speaker(Vector2 p)
    {
        bool body = (p.X >= -0.8f && p.X <= -0.45f && MathF.Abs(p.Y) <= 0.26f) || (p.X > -0.45f && p.X <= 0.05f && MathF.Abs(p.Y) <= 0.26f + ((p.X + 0.45f) * 1.1f));
        float r = Vector2.Distance(p, new Vector2(0.02f, 0f));
        bool wave = p.X > 0.2f && MathF.Abs(p.Y) < p.X * 1.1f && (MathF.Abs(r - 0.45f) < 0.07f || MathF.Abs(r - 0.75f) < 0.07f);
        return body || wave ? 1f : 0f;
    }

    // A pair of quavers joined by a beam.
    public static float Note(Vector2 p) =>
        MathF.Max(
            MathF.Max(Ellipse(p, new Vector2(-0.42f, -0.58f), 0.26f, 0.19f, 20f), Ellipse(p, new Vector2(0.48f, -0.44f), 0.26f, 0.19f, 20f)),
            MathF.Max(MathF.Max(Stroke(p, new(-0.2f, -0.54f), new(-0.2f, 0.66f), 0.06f), Stroke(p, new(0.7f, -0.4f), new(0.7f, 0.8f), 0.06f)), Stroke(p, new(-0.2f, 0.66f), new(0.7f, 0.8f), 0.12f)));

    // A slash over a picture, for a switched-off sound.
    public static float Slash(Vector2 p) => Stroke(p, new Vector2(-0.8f, -0.8f), new Vector2(0.8f, 0.8f), 0.09f);

    public static float Clock(Vector2 p)
    {
        float r = p.Length();
        return r is <= 0.96f and >= 0.8f ? 1f
            : MathF.Max(Stroke(p, Vector2.Zero, new Vector2(0f, 0.56f), 0.08f), Stroke(p, Vector2.Zero, new Vector2(0.4f, -0.2f), 0.08f));
    }

    // A soap bubble: a thin rim with a shine.
    public static float Bubble(Vector2 p)
    {
        float r = p.Length();
        return r is <= 0.96f and >= 0.84f ? 1f : r < 0.84f ? MathF.Max(0.18f, Ellipse(p, new Vector2(-0.36f, 0.38f), 0.2f, 0.1f, 40f)) : 0f;
    }

    public static float Home(Vector2 p) =>
        Polygon(p, HomeRoof) > 0f || (MathF.Abs(p.X) <= 0.6f && p.Y <= 0.06f && p.Y >= -0.86f && !(MathF.Abs(p.X) <= 0.18f && p.Y <= -0.36f)) ? 1f : 0f;

    // A circular arrow.
    public static float Replay(Vector2 p)
    {
        float r = p.Length();
        float angle = MathF.Atan2(p.Y, p.X);
        bool arc = r is <= 0.8f and >= 0.56f && angle is > -2.6f and < 2.2f;
        bool head = Polygon(p, [new(-0.98f, 0.5f), new(-0.32f, 0.62f), new(-0.62f, 0.04f)]) > 0f;
        return arc || head ? 1f : 0f;
    }

    public static float Next(Vector2 p) => MathF.Max(Polygon(p, NextCorners), Polygon(p, NextCorners2));

    // A clipboard with three lines, for the task list.
    public static float Tasks(Vector2 p)
    {
        bool board = MathF.Abs(p.X) <= 0.7f && MathF.Abs(p.Y) <= 0.86f;
        bool clip = MathF.Abs(p.X) <= 0.3f && p.Y > 0.72f && p.Y <= 0.98f;
        bool line = MathF.Abs(p.X + 0.05f) <= 0.42f && (MathF.Abs(p.Y - 0.36f) < 0.07f || MathF.Abs(p.Y) < 0.07f || MathF.Abs(p.Y + 0.36f) < 0.07f);
        return clip ? 1f : board ? (line ? 0.25f : 1f) : 0f;
    }
}
