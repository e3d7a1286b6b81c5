/*
 * Plays the ad layer through a headless host: rewarded and interstitial cards, the banner strip,
 * the consent question, its log lines and its per-frame memory use. Each test first builds a host,
 * directly or through a helper, because the controller and the settings are reached through static
 * members. Clicks, presses and simulated seconds then drive the layer, and the outcome is read
 * from the screen, the clock, the audio volumes and the UI focus.
 */
using NightBite.Engine;
using NightBite.Game.Ads;
using NightBite.Game.Core;
using NightBite.Game.Tests.Menu;
using NightBite.TestSupport;

namespace NightBite.Game.Tests.Ads;

public class AdScreenTests
{
    private const string TryButton = "/Canvas/GirlShop/TryFree";

    [Fact]
    public void A_rewarded_card_pauses_and_quiets_the_game_holds_the_focus_and_gives_all_back_when_closed_early()
    {
        HeadlessHost host = OutfitShopTests.OpenShop(0f);
        EventSystem events = host.World.Ui.Events;
        host.Click("/Canvas/GirlShop/Outfits/Cloth9");
        host.Click(TryButton);
        AdScreen card = host.WaitForCard();

        Assert.True(card.IsRewardedCard);
        Assert.True(host.World.Clock.Held);
        // The hold is in place once the card is up; one more frame has to run under it before the
        // delta time can show its effect.
        host.RunFrame();
        Assert.Equal(0f, Time.DeltaTime);
        Assert.Equal(card.duckLevel, host.World.Audio.Volumes.Duck);
        Assert.Equal("Close", events.FocusedSelectable?.GameObject.Name);

        // The countdown shows the seconds left.
        host.RunSeconds(4.5f);
        // Stopping at a half second keeps the reading away from the moment the whole number
        // changes, so the extra frame run above cannot tip it to the next one.
        Assert.Equal("Reward in 11 s", card.countdown!.Content);
        Assert.Equal("Close (no reward)", card.closeLabel!.Content);

        // Back closes it at once, and the outfit stays locked.
        host.Press(GameAction.Back);
        host.RunFrame();
        Assert.False(card.IsCardShown);
        Assert.Equal(ItemState.Locked, PlayerSave.GetState("1Swimwear"));
        Assert.False(host.World.Clock.Held);
        Assert.Equal(1f, host.World.Audio.Volumes.Duck);
        Assert.True(Time.DeltaTime > 0f);
        Assert.Equal("TryFree", events.FocusedSelectable?.GameObject.Name);
        // Focus alone would not prove the card's scope is gone, so the shop must be the top scope
        // again as well.
        Assert.True(host.World.Ui.Events.TopScope!.GameObject.Name == "GirlShop");
    }

    [Fact]
    public void An_interstitial_card_can_be_closed_only_after_its_few_seconds()
    {
        AdFixture f = AdFixture.Menu();
        f.RunUntil(40f);
        f.Ads.ShowAd();
        Assert.Equal("Close in 3 s", f.Screen.countdown!.Content);
        Assert.False(f.Screen.closeButton!.Interactable);

        // Two ways out are tried while the count still runs: the Back action and a direct
        // CloseCard call. The card must outlast both, so a disabled button alone would not be
        // enough.
        f.Host.Press(GameAction.Back);
        f.Host.RunSeconds(2f);
        f.Screen.CloseCard();
        Assert.True(f.Screen.IsCardShown);

        // 2 s and 1.1 s make 3.1 s, just past the 3 s the label announced, so the button has only
        // now become usable.
        f.Host.RunSeconds(1.1f);
        Assert.True(f.Screen.closeButton.Interactable);
        f.Host.Press(GameAction.Back);
        f.Host.RunFrame();
        Assert.False(f.Screen.IsCardShown);
    }

