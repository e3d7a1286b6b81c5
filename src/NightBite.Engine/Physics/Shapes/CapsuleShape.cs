using System.Numerics;

namespace NightBite.Engine;

/// <summary>A capsule in world space: every point within the radius of the segment from A to B.</summary>
internal readonly struct CapsuleShape(Vector3 a, Vector3 b, float radius)
{
    public readonly Vector3 A = a;
    public readonly Vector3 B = b;
    public readonly float Radius = radius;

    public Bounds Bounds
    {
        get
        {
            var r = new Vector3(Radius);
            return Bounds.FromMinMax(Vector3.Min(A, B) - r, Vector3.Max(A, B) + r);
        }
    }

    public CapsuleShape Translated(Vector3 offset) => new(A + offset, B + offset, Radius);

    public Vector3 ClosestPointOnSegment(Vector3 point) => Segment.ClosestPoint(A, B, point);
}
