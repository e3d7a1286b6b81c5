/*
 * Checks ray and sphere queries against colliders placed by hand, with expected values that can be
 * worked out from positions and sizes. Each test first makes a host, because a GameObject needs a
 * current world, then places shapes with Put and queries at once. No frame is run in between, so
 * queries must see moves, scaling and switching on or off straight away. A default sphere has
 * radius 0.5 and a default box has sides of 1.
 */
using System.Numerics;

namespace NightBite.Engine.Tests.Physics;

public class QueryTests
{
    private static T Put<T>(string name, Vector3 position, int layer = 0)
        where T : Collider, new()
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.Position = position;
        return go.AddComponent<T>();
    }

    [Fact]
    public void Raycast_finds_the_nearest_collider_within_the_mask_and_the_distance()
    {
        _ = new HeadlessHost();
        Layers.Define(8, "Enemy");
        Put<SphereCollider>("far", new Vector3(0, 0, 9));
        Put<SphereCollider>("near", new Vector3(0, 0, 3), layer: 8);
        Put<SphereCollider>("middle", new Vector3(0, 0, 6));
        // Closer along z than the others but 3 units to the side, so the ray must pass it by.
        Put<SphereCollider>("beside", new Vector3(3, 0, 1));

        // The direction has length 2, yet the distance is in world units: 3 - 0.5 = 2.5, not 1.25
        // direction lengths.
        Assert.True(Engine.Physics.Raycast(Vector3.Zero, new Vector3(0, 0, 2), out RaycastHit hit, 100f));
        Assert.Equal("near", hit.Transform.GameObject.Name);
        Assert.Equal(2.5f, hit.Distance, 4);
        Assert.Equal(new Vector3(0, 0, 2.5f), hit.Point);
        Assert.Equal(-Vector3.UnitZ, hit.Normal);

        // The inverted mask leaves out layer 8 alone, so the ray passes "near" and stops at the
        // next sphere.
        Assert.True(Engine.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out hit, 100f, ~Layers.GetMask("Enemy")));
        Assert.Equal("middle", hit.Collider.GameObject.Name);

        // The surface is at exactly 2.5, and the maximum distance is inclusive: 2.49 misses and
        // 2.5 hits. A direction of zero length is a miss, not an error.
        Assert.False(Engine.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out _, 2.49f));
        Assert.True(Engine.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 2.5f));
        Assert.False(Engine.Physics.Raycast(Vector3.Zero, Vector3.Zero, out _, 100f));
    }

    [Fact]
    public void Queries_skip_disabled_and_inactive_colliders_and_triggers_when_told_to()
    {
        _ = new HeadlessHost();
        // The four spheres stand in line along the ray, so the name that is hit tells which ones
        // were skipped.
        SphereCollider disabled = Put<SphereCollider>("disabled", new Vector3(0, 0, 2));
        SphereCollider hidden = Put<SphereCollider>("hidden", new Vector3(0, 0, 4));
        SphereCollider trigger = Put<SphereCollider>("trigger", new Vector3(0, 0, 6));
        trigger.IsTrigger = true;
        Put<SphereCollider>("solid", new Vector3(0, 0, 8));
        disabled.Enabled = false;
        hidden.GameObject.SetActive(false);

        Assert.True(Engine.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out RaycastHit hit, 100f));
        Assert.Equal("trigger", hit.Collider.GameObject.Name);
        Engine.Physics.QueriesHitTriggers = false;
        Assert.True(Engine.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out hit, 100f));
        Assert.Equal("solid", hit.Collider.GameObject.Name);
        // The query sphere spans z 2 to 8 and reaches all four spheres, so the three others are
        // missing because of their state, not their place.
        Assert.Equal(["solid"], Engine.Physics.OverlapSphere(new Vector3(0, 0, 5), 3f).Select(c => c.GameObject.Name));

        // Triggers are still being skipped. The sphere at z 4 is found again as soon as it is
        // active.
        hidden.GameObject.SetActive(true);
        Assert.True(Engine.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out hit, 100f));
        Assert.Equal("hidden", hit.Collider.GameObject.Name);
    }

    [Fact]
    public void Shapes_follow_the_world_position_rotation_and_scale_of_their_object()
    {
        _ = new HeadlessHost();
        var parent = new GameObject("parent");
        parent.Transform.LocalScale = new Vector3(1, 4, 1);
        parent.Transform.Position = new Vector3(0, 0, 10);
        var child = new GameObject("child", parent.Transform);
        child.Transform.LocalPosition = new Vector3(0, 1, 0);
        // The parent's y scale of 4 turns the child's offset of 1 into 4 and the centre's 0.5 into
        // 2. The box centre is then at y 6 with a half height of 2. Depth is unscaled, so the near
        // face is at 10 - 0.5 = 9.5.
        child.AddComponent<BoxCollider>().Center = new Vector3(0, 0.5f, 0);

        // The box spans y 4 to 8 once the parent's scale applies to the child's offset and size.
        Assert.True(Engine.Physics.Raycast(new Vector3(0, 7.9f, 0), Vector3.UnitZ, out RaycastHit hit, 20f));
        Assert.Equal(9.5f, hit.Distance, 4);
        Assert.False(Engine.Physics.Raycast(new Vector3(0, 8.1f, 0), Vector3.UnitZ, out _, 20f));

        // A capsule along local X, turned 90 degrees about Y, lies along world Z: 3 long, its ends at z 3.5 and 6.5.
        CapsuleCollider capsule = Put<CapsuleCollider>("capsule", new Vector3(5, 0, 5));
        (capsule.Direction, capsule.Radius, capsule.Height) = (0, 0.5f, 3f);
        capsule.Transform.EulerAngles = new Vector3(0, 90, 0);
        Assert.True(Engine.Physics.Raycast(new Vector3(5, 0, 0), Vector3.UnitZ, out hit, 20f));
        // Height includes the round ends: 5 - 3 / 2 = 3.5. If the radius came on top, the hit
        // would be at 3.
        Assert.Equal(3.5f, hit.Distance, 4);
        Assert.Equal(new Vector3(5.5f, 0.5f, 6.5f), capsule.Bounds.Max, new Vector3Comparer());

        // A sphere takes the largest axis of its scale.
        SphereCollider ball = Put<SphereCollider>("ball", new Vector3(-5, 0, 0));
        ball.Transform.LocalScale = new Vector3(1, 3, 1);
        // The default radius 0.5 times the largest scale 3 gives 1.5 on all three axes.
        Assert.Equal(new Vector3(1.5f), ball.Bounds.Extents, new Vector3Comparer());
    }

    [Fact]
    public void Overlap_sphere_finds_touching_colliders_on_the_mask_and_fills_a_buffer_without_overflow()
    {
        _ = new HeadlessHost();
        Layers.Define(9, "Player");
        Put<SphereCollider>("a", new Vector3(2, 0, 0), layer: 9).Radius = 0.5f; // just touching
        // Its lower face is at y 1, inside the query radius of 1.5. The capsule below comes within
        // 1.9 - 0.5 = 1.4, while "too far" ends at 2.1. "other layer" sits at the centre, so the
        // mask alone keeps it out.
        Put<BoxCollider>("b", new Vector3(0, 1.5f, 0), layer: 9);
        Put<CapsuleCollider>("c", new Vector3(0, 0, -1.9f), layer: 9).Direction = 0;
        Put<SphereCollider>("other layer", Vector3.Zero);
        Put<SphereCollider>("too far", new Vector3(2.6f, 0, 0), layer: 9);

        int mask = Layers.GetMask("Player");
        Assert.Equal(["a", "b", "c"], Engine.Physics.OverlapSphere(Vector3.Zero, 1.5f, mask).Select(c => c.GameObject.Name));

        var buffer = new Collider[2];
        // Three colliders match but the buffer holds two. The result is the number written, not
        // the number found.
        Assert.Equal(2, Engine.Physics.OverlapSphereNonAlloc(Vector3.Zero, 1.5f, buffer, mask));
        Assert.Equal(["a", "b"], buffer.Select(c => c.GameObject.Name));
        Assert.Equal(0, Engine.Physics.OverlapSphereNonAlloc(new Vector3(50, 0, 0), 1f, buffer, mask));
    }

    private sealed class Vector3Comparer : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) < 1e-4f;

        /// <summary>
        /// Vectors within the tolerance count as equal and so must share a hash code, which a
        /// constant guarantees.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }
}
