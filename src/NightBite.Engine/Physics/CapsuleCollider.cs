using System.Numerics;

namespace NightBite.Engine;

/// <summary>
/// A capsule along one local axis: a cylinder with rounded ends, Height long end to end. The scale along that axis
/// scales the height, the larger of the other two scales the radius.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    private Vector3 localCenter;
    private float unscaledRadius = 0.5f;
    private float unscaledHeight = 2f;
    private int axisIndex = 1;

    /// <summary>The capsule's centre in the object's local space.</summary>
    public Vector3 Center
    {
        get => localCenter;
        set
        {
            localCenter = value;
            ShapeChanged();
        }
    }

    /// <summary>The radius of the rounded ends and the side, before scaling.</summary>
    public float Radius
    {
        get => unscaledRadius;
        set
        {
            unscaledRadius = value;
            ShapeChanged();
        }
    }

    /// <summary>The length from end to end, before scaling; never shorter than the diameter.</summary>
    public float Height
    {
        get => unscaledHeight;
        set
        {
            unscaledHeight = value;
            ShapeChanged();
        }
    }

    /// <summary>The local axis the capsule runs along: 0 X, 1 Y, 2 Z.</summary>
    public int Direction
    {
        get => axisIndex;
        set
        {
            axisIndex = value;
            ShapeChanged();
        }
    }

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
        Vector3 along = t.TransformDirection(AxisVector.Along(axis)) * (halfHeight - radius);
        Vector3 center = t.TransformPoint(Center);
        return new WorldShape(new CapsuleShape(center - along, center + along, radius));
    }
}
