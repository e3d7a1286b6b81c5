/*
 * Casts a ray against a sphere, a box or a capsule and reports the nearest entry. Cast dispatches
 * on the shape's kind; Box works in the box's own frame, and Capsule is put together from two
 * Sphere casts and a Cylinder cast. A start within a shape ends in Inside. Callers should go by
 * the returned bool: after a miss the distance is 0 from the sphere and box tests but infinite
 * from the capsule test.
 */
using System.Numerics;

namespace NightBite.Engine;

/// <summary>
/// Rays against the collider shapes. The direction must be of unit length. A ray that starts inside a shape hits
/// it at distance 0 with the normal facing back along the ray, so an aim that sits in a volume still finds it.
/// </summary>
internal static class ShapeRaycast
{
    /// <summary>
    /// Compared with a direction component in Box and with squared lengths in Cylinder, to keep
    /// near-parallel rays out of a division.
    /// </summary>
    private const float Parallel = 1e-12f;

    public static bool Cast(in WorldShape shape, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal) =>
        shape.Kind switch
        {
            ShapeKind.Sphere => Sphere(shape.Sphere, origin, direction, out distance, out normal),
            ShapeKind.Box => Box(shape.Box, origin, direction, out distance, out normal),
            _ => Capsule(shape.Capsule, origin, direction, out distance, out normal),
        };

    public static bool Sphere(in SphereShape sphere, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        Vector3 m = origin - sphere.Center;
        float c = m.LengthSquared() - (sphere.Radius * sphere.Radius);
        if (c <= 0f)
        {
            return Inside(direction, out distance, out normal);
        }

        float b = Vector3.Dot(m, direction);
        // A unit direction makes the quadratic's leading term 1. From (-3, 0, 0) along +X at a
        // unit sphere around zero, c = 8, b = -3 and the discriminant is 1, so the hit is at 3 - 1
        // = 2.
        float discriminant = (b * b) - c;
        // The start is outside here, so a positive b means the ray moves away and both roots lie
        // behind it.
        if (b > 0f || discriminant < 0f)
        {
            return Miss(out distance, out normal);
        }

        distance = -b - MathF.Sqrt(discriminant);
        normal = Vector3.Normalize(origin + (direction * distance) - sphere.Center);
        return true;
    }

    public static bool Box(in BoxShape box, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        Vector3 o = box.ToLocalPoint(origin);
        Vector3 d = box.ToLocalDirection(direction);
        Vector3 h = box.HalfExtents;
        float near = float.NegativeInfinity;
        float far = float.PositiveInfinity;
        var entryNormal = Vector3.Zero;
        // Each axis gives the stretch of ray between two opposite faces; the ray is in the box
        // where all three overlap, from the largest entry to the smallest exit.
        for (int axis = 0; axis < 3; axis++)
        {
            float oi = o[axis], di = d[axis], hi = h[axis];
            if (MathF.Abs(di) < Parallel)
            {
                if (MathF.Abs(oi) > hi)
                {
                    return Miss(out distance, out normal);
                }

                continue;
            }

            float t1 = (-hi - oi) / di;
            float t2 = (hi - oi) / di;
            if (t1 > t2)
            {
                (t1, t2) = (t2, t1);
            }

            if (t1 > near)
            {
                near = t1;
                // Entry is through the face that looks against the ray: moving towards +X enters
                // at the -X face.
                entryNormal = AxisVector.Along(axis, di > 0f ? -1f : 1f);
            }

            far = MathF.Min(far, t2);
            if (near > far)
            {
                return Miss(out distance, out normal);
            }
        }

        if (far < 0f)
        {
            return Miss(out distance, out normal);
        }

        // The last entry is not ahead of the start and the exit is not behind it, so the start is
        // in or on the box.
        if (near <= 0f)
        {
            return Inside(direction, out distance, out normal);
        }

        distance = near;
        normal = box.ToWorldDirection(entryNormal);
        return true;
    }

    public static bool Capsule(in CapsuleShape capsule, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        float r = capsule.Radius;
        if (Vector3.DistanceSquared(origin, capsule.ClosestPointOnSegment(origin)) <= r * r)
        {
            return Inside(direction, out distance, out normal);
        }

        bool hit = false;
        distance = float.PositiveInfinity;
        normal = Vector3.Zero;

        // The rounded ends are two spheres; the side is a cylinder; the nearest of the three is the capsule's hit.
        if (Sphere(new SphereShape(capsule.A, r), origin, direction, out float t, out Vector3 n))
        {
            (hit, distance, normal) = (true, t, n);
        }

        // A miss writes 0 to t, which would look nearer than a real hit, so the returned bool has
        // to be tested before the distance.
        if (Sphere(new SphereShape(capsule.B, r), origin, direction, out t, out n) && t < distance)
        {
            (hit, distance, normal) = (true, t, n);
        }

        if (Cylinder(capsule, origin, direction, out t, out n) && t < distance)
        {
            (hit, distance, normal) = (true, t, n);
        }

        return hit;
    }

    /// <summary>The side of the capsule's cylinder, without its flat ends; the origin is known to be outside.</summary>
    private static bool Cylinder(in CapsuleShape capsule, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        Vector3 axis = capsule.B - capsule.A;
        float axisSquared = axis.LengthSquared();
        Vector3 m = origin - capsule.A;
        float md = Vector3.Dot(m, axis);
        float nd = Vector3.Dot(direction, axis);

        // Distances across the axis only: the components along the axis are projected out.
        float a = axisSquared - (nd * nd);
        float b = (axisSquared * Vector3.Dot(m, direction)) - (nd * md);
        float c = (axisSquared * (m.LengthSquared() - (capsule.Radius * capsule.Radius))) - (md * md);
        // All three terms carry a factor of the squared axis length, which cancels in t. With the
        // axis from (0, 0, 0) to (0, 2, 0), radius 0.5 and a ray from (-3, 1, 0) along +X, a = 4,
        // b = -12 and c = 35, so t = (12 - 2) / 4 = 2.5.
        float discriminant = (b * b) - (a * c);
        // Must come before the division by a: a zero-length axis, or a ray running along the axis,
        // is left to the end spheres.
        if (axisSquared < Parallel || a < Parallel * axisSquared || discriminant < 0f)
        {
            return Miss(out distance, out normal);
        }

        float t = (-b - MathF.Sqrt(discriminant)) / a;
        float along = (md + (t * nd)) / axisSquared;
        // Outside 0 to 1 the point lies past an end of the axis, where the spheres take over.
        if (t < 0f || along < 0f || along > 1f)
        {
            return Miss(out distance, out normal);
        }

        Vector3 point = origin + (direction * t);
        distance = t;
        normal = Vector3.Normalize(point - (capsule.A + (axis * along)));
        return true;
    }

    private static bool Inside(Vector3 direction, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = -direction;
        return true;
    }

    private static bool Miss(out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.Zero;
        return false;
    }
}
