using System.Numerics;

namespace NightBite.Game.Girls;

/// <summary>
/// The free floor of a room for someone walking in it: the room's inside and the furniture footprints on the
/// floor (x and z), each grown by the walker's clearance. Routes go straight where the floor allows, and
/// otherwise from corner to corner of the grown footprints by the shortest way. Queries allocate nothing.
/// </summary>
public sealed class FloorPlan
{
    // Corners are set this far off their footprint, so a route along an edge never counts as crossing it.
    private const float CornerGap = 0.02f;

    // Grazing a footprint by less than this is not standing in it, for walks and for checks alike.
    private const float Graze = 1e-3f;

    private readonly List<(Vector2 Min, Vector2 Max)> obstacles = new();
    private readonly Vector2 roomMin;
    private readonly Vector2 roomMax;
    private Vector2[] corners = [];
    private bool[,] sees = new bool[0, 0];
    private float[] cost = [];
    private int[] previous = [];
    private bool[] done = [];
    private bool frozen;

    /// <summary>A room from its inside corners (x, z), for a walker who keeps <paramref name="clearance"/> from walls and furniture.</summary>
    public FloorPlan(Vector2 min, Vector2 max, float clearance)
    {
        Clearance = clearance;
        roomMin = min + new Vector2(clearance);
        roomMax = max - new Vector2(clearance);
    }

    /// <summary>How far the walker keeps from walls and furniture.</summary>
    public float Clearance { get; }

    /// <summary>The grown footprints, for checks and drawing.</summary>
    public IReadOnlyList<(Vector2 Min, Vector2 Max)> Obstacles => obstacles;

    /// <summary>Adds a footprint (x, z corners) the walker must go round; only before the first query.</summary>
    public void AddObstacle(Vector2 min, Vector2 max)
    {
        if (frozen)
        {
            throw new InvalidOperationException("Add the furniture before the first walk.");
        }

        obstacles.Add((Vector2.Min(min, max) - new Vector2(Clearance), Vector2.Max(min, max) + new Vector2(Clearance)));
    }

