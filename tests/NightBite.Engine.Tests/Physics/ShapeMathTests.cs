/*
 * Checks the ray and contact mathematics on bare shapes, with no host, world or frames. Two tables
 * map a readable name to shapes and an expected result. The theories receive the names, look the
 * case up and pass it to ShapeRaycast.Cast or ShapeContact.Depth. The tables fill through the
 * indexer, where a repeated name silently replaces the earlier case, so names must stay unique
 * within a table.
 */
using System.Numerics;

namespace NightBite.Engine.Tests.Physics;

public class ShapeMathTests
{
    /// <summary>
    /// Half the diagonal of a square with half sides of 1: how far such a box reaches once turned
    /// by 45 degrees.
    /// </summary>
    private const float Root2 = 1.41421356f;

    /// <summary>
    /// The last vector holds half sizes, so the top face is at y 1 and the sides are at x and z 2
    /// either way.
    /// </summary>
    private static readonly BoxShape Floor = new(Vector3.Zero, Quaternion.Identity, new Vector3(2f, 1f, 2f));

    /// <summary>
    /// The two points are the centres of the round ends, so with the radius the shape reaches from
    /// y -1.5 to 1.5.
    /// </summary>
    private static readonly CapsuleShape Upright = new(new Vector3(0f, -1f, 0f), new Vector3(0f, 1f, 0f), 0.5f);

    // Ray along the direction from the origin; null distance means a miss, null normal means "not checked".
    private static readonly Dictionary<string, (WorldShape Shape, Vector3 Origin, Vector3 Direction, float? Distance, Vector3? Normal)> Rays = new()
    {
        ["sphere ahead"] = (new(new SphereShape(new Vector3(0, 0, 5), 1f)), Vector3.Zero, Vector3.UnitZ, 4f, -Vector3.UnitZ),
        ["sphere beside"] = (new(new SphereShape(new Vector3(2, 0, 5), 1f)), Vector3.Zero, Vector3.UnitZ, null, null),
        ["sphere behind"] = (new(new SphereShape(new Vector3(0, 0, -5), 1f)), Vector3.Zero, Vector3.UnitZ, null, null),
        ["inside sphere"] = (new(new SphereShape(Vector3.Zero, 1f)), new Vector3(0.5f, 0, 0), Vector3.UnitZ, 0f, -Vector3.UnitZ),
        ["box face"] = (new(new BoxShape(new Vector3(0, 0, 5), Quaternion.Identity, Vector3.One)), Vector3.Zero, Vector3.UnitZ, 4f, -Vector3.UnitZ),
        ["box from above"] = (new(Floor), new Vector3(1.5f, 4, -1.5f), -Vector3.UnitY, 3f, Vector3.UnitY),
        ["box missed by a parallel ray"] = (new(Floor), new Vector3(-5, 1.01f, 0), Vector3.UnitX, null, null),
        ["box turned upright"] = (new(new BoxShape(Vector3.Zero, Rotation.Euler(0, 0, 90), new Vector3(2f, 0.5f, 0.5f))), new Vector3(-5, 1.5f, 0), Vector3.UnitX, 4.5f, -Vector3.UnitX),
        ["box on its edge"] = (new(new BoxShape(Vector3.Zero, Rotation.Euler(0, 0, 45), Vector3.One)), new Vector3(-5, 0.2f, 0), Vector3.UnitX, 5f - (Root2 - 0.2f), Vector3.Normalize(new Vector3(-1, 1, 0))),
        ["behind a box"] = (new(new BoxShape(new Vector3(0, 0, -5), Quaternion.Identity, Vector3.One)), Vector3.Zero, Vector3.UnitZ, null, null),
        ["inside box"] = (new(Floor), Vector3.Zero, Vector3.UnitX, 0f, -Vector3.UnitX),
        ["capsule side"] = (new(Upright), new Vector3(-5, 0.7f, 0), Vector3.UnitX, 4.5f, -Vector3.UnitX),
        ["capsule top"] = (new(Upright), new Vector3(0, 5, 0), -Vector3.UnitY, 3.5f, Vector3.UnitY),
        ["capsule shoulder"] = (new(Upright), new Vector3(-5, 1.3f, 0), Vector3.UnitX, 4.6f, new Vector3(-0.8f, 0.6f, 0)),
        ["over the capsule"] = (new(Upright), new Vector3(-5, 1.6f, 0), Vector3.UnitX, null, null),
        ["down the capsule's axis from below"] = (new(Upright), new Vector3(0, -4, 0), Vector3.UnitY, 2.5f, -Vector3.UnitY),
        ["inside capsule"] = (new(Upright), new Vector3(0.2f, 1.2f, 0), Vector3.UnitY, 0f, -Vector3.UnitY),
    };

