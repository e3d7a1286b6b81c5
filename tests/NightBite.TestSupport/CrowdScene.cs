using System.Numerics;
using NightBite.Engine;

namespace NightBite.TestSupport;

/// <summary>
/// A crowd of colliders on a square lattice over a floor, for measuring how the collision step and queries grow with
/// the count: spread far apart, or packed so that each overlaps a handful of neighbours. A fifth are triggers, a
/// tenth are swept round by their transforms, a twentieth are falling bodies, and every frame a fixed number of rays
/// and sphere queries cross the crowd.
/// </summary>
public static class CrowdScene
{
    /// <summary>Lattice spacing of the packed crowd: spheres of 0.3 m touch the eight around them.</summary>
    public const float PackedSpacing = 0.4f;

    /// <summary>Lattice spacing of the spread crowd: nothing touches but the floor.</summary>
    public const float SpreadSpacing = 10f;

    /// <summary>Builds the crowd in the current world.</summary>
    public static void Build(int colliders, float spacing, int seed = 3)
    {
        var random = new Random(seed);
        int side = (int)MathF.Ceiling(MathF.Sqrt(colliders));
        float half = side * spacing * 0.5f;
        var floor = new GameObject("Floor");
        // Thick, so that a body the crowd squeezes down into it is pushed back up rather than out of its underside.
        floor.Transform.Position = new Vector3(0f, -2f, 0f);
        floor.AddComponent<BoxCollider>().Size = new Vector3(2f * (half + spacing), 4f, 2f * (half + spacing));
        for (int i = 1; i < colliders; i++)
        {
            // Each stands anywhere in its square of the lattice, so nothing lines up with a grid of cells.
            var jitter = new Vector3(Jitter(random), 0f, Jitter(random)) * spacing;
            var at = new Vector3(((i % side) * spacing) - half, 0.3f, ((i / side) * spacing) - half) + jitter;
            Add(i, at, spacing, random);
        }

        var queries = new GameObject("Queries").AddComponent<CrowdQueries>();
        (queries.Random, queries.Half) = (new Random(seed + 1), half);
    }

    private static float Jitter(Random random) => (float)random.NextDouble() - 0.5f;

    private static void Add(int index, Vector3 at, float spacing, Random random)
    {
        var go = new GameObject("Crowd" + index);
        go.Transform.Position = at;
        // Kinds are drawn rather than taken from the index, so the lattice's width lines nothing up.
        int draw = random.Next(60);
        Collider c = (draw % 3) switch
        {
            0 => go.AddComponent<SphereCollider>(),
            1 => go.AddComponent<BoxCollider>(),
            _ => go.AddComponent<CapsuleCollider>(),
        };
        switch (c)
        {
            case SphereCollider sphere:
                sphere.Radius = 0.3f;
                break;
            case BoxCollider box:
                box.Size = new Vector3(0.5f);
                break;
            case CapsuleCollider capsule:
                (capsule.Radius, capsule.Height) = (0.2f, 0.6f);
                break;
        }

        c.IsTrigger = draw % 5 == 0;
        if (draw % 20 == 3)
        {
            go.Transform.Position = at + new Vector3(0f, 1f, 0f);
            Rigidbody body = go.AddComponent<Rigidbody>();
            body.Velocity = new Vector3((float)random.NextDouble() - 0.5f, 0f, (float)random.NextDouble() - 0.5f);
        }
        else if (draw % 10 == 1)
        {
            CrowdSweeper sweeper = go.AddComponent<CrowdSweeper>();
            (sweeper.Centre, sweeper.Radius, sweeper.Speed) = (at, spacing * 0.5f, 0.5f + (float)random.NextDouble());
        }

        go.AddComponent<CrowdListener>();
    }

    /// <summary>Sweeps its object round a small circle by its transform.</summary>
    private sealed class CrowdSweeper : Behaviour
    {
        public Vector3 Centre;
        public float Radius;
        public float Speed;

        protected override void Update()
        {
            float a = Time.Elapsed * Speed;
            Transform.Position = Centre + new Vector3(MathF.Cos(a) * Radius, 0f, MathF.Sin(a) * Radius);
        }
    }

    /// <summary>Counts the messages its object hears, so that handlers run as they would in a game.</summary>
    private sealed class CrowdListener : Behaviour
    {
        public int Heard;

        protected override void OnTriggerEnter(Collider other) => Heard++;

        protected override void OnTriggerExit(Collider other) => Heard++;

        protected override void OnCollisionEnter(Collision collision) => Heard++;
    }

    /// <summary>Casts eight rays and four sphere queries across the crowd every frame.</summary>
    private sealed class CrowdQueries : Behaviour
    {
        public Random Random = null!;
        public float Half;
        public int Found;
        private readonly Collider[] found = new Collider[16];

        protected override void Update()
        {
            for (int r = 0; r < 8; r++)
            {
                var direction = new Vector3(Next(-1f, 1f), Next(-0.3f, 0f), Next(-1f, 1f));
                if (Engine.Physics.Raycast(Point(), direction, out RaycastHit _, 5f))
                {
                    Found++;
                }
            }

            for (int s = 0; s < 4; s++)
            {
                Found += Engine.Physics.OverlapSphereNonAlloc(Point(), 0.8f, found);
            }
        }

        private Vector3 Point() => new(Next(-Half, Half), Next(0.1f, 1f), Next(-Half, Half));

        private float Next(float min, float max) => min + ((float)Random.NextDouble() * (max - min));
    }
}
