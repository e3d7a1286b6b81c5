using System.Numerics;

namespace NightBite.Engine;

/// <summary>A box around a local centre, turned and scaled with its object.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 center;
    private Vector3 size = Vector3.One;

    /// <summary>The box's centre in the object's local space.</summary>
    public Vector3 Center
    {
        get => center;
        set
        {
            center = value;
            ShapeChanged();
        }
    }

    /// <summary>The box's full size along the object's local axes, before scaling.</summary>
    public Vector3 Size
    {
        get => size;
        set
        {
            size = value;
            ShapeChanged();
        }
    }

    internal override WorldShape WorldShape()
    {
        Transform t = Transform;
        Vector3 half = Vector3.Abs(Size * t.LossyScale) * 0.5f;
        return new WorldShape(new BoxShape(t.TransformPoint(Center), t.WorldRotation, half));
    }
}
