using System.Runtime.InteropServices;

namespace NightBite.Engine;

/// <summary>
/// The broad phase of the step: a grid of the step's collider states, from which triggers and contacts take the
/// colliders that may touch instead of trying every pair. The candidates are visited in the order the every-pair
/// loops would visit them, and each goes through the same exact tests, so results are the same to the bit.
/// </summary>
public sealed partial class PhysicsWorld
{
    private const int CellSizeSamples = 32;
    private readonly SpatialGrid stepGrid = new();
    private readonly List<int> gridHits = new(64);
    private readonly List<long> pairCandidates = new(256);
    private readonly List<int> pairLow = new(256);
    private readonly List<int> pairHigh = new(256);
    private readonly List<int> pairSorted = new(256);
    private int[] pairStarts = new int[128];
    private readonly List<int> contactCandidates = new(32);
    private int[] stepStamps = new int[128];
    private CellRange contactCells;

    // The state whose whole candidate list is in contactCandidates, or -1; forgotten when another body moves.
    private int contactListOf = -1;
    private int membershipVersion;
    private int stepGridVersion = -1;

    /// <summary>
    /// True (the default) to find what may touch through the grids; false runs every pair and scans every collider,
    /// as the reference the grids must agree with.
    /// </summary>
    internal bool UseBroadPhase { get; set; } = true;

    /// <summary>Puts every state at its bounds; the grid is laid out afresh whenever colliders joined or left.</summary>
    private void PlaceStepStates()
    {
        if (!UseBroadPhase)
        {
            return;
        }

        if (stepGridVersion != membershipVersion)
        {
            stepGridVersion = membershipVersion;
            Span<float> sizes = stackalloc float[Math.Min(stateCount, CellSizeSamples)];
            for (int s = 0; s < sizes.Length; s++)
            {
                sizes[s] = Largest(states[Sample(s, sizes.Length, stateCount)].Bounds);
            }

            stepGrid.Reset(CellSizeFrom(sizes), stateCount);
            if (stepStamps.Length < stateCount)
            {
                stepStamps = new int[Math.Max(stateCount, stepStamps.Length * 2)];
            }

            Array.Fill(stepStamps, -1);

            // A query may give every state, and a crowd has a few pairs per collider; the lists and tables are made
            // that long now rather than in the middle of play, when a new most of pairs would grow them. Sizes go by
            // powers of two, so colliders that come and go in play seldom make a new size.
            int size = (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)Math.Max(stateCount, 16));
            gridHits.EnsureCapacity(size);
            contactCandidates.EnsureCapacity(size);
            int pairs = 2 * size;
            pairLow.EnsureCapacity(pairs);
            pairHigh.EnsureCapacity(pairs);
            pairSorted.EnsureCapacity(pairs);
            pairCandidates.EnsureCapacity(pairs);
            triggerPairs.EnsureCapacity(pairs);
            contactSeen.EnsureCapacity(size);
        }