    /// <summary>True when the walker may stand at the point.</summary>
    public bool IsFree(Vector2 p)
    {
        if (p.X < roomMin.X || p.Y < roomMin.Y || p.X > roomMax.X || p.Y > roomMax.Y)
        {
            return false;
        }

        foreach ((Vector2 min, Vector2 max) in obstacles)
        {
            if (p.X > min.X + Graze && p.Y > min.Y + Graze && p.X < max.X - Graze && p.Y < max.Y - Graze)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The free point nearest to <paramref name="p"/>: itself when free, else just off the footprint it is in.</summary>
    public Vector2 NearestFree(Vector2 p)
    {
        Freeze();
        for (int pass = 0; pass < 4; pass++)
        {
            p = Vector2.Clamp(p, roomMin, roomMax);
            if (IsFree(p))
            {
                return p;
            }

            foreach ((Vector2 min, Vector2 max) in obstacles)
            {
                if (p.X > min.X && p.Y > min.Y && p.X < max.X && p.Y < max.Y)
                {
                    p = OutOf(p, min, max);
                }
            }
        }

        // Wedged between footprints: the closest corner will do.
        int best = -1;
        for (int i = 0; i < corners.Length; i++)
        {
            if (best < 0 || Vector2.DistanceSquared(p, corners[i]) < Vector2.DistanceSquared(p, corners[best]))
            {
                best = i;
            }
        }

        return best >= 0 ? corners[best] : p;
    }

    /// <summary>
    /// Where to head next on the way from <paramref name="from"/> to the free point nearest <paramref name="to"/>:
    /// that point when it can be walked to straight, else the first corner of the shortest way round; the walker's
    /// own position when there is no way (height kept from <paramref name="from"/>).
    /// </summary>
    public Vector3 NextStep(Vector3 from, Vector3 to)
    {
        Vector2 start = Flat(from);
        if (!IsFree(start))
        {
            return Lift(NearestFree(start), from.Y);
        }

        Vector2 goal = NearestFree(Flat(to));
        if (Sees(start, goal))
        {
            return Lift(goal, from.Y);
        }

        int last = Search(start, goal);
        if (last < 0)
        {
            return from;
        }

        int first = last;
        while (previous[first] >= 0)
        {
            first = previous[first];
        }

        return Lift(corners[first], from.Y);
    }

    /// <summary>The whole way from one point to another as the points to walk to in turn, ending at the goal.</summary>
    public List<Vector3> Route(Vector3 from, Vector3 to)
    {
        var route = new List<Vector3>();
        Route(from, to, route);
        return route;
    }

    /// <summary>The same route, written into a list the caller keeps (cleared first).</summary>
    public void Route(Vector3 from, Vector3 to, List<Vector3> route)
    {
        route.Clear();
        Vector2 start = Flat(from), goal = Flat(to);
        int last = IsFree(start) && !Sees(start, goal) ? Search(start, goal) : -1;
        for (int i = last; i >= 0; i = previous[i])
        {
            route.Insert(0, Lift(corners[i], from.Y));
        }

        route.Add(to);
    }

    /// <summary>True when a straight walk between two points crosses no footprint.</summary>
    public bool Sees(Vector2 a, Vector2 b)
    {
        foreach ((Vector2 min, Vector2 max) in obstacles)
        {
            if (Crosses(a, b, min, max))
            {
                return false;
            }
        }

        return true;
    }

    private static Vector2 Flat(Vector3 p) => new(p.X, p.Z);

    private static Vector3 Lift(Vector2 p, float y) => new(p.X, y, p.Y);

    private static Vector2 OutOf(Vector2 p, Vector2 min, Vector2 max)
    {
        float left = p.X - min.X, right = max.X - p.X, down = p.Y - min.Y, up = max.Y - p.Y;
        float least = MathF.Min(MathF.Min(left, right), MathF.Min(down, up));
        return least == left ? p with { X = min.X - CornerGap }
            : least == right ? p with { X = max.X + CornerGap }
            : least == down ? p with { Y = min.Y - CornerGap }
            : p with { Y = max.Y + CornerGap };
    }

    // Whether the segment passes through the inside of the box; running along an edge or touching a corner is fine.
    private static bool Crosses(Vector2 a, Vector2 b, Vector2 min, Vector2 max)
    {
        min += new Vector2(Graze);
        max -= new Vector2(Graze);
        Vector2 d = b - a;
        float enter = 0f, leave = 1f;
        for (int axis = 0; axis < 2; axis++)
        {
            float start = axis == 0 ? a.X : a.Y, delta = axis == 0 ? d.X : d.Y;
            float lo = axis == 0 ? min.X : min.Y, hi = axis == 0 ? max.X : max.Y;
            if (MathF.Abs(delta) < 1e-9f)
            {
                if (start <= lo || start >= hi)
                {
                    return false;
                }

                continue;
            }

            float t0 = (lo - start) / delta, t1 = (hi - start) / delta;
            if (t0 > t1)
            {
                (t0, t1) = (t1, t0);
            }

            enter = MathF.Max(enter, t0);
            leave = MathF.Min(leave, t1);
            if (enter >= leave)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Shortest way over the corners; returns the corner the goal is reached from, or −1.</summary>
    private int Search(Vector2 start, Vector2 goal)
    {
        Freeze();
        int n = corners.Length;
        for (int i = 0; i < n; i++)
        {
            cost[i] = Sees(start, corners[i]) ? Vector2.Distance(start, corners[i]) : float.PositiveInfinity;
            previous[i] = -1;
            done[i] = false;
        }

        int best = -1;
        float bestCost = float.PositiveInfinity;
        for (int round = 0; round < n; round++)
        {
            int u = -1;
            for (int i = 0; i < n; i++)
            {
                if (!done[i] && (u < 0 || cost[i] < cost[u]))
                {
                    u = i;
                }
            }

            if (u < 0 || float.IsPositiveInfinity(cost[u]) || cost[u] >= bestCost)
            {
                break;
            }

            done[u] = true;
            if (Sees(corners[u], goal))
            {
                float total = cost[u] + Vector2.Distance(corners[u], goal);
                if (total < bestCost)
                {
                    bestCost = total;
                    best = u;
                }
            }

            for (int v = 0; v < n; v++)
            {
                float via = cost[u] + Vector2.Distance(corners[u], corners[v]);
                if (!done[v] && sees[u, v] && via < cost[v])
                {
                    cost[v] = via;
                    previous[v] = u;
                }
            }
        }

        return best;
    }

    private void Freeze()
    {
        if (frozen)
        {
            return;
        }

        frozen = true;
        var list = new List<Vector2>(obstacles.Count * 4);
        foreach ((Vector2 min, Vector2 max) in obstacles)
        {
            Vector2 lo = min - new Vector2(CornerGap), hi = max + new Vector2(CornerGap);
            foreach (Vector2 c in (ReadOnlySpan<Vector2>)[lo, new Vector2(hi.X, lo.Y), hi, new Vector2(lo.X, hi.Y)])
            {
                if (IsFree(c))
                {
                    list.Add(c);
                }
            }
        }

        corners = list.ToArray();
        int n = corners.Length;
        sees = new bool[n, n];
        for (int i = 0; i < n; i++)
        {
            for (int j = i + 1; j < n; j++)
            {
                sees[i, j] = sees[j, i] = Sees(corners[i], corners[j]);
            }
        }

        cost = new float[n];
        previous = new int[n];
        done = new bool[n];
    }
}
