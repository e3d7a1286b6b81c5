/*
 * Answers, for a point of the square, whether it lies in a shop picture: 1 for white, 0 for empty.
 * Each function works out its parts as separate yes or no tests, joins the solid ones with "or"
 * and takes the holes away, since a white picture can show inner detail only as gaps. ShopIcons
 * declares them with IconRaster, which samples them many times per pixel and may do so on several
 * threads, so they share nothing but corner arrays that are only read. Parts that should look
 * joined are made to overlap slightly; keep that when moving one.
 */
using System.Numerics;
using static NightBite.Game.Content.Icons.IconRaster;

namespace NightBite.Game.Content.Icons;

/// <summary>The shops' picture outlines as coverage functions over [-1, 1]² (y up), drawn by <see cref="IconRaster"/>.</summary>
internal static class ShopIconShapes
{
    private static readonly Vector2[] KazooBody = [new(-0.92f, 0.16f), new(0.72f, 0.3f), new(0.72f, -0.3f), new(-0.92f, -0.16f)];
    private static readonly Vector2[] HornCone = [new(-0.1f, 0.1f), new(0.92f, 0.55f), new(0.92f, -0.55f), new(-0.1f, -0.1f)];
    /// <summary>
    /// The beak's base at x = 0.62 lies inside the head, whose disc reaches about 0.66 at these
    /// heights, so no gap shows between them.
    /// </summary>
    private static readonly Vector2[] DuckBeak = [new(0.62f, 0.42f), new(0.98f, 0.3f), new(0.62f, 0.2f)];
    /// <summary>
    /// The two ears mirror each other in x; change both together.
    /// </summary>
    private static readonly Vector2[] LeftEar = [new(-0.78f, 0.2f), new(-0.7f, 0.92f), new(-0.22f, 0.5f)];
    private static readonly Vector2[] RightEar = [new(0.78f, 0.2f), new(0.7f, 0.92f), new(0.22f, 0.5f)];

    public static float Lock(Vector2 p)
    {
        float r = Vector2.Distance(p, new Vector2(0f, 0.22f));
        // The ring is cut off at y = 0.1 while the body reaches up to 0.12, so the shackle runs
        // into the body without a gap.
        bool shackle = p.Y > 0.1f && r is > 0.34f and < 0.52f;
        bool body = p.X is > -0.66f and < 0.66f && p.Y is > -0.9f and < 0.12f;
        // The slot starts at the height of the disc's centre, so the two make one hole.
        bool keyhole = Disc(p, new Vector2(0f, -0.3f), 0.13f) > 0f || (MathF.Abs(p.X) < 0.055f && p.Y is > -0.66f and < -0.3f);
        return (shackle || body) && !keyhole ? 1f : 0f;
    }

    // A coil spring with a ball bouncing on top.
    public static float Spring(Vector2 p)
    {
        bool coil = false;
        for (int i = 0; i < 5; i++)
        {
            // Each turn climbs 0.28 and ends where the next begins: the first goes from -0.84 to
            // -0.56 and the fifth ends at 0.56.
            float y = -0.84f + (i * 0.28f);
            coil |= Stroke(p, new Vector2(-0.46f, y), new Vector2(0.46f, y + 0.14f), 0.08f) > 0f;
            coil |= Stroke(p, new Vector2(0.46f, y + 0.14f), new Vector2(-0.46f, y + 0.28f), 0.08f) > 0f;
        }

        // The ball's underside at 0.50 dips into the last stroke, which passes x = 0 at 0.49, and
        // its top is at 0.98, so another turn of the coil would leave no room for it.
        bool ball = Disc(p, new Vector2(0f, 0.74f), 0.24f) > 0f;
        return coil || ball ? 1f : 0f;
    }

    // A squeaky dog bone, laid aslant.
    public static float Bone(Vector2 p)
    {
        bool bar = Stroke(p, new Vector2(-0.5f, -0.5f), new Vector2(0.5f, 0.5f), 0.2f) > 0f;
        // Each end is a pair of discs mirrored across the bar's diagonal. They lie 0.28 from the
        // bar's end, less than the 0.42 of both radii together, so they merge with it.
        bool ends = Disc(p, new Vector2(-0.5f, -0.78f), 0.22f) > 0f || Disc(p, new Vector2(-0.78f, -0.5f), 0.22f) > 0f ||
                    Disc(p, new Vector2(0.5f, 0.78f), 0.22f) > 0f || Disc(p, new Vector2(0.78f, 0.5f), 0.22f) > 0f;
        return bar || ends ? 1f : 0f;
    }

