using System.Numerics;

namespace NightBite.Engine;

/// <summary>A sphere around a local centre; the largest axis of the object's scale scales its radius.</summary>
public sealed class SphereCollider : Collider
{
    private Vector3 center;
    private float radius = 0.5f;

    /// <summary>The sphere's centre in the object's local space.</summary>
    public Vector3 Center
    {
        get => center;
        set
        {
            center = value;
            ShapeChanged();
        }
    }

    /// <summary>The sphere's radius before scaling.</summary>
    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            ShapeChanged();
        }
    }

    internal override WorldShape WorldShape() =>
        new(new SphereShape(Transform.TransformPoint(Center), MathF.Abs(Radius) * MaxScale()));
}
