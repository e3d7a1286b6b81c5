/*
 * Checks the mosquito shop: upgrades, purchase, the gain panel, the arrows and trials. Each test
 * opens the shop through OpenShop with a chosen balance, clicks by path, and compares the panels,
 * the balance and the saved states. Prices and property values come from a catalogue the tests
 * build themselves, so the expectations follow its data. Where a button is hidden or a refusal is
 * under test, the handler is called directly.
 */
using System.Globalization;
using NightBite.Engine;
using NightBite.Game.Content.Catalogue;
using NightBite.Game.Core;
using NightBite.Game.Menu;
using NightBite.TestSupport;
using static NightBite.Game.Tests.Menu.OutfitShopTests;

namespace NightBite.Game.Tests.Menu;

public class MosquitoShopTests
{
    private const string Shop = "/Canvas/MosqShop";

    private static float Balance => Preferences.GetFloat(SaveKeys.TotalMoney, -1f);

    // The catalogue the game installs, read before any world runs.
    private static MosquitoProperty Catalogue
    {
        // Built anew on every read, so a test that needs several values keeps it in a local. The
        // dictionaries are generated before the catalogue is handed out for lookups.
        get
        {
            MosquitoProperty catalogue = MosquitoCatalogueData.Create();
            catalogue.GenerateDictionaries();
            return catalogue;
        }
    }

    [Fact]
    public void Health_climbs_to_its_maximum_mark_paying_each_catalogue_cost_and_no_further()
    {
        MosquitoProperty catalogue = Catalogue;
        // Five costs cover the steps from level 1 to 6, the highest level. Opening the shop with
        // their sum means the last upgrade must bring the balance to exactly 0.
        int[] costs = [.. Enumerable.Range(1, 5).Select(level => catalogue.GetMosquitoNextLevelCost("1", 0, level))];
        HeadlessHost host = OpenShop(costs.Sum(), "MosquitoShop");
        UIStart menu = UIStart._Instance!;
        var output = (RecordingAudioOutput)host.World.Audio.Output;
        int best = catalogue.GetMosquitoProperty("1", 0, 6);

        for (int level = 1; level <= 5; level++)
        {
            int value = catalogue.GetMosquitoProperty("1", 0, level);
            // The row shows the current value against that of level 6, the bar is filled by the
            // same ratio, and the gain shown is the difference to the next level.
            Assert.Equal($"{value}/{best}", menu.MosquitoUpgrades.hpRate!.Content);
            Assert.Equal((float)value / best, menu.MosquitoUpgrades.hp!.FillAmount, 4);
            Assert.Equal("+" + (catalogue.GetMosquitoProperty("1", 0, level + 1) - value), menu.MosquitoUpgrades.HPCanAdd!.Content);
            Assert.Equal(costs[level - 1].ToString(CultureInfo.InvariantCulture), menu.MosquitoUpgrades.HPUpdateNeed!.Content);
            float before = Balance;

            host.Click(Shop + "/HPRow/Upgrade/UpgradeButton");

            Assert.Equal(before - costs[level - 1], Balance);
            // The saved level moves up by one with each payment, so after the pass for level 5 it
            // stands at 6.
            Assert.Equal(level + 1, Preferences.GetInt("1MosquitoHPLevel", -1));
            Assert.True(menu.MosquitoUpgrades.levelUpEffect!.ActiveSelf);
        }

        Assert.Equal(0f, Balance);
        Assert.Equal($"{best}/{best}", menu.MosquitoUpgrades.hpRate!.Content);
        Assert.Equal(1f, menu.MosquitoUpgrades.hp!.FillAmount);
        Assert.True(menu.MosquitoUpgrades.hpMaX_Mosq!.ActiveSelf && !menu.MosquitoUpgrades.updateHPBT!.ActiveSelf);
        Assert.Equal((string.Empty, string.Empty), (menu.MosquitoUpgrades.HPCanAdd!.Content, menu.MosquitoUpgrades.HPUpdateNeed!.Content));
        // Only the health row has reached its end; the SS row must still offer its upgrade.
        Assert.True(menu.MosquitoUpgrades.updateSSBT!.ActiveSelf && !menu.MosquitoUpgrades.ssMax_Mosq!.ActiveSelf);
        Assert.Equal(5, output.Played.Count(p => p.Clip == "levelUP"));

        // The upgrade button is hidden by now, so the handler is called directly with coins at
        // hand. Level 6 and the 500 coins must both stay as they are.
        Preferences.SetFloat(SaveKeys.TotalMoney, 500f);
        menu.MosquitoUpgrades.ClickUpdateHp();
        Assert.Equal((500f, 6), (Balance, Preferences.GetInt("1MosquitoHPLevel", -1)));
        host.RunSeconds(1.1f);
        Assert.False(menu.MosquitoUpgrades.levelUpEffect!.ActiveSelf);
    }

    [Fact]
    public void An_upgrade_one_coin_short_changes_nothing_and_the_notice_stays_two_seconds()
    {
        // Property index 2 belongs to the FS row. The balance is one coin below the cost of its
        // first step, the closest amount that must still be refused.
        HeadlessHost host = OpenShop(Catalogue.GetMosquitoNextLevelCost("1", 2, 1) - 1, "MosquitoShop");
        UIStart menu = UIStart._Instance!;

        host.Click(Shop + "/FSRow/Upgrade/UpgradeButton");

        Assert.Equal(1, Preferences.GetInt("1MosquitoFSLevel", -1));
        Assert.True(menu.MosquitoShop.mosqNotEnoughTip!.ActiveSelf && !menu.MosquitoUpgrades.levelUpEffect!.ActiveSelf);
        // The two waits bracket the two seconds: the notice is still up after 1.9 and gone after
        // 2.1.
        host.RunSeconds(1.9f);
        Assert.True(menu.MosquitoShop.mosqNotEnoughTip.ActiveSelf);
        host.RunSeconds(0.2f);
        Assert.False(menu.MosquitoShop.mosqNotEnoughTip.ActiveSelf);
    }

