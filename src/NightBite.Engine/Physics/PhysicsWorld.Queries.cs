using System.Numerics;

namespace NightBite.Engine;

public sealed partial class PhysicsWorld
{
    private readonly List<Collider> overlapScratch = new(16);

    /// <summary>
    /// The nearest collider on the masked layers that the ray meets within maxDistance; ties go to the collider that
    /// joined first. A ray that starts inside a collider hits it at distance 0. Triggers count unless
    /// <see cref="QueriesHitTriggers"/> is off.
    /// </summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance, int layerMask = Layers.All)
    {
        hit = default;
        float length = direction.Length();
        if (!(length > 1e-12f) || !(maxDistance >= 0f))
        {
            return false;
        }

        Vector3 unit = direction / length;
        Collider? nearest = null;
        float best = maxDistance;
        Vector3 bestNormal = Vector3.Zero;
        List<Collider> candidates = UseBroadPhase && RayCandidates(origin, unit, maxDistance) ? queryCandidates : colliders;
        for (int i = 0; i < candidates.Count; i++)
        {
            Collider c = candidates[i];
            if (!Queryable(c, layerMask))
            {
                continue;
            }

            WorldShape shape = ShapeOf(c);
            if (ShapeRaycast.Cast(shape, origin, unit, out float distance, out Vector3 normal) &&
                (distance < best || (nearest is null && distance <= best)))
            {
                (nearest, best, bestNormal) = (c, distance, normal);
            }
        }

        if (nearest is null)
        {
            return false;
        }

        hit = new RaycastHit(nearest, origin + (unit * best), bestNormal, best);
        return true;
    }

    /// <summary>Every collider on the masked layers that overlaps or touches the sphere, in the order they joined.</summary>
    public Collider[] OverlapSphere(Vector3 center, float radius, int layerMask = Layers.All)
    {
        overlapScratch.Clear();
        var probe = new WorldShape(new SphereShape(center, MathF.Abs(radius)));
        Bounds reach = probe.Bounds;
        List<Collider> candidates = UseBroadPhase && BoxCandidates(reach) ? queryCandidates : colliders;
        for (int i = 0; i < candidates.Count; i++)
        {
            if (Overlaps(candidates[i], probe, reach, layerMask))
            {
                overlapScratch.Add(candidates[i]);
            }
        }

        Collider[] found = overlapScratch.ToArray();
        overlapScratch.Clear();
        return found;
    }

    /// <summary>Fills results with the colliders that overlap the sphere, up to its length, and returns how many it wrote.</summary>
    public int OverlapSphereNonAlloc(Vector3 center, float radius, Collider[] results, int layerMask = Layers.All)
    {
        ArgumentNullException.ThrowIfNull(results);
        var probe = new WorldShape(new SphereShape(center, MathF.Abs(radius)));
        Bounds reach = probe.Bounds;
        int count = 0;
        List<Collider> candidates = UseBroadPhase && BoxCandidates(reach) ? queryCandidates : colliders;
        for (int i = 0; i < candidates.Count && count < results.Length; i++)
        {
            if (Overlaps(candidates[i], probe, reach, layerMask))
            {
                results[count++] = candidates[i];
            }
        }

        return count;
    }

    private bool Queryable(Collider c, int layerMask) =>
        Layers.Contains(layerMask, c.GameObject.Layer) && (QueriesHitTriggers || !c.IsTrigger);

    private bool Overlaps(Collider c, in WorldShape probe, Bounds reach, int layerMask)
    {
        if (!Queryable(c, layerMask))
        {
            return false;
        }

        WorldShape shape = ShapeOf(c);
        return shape.Bounds.Intersects(reach) && ShapeContact.Depth(probe, shape, out _) >= 0f;
    }
}
