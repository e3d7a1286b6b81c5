using System.Numerics;
using NightBite.Engine;

namespace NightBite.Game.Content.Models;

/// <summary>
/// Dresses the one body surface: its triangles go to the material slot the outfit's cover gives their segment,
/// and every garment, hair style and hat piece is laid over it as a layer that borrows the weights of the skin
/// beneath (pieces on the head follow the head alone). One weighted mesh per slot, so a figure costs a draw per colour.
/// </summary>
internal static class OutfitLayers
{
    private const float LookupCell = 0.04f;
    private const float PieceGap = 0.002f;
    private static readonly Lock Gate = new();
    private static readonly Dictionary<string, Mesh> Layers = new(StringComparer.Ordinal);
    private static NearestSkin? nearest;

    /// <summary>The weighted layers of an outfit, as parts of one mesh.</summary>
    public static Mesh Build(string name, OutfitRecipe recipe)
    {
        BodySurface body = BodySurface.Instance;
        int slots = Enum.GetValues<OutfitSlot>().Length;
        var kits = new LayerKit[slots];
        for (int s = 0; s < slots; s++)
        {
            kits[s] = new LayerKit();
        }

        AddBody(body, recipe.Cover, kits);
        lock (Gate)
        {
            nearest ??= new NearestSkin(body, LookupCell);
        }

        AddPiece(recipe.Look.HairStyle, body, nearest, kits);
        foreach (string piece in recipe.Pieces)
        {
            AddPiece(piece, body, nearest, kits);
        }

        // A layer is named by what it holds, so outfits that share one (the bare skin of two girls in one cut) share its mesh.
        var parts = new List<MeshPart>(slots);
        for (int s = 0; s < slots; s++)
        {
            if (kits[s].Count == 0)
            {
                continue;
            }

            string layerName = $"{(OutfitSlot)s}: {string.Join(" + ", kits[s].Contents)}";
            Mesh? layer;
            lock (Gate)
            {
                if (!Layers.TryGetValue(layerName, out layer))
                {
                    layer = kits[s].Build(layerName, body.Bones);
                    Layers[layerName] = layer;
                }
            }

            parts.Add(new MeshPart(layer, GirlBones.Hips, s));
        }

        return new Mesh(name, [], [], []) { Parts = parts };
    }

    /// <summary>The slot that dresses a segment under a cover; the head and neck are always skin.</summary>
    public static OutfitSlot SlotOf(BodySegment segment, BodyCover cover) => segment switch
    {
        BodySegment.Chest => cover.Chest,
        BodySegment.Waist => cover.Waist,
        BodySegment.Hips => cover.Hips,
        BodySegment.UpperArms => cover.UpperArms,
        BodySegment.Forearms => cover.Forearms,
        BodySegment.Hands => cover.Hands,
        BodySegment.Thighs => cover.Thighs,
        BodySegment.Shins => cover.Shins,
        BodySegment.Feet => cover.Feet,
        _ => OutfitSlot.Skin,
    };

    // Each triangle goes to the slot of its vertices. One that a hem crosses is cut through the middles of its two
    // crossed edges, so the hem runs smoothly across the triangles instead of zigzagging along their edges.
    private static void AddBody(BodySurface body, BodyCover cover, LayerKit[] kits)
    {
        int[] t = body.Triangles;
        var slotOf = new int[body.Vertices.Length];
        for (int v = 0; v < slotOf.Length; v++)
        {
            slotOf[v] = (int)SlotOf(body.Segments[v], cover);
            kits[slotOf[v]].Hold("body." + body.Segments[v]);
        }

        var remap = new int[kits.Length][];
        var middles = new Dictionary<(int, int, int), int>();
        int Corner(int slot, int v)
        {
            int[] map = remap[slot] ??= CreateMap(body.Vertices.Length);
            if (map[v] < 0)
            {
                map[v] = kits[slot].Add(body.Vertices[v], body.Normals[v], body.Colors[v], body.Weights[v]);
            }

            return map[v];
        }

        int Middle(int slot, int v, int w)
        {
            (int, int, int) key = (Math.Min(v, w), Math.Max(v, w), slot);
            if (!middles.TryGetValue(key, out int index))
            {
                Vector3 normal = Vector3.Normalize(body.Normals[v] + body.Normals[w]);
                Color c = body.Colors[v], d = body.Colors[w];
                var tint = new Color((c.R + d.R) * 0.5f, (c.G + d.G) * 0.5f, (c.B + d.B) * 0.5f);
                index = kits[slot].Add((body.Vertices[v] + body.Vertices[w]) * 0.5f, normal, tint, Blend(body.Weights[v], body.Weights[w], body.Bones.Count));
                middles[key] = index;
            }

            return index;
        }

        for (int tri = 0; tri < t.Length; tri += 3)
        {
            int a = t[tri], b = t[tri + 1], c = t[tri + 2];
            int sa = slotOf[a], sb = slotOf[b], sc = slotOf[c];
            if (sa == sb && sb == sc || (sa != sb && sb != sc && sa != sc))
            {
                int slot = sb == sc ? sb : sa;
                kits[slot].Triangles.AddRange([Corner(slot, a), Corner(slot, b), Corner(slot, c)]);
                continue;
            }

            // Turn the triangle so its odd vertex comes first; the winding stays.
            (int lone, int o1, int o2) = sa != sb && sa != sc ? (a, b, c) : sb != sa && sb != sc ? (b, c, a) : (c, a, b);
            int own = slotOf[lone], other = slotOf[o1];
            kits[own].Triangles.AddRange([Corner(own, lone), Middle(own, lone, o1), Middle(own, lone, o2)]);
            int m1 = Middle(other, lone, o1), m2 = Middle(other, lone, o2);
            kits[other].Triangles.AddRange([m1, Corner(other, o1), Corner(other, o2), m1, Corner(other, o2), m2]);
        }
    }

