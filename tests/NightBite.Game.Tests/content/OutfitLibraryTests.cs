/*
 * Checks the skinned outfits that OutfitLibrary returns for a girl and a cloth name. Most tests
 * take a mesh and its material list and read them by OutfitSlot, whose value serves as both
 * material index and layer key. They cover completeness over the whole catalogue, distinct looks,
 * refusal of unknown pairs, sharing of meshes between calls, and how garments take their bone
 * weights from the body surface.
 */
using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Data;
using NightBite.Game.Content.Models;
using NightBite.Game.Core;

namespace NightBite.Game.Tests.Content;

public class OutfitLibraryTests
{
    /// <summary>
    /// Walks OutfitTable lazily, girl by girl, so a pair absent from the table is simply not
    /// visited.
    /// </summary>
    private static IEnumerable<(string Girl, string Cloth)> AllPairs()
    {
        foreach (string girl in OutfitTable.Girls)
        {
            foreach (string cloth in OutfitTable.ClothsOf(girl))
            {
                yield return (girl, cloth);
            }
        }
    }

    [Fact]
    public void Every_catalogue_pair_dresses_her_whole_skin_in_weighted_layers()
    {
        string[] bones = GirlBones.All.Select(b => b.Name).ToArray();
        string[] segments = Enum.GetNames<BodySegment>().Select(n => "body." + n).ToArray();
        int pairs = 0;
        foreach ((string girl, string cloth) in AllPairs())
        {
            var outfit = OutfitLibrary.Get(girl, cloth);
            Assert.True(outfit.HasValue, $"{girl}/{cloth} is missing");
            (Mesh mesh, List<Material> materials) = outfit.Value;
            // One material per slot, in slot order, is what lets the other tests index the list
            // with (int)OutfitSlot.
            Assert.Equal(Enum.GetValues<OutfitSlot>().Length, materials.Count);
            foreach (MeshPart part in mesh.Parts)
            {
                Assert.InRange(part.MaterialIndex, 0, materials.Count - 1);
                Assert.NotEmpty(part.Mesh.Triangles);
                MeshSkin skin = part.Mesh.Skin!;
                // Weights refer to bones by index, so the names must match GirlBones.All in order
                // as well as in content. The same set in another order would bend the wrong
                // joints.
                Assert.Equal(bones, skin.Bones.Names);
                Assert.All(skin.Weights, w => Assert.InRange(w.Sum, 0.9999f, 1.0001f));
            }

            // Each region of her skin is dressed by exactly one layer, or she would show a hole or a doubled patch.
            foreach (string segment in segments)
            {
                // A layer's mesh name lists its pieces after a colon, in the form "layer: piece +
                // piece". A name without ": " would make the [1] throw, so renaming the layers
                // breaks this check.
                Assert.Single(mesh.Parts, p => p.Mesh.Name.Split(": ")[1].Split(" + ").Contains(segment));
            }

            pairs++;
        }

        // The loop cannot notice a pair it was never given, so the count is set against the shop
        // catalogue: each outfit for three girls and each character for two.
        Assert.Equal((3 * ShopCatalogue.Outfits.Length) + (2 * ShopCatalogue.Characters.Length), pairs);
    }

    [Fact]
    public void No_two_outfits_look_the_same_and_the_girls_differ_in_hair_and_skin()
    {
        var seen = new Dictionary<string, string>();
        foreach ((string girl, string cloth) in AllPairs())
        {
            (Mesh mesh, List<Material> materials) = OutfitLibrary.Get(girl, cloth)!.Value;
            // Parts are sorted before joining, so the same pieces in another order still count as
            // the same shape. Colours stay in slot order, because the same palette on other slots
            // is a different look.
            string shape = string.Join("|", mesh.Parts.Select(p => $"{p.Mesh.Name}:{p.BoneName}:{p.MaterialIndex}").Order());
            string palette = string.Join("|", materials.Select(m => m.Color));
            string signature = $"{shape}#{palette}";
            Assert.False(seen.TryGetValue(signature, out string? twin), $"{girl}/{cloth} looks exactly like {twin}");
            seen[signature] = $"{girl}/{cloth}";
        }

        var girls = new[] { "1", "2", "3" }.Select(g => OutfitLibrary.Get(g, "Pajamas")!.Value).ToArray();
        Assert.Equal(3, girls.Select(g => g.Materials[(int)OutfitSlot.Skin].Color).Distinct().Count());
        Assert.Equal(3, girls.Select(g => g.Materials[(int)OutfitSlot.Hair].Color).Distinct().Count());
        // Hair must differ in its pieces, not just in colour, so the mesh names of the hair layer
        // are compared.
        Assert.Equal(3, girls.Select(g => string.Join(",", g.Mesh.Parts.Where(p => p.MaterialIndex == (int)OutfitSlot.Hair).Select(p => p.Mesh.Name))).Distinct().Count());
    }

