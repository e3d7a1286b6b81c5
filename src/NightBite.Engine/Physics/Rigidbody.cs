using System.Numerics;

namespace NightBite.Engine;

/// <summary>
/// Makes its object move under gravity, slowed by drag, and stop on solid colliders. A kinematic body does not move
/// by itself (the game moves it by its transform) but still counts as a body for contacts and triggers.
/// Bodies do not turn: only their position is simulated.
/// </summary>
public sealed class Rigidbody : Behaviour
{
    private PhysicsWorld? world;
    private bool isKinematic;
    private float mass = 1f;

    /// <summary>The body's mass; when two moving bodies meet, the lighter one gives way more.</summary>
    public float Mass
    {
        get => mass;
        set => mass = MathF.Max(value, 1e-4f);
    }

    /// <summary>Linear drag: each step the velocity is divided by 1 + Drag × step time.</summary>
    public float Drag { get; set; }

    /// <summary>Whether the world's gravity pulls the body.</summary>
    public bool UseGravity { get; set; } = true;

    /// <summary>A kinematic body stays where the game puts it; making it kinematic also stops it.</summary>
    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            isKinematic = value;
            if (value)
            {
                Velocity = Vector3.Zero;
            }
        }
    }

    /// <summary>The body's velocity in world units per second.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>The step's colliders that ride on this body, in step order; valid in the step numbered <see cref="StepStamp"/>.</summary>
    internal List<int> StepStates { get; } = new(2);

    /// <summary>The step that last filled <see cref="StepStates"/>.</summary>
    internal int StepStamp { get; set; } = -1;

    /// <summary>True when the world moves this body: enabled, active and not kinematic.</summary>
    internal bool IsSimulated => world is not null && !isKinematic;

    /// <summary>Joins the world's bodies.</summary>
    protected override void OnEnable()
    {
        world = World.Physics;
        world.Add(this);
    }

    /// <summary>Leaves the world's bodies.</summary>
    protected override void OnDisable() => Leave();

    internal override void OnDetached() => Leave();

    private void Leave()
    {
        PhysicsWorld? from = world;
        world = null;
        from?.Remove(this);
    }
}
