using System.Diagnostics;
using System.Numerics;
using System.Runtime.CompilerServices;
using NightBite.Engine;

namespace NightBite.Game.Content.Models;

/// <summary>
/// Her skin as one closed surface in the bind pose: the smooth union of <see cref="BodyShape"/>'s volumes, meshed
/// by surface nets, each vertex weighted to the bones whose volumes lie nearest (up to four, smoothed over the
/// surface) and tagged with the body segment an outfit dresses. Built once per process, on first use.
/// </summary>
internal sealed class BodySurface
{
    /// <summary>The side of a sampling cell, in metres: fine enough for a nose and a thumb, coarse enough for the vertex budget.</summary>
    public const float Cell = 0.021f;

    // How fast a bone's pull fades with the distance from its volumes, and how much the pull is evened out.
    private const float WeightFalloff = 0.02f;
    private const int SmoothingPasses = 3;

    private static readonly Lazy<BodySurface> Shared = new(Build, LazyThreadSafetyMode.ExecutionAndPublication);

    private readonly BodyVolume[] volumes;

    private BodySurface(Vector3[] vertices, Vector3[] normals, int[] triangles, Color[] colors, BoneWeight4[] weights, BodySegment[] segments, Matrix4x4[] bind, BodyVolume[] volumes, double buildMilliseconds)
    {
        this.volumes = volumes;
        Vertices = vertices;
        Normals = normals;
        Triangles = triangles;
        Colors = colors;
        Weights = weights;
        Segments = segments;
        BindWorld = bind;
        var inverse = new Matrix4x4[bind.Length];
        var names = new string[bind.Length];
        for (int i = 0; i < bind.Length; i++)
        {
            Matrix4x4.Invert(bind[i], out inverse[i]);
            names[i] = GirlBones.All[i].Name;
        }

        Bones = new SkinBones(names, inverse);
        BuildMilliseconds = buildMilliseconds;
    }

    /// <summary>The one surface every girl model wears.</summary>
    public static BodySurface Instance => Shared.Value;

    /// <summary>True once the surface has been built.</summary>
    public static bool IsBuilt => Shared.IsValueCreated;

    /// <summary>Positions in the figure's space, bind pose.</summary>
    public Vector3[] Vertices { get; }

    /// <summary>Unit normals.</summary>
    public Vector3[] Normals { get; }

    /// <summary>Triangles, clockwise seen from outside.</summary>
    public int[] Triangles { get; }

    /// <summary>Vertex tints: white, pink on the cheeks.</summary>
    public Color[] Colors { get; }

    /// <summary>Per vertex, its bones and weights.</summary>
    public BoneWeight4[] Weights { get; }

    /// <summary>Per vertex, the region it belongs to.</summary>
    public BodySegment[] Segments { get; }

    /// <summary>Each bone's bind-pose matrix to the figure's space.</summary>
    public Matrix4x4[] BindWorld { get; }

    /// <summary>The skeleton the weights name, with its inverse bind poses.</summary>
    public SkinBones Bones { get; }

    /// <summary>How long building took, in milliseconds.</summary>
    public double BuildMilliseconds { get; }

    /// <summary>The signed distance of a point (bind pose) from her skin: negative inside.</summary>
    public float Distance(Vector3 p)
    {
        float d = 1f;
        foreach (BodyVolume v in volumes)
        {
            d = BodyVolume.SmoothUnion(d, v.Distance(p), v.Blend);
        }

        return d;
    }

    /// <summary>A point moved out along the skin's normal until it lies at least <paramref name="gap"/> outside it.</summary>
    public Vector3 Outside(Vector3 p, float gap)
    {
        float d = Distance(p);
        if (d >= gap)
        {
            return p;
        }

        const float H = 0.002f;
        var gradient = new Vector3(
            Distance(p + new Vector3(H, 0f, 0f)) - Distance(p - new Vector3(H, 0f, 0f)),
            Distance(p + new Vector3(0f, H, 0f)) - Distance(p - new Vector3(0f, H, 0f)),
            Distance(p + new Vector3(0f, 0f, H)) - Distance(p - new Vector3(0f, 0f, H)));
        float length = gradient.Length();
        return length > 1e-9f ? p + (gradient / length * (gap - d)) : p;
    }

