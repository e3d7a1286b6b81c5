/*
 * Walks through the main menu as a player would: the daily gift, the level strip and its start
 * buttons, the shops, the network notice and the quit question. Most tests open the menu with
 * OpenMenu, click objects by their scene path, and read the result from UIStart._Instance, the
 * saved preferences or the active scene. The clock, the chosen level, the pending notice and the
 * probe address are static state, so a test sets what it needs before the step that reads it.
 */
using NightBite.Engine;
using NightBite.Game.Content.Scenes;
using NightBite.Game.Core;
using NightBite.Game.Menu;
using NightBite.TestSupport;
using static NightBite.Game.Tests.Menu.MenuStartUpTests;

namespace NightBite.Game.Tests.Menu;

public class MenuFlowTests
{
    /// <summary>
    /// The default of -1 tells a balance that was never saved from one that is zero.
    /// </summary>
    private static float Balance => Preferences.GetFloat(SaveKeys.TotalMoney, -1f);

    [Fact]
    public void The_daily_gift_pays_at_once_after_midnight_and_asks_for_a_clip_again_the_same_day()
    {
        HeadlessHost host = OpenMenu(now: new DateTime(2025, 3, 14, 23, 59, 0));
        UIStart menu = UIStart._Instance!;
        Assert.True(menu.DailyGift.DaillyAdsImage!.ActiveSelf);

        // The day the menu started: a watched clip pays 30, whatever text the reward brings, and only once watched.
        float before = Balance;
        host.Click("/Canvas/StartUI/DailyGift");
        host.WaitForCard();
        // The clip is running but not finished, so the balance must not have moved yet.
        host.RunSeconds(1f);
        Assert.Equal(before, Balance);
        host.WatchAdToEnd();
        Assert.Equal(30f, Balance);
        // The save holds the day of the month, here 14, and not a full date.
        Assert.Equal(14, Preferences.GetInt(SaveKeys.LastDay, -1));

        // The date changes while the menu stays open. Day 15 differs from the saved 14, so the
        // click pays 30 at once and the balance goes from 30 to 60.
        DeviceInfo.LocalNow = () => new DateTime(2025, 3, 15, 0, 1, 0);
        host.Click("/Canvas/StartUI/DailyGift");
        Assert.Equal(60f, Balance);
        Assert.Equal((15, 15, 15), (Preferences.GetInt(SaveKeys.LastDay, -1), menu.DailyGift.currentDay, menu.DailyGift.lastDay));
        Assert.True(menu.DailyGift.DaillyAdsImage.ActiveSelf);
        Assert.Equal("60", menu.MenutotalMoney!.Content);

        host.Click("/Canvas/StartUI/DailyGift");
        // The gift for the 15th is already taken, so the click alone pays nothing; the next 30
        // come when the clip ends.
        Assert.Equal(60f, Balance);
        host.WatchAdToEnd();
        Assert.Equal(90f, Balance);

        // With no day saved the gift counts as not yet taken, and refreshing the button hides the
        // clip picture.
        Preferences.SetInt(SaveKeys.LastDay, DailyGift.NoDay);
        menu.DailyGift.InitGetDaillyBtnImage();
        Assert.False(menu.DailyGift.DaillyAdsImage.ActiveSelf);
        // The text "500" is ignored and the usual 30 is added: 90 becomes 120.
        menu.DailyGift.DaillyGetCoinSuccess("500");
        Assert.Equal(120f, Balance);
    }

    [Fact]
    public void A_balance_shows_in_its_general_decimal_form_in_every_coin_text()
    {
        HeadlessHost host = GameHost.Create();
        // Saved before the menu opens, so the texts show it from the start; the form has no
        // thousands separator.
        Preferences.SetFloat(SaveKeys.TotalMoney, 1234.5f);
        OpenMenu(host);
        UIStart menu = UIStart._Instance!;

        Assert.All(new[] { menu.MenutotalMoney, menu.totalMoney, menu.totalMoney_Mosq, menu.totalMoney_Special }, t => Assert.Equal("1234.5", t!.Content));
    }

    /// <summary>
    /// Pairs each button with the level it must start. The fight mode is level 0, and Start expects
    /// 1 because the test first brings that level's card to the middle.
    /// </summary>
    public static TheoryData<string, int> LevelButtons => new()
    {
        { "/Canvas/StartUI/Start", 1 },
        { "/Canvas/StartUI/FightMode", 0 },
        { "/Canvas/StartUI/LevelScrollView/Content/Level1", 1 },
        { "/Canvas/StartUI/LevelScrollView/Content/Level2", 2 },
        { "/Canvas/StartUI/LevelScrollView/Content/Level3", 3 },
        { "/Canvas/StartUI/LevelScrollView/Content/Level4", 4 },
        { "/Canvas/StartUI/LevelScrollView/Content/Level0", 0 },
    };

