/*
 * Checks how bodies fall, land, rest and report contacts when a host steps their world. Floor and
 * Body build the objects and give each a Probe, so a contact writes one line and one Collision for
 * either side into the world's records. The tests run frames of a sixtieth of a second and then
 * compare positions, velocities and those records. The last test steps the physics world directly
 * to measure its allocations without the rest of a frame.
 */
using System.Numerics;

namespace NightBite.Engine.Tests.Physics;

public class RigidbodyTests
{
    private static HeadlessHost NewHost() => new();

    /// <summary>A floor whose top face is at y = 0.</summary>
    private static GameObject Floor(float thickness = 1f)
    {
        var floor = new GameObject("floor") { Tag = "Plane" };
        // Lowers the centre by half the thickness, which keeps the top face at 0: a floor 0.02
        // thick is centred at -0.01.
        floor.Transform.Position = new Vector3(0, -thickness / 2f, 0);
        floor.AddComponent<BoxCollider>().Size = new Vector3(20, thickness, 20);
        floor.AddComponent<Probe>();
        return floor;
    }

    /// <summary>
    /// The shape callback runs before the Rigidbody is added, so the body starts with its final
    /// size and rotation. Needs a running host, as it creates a GameObject.
    /// </summary>
    private static Rigidbody Body<T>(string name, Vector3 position, Action<T>? shape = null)
        where T : Collider, new()
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        T collider = go.AddComponent<T>();
        shape?.Invoke(collider);
        go.AddComponent<Probe>();
        return go.AddComponent<Rigidbody>();
    }

    /// <summary>
    /// Holds functions and not bodies, because the dictionary is built once while each body must be
    /// made inside its own test's world. RestHeight is the distance from centre to lowest point:
    /// the radius for a lying capsule, half the height of 2 for a standing one.
    /// </summary>
    private static readonly Dictionary<string, (Func<Rigidbody> Make, float RestHeight)> Fallers = new()
    {
        ["ball"] = (() => Body<SphereCollider>("ball", new Vector3(1, 3, 2)), 0.5f),
        ["crate"] = (() => Body<BoxCollider>("crate", new Vector3(1, 3, 2)), 0.5f),
        ["turned crate"] = (() => Body<BoxCollider>("turned crate", new Vector3(1, 3, 2), b => b.Transform.EulerAngles = new Vector3(0, 30, 0)), 0.5f),
        ["lying capsule"] = (() => Body<CapsuleCollider>("lying capsule", new Vector3(1, 3, 2), c => (c.Direction, c.Radius) = (0, 0.25f)), 0.25f),
        ["standing capsule"] = (() => Body<CapsuleCollider>("standing capsule", new Vector3(1, 3, 2), c => c.Radius = 0.25f), 1f),
    };

    public static TheoryData<string> FallerNames => new(Fallers.Keys);

    [Theory]
    [MemberData(nameof(FallerNames))]
    public void A_falling_body_lands_on_a_floor_and_rests_without_creeping(string name)
    {
        HeadlessHost host = NewHost();
        Floor();
        Rigidbody body = Fallers[name].Make();
        // The drop of about 2.5 units takes roughly 0.7 seconds, which leaves more than a second
        // to settle before the measuring starts.
        host.RunSeconds(2f);

        float low = float.MaxValue, high = float.MinValue;
        for (int i = 0; i < 120; i++)
        {
            host.RunFrame();
            low = MathF.Min(low, body.Transform.Position.Y);
            high = MathF.Max(high, body.Transform.Position.Y);
        }

        Assert.Equal(Fallers[name].RestHeight, body.Transform.Position.Y, 2);
        // Compares the extremes over 120 frames, so a body that bobs and happens to end at the
        // right height still fails.
        Assert.True(high - low < 1e-4f, $"rose and sank by {high - low}");
        Assert.Equal(new Vector2(1, 2), new Vector2(body.Transform.Position.X, body.Transform.Position.Z));
        // One frame of gravity adds 9.81 / 60 = 0.16, so a resting body may carry that much but
        // not two frames' worth.
        Assert.True(body.Velocity.Length() < 0.2f, $"still moving at {body.Velocity}");
        // The log covers the whole run, so a body that lost and regained contact would add lines
        // here.
        Assert.Equal([name + " contact floor", "floor contact " + name], Probe.Log);
    }

    [Fact]
    public void Contact_is_reported_once_to_both_sides_with_the_other_side_and_the_push_direction()
    {
        HeadlessHost host = NewHost();
        GameObject floor = Floor();
        Rigidbody ball = Body<SphereCollider>("ball", new Vector3(0, 2, 0));
        host.RunSeconds(3f);

        Assert.Equal(["ball contact floor", "floor contact ball"], Probe.Log);
        // Contacts are stored in the order of the log lines: the ball's view first, then the
        // floor's.
        Collision toBall = Probe.Collisions[0], toFloor = Probe.Collisions[1];
        Assert.Same(floor.GetComponent<BoxCollider>(), toBall.Collider);
        Assert.Null(toBall.Rigidbody);
        // The normal points towards the side that receives the message, so the two sides see
        // opposite directions. The floor has no Rigidbody, hence the null above.
        Assert.Equal(Vector3.UnitY, toBall.Normal);
        Assert.Same(ball, toFloor.Rigidbody);
        Assert.Equal(-Vector3.UnitY, toFloor.Normal);
    }

    [Fact]
    public void A_body_made_kinematic_by_its_contact_handler_stays_where_it_touched()
    {
        HeadlessHost host = NewHost();
        Floor();
        Rigidbody fly = Body<SphereCollider>("fly", new Vector3(0, 2, 0), s => s.Radius = 0.1f);
        // Runs inside OnCollisionEnter, so the body turns kinematic while the contact is still
        // being reported.
        fly.GetComponent<Probe>()!.OnContact = c =>
        {
            if (c.GameObject.CompareTag("Plane"))
            {
                fly.IsKinematic = true;
            }
        };

        host.RunSeconds(1f);
        float landed = fly.Transform.Position.Y;
        host.RunSeconds(1f);

        // The centre must already be one radius above the floor, because a kinematic body gets no
        // later correction. The next second must then leave it exactly there.
        Assert.InRange(landed, 0.1f - 1e-3f, 0.1f + 1e-3f);
        Assert.Equal(landed, fly.Transform.Position.Y);
        Assert.Equal(Vector3.Zero, fly.Velocity);
        Assert.Equal(2, Probe.Log.Count);
    }

    [Fact]
    public void A_small_fast_body_does_not_pass_through_a_thin_floor()
    {
        HeadlessHost host = NewHost();
        Floor(thickness: 0.02f);

        // Several drop heights, so the frames meet the floor at every phase; each hits it at about 14 units a second.
        var pellets = new List<Rigidbody>();
        // At 14 units a second a pellet moves about 0.23 per frame, more than the floor's 0.02 and
        // its own diameter of 0.1 together, so a test of end positions alone could miss the floor.
        // The heights differ by 0.03 up to 0.21, nearly one frame's travel.
        for (int i = 0; i < 8; i++)
        {
            pellets.Add(Body<SphereCollider>("pellet" + i, new Vector3(i, 9.5f + (i * 0.03f), 0), s => s.Radius = 0.05f));
        }

        host.RunSeconds(2.5f);
        Assert.All(pellets, p => Assert.Equal(0.05f, p.Transform.Position.Y, 3));
    }

    [Fact]
    public void Gravity_drag_and_the_kinematic_flag_govern_motion()
    {
        HeadlessHost host = NewHost();
        // Bodies stand 10 units apart so that none touch, which the empty log confirms at the end.
        Rigidbody free = Body<SphereCollider>("free", new Vector3(0, 0, 0));
        Rigidbody dragged = Body<SphereCollider>("dragged", new Vector3(10, 0, 0));
        dragged.Drag = 5f;
        Rigidbody floating = Body<SphereCollider>("floating", new Vector3(20, 0, 0));
        (floating.UseGravity, floating.Velocity) = (false, new Vector3(0, 0, 1));
        Rigidbody held = Body<SphereCollider>("held", new Vector3(30, 0, 0));
        // Set before the body becomes kinematic, to show that the switch clears the velocity and
        // not just ignores it.
        held.Velocity = new Vector3(0, 5, 0);
        held.IsKinematic = true;
        Rigidbody off = Body<SphereCollider>("off", new Vector3(40, 0, 0));
        off.Enabled = false;

        host.RunFrames(240);

        // 240 frames are 4 seconds, so free fall reaches 39.24. With drag 5 the speed levels off
        // where drag equals gravity, at 9.81 / 5 = 1.962.
        Assert.Equal(-9.81f * 4f, free.Velocity.Y, 3);
        Assert.Equal(-9.81f / 5f, dragged.Velocity.Y, 3);
        Assert.True(Vector3.Distance(new Vector3(20, 0, 4), floating.Transform.Position) < 1e-4f);
        Assert.Equal(new Vector3(30, 0, 0), held.Transform.Position);
        Assert.Equal(Vector3.Zero, held.Velocity);
        Assert.Equal(new Vector3(40, 0, 0), off.Transform.Position);
        Assert.Empty(Probe.Log);
    }

    [Fact]
    public void A_busy_step_and_the_queries_allocate_nothing_once_warm()
    {
        HeadlessHost host = NewHost();
        Floor();
        for (int i = 0; i < 6; i++)
        {
            Body<SphereCollider>("ball" + i, new Vector3(i * 2f, 1 + i, 0));
            Body<CapsuleCollider>("capsule" + i, new Vector3(i * 2f, 1 + i, 3), c => c.Direction = 2);
        }

        for (int i = 0; i < 36; i++)
        {
            var go = new GameObject("prop" + i);
            // Lays the props out in six rows of six: number 13 gets x 2 and z -5. Numbers
            // divisible by 3 are triggers, so both kinds take part.
            go.Transform.Position = new Vector3(i % 6 * 2f, 0.3f, -3 - (i / 6));
            go.AddComponent<BoxCollider>().IsTrigger = i % 3 == 0;
            go.AddComponent<Probe>();
        }

        PhysicsWorld physics = host.World.Physics;
        var results = new Collider[8];
        host.RunSeconds(2f);

        // The first call of a query in a process costs the runtime a little once; steady state is what counts.
        Run(10);
        // Probe builds a string for each message, so a message during the measured steps would
        // itself allocate. Clearing the log here makes the failure text list just those.
        Probe.Log.Clear();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Run(200);
        long spent = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(spent == 0, $"{spent} bytes; messages: {string.Join(", ", Probe.Log)}");

        // Steps and queries with a buffer made beforehand, so the test's own code adds nothing to
        // the count.
        void Run(int steps)
        {
            for (int i = 0; i < steps; i++)
            {
                physics.Step(1f / 60f);
                physics.Raycast(new Vector3(0, 5, -3), -Vector3.UnitY, out _, 10f);
                physics.OverlapSphereNonAlloc(new Vector3(2, 0, -3), 1.5f, results);
            }
        }
    }
}
