using System.Numerics;
using NightBite.Engine;

namespace NightBite.Game.Content.Models;

/// <summary>Round primitives, all turned from a profile about the local Y axis.</summary>
public sealed partial class MeshKit
{
    /// <summary>
    /// Adds a solid of revolution: profile points are (radius, height) from bottom to top, turned about Y in
    /// a number of sides; a zero radius closes the end in one vertex. Smooth shares normals along the profile,
    /// otherwise every profile segment gets its own crisp band.
    /// </summary>
    public MeshKit Lathe(ReadOnlySpan<Vector2> profile, int sides, Matrix4x4 placement, Color color, bool smooth = true) =>
        Lathe(profile, [], sides, placement, color, smooth);

    /// <summary>
    /// Adds a solid of revolution coloured along its profile: smooth gives each profile point its colour,
    /// otherwise each segment band takes the colour of its first point (crisp stripes).
    /// </summary>
    public MeshKit Lathe(ReadOnlySpan<Vector2> profile, ReadOnlySpan<Color> pointColors, int sides, Matrix4x4 placement, Color color, bool smooth = true)
    {
        Begin(placement, color);
        Span<Vector2> segmentNormals = stackalloc Vector2[profile.Length - 1];
        for (int i = 0; i < segmentNormals.Length; i++)
        {
            Vector2 t = profile[i + 1] - profile[i];
            segmentNormals[i] = t.LengthSquared() > 1e-12f ? Vector2.Normalize(new Vector2(t.Y, -t.X)) : Vector2.UnitY;
        }

        if (smooth)
        {
            int previous = -1;
            for (int i = 0; i < profile.Length; i++)
            {
                Vector2 n = i == 0 ? segmentNormals[0] : i == profile.Length - 1 ? segmentNormals[^1] :
                    segmentNormals[i - 1] + segmentNormals[i];
                int ring = Ring(profile[i], n, sides, PointColor(pointColors, i, color));
                if (previous >= 0)
                {
                    Band(previous, profile[i - 1].X, ring, profile[i].X, sides);
                }

                previous = ring;
            }
        }
        else
        {
            for (int i = 0; i < segmentNormals.Length; i++)
            {
                Color c = PointColor(pointColors, i, color);
                int a = Ring(profile[i], segmentNormals[i], sides, c);
                int b = Ring(profile[i + 1], segmentNormals[i], sides, c);
                Band(a, profile[i].X, b, profile[i + 1].X, sides);
            }
        }

        return this;
    }

    /// <summary>Adds an open surface of revolution seen from both sides (skirts, sleeves, lamp shades).</summary>
    public MeshKit Shell(ReadOnlySpan<Vector2> profile, int sides, Matrix4x4 placement, Color color, bool smooth = true)
    {
        Lathe(profile, sides, placement, color, smooth);
        Span<Vector2> reversed = stackalloc Vector2[profile.Length];
        for (int i = 0; i < profile.Length; i++)
        {
            reversed[i] = profile[profile.Length - 1 - i];
        }

        return Lathe(reversed, sides, placement, color, smooth);
    }

    /// <summary>Adds a capped cylinder standing on a base centre, turned by Euler degrees.</summary>
    public MeshKit Cylinder(Vector3 baseCenter, float radius, float height, Color color, int sides = 10, Vector3 euler = default) =>
        Frustum(baseCenter, radius, radius, height, color, sides, euler);

    /// <summary>Adds a capped cylinder whose radius changes from bottom to top.</summary>
    public MeshKit Frustum(Vector3 baseCenter, float bottomRadius, float topRadius, float height, Color color, int sides = 10, Vector3 euler = default)
    {
        ReadOnlySpan<Vector2> p = [new(0f, 0f), new(bottomRadius, 0f), new(topRadius, height), new(0f, height)];
        return Lathe(topRadius > 0f ? p : p[..3], sides, At(baseCenter, euler), color, smooth: false);
    }

    /// <summary>Adds a cone standing on its base centre.</summary>
    public MeshKit Cone(Vector3 baseCenter, float radius, float height, Color color, int sides = 10, Vector3 euler = default) =>
        Frustum(baseCenter, radius, 0f, height, color, sides, euler);

    /// <summary>Adds a flat round disc facing +Y.</summary>
    public MeshKit Disc(Vector3 center, float radius, Color color, int sides = 12, Vector3 euler = default)
    {
        ReadOnlySpan<Vector2> p = [new(radius, 0f), new(0f, 0f)];
        return Lathe(p, sides, At(center, euler), color, smooth: false);
    }

    /// <summary>Adds an ellipsoid with the given radii; sides × (rings − 1) + 2 vertices.</summary>
    public MeshKit Sphere(Vector3 center, Vector3 radii, Color color, int sides = 10, int rings = 6, Vector3 euler = default) =>
        Sphere(At(center, euler, radii), color, sides, rings);

    /// <summary>Adds the unit sphere under a placement.</summary>
    public MeshKit Sphere(Matrix4x4 placement, Color color, int sides = 10, int rings = 6)
    {
        Span<Vector2> p = stackalloc Vector2[rings + 1];
        for (int i = 0; i <= rings; i++)
        {
            float a = MathF.PI * i / rings;
            p[i] = new Vector2(i == 0 || i == rings ? 0f : MathF.Sin(a), -MathF.Cos(a));
        }

        return Lathe(p, sides, placement, color);
    }

