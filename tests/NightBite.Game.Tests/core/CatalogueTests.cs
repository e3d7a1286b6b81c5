/*
 * Checks the mosquito catalogue, the shop lists, the outfit lookup and the skin grouping tool
 * against fixed expectations. The mosquito and outfit lookups answer from dictionaries, so those
 * tests call GenerateDictionaries after the rows are in place and before the first question.
 * Levels count from 1 while rows count from 0, and an answer for something unlisted differs from
 * one lookup to the next.
 */
using NightBite.Engine;
using NightBite.Game.Content.Catalogue;
using NightBite.Game.Content.Data;
using NightBite.Game.Core;

namespace NightBite.Game.Tests.Core;

public class CatalogueTests
{
    private static MosquitoProperty Authored()
    {
        MosquitoProperty catalogue = MosquitoCatalogueData.Create();
        catalogue.GenerateDictionaries();
        return catalogue;
    }

    [Fact]
    public void Lookups_answer_by_level_and_give_minus_one_beyond_the_last_row()
    {
        MosquitoProperty c = Authored();
        foreach (string id in PlayerSave.MosquitoIds)
        {
            for (int attribute = 0; attribute < 3; attribute++)
            {
                // Level 6 is the last row, so its value must beat level 1 for the three
                // attributes, and level 7 already answers -1.
                Assert.True(c.GetMosquitoProperty(id, attribute, 6) > c.GetMosquitoProperty(id, attribute, 1));
                Assert.Equal(-1, c.GetMosquitoProperty(id, attribute, 7));
                Assert.Equal(-1, c.GetMosquitoNextLevelCost(id, attribute, 0));
            }
        }

        // Attribute 2 reads FSProperty, and the price of leaving level 1 sits in row 0, the row of
        // the current level and not of the next one.
        Assert.Equal(c.Mosquitos[0].FSProperty[0].cost, c.GetMosquitoNextLevelCost("1", 2, 1));
        Assert.Equal(-1, c.GetMosquitoProperty("6", 0, 1));
        // An unknown id gives -1 as a property but 0 as a cost. Mosquito 1 costs 0 too, so a cost
        // of 0 does not tell whether the id exists.
        Assert.Equal(0, c.GetMosquitoCost("6"));
        Assert.Equal("Level6", c.Mosquitos[2].SSProperty[5].level);
    }

    [Fact]
    public void The_first_mosquito_plays_well_at_level_one()
    {
        MosquitoProperty c = Authored();
        Assert.InRange(c.GetMosquitoProperty("1", 1, 1), 9, 11);
        Assert.InRange(c.GetMosquitoProperty("1", 0, 1), 30, 60);
        // With the factor 0.15 the raw value has to lie between 8 and 20.
        Assert.InRange(c.GetMosquitoProperty("1", 2, 1) * 0.15f, 1.2f, 3f);
        Assert.True(c.GetMosquitoCost("2") < c.GetMosquitoCost("5"));
    }

    [Fact]
    public void A_repeated_row_is_ignored_in_favour_of_the_first()
    {
        MosquitoProperty c = MosquitoCatalogueData.Create();
        // The extra row lands behind the authored one, so GenerateDictionaries must accept the
        // duplicate name and keep cost 0, not 999.
        c.Mosquitos.Add(new Mosquito { mosquitoName = "1", cost = 999 });
        c.GenerateDictionaries();
        Assert.Equal(0, c.GetMosquitoCost("1"));
    }

    // Stored files name items by these ids and the girl choice stores an outfit's index: a new item goes at the end.
    [Fact]
    public void The_shop_catalogue_keeps_the_released_ids_in_their_order()
    {
        // Only the first 12 ids are compared, so an outfit added at the end passes while an
        // insertion, removal or swap fails.
        Assert.Equal(
            ["Pajamas", "Schoolwear", "Schoolwearshort", "Apron", "Blazer", "Jeans", "Dress", "BrokeBlazer", "Swimwear", "Gym", "Bathtowel", "Redbath"],
            ShopCatalogue.Ids(ShopCatalogue.Outfits)[..12]);
        Assert.Equal(["1", "2", "3", "4", "5"], ShopCatalogue.Ids(ShopCatalogue.Mosquitoes)[..5]);
        Assert.Equal(["One", "Two", "Three", "Four"], ShopCatalogue.Ids(ShopCatalogue.Characters)[..4]);
        Assert.Equal(
            ["SpecialSoundOne", "SpecialSoundTwo", "SpecialSoundThree", "SpecialSoundFour", "SpecialSoundFive", "SpecialSoundSix", "SpecialSoundSeven", "SpecialSoundEight"],
            ShopCatalogue.Ids(ShopCatalogue.Sounds)[..8]);
        // Compares the whole list: a new outfit has to be added to PlayerSave.ClothNames and to
        // the shop in the same place.
        Assert.Equal(PlayerSave.ClothNames, ShopCatalogue.Ids(ShopCatalogue.Outfits));
        Assert.Equal(800, Authored().GetMosquitoCost("2"));
    }

    [Fact]
    public void Outfit_lookup_of_an_unlisted_pair_is_empty()
    {
        var cloths = new GirlCloths();
        cloths.Girls.Add(new Girl { girlName = "1", girlCloths = [new Cloth { clothName = "Pajamas", clothMaterial = [new Material("m", Color.White)] }] });
        cloths.GenerateDictionaries();
        cloths.GetGirlCloth("1", "Pajamas", out List<Material> mats, out _);
        Assert.Single(mats);
        // The list still holds the material from the call before, so the lookup must replace it
        // with an empty list, not leave it or hand back null.
        cloths.GetGirlCloth("SpecialCharacter", "Pajamas", out mats, out Mesh? mesh);
        Assert.Empty(mats);
        Assert.Null(mesh);
    }

    [Fact]
    public void The_content_tool_groups_skins_by_the_first_character_of_their_key()
    {
        HeadlessHost _ = new();
        var manager = new GameObject("skins").AddComponent<GirlSkinManager>();
        manager.skinAll = [new Skin { keyName = "1Pajamas" }, new Skin { keyName = "1Jeans" }, new Skin { keyName = "2Gym" }];
        var tool = new GameObject("tool").AddComponent<test1>();
        tool.girlCloths = new GirlCloths();
        tool.skinManager = manager;
        tool.isLoad = true;
        tool.OnValidate();
        Assert.Equal(["1", "2"], tool.girlCloths.Girls.Select(g => g.girlName));
        // The first character picks the girl, but the cloth name keeps the full key, digit
        // included.
        Assert.Equal(["1Pajamas", "1Jeans"], tool.girlCloths.Girls[0].girlCloths.Select(c => c.clothName));
        Assert.Equal(["2Gym"], tool.girlCloths.Girls[1].girlCloths.Select(c => c.clothName));
    }
}
