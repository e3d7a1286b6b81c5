using System.Numerics;
using NightBite.Engine;

namespace NightBite.TestSupport;

/// <summary>
/// A room full of colliders for the collision benchmarks and for comparing the broad phase with every-pair tests:
/// a floor and walls, scattered props of every shape (turned, scaled, nested), trigger volumes swept round by their
/// transforms, falling bodies (some made of several shapes), kinematic pushers, colliders that blink off and on,
/// grow, or are destroyed and made again, two layers that ignore each other, and rays and sphere queries every
/// frame. The floor grows with the count, so each collider has about as many neighbours at any size.
/// </summary>
public static partial class CollisionScene
{
    /// <summary>
    /// Builds the scene in the current world from a seed; with a record, every message and query result is written to
    /// it. Without churn nothing is destroyed and made again, so a frame then allocates nothing; without fallers no
    /// contact starts.
    /// </summary>
    public static void Build(int colliders, int seed, List<string>? record = null, bool churn = true, bool fallers = true)
    {
        var random = new Random(seed);
        int made = 0;
        float half = MathF.Sqrt(colliders) * 0.55f;
        Layers.Define(12, "Ghost");
        Layers.Define(13, "Wall");
        World.Current.Physics.IgnoreLayerCollision(12, 13);

        Static<BoxCollider>("Floor", new Vector3(0f, -0.5f, 0f), record).Size = new Vector3(2f * half, 1f, 2f * half);
        for (int w = 0; w < 4; w++)
        {
            BoxCollider wall = Static<BoxCollider>("Wall" + w, Vector3.Zero, record);
            bool alongX = w < 2;
            wall.Transform.Position = alongX ? new Vector3(0f, 1f, w == 0 ? -half : half) : new Vector3(w == 2 ? -half : half, 1f, 0f);
            wall.Size = alongX ? new Vector3(2f * half, 2f, 0.2f) : new Vector3(0.2f, 2f, 2f * half);
            wall.GameObject.Layer = 13;
        }

        made += 5;
        var runner = new GameObject("Queries").AddComponent<QueryRunner>();
        (runner.Random, runner.Half, runner.Record) = (new Random(seed + 1), half, record);
        while (made < colliders)
        {
            made += AddOne(random, half, made, record, churn, fallers);
        }
    }

    /// <summary>Makes a world try every pair and scan every collider instead of using its grids: the reference the grids must match.</summary>
    public static void TryEveryPair(World world) => world.Physics.UseBroadPhase = false;

    private static int AddOne(Random random, float half, int index, List<string>? record, bool churn, bool fallers)
    {
        Vector3 at = new(Range(random, -half + 0.5f, half - 0.5f), Range(random, 0.2f, 1.6f), Range(random, -half + 0.5f, half - 0.5f));
        switch (index % 20)
        {
            case 0 or 1 when fallers:
                return Faller(random, at + new Vector3(0f, 1.5f, 0f), index, record);
            case 2:
                Mover mover = Moving<SphereCollider>("Sweep" + index, at, trigger: true, record);
                (mover.Radius, mover.Speed) = (Range(random, 0.5f, 2f), Range(random, 0.5f, 2f));
                mover.GetComponent<SphereCollider>()!.Radius = Range(random, 0.2f, 0.6f);
                return 1;
            case 3:
                Mover pusher = Moving<BoxCollider>("Pusher" + index, at with { Y = 0.4f }, trigger: false, record);
                (pusher.Radius, pusher.Speed) = (Range(random, 1f, 3f), Range(random, 0.3f, 1f));
                pusher.GameObject.AddComponent<Rigidbody>().IsKinematic = true;
                return 1;
            case 4:
                Static<SphereCollider>("Blinker" + index, at, record, trigger: index % 3 == 0).GameObject.AddComponent<Blinker>().Period = 7 + (index % 11);
                return 1;
            case 5:
                Static<SphereCollider>("Grower" + index, at, record, trigger: true).GameObject.AddComponent<Grower>();
                return 1;
            case 6 when churn:
                Static<CapsuleCollider>("Respawner" + index, at, record).GameObject.AddComponent<Respawner>().Record = record;
                return 1;
            case 7:
                return Nested(random, at, index, record);
            default:
                return Prop(random, at, index, record);
        }
    }

