using System.Numerics;

namespace NightBite.Engine;

/// <summary>
/// The colliders and rigid bodies of a world, its queries, and the collision step that runs once per frame after
/// LateUpdate. The step is deterministic: bodies and colliders are visited in the order they joined.
/// <para>
/// A step (1) reports the exits owed by colliders that left since the last step, (2) moves each non-kinematic body
/// by gravity, drag and its velocity, pushing it out of solid colliders along the contact normal and removing the
/// velocity into them, (3) finds the trigger overlaps, then (4) sends trigger exits, trigger enters and contact
/// enters, in that order.
/// </para>
/// <para>
/// Pairs: two colliders never interact when they sit on the same object, when one's object is an ancestor of the
/// other's, when they ride on the same rigid body, or when their layers are set to ignore each other. A trigger
/// overlaps any other collider, trigger or solid, with or without rigid bodies, because the game moves most of its
/// objects by their transforms. A contact is a moving body's solid collider touching another solid collider.
/// </para>
/// <para>
/// Messages go to the enabled behaviours of the collider's object and, when its rigid body sits on an ancestor, of
/// the body's object too. Each pair enters once and exits once. A collider that is disabled, deactivated or destroyed
/// while overlapping leaves at once for queries and pairs; its exits are sent at the start of the next step.
/// </para>
/// </summary>
public sealed partial class PhysicsWorld
{
    private const float ContactSkin = 1e-3f;
    private readonly List<Collider> colliders = new(128);
    private readonly List<Rigidbody> bodies = new(16);
    private readonly int[] layerCollisionMasks = CreateLayerMasks();
    private int nextId;
    private int joinCount;
    private int step;

    /// <summary>The acceleration of every body that uses gravity, in units per second squared.</summary>
    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>Whether rays and overlap queries find triggers; true unless the game turns it off.</summary>
    public bool QueriesHitTriggers { get; set; } = true;

    /// <summary>The number of colliders taking part now.</summary>
    public int ColliderCount => colliders.Count;

    /// <summary>Stops (or restarts) triggers and contacts between two layers; queries are not affected.</summary>
    public void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true)
    {
        CheckLayer(layerA);
        CheckLayer(layerB);
        if (ignore)
        {
            layerCollisionMasks[layerA] &= ~(1 << layerB);
            layerCollisionMasks[layerB] &= ~(1 << layerA);
        }
        else
        {
            layerCollisionMasks[layerA] |= 1 << layerB;
            layerCollisionMasks[layerB] |= 1 << layerA;
        }
    }

    /// <summary>True when triggers and contacts between the two layers are switched off.</summary>
    public bool GetIgnoreLayerCollision(int layerA, int layerB)
    {
        CheckLayer(layerA);
        CheckLayer(layerB);
        return !LayersCollide(layerA, layerB);
    }

    internal void Step(float deltaTime)
    {
        step++;
        DeliverPendingExits();
        TakeSnapshot();
        if (deltaTime > 0f)
        {
            MoveBodies(deltaTime);
            ForgetEndedContacts();
        }

        FindTriggerPairs();
        DeliverStepMessages();
    }

    internal void Add(Collider collider)
    {
        if (collider.PhysicsId == 0)
        {
            collider.PhysicsId = ++nextId;
        }

        collider.JoinOrder = ++joinCount;
        colliders.Add(collider);
        membershipVersion++;
    }

    internal void Remove(Collider collider)
    {
        colliders.RemoveReference(collider);
        membershipVersion++;
        LeaveQueryGrid(collider);
        DropPairsOf(collider);
    }

    internal void Add(Rigidbody body) => bodies.Add(body);

    internal void Remove(Rigidbody body) => bodies.RemoveReference(body);

    private bool LayersCollide(int layerA, int layerB) => (layerCollisionMasks[layerA & 31] & (1 << (layerB & 31))) != 0;

    /// <summary>Objects of one hierarchy line (the same object, or ancestor and descendant) never collide with each other.</summary>
    private static bool Related(Collider a, Collider b) =>
        a.Transform.IsChildOf(b.Transform) || b.Transform.IsChildOf(a.Transform);

    private static long PairKey(Collider a, Collider b)
    {
        int low = Math.Min(a.PhysicsId, b.PhysicsId), high = Math.Max(a.PhysicsId, b.PhysicsId);
        return ((long)low << 32) | (uint)high;
    }

    private static bool KeyHas(long key, int id) => (int)(key >> 32) == id || (int)key == id;

    private static int[] CreateLayerMasks()
    {
        int[] masks = new int[32];
        Array.Fill(masks, Layers.All);
        return masks;
    }

    private static void CheckLayer(int layer)
    {
        if (layer is < 0 or > 31)
        {
            throw new ArgumentOutOfRangeException(nameof(layer), "Layers are numbered 0 to 31.");
        }
    }
}
