/*
 * Builds box, sphere and flat grid meshes in code, each with one normal and one copy of the given
 * colour per vertex. Each builder fills its vertex list first and then adds triangles as indices
 * into it, because the winding step reads the corner positions back. That shared step compares
 * each triangle with a rough outward direction and swaps two corners when needed, so the builders
 * may name corners in either turning order.
 */
using System.Numerics;
using NightBite.Engine;

namespace NightBite.TestSupport;

/// <summary>Small procedural meshes for renderer tests and benchmarks, wound as the engine expects (clockwise from outside).</summary>
public static class ScratchMeshes
{
    /// <summary>An axis-aligned box centred on the origin with flat faces: 24 vertices.</summary>
    public static Mesh Box(Vector3 size, Color color, string name = "Box")
    {
        Vector3 h = size * 0.5f;
        var vertices = new List<Vector3>(24);
        var normals = new List<Vector3>(24);
        var triangles = new List<int>(36);
        Vector3[] axes = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (Vector3 n in axes)
        {
            // The helper axis must not be parallel to the normal, or the cross product below would
            // be zero and the face would collapse.
            Vector3 u = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            Vector3 v = Vector3.Cross(n, u);
            int first = vertices.Count;
            foreach ((float a, float b) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
            {
                // The product is taken per component, so size (2, 4, 6) gives h = (1, 2, 3), and
                // the first corner of the +X face is (1, -1, -1) * h = (1, -2, -3).
                vertices.Add((n + (u * a) + (v * b)) * h);
                normals.Add(n);
            }

            AddOutward(triangles, vertices, first, first + 1, first + 2, n);
            AddOutward(triangles, vertices, first, first + 2, first + 3, n);
        }

        return new Mesh(name, [.. vertices], [.. normals], [.. triangles], Enumerable.Repeat(color, vertices.Count).ToArray());
    }

    /// <summary>A sphere of rings × segments quads with smooth normals: (rings + 1) × (segments + 1) vertices.</summary>
    public static Mesh Sphere(float radius, int rings, int segments, Color color, string name = "Sphere")
    {
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        for (int r = 0; r <= rings; r++)
        {
            // Runs from 0 at the top pole to pi at the bottom. Zero rings or segments would divide
            // zero by zero and give NaN positions.
            float theta = MathF.PI * r / rings;
            // The last column repeats the first one's position, so quads can use s + 1 without
            // wrapping round.
            for (int s = 0; s <= segments; s++)
            {
                float phi = 2f * MathF.PI * s / segments;
                var n = new Vector3(MathF.Sin(theta) * MathF.Cos(phi), MathF.Cos(theta), MathF.Sin(theta) * MathF.Sin(phi));
                vertices.Add(n * radius);
                normals.Add(n);
            }
        }

        var triangles = new List<int>();
        for (int r = 0; r < rings; r++)
        {
            for (int s = 0; s < segments; s++)
            {
                // With 8 segments a row holds 9 vertices, so r = 1, s = 2 gives a = 11, b = 12, c
                // = 20, d = 21.
                int a = (r * (segments + 1)) + s, b = a + 1, c = a + segments + 1, d = c + 1;
                // In the top row a and b meet at the pole, and in the bottom row c and d do, so
                // the triangle using both is left out. At least 2 rings are needed to get any
                // triangles.
                if (r > 0)
                {
                    AddOutward(triangles, vertices, a, b, d, normals[a] + normals[d]);
                }

                if (r < rings - 1)
                {
                    AddOutward(triangles, vertices, a, d, c, normals[a] + normals[d]);
                }
            }
        }

        return new Mesh(name, [.. vertices], [.. normals], [.. triangles], Enumerable.Repeat(color, vertices.Count).ToArray());
    }

    /// <summary>A flat square grid on the XZ plane facing up, of cells × cells quads: (cells + 1)² vertices.</summary>
    public static Mesh Grid(float size, int cells, Color color, string name = "Grid")
    {
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        for (int z = 0; z <= cells; z++)
        {
            for (int x = 0; x <= cells; x++)
            {
                // The cast avoids integer division: with 4 cells and size 10, x = 1 lands at (0.25
                // - 0.5) * 10 = -2.5.
                vertices.Add(new Vector3(((float)x / cells) - 0.5f, 0f, ((float)z / cells) - 0.5f) * size);
                normals.Add(Vector3.UnitY);
            }
        }

        var triangles = new List<int>();
        for (int z = 0; z < cells; z++)
        {
            for (int x = 0; x < cells; x++)
            {
                int a = (z * (cells + 1)) + x, b = a + 1, c = a + cells + 1, d = c + 1;
                AddOutward(triangles, vertices, a, b, d, Vector3.UnitY);
                AddOutward(triangles, vertices, a, d, c, Vector3.UnitY);
            }
        }

        return new Mesh(name, [.. vertices], [.. normals], [.. triangles], Enumerable.Repeat(color, vertices.Count).ToArray());
    }

    // Clockwise seen from outside in a left-handed space means cross(b - a, c - a) points outward.
    private static void AddOutward(List<int> triangles, List<Vector3> vertices, int a, int b, int c, Vector3 outward)
    {
        Vector3 n = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
        // Only the sign matters, so outward need not have unit length. A grid's a, b, d has edges
        // along +X and +X+Z, whose cross product points down, so it is stored as a, d, b.
        if (Vector3.Dot(n, outward) >= 0f)
        {
            triangles.AddRange([a, b, c]);
        }
        else
        {
            triangles.AddRange([a, c, b]);
        }
    }
}