    [Theory]
    [MemberData(nameof(LevelButtons))]
    public void Each_level_button_starts_its_level(string button, int level)
    {
        HeadlessHost host = OpenMenu();
        // A leftover level that differs from most expected ones, so a button that sets nothing is
        // noticed.
        GameController.Level = 3;
        LevelScrollView strip = host.World.Find("/Canvas/StartUI/LevelScrollView")!.GetComponent<LevelScrollView>()!;
        // Only the card in the middle can be clicked, so the strip must be moved to it before the
        // click.
        strip.JumpTo(Array.IndexOf(MenuScene.StripLevels, level));

        host.Click(button);

        Assert.Equal(level, GameController.Level);
        Assert.True(host.Until(() => SceneManager.GetActiveScene().Name == "Fight", 10));
        // Leaving the menu must clear its static instance, or later code would reach a menu that
        // is gone.
        Assert.Null(UIStart._Instance);
    }

    // The strip's order: levels 1 to 4, then the fight mode; Start follows whichever card is in the middle.
    [Theory]
    [InlineData(0, 1, "Start Level 1")]
    [InlineData(1, 2, "Start Level 2")]
    [InlineData(3, 4, "Start Level 4")]
    [InlineData(4, 0, "Start Fight mode")]
    public void Start_plays_the_level_in_the_middle_of_the_strip_and_says_which(int card, int level, string label)
    {
        HeadlessHost host = OpenMenu();
        GameController.Level = 3;
        LevelScrollView strip = host.World.Find("/Canvas/StartUI/LevelScrollView")!.GetComponent<LevelScrollView>()!;
        strip.JumpTo(card);
        // The label is read only after a frame has run, since the jump itself moves just the
        // strip.
        host.RunFrame();

        Assert.Equal(label, host.World.Find("/Canvas/StartUI/Start/Label")!.GetComponent<Text>()!.Content);
        host.Click("/Canvas/StartUI/Start");

        Assert.Equal(level, GameController.Level);
        Assert.True(host.Until(() => SceneManager.GetActiveScene().Name == "Fight", 10));
    }

    [Fact]
    public void A_new_player_sees_level_1_in_the_strip_and_on_the_focused_start_button()
    {
        HeadlessHost host = OpenMenu();
        host.RunFrame();

        Assert.Equal("Start Level 1", host.World.Find("/Canvas/StartUI/Start/Label")!.GetComponent<Text>()!.Content);
        Assert.Equal(1, UIStart._Instance!.StartLevel);
    }

    [Fact]
    public void The_arrows_step_the_level_strip_to_the_next_card_and_no_further_than_the_last()
    {
        HeadlessHost host = OpenMenu();
        LevelScrollView strip = host.World.Find("/Canvas/StartUI/LevelScrollView")!.GetComponent<LevelScrollView>()!;
        Transform content = strip.Content!.Transform;

        // Six clicks for five cards: four reach the last card and two more must change nothing.
        // The thirty frames let each step finish before the next click.
        for (int i = 0; i < 6; i++)
        {
            host.Click("/Canvas/StartUI/NextLevel");
            host.RunFrames(30);
        }

        Assert.Equal(strip.origin.X - (4 * MenuScene.CardSpace), content.LocalPosition.X, 3);
        Button[] cards = strip.GetComponent<LevelStripCards>()!.cards;
        // Only the card in the middle takes clicks, which after the walk is the fifth, the fight
        // mode.
        Assert.Equal([false, false, false, false, true], cards.Select(c => c.Interactable));
        host.Click("/Canvas/StartUI/LevelScrollView/Content/Level0");
        Assert.Equal(0, GameController.Level);
    }

    [Fact]
    public void The_shops_take_the_place_of_the_main_screen_and_their_back_buttons_bring_it_back()
    {
        HeadlessHost host = OpenMenu();
        UIStart menu = UIStart._Instance!;
        (string Open, string Back, GameObject? Shop)[] shops =
        [
            ("OutfitShop", "/Canvas/GirlShop/Back", menu.girlShop),
            ("MosquitoShop", "/Canvas/MosqShop/Back", menu.MosqShop),
            ("SpecialShop", "/Canvas/SpecialShop/Back", menu.specialShop),
        ];
        foreach ((string open, string back, GameObject? shop) in shops)
        {
            host.Click("/Canvas/StartUI/" + open);
            Assert.True(shop!.ActiveSelf);
            // The three parts of the main screen are joined with "or", so a single one left
            // showing behind the shop fails the test.
            Assert.False(menu.startUI!.ActiveSelf || menu.girlAll!.ActiveSelf || menu.mosqAll!.ActiveSelf);

            host.Click(back);
            Assert.False(shop.ActiveSelf);
            Assert.True(menu.startUI.ActiveSelf && menu.girlAll!.ActiveSelf && menu.mosqAll!.ActiveSelf);
        }

        Assert.Equal(0, menu.SpecialShop.special_type);
    }

