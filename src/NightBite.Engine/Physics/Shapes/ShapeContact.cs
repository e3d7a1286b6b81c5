/*
 * Measures overlap between pairs of spheres, boxes and capsules. Depth picks the pair test from
 * the two kinds; a pair with no test in its own order runs with the arguments swapped and the
 * normal negated. Sphere and capsule pairs reduce to two balls at their closest points. Tests
 * against a box first look for a gap in the box's frame and, when there is none, take the shortest
 * way out, while two boxes go through a search over separating axes. No state is kept between
 * calls.
 */
using System.Numerics;

namespace NightBite.Engine;

/// <summary>
/// How deeply two shapes interpenetrate. Each test returns the depth (positive when overlapping, zero when touching,
/// negative when apart) and the unit normal along which the first shape must move by that depth to separate.
/// For spheres and capsules a negative depth is the exact gap; for boxes it is the gap along the best separating axis.
/// </summary>
internal static class ShapeContact
{
    /// <summary>
    /// Serves as a floor for lengths and, unsquared, for squared cross products; below it a vector
    /// is too short to give a direction, so the tests use a fallback or skip the axis.
    /// </summary>
    private const float Tiny = 1e-6f;

    public static float Depth(in WorldShape a, in WorldShape b, out Vector3 normal)
    {
        float depth;
        switch (a.Kind, b.Kind)
        {
            case (ShapeKind.Sphere, ShapeKind.Sphere):
                return SphereSphere(a.Sphere, b.Sphere, out normal);
            case (ShapeKind.Sphere, ShapeKind.Box):
                return SphereBox(a.Sphere, b.Box, out normal);
            case (ShapeKind.Sphere, ShapeKind.Capsule):
                return SphereCapsule(a.Sphere, b.Capsule, out normal);
            case (ShapeKind.Box, ShapeKind.Box):
                return BoxBox(a.Box, b.Box, out normal);
            case (ShapeKind.Capsule, ShapeKind.Capsule):
                return CapsuleCapsule(a.Capsule, b.Capsule, out normal);
            case (ShapeKind.Capsule, ShapeKind.Box):
                return CapsuleBox(a.Capsule, b.Box, out normal);
            case (ShapeKind.Box, ShapeKind.Sphere):
                depth = SphereBox(b.Sphere, a.Box, out normal);
                break;
            case (ShapeKind.Capsule, ShapeKind.Sphere):
                depth = SphereCapsule(b.Sphere, a.Capsule, out normal);
                break;
            // Box against capsule is the pair left over. A kind added to ShapeKind would also land
            // here and read shapes it never set, so it needs cases of its own above.
            default:
                depth = CapsuleBox(b.Capsule, a.Box, out normal);
                break;
        }

        // The swapped tests return the way out for b, and a must move the opposite way; the direct
        // cases have already returned, so they keep their sign.
        normal = -normal;
        return depth;
    }

    public static float SphereSphere(in SphereShape a, in SphereShape b, out Vector3 normal) =>
        Balls(a.Center, a.Radius, b.Center, b.Radius, out normal);

    public static float SphereBox(in SphereShape sphere, in BoxShape box, out Vector3 normal)
    {
        // In the box's frame the faces are axis-aligned, so clamping gives the nearest point. With
        // half extents 1, a centre at local (1.5, 0, 0) and radius 0.75, the gap is 0.5 long and
        // the depth 0.25 along local +X.
        Vector3 local = box.ToLocalPoint(sphere.Center);
        Vector3 nearest = box.ClampLocal(local);
        Vector3 gap = local - nearest;
        float distance = gap.Length();
        if (distance > Tiny)
        {
            normal = box.ToWorldDirection(gap / distance);
            return sphere.Radius - distance;
        }

        // The centre is inside: leave through the nearest face.
        int axis = 0;
        float best = float.PositiveInfinity;
        for (int i = 0; i < 3; i++)
        {
            // A centre at local (0.8, 0, 0) with half extents 1 is 0.2 from the X face and 1 from
            // the others, so X wins and the depth is the radius plus 0.2. Equal distances keep the
            // lower axis.
            float toFace = box.HalfExtents[i] - MathF.Abs(local[i]);
            if (toFace < best)
            {
                best = toFace;
                axis = i;
            }
        }

        normal = box.ToWorldDirection(AxisVector.Along(axis, local[axis] < 0f ? -1f : 1f));
        return sphere.Radius + best;
    }

