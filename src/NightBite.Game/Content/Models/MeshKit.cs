using System.Numerics;
using NightBite.Engine;

namespace NightBite.Game.Content.Models;

/// <summary>
/// Collects low-poly primitives, each with its own placement and colour, into one mesh so a prop is drawn
/// in one go. Triangles come out wound clockwise seen from outside, whatever the placement (mirrors too).
/// </summary>
public sealed partial class MeshKit
{
    private readonly List<Vector3> vertices = new(256);
    private readonly List<Vector3> normals = new(256);
    private readonly List<Color> colors = new(256);
    private readonly List<int> triangles = new(512);
    private Matrix4x4 place = Matrix4x4.Identity;
    private Matrix4x4 normalPlace = Matrix4x4.Identity;
    private Color tint = Color.White;
    private int start;

    /// <summary>Vertices collected so far.</summary>
    public int VertexCount => vertices.Count;

    /// <summary>A placement: scale, then rotation by Euler degrees, then translation.</summary>
    public static Matrix4x4 At(Vector3 position, Vector3 euler = default, Vector3? scale = null) =>
        Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(Rotation.Euler(euler)) *
        Matrix4x4.CreateTranslation(position);

    /// <summary>The mesh of everything collected so far.</summary>
    public Mesh Build(string name) =>
        new(name, vertices.ToArray(), normals.ToArray(), triangles.ToArray(), colors.ToArray());

    /// <summary>Copies another mesh in at a placement, multiplying its colours by a tint.</summary>
    public MeshKit Add(Mesh mesh, Matrix4x4 placement, Color? tintColor = null)
    {
        Begin(placement, tintColor ?? Color.White);
        for (int i = 0; i < mesh.Vertices.Length; i++)
        {
            Color c = mesh.Colors[i];
            V(mesh.Vertices[i], mesh.Normals[i], new Color(c.R * tint.R, c.G * tint.G, c.B * tint.B, c.A * tint.A));
        }

        for (int i = 0; i < mesh.Triangles.Length; i += 3)
        {
            T(mesh.Triangles[i], mesh.Triangles[i + 1], mesh.Triangles[i + 2]);
        }

        return this;
    }

    private void Begin(Matrix4x4 placement, Color color)
    {
        place = placement;
        Matrix4x4.Invert(placement, out Matrix4x4 inverse);
        normalPlace = Matrix4x4.Transpose(inverse);
        tint = color;
        start = vertices.Count;
    }

    private int V(Vector3 position, Vector3 normal) => V(position, normal, tint);

    private int V(Vector3 position, Vector3 normal, Color color)
    {
        vertices.Add(Vector3.Transform(position, place));
        Vector3 n = Vector3.TransformNormal(normal, normalPlace);
        normals.Add(n.LengthSquared() > 1e-12f ? Vector3.Normalize(n) : Vector3.UnitY);
        colors.Add(color);
        return vertices.Count - 1 - start;
    }

    // Indices are relative to the primitive being added; the winding is fixed from the vertex normals so
    // primitive code never has to reason about handedness or mirrored placements.
    private void T(int a, int b, int c)
    {
        a += start;
        b += start;
        c += start;
        Vector3 face = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
        Vector3 outward = normals[a] + normals[b] + normals[c];
        if (Vector3.Dot(face, outward) < 0f)
        {
            (b, c) = (c, b);
        }

        triangles.Add(a);
        triangles.Add(b);
        triangles.Add(c);
    }
}
