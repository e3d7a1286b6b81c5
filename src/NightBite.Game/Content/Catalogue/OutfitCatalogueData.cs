using NightBite.Engine;
using NightBite.Game.Content.Models;
using NightBite.Game.Core;

namespace NightBite.Game.Content.Catalogue;

/// <summary>Builds the outfit catalogue asset from the outfit library: every girl with every outfit she can wear.</summary>
public static class OutfitCatalogueData
{
    /// <summary>Girl names of the catalogue besides the regular girls.</summary>
    public static readonly string[] SpecialGirls = ["SpecialCharacter", "SpecialCharacterUnderwear"];

    /// <summary>Creates the catalogue; outfits the library does not know are left out and logged.</summary>
    public static GirlCloths Create()
    {
        var catalogue = new GirlCloths();
        foreach (string girl in PlayerSave.GirlIds)
        {
            catalogue.Girls.Add(Girl(girl, PlayerSave.ClothNames));
        }

        foreach (string girl in SpecialGirls)
        {
            catalogue.Girls.Add(Girl(girl, PlayerSave.SpecialCloths));
        }

        return catalogue;
    }

    private static Girl Girl(string name, string[] cloths)
    {
        var girl = new Girl { girlName = name };
        foreach (string cloth in cloths)
        {
            var outfit = OutfitLibrary.Get(name, cloth);
            if (outfit is null)
            {
                Log.Error($"Outfit {name}/{cloth} is missing from the outfit library.");
                continue;
            }

            girl.girlCloths.Add(new Cloth { clothName = cloth, clothMesh = outfit.Value.Mesh, clothMaterial = outfit.Value.Materials });
        }

        return girl;
    }
}
