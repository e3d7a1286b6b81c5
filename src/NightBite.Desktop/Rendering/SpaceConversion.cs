using System.Numerics;

namespace NightBite.Desktop.Rendering;

/// <summary>
/// The one place where the engine's left-handed space (Y up, +Z forward) becomes the window layer's
/// right-handed space: Z is negated. Mirroring reverses the on-screen winding of every triangle, so the
/// engine's clockwise front faces come out counter-clockwise, as GL expects, once two indices swap.
/// </summary>
internal static class SpaceConversion
{
    /// <summary>A position or direction in the window layer's space.</summary>
    public static Vector3 ToRaylib(Vector3 v) => new(v.X, v.Y, -v.Z);

    /// <summary>
    /// The model matrix for engine-space vertices: the engine's local-to-world (row vectors), then the mirror,
    /// transposed into the window layer's column-major layout.
    /// </summary>
    public static Matrix4x4 ModelMatrix(in Matrix4x4 localToWorld)
    {
        Matrix4x4 m = localToWorld;
        m.M13 = -m.M13;
        m.M23 = -m.M23;
        m.M33 = -m.M33;
        m.M43 = -m.M43;
        return Matrix4x4.Transpose(m);
    }

    /// <summary>Writes one engine triangle as GL front-facing indices.</summary>
    public static void WriteTriangle(Span<ushort> target, int a, int b, int c)
    {
        target[0] = (ushort)a;
        target[1] = (ushort)c;
        target[2] = (ushort)b;
    }
}