        for (int i = 0; i < stateCount; i++)
        {
            PlaceState(i);
        }
    }

    /// <summary>Puts a state at its bounds unless it is already there with the same shape.</summary>
    private void PlaceState(int i)
    {
        int stamp = states[i].Collider.ShapeStamp;
        if (stepStamps[i] != stamp)
        {
            stepGrid.Place(i, states[i].Bounds);
            stepStamps[i] = stamp;
        }
    }

    /// <summary>Puts a state moved by its body at its new bounds, which are no longer those of its kept shape.</summary>
    private void PlaceMovedState(int i)
    {
        stepGrid.Place(i, states[i].Bounds);
        stepStamps[i] = -1;
    }

    /// <summary>True when state i, moved by a push, would find other candidates than those gathered last.</summary>
    private bool ContactCellsChanged(int i) => stepGrid.QueryCells(states[i].Bounds, ContactSkin) != contactCells;

    /// <summary>Every pair of states (lower index first) with a trigger among them whose cells meet, sorted, each once.</summary>
    private void GatherTriggerCandidates()
    {
        pairLow.Clear();
        pairHigh.Clear();
        for (int i = 0; i < stateCount; i++)
        {
            if (!states[i].Trigger)
            {
                continue;
            }

            gridHits.Clear();
            if (!stepGrid.Query(states[i].Bounds, 0f, gridHits))
            {
                AddEveryOther(i, gridHits);
            }

            // The first of the pair tests, run here already, keeps the lists to sort short; nothing moves before the pairs are tried.
            ref ColliderState trigger = ref states[i];
            for (int k = 0; k < gridHits.Count; k++)
            {
                int j = gridHits[k];
                if (j != i && trigger.Bounds.Intersects(states[j].Bounds) && LayersCollide(trigger.Layer, states[j].Layer))
                {
                    pairLow.Add(Math.Min(i, j));
                    pairHigh.Add(Math.Max(i, j));
                }
            }
        }

        SortPairs();
    }

    /// <summary>
    /// Orders the found pairs by lower then higher index and drops the repeats (two triggers find each other from both
    /// sides): a counting sort by the lower index, then a sort of each index's short list.
    /// </summary>
    private void SortPairs()
    {
        if (pairStarts.Length < stateCount + 1)
        {
            pairStarts = new int[Math.Max(stateCount + 1, pairStarts.Length * 2)];
        }

        Span<int> starts = pairStarts.AsSpan(0, stateCount + 1);
        starts.Clear();
        for (int k = 0; k < pairLow.Count; k++)
        {
            starts[pairLow[k] + 1]++;
        }

        for (int i = 1; i < starts.Length; i++)
        {
            starts[i] += starts[i - 1];
        }

        CollectionsMarshal.SetCount(pairSorted, pairLow.Count);
        Span<int> sorted = CollectionsMarshal.AsSpan(pairSorted);
        for (int k = 0; k < pairLow.Count; k++)
        {
            sorted[starts[pairLow[k]]++] = pairHigh[k];
        }

        // Each start has moved on to the next one's place; walk the lists from the front again.
        pairCandidates.Clear();
        int from = 0;
        for (int i = 0; i < stateCount; i++)
        {
            Span<int> list = sorted[from..starts[i]];
            from = starts[i];
            list.Sort();
            for (int k = 0; k < list.Length; k++)
            {
                if (k == 0 || list[k] != list[k - 1])
                {
                    pairCandidates.Add(((long)i << 32) | (uint)list[k]);
                }
            }
        }
    }

    /// <summary>The states after the given index that state i may touch within the contact skin, in increasing order.</summary>
    private void GatherContactCandidates(int i, int after)
    {
        CellRange cells = stepGrid.QueryCells(states[i].Bounds, ContactSkin);

        // While one body moves, nothing else in the grid does: the whole list of the same cells is still good.
        if (after < 0 && contactListOf == i && cells == contactCells)
        {
            return;
        }

        contactCells = cells;
        contactListOf = after < 0 ? i : -1;
        gridHits.Clear();
        if (!stepGrid.Query(states[i].Bounds, ContactSkin, gridHits))
        {
            AddEveryOther(i, gridHits);
        }

        contactCandidates.Clear();
        for (int k = 0; k < gridHits.Count; k++)
        {
            int j = gridHits[k];
            if (j > after && !states[j].Trigger)
            {
                contactCandidates.Add(j);
            }
        }

        CollectionsMarshal.AsSpan(contactCandidates).Sort();
    }

    private void AddEveryOther(int i, List<int> into)
    {
        into.Clear();
        for (int j = 0; j < stateCount; j++)
        {
            if (j != i)
            {
                into.Add(j);
            }
        }
    }

    /// <summary>
    /// Cells about twice the typical collider, judged from an even sample of sizes: most colliders then cover one to
    /// eight cells, while the few large ones (floors, walls) are kept aside by the grid.
    /// </summary>
    private static float CellSizeFrom(Span<float> sizes)
    {
        int used = 0;
        for (int s = 0; s < sizes.Length; s++)
        {
            if (float.IsFinite(sizes[s]))
            {
                sizes[used++] = sizes[s];
            }
        }

        if (used == 0)
        {
            return 1f;
        }

        sizes = sizes[..used];
        sizes.Sort();
        return Math.Clamp(sizes[used / 2] * 2f, 1e-3f, 1e6f);
    }

    /// <summary>The index of sample s of n spread evenly over count items.</summary>
    private static int Sample(int s, int n, int count) => (int)((long)s * count / n);

    private static float Largest(in Bounds bounds)
    {
        System.Numerics.Vector3 size = bounds.Size;
        return MathF.Max(size.X, MathF.Max(size.Y, size.Z));
    }
}
