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

    private static void AddBody(BodySurface body, BodyCover cover, LayerKit[] kits)
    {
        int[] t = body.Triangles;
        var remap = new int[kits.Length][];
        for (int tri = 0; tri < t.Length; tri += 3)
        {
            // Two of three vertices decide a triangle on a seam; the hem then follows the triangles.
            BodySegment a = body.Segments[t[tri]], b = body.Segments[t[tri + 1]], c = body.Segments[t[tri + 2]];
            BodySegment segment = b == c ? b : a;
            int slot = (int)SlotOf(segment, cover);
            int[] map = remap[slot] ??= CreateMap(body.Vertices.Length);
            LayerKit kit = kits[slot];
            kit.Hold("body." + segment);
            for (int k = 0; k < 3; k++)
            {
                int v = t[tri + k];
                if (map[v] < 0)
                {
                    map[v] = kit.Add(body.Vertices[v], body.Normals[v], body.Colors[v], body.Weights[v]);
                }

                kit.Triangles.Add(map[v]);
            }
        }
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
                Vector3 at = Vector3.Transform(m.Vertices[i], bind);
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
