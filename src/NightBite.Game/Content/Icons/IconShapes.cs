/*
 * Turns a point of the icon square into the share of white it gets there, one public function per
 * icon. UiIcons hands these functions to IconRaster.Declare, and IconRaster.Draw then calls them
 * for 16 sample points in each pixel, clamps each answer to 0 to 1 and averages them. Nearly all
 * answers are 0 or 1, so smooth edges come from that averaging. Icons may be drawn on several
 * threads at once, so the functions keep no state and only read the corner arrays.
 */
using System.Numerics;
using NightBite.Game.Core;
using static NightBite.Game.Content.Icons.IconRaster;

namespace NightBite.Game.Content.Icons;

/// <summary>The game's icon outlines as coverage functions over [-1, 1]² (y up), drawn by <see cref="IconRaster"/>.</summary>
internal static class IconShapes
{
    /// <summary>
    /// Corners go round the outline in order, and Polygon joins the last to the first itself, so
    /// the first is not repeated.
    /// </summary>
    private static readonly Vector2[] BoltCorners =
        [new(0.22f, 0.98f), new(-0.58f, -0.08f), new(-0.06f, -0.08f), new(-0.24f, -0.98f), new(0.58f, 0.14f), new(0.06f, 0.14f)];

    private static readonly Vector2[] DressCorners =
    [
        new(-0.34f, 0.92f), new(-0.16f, 0.92f), new(0f, 0.74f), new(0.16f, 0.92f), new(0.34f, 0.92f),
        new(0.26f, 0.30f), new(0.72f, -0.90f), new(-0.72f, -0.90f), new(-0.26f, 0.30f),
    ];

    private static readonly Vector2[] PlayCorners = [new(-0.45f, 0.72f), new(0.72f, 0f), new(-0.45f, -0.72f)];

    private static readonly Vector2[] StarCorners = StarOutline(0.96f, 0.42f);

    public static float Circle(Vector2 p) => Disc(p, Vector2.Zero, 0.98f);

    public static float Ring(Vector2 p)
    {
        float r = p.Length();
        return r is <= 0.98f and >= 0.80f ? 1f : 0f;
    }

    // A soft halo for lamps and the moon: full in the middle, fading to nothing at the edge.
    public static float Glow(Vector2 p)
    {
        // The Min matters in the corners of the square, where the length reaches 1.41: without it
        // t would be -0.41 and its square would light them with 0.17.
        float t = 1f - MathF.Min(p.Length(), 1f);
        return t * t;
    }

    public static float Heart(Vector2 p)
    {
        // Scaling the point up by 1.2 shrinks the heart to fit the square. On the middle line the
        // curve runs from y = -1 to 1, which puts the point at p.Y = -0.92 and the notch at 0.75.
        float x = p.X * 1.2f;
        float y = (p.Y * 1.2f) + 0.1f;
        float a = (x * x) + (y * y) - 1f;
        return (a * a * a) - (x * x * y * y * y) <= 0f ? 1f : 0f;
    }

    // A round bottom with a point on top; the sides meet the circle where they touch it, so there is no kink.
    public static float Drop(Vector2 p)
    {
        const float tip = 0.95f, centre = -0.30f, radius = 0.62f;
        if (Disc(p, new Vector2(0f, centre), radius) > 0f)
        {
            return 1f;
        }

        float d = tip - centre;
        // From the tip's distance d = 1.25 this gives touchY = 0.0075 and slope = 0.571; both the
        // cone and the circle are then 0.538 wide on each side at touchY.
        float touchY = centre + (radius * radius / d);
        float slope = radius / MathF.Sqrt((d * d) - (radius * radius));
        return p.Y >= touchY && p.Y <= tip && MathF.Abs(p.X) <= (tip - p.Y) * slope ? 1f : 0f;
    }

    // Side view facing right: wings see-through, thin legs, a long proboscis.
    public static float Mosquito(Vector2 p)
    {
        float body = MathF.Max(
            MathF.Max(Ellipse(p, new Vector2(-0.36f, -0.04f), 0.42f, 0.10f, 12f), Ellipse(p, new Vector2(0.14f, 0.04f), 0.21f, 0.16f)),
            MathF.Max(Disc(p, new Vector2(0.42f, 0.10f), 0.11f), Stroke(p, new Vector2(0.48f, 0.06f), new Vector2(0.96f, -0.22f), 0.028f)));
        float limbs = MathF.Max(
            MathF.Max(Leg(p, new(0.20f, -0.04f), new(0.36f, -0.44f), new(0.54f, -0.86f)), Leg(p, new(0.10f, -0.08f), new(0.04f, -0.50f), new(-0.02f, -0.92f))),
            MathF.Max(Leg(p, new(0.00f, -0.06f), new(-0.26f, -0.44f), new(-0.48f, -0.80f)), Stroke(p, new(0.46f, 0.18f), new(0.70f, 0.48f), 0.02f)));
        // Max rather than a sum joins the parts, so overlapping wings stay at 0.6 and the body
        // stays solid where a wing crosses it.
        float wings = MathF.Max(
            0.6f * Ellipse(p, new Vector2(-0.20f, 0.33f), 0.36f, 0.12f, -30f),
            0.45f * Ellipse(p, new Vector2(-0.28f, 0.21f), 0.34f, 0.10f, -15f));
        return MathF.Max(MathF.Max(body, limbs), wings);
    }

    public static float Check(Vector2 p) =>
        MathF.Max(Stroke(p, new(-0.66f, 0.02f), new(-0.20f, -0.48f), 0.15f), Stroke(p, new(-0.20f, -0.48f), new(0.70f, 0.56f), 0.15f));

    public static float Bolt(Vector2 p) => Polygon(p, BoltCorners);

    public static float Dress(Vector2 p) => Polygon(p, DressCorners);

    public static float Play(Vector2 p) => Polygon(p, PlayCorners);

    public static float Star(Vector2 p) => Polygon(p, StarCorners);

    /// <summary>
    /// The inner Abs mirrors one bar to both sides; each covers |x| from 0.16 to 0.48.
    /// </summary>
    public static float Pause(Vector2 p) =>
        MathF.Abs(p.Y) <= 0.68f && MathF.Abs(MathF.Abs(p.X) - 0.32f) <= 0.16f ? 1f : 0f;

    public static float Moon(Vector2 p) =>
        Disc(p, Vector2.Zero, 0.86f) > 0f && Disc(p, new Vector2(0.38f, 0.26f), 0.70f) == 0f ? 1f : 0f;

    private static float Leg(Vector2 p, Vector2 hip, Vector2 knee, Vector2 foot) =>
        MathF.Max(Stroke(p, hip, knee, 0.026f), Stroke(p, knee, foot, 0.022f));

    private static Vector2[] StarOutline(float outer, float inner)
    {
        var corners = new Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            // Starting at a quarter turn puts the first tip straight up; corners then follow every
            // 36 degrees, even ones on the outer radius and odd ones on the inner.
            float angle = (MathF.PI * 0.5f) + (i * MathF.PI / 5f);
            float r = i % 2 == 0 ? outer : inner;
            corners[i] = new Vector2(MathF.Cos(angle) * r, MathF.Sin(angle) * r);
        }

        return corners;
    }
}
