using System.Numerics;
using System.Runtime.InteropServices;

namespace NightBite.Engine;

/// <summary>
/// One collider's shape in world space, whichever kind it is, so the step can keep them in one array. The three
/// kinds share their room (only the one <see cref="Kind"/> names is meaningful), which keeps a crowd's step data
/// small enough to stay in the processor's caches.
/// </summary>
[StructLayout(LayoutKind.Explicit)]
internal readonly struct WorldShape
{
    [FieldOffset(0)]
    public readonly ShapeKind Kind;

    [FieldOffset(4)]
    public readonly SphereShape Sphere;

    [FieldOffset(4)]
    public readonly BoxShape Box;

    [FieldOffset(4)]
    public readonly CapsuleShape Capsule;

    public WorldShape(SphereShape sphere)
    {
        Kind = ShapeKind.Sphere;
        Sphere = sphere;
    }

    public WorldShape(BoxShape box)
    {
        Kind = ShapeKind.Box;
        Box = box;
    }

    public WorldShape(CapsuleShape capsule)
    {
        Kind = ShapeKind.Capsule;
        Capsule = capsule;
    }

    public Bounds Bounds => Kind switch
    {
        ShapeKind.Sphere => Sphere.Bounds,
        ShapeKind.Box => Box.Bounds,
        _ => Capsule.Bounds,
    };

    /// <summary>The smallest half thickness of the shape; a body moving less than this per sub-step cannot pass through.</summary>
    public float Thickness => Kind switch
    {
        ShapeKind.Sphere => Sphere.Radius,
        ShapeKind.Box => MathF.Min(Box.HalfExtents.X, MathF.Min(Box.HalfExtents.Y, Box.HalfExtents.Z)),
        _ => Capsule.Radius,
    };

    public WorldShape Translated(Vector3 offset) => Kind switch
    {
        ShapeKind.Sphere => new WorldShape(Sphere.Translated(offset)),
        ShapeKind.Box => new WorldShape(Box.Translated(offset)),
        _ => new WorldShape(Capsule.Translated(offset)),
    };
}
