/*
 * Supplies the moving, changing and querying behaviours of a collision scene, along with the text
 * record of what happens in it. Recorder and QueryRunner append lines stamped with the frame
 * number, and Respawner hands its list on to each successor. Floats are written as raw bits, so
 * two records agree only when the results are identical to the last bit. Lines land in the order
 * the engine calls the behaviours, which makes that order part of the record.
 */
using System.Globalization;
using System.Numerics;
using NightBite.Engine;

namespace NightBite.TestSupport;

public static partial class CollisionScene
{
    /// <summary>
    /// Eight hex digits per component without separators, so 1f is written as 3f800000. Even 0 and
    /// -0 come out different, which a rounded decimal could hide.
    /// </summary>
    private static string Bits(Vector3 v) => string.Create(
        CultureInfo.InvariantCulture,
        $"{BitConverter.SingleToInt32Bits(v.X):x8}{BitConverter.SingleToInt32Bits(v.Y):x8}{BitConverter.SingleToInt32Bits(v.Z):x8}");

    /// <summary>Writes the messages its object hears, and where its body stands, into the record.</summary>
    private sealed class Recorder : Behaviour
    {
        /// <summary>
        /// Has to be set by whoever adds the component, before the first message arrives, since the
        /// handlers do not check for null.
        /// </summary>
        public List<string> Record = null!;

        protected override void Update()
        {
            // An object without a Rigidbody writes no position lines but still records its trigger
            // and contact messages.
            if (GameObject.GetComponent<Rigidbody>() is { } body)
            {
                Record.Add($"{Time.FrameCount} {GameObject.Name} at {Bits(body.Transform.Position)} moving {Bits(body.Velocity)}");
            }
        }

        protected override void OnTriggerEnter(Collider other) => Record.Add($"{Time.FrameCount} {GameObject.Name} enter {other.GameObject.Name}");

        protected override void OnTriggerExit(Collider other) => Record.Add($"{Time.FrameCount} {GameObject.Name} exit {other.GameObject.Name}");

        protected override void OnCollisionEnter(Collision collision) =>
            Record.Add($"{Time.FrameCount} {GameObject.Name} contact {collision.GameObject.Name} {Bits(collision.Normal)}");
    }

    /// <summary>Sweeps its object round a circle by its transform.</summary>
    private sealed class Mover : Behaviour
    {
        public Vector3 Centre;
        public float Radius = 1f;
        public float Speed = 1f;

        protected override void Update()
        {
            // The angle comes from the total elapsed time and is not summed up frame by frame. At
            // Speed 1 a full circle takes about 6.28 seconds.
            float a = Time.Elapsed * Speed;
            Transform.Position = Centre + new Vector3(MathF.Cos(a) * Radius, 0f, MathF.Sin(a) * Radius);
        }
    }

    /// <summary>Switches its collider off and on again.</summary>
    private sealed class Blinker : Behaviour
    {
        /// <summary>
        /// Frames between switches, so a full off-and-on cycle takes twice as long: 20 frames at
        /// the default. Zero would throw in the remainder below.
        /// </summary>
        public int Period = 10;

        protected override void Update()
        {
            if (Time.FrameCount % Period == 0)
            {
                Collider c = GameObject.GetComponent<Collider>()!;
                c.Enabled = !c.Enabled;
            }
        }
    }

    /// <summary>Changes its sphere's radius every frame.</summary>
    private sealed class Grower : Behaviour
    {
        /// <summary>
        /// The radius swings between 0.2 and 0.8. Taking the absolute value of the sine keeps it
        /// from falling below 0.2.
        /// </summary>
        protected override void Update() =>
            GameObject.GetComponent<SphereCollider>()!.Radius = 0.2f + (0.6f * MathF.Abs(MathF.Sin(Time.Elapsed * 2f)));
    }