    [Fact]
    public void A_card_up_while_a_scene_loads_stays_on_top_of_its_screens_and_hands_them_the_focus_when_it_goes()
    {
        AdFixture f = AdFixture.Menu();
        f.RunUntil(40f);
        f.Ads.ShowAd();
        // The card is already up when the new scene brings its own screens and focus, so its scope
        // has to end up above scopes that were opened later.
        f.Host.LoadScene("UIMain");
        f.Host.RunFrames(2);

        EventSystem events = f.Host.World.Ui.Events;
        Assert.True(f.Screen.IsCardShown && f.Screen.cardScope!.IsTop);
        // The wait is taken from the settings instead of a fixed number, so the test still holds
        // when the close delay changes. Confirm works below only because the focus is on Close by
        // then.
        f.Host.RunSeconds(f.Settings.InterstitialCloseSeconds);
        Assert.Equal("Close", events.FocusedSelectable?.GameObject.Name);
        f.Host.Press(GameAction.Confirm);
        f.Host.RunFrame();

        Assert.False(f.Screen.IsCardShown);
        Assert.Equal("Start", events.FocusedSelectable?.GameObject.Name);
        Assert.False(f.Host.World.Clock.Held);
    }

    [Fact]
    public void The_banner_comes_twelve_seconds_after_start_and_every_control_of_the_menu_stays_clear_of_it()
    {
        AdFixture f = AdFixture.Menu(s => s.BannerSeconds = 12f);
        // Both calls give a time since start, not a length: the second adds only 0.3 s. Together
        // they bracket the 12 s mark, with no banner at 11.9 s and one at 12.2 s.
        f.RunUntil(11.9f);
        Assert.False(f.Screen.IsBannerShown);
        f.RunUntil(12.2f);
        Assert.True(f.Screen.IsBannerShown);
        Assert.True(f.Ads._bannerView!.IsShown);

        AssertClearOfBanner(f.Host);

        // Hiding gives the reserved height back to the layout but keeps the banner usable, so
        // showing it reserves the height again. Destroying it also drops the view, which leaves
        // the field null.
        f.Ads.HideBannerAd();
        Assert.Equal(0f, f.Host.World.Ui.ReservedBottom);
        f.Ads.ShowBannerAd();
        Assert.Equal(AdScreen.BannerHeight, f.Host.World.Ui.ReservedBottom);
        f.Ads.DestroyBannerAd();
        Assert.False(f.Screen.IsBannerShown);
        Assert.Null(f.Ads._bannerView);
    }

    [Fact]
    public void In_a_level_every_control_of_the_hud_stays_clear_of_the_banner()
    {
        // The callback sets the banner delay to zero for this level, so one second of play after
        // the briefing is enough for the strip to be up.
        HeadlessHost host = LevelPlay.LoadLevel(1, () => AdSettings.Current.BannerSeconds = 0f);
        host.PastBriefing();
        host.RunSeconds(1f);
        Assert.True(host.Screen().IsBannerShown);
        AssertClearOfBanner(host);
    }

    // Everything on the screen's canvas that takes the pointer lies above the strip, and the strip takes no press meant for it.
    private static void AssertClearOfBanner(HeadlessHost host)
    {
        // Screen Y grows downward and the banner height is in canvas units, so it is scaled to
        // pixels first. With a height of 60, a scale of 1.5 and a 1080 pixel screen, the strip
        // would start at 1080 - 90 = 990.
        float stripTop = DeviceInfo.ScreenHeight - (AdScreen.BannerHeight * host.World.Ui.Canvases[0].ScaleFactor);
        GameObject canvas = GameObject.Find("/Canvas")!;
        List<Graphic> targets = canvas.GetComponentsInChildren<Graphic>().FindAll(g => g.RaycastTarget);
        // Assert.All passes on an empty list, so without this check a canvas with no pointer
        // targets would count as clear.
        Assert.NotEmpty(targets);
        Assert.All(targets, g => Assert.True(g.GetComponent<RectTransform>()!.GetScreenRect().YMax <= stripTop + 0.5f, g.GameObject.Name));
        Transform ads = GameObject.Find("/Ads")!.Transform;
        foreach (Graphic target in targets)
        {
            Rect r = target.GetComponent<RectTransform>()!.GetScreenRect();
            // The ray goes through the middle of the control. Hitting nothing, or another control
            // lying over it, is accepted; only a hit on something below /Ads fails.
            GameObject? hit = host.World.Ui.Events.Raycast(new System.Numerics.Vector2(r.X + (r.Width / 2f), r.Y + (r.Height / 2f)));
            Assert.False(hit is not null && hit.Transform.IsChildOf(ads), $"the banner covers {target.GameObject.Name}");
        }
    }