    // Depth of A into B and the normal that moves A out.
    private static readonly Dictionary<string, (WorldShape A, WorldShape B, float Depth, Vector3? Normal)> Contacts = new()
    {
        ["spheres overlapping"] = (new(new SphereShape(new Vector3(0, 1.5f, 0), 1f)), new(new SphereShape(Vector3.Zero, 1f)), 0.5f, Vector3.UnitY),
        ["spheres apart"] = (new(new SphereShape(new Vector3(0, 3, 0), 1f)), new(new SphereShape(Vector3.Zero, 1f)), -1f, Vector3.UnitY),
        ["sphere on a box"] = (new(new SphereShape(new Vector3(0.5f, 1.4f, 0), 0.5f)), new(Floor), 0.1f, Vector3.UnitY),
        ["sphere at a box edge"] = (new(new SphereShape(new Vector3(2.3f, 1.4f, 0), 0.5f)), new(Floor), 0f, Vector3.Normalize(new Vector3(0.3f, 0.4f, 0))),
        ["sphere centre inside a box"] = (new(new SphereShape(new Vector3(0, 0.9f, 0), 0.5f)), new(Floor), 0.6f, Vector3.UnitY),
        ["sphere on a box corner"] = (new(new SphereShape(new Vector3(0, Root2 + 0.4f, 0), 0.5f)), new(new BoxShape(Vector3.Zero, Rotation.Euler(0, 0, 45), Vector3.One)), 0.1f, Vector3.UnitY),
        ["box under a sphere"] = (new(Floor), new(new SphereShape(new Vector3(0, 1.4f, 0), 0.5f)), 0.1f, -Vector3.UnitY),
        ["sphere against a capsule"] = (new(new SphereShape(new Vector3(0.9f, 0.3f, 0), 0.5f)), new(Upright), 0.1f, Vector3.UnitX),
        ["capsule against a sphere"] = (new(Upright), new(new SphereShape(new Vector3(0.9f, 0.3f, 0), 0.5f)), 0.1f, -Vector3.UnitX),
        ["crossed capsules"] = (new(new CapsuleShape(new Vector3(-1, 0.8f, 0), new Vector3(1, 0.8f, 0), 0.5f)), new(new CapsuleShape(new Vector3(0, 0, -1), new Vector3(0, 0, 1), 0.5f)), 0.2f, Vector3.UnitY),
        ["capsule lying on a box"] = (new(new CapsuleShape(new Vector3(-1, 1.4f, 0), new Vector3(1, 1.4f, 0), 0.5f)), new(Floor), 0.1f, Vector3.UnitY),
        ["capsule standing on a box"] = (new(new CapsuleShape(new Vector3(1, 1.4f, 1), new Vector3(1, 3f, 1), 0.5f)), new(Floor), 0.1f, Vector3.UnitY),
        ["capsule axis sunk into a box"] = (new(new CapsuleShape(new Vector3(-1, 0.9f, 0), new Vector3(1, 0.9f, 0), 0.5f)), new(Floor), 0.6f, Vector3.UnitY),
        ["box under a capsule"] = (new(Floor), new(new CapsuleShape(new Vector3(-1, 1.4f, 0), new Vector3(1, 1.4f, 0), 0.5f)), 0.1f, -Vector3.UnitY),
        ["box resting on a box"] = (new(new BoxShape(new Vector3(1, 1.4f, 1), Quaternion.Identity, new Vector3(0.5f))), new(Floor), 0.1f, Vector3.UnitY),
        ["turned box resting on a box"] = (new(new BoxShape(new Vector3(0, 1.45f, 0), Rotation.Euler(0, 45, 0), new Vector3(0.5f))), new(Floor), 0.05f, Vector3.UnitY),
        ["boxes apart"] = (new(new BoxShape(new Vector3(0, 3f, 0), Quaternion.Identity, new Vector3(0.5f))), new(Floor), -1.5f, Vector3.UnitY),
        ["boxes beside each other"] = (new(new BoxShape(new Vector3(-2.4f, 0, 0), Quaternion.Identity, new Vector3(0.5f))), new(Floor), 0.1f, -Vector3.UnitX),
    };

    /// <summary>
    /// Hands over names alone, which keeps the test data plain strings and shows each case by name
    /// in the results.
    /// </summary>
    public static TheoryData<string> RayNames => new(Rays.Keys);

    public static TheoryData<string> ContactNames => new(Contacts.Keys);

    /// <summary>
    /// For "capsule shoulder" the ray runs at y 1.3, 0.3 above the upper end's centre. The surface
    /// there is at x -sqrt(0.25 - 0.09) = -0.4, so the distance is 5 - 0.4 = 4.6 and the normal
    /// (-0.4, 0.3) / 0.5 = (-0.8, 0.6). A ray that starts inside a shape hits at distance 0, with a
    /// normal opposite to its direction.
    /// </summary>
    [Theory]
    [MemberData(nameof(RayNames))]
    public void Ray_against_shape(string name)
    {
        var c = Rays[name];
        bool hit = ShapeRaycast.Cast(c.Shape, c.Origin, c.Direction, out float distance, out Vector3 normal);
        Assert.Equal(c.Distance.HasValue, hit);
        // Skipped for an expected miss, where the distance carries no expectation.
        if (c.Distance is { } expected)
        {
            Assert.Equal(expected, distance, 4);
        }

        if (c.Normal is { } n)
        {
            AssertClose(n, normal);
        }
    }

    /// <summary>
    /// Depth is positive when the shapes overlap, 0 when they touch and negative when apart:
    /// spheres of radius 1 with centres 3 apart give 2 - 3 = -1. In "sphere centre inside a box"
    /// the centre is 0.1 below the top face, so moving out takes 0.1 plus the radius 0.5, which is
    /// 0.6. Swapping the two shapes keeps the depth and flips the normal.
    /// </summary>
    [Theory]
    [MemberData(nameof(ContactNames))]
    public void Depth_and_normal_of_overlapping_shapes(string name)
    {
        var c = Contacts[name];
        float depth = ShapeContact.Depth(c.A, c.B, out Vector3 normal);
        // Compared to three decimals, as some cases go through rotations and square roots that
        // leave small rounding errors.
        Assert.Equal(c.Depth, depth, 3);
        if (c.Normal is { } n)
        {
            AssertClose(n, normal);
        }
    }

    /// <summary>
    /// Measures the length of the difference, so one limit covers the three axes together, and
    /// prints both vectors on failure.
    /// </summary>
    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