    [Fact]
    public void The_notice_of_a_lost_network_shows_for_three_seconds_when_the_menu_comes_back()
    {
        HeadlessHost host = GameHost.Create();
        // Set before the menu opens, because opening it is what shows the notice and uses up the
        // flag.
        NetworkNotice.Pending = true;
        OpenMenu(host);
        GameObject notice = UIStart._Instance!.Network.NetworkPanel!;

        Assert.True(notice.ActiveSelf);
        Assert.False(NetworkNotice.Pending);
        // The checks at 2.9 and 3.1 seconds enclose the three-second limit.
        host.RunSeconds(2.9f);
        Assert.True(notice.ActiveSelf);
        host.RunSeconds(0.2f);
        Assert.False(notice.ActiveSelf);

        // The flag was used up by the first opening, so the second one shows no notice.
        OpenMenu(host);
        Assert.False(UIStart._Instance!.Network.NetworkPanel!.ActiveSelf);
    }

    [Fact]
    public void With_a_probe_set_the_start_waits_for_its_answer_and_a_failed_probe_starts_nothing()
    {
        HeadlessHost host = OpenMenu();
        string folder = DeviceInfo.PersistentDataPath;
        // A file address that does not exist makes the probe fail without needing a network.
        GameSettings.ProbeUrl = new Uri(Path.Combine(folder, "missing.html")).AbsoluteUri;
        GameController.Level = 3;

        host.Click("/Canvas/StartUI/Start");
        Assert.True(WaitFor(host, () => UIStart._Instance!.Network.NetworkPanel!.ActiveSelf));
        // Gives a scene change that was wrongly started time to show itself before the scene is
        // checked.
        host.RunFrames(10);
        Assert.Equal("UIMain", SceneManager.GetActiveScene().Name);

        File.WriteAllText(Path.Combine(folder, "page.html"), "<html></html>");
        GameSettings.ProbeUrl = new Uri(Path.Combine(folder, "page.html")).AbsoluteUri;
        host.Click("/Canvas/StartUI/Start");
        Assert.True(WaitFor(host, () => SceneManager.GetActiveScene().Name == "Fight"));
        // Level 1, the card in the middle, replaces the 3 set earlier: the start takes its level
        // from the strip.
        Assert.Equal(1, GameController.Level);
    }

    // The probe reads on the thread pool, so frames are stepped against the wall clock.
    private static bool WaitFor(HeadlessHost host, Func<bool> condition)
    {
        DateTime end = DateTime.UtcNow.AddSeconds(10);
        while (!condition() && DateTime.UtcNow < end)
        {
            host.RunFrame();
            // Frames run far faster than real time here, so the pause gives the pool thread time
            // to finish its read.
            Thread.Sleep(2);
        }

        // Asked once more after the loop, so a condition met just as the ten seconds ran out still
        // counts.
        return condition();
    }

    [Fact]
    public void Quitting_asks_first_and_staying_closes_the_question()
    {
        HeadlessHost host = OpenMenu();
        UIStart menu = UIStart._Instance!;

        host.Click("/Canvas/StartUI/Quit");
        Assert.True(menu.QuitPanel!.ActiveSelf);
        host.Click("/Canvas/QuitPanel/Card/Stay");
        Assert.False(menu.QuitPanel.ActiveSelf);
        // Staying must only close the panel; the request to quit comes from the Leave button
        // alone.
        Assert.False(host.World.QuitRequested);

        host.Click("/Canvas/StartUI/Quit");
        host.Click("/Canvas/QuitPanel/Card/Leave");
        Assert.True(host.World.QuitRequested);
    }

    [Fact]
    public void Back_closes_what_is_on_top_and_on_the_main_screen_asks_whether_to_quit()
    {
        HeadlessHost host = OpenMenu();
        UIStart menu = UIStart._Instance!;

        host.Click("/Canvas/StartUI/MosquitoShop");
        host.Press(GameAction.Back);
        Assert.True(menu.startUI!.ActiveSelf && !menu.MosqShop!.ActiveSelf);

        host.Click("/Canvas/StartUI/Skills");
        host.Press(GameAction.Back);
        Assert.False(menu.SkillOffer.TryPanel!.ActiveSelf);
        // One press closes one layer: closing the skill offer must not also bring up the quit
        // question.
        Assert.False(menu.QuitPanel!.ActiveSelf);

        host.Press(GameAction.Back);
        Assert.True(menu.QuitPanel.ActiveSelf);
        // With the question open, Back answers it like Stay: it closes the panel and the game goes
        // on.
        host.Press(GameAction.Back);
        Assert.False(menu.QuitPanel.ActiveSelf);
        Assert.False(host.World.QuitRequested);
    }
}
