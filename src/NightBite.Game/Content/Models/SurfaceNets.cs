using System.Numerics;
using System.Runtime.CompilerServices;

namespace NightBite.Game.Content.Models;

/// <summary>
/// Meshes the zero surface of a sampled distance field: one vertex in each cell the surface crosses (the mean of
/// its edge crossings), one quad across each crossed grid edge. The result is closed and shares every vertex.
/// </summary>
internal static class SurfaceNets
{
    /// <summary>The mesh of a field of nx × ny × nz samples (x fastest) spaced by cell, the first at origin.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static (List<Vector3> Vertices, List<int> Triangles) Mesh(float[] field, int nx, int ny, int nz, Vector3 origin, float cell)
    {
        int cx = nx - 1, cy = ny - 1, cz = nz - 1;
        int[] cellVertex = new int[cx * cy * cz];
        var vertices = new List<Vector3>(8192);
        Span<float> corner = stackalloc float[8];
        for (int z = 0; z < cz; z++)
        {
            for (int y = 0; y < cy; y++)
            {
                for (int x = 0; x < cx; x++)
                {
                    int inside = 0;
                    for (int c = 0; c < 8; c++)
                    {
                        corner[c] = field[Index(x + (c & 1), y + ((c >> 1) & 1), z + (c >> 2), nx, ny)];
                        inside += corner[c] < 0f ? 1 : 0;
                    }

                    int cellIndex = x + (cx * (y + (cy * z)));
                    if (inside == 0 || inside == 8)
                    {
                        cellVertex[cellIndex] = -1;
                        continue;
                    }

                    cellVertex[cellIndex] = vertices.Count;
                    vertices.Add(origin + (cell * (new Vector3(x, y, z) + CrossingMean(corner))));
                }
            }
        }

        var triangles = new List<int>(vertices.Count * 6);
        for (int z = 1; z < cz; z++)
        {
            for (int y = 1; y < cy; y++)
            {
                for (int x = 1; x < cx; x++)
                {
                    float f = field[Index(x, y, z, nx, ny)];
                    Quad(f, field[Index(x + 1, y, z, nx, ny)], Vector3.UnitX, Cell(x, y - 1, z - 1), Cell(x, y, z - 1), Cell(x, y, z), Cell(x, y - 1, z));
                    Quad(f, field[Index(x, y + 1, z, nx, ny)], Vector3.UnitY, Cell(x - 1, y, z - 1), Cell(x, y, z - 1), Cell(x, y, z), Cell(x - 1, y, z));
                    Quad(f, field[Index(x, y, z + 1, nx, ny)], Vector3.UnitZ, Cell(x - 1, y - 1, z), Cell(x, y - 1, z), Cell(x, y, z), Cell(x - 1, y, z));
                }
            }
        }

        return (vertices, triangles);

        int Cell(int x, int y, int z) => cellVertex[x + (cx * (y + (cy * z)))];

        void Quad(float from, float to, Vector3 axis, int a, int b, int c, int d)
        {
            if ((from < 0f) == (to < 0f) || a < 0 || b < 0 || c < 0 || d < 0)
            {
                return;
            }

            // The surface faces from the inside end of the edge to the outside one; the quad's four cells go round
            // the edge in one sense, so one test orients both its triangles alike.
            Vector3 outward = from < 0f ? axis : -axis;
            Vector3 n = Vector3.Cross(vertices[c] - vertices[a], vertices[d] - vertices[b]);
            if (Vector3.Dot(n, outward) >= 0f)
            {
                triangles.AddRange([a, b, c, a, c, d]);
            }
            else
            {
                triangles.AddRange([a, c, b, a, d, c]);
            }
        }
    }

    /// <summary>Area-weighted vertex normals of a triangle list wound as the mesher winds it.</summary>
    public static Vector3[] Normals(List<Vector3> vertices, List<int> triangles)
    {
        var normals = new Vector3[vertices.Count];
        for (int t = 0; t < triangles.Count; t += 3)
        {
            int a = triangles[t], b = triangles[t + 1], c = triangles[t + 2];
            Vector3 n = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
            normals[a] += n;
            normals[b] += n;
            normals[c] += n;
        }

        for (int i = 0; i < normals.Length; i++)
        {
            float length = normals[i].Length();
            normals[i] = length > 1e-12f ? normals[i] / length : Vector3.UnitY;
        }

        return normals;
    }

    private static int Index(int x, int y, int z, int nx, int ny) => x + (nx * (y + (ny * z)));

    // The mean, within the unit cell, of the points where the surface crosses the cell's twelve edges.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector3 CrossingMean(ReadOnlySpan<float> corner)
    {
        Vector3 sum = Vector3.Zero;
        int count = 0;
        for (int a = 0; a < 8; a++)
        {
            for (int bit = 1; bit < 8; bit <<= 1)
            {
                int b = a | bit;
                if (b == a || (corner[a] < 0f) == (corner[b] < 0f))
                {
                    continue;
                }

                float t = corner[a] / (corner[a] - corner[b]);
                Vector3 pa = new(a & 1, (a >> 1) & 1, a >> 2);
                Vector3 pb = new(b & 1, (b >> 1) & 1, b >> 2);
                sum += Vector3.Lerp(pa, pb, t);
                count++;
            }
        }

        return count > 0 ? sum / count : new Vector3(0.5f);
    }
}