    public static float SphereCapsule(in SphereShape sphere, in CapsuleShape capsule, out Vector3 normal) =>
        Balls(sphere.Center, sphere.Radius, capsule.ClosestPointOnSegment(sphere.Center), capsule.Radius, out normal);

    public static float CapsuleCapsule(in CapsuleShape a, in CapsuleShape b, out Vector3 normal)
    {
        Segment.ClosestPoints(a.A, a.B, b.A, b.B, out Vector3 onA, out Vector3 onB);
        if (Vector3.DistanceSquared(onA, onB) > Tiny * Tiny)
        {
            return Balls(onA, a.Radius, onB, b.Radius, out normal);
        }

        // Crossing axes: push apart across both of them.
        Vector3 across = Vector3.Cross(a.B - a.A, b.B - b.A);
        // Parallel or zero-length axes have no usable cross product, so up stands in. The nearest
        // points coincide, so the whole sum of the radii is the depth.
        normal = across.LengthSquared() > Tiny ? Vector3.Normalize(across) : Vector3.UnitY;
        return a.Radius + b.Radius;
    }

    public static float CapsuleBox(in CapsuleShape capsule, in BoxShape box, out Vector3 normal)
    {
        // Lengths measured in the local frame are returned as world depths, so the change of frame
        // must not scale.
        Vector3 a = box.ToLocalPoint(capsule.A);
        Vector3 b = box.ToLocalPoint(capsule.B);
        Vector3 onSegment = NearestToBox(box, a, b);
        Vector3 gap = onSegment - box.ClampLocal(onSegment);
        float distance = gap.Length();
        if (distance > Tiny)
        {
            normal = box.ToWorldDirection(gap / distance);
            return capsule.Radius - distance;
        }

        // The axis reaches into the box: separate along the shallowest of the box faces and the axis-edge crossings.
        Vector3 h = box.HalfExtents;
        Vector3 axis = b - a;
        float depth = float.PositiveInfinity;
        normal = Vector3.UnitY;
        // Passes 0 to 2 try the box's face axes, 3 to 5 the capsule axis crossed with each of
        // them.
        for (int i = 0; i < 6; i++)
        {
            Vector3 l;
            if (i < 3)
            {
                l = AxisVector.Along(i);
            }
            else
            {
                l = Vector3.Cross(axis, AxisVector.Along(i - 3));
                if (l.LengthSquared() < Tiny)
                {
                    continue;
                }

                l = Vector3.Normalize(l);
            }

            float boxReach = Vector3.Dot(h, Vector3.Abs(l));
            float pa = Vector3.Dot(a, l), pb = Vector3.Dot(b, l);
            // Moving along l by up lifts the capsule's lowest point to the box's top, and down
            // does the reverse. With half extents 1, radius 0.5 and axis ends at local Y 0.8 and
            // 3, the Y axis gives up = 1 - 0.3 = 0.7 and down = 4.5.
            float up = boxReach - (MathF.Min(pa, pb) - capsule.Radius);
            float down = MathF.Max(pa, pb) + capsule.Radius + boxReach;
            if (up < depth)
            {
                (depth, normal) = (up, l);
            }

            if (down < depth)
            {
                (depth, normal) = (down, -l);
            }
        }

        normal = box.ToWorldDirection(normal);
        return depth;
    }

    public static float BoxBox(in BoxShape a, in BoxShape b, out Vector3 normal)
    {
        Span<Vector3> axesA = [a.ToWorldDirection(Vector3.UnitX), a.ToWorldDirection(Vector3.UnitY), a.ToWorldDirection(Vector3.UnitZ)];
        Span<Vector3> axesB = [b.ToWorldDirection(Vector3.UnitX), b.ToWorldDirection(Vector3.UnitY), b.ToWorldDirection(Vector3.UnitZ)];
        Vector3 between = a.Center - b.Center;
        float depth = float.PositiveInfinity;
        normal = Vector3.UnitY;
        // The face axes must come before the edge crossings, since the 0.99 preference only holds
        // a later axis back against a depth already found.
        for (int i = 0; i < 6; i++)
        {
            Vector3 l = i < 3 ? axesA[i] : axesB[i - 3];
            TryAxis(a, b, axesA, axesB, between, l, 1f, ref depth, ref normal);
        }

        for (int i = 0; i < 3; i++)
        {
            for (int j = 0; j < 3; j++)
            {
                Vector3 l = Vector3.Cross(axesA[i], axesB[j]);
                if (l.LengthSquared() > Tiny)
                {
                    // Edge crossings win only clearly, so resting faces do not flip to a near-equal edge axis.
                    TryAxis(a, b, axesA, axesB, between, Vector3.Normalize(l), 0.99f, ref depth, ref normal);
                }
            }
        }

        return depth;
    }

