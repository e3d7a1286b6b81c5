using System.Numerics;

namespace NightBite.Engine;

/// <summary>
/// What a contact message tells the receiving object about the other side. A value, so that a contact costs no
/// allocation; a handler may keep it as long as it likes.
/// </summary>
public readonly struct Collision
{
    internal Collision(Collider collider, Vector3 normal)
    {
        Collider = collider;
        Normal = normal;
    }

    /// <summary>The other collider of the contact.</summary>
    public Collider Collider { get; }

    /// <summary>The other collider's object.</summary>
    public GameObject GameObject => Collider.GameObject;

    /// <summary>The other collider's transform.</summary>
    public Transform Transform => Collider.Transform;

    /// <summary>The other side's rigid body, or null when it is static.</summary>
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;

    /// <summary>Unit direction from the other side toward the receiver, the way the receiver was pushed.</summary>
    public Vector3 Normal { get; }
}
