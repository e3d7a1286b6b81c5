/*
 * Follows an item from the shop into a level and back to the menu, where a trial must end and a
 * purchase must last. Both tests pass one host through shop, level and menu, so the save carries
 * over between the scenes. They compare the item's state in PlayerSave with the stored choice,
 * because the two are kept apart and have to change together.
 */
using NightBite.Engine;
using NightBite.Game.Content.Data;
using NightBite.Game.Core;
using NightBite.Game.Level;
using NightBite.Game.Menu;
using NightBite.TestSupport;
using static NightBite.Game.Tests.Menu.MenuStartUpTests;
using static NightBite.Game.Tests.Menu.OutfitShopTests;

namespace NightBite.Game.Tests.Menu;

public class ShopLoopTests
{
    /// <summary>
    /// Each row gives the shop, the clicks that select and try the item, the name its state is
    /// saved under, the key of the choice and the value expected there. The choice ends in a
    /// zero-based index for outfits and characters, so Cloth5 gives 4.
    /// </summary>
    public static TheoryData<string, string[], string, string, string> TryOuts => new()
    {
        { "OutfitShop", ["/Canvas/GirlShop/Outfits/Cloth5", "/Canvas/GirlShop/TryFree"], "1Blazer", SaveKeys.FinalChoiceGirl, "1#Blazer#4" },
        { "MosquitoShop", ["/Canvas/MosqShop/MosqLeft", "/Canvas/MosqShop/TryFree"], "5Mosquito", SaveKeys.FinalMosquito, "5" },
        { "SpecialShop", ["/Canvas/SpecialShop/ClothShop/Character4", "/Canvas/SpecialShop/TryFree"], "SpecialCharacterFour", SaveKeys.FinalChoiceGirl, "SpecialCharacter#Four#3" },
        { "SpecialShop", ["/Canvas/SpecialShop/SoundToggle", "/Canvas/SpecialShop/SoundShop/SoundScroll/Content/Sound2", "/Canvas/SpecialShop/TryFree"], "SpecialSoundTwo", SaveKeys.FinalSound, "SpecialSoundTwo" },
    };

    [Theory]
    [MemberData(nameof(TryOuts))]
    public void A_watched_clip_puts_the_item_on_trial_until_the_menu_comes_back_from_a_level(string shop, string[] clicks, string tried, string choiceKey, string choice)
    {
        HeadlessHost host = OpenShop(0f, shop);
        // Taken before the clicks, as this is the choice that must return when the trial is over.
        string before = PlayerSave.GetStringSave(choiceKey, SaveKeys.NoSound);
        foreach (string path in clicks)
        {
            host.Click(path);
        }

        // Asking for the clip alone must unlock nothing; the state changes once it has been
        // watched to the end.
        Assert.Equal(ItemState.Locked, PlayerSave.GetState(tried));
        host.WatchAdToEnd();
        Assert.Equal(ItemState.OnTrialInUse, PlayerSave.GetState(tried));
        Assert.Equal(choice, Preferences.GetString(choiceKey));

        host.Press(GameAction.Back);
        host.Click("/Canvas/StartUI/Start");
        // The level takes frames to load, so the test waits for its manager, and fails if it does
        // not come within the limit of 20.
        Assert.True(host.Until(() => GoManager.instance is not null, 20));
        Assert.Equal(1, Preferences.GetInt(SaveKeys.UseTryProp, 0));
        OpenMenu(host);

        Assert.Equal(ItemState.Locked, PlayerSave.GetState(tried));
        Assert.Equal(before, Preferences.GetString(choiceKey));
        // The fallback of -1 tells a flag that was set back to 0 from one that is missing.
        Assert.Equal(0, Preferences.GetInt(SaveKeys.UseTryProp, -1));
    }

    [Fact]
    public void An_outfit_bought_and_used_in_the_shop_is_what_she_wears_in_the_next_level()
    {
        HeadlessHost host = OpenShop(ShopCatalogue.Outfits[5].Price);
        // Cloth6 is worn by the second girl, so she is brought up first. The saved choice then
        // starts with 2 and ends in index 5.
        host.Click("/Canvas/GirlShop/GirlRight");
        host.Click("/Canvas/GirlShop/Outfits/Cloth6");
        host.Click("/Canvas/GirlShop/Buy");
        host.RunFrame();
        host.Click("/Canvas/GainPanel/Card/GirlUse");
        host.Click("/Canvas/GirlShop/Back");
        Assert.True(UIStart._Instance!.girl2!.ActiveSelf);

        host.Click("/Canvas/StartUI/Start");
        // Waits for the girl herself, since the manager may exist before she does.
        Assert.True(host.Until(() => GoManager.instance?.mGirl is not null, 20));

        GameObject girl = GoManager.instance!.mGirl!;
        Assert.Equal("2/Jeans", girl.GetComponentInChildren<SkinnedMeshRenderer>(true)!.SharedMesh!.Name);
        Assert.Equal(0, Preferences.GetInt(SaveKeys.UseTryProp, 0));
        OpenMenu(host);
        // Coming back to the menu ends trials, so an owned outfit must come through the same step
        // unchanged.
        Assert.Equal("2#Jeans#5", Preferences.GetString(SaveKeys.FinalChoiceGirl));
        Assert.Equal(ItemState.OwnedInUse, PlayerSave.GetState("2Jeans"));
    }
}
