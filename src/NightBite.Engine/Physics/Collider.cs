namespace NightBite.Engine;

/// <summary>
/// A shape on an object that queries can hit and that reports triggers and contacts. It takes part while it is
/// enabled and its object is active; its shape follows the object's world position, rotation and scale.
/// </summary>
public abstract class Collider : Behaviour
{
    private PhysicsWorld? world;
    private WorldShape cachedShape;
    private int cachedTransformVersion = -1;
    private int cachedShapeVersion = -1;
    private int shapeVersion;

    private protected Collider()
    {
    }

    /// <summary>A trigger reports overlaps but does not stop bodies.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The nearest enabled rigid body on this object or an ancestor, which moves this collider; null for a static one.</summary>
    public Rigidbody? AttachedRigidbody
    {
        get
        {
            if (IsDestroyed)
            {
                return null;
            }

            for (Transform? t = Transform; t is not null; t = t.Parent)
            {
                Rigidbody? body = t.GameObject.GetComponent<Rigidbody>();
                if (body is not null && body.IsActiveAndEnabled)
                {
                    return body;
                }
            }

            return null;
        }
    }

    /// <summary>The axis-aligned box around the collider's shape in world space.</summary>
    public Bounds Bounds => WorldShape().Bounds;

    /// <summary>Identity of the collider within its world, given when it first joins; keys its pairs.</summary>
    internal int PhysicsId { get; set; }

    /// <summary>When the collider last joined its world; queries break ties in this order.</summary>
    internal int JoinOrder { get; set; }

    /// <summary>The collider's place in its world's query grid, or -1.</summary>
    internal int QuerySlot { get; set; } = -1;

    /// <summary>Grows each time <see cref="CurrentShape"/> works the shape out afresh.</summary>
    internal int ShapeStamp { get; private set; }

    /// <summary>The rigid body the last step found for this collider; messages also go to its object.</summary>
    internal Rigidbody? StepBody { get; set; }

    /// <summary>True while the collider is part of a world's step and queries.</summary>
    internal bool InWorld => world is not null;

    /// <summary>The shape placed in world space as the object stands now.</summary>
    internal abstract WorldShape WorldShape();

    /// <summary>The same shape as <see cref="WorldShape"/>, worked out again only after the transform or the settings changed.</summary>
    internal WorldShape CurrentShape()
    {
        Transform t = Transform;
        if (cachedTransformVersion != t.Version || cachedShapeVersion != shapeVersion)
        {
            cachedShape = WorldShape();
            cachedTransformVersion = t.Version;
            cachedShapeVersion = shapeVersion;
            ShapeStamp++;
        }

        return cachedShape;
    }

    /// <summary>Called by the shape's setters, so a kept shape is worked out again.</summary>
    private protected void ShapeChanged()
    {
        shapeVersion++;

        // Only a collider in a world sits in its query grid; one that joins later is placed as it joins.
        if (world is not null)
        {
            world.ShapeChanges++;
        }
    }

    /// <summary>Joins the world's colliders.</summary>
    protected sealed override void OnEnable()
    {
        world = World.Physics;
        world.Add(this);
    }

    /// <summary>Leaves the world's colliders; overlaps it was part of get their exit at the next step.</summary>
    protected sealed override void OnDisable() => Leave();

    internal override void OnDetached() => Leave();

    /// <summary>The largest absolute component of the object's world scale, which scales radii.</summary>
    private protected float MaxScale()
    {
        System.Numerics.Vector3 s = System.Numerics.Vector3.Abs(Transform.LossyScale);
        return MathF.Max(s.X, MathF.Max(s.Y, s.Z));
    }

    private void Leave()
    {
        PhysicsWorld? from = world;
        world = null;
        from?.Remove(this);
    }
}