    private static BodySurface Build()
    {
        long start = Stopwatch.GetTimestamp();
        Matrix4x4[] bind = BindSkeleton.WorldMatrices();
        List<BodyVolume> volumes = BodyShape.Volumes(bind);
        (float[] field, int nx, int ny, int nz, Vector3 origin) = Sample(volumes);
        (List<Vector3> list, List<int> tris) = SurfaceNets.Mesh(field, nx, ny, nz, origin, Cell);
        Vector3[] normals = SurfaceNets.Normals(list, tris);
        Vector3[] vertices = list.ToArray();
        int[] triangles = tris.ToArray();
        (BoneWeight4[] weights, BodySegment[] segments) = Weigh(vertices, triangles, volumes, bind.Length);
        Color[] colors = Blush(vertices, bind);
        double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        Log.Info($"Her skin was made in {ms.ToString("F0", System.Globalization.CultureInfo.InvariantCulture)} ms: {vertices.Length} vertices, {triangles.Length / 3} triangles.");
        return new BodySurface(vertices, normals, triangles, colors, weights, segments, bind, volumes.ToArray(), ms);
    }

    // Each volume writes only the samples of its own box (widened by its blend), so the cost follows the body's size.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static (float[], int, int, int, Vector3) Sample(List<BodyVolume> volumes)
    {
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (BodyVolume v in volumes)
        {
            min = Vector3.Min(min, v.BoxMin - new Vector3(v.Blend));
            max = Vector3.Max(max, v.BoxMax + new Vector3(v.Blend));
        }

        Vector3 origin = min - new Vector3(3f * Cell);
        Vector3 size = max - min + new Vector3(6f * Cell);
        int nx = (int)MathF.Ceiling(size.X / Cell) + 1, ny = (int)MathF.Ceiling(size.Y / Cell) + 1, nz = (int)MathF.Ceiling(size.Z / Cell) + 1;
        var field = new float[nx * ny * nz];
        Array.Fill(field, 1f);
        foreach (BodyVolume v in volumes)
        {
            Vector3 lo = (v.BoxMin - new Vector3(v.Blend + Cell) - origin) / Cell;
            Vector3 hi = (v.BoxMax + new Vector3(v.Blend + Cell) - origin) / Cell;
            int x0 = Math.Max(0, (int)lo.X), y0 = Math.Max(0, (int)lo.Y), z0 = Math.Max(0, (int)lo.Z);
            int x1 = Math.Min(nx - 1, (int)hi.X + 1), y1 = Math.Min(ny - 1, (int)hi.Y + 1), z1 = Math.Min(nz - 1, (int)hi.Z + 1);
            for (int z = z0; z <= z1; z++)
            {
                for (int y = y0; y <= y1; y++)
                {
                    int row = nx * (y + (ny * z));
                    for (int x = x0; x <= x1; x++)
                    {
                        float d = v.Distance(origin + (Cell * new Vector3(x, y, z)));
                        field[row + x] = BodyVolume.SmoothUnion(field[row + x], d, v.Blend);
                    }
                }
            }
        }

        return (field, nx, ny, nz, origin);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static (BoneWeight4[], BodySegment[]) Weigh(Vector3[] vertices, int[] triangles, List<BodyVolume> volumes, int boneCount)
    {
        int n = vertices.Length;
        var pull = new float[n * boneCount];
        var segments = new BodySegment[n];
        for (int i = 0; i < n; i++)
        {
            float nearest = float.MaxValue;
            foreach (BodyVolume v in volumes)
            {
                float d = v.Distance(vertices[i]);
                if (d < nearest)
                {
                    nearest = d;
                    segments[i] = v.Segment;
                }

                float w = MathF.Exp(-MathF.Max(d, 0f) / WeightFalloff);
                ref float slot = ref pull[(i * boneCount) + v.Bone];
                slot = MathF.Max(slot, w);
            }
        }

        Smooth(pull, Neighbours(n, triangles), boneCount);
        var weights = new BoneWeight4[n];
        for (int i = 0; i < n; i++)
        {
            Span<float> row = pull.AsSpan(i * boneCount, boneCount);
            float strongest = 0f;
            foreach (float w in row)
            {
                strongest = MathF.Max(strongest, w);
            }

            // A bone that barely pulls would cost a blend for nothing.
            for (int b = 0; b < row.Length; b++)
            {
                if (row[b] < strongest * 0.03f)
                {
                    row[b] = 0f;
                }
            }

            weights[i] = BoneWeight4.FromLargest(row);
        }

        return (weights, segments);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Smooth(float[] pull, (int[] Start, int[] Next) adjacency, int boneCount)
    {
        var next = new float[pull.Length];
        for (int pass = 0; pass < SmoothingPasses; pass++)
        {
            int n = adjacency.Start.Length - 1;
            for (int i = 0; i < n; i++)
            {
                int from = adjacency.Start[i], to = adjacency.Start[i + 1];
                float k = to > from ? 0.5f / (to - from) : 0f;
                for (int b = 0; b < boneCount; b++)
                {
                    float sum = 0f;
                    for (int e = from; e < to; e++)
                    {
                        sum += pull[(adjacency.Next[e] * boneCount) + b];
                    }

                    float own = pull[(i * boneCount) + b];
                    next[(i * boneCount) + b] = to > from ? (0.5f * own) + (k * sum) : own;
                }
            }

            Array.Copy(next, pull, pull.Length);
        }
    }

    // Each vertex's neighbours along triangle edges, packed: Next[Start[i] .. Start[i + 1]).
    private static (int[], int[]) Neighbours(int n, int[] triangles)
    {
        var count = new int[n + 1];
        for (int t = 0; t < triangles.Length; t++)
        {
            count[triangles[t]] += 2;
        }

        var start = new int[n + 1];
        for (int i = 0; i < n; i++)
        {
            start[i + 1] = start[i] + count[i];
        }

        var fill = (int[])start.Clone();
        var next = new int[start[n]];
        for (int t = 0; t < triangles.Length; t += 3)
        {
            for (int k = 0; k < 3; k++)
            {
                int a = triangles[t + k];
                next[fill[a]++] = triangles[t + ((k + 1) % 3)];
                next[fill[a]++] = triangles[t + ((k + 2) % 3)];
            }
        }

        return (start, next);
    }

    // Blush is the skin tinted pink, so it suits every skin tone.
    private static Color[] Blush(Vector3[] vertices, Matrix4x4[] bind)
    {
        Matrix4x4 head = bind[BindSkeleton.IndexOf(GirlBones.Head)];
        Vector3 left = Vector3.Transform(new Vector3(-0.056f, 0.085f, 0.085f), head);
        Vector3 right = Vector3.Transform(new Vector3(0.056f, 0.085f, 0.085f), head);
        var pink = new Vector3(1f, 0.76f, 0.76f);
        var colors = new Color[vertices.Length];
        for (int i = 0; i < vertices.Length; i++)
        {
            float d = MathF.Min(Vector3.Distance(vertices[i], left), Vector3.Distance(vertices[i], right));
            float t = Math.Clamp(1f - (d / 0.028f), 0f, 1f);
            Vector3 c = Vector3.Lerp(Vector3.One, pink, t * t * (3f - (2f * t)));
            colors[i] = new Color(c.X, c.Y, c.Z);
        }

        return colors;
    }
}
