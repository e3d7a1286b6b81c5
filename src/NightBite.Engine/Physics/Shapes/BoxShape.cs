using System.Numerics;

namespace NightBite.Engine;

/// <summary>A box in world space: centre, orientation and half its size along its own axes.</summary>
internal readonly struct BoxShape(Vector3 center, Quaternion rotation, Vector3 halfExtents)
{
    public readonly Vector3 Center = center;
    public readonly Quaternion Rotation = rotation;
    public readonly Vector3 HalfExtents = halfExtents;

    public Bounds Bounds
    {
        get
        {
            Matrix4x4 m = Matrix4x4.CreateFromQuaternion(Rotation);
            var extents = new Vector3(
                (MathF.Abs(m.M11) * HalfExtents.X) + (MathF.Abs(m.M21) * HalfExtents.Y) + (MathF.Abs(m.M31) * HalfExtents.Z),
                (MathF.Abs(m.M12) * HalfExtents.X) + (MathF.Abs(m.M22) * HalfExtents.Y) + (MathF.Abs(m.M32) * HalfExtents.Z),
                (MathF.Abs(m.M13) * HalfExtents.X) + (MathF.Abs(m.M23) * HalfExtents.Y) + (MathF.Abs(m.M33) * HalfExtents.Z));
            return new Bounds(Center, extents * 2f);
        }
    }

    public BoxShape Translated(Vector3 offset) => new(Center + offset, Rotation, HalfExtents);

    /// <summary>A world point in the box's own frame, the centre at the origin.</summary>
    public Vector3 ToLocalPoint(Vector3 world) => Vector3.Transform(world - Center, Quaternion.Conjugate(Rotation));

    public Vector3 ToLocalDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Conjugate(Rotation));

    public Vector3 ToWorldDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 ToWorldPoint(Vector3 local) => Center + Vector3.Transform(local, Rotation);

    /// <summary>The point of the box nearest to a point in the box's own frame.</summary>
    public Vector3 ClampLocal(Vector3 local) => Vector3.Clamp(local, -HalfExtents, HalfExtents);

    public Vector3 ClosestPoint(Vector3 world) => ToWorldPoint(ClampLocal(ToLocalPoint(world)));
}
