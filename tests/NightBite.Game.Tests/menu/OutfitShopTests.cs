/*
 * Checks the outfit shop: buying, using and trying outfits, the arrows between the girls, and what
 * the shop opens on. OpenShop prepares a save with a given balance, opens the menu and clicks
 * through to a shop; the mosquito shop tests use it too. Tests then click by path and compare
 * three things that must agree: the balance and item states in the save, the buttons and badges of
 * the menu, and the mesh on the displayed model. Outfit buttons are numbered from 1, while the
 * catalogue and the menu's arrays count from 0.
 */
using NightBite.Engine;
using NightBite.Game.Content.Data;
using NightBite.Game.Core;
using NightBite.Game.I18n;
using NightBite.Game.Menu;
using NightBite.TestSupport;
using static NightBite.Game.Tests.Menu.MenuStartUpTests;

namespace NightBite.Game.Tests.Menu;

public class OutfitShopTests
{
    private const string Shop = "/Canvas/GirlShop";

    private static float Balance => Preferences.GetFloat(SaveKeys.TotalMoney, -1f);

    /// <summary>
    /// The first-run save is written before the balance, and both before the menu loads, so the
    /// shop opens with the given coins on top of the defaults. The button name picks which shop to
    /// open from the main screen.
    /// </summary>
    internal static HeadlessHost OpenShop(float coins, string button = "OutfitShop")
    {
        HeadlessHost host = GameHost.Create();
        PlayerSave.SeedFirstRun();
        Preferences.SetFloat(SaveKeys.TotalMoney, coins);
        OpenMenu(host);
        host.Click("/Canvas/StartUI/" + button);
        return host;
    }

    /// <summary>
    /// The skinned mesh sits on the first child of the model's first child. A null model or a
    /// different hierarchy makes this throw, which fails the test.
    /// </summary>
    private static Mesh? SkinMesh(GameObject? model) =>
        model!.Transform.GetChild(0).GetChild(0).GameObject.GetComponent<SkinnedMeshRenderer>()!.SharedMesh;

    [Fact]
    public void A_balance_exactly_the_price_buys_the_outfit_shown_and_the_gain_panel_wears_it_at_once()
    {
        // Entry 1 is the outfit behind Cloth2, Schoolwear. Its price is 300, as the button text
        // below shows, and the balance is set to exactly that.
        float price = ShopCatalogue.Outfits[1].Price;
        HeadlessHost host = OpenShop(price);
        UIStart menu = UIStart._Instance!;

        host.Click(Shop + "/Outfits/Cloth2");
        Assert.Equal("1/Schoolwear", SkinMesh(menu.OutfitShop.GirlShopModel)!.Name);
        Assert.Equal(ItemState.Locked, PlayerSave.GetState("1Schoolwear"));
        Assert.True(menu.OutfitShop.shouldBuyBT!.ActiveSelf && menu.OutfitShop.ADSTryBT!.ActiveSelf && !menu.OutfitShop.canUseBT!.ActiveSelf);
        Assert.Equal("300", menu.OutfitShop.buyBTText!.Content);
        Assert.Equal(GameText.Get("shop.cloth.Schoolwear"), menu.OutfitShop.clotherNameTextTip!.Content);

        host.Click(Shop + "/Buy");
        host.RunFrame();
        Assert.Equal(0f, Balance);
        Assert.Equal("0", menu.totalMoney!.Content);
        // The purchase leaves the outfit owned but not in use, so the shop now offers the use
        // button in place of the buy button.
        Assert.Equal(ItemState.Owned, PlayerSave.GetState("1Schoolwear"));
        Assert.True(menu.OutfitShop.canUseBT.ActiveSelf && !menu.OutfitShop.shouldBuyBT.ActiveSelf);
        Assert.True(menu.OutfitShop.unlockAll[1]!.ActiveSelf && !menu.OutfitShop.lockAll[1]!.ActiveSelf && !menu.OutfitShop.blackAll[1]!.Transform.GetChild(0).GameObject.ActiveSelf);
        Assert.True(menu.Gain.GainPanel!.ActiveSelf && menu.Gain.GirlUseBT!.ActiveSelf && !menu.Gain.MosqUseBT!.ActiveSelf && !menu.Gain.soundGain!.ActiveSelf);
        // The last child is taken, as the newest model in the gain panel is the one that must wear
        // the bought outfit.
        Assert.Equal("1/Schoolwear", SkinMesh(menu.Gain.InGain!.GetChild(menu.Gain.InGain.ChildCount - 1).GameObject)!.Name);

        host.Click("/Canvas/GainPanel/Card/GirlUse");
        Assert.False(menu.Gain.GainPanel.ActiveSelf);
        // A choice is saved as girl, cloth and zero-based index joined by "#". Using Schoolwear
        // also takes the pajamas back from in use to owned.
        Assert.Equal("1#Schoolwear#1", Preferences.GetString(SaveKeys.FinalChoiceGirl));
        Assert.Equal((ItemState.Owned, ItemState.OwnedInUse), (PlayerSave.GetState("1Pajamas"), PlayerSave.GetState("1Schoolwear")));
        Assert.True(menu.OutfitShop.alreadyUseBT!.ActiveSelf);
    }

