using System.Numerics;

namespace NightBite.Engine.Tests.Physics;

public class TriggerTests
{
    private static HeadlessHost NewHost() => new();

    private static GameObject Thing<T>(string name, Vector3 position, bool trigger = false, Transform? parent = null)
        where T : Collider, new()
    {
        GameObject go = parent is null ? new GameObject(name) : new GameObject(name, parent);
        go.Transform.Position = position;
        go.AddComponent<T>().IsTrigger = trigger;
        go.AddComponent<Probe>();
        return go;
    }

    [Fact]
    public void A_trigger_reports_enter_and_exit_once_each_while_an_object_moved_by_its_transform_passes_through()
    {
        HeadlessHost host = NewHost();
        Thing<BoxCollider>("volume", Vector3.Zero, trigger: true);
        GameObject fly = Thing<SphereCollider>("fly", new Vector3(-3, 0, 0));
        fly.GetComponent<SphereCollider>()!.Radius = 0.25f;

        var perFrame = new List<string>();
        for (int frame = 0; frame < 40; frame++)
        {
            fly.Transform.Position += new Vector3(0.2f, 0, 0);
            host.RunFrame();
            perFrame.AddRange(Probe.Log.Select(line => $"{frame}: {line}"));
            Probe.Log.Clear();
        }

        // The ball (radius 0.25) overlaps the unit box while its centre is within x -0.75 to 0.75: frames 11 to 17.
        // The volume joined first, so its side hears each message first.
        Assert.Equal(
            ["11: volume enter fly", "11: fly enter volume", "18: volume exit fly", "18: fly exit volume"],
            perFrame);
    }

    public static TheoryData<string> WaysToLeave => new("disable collider", "deactivate object", "deactivate parent", "destroy object", "destroy collider");

    [Theory]
    [MemberData(nameof(WaysToLeave))]
    public void A_collider_that_leaves_while_inside_gets_its_exit_once_at_the_next_step(string how)
    {
        HeadlessHost host = NewHost();
        var rig = new GameObject("rig");
        GameObject fly = Thing<SphereCollider>("fly", Vector3.Zero, parent: rig.Transform);
        Thing<SphereCollider>("volume", Vector3.Zero, trigger: true);
        host.RunFrame();
        Assert.Equal(["fly enter volume", "volume enter fly"], Probe.Log);
        Probe.Log.Clear();

        switch (how)
        {
            case "disable collider": fly.GetComponent<SphereCollider>()!.Enabled = false; break;
            case "deactivate object": fly.SetActive(false); break;
            case "deactivate parent": rig.SetActive(false); break;
            case "destroy object": EngineObject.Destroy(fly); break;
            default: EngineObject.Destroy(fly.GetComponent<SphereCollider>()); break;
        }

        host.RunFrame();

        // Destroying takes effect at the end of the frame, so by now every way has taken the fly out of queries.
        Assert.True(Engine.Physics.Raycast(new Vector3(0, 0, -5), Vector3.UnitZ, out RaycastHit hit, 10f));
        Assert.Equal("volume", hit.Collider.GameObject.Name);
        host.RunFrames(3);

        // The fly's own probe still hears it when only its collider went away; the fly joined first, so it hears first.
        string[] expected = how is "disable collider" or "destroy collider" ? ["fly exit volume", "volume exit fly"] : ["volume exit fly"];
        Assert.Equal(expected, Probe.Log);
    }

    [Fact]
    public void A_re_enabled_collider_enters_again_after_its_exit()
    {
        HeadlessHost host = NewHost();
        GameObject fly = Thing<SphereCollider>("fly", Vector3.Zero);
        Thing<SphereCollider>("volume", Vector3.Zero, trigger: true);
        host.RunFrame();
        Probe.Log.Clear();
        var collider = fly.GetComponent<SphereCollider>()!;
        collider.Enabled = false;
        collider.Enabled = true;
        host.RunFrame();
        // Having joined again, the fly is now the later collider of the pair and hears the enter second.
        Assert.Equal(["fly exit volume", "volume exit fly", "volume enter fly", "fly enter volume"], Probe.Log);
    }

    [Fact]
    public void A_handler_that_hides_its_object_gets_no_second_enter_from_another_collider_of_the_same_step()
    {
        HeadlessHost host = NewHost();
        GameObject hitPoint = Thing<SphereCollider>("hit point", new Vector3(0, 0, 5), trigger: true);
        int hits = 0;
        hitPoint.GetComponent<Probe>()!.OnEnter = _ =>
        {
            hits++;
            hitPoint.SetActive(false);
        };

        // A rig with two colliders arrives on both at once.
        GameObject rig = Thing<SphereCollider>("rig", Vector3.Zero);
        rig.AddComponent<BoxCollider>();
        host.RunFrame();
        rig.Transform.Position = new Vector3(0, 0, 5);
        host.RunFrames(3);

        Assert.Equal(1, hits);
        Assert.Equal(["hit point enter rig", "rig enter hit point", "rig exit hit point"], Probe.Log);
    }

    [Fact]
    public void Pairs_skip_ignored_layers_and_their_own_hierarchy_and_reach_a_body_on_an_ancestor()
    {
        HeadlessHost host = NewHost();
        GameObject rig = Thing<SphereCollider>("rig", Vector3.Zero, trigger: true);
        rig.AddComponent<Rigidbody>().IsKinematic = true;
        Thing<SphereCollider>("wing", Vector3.Zero, trigger: true, parent: rig.Transform);
        GameObject arm = Thing<CapsuleCollider>("arm", new Vector3(5, 0, 0));
        Thing<SphereCollider>("hand", new Vector3(5, 0.8f, 0), trigger: true, parent: arm.Transform);
        GameObject brake = Thing<BoxCollider>("brake", Vector3.Zero);
        brake.Layer = 9;
        Engine.Physics.IgnoreLayerCollision(0, 9);
        host.RunFrame();
        Assert.Empty(Probe.Log);

        Engine.Physics.IgnoreLayerCollision(0, 9, ignore: false);
        host.RunFrame();

        // The wing's messages go to the wing and to the rig that carries its body; rig and wing never pair, nor
        // do the arm and the hand on it.
        Assert.Equal(
            ["rig enter brake", "brake enter rig", "wing enter brake", "rig enter brake", "brake enter wing"],
            Probe.Log);
    }
}
