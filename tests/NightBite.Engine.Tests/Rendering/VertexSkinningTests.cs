/*
 * Tests skinning on a small arm whose deformed positions can be worked out by hand. Arm builds the
 * bones, mesh and renderer; the tests then pose the bones, call Deform and read the vertices,
 * normals or bounds it produced. Further tests cover how bone weights are chosen, normalised and
 * refused, that repeated deforming allocates nothing, and how the nearest skin point is found.
 */
using System.Numerics;

namespace NightBite.Engine.Tests.Rendering;

public class VertexSkinningTests
{
    // An arm of two bones: the upper bone at the root, the lower one a metre along +X. Vertices at x = 0, 1 and 2,
    // the middle one shared half and half.
    private static (SkinnedMeshRenderer Skin, Transform Upper, Transform Lower) Arm()
    {
        World.Current = new World();
        var root = new GameObject("Figure");
        var upper = new GameObject("upper", root.Transform);
        var lower = new GameObject("lower", upper.Transform);
        lower.Transform.LocalPosition = new Vector3(1f, 0f, 0f);
        // The matrices take a vertex from mesh space into the space of its bone at rest. The lower
        // bone rests at x = 1, hence the shift by -1: the vertex at x = 2 lies at x = 1 seen from
        // that bone.
        var bones = new SkinBones(["upper", "lower"], [Matrix4x4.Identity, Matrix4x4.CreateTranslation(-1f, 0f, 0f)]);
        Vector3[] at = [Vector3.Zero, new(1f, 0f, 0f), new(2f, 0f, 0f)];
        var mesh = new Mesh("Arm", at, [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY], [0, 1, 2])
        {
            Skin = new MeshSkin(bones, [BoneWeight4.Single(0), new BoneWeight4 { Bone0 = 0, Weight0 = 0.5f, Bone1 = 1, Weight1 = 0.5f }, BoneWeight4.Single(1)]),
        };
        SkinnedMeshRenderer skin = root.AddComponent<SkinnedMeshRenderer>();
        skin.SharedMesh = mesh;
        return (skin, upper.Transform, lower.Transform);
    }

    [Fact]
    public void A_vertex_weighted_to_two_bones_lands_between_where_each_would_take_it()
    {
        (SkinnedMeshRenderer skin, _, Transform lower) = Arm();
        lower.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
        lower.LocalPosition = new Vector3(1f, 0.4f, 0f);
        skin.Deform();

        Vector3[] v = skin.Layers[0].Vertices;
        Assert.Equal(Vector3.Zero, v[0]);
        // The tip is (1, 0, 0) in the lower bone's space; a quarter turn makes it (0, 1, 0), and
        // the bone's place brings it to (1, 1.4, 0).
        AssertNear(new Vector3(1f, 0.4f, 0f) + Vector3.Transform(new Vector3(1f, 0f, 0f), lower.LocalRotation), v[2]);

        // Half the upper bone's place (1, 0, 0), half the lower bone's (1, 0.4, 0).
        AssertNear(new Vector3(1f, 0.2f, 0f), v[1]);
        // The middle normal blends (0, 1, 0) with (-1, 0, 0), which is only about 0.71 long, so
        // this holds only if normals are brought back to unit length.
        Assert.All(skin.Layers[0].Normals, n => Assert.InRange(n.Length(), 0.999f, 1.001f));
    }

    [Fact]
    public void Bounds_follow_the_pose_and_the_figure_moving_as_a_whole_changes_nothing()
    {
        (SkinnedMeshRenderer skin, Transform upper, _) = Arm();
        skin.Deform();
        AssertNear(new Vector3(2f, 0f, 0f), skin.Bounds.Max);

        // The lower bone is a child of the upper one, so this turns the whole arm from +X to +Y
        // and its tip to (0, 2, 0).
        upper.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
        skin.Deform();
        AssertNear(new Vector3(0f, 2f, 0f), skin.Bounds.Max);
        // A quarter turn in floats leaves tiny remainders instead of exact zeros, hence the range.
        Assert.InRange(skin.Bounds.Min.X, -1e-5f, 1e-5f);

        // Bounds are in the renderer's space: moving and turning its object leaves the bent skin as it was.
        skin.Transform.Position = new Vector3(5f, 1f, -3f);
        skin.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1f);
        skin.Deform();
        AssertNear(new Vector3(0f, 2f, 0f), skin.Bounds.Max);
    }

    [Fact]
    public void Weights_keep_the_four_largest_and_sum_to_one()
    {
        BoneWeight4 w = BoneWeight4.FromLargest([0.1f, 0f, 0.4f, 0.05f, 0.3f, 0.2f]);
        // Bones are ordered by falling weight: 0.4, 0.3, 0.2 and 0.1. Bone 3 with 0.05 is the
        // fifth and is dropped.
        Assert.Equal([2, 4, 5, 0], new[] { w.Bone0, w.Bone1, w.Bone2, w.Bone3 });
        Assert.Equal(1f, w.Sum, 5);
        Assert.Equal(2, w.Strongest);
        // With no weight at all, the fallback bone takes the vertex whole.
        Assert.Equal(BoneWeight4.Single(3), BoneWeight4.FromLargest([0f, 0f], fallbackBone: 3));

        var bones = new SkinBones(["a", "b"], [Matrix4x4.Identity, Matrix4x4.Identity]);
        var skin = new MeshSkin(bones, [new BoneWeight4 { Bone0 = 0, Weight0 = 2f, Bone1 = 1, Weight1 = 2f }]);
        // Weights of 2 and 2 are divided by their sum of 4.
        Assert.Equal(0.5f, skin.Weights[0].Weight0, 5);
        // Refused in turn: a bone index past the two bones, weights that sum to zero and so cannot
        // be normalised, and a skin with no weights for a mesh of one vertex.
        Assert.Throws<ArgumentException>(() => new MeshSkin(bones, [BoneWeight4.Single(2)]));
        Assert.Throws<ArgumentException>(() => new MeshSkin(bones, [default]));
        Assert.Throws<ArgumentException>(() => new Mesh("M", [Vector3.Zero], [Vector3.UnitY], []) { Skin = new MeshSkin(bones, []) });
    }

    [Fact]
    public void Deforming_allocates_nothing_and_the_nearest_skin_point_names_its_bone()
    {
        (SkinnedMeshRenderer skin, Transform upper, Transform lower) = Arm();
        // The first call may set up buffers, so it stays outside the measurement; the counter
        // covers this thread only, so tests running beside it do not disturb it.
        skin.Deform();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            upper.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, i * 0.01f);
            skin.Deform();
            skin.DeformForFrame(i);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        upper.LocalRotation = Quaternion.Identity;
        // No Deform is called after the pose is reset, so finding the tip at (2, 0, 0) shows that
        // the search uses the current pose. The tip belongs wholly to the lower bone.
        Assert.True(skin.NearestSkinPoint(new Vector3(2.1f, 0.3f, 0f), out Vector3 point, out _, out Transform bone));
        AssertNear(new Vector3(2f, 0f, 0f), point);
        Assert.Same(lower, bone);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
