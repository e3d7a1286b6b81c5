using System.Numerics;

namespace NightBite.Engine;

/// <summary>
/// A uniform grid of cubic cells, hashed into a fixed table of buckets, that finds which items may touch a box
/// or a ray. Items are small integers with axis-aligned bounds. It only narrows the search: an answer may hold
/// items that do not touch (two cells can share a bucket), never misses one whose bounds do, and callers run
/// their exact tests on what it gives. Items too large for the cells, or with bounds that are not finite, are
/// always given. Nothing here allocates once the tables have grown to the scene.
/// </summary>
internal sealed partial class SpatialGrid
{
    // An item spanning more cells than this would fill many buckets; it is checked against every query instead.
    private const int MostCellsPerItem = 64;

    // Beyond this many cells from the origin, coordinates share cells, which only widens answers.
    private const float FarthestCell = 1 << 20;

    // A query over more cells than this is cheaper answered by the caller looking at every item.
    private const int MostCellsPerQuery = 4096;

    private readonly List<int> large = new(8);
    private readonly List<int> touchedBuckets = new(256);

    // Each bucket is a chain of entries (an item in one cell) through these arrays; freed entries are reused.
    private int[] bucketHead = NewHeads(256);
    private bool[] bucketTouched = new bool[256];
    private int[] entryItem = new int[512];
    private int[] entryNext = new int[512];
    private int entryCount;
    private int freeEntry = -1;
    private CellRange[] ranges = new CellRange[128];
    private int[] seen = new int[128];
    private int stamp;
    private int placedItems;
    private float inverseCell = 1f;
    private CellRange occupied;

    /// <summary>The edge length of a cell in world units.</summary>
    public float CellSize { get; private set; } = 1f;

    /// <summary>Empties the grid and sets its cell size; the bucket table is sized for the expected item count.</summary>
    public void Reset(float cellSize, int expectedItems)
    {
        for (int i = 0; i < touchedBuckets.Count; i++)
        {
            bucketHead[touchedBuckets[i]] = -1;
            bucketTouched[touchedBuckets[i]] = false;
        }

        touchedBuckets.Clear();
        entryCount = 0;
        freeEntry = -1;
        large.Clear();
        placedItems = 0;
        Array.Clear(ranges);
        occupied = default;
        CellSize = cellSize;
        inverseCell = 1f / cellSize;
        int wanted = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(256, expectedItems * 4));
        if (bucketHead.Length < wanted)
        {
            bucketHead = NewHeads(wanted);
            bucketTouched = new bool[wanted];
        }

        touchedBuckets.EnsureCapacity(bucketHead.Length);

        EnsureItem(expectedItems - 1);