    [Fact]
    public void The_first_run_asks_once_a_declined_answer_still_lets_the_fallback_pay_and_the_privacy_control_asks_again()
    {
        // Reward 18 is registered to record itself in Paid, so the payment can be seen without
        // changing the save.
        AdFixture f = AdFixture.Menu(s => s.AskConsent = true, 18);
        Assert.True(f.Screen.IsConsentShown);
        Assert.True(f.Host.World.Clock.Held);
        Assert.Null(AdController._isInitialized);

        f.Host.Click("/Ads/Consent/Frame/Decline");
        Assert.False(f.Screen.IsConsentShown);
        Assert.Equal((int)ConsentStatus.Declined, Preferences.GetInt(ConsentManager.ConsentKey, 0));
        // A second is allowed to pass so that a network that merely starts late would be caught
        // too. Null means it was never started, which is not the same as false.
        f.Host.RunSeconds(1f);
        Assert.Null(AdController._isInitialized);
        Assert.Null(f.Ads.rewardedAd);

        f.Ads.ShowRewardedAd(18);
        f.Host.WatchAdToEnd();
        Assert.Equal([18], f.Paid);

        // Asked again (the pause menu's privacy control), an allowed answer starts the primary network.
        f.Ads.OpenPrivacyOptions();
        Assert.True(f.Screen.IsConsentShown);
        f.Host.Click("/Ads/Consent/Frame/Allow");
        f.Host.RunFrames(2);
        Assert.Equal(true, AdController._isInitialized);
        Assert.Equal(ConsentStatus.Obtained, f.Ads.Network.Consent.Status);
        // With an answer stored, running the consent step again must not bring the question back;
        // only the privacy control does that.
        f.Ads.InitializePrimaryAdsConsent();
        f.Host.RunFrame();
        Assert.False(f.Screen.IsConsentShown);
    }

    [Fact]
    public void The_pause_menus_privacy_button_asks_again_and_the_pause_menu_is_there_after_the_answer()
    {
        HeadlessHost host = LevelPlay.LoadLevel(1);
        host.PastBriefing();
        host.RunSeconds(1f);
        host.Tap(InputControl.Escape);
        host.Click("/Canvas/StopBlack/Card/Privacy");
        Assert.True(host.Screen().IsConsentShown);

        // The two arrows move the focus across the answers and back, and Enter takes the one it
        // rests on. The Declined status below shows which one that was.
        host.Tap(InputControl.Right);
        host.Tap(InputControl.Left);
        host.Tap(InputControl.Enter);
        host.RunFrame();
        Assert.False(host.Screen().IsConsentShown);
        Assert.Equal(ConsentStatus.Declined, LocalAdNetwork.Current.Consent.Status);
        Assert.True(GameObject.Find("/Canvas/StopBlack")!.ActiveSelf);
        Assert.Equal("Privacy", host.World.Ui.Events.FocusedSelectable?.GameObject.Name);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_release_build_writes_no_log_line(bool debug)
    {
        HeadlessHost host = GameHost.Create();
        host.World.Device.IsDebugBuild = debug;
        using var log = new LogCapture(host.World);
        MenuStartUpTests.OpenMenu(host);
        AdController._instance!.ShowRewardedAd(16);
        host.WatchAdToEnd();
        Log.Error("An error of the game's own.");

        // Lines are kept in a debug build or when KeepLog is set, so with KeepLog on both rows
        // expect them. The single error counted is the one the test logs itself; any other error
        // would break the count.
        bool kept = debug || AdSettings.KeepLog;
        Assert.Equal(kept, log.Infos.Contains("Showing rewarded ad."));
        Assert.Equal(kept ? 1 : 0, log.Errors.Count);
        Assert.Equal(kept, log.Infos.Count > 0);
    }

    [Fact]
    public void The_ad_layer_allocates_nothing_per_frame_while_no_card_shows_banner_and_all()
    {
        AdFixture f = AdFixture.Menu(s => s.BannerSeconds = 1f);
        f.RunUntil(3f);
        Assert.True(f.Screen.IsBannerShown);
        // These frames let first-use work such as compilation and cache filling happen before the
        // measurement starts.
        f.Host.RunFrames(120);

        // The counter is a running total for the calling thread, so the difference covers just the
        // 240 frames run here, and a single small allocation in any of them fails the test.
        long before = GC.GetAllocatedBytesForCurrentThread();
        f.Host.RunFrames(240);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
