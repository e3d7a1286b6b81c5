using System.Numerics;
using NightBite.Engine;

namespace NightBite.Game.Content.Models;

/// <summary>Finds the body vertex nearest a point through a grid of buckets, to lend a garment the skin's weights.</summary>
internal sealed class NearestSkin
{
    private readonly BodySurface body;
    private readonly float cell;
    private readonly Dictionary<(int, int, int), List<int>> buckets = new();

    public NearestSkin(BodySurface body, float cell)
    {
        this.body = body;
        this.cell = cell;
        for (int i = 0; i < body.Vertices.Length; i++)
        {
            (int, int, int) key = Key(body.Vertices[i]);
            if (!buckets.TryGetValue(key, out List<int>? list))
            {
                list = new List<int>(8);
                buckets[key] = list;
            }

            list.Add(i);
        }
    }

    /// <summary>The weights of the nearest skin within two buckets; the piece's own bone alone when none is that near.</summary>
    public BoneWeight4 WeightsAt(Vector3 at, int fallbackBone)
    {
        (int x, int y, int z) = Key(at);
        float best = float.MaxValue;
        int found = -1;
        for (int dz = -2; dz <= 2; dz++)
        {
            for (int dy = -2; dy <= 2; dy++)
            {
                for (int dx = -2; dx <= 2; dx++)
                {
                    if (!buckets.TryGetValue((x + dx, y + dy, z + dz), out List<int>? list))
                    {
                        continue;
                    }

                    foreach (int i in list)
                    {
                        float d = Vector3.DistanceSquared(body.Vertices[i], at);
                        if (d < best)
                        {
                            (best, found) = (d, i);
                        }
                    }
                }
            }
        }

        return found >= 0 ? body.Weights[found] : BoneWeight4.Single(fallbackBone);
    }

    private (int, int, int) Key(Vector3 p) =>
        ((int)MathF.Floor(p.X / cell), (int)MathF.Floor(p.Y / cell), (int)MathF.Floor(p.Z / cell));
}
