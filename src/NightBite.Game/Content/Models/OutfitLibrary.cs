using NightBite.Engine;
using NightBite.Game.Core;

namespace NightBite.Game.Content.Models;

/// <summary>
/// Dresses the girl figure: an outfit is a mesh whose parts ride on her bones, and a material list indexed by
/// <see cref="OutfitSlot"/>. Meshes are built once and shared; every call hands out fresh materials, so a
/// scene may tint its copy without touching anyone else's.
/// </summary>
public static class OutfitLibrary
{
    private static readonly Lock Gate = new();
    private static readonly Dictionary<string, Mesh> Meshes = new(StringComparer.Ordinal);

    /// <summary>The mesh and materials of a girl's cloth, or null when the catalogue has no such pair.</summary>
    public static (Mesh Mesh, List<Material> Materials)? Get(string girl, string cloth)
    {
        OutfitRecipe? recipe = OutfitTable.Find(girl, cloth);
        if (recipe is null)
        {
            return null;
        }

        string key = $"{girl}/{cloth}";
        Mesh? mesh;
        lock (Gate)
        {
            if (!Meshes.TryGetValue(key, out mesh))
            {
                mesh = BuildMesh(key, recipe);
                Meshes[key] = mesh;
            }
        }

        return (mesh, Materials(recipe));
    }

    /// <summary>A fresh material list for a recipe, one material per <see cref="OutfitSlot"/>.</summary>
    public static List<Material> Materials(OutfitRecipe recipe)
    {
        string[] garment = recipe.Palette.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (garment.Length != 6)
        {
            throw new FormatException($"A palette has six colours: {recipe.Palette}");
        }

        string[] bySlot = [recipe.Look.Skin, recipe.Look.Hair, garment[0], garment[1], garment[2], garment[3], recipe.Look.Detail, garment[4], garment[5]];
        var list = new List<Material>(bySlot.Length);
        for (int i = 0; i < bySlot.Length; i++)
        {
            list.Add(new Material(((OutfitSlot)i).ToString(), ModelColors.Hex(bySlot[i])));
        }

        return list;
    }

    private static Mesh BuildMesh(string name, OutfitRecipe recipe) => OutfitLayers.Build(name, recipe);
}