    [Fact]
    public void A_mosquito_bought_with_the_exact_price_shows_in_the_gain_panel_and_flies_once_used()
    {
        int price = Catalogue.GetMosquitoCost("3");
        HeadlessHost host = OpenShop(price, "MosquitoShop");
        UIStart menu = UIStart._Instance!;

        // The shop opens on mosquito 1, so two steps to the right show mosquito 3.
        host.Click(Shop + "/MosqRight");
        host.Click(Shop + "/MosqRight");
        host.RunFrame();
        Assert.Equal("3", menu.MosquitoShop.MosqInShop!.GetChild(0).GameObject.Name);
        Assert.Equal(5.8f, menu.MosquitoShop.MosqInShop.GetChild(0).LocalScale.X, 4);
        Assert.True(menu.MosquitoShop.mosqName3!.ActiveSelf && menu.MosquitoShop.shouldBuyBT_Mosq!.ActiveSelf && menu.MosquitoShop.ADSTryBT_Mosq!.ActiveSelf);
        // While the mosquito is not owned, the upgrade rows show their locks in place of their
        // buttons; the purchase below swaps them.
        Assert.All(menu.MosquitoUpgrades.lockBTAll, l => Assert.True(l!.ActiveSelf));
        Assert.All(menu.MosquitoUpgrades.updateBTAll, u => Assert.False(u!.ActiveSelf));
        Assert.Equal(price.ToString(CultureInfo.InvariantCulture), menu.MosquitoShop.buyBTText_Mosq!.Content);

        host.Click(Shop + "/Buy");
        host.RunFrame();

        Assert.Equal(0f, Balance);
        // Buying only makes it owned. It is put in use by the button in the gain panel, which also
        // takes mosquito 1 back from in use to owned.
        Assert.Equal(ItemState.Owned, PlayerSave.GetState("3Mosquito"));
        Assert.All(menu.MosquitoUpgrades.updateBTAll, u => Assert.True(u!.ActiveSelf));
        Assert.True(menu.Gain.GainPanel!.ActiveSelf && menu.Gain.MosqUseBT!.ActiveSelf && menu.Gain.gainModelView!.ActiveSelf && !menu.Gain.soundGain!.ActiveSelf);
        Assert.Equal("3", menu.Gain.InGain!.GetChild(0).GameObject.Name);

        host.Click("/Canvas/GainPanel/Card/MosqUse");
        Assert.Equal("3", Preferences.GetString(SaveKeys.FinalMosquito));
        Assert.Equal((ItemState.Owned, ItemState.OwnedInUse), (PlayerSave.GetState("1Mosquito"), PlayerSave.GetState("3Mosquito")));
        // The mosquito on the main screen is checked after leaving the shop, where mosq3 must have
        // replaced mosq1.
        host.Click(Shop + "/Back");
        Assert.True(menu.mosq3!.ActiveSelf && !menu.mosq1!.ActiveSelf);
    }

    [Fact]
    public void The_arrows_wrap_round_the_five_and_the_first_mosquito_is_never_sold()
    {
        HeadlessHost host = OpenShop(10000f, "MosquitoShop");
        UIStart menu = UIStart._Instance!;

        // Left from 1 wraps to 5, and right from 5 wraps back to 1.
        host.Click(Shop + "/MosqLeft");
        Assert.Equal(5, menu.MosquitoShop.CurrentMosqIndex);
        host.Click(Shop + "/MosqRight");
        Assert.Equal((1, "1"), (menu.MosquitoShop.CurrentMosqIndex, menu.MosquitoShop._curMosqName));
        // The purchase is tried twice, first with mosquito 1 in use and then with its state forced
        // to locked. The second try shows that the refusal does not depend on its being owned
        // already.
        menu.MosquitoShop.ClickNeedMoneyMosq();
        PlayerSave.SetState("1Mosquito", ItemState.Locked);
        menu.MosquitoShop.ClickNeedMoneyMosq();

        Assert.Equal(10000f, Balance);
        Assert.Equal(ItemState.Locked, PlayerSave.GetState("1Mosquito"));
    }

    [Fact]
    public void An_upgrade_is_not_sold_for_a_mosquito_on_trial()
    {
        HeadlessHost host = OpenShop(10000f, "MosquitoShop");
        UIStart menu = UIStart._Instance!;
        host.Click(Shop + "/MosqRight");
        host.Click(Shop + "/TryFree");
        host.WatchAdToEnd();
        Assert.Equal(ItemState.OnTrialInUse, PlayerSave.GetState("2Mosquito"));
        // During a trial the buy button stays beside the trying mark, so the mosquito can still be
        // bought.
        Assert.True(menu.MosquitoShop.tryingBT_Mosq!.ActiveSelf && menu.MosquitoShop.shouldBuyBT_Mosq!.ActiveSelf);

        // Coins are plentiful, so an unchanged balance and a level still at 1 can only come from
        // the trial state.
        menu.MosquitoUpgrades.ClickUpSuckSpeed();

        Assert.Equal((10000f, 1), (Balance, Preferences.GetInt("2MosquitoSSLevel", -1)));
    }
}
