using System.Collections.Concurrent;
using System.Numerics;
using NightBite.Engine;

namespace NightBite.Game.Content.Icons;

/// <summary>
/// Draws white pictures from shape functions: a shape gives the coverage (0 to 1) of a point of the square
/// [-1, 1]² with y up; each pixel averages a grid of samples so edges come out smooth. The pictures are white
/// so one picture serves every tint.
/// </summary>
internal static class IconRaster
{
    // Samples per pixel along each axis.
    private const int Grid = 4;

    private static readonly ConcurrentDictionary<string, Lazy<Texture2D>> Registered = new(StringComparer.Ordinal);
    private static volatile IReadOnlyDictionary<string, byte[]>? cached;
    private static int drawn;

    /// <summary>Every icon declared so far, by name; the icon classes declare theirs when first touched.</summary>
    public static ICollection<Lazy<Texture2D>> All => Registered.Values;

    /// <summary>Icons rasterised so far in this process rather than taken from the cache.</summary>
    public static int DrawnCount => Volatile.Read(ref drawn);

    /// <summary>Cache entries (the alpha of each picture, by name) to take pictures from; null drops them.</summary>
    public static IReadOnlyDictionary<string, byte[]>? Cached
    {
        get => cached;
        set => cached = value;
    }

    /// <summary>Declares an icon drawn on first use and shared afterwards.</summary>
    public static Lazy<Texture2D> Declare(string name, int size, Func<Vector2, float> shape) =>
        Registered.GetOrAdd(name, _ => new Lazy<Texture2D>(() => Draw(name, size, shape)));

    /// <summary>Rasterises a shape into a square white picture whose alpha is the coverage, unless the cache has it.</summary>
    public static Texture2D Draw(string name, int size, Func<Vector2, float> shape)
    {
        if (cached is { } entries && entries.TryGetValue(name, out byte[]? alpha) && alpha.Length == size * size)
        {
            return White(name, size, alpha);
        }

        Interlocked.Increment(ref drawn);
        byte[] rgba = new byte[size * size * 4];
        float step = 2f / (size * Grid);
        for (int py = 0; py < size; py++)
        {
            for (int px = 0; px < size; px++)
            {
                float sum = 0f;
                for (int sy = 0; sy < Grid; sy++)
                {
                    // Rows run from the top of the picture, so y falls as the row grows.
                    float y = 1f - ((((py * Grid) + sy) + 0.5f) * step);
                    for (int sx = 0; sx < Grid; sx++)
                    {
                        float x = -1f + ((((px * Grid) + sx) + 0.5f) * step);
                        sum += Mathf.Clamp01(shape(new Vector2(x, y)));
                    }
                }

                int i = ((py * size) + px) * 4;
                rgba[i] = rgba[i + 1] = rgba[i + 2] = 255;
                rgba[i + 3] = (byte)MathF.Round(255f * sum / (Grid * Grid));
            }
        }

        return new Texture2D(size, size, rgba, name);
    }

    /// <summary>The alpha of a drawn picture, as the cache keeps it.</summary>
    public static byte[] AlphaOf(Texture2D picture)
    {
        byte[] alpha = new byte[picture.Width * picture.Height];
        for (int i = 0; i < alpha.Length; i++)
        {
            alpha[i] = picture.Pixels[(i * 4) + 3];
        }

        return alpha;
    }

    private static Texture2D White(string name, int size, byte[] alpha)
    {
        byte[] rgba = new byte[size * size * 4];
        for (int i = 0; i < alpha.Length; i++)
        {
            int p = i * 4;
            rgba[p] = rgba[p + 1] = rgba[p + 2] = 255;
            rgba[p + 3] = alpha[i];
        }

        return new Texture2D(size, size, rgba, name);
    }

    /// <summary>1 inside the disc.</summary>
    public static float Disc(Vector2 p, Vector2 centre, float radius) => Vector2.DistanceSquared(p, centre) <= radius * radius ? 1f : 0f;

    /// <summary>1 inside the ellipse with half-axes (rx, ry), turned by degrees.</summary>
    public static float Ellipse(Vector2 p, Vector2 centre, float rx, float ry, float degrees = 0f)
    {
        float a = -degrees * Mathf.Deg2Rad;
        Vector2 d = p - centre;
        float x = (d.X * MathF.Cos(a)) - (d.Y * MathF.Sin(a));
        float y = (d.X * MathF.Sin(a)) + (d.Y * MathF.Cos(a));
        return ((x * x) / (rx * rx)) + ((y * y) / (ry * ry)) <= 1f ? 1f : 0f;
    }

    /// <summary>1 within a half-width of the segment from a to b (a stroke with round ends).</summary>
    public static float Stroke(Vector2 p, Vector2 a, Vector2 b, float halfWidth)
    {
        Vector2 ab = b - a;
        float t = Mathf.Clamp01(Vector2.Dot(p - a, ab) / ab.LengthSquared());
        return Vector2.DistanceSquared(p, a + (ab * t)) <= halfWidth * halfWidth ? 1f : 0f;
    }

    /// <summary>1 inside the polygon (even-odd rule).</summary>
    public static float Polygon(Vector2 p, ReadOnlySpan<Vector2> corners)
    {
        bool inside = false;
        for (int i = 0, j = corners.Length - 1; i < corners.Length; j = i++)
        {
            Vector2 a = corners[i];
            Vector2 b = corners[j];
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < a.X + ((p.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y)))
            {
                inside = !inside;
            }
        }

        return inside ? 1f : 0f;
    }
}