    private static void TryAxis(
        in BoxShape a, in BoxShape b, ReadOnlySpan<Vector3> axesA, ReadOnlySpan<Vector3> axesB, Vector3 between, Vector3 l,
        float preference, ref float depth, ref Vector3 normal)
    {
        float reachA = (a.HalfExtents.X * MathF.Abs(Vector3.Dot(axesA[0], l))) + (a.HalfExtents.Y * MathF.Abs(Vector3.Dot(axesA[1], l))) +
                       (a.HalfExtents.Z * MathF.Abs(Vector3.Dot(axesA[2], l)));
        float reachB = (b.HalfExtents.X * MathF.Abs(Vector3.Dot(axesB[0], l))) + (b.HalfExtents.Y * MathF.Abs(Vector3.Dot(axesB[1], l))) +
                       (b.HalfExtents.Z * MathF.Abs(Vector3.Dot(axesB[2], l)));
        float d = Vector3.Dot(between, l);
        float overlap = reachA + reachB - MathF.Abs(d);
        // With a depth of 0.10 and a preference of 0.99, an overlap of 0.0995 loses and 0.098
        // wins. Gaps are compared unscaled, because multiplying a negative depth by 0.99 would
        // bring it nearer zero and favour the later axis.
        bool better = overlap >= 0f ? overlap < depth * preference : overlap < depth;
        if (better)
        {
            depth = overlap;
            normal = d >= 0f ? l : -l;
        }
    }

    /// <summary>Depth of two balls, the shared core of the sphere and capsule tests.</summary>
    private static float Balls(Vector3 centerA, float radiusA, Vector3 centerB, float radiusB, out Vector3 normal)
    {
        Vector3 gap = centerA - centerB;
        float distance = gap.Length();

        // Coincident centres have no direction; push up, which is what a resting body wants.
        normal = distance > Tiny ? gap / distance : Vector3.UnitY;
        return radiusA + radiusB - distance;
    }

    /// <summary>The point of a segment (in the box's frame) nearest to the box; the distance is convex along the segment.</summary>
    private static Vector3 NearestToBox(in BoxShape box, Vector3 a, Vector3 b)
    {
        // Golden-section search: 1 - 0.618 equals 0.618 squared, so the probe left inside the
        // shrunken interval already sits at one of the next two probe positions and each pass
        // needs only one new gap.
        const float golden = 0.618034f;
        float low = 0f, high = 1f;
        float x1 = high - (golden * (high - low)), x2 = low + (golden * (high - low));
        float f1 = GapSquared(box, a, b, x1), f2 = GapSquared(box, a, b, x2);
        for (int i = 0; i < 40; i++)
        {
            if (f1 <= f2)
            {
                high = x2;
                (x2, f2) = (x1, f1);
                x1 = high - (golden * (high - low));
                f1 = GapSquared(box, a, b, x1);
            }
            else
            {
                low = x1;
                (x1, f1) = (x2, f2);
                x2 = low + (golden * (high - low));
                f2 = GapSquared(box, a, b, x2);
            }
        }

        float t = (low + high) * 0.5f;
        float best = GapSquared(box, a, b, t);
        // The search closes in on the ends without landing on them, so both are tested too; an end
        // replaces the midpoint only when strictly nearer.
        if (GapSquared(box, a, b, 0f) < best)
        {
            (t, best) = (0f, GapSquared(box, a, b, 0f));
        }

        if (GapSquared(box, a, b, 1f) < best)
        {
            t = 1f;
        }

        return Vector3.Lerp(a, b, t);
    }

    /// <summary>
    /// Stays 0 wherever the segment is inside the box, so any such point can be the minimum.
    /// </summary>
    private static float GapSquared(in BoxShape box, Vector3 a, Vector3 b, float t)
    {
        Vector3 p = Vector3.Lerp(a, b, t);
        return Vector3.DistanceSquared(p, box.ClampLocal(p));
    }
}
