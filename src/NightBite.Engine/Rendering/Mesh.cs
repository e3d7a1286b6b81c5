using System.Numerics;

namespace NightBite.Engine;

/// <summary>
/// Triangles with per-vertex normals and colours, in the object's local space (left-handed, clockwise front
/// faces seen from outside). A mesh may be split into parts, each bound to a bone and drawn with one material
/// of the renderer's list; a plain mesh is one part.
/// </summary>
public sealed class Mesh
{
    private static int nextId;

    /// <summary>Creates a mesh from its arrays; colours default to white.</summary>
    public Mesh(string name, Vector3[] vertices, Vector3[] normals, int[] triangles, Color[]? colors = null)
    {
        if (normals.Length != vertices.Length)
        {
            throw new ArgumentException("A mesh needs one normal per vertex.", nameof(normals));
        }

        if (triangles.Length % 3 != 0)
        {
            throw new ArgumentException("Triangle indices come in threes.", nameof(triangles));
        }

        Name = name;
        Vertices = vertices;
        Normals = normals;
        Triangles = triangles;
        Colors = colors ?? Enumerable.Repeat(Color.White, vertices.Length).ToArray();
        Id = Interlocked.Increment(ref nextId);
        Bounds = ComputeBounds(vertices);
    }

    /// <summary>A unique number, so a renderer can upload each mesh once.</summary>
    public int Id { get; }

    /// <summary>The mesh's name.</summary>
    public string Name { get; }

    /// <summary>Vertex positions.</summary>
    public Vector3[] Vertices { get; }

    /// <summary>Vertex normals.</summary>
    public Vector3[] Normals { get; }

    /// <summary>Vertex colours, multiplied with the material colour.</summary>
    public Color[] Colors { get; }

    /// <summary>Triangle vertex indices.</summary>
    public int[] Triangles { get; }

    /// <summary>Axis-aligned bounds of the vertices, as minimum and maximum corners.</summary>
    public (Vector3 Min, Vector3 Max) Bounds { get; }

    /// <summary>Parts of a skinned mesh, each drawn with a bone's transform; empty for a plain mesh.</summary>
    public IReadOnlyList<MeshPart> Parts { get; init; } = [];

    /// <summary>Bone weights that bend the mesh with a skeleton; null for a rigid mesh.</summary>
    public MeshSkin? Skin
    {
        get => skin;
        init
        {
            if (value is not null && value.Weights.Length != Vertices.Length)
            {
                throw new ArgumentException($"Mesh {Name} has {Vertices.Length} vertices but {value.Weights.Length} bone weights.", nameof(value));
            }

            skin = value;
        }
    }

    private readonly MeshSkin? skin;

    private static (Vector3, Vector3) ComputeBounds(Vector3[] vertices)
    {
        if (vertices.Length == 0)
        {
            return (Vector3.Zero, Vector3.Zero);
        }

        Vector3 min = vertices[0], max = vertices[0];
        foreach (Vector3 v in vertices)
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }

        return (min, max);
    }
}