    [Fact]
    public void One_coin_short_buys_nothing_and_says_so_for_a_second()
    {
        // Entry 6 is the Dress behind Cloth7. One coin less than its price must leave balance,
        // item state and worn choice untouched.
        HeadlessHost host = OpenShop(ShopCatalogue.Outfits[6].Price - 1f);
        UIStart menu = UIStart._Instance!;

        host.Click(Shop + "/Outfits/Cloth7");
        host.Click(Shop + "/Buy");

        Assert.Equal(ShopCatalogue.Outfits[6].Price - 1f, Balance);
        Assert.Equal(ItemState.Locked, PlayerSave.GetState("1Dress"));
        Assert.Equal("1#Pajamas#0", Preferences.GetString(SaveKeys.FinalChoiceGirl));
        Assert.True(menu.OutfitShop.moneyNotEnoughTip!.ActiveSelf);
        Assert.False(menu.Gain.GainPanel!.ActiveSelf);
        // A little over a second is run, so the notice must have closed itself by then.
        host.RunSeconds(1.1f);
        Assert.False(menu.OutfitShop.moneyNotEnoughTip.ActiveSelf);
    }

    [Fact]
    public void The_arrows_wrap_round_the_three_girls_and_a_girl_not_in_use_shows_in_her_pyjamas_ready_to_use()
    {
        HeadlessHost host = OpenShop(0f);
        UIStart menu = UIStart._Instance!;

        // Left from girl 1 wraps to girl 3. Her pajamas are owned from the first run but not in
        // use, so the use button shows without a trial or price.
        host.Click(Shop + "/GirlLeft");
        host.RunFrame();
        Assert.Equal((3, "3"), (menu.OutfitShop.CurrentNum, menu.OutfitShop.curGirlName));
        Assert.Equal("3", menu.OutfitShop.girlInShop!.GetChild(0).GameObject.Name);
        Assert.True(menu.OutfitShop.name3!.ActiveSelf && !menu.OutfitShop.name1!.ActiveSelf);
        Assert.True(menu.OutfitShop.canUseBT!.ActiveSelf && menu.OutfitShop.unlockText!.ActiveSelf && !menu.OutfitShop.ADSTryBT!.ActiveSelf && !menu.OutfitShop.alreadyUseBT!.ActiveSelf);
        Assert.True(menu.OutfitShop.choiceFrameAll[0]!.ActiveSelf && !menu.OutfitShop.choiceFrameAll[1]!.ActiveSelf);
        // The small outfit pictures follow the girl as well: slot 1 must now carry her own
        // Schoolwear mesh.
        Assert.Equal("3/Schoolwear", menu.OutfitShop.clotherPictureModels[1]!.Transform.GetChild(0).GetChild(0).GameObject.GetComponent<SkinnedMeshRenderer>()!.SharedMesh!.Name);

        // Right from 3 goes to 1 and then 2. The three left clicks after it go 1, 3, 2, so both
        // directions pass the wrap.
        host.Click(Shop + "/GirlRight");
        host.Click(Shop + "/GirlRight");
        Assert.Equal(2, menu.OutfitShop.CurrentNum);
        host.Click(Shop + "/GirlLeft");
        host.Click(Shop + "/GirlLeft");
        host.Click(Shop + "/GirlLeft");
        Assert.Equal(2, menu.OutfitShop.CurrentNum);
    }

