using System.Numerics;

namespace NightBite.Engine;

internal sealed partial class SpatialGrid
{
    /// <summary>
    /// Adds to results, once each, every item in a cell the ray passes through within maxDistance (the direction of
    /// unit length); false (results as they were) when the ray is not finite or crosses so many cells that the caller
    /// had better look at every item.
    /// </summary>
    public bool QueryRay(Vector3 origin, Vector3 direction, float maxDistance, List<int> results)
    {
        if (!float.IsFinite(origin.X + origin.Y + origin.Z + direction.X + direction.Y + direction.Z) || float.IsNaN(maxDistance))
        {
            return false;
        }

        // Walking is only needed where items are: the occupied cells and one more all round. A ray crosses no more
        // cells than its length spans on each axis, so a short one stays cheap however far the occupied cells reach.
        CellRange area = occupied;
        if (area.Kind == CellKind.Cells)
        {
            area = area with { MinX = area.MinX - 1, MinY = area.MinY - 1, MinZ = area.MinZ - 1, MaxX = area.MaxX + 1, MaxY = area.MaxY + 1, MaxZ = area.MaxZ + 1 };
            double budget = (double)(area.MaxX - area.MinX) + (area.MaxY - area.MinY) + (area.MaxZ - area.MinZ) + 4;
            budget = Math.Min(budget, (3.0 * maxDistance / CellSize) + 6);
            if (budget > Math.Max(64, 4L * placedItems))
            {
                return false;
            }
        }

        BeginQuery();
        AddLarge(results);
        if (area.Kind != CellKind.Cells || !Clip(area, origin, direction, maxDistance, out float enter, out float leave))
        {
            return true;
        }

        Walk(area, origin, direction, enter, leave, results);
        return true;
    }

    /// <summary>The part of the ray inside the area, as distances along it.</summary>
    private bool Clip(CellRange area, Vector3 origin, Vector3 direction, float maxDistance, out float enter, out float leave)
    {
        var low = new Vector3(area.MinX, area.MinY, area.MinZ) * CellSize;
        var high = new Vector3(area.MaxX + 1, area.MaxY + 1, area.MaxZ + 1) * CellSize;
        enter = 0f;
        leave = maxDistance;
        for (int axis = 0; axis < 3; axis++)
        {
            float o = origin[axis], d = direction[axis];
            if (MathF.Abs(d) < 1e-12f)
            {
                if (o < low[axis] || o > high[axis])
                {
                    return false;
                }

                continue;
            }

            float a = (low[axis] - o) / d;
            float b = (high[axis] - o) / d;
            enter = MathF.Max(enter, MathF.Min(a, b));
            leave = MathF.Min(leave, MathF.Max(a, b));
        }

        return enter <= leave;
    }

    /// <summary>Steps from cell to cell along the ray (one axis at a time, so no cell it passes is skipped).</summary>
    private void Walk(CellRange area, Vector3 origin, Vector3 direction, float enter, float leave, List<int> results)
    {
        Vector3 start = origin + (direction * enter);
        Span<int> cell = [
            Math.Clamp(Cell(start.X), area.MinX, area.MaxX),
            Math.Clamp(Cell(start.Y), area.MinY, area.MaxY),
            Math.Clamp(Cell(start.Z), area.MinZ, area.MaxZ)];
        Span<int> step = stackalloc int[3];
        Span<float> next = stackalloc float[3];
        Span<float> delta = stackalloc float[3];
        for (int axis = 0; axis < 3; axis++)
        {
            float d = direction[axis];
            if (MathF.Abs(d) < 1e-12f)
            {
                next[axis] = float.PositiveInfinity;
                delta[axis] = float.PositiveInfinity;
                continue;
            }

            step[axis] = d > 0f ? 1 : -1;
            float boundary = (cell[axis] + (d > 0f ? 1 : 0)) * CellSize;
            next[axis] = (boundary - origin[axis]) / d;
            delta[axis] = CellSize / MathF.Abs(d);
        }

        while (true)
        {
            AddBucket(cell[0], cell[1], cell[2], results);
            int axis = next[0] <= next[1] ? (next[0] <= next[2] ? 0 : 2) : (next[1] <= next[2] ? 1 : 2);
            if (next[axis] > leave)
            {
                return;
            }

            cell[axis] += step[axis];
            if (cell[axis] < (axis == 0 ? area.MinX : axis == 1 ? area.MinY : area.MinZ) ||
                cell[axis] > (axis == 0 ? area.MaxX : axis == 1 ? area.MaxY : area.MaxZ))
            {
                return;
            }

            next[axis] += delta[axis];
        }
    }
}