    /// <summary>Changes its object's scale every frame, which moves the colliders of its children too.</summary>
    private sealed class Pulser : Behaviour
    {
        protected override void Update() => Transform.LocalScale = new Vector3(0.8f + (0.4f * MathF.Abs(MathF.Sin(Time.Elapsed * 3f))));
    }

    /// <summary>Now and then destroys its object and makes a new one a little further on.</summary>
    private sealed class Respawner : Behaviour
    {
        public List<string>? Record;
        private int age;

        protected override void Update()
        {
            // Counts this object's own updates, so the replacement is made on its 23rd and each
            // successor starts again from zero.
            if (++age % 23 != 0)
            {
                return;
            }

            var next = new GameObject(GameObject.Name);
            next.Transform.Position = Transform.Position + new Vector3(0.3f, 0f, 0.1f);
            // With age at 23 the remainder is 2, which is the direction the new capsule gets.
            next.AddComponent<CapsuleCollider>().Direction = age % 3;
            Listen(next, Record);
            // The successor carries a Respawner too, so the chain goes on, moving by (0.3, 0, 0.1)
            // with each generation.
            next.AddComponent<Respawner>().Record = Record;
            EngineObject.Destroy(GameObject);
        }
    }

    /// <summary>Casts rays and sphere queries across the room every frame, writing what they found into the record.</summary>
    private sealed class QueryRunner : Behaviour
    {
        /// <summary>
        /// All points, directions and lengths are drawn from this one generator, so adding,
        /// removing or reordering a draw shifts every later query.
        /// </summary>
        public Random Random = null!;
        public float Half;
        public List<string>? Record;
        /// <summary>
        /// Reused each frame to spare an allocation. It has room for eight colliders, which caps
        /// what the overlap line can list.
        /// </summary>
        private readonly Collider[] found = new Collider[8];

        protected override void Update()
        {
            for (int r = 0; r < 6; r++)
            {
                Vector3 origin = Point();
                var direction = new Vector3(Next(-1f, 1f), Next(-0.5f, 0.2f), Next(-1f, 1f));
                // The last ray is unlimited and draws no length, so it takes one number fewer from
                // the generator than the others.
                float length = r == 5 ? float.PositiveInfinity : Next(0.5f, 2f * Half);
                // Odd rays leave out layer 12 and even ones test all layers, so both kinds of mask
                // are used each frame.
                int mask = r % 2 == 0 ? Layers.All : ~(1 << 12);
                bool hit = Engine.Physics.Raycast(origin, direction, out RaycastHit h, length, mask);
                // The distance is packed into the x of a vector so that Bits can write it,
                // followed by two zero components.
                Record?.Add(hit ? $"{Time.FrameCount} ray {r} {h.Collider.GameObject.Name} {Bits(new Vector3(h.Distance, 0f, 0f))} {Bits(h.Normal)}" : $"{Time.FrameCount} ray {r} none");
            }

            for (int s = 0; s < 3; s++)
            {
                Vector3 centre = Point();
                float radius = Next(0.2f, 1.5f);
                int count = Engine.Physics.OverlapSphereNonAlloc(centre, radius, found, s == 2 ? ~(1 << 12) : Layers.All);
                // Without a record the queries above still run, but the strings and the allocating
                // OverlapSphere call are skipped.
                if (Record is not null)
                {
                    Record.Add($"{Time.FrameCount} overlap {s} {string.Join(',', found.Take(count).Select(c => c.GameObject.Name))}");
                    // This query passes no mask or buffer, so its list can differ from the one
                    // above, for instance when the third sphere leaves out layer 12.
                    Record.Add($"{Time.FrameCount} all {s} {string.Join(',', Engine.Physics.OverlapSphere(centre, radius).Select(c => c.GameObject.Name))}");
                }
            }
        }

        private Vector3 Point() => new(Next(-Half, Half), Next(0f, 2f), Next(-Half, Half));

        private float Next(float min, float max) => min + ((float)Random.NextDouble() * (max - min));
    }
}
