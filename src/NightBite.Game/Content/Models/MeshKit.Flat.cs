using System.Numerics;
using NightBite.Engine;

namespace NightBite.Game.Content.Models;

/// <summary>Flat primitives: boxes, quads and wedges.</summary>
public sealed partial class MeshKit
{
    private static readonly Vector3[] BoxAxes = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];

    /// <summary>Adds a box of a size centred on a point, turned by Euler degrees.</summary>
    public MeshKit Box(Vector3 center, Vector3 size, Color color, Vector3 euler = default) =>
        Box(At(center, euler, size), color);

    /// <summary>Adds the unit box (−0.5 to 0.5 on each axis) under a placement.</summary>
    public MeshKit Box(Matrix4x4 placement, Color color)
    {
        Begin(placement, color);
        foreach (Vector3 n in BoxAxes)
        {
            Vector3 u = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            Vector3 w = Vector3.Cross(n, u);
            Vector3 c = n * 0.5f;
            int i = V(c - (u * 0.5f) - (w * 0.5f), n);
            V(c + (u * 0.5f) - (w * 0.5f), n);
            V(c + (u * 0.5f) + (w * 0.5f), n);
            V(c - (u * 0.5f) + (w * 0.5f), n);
            T(i, i + 1, i + 2);
            T(i, i + 2, i + 3);
        }

        return this;
    }

    /// <summary>Adds a box stretched from one point to another, of a width (local X) and depth (local Z) across.</summary>
    public MeshKit Beam(Vector3 from, Vector3 to, float width, float depth, Color color)
    {
        Vector3 axis = to - from;
        Matrix4x4 placement = Matrix4x4.CreateScale(width, axis.Length(), depth) *
                              Matrix4x4.CreateFromQuaternion(FromUp(axis)) *
                              Matrix4x4.CreateTranslation((from + to) * 0.5f);
        return Box(placement, color);
    }

    /// <summary>Adds a flat rectangle in the local XZ plane facing +Y, sized x by z, optionally seen from both sides.</summary>
    public MeshKit Quad(Vector3 center, Vector2 size, Color color, Vector3 euler = default, bool doubleSided = false) =>
        Quad(At(center, euler, new Vector3(size.X, 1f, size.Y)), color, color, doubleSided);

    /// <summary>Adds the unit quad under a placement, shading from one colour at −Z to another at +Z.</summary>
    public MeshKit Quad(Matrix4x4 placement, Color nearColor, Color farColor, bool doubleSided = false)
    {
        Begin(placement, nearColor);
        for (int side = 0; side < (doubleSided ? 2 : 1); side++)
        {
            Vector3 n = side == 0 ? Vector3.UnitY : -Vector3.UnitY;
            int i = V(new Vector3(-0.5f, 0f, -0.5f), n, nearColor);
            V(new Vector3(0.5f, 0f, -0.5f), n, nearColor);
            V(new Vector3(0.5f, 0f, 0.5f), n, farColor);
            V(new Vector3(-0.5f, 0f, 0.5f), n, farColor);
            T(i, i + 1, i + 2);
            T(i, i + 2, i + 3);
        }

        return this;
    }

    /// <summary>Adds a one-sided rectangle from a corner along two edges, facing along a normal.</summary>
    public MeshKit Rect(Vector3 corner, Vector3 edgeU, Vector3 edgeV, Vector3 normal, Color color)
    {
        Vector3 n = Vector3.Normalize(normal);
        Vector3 c = corner + ((edgeU + edgeV) * 0.5f);
        var placement = new Matrix4x4(
            edgeU.X, edgeU.Y, edgeU.Z, 0f,
            n.X, n.Y, n.Z, 0f,
            edgeV.X, edgeV.Y, edgeV.Z, 0f,
            c.X, c.Y, c.Z, 1f);
        return Quad(placement, color, color);
    }

    /// <summary>Adds a flat outline polygon in the local XZ plane facing +Y (convex, points in order), seen from both sides.</summary>
    public MeshKit Polygon(ReadOnlySpan<Vector2> outline, Matrix4x4 placement, Color color)
    {
        Begin(placement, color);
        for (int side = 0; side < 2; side++)
        {
            Vector3 n = side == 0 ? Vector3.UnitY : -Vector3.UnitY;
            int first = V(new Vector3(outline[0].X, 0f, outline[0].Y), n);
            for (int k = 1; k < outline.Length; k++)
            {
                V(new Vector3(outline[k].X, 0f, outline[k].Y), n);
            }

            for (int k = 1; k < outline.Length - 1; k++)
            {
                T(first, first + k, first + k + 1);
            }
        }

        return this;
    }
}
