using System.Numerics;

namespace NightBite.Engine;

/// <summary>
/// A capsule along one local axis: a cylinder with rounded ends, Height long end to end. The scale along that axis
/// scales the height, the larger of the other two scales the radius.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    /// <summary>The capsule's centre in the object's local space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>The radius of the rounded ends and the side, before scaling.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>The length from end to end, before scaling; never shorter than the diameter.</summary>
    public float Height { get; set; } = 2f;

    /// <summary>The local axis the capsule runs along: 0 X, 1 Y, 2 Z.</summary>
    public int Direction { get; set; } = 1;

    internal override WorldShape WorldShape()
    {
        Transform t = Transform;
        int axis = Math.Clamp(Direction, 0, 2);
        Vector3 scale = Vector3.Abs(t.LossyScale);
        float across = axis switch
        {
            0 => MathF.Max(scale.Y, scale.Z),
            1 => MathF.Max(scale.X, scale.Z),
            _ => MathF.Max(scale.X, scale.Y),
        };
        float radius = MathF.Abs(Radius) * across;
        float halfHeight = MathF.Max(MathF.Abs(Height) * scale[axis] * 0.5f, radius);
        Vector3 local = Vector3.Zero;
        local[axis] = 1f;
        Vector3 along = t.TransformDirection(local) * (halfHeight - radius);
        Vector3 center = t.TransformPoint(Center);
        return new WorldShape(new CapsuleShape(center - along, center + along, radius));
    }
}