    // A slide whistle: the tube, the plunger's rod and its ring pulled out to the left.
    public static float Whistle(Vector2 p)
    {
        bool tube = p.X is > -0.2f and < 0.92f && MathF.Abs(p.Y) < 0.2f;
        bool mouth = Polygon(p, [new(0.6f, 0.2f), new(0.78f, 0.2f), new(0.7f, 0.08f)]) > 0f;
        // The rod takes x = -0.2 itself because the tube leaves it out, and it starts at -0.7,
        // inside the ring's band, which spans -0.72 to -0.62 on that side.
        bool rod = p.X is > -0.7f and <= -0.2f && MathF.Abs(p.Y) < 0.05f;
        float ring = Vector2.Distance(p, new Vector2(-0.82f, 0f));
        return (tube && !mouth) || rod || ring is > 0.1f and < 0.2f ? 1f : 0f;
    }

    // A kazoo from the side, with its round cap on top.
    public static float Kazoo(Vector2 p)
    {
        bool body = Polygon(p, KazooBody) > 0f;
        // The cap is centred just above the body's upper edge, so its lower part sinks into the
        // body and only a dome stands out.
        bool cap = Ellipse(p, new Vector2(0.1f, 0.3f), 0.2f, 0.14f) > 0f;
        bool hole = Disc(p, new Vector2(0.5f, 0f), 0.08f) > 0f;
        return (body || cap) && !hole ? 1f : 0f;
    }

    // A bath duck facing right.
    public static float Duck(Vector2 p)
    {
        bool body = Ellipse(p, new Vector2(-0.08f, -0.38f), 0.82f, 0.44f) > 0f;
        bool tail = Polygon(p, [new(-0.9f, -0.1f), new(-0.98f, 0.24f), new(-0.62f, -0.12f)]) > 0f;
        bool head = Disc(p, new Vector2(0.34f, 0.32f), 0.34f) > 0f;
        bool beak = Polygon(p, DuckBeak) > 0f;
        bool eye = Disc(p, new Vector2(0.42f, 0.42f), 0.06f) > 0f;
        // The eye is taken from the joined shape, not from the head alone, so no other part can
        // fill it in.
        return (body || tail || head || beak) && !eye ? 1f : 0f;
    }

    // A cat's face with pointed ears.
    public static float Cat(Vector2 p)
    {
        bool face = Ellipse(p, new Vector2(0f, -0.12f), 0.8f, 0.66f) > 0f;
        bool ears = Polygon(p, LeftEar) > 0f || Polygon(p, RightEar) > 0f;
        bool eyes = Ellipse(p, new Vector2(-0.3f, 0f), 0.09f, 0.15f) > 0f || Ellipse(p, new Vector2(0.3f, 0f), 0.09f, 0.15f) > 0f;
        bool nose = Polygon(p, [new(-0.09f, -0.24f), new(0.09f, -0.24f), new(0f, -0.34f)]) > 0f;
        return (face || ears) && !eyes && !nose ? 1f : 0f;
    }

    // A bulb horn: the rubber bulb on the left, the brass bell on the right.
    public static float Horn(Vector2 p)
    {
        bool bulb = Ellipse(p, new Vector2(-0.6f, 0f), 0.36f, 0.42f) > 0f;
        // The neck overlaps the bulb, which ends at -0.24, and the cone, which starts at -0.1.
        bool neck = p.X is > -0.3f and < 0f && MathF.Abs(p.Y) < 0.1f;
        bool cone = Polygon(p, HornCone) > 0f;
        bool mouth = Ellipse(p, new Vector2(0.92f, 0f), 0.07f, 0.46f) > 0f;
        // The mouth is cut from the cone only. It is 0.46 high on each side against the cone's
        // 0.55, which leaves a lip above and below.
        return bulb || neck || (cone && !mouth) ? 1f : 0f;
    }

    // A snare drum with two sticks crossed above it.
    public static float Drum(Vector2 p)
    {
        bool top = Ellipse(p, new Vector2(0f, -0.12f), 0.78f, 0.22f) > 0f;
        bool side = p.X is > -0.78f and < 0.78f && p.Y is > -0.72f and < -0.12f;
        bool bottom = Ellipse(p, new Vector2(0f, -0.72f), 0.78f, 0.22f) > 0f;
        bool rim = Ellipse(p, new Vector2(0f, -0.12f), 0.66f, 0.14f) > 0f;
        // The sticks mirror each other and cross at about y = 0.18, clear of the drum's top edge
        // at 0.10.
        bool sticks = Stroke(p, new Vector2(-0.7f, 0.9f), new Vector2(0.1f, 0.08f), 0.06f) > 0f ||
                      Stroke(p, new Vector2(0.7f, 0.9f), new Vector2(-0.1f, 0.08f), 0.06f) > 0f;
        return ((top && !rim) || side || bottom || sticks) ? 1f : 0f;
    }
}