    [Fact]
    public void Using_an_outfit_while_another_is_worn_on_trial_leaves_that_one_on_trial_with_its_badge()
    {
        HeadlessHost host = OpenShop(0f);
        UIStart menu = UIStart._Instance!;
        host.Click(Shop + "/Outfits/Cloth9");
        host.Click(Shop + "/TryFree");
        host.WatchAdToEnd();
        // Cloth9 is Swimwear, index 8. Once the ad has been watched it is on trial and worn, and
        // the buy button stays available.
        Assert.Equal(ItemState.OnTrialInUse, PlayerSave.GetState("1Swimwear"));
        Assert.True(menu.OutfitShop.tryingBT!.ActiveSelf && menu.OutfitShop.shouldBuyBT!.ActiveSelf && !menu.OutfitShop.ADSTryBT!.ActiveSelf);

        host.Click(Shop + "/Outfits/Cloth1");
        host.Click(Shop + "/Use");

        Assert.Equal("1#Pajamas#0", Preferences.GetString(SaveKeys.FinalChoiceGirl));
        // Putting the owned pajamas on does not end the trial: Swimwear only drops from
        // OnTrialInUse to OnTrial.
        Assert.Equal((ItemState.OwnedInUse, ItemState.OnTrial), (PlayerSave.GetState("1Pajamas"), PlayerSave.GetState("1Swimwear")));
        // Child 1 of a black overlay is the trial badge and stays on. Child 0 is off although the
        // lock itself is still shown, since the outfit is not owned.
        Assert.True(menu.OutfitShop.blackAll[8]!.Transform.GetChild(1).GameObject.ActiveSelf);
        Assert.True(menu.OutfitShop.lockAll[8]!.ActiveSelf && !menu.OutfitShop.blackAll[8]!.Transform.GetChild(0).GameObject.ActiveSelf);
    }

    /// <summary>
    /// Buying keeps the wearing part of the state: a worn trial becomes owned and in use, a trial
    /// that is not worn becomes merely owned.
    /// </summary>
    [Theory]
    [InlineData(ItemState.OnTrialInUse, ItemState.OwnedInUse)]
    [InlineData(ItemState.OnTrial, ItemState.Owned)]
    public void An_outfit_bought_while_on_trial_is_owned_and_stays_worn_when_it_was_worn(int trial, int bought)
    {
        HeadlessHost host = OpenShop(ShopCatalogue.Outfits[3].Price);
        UIStart menu = UIStart._Instance!;
        PlayerSave.GrantGirlTry(new GirlChoice("1", "Apron", 3), inLevel: false);
        // The grant leaves Apron worn on trial. For the other case the pajamas are put back on,
        // which turns it into a trial that is not worn.
        if (trial == ItemState.OnTrial)
        {
            PlayerSave.UseGirl(new GirlChoice("1", "Pajamas", 0));
        }

        host.Click(Shop + "/Outfits/Cloth4");
        host.Click(Shop + "/Buy");

        Assert.Equal(0f, Balance);
        Assert.Equal(bought, PlayerSave.GetState("1Apron"));
        Assert.Equal(trial == ItemState.OnTrialInUse ? "1#Apron#3" : "1#Pajamas#0", Preferences.GetString(SaveKeys.FinalChoiceGirl));
        // The trial badge must go once the outfit has been paid for.
        Assert.False(menu.OutfitShop.blackAll[3]!.Transform.GetChild(1).GameObject.ActiveSelf);
    }

    [Fact]
    public void An_owned_outfit_is_neither_sold_again_nor_put_on_trial()
    {
        HeadlessHost host = OpenShop(1000f);
        UIStart menu = UIStart._Instance!;

        // Both handlers are called directly, since the shop opens on the pajamas in use. With 1000
        // coins at hand, an unchanged balance shows that the sale was refused for the state and
        // not for lack of money.
        menu.OutfitShop.ClickGirlNeedMoneyBT();
        menu.OutfitShop.ClickTryUseGirl();

        Assert.Equal(1000f, Balance);
        Assert.Equal(ItemState.OwnedInUse, PlayerSave.GetState("1Pajamas"));
        Assert.Equal("1#Pajamas#0", Preferences.GetString(SaveKeys.FinalChoiceGirl));
    }

    [Fact]
    public void With_a_special_character_in_use_the_shop_opens_on_girl_1_in_her_pyjamas()
    {
        HeadlessHost host = GameHost.Create();
        PlayerSave.SeedFirstRun();
        // A special character is none of the three girls the shop pages through, so the shop needs
        // a starting point of its own: girl 1, Pajamas, index 0.
        PlayerSave.UseGirl(new GirlChoice(GirlChoice.SpecialGirl, "Two", 1));
        OpenMenu(host);
        host.Click("/Canvas/StartUI/OutfitShop");
        UIStart menu = UIStart._Instance!;

        Assert.Equal((1, "Pajamas", 0), (menu.OutfitShop.CurrentNum, menu.OutfitShop.curClothName, menu.OutfitShop.curClothIdx));
        Assert.Equal("1/Pajamas", SkinMesh(menu.OutfitShop.GirlShopModel)!.Name);
        // Girl 1's pajamas are owned, but the special character is the one in use, so the shop
        // must offer to use them.
        Assert.True(menu.OutfitShop.canUseBT!.ActiveSelf);
        Assert.All(menu.OutfitShop.blackAll, b => Assert.False(b!.Transform.GetChild(1).GameObject.ActiveSelf));
    }
}
