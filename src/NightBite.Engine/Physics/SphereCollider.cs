using System.Numerics;

namespace NightBite.Engine;

/// <summary>A sphere around a local centre; the largest axis of the object's scale scales its radius.</summary>
public sealed class SphereCollider : Collider
{
    /// <summary>The sphere's centre in the object's local space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>The sphere's radius before scaling.</summary>
    public float Radius { get; set; } = 0.5f;

    internal override WorldShape WorldShape() =>
        new(new SphereShape(Transform.TransformPoint(Center), MathF.Abs(Radius) * MaxScale()));
}