        // Room for every item over a few cells, so that things moving about in play do not grow the tables.
        int entries = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(512, expectedItems * 8));
        if (entryItem.Length < entries)
        {
            entryItem = new int[entries];
            entryNext = new int[entries];
        }
    }

    /// <summary>Puts an item at its bounds, adding it when it is not in the grid; nothing changes when it stays in the same cells.</summary>
    public void Place(int item, in Bounds bounds)
    {
        EnsureItem(item);
        CellRange next = RangeOf(bounds);
        if (next.Equals(ranges[item]))
        {
            return;
        }

        Unplace(item);
        Place(item, next);
    }

    /// <summary>Takes an item out of the grid; an item not in it is left alone.</summary>
    public void Remove(int item)
    {
        if (item < ranges.Length)
        {
            Unplace(item);
        }
    }

    /// <summary>
    /// Adds to results, once each, every item whose cells overlap the box widened by the margin; false (with results
    /// left as they were) when the box covers so many cells that the caller had better look at every item.
    /// </summary>
    public bool Query(in Bounds bounds, float margin, List<int> results)
    {
        CellRange range = QueryCells(bounds, margin);
        if (range.Kind != CellKind.Cells)
        {
            return false;
        }

        BeginQuery();
        AddLarge(results);

        for (int x = range.MinX; x <= range.MaxX; x++)
        {
            for (int y = range.MinY; y <= range.MaxY; y++)
            {
                for (int z = range.MinZ; z <= range.MaxZ; z++)
                {
                    AddBucket(x, y, z, results);
                }
            }
        }

        return true;
    }

    /// <summary>The cells <see cref="Query"/> looks at for the box (a large range when it would look at every item); the same cells give the same answer.</summary>
    public CellRange QueryCells(in Bounds bounds, float margin)
    {
        Vector3 reach = bounds.Extents + new Vector3(margin + Slack(bounds));
        return RangeOf(bounds.Center - reach, bounds.Center + reach, MostCellsPerQuery);
    }

    private void Place(int item, CellRange range)
    {
        ranges[item] = range;
        placedItems++;
        if (range.Kind == CellKind.Large)
        {
            large.Add(item);
            return;
        }

        occupied = occupied.Union(range);
        for (int x = range.MinX; x <= range.MaxX; x++)
        {
            for (int y = range.MinY; y <= range.MaxY; y++)
            {
                for (int z = range.MinZ; z <= range.MaxZ; z++)
                {
                    int b = BucketOf(x, y, z);
                    if (!bucketTouched[b])
                    {
                        bucketTouched[b] = true;
                        touchedBuckets.Add(b);
                    }

                    int e = NewEntry();
                    entryItem[e] = item;
                    entryNext[e] = bucketHead[b];
                    bucketHead[b] = e;
                }
            }
        }
    }

    private void Unplace(int item)
    {
        CellRange range = ranges[item];
        ranges[item] = default;
        if (range.Kind == CellKind.None)
        {
            return;
        }

        placedItems--;
        if (range.Kind == CellKind.Large)
        {
            large.Remove(item);
            return;
        }

        for (int x = range.MinX; x <= range.MaxX; x++)
        {
            for (int y = range.MinY; y <= range.MaxY; y++)
            {
                for (int z = range.MinZ; z <= range.MaxZ; z++)
                {
                    Unlink(BucketOf(x, y, z), item);
                }
            }
        }
    }

    private void BeginQuery()
    {
        if (++stamp == int.MaxValue)
        {
            Array.Clear(seen);
            stamp = 1;
        }
    }

    private void AddLarge(List<int> results)
    {
        for (int i = 0; i < large.Count; i++)
        {
            Add(large[i], results);
        }
    }

    private void AddBucket(int x, int y, int z, List<int> results)
    {
        for (int e = bucketHead[BucketOf(x, y, z)]; e >= 0; e = entryNext[e])
        {
            Add(entryItem[e], results);
        }
    }

    private int NewEntry()
    {
        if (freeEntry >= 0)
        {
            int reused = freeEntry;
            freeEntry = entryNext[reused];
            return reused;
        }

        if (entryCount == entryItem.Length)
        {
            Array.Resize(ref entryItem, entryCount * 2);
            Array.Resize(ref entryNext, entryCount * 2);
        }

        return entryCount++;
    }

    /// <summary>Takes one entry of the item out of a bucket's chain and frees it.</summary>
    private void Unlink(int bucket, int item)
    {
        int previous = -1;
        for (int e = bucketHead[bucket]; e >= 0; previous = e, e = entryNext[e])
        {
            if (entryItem[e] != item)
            {
                continue;
            }

            if (previous < 0)
            {
                bucketHead[bucket] = entryNext[e];
            }
            else
            {
                entryNext[previous] = entryNext[e];
            }

            entryNext[e] = freeEntry;
            freeEntry = e;
            return;
        }
    }

    private static int[] NewHeads(int count)
    {
        int[] heads = new int[count];
        Array.Fill(heads, -1);
        return heads;
    }

    private void Add(int item, List<int> results)
    {
        if (seen[item] != stamp)
        {
            seen[item] = stamp;
            results.Add(item);
        }
    }

    private void EnsureItem(int item)
    {
        if (item >= ranges.Length)
        {
            int size = (int)BitOperations.RoundUpToPowerOf2((uint)(item + 1));
            Array.Resize(ref ranges, size);
            Array.Resize(ref seen, size);
        }
    }

    private int BucketOf(int x, int y, int z) =>
        ((x * 73856093) ^ (y * 19349663) ^ (z * 83492791)) & (bucketHead.Length - 1);

    /// <summary>An item's cells; a hair wider than its bounds, so a point on its surface computed with rounding is still inside.</summary>
    private CellRange RangeOf(in Bounds bounds)
    {
        Vector3 reach = bounds.Extents + new Vector3(Slack(bounds));
        return RangeOf(bounds.Center - reach, bounds.Center + reach, MostCellsPerItem);
    }

    /// <summary>The cells a box covers, or a large range when it is not finite or covers more than the given number.</summary>
    private CellRange RangeOf(Vector3 min, Vector3 max, int mostCells)
    {
        if (!float.IsFinite(min.X + min.Y + min.Z + max.X + max.Y + max.Z))
        {
            return CellRange.Large;
        }

        var range = new CellRange(Cell(min.X), Cell(min.Y), Cell(min.Z), Cell(max.X), Cell(max.Y), Cell(max.Z));
        return range.CellCount > mostCells ? CellRange.Large : range;
    }

    /// <summary>The cell of a coordinate; clamped far out, which keeps the order of coordinates and so never splits a touching pair.</summary>
    private int Cell(float coordinate) => (int)MathF.Floor(Math.Clamp(coordinate * inverseCell, -FarthestCell, FarthestCell));

    /// <summary>Room for the rounding of the exact tests, which work from centres and extents rather than corners.</summary>
    private float Slack(in Bounds bounds)
    {
        Vector3 far = Vector3.Abs(bounds.Center) + bounds.Extents;
        return (CellSize * 1e-3f) + (MathF.Max(far.X, MathF.Max(far.Y, far.Z)) * 1e-6f);
    }
}