    /// <summary>Adds a capsule from one point to another, its radius changing from one end to the other.</summary>
    public MeshKit Capsule(Vector3 from, Vector3 to, float fromRadius, float toRadius, Color color, int sides = 8)
    {
        Vector3 axis = to - from;
        float length = axis.Length();
        const float S = 0.7071f;
        ReadOnlySpan<Vector2> p =
        [
            new(0f, -fromRadius), new(fromRadius * S, -fromRadius * S), new(fromRadius, 0f),
            new(toRadius, length), new(toRadius * S, length + (toRadius * S)), new(0f, length + toRadius),
        ];
        return Lathe(p, sides, Matrix4x4.CreateFromQuaternion(FromUp(axis)) * Matrix4x4.CreateTranslation(from), color);
    }

    /// <summary>Adds a thin open rod from one point to another (legs, antennae, wires); a few sides are plenty.</summary>
    public MeshKit Rod(Vector3 from, Vector3 to, float fromRadius, float toRadius, Color color, int sides = 3)
    {
        Vector3 axis = to - from;
        ReadOnlySpan<Vector2> p = [new(fromRadius, 0f), new(toRadius, axis.Length())];
        return Lathe(p, sides, Matrix4x4.CreateFromQuaternion(FromUp(axis)) * Matrix4x4.CreateTranslation(from), color, smooth: false);
    }

    /// <summary>
    /// Adds a pill: a round-ended cylinder filling a box of the given size (width across X, height along Y,
    /// depth across Z), its ends flattened domes; good for torsos and cushions.
    /// </summary>
    public MeshKit Pill(Vector3 center, Vector3 size, Color color, int sides = 10, Vector3 euler = default)
    {
        float r = size.X * 0.5f, half = size.Y * 0.5f, cap = MathF.Min(r * 0.6f, half * 0.5f);
        ReadOnlySpan<Vector2> p =
        [
            new(0f, -half), new(r * 0.72f, -half + (cap * 0.3f)), new(r, -half + cap),
            new(r, half - cap), new(r * 0.72f, half - (cap * 0.3f)), new(0f, half),
        ];
        return Lathe(p, sides, At(center, euler, new Vector3(1f, 1f, size.Z / size.X)), color);
    }

    /// <summary>Adds a ring (torus) lying in the local XZ plane.</summary>
    public MeshKit Torus(Vector3 center, float majorRadius, float minorRadius, Color color, int segments = 12, int sides = 6, Vector3 euler = default) =>
        Torus(At(center, euler), majorRadius, minorRadius, color, segments, sides);

    /// <summary>Adds a ring (torus) lying in the local XZ plane under a placement.</summary>
    public MeshKit Torus(Matrix4x4 placement, float majorRadius, float minorRadius, Color color, int segments = 12, int sides = 6)
    {
        Begin(placement, color);
        for (int s = 0; s < segments; s++)
        {
            float a = 2f * MathF.PI * s / segments;
            var radial = new Vector3(MathF.Cos(a), 0f, MathF.Sin(a));
            for (int k = 0; k < sides; k++)
            {
                float b = 2f * MathF.PI * k / sides;
                Vector3 n = (radial * MathF.Cos(b)) + (Vector3.UnitY * MathF.Sin(b));
                V((radial * majorRadius) + (n * minorRadius), n);
            }
        }

        for (int s = 0; s < segments; s++)
        {
            int s1 = (s + 1) % segments;
            for (int k = 0; k < sides; k++)
            {
                int k1 = (k + 1) % sides;
                T((s * sides) + k, (s1 * sides) + k, (s1 * sides) + k1);
                T((s * sides) + k, (s1 * sides) + k1, (s * sides) + k1);
            }
        }

        return this;
    }

    /// <summary>The rotation that turns +Y onto a direction.</summary>
    public static Quaternion FromUp(Vector3 direction)
    {
        Vector3 d = Vector3.Normalize(direction);
        float dot = Vector3.Dot(Vector3.UnitY, d);
        if (dot < -0.9999f)
        {
            return Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        }

        Vector3 cross = Vector3.Cross(Vector3.UnitY, d);
        return Quaternion.Normalize(new Quaternion(cross, 1f + dot));
    }

    // One ring of the lathe, or its pole when the radius is zero; returns the ring's first vertex.
    private static Color PointColor(ReadOnlySpan<Color> colors, int i, Color fallback) =>
        i < colors.Length ? colors[i].Times(fallback) : fallback;

    private int Ring(Vector2 point, Vector2 normal, int sides, Color color)
    {
        if (point.X <= 1e-6f)
        {
            return V(new Vector3(0f, point.Y, 0f), new Vector3(0f, MathF.Sign(normal.Y), 0f), color);
        }

        normal = Vector2.Normalize(normal);
        int first = -1;
        for (int k = 0; k < sides; k++)
        {
            float a = 2f * MathF.PI * k / sides;
            float c = MathF.Cos(a), s = MathF.Sin(a);
            int v = V(new Vector3(point.X * c, point.Y, point.X * s), new Vector3(normal.X * c, normal.Y, normal.X * s), color);
            first = first < 0 ? v : first;
        }

        return first;
    }

    private void Band(int a, float radiusA, int b, float radiusB, int sides)
    {
        bool poleA = radiusA <= 1e-6f, poleB = radiusB <= 1e-6f;
        if (poleA && poleB)
        {
            return;
        }

        for (int k = 0; k < sides; k++)
        {
            int k1 = (k + 1) % sides;
            if (poleA)
            {
                T(a, b + k, b + k1);
            }
            else if (poleB)
            {
                T(a + k, a + k1, b);
            }
            else
            {
                T(a + k, a + k1, b + k1);
                T(a + k, b + k1, b + k);
            }
        }
    }
}