    /// <summary>
    /// Both names must be known and belong together. "SpecialCharacter" and "Pajamas" each occur in
    /// valid pairs, but not with each other, and "pajamas" fails because case counts.
    /// </summary>
    [Theory]
    [InlineData("SpecialCharacter", "Pajamas")]
    [InlineData("1", "One")]
    [InlineData("4", "Pajamas")]
    [InlineData("1", "pajamas")]
    [InlineData("", "")]
    public void Pairs_outside_the_catalogue_give_nothing(string girl, string cloth) =>
        Assert.Null(OutfitLibrary.Get(girl, cloth));

    [Fact]
    public void An_outfit_mesh_is_built_once_but_every_caller_gets_its_own_materials()
    {
        var first = OutfitLibrary.Get("2", "Gym")!.Value;
        var second = OutfitLibrary.Get("2", "Gym")!.Value;
        Assert.Same(first.Mesh, second.Mesh);
        Mesh bareSkin = first.Mesh.Parts.Single(p => p.MaterialIndex == (int)OutfitSlot.Skin).Mesh;
        // The bare skin mesh is shared even between girls 2 and 3, so changing it in place for one
        // would change the other. Skin colour comes from the material instead.
        Assert.Same(bareSkin, OutfitLibrary.Get("3", "Gym")!.Value.Mesh.Parts.Single(p => p.MaterialIndex == (int)OutfitSlot.Skin).Mesh);

        // Read before the first copy is recoloured, so it can show that the change reaches neither
        // the second copy nor a later Get.
        Color before = second.Materials[(int)OutfitSlot.Top].Color;
        first.Materials[(int)OutfitSlot.Top].Color = Color.Red;
        Assert.Equal(before, second.Materials[(int)OutfitSlot.Top].Color);
        Assert.Equal(before, OutfitLibrary.Get("2", "Gym")!.Value.Materials[(int)OutfitSlot.Top].Color);
    }

    [Theory]
    [InlineData("1", "Schoolwear", "skirt.pleated")]
    [InlineData("SpecialCharacter", "One", "cape")]
    [InlineData("2", "Redbath", "robe.skirt")]
    public void Garments_borrow_the_weights_of_the_skin_beneath_and_hair_follows_the_head(string girl, string cloth, string garment)
    {
        BodySurface body = BodySurface.Instance;
        int head = GirlBones.All.ToList().FindIndex(b => b.Name == GirlBones.Head);
        (Mesh mesh, _) = OutfitLibrary.Get(girl, cloth)!.Value;
        foreach (BoneWeight4 w in Layer(mesh, OutfitSlot.Hair).Skin!.Weights)
        {
            // Hair must sit wholly on the head bone, since any share of another bone would stretch
            // it when she bends.
            Assert.Equal(BoneWeight4.Single(head), w);
        }

        // Every vertex of the garment, found in its layer where the bind pose puts it (on her skin, not in it), moves as the skin nearest
        // to it does, so a skirt or a cape bends with her legs and back.
        var bones = new HashSet<int>();
        foreach (PiecePart part in FigurePieces.Get(garment))
        {
            Mesh layer = Layer(mesh, part.Slot);
            var at = new Dictionary<Vector3, int>();
            for (int i = 0; i < layer.Vertices.Length; i++)
            {
                // Several vertices can share one position, and TryAdd keeps the first index where
                // Add would throw.
                at.TryAdd(layer.Vertices[i], i);
            }

            Matrix4x4 bind = body.BindWorld[GirlBones.All.ToList().FindIndex(b => b.Name == part.Bone)];
            foreach (Vector3 v in part.Mesh.Vertices)
            {
                // This must repeat the library's own placement, including the 0.002 margin off the
                // skin, because the lookup matches floats exactly. A different margin makes at[p]
                // throw KeyNotFoundException.
                Vector3 p = body.Outside(Vector3.Transform(v, bind), 0.002f);
                BoneWeight4 w = layer.Skin!.Weights[at[p]];
                int nearest = 0;
                float best = float.MaxValue;
                for (int b = 0; b < body.Vertices.Length; b++)
                {
                    float d = Vector3.DistanceSquared(body.Vertices[b], p);
                    if (d < best)
                    {
                        (best, nearest) = (d, b);
                    }
                }

                // Only vertices within 0.09 of the skin must copy the weights of the nearest one.
                // Cloth hanging further out is exempt, and so the bone count below is needed as
                // well.
                Assert.True(MathF.Sqrt(best) > 0.09f || w.Equals(body.Weights[nearest]), $"{garment} at {p} does not follow the skin beneath");
                bones.Add(w.Strongest);
            }
        }

        // Guards against a garment that meets the rule above yet hangs stiffly from one or two
        // bones.
        Assert.True(bones.Count >= 3, $"{garment} moves with {bones.Count} bones only");
    }

    /// <summary>
    /// Single throws when a slot has no part or more than one, so each slot asked for here must
    /// have been merged into one mesh.
    /// </summary>
    private static Mesh Layer(Mesh outfit, OutfitSlot slot) => outfit.Parts.Single(p => p.MaterialIndex == (int)slot).Mesh;
}