    // Half of each of two vertices' weights, kept to the four largest.
    private static BoneWeight4 Blend(BoneWeight4 p, BoneWeight4 q, int boneCount)
    {
        Span<float> dense = stackalloc float[boneCount];
        dense.Clear();
        dense[p.Bone0] += p.Weight0;
        dense[p.Bone1] += p.Weight1;
        dense[p.Bone2] += p.Weight2;
        dense[p.Bone3] += p.Weight3;
        dense[q.Bone0] += q.Weight0;
        dense[q.Bone1] += q.Weight1;
        dense[q.Bone2] += q.Weight2;
        dense[q.Bone3] += q.Weight3;
        return BoneWeight4.FromLargest(dense);
    }

    private static int[] CreateMap(int n)
    {
        var map = new int[n];
        Array.Fill(map, -1);
        return map;
    }

    private static void AddPiece(string piece, BodySurface body, NearestSkin nearest, LayerKit[] kits)
    {
        if (!FigurePieces.Exists(piece))
        {
            throw new InvalidOperationException($"The outfit table names a piece that is not drawn: {piece}");
        }

        int head = BindSkeleton.IndexOf(GirlBones.Head);
        foreach (PiecePart part in FigurePieces.Get(piece))
        {
            int bone = BindSkeleton.IndexOf(part.Bone);
            Matrix4x4 bind = body.BindWorld[bone];
            LayerKit kit = kits[(int)part.Slot];
            kit.Hold(part.Mesh.Name);
            int first = kit.Count;
            Mesh m = part.Mesh;
            for (int i = 0; i < m.Vertices.Length; i++)
            {
                // Garments were drawn for the figure's proportions; whatever of them would sink into her skin sits on
                // it. Hair and hats are left as drawn: a hair cap is meant to sink into the brow.
                Vector3 at = Vector3.Transform(m.Vertices[i], bind);
                at = bone == head ? at : body.Outside(at, PieceGap);
                BoneWeight4 w = bone == head ? BoneWeight4.Single(head) : nearest.WeightsAt(at, bone);
                kit.Add(at, Vector3.Normalize(Vector3.TransformNormal(m.Normals[i], bind)), m.Colors[i], w);
            }

            foreach (int index in m.Triangles)
            {
                kit.Triangles.Add(first + index);
            }
        }
    }

    // The growing arrays of one slot's layer.
    private sealed class LayerKit
    {
        private readonly List<Vector3> vertices = new(2048);
        private readonly List<Vector3> normals = new(2048);
        private readonly List<Color> colors = new(2048);
        private readonly List<BoneWeight4> weights = new(2048);

        public List<int> Triangles { get; } = new(8192);

        public List<string> Contents { get; } = new(8);

        public void Hold(string what)
        {
            if (!Contents.Contains(what))
            {
                Contents.Add(what);
            }
        }

        public int Count => vertices.Count;

        public int Add(Vector3 at, Vector3 normal, Color color, BoneWeight4 weight)
        {
            vertices.Add(at);
            normals.Add(normal);
            colors.Add(color);
            weights.Add(weight);
            return vertices.Count - 1;
        }

        public Mesh Build(string name, SkinBones bones) =>
            new(name, vertices.ToArray(), normals.ToArray(), Triangles.ToArray(), colors.ToArray())
            {
                Skin = new MeshSkin(bones, weights.ToArray()),
            };
    }
}
