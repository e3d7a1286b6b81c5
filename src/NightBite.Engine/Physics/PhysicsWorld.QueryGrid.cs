using System.Runtime.InteropServices;

namespace NightBite.Engine;

/// <summary>
/// The grid behind ray casts and overlap queries. Queries come between steps, while the game moves things, so this
/// grid holds each collider's current shape: before a query, the colliders whose transform or settings changed since
/// are placed again, and when nothing anywhere has changed the grid is used as it is.
/// </summary>
public sealed partial class PhysicsWorld
{
    private readonly SpatialGrid queryGrid = new();
    private readonly List<Collider?> slotColliders = new(128);
    private readonly Stack<int> freeSlots = new(16);
    private readonly List<long> joinKeys = new(64);
    private readonly List<Collider> queryCandidates = new(64);
    private int[] slotStamps = new int[128];
    private int syncedMembership = -1;
    private int syncedTransforms = -1;
    private int syncedShapes = -1;
    private int queryGridBuiltFor = -1;

    /// <summary>Grows whenever a transform of this world may have moved; with the shape count it tells queries whether anything did.</summary>
    internal int PoseChanges { get; set; }

    /// <summary>Grows whenever the shape settings of one of this world's colliders change.</summary>
    internal int ShapeChanges { get; set; }

    /// <summary>The shape a query or step uses: the kept one with the grids, a fresh one for the every-pair reference.</summary>
    private WorldShape ShapeOf(Collider c) => UseBroadPhase ? c.CurrentShape() : c.WorldShape();

    /// <summary>The colliders whose cells the ray crosses, in the order they joined; false when every collider must be looked at.</summary>
    private bool RayCandidates(System.Numerics.Vector3 origin, System.Numerics.Vector3 unit, float maxDistance)
    {
        SyncQueryGrid();
        gridHits.Clear();
        if (!queryGrid.QueryRay(origin, unit, maxDistance, gridHits))
        {
            return false;
        }

        InJoinOrder(gridHits);
        return true;
    }

    /// <summary>The colliders whose cells the box meets, in the order they joined; false when every collider must be looked at.</summary>
    private bool BoxCandidates(in Bounds reach)
    {
        SyncQueryGrid();
        gridHits.Clear();
        if (!queryGrid.Query(reach, 0f, gridHits))
        {
            return false;
        }

        InJoinOrder(gridHits);
        return true;
    }

    private void InJoinOrder(List<int> slots)
    {
        joinKeys.Clear();
        for (int i = 0; i < slots.Count; i++)
        {
            int slot = slots[i];
            joinKeys.Add(((long)slotColliders[slot]!.JoinOrder << 32) | (uint)slot);
        }

        CollectionsMarshal.AsSpan(joinKeys).Sort();
        queryCandidates.Clear();
        for (int i = 0; i < joinKeys.Count; i++)
        {
            queryCandidates.Add(slotColliders[(int)joinKeys[i]]!);
        }
    }

    private void SyncQueryGrid()
    {
        int transforms = PoseChanges;
        int shapes = ShapeChanges;
        if (syncedMembership == membershipVersion && syncedTransforms == transforms && syncedShapes == shapes)
        {
            return;
        }

        int count = colliders.Count;
        if (queryGridBuiltFor < 0 || count > (2 * queryGridBuiltFor) + 16 || (2 * count) + 16 < queryGridBuiltFor)
        {
            Span<float> sizes = stackalloc float[Math.Min(count, CellSizeSamples)];
            for (int s = 0; s < sizes.Length; s++)
            {
                sizes[s] = Largest(colliders[Sample(s, sizes.Length, count)].CurrentShape().Bounds);
            }

            queryGrid.Reset(CellSizeFrom(sizes), count);
            Array.Fill(slotStamps, -1);
            queryGridBuiltFor = count;
            gridHits.EnsureCapacity(2 * count);
            joinKeys.EnsureCapacity(2 * count);
            queryCandidates.EnsureCapacity(2 * count);
        }

        for (int i = 0; i < count; i++)
        {
            Collider c = colliders[i];
            if (c.QuerySlot < 0)
            {
                TakeSlot(c);
            }

            WorldShape shape = c.CurrentShape();
            if (slotStamps[c.QuerySlot] != c.ShapeStamp)
            {
                queryGrid.Place(c.QuerySlot, shape.Bounds);
                slotStamps[c.QuerySlot] = c.ShapeStamp;
            }
        }

        syncedMembership = membershipVersion;
        syncedTransforms = transforms;
        syncedShapes = shapes;
    }

    private void TakeSlot(Collider c)
    {
        int slot = freeSlots.Count > 0 ? freeSlots.Pop() : slotColliders.Count;
        if (slot == slotColliders.Count)
        {
            slotColliders.Add(null);
        }

        if (slot >= slotStamps.Length)
        {
            int old = slotStamps.Length;
            Array.Resize(ref slotStamps, slotStamps.Length * 2);
            Array.Fill(slotStamps, -1, old, slotStamps.Length - old);
        }

        slotColliders[slot] = c;
        slotStamps[slot] = -1;
        c.QuerySlot = slot;
    }

    private void LeaveQueryGrid(Collider c)
    {
        int slot = c.QuerySlot;
        if (slot < 0)
        {
            return;
        }

        queryGrid.Remove(slot);
        slotColliders[slot] = null;
        freeSlots.Push(slot);
        c.QuerySlot = -1;
    }
}