    private static int Prop(Random random, Vector3 at, int index, List<string>? record)
    {
        bool trigger = index % 5 == 0;
        Collider c = (index % 3) switch
        {
            0 => Static<BoxCollider>("Box" + index, at, record, trigger),
            1 => Static<SphereCollider>("Ball" + index, at, record, trigger),
            _ => Static<CapsuleCollider>("Pole" + index, at, record, trigger),
        };
        c.Transform.LocalEulerAngles = new Vector3(Range(random, 0f, 360f), Range(random, 0f, 360f), 0f);
        c.Transform.LocalScale = new Vector3(Range(random, 0.3f, 1.2f), Range(random, 0.3f, 1.2f), Range(random, 0.3f, 1.2f));
        if (index % 7 == 0)
        {
            c.GameObject.Layer = 12;
        }

        return 1;
    }

    private static int Nested(Random random, Vector3 at, int index, List<string>? record)
    {
        BoxCollider table = Static<BoxCollider>("Table" + index, at, record);
        table.Size = new Vector3(1.2f, 0.1f, 0.8f);
        table.Transform.LocalScale = new Vector3(Range(random, 0.6f, 1.4f));
        if (index % 40 == 7)
        {
            table.GameObject.AddComponent<Pulser>();
        }

        var leg = new GameObject("Leg" + index, table.Transform);
        leg.Transform.LocalPosition = new Vector3(0.4f, -0.4f, 0.3f);
        leg.AddComponent<CapsuleCollider>().Radius = 0.05f;
        Listen(leg, record);
        return 2;
    }

    private static int Faller(Random random, Vector3 at, int index, List<string>? record)
    {
        bool compound = index % 40 == 0;
        var go = new GameObject((compound ? "Chair" : "Drop") + index);
        go.Transform.Position = at;
        Listen(go, record);
        Rigidbody body = go.AddComponent<Rigidbody>();
        body.Mass = Range(random, 0.5f, 3f);
        body.Drag = Range(random, 0f, 0.5f);
        body.Velocity = new Vector3(Range(random, -1f, 1f), 0f, Range(random, -1f, 1f));
        if (!compound)
        {
            go.AddComponent<SphereCollider>().Radius = Range(random, 0.15f, 0.4f);
            return 1;
        }

        go.AddComponent<BoxCollider>().Size = new Vector3(0.5f, 0.1f, 0.5f);
        var back = new GameObject("Back" + index, go.Transform);
        back.Transform.LocalPosition = new Vector3(0f, 0.3f, -0.22f);
        back.AddComponent<BoxCollider>().Size = new Vector3(0.5f, 0.5f, 0.06f);
        Listen(back, record);
        var sensor = new GameObject("Sensor" + index, go.Transform);
        sensor.AddComponent<SphereCollider>().IsTrigger = true;
        Listen(sensor, record);
        return 3;
    }

    private static T Static<T>(string name, Vector3 at, List<string>? record, bool trigger = false)
        where T : Collider, new()
    {
        var go = new GameObject(name);
        go.Transform.Position = at;
        T c = go.AddComponent<T>();
        c.IsTrigger = trigger;
        Listen(go, record);
        return c;
    }

    private static Mover Moving<T>(string name, Vector3 at, bool trigger, List<string>? record)
        where T : Collider, new()
    {
        T c = Static<T>(name, at, record, trigger);
        Mover mover = c.GameObject.AddComponent<Mover>();
        mover.Centre = at;
        return mover;
    }

    private static void Listen(GameObject go, List<string>? record)
    {
        if (record is not null)
        {
            go.AddComponent<Recorder>().Record = record;
        }
    }

    private static float Range(Random random, float min, float max) => min + ((float)random.NextDouble() * (max - min));
}
