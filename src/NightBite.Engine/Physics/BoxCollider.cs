using System.Numerics;

namespace NightBite.Engine;

/// <summary>A box around a local centre, turned and scaled with its object.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>The box's centre in the object's local space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>The box's full size along the object's local axes, before scaling.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    internal override WorldShape WorldShape()
    {
        Transform t = Transform;
        Vector3 half = Vector3.Abs(Size * t.LossyScale) * 0.5f;
        return new WorldShape(new BoxShape(t.TransformPoint(Center), t.WorldRotation, half));
    }
}
