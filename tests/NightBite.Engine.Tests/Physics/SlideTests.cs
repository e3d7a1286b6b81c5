/*
 * Drives Physics.Slide with one small sphere probe and checks where the mover ends up. Each test
 * creates a HeadlessHost before any object, places box walls around a mover at the origin, then
 * calls Slide on the host's world. Results come back three ways: the mover's own position, the
 * returned vector, and the velocity passed by reference. Expected positions follow from wall
 * centre, half the wall's size and the probe radius.
 */
using System.Numerics;

namespace NightBite.Engine.Tests.Physics;

public class SlideTests
{
    private static readonly SlideProbe[] Ball = [new SlideProbe(Vector3.Zero, 0.1f, Layers.All)];

    private static Transform Mover(Vector3 at)
    {
        var go = new GameObject("mover");
        go.Transform.Position = at;
        return go.Transform;
    }

    private static BoxCollider Wall(Vector3 centre, Vector3 size, bool trigger = false)
    {
        var go = new GameObject("wall");
        go.Transform.Position = centre;
        BoxCollider box = go.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = trigger;
        return box;
    }

    [Fact]
    public void A_slanted_move_into_a_wall_keeps_its_part_along_the_wall_and_loses_the_part_into_it()
    {
        var host = new HeadlessHost();
        // Centre 1.5 and width 1 put the near face at x = 1, so a ball of radius 0.1 stops with
        // its centre at 0.9.
        Wall(new Vector3(1.5f, 0f, 0f), new Vector3(1f, 10f, 10f));
        Transform mover = Mover(Vector3.Zero);
        Vector3 velocity = new(2f, 0f, 2f);
        Vector3 moved = host.World.Physics.Slide(mover, new Vector3(2f, 0f, 2f), Ball, ref velocity);

        Assert.Equal(0.9f, mover.Position.X, 3);
        Assert.Equal(2f, mover.Position.Z, 3);
        Assert.Equal(mover.Position, moved);
        Assert.Equal(0f, velocity.X, 3);
        Assert.Equal(2f, velocity.Z, 3);
    }

    [Fact]
    public void A_long_move_does_not_pass_through_a_thin_wall()
    {
        var host = new HeadlessHost();
        Wall(new Vector3(0f, 0f, 1f), new Vector3(10f, 10f, 0.02f));
        Transform mover = Mover(Vector3.Zero);
        Vector3 velocity = Vector3.Zero;
        host.World.Physics.Slide(mover, new Vector3(0f, 0f, 1.5f), Ball, ref velocity);
        // The near face is at 0.99, so contact is at 0.89. The range admits a small gap in front
        // of the wall but hardly any sinking in.
        Assert.InRange(mover.Position.Z, 0.88f, 0.891f);
    }

    [Fact]
    public void Triggers_the_movers_own_colliders_and_masked_out_layers_do_not_stop_it()
    {
        var host = new HeadlessHost();
        Wall(new Vector3(0f, 0f, 1f), new Vector3(10f, 10f, 0.2f), trigger: true);
        BoxCollider other = Wall(new Vector3(0f, 0f, 2f), new Vector3(10f, 10f, 0.2f));
        other.GameObject.Layer = 3;
        Transform mover = Mover(Vector3.Zero);
        mover.GameObject.AddComponent<SphereCollider>().Radius = 0.5f;
        Vector3 velocity = Vector3.Zero;
        // The mask clears bit 3, the layer of the second wall. The first wall is a trigger, and
        // the sphere of radius 0.5 belongs to the mover.
        SlideProbe[] probe = [new SlideProbe(Vector3.Zero, 0.1f, ~(1 << 3))];
        host.World.Physics.Slide(mover, new Vector3(0f, 0f, 3f), probe, ref velocity);
        Assert.Equal(3f, mover.Position.Z, 4);
    }

    [Fact]
    public void Without_a_move_it_pushes_an_overlapping_probe_out_and_probes_follow_the_movers_turn()
    {
        var host = new HeadlessHost();
        Wall(new Vector3(0f, 0f, 1f), new Vector3(10f, 10f, 0.2f));
        Transform mover = Mover(Vector3.Zero);

        // A probe half a metre ahead of a mover that faces the wall reaches into it.
        mover.LocalRotation = Rotation.Euler(0f, 0f, 0f);
        // The probe reaches z = 0.85 + 0.1 = 0.95 while the wall starts at 0.9, so the push back
        // is 0.05.
        SlideProbe[] nose = [new SlideProbe(new Vector3(0f, 0f, 0.85f), 0.1f, Layers.All)];
        Vector3 velocity = Vector3.Zero;
        host.World.Physics.Slide(mover, Vector3.Zero, nose, ref velocity);
        Assert.Equal(-0.05f, mover.Position.Z, 3);

        // Turned away, the same probe is clear of it.
        mover.Position = Vector3.Zero;
        // Half a turn carries the probe's offset round to z = -0.85.
        mover.LocalRotation = Rotation.Euler(0f, 180f, 0f);
        host.World.Physics.Slide(mover, Vector3.Zero, nose, ref velocity);
        Assert.Equal(Vector3.Zero, mover.Position);
    }
}
