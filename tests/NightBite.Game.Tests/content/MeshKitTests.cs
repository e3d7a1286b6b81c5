/*
 * Checks the meshes that MeshKit builds: triangle winding, unit normals, vertex colours and
 * bounds. The theory builds one solid per row, optionally passes it through Add with a mirroring
 * matrix, and tests each triangle against the solid's centre. The fact covers an open rectangle,
 * which has no inside, and the merging of meshes with a transform and a tint.
 */
using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Models;

namespace NightBite.Game.Tests.Content;

public class MeshKitTests
{
    public static TheoryData<string, bool> Primitives => new()
    {
        { "box", false }, { "box", true }, { "sphere", false }, { "sphere", true }, { "capsule", false },
        { "capsule", true }, { "cylinder", false }, { "cone", true }, { "pill", false }, { "pill", true },
    };

    [Theory]
    [MemberData(nameof(Primitives))]
    public void Closed_primitives_face_outward_even_under_a_mirroring_placement(string shape, bool mirrored)
    {
        var k = new MeshKit();
        var center = new Vector3(1f, 2f, 3f);
        switch (shape)
        {
            case "box": k.Box(center, new Vector3(1f, 2f, 0.5f), Color.White, new Vector3(10f, 20f, 30f)); break;
            case "sphere": k.Sphere(center, new Vector3(0.5f, 1f, 0.7f), Color.White); break;
            case "capsule": k.Capsule(center - new Vector3(0.3f, 0.5f, 0f), center + new Vector3(0.3f, 0.5f, 0f), 0.3f, 0.2f, Color.White); break;
            case "cylinder": k.Cylinder(center - new Vector3(0f, 0.5f, 0f), 0.4f, 1f, Color.White); break;
            case "cone": k.Cone(center - new Vector3(0f, 0.3f, 0f), 0.4f, 0.9f, Color.White, 8, new Vector3(0f, 0f, 40f)); break;
            default: k.Pill(center, new Vector3(0.6f, 0.8f, 0.4f), Color.White); break;
        }

        Mesh mesh = k.Build(shape);
        if (mirrored)
        {
            // A scale of -1 on X reverses the turn of every triangle, so Add has to swap the
            // winding back or all faces would point inward. The centre is mirrored too, from (1,
            // 2, 3) to (-1, 2, 3), because the dot product below measures from it.
            mesh = new MeshKit().Add(mesh, Matrix4x4.CreateScale(-1f, 1f, 1f)).Build(shape);
            center.X = -center.X;
        }

        for (int i = 0; i < mesh.Triangles.Length; i += 3)
        {
            Vector3 a = mesh.Vertices[mesh.Triangles[i]], b = mesh.Vertices[mesh.Triangles[i + 1]], c = mesh.Vertices[mesh.Triangles[i + 2]];
            Vector3 face = Vector3.Cross(b - a, c - a);
            // A triangle with no area, as where a ring shrinks to a point, has a zero cross
            // product and so no side to test.
            if (face.LengthSquared() < 1e-12f)
            {
                continue;
            }

            // Clockwise seen from outside: the left-handed face normal points away from the solid.
            Assert.True(Vector3.Dot(face, ((a + b + c) / 3f) - center) > 0f, $"{shape} triangle {i / 3} faces inward");
        }

        Assert.All(mesh.Normals, n => Assert.InRange(n.Length(), 0.999f, 1.001f));
    }

    [Fact]
    public void A_rectangle_faces_the_way_it_is_told_and_merging_keeps_colours_and_bounds()
    {
        var k = new MeshKit();
        k.Rect(new Vector3(0f, 0f, 5f), new Vector3(2f, 0f, 0f), new Vector3(0f, 3f, 0f), -Vector3.UnitZ, Color.Red);
        Mesh wall = k.Build("wall");
        // The cross product of two edges gives the facing straight from the index order, so this
        // tests the winding and not the stored normals.
        Vector3 face = Vector3.Cross(wall.Vertices[wall.Triangles[1]] - wall.Vertices[wall.Triangles[0]], wall.Vertices[wall.Triangles[2]] - wall.Vertices[wall.Triangles[0]]);
        Assert.True(face.Z < 0f);
        Assert.Equal((new Vector3(0f, 0f, 5f), new Vector3(2f, 3f, 5f)), wall.Bounds);

        Mesh merged = new MeshKit().Add(wall, Matrix4x4.CreateTranslation(1f, 0f, 0f), new Color(1f, 1f, 1f, 0.5f)).Box(Vector3.Zero, Vector3.One, Color.Blue).Build("both");
        // The rectangle brings 4 vertices and the box 24, four for each of its six faces.
        Assert.Equal(4 + 24, merged.Vertices.Length);
        // The tint multiplies each channel: red (1, 0, 0, 1) times (1, 1, 1, 0.5) gives (1, 0, 0,
        // 0.5). Parts keep the order they were added in, so the first colour is the wall's and the
        // last is the box's.
        Assert.Equal(new Color(1f, 0f, 0f, 0.5f), merged.Colors[0]);
        Assert.Equal(Color.Blue, merged.Colors[^1]);
        // The wall's corner (2, 3, 5) moves by 1 on X to (3, 3, 5), and the box at the origin does
        // not reach past it.
        Assert.Equal(new Vector3(3f, 3f, 5f), merged.Bounds.Max);
    }
}
