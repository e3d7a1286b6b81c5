using System.Numerics;
using NightBite.Engine;
using static NightBite.Game.Content.Icons.IconRaster;

namespace NightBite.Game.Content.Icons;

/// <summary>The menu's own icons (coin, gift, door, arrow, lock), drawn in code once and shared, white for tinting.</summary>
public static class MenuIcons
{
    private const int Size = 128;

    private static readonly Vector2[] ArrowCorners = [new(0.42f, 0.86f), new(-0.5f, 0f), new(0.42f, -0.86f), new(0.42f, -0.42f), new(-0.02f, 0f), new(0.42f, 0.42f)];

    private static readonly Lazy<Texture2D> CoinIcon = Make("coin", CoinShape);
    private static readonly Lazy<Texture2D> GiftIcon = Make("gift", GiftShape);
    private static readonly Lazy<Texture2D> DoorIcon = Make("door", DoorShape);
    private static readonly Lazy<Texture2D> ArrowIcon = Make("arrowLeft", ArrowShape);

    /// <summary>A coin with a rim and a star stamped in it.</summary>
    public static Texture2D Coin => CoinIcon.Value;

    /// <summary>A wrapped box with a ribbon and a bow.</summary>
    public static Texture2D Gift => GiftIcon.Value;

    /// <summary>An open door with an arrow going out: leaving the game.</summary>
    public static Texture2D Door => DoorIcon.Value;

    /// <summary>A chevron pointing left; turn the image half round for right.</summary>
    public static Texture2D ArrowLeft => ArrowIcon.Value;

    private static float CoinShape(Vector2 p)
    {
        float r = p.Length();
        if (r > 0.96f)
        {
            return 0f;
        }

        // The rim and the stamp are holes, so the tint shows a coin with a pressed face.
        bool rim = r is > 0.74f and < 0.82f;
        bool stamp = Polygon(p * 1.9f, StarPoints) > 0f;
        return rim || stamp ? 0f : 1f;
    }

    private static readonly Vector2[] StarPoints = Star(0.96f, 0.42f);

    private static float GiftShape(Vector2 p)
    {
        bool box = p.X is > -0.8f and < 0.8f && p.Y is > -0.9f and < 0.25f;
        bool lid = p.X is > -0.92f and < 0.92f && p.Y is > 0.25f and < 0.5f;
        bool ribbonGap = MathF.Abs(p.X) is > 0.1f and < 0.18f || MathF.Abs(p.Y - 0.25f) < 0.04f;
        bool bow = Ellipse(p, new Vector2(-0.3f, 0.7f), 0.3f, 0.18f, -25f) > 0f || Ellipse(p, new Vector2(0.3f, 0.7f), 0.3f, 0.18f, 25f) > 0f;
        return ((box || lid) && !ribbonGap) || bow ? 1f : 0f;
    }

    private static float DoorShape(Vector2 p)
    {
        bool frame = p.X is > -0.8f and < 0.2f && p.Y is > -0.92f and < 0.92f && !(p.X is > -0.64f and < 0.04f && p.Y is > -0.92f and < 0.78f);
        bool leaf = Polygon(p, [new(-0.64f, 0.78f), new(-0.1f, 0.62f), new(-0.1f, -0.8f), new(-0.64f, -0.92f)]) > 0f;
        bool knob = Disc(p, new Vector2(-0.22f, -0.05f), 0.07f) > 0f;
        bool arrow = Stroke(p, new Vector2(0.12f, 0f), new Vector2(0.82f, 0f), 0.09f) > 0f ||
                     Polygon(p, [new(0.96f, 0f), new(0.62f, 0.3f), new(0.62f, -0.3f)]) > 0f;
        return (frame || leaf || arrow) && !knob ? 1f : 0f;
    }

    private static float ArrowShape(Vector2 p) => Polygon(p, ArrowCorners);

    private static Vector2[] Star(float outer, float inner)
    {
        var corners = new Vector2[10];
        for (int i = 0; i < corners.Length; i++)
        {
            float angle = (MathF.PI / 2f) + (i * MathF.PI / 5f);
            float radius = i % 2 == 0 ? outer : inner;
            corners[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        }

        return corners;
    }

    private static Lazy<Texture2D> Make(string name, Func<Vector2, float> shape) =>
        IconRaster.Declare("icon/" + name, Size, shape);
}
