/*
 * Plays the ad controller through a menu scene with a simulated ad network whose rules decide, per
 * ad unit, whether a load fills and how a showing ends. AdFixture gives access to the controller
 * (Ads), the card on screen, the settings and the list of rewards paid. Each test sets the rules,
 * asks for an ad, steps frames or closes the card, then checks the slots, the timer and the
 * payments. Loads and reloads finish in later frames, so frames have to run between asking and
 * checking.
 */
using NightBite.Engine;
using NightBite.Game.Ads;
using NightBite.TestSupport;

namespace NightBite.Game.Tests.Ads;

public class AdControllerTests
{
    [Fact]
    public void The_interstitial_gate_lets_one_through_at_40_seconds_and_none_at_10_or_59_seconds_later()
    {
        AdFixture f = AdFixture.Menu();
        f.RunUntil(10f);
        // Remembered to show that a refused request leaves the timer alone; only a gate that opens
        // restarts it.
        float timer = f.Ads.Timer;
        f.Ads.ShowAd();
        Assert.False(f.Screen.IsCardShown);
        f.Host.RunFrame();
        Assert.True(f.Ads.Timer > timer, "the timer runs on after a refused gate");

        f.RunUntil(40f);
        // Kept in a local because the controller empties the field as soon as the advertisement is
        // shown.
        InterstitialAd slot2 = f.Ads.interstitial_2!;
        f.Ads.ShowAd();
        Assert.True(f.Screen.IsCardShown && !f.Screen.IsRewardedCard);
        Assert.Equal(0f, f.Ads.Timer);
        Assert.True(slot2.IsUsed && slot2.IsDestroyed);
        Assert.Null(f.Ads.interstitial_2);
        // One frame is enough for the replacement to load into the emptied slot.
        f.Host.RunFrame();
        Assert.NotNull(f.Ads.interstitial_2);

        // Closed once it may be; a second ask 59 seconds after the first shows nothing, paused or not.
        f.Host.RunSeconds(f.Settings.InterstitialCloseSeconds);
        f.Host.Click(AdViewing.CloseButton);
        // With game time frozen, the timer can reach 59 only if it counts unscaled time.
        Time.TimeScale = 0f;
        f.RunUntil(99f);
        f.Ads.ShowAd();
        Assert.False(f.Screen.IsCardShown);
        Assert.InRange(f.Ads.Timer, 58.9f, 59.1f);
    }

    [Fact]
    public void With_every_slot_empty_and_no_fallback_nothing_shows_but_the_timer_restarts_and_slot_0_is_asked_again()
    {
        AdFixture f = AdFixture.Menu(s =>
        {
            // An empty game id keeps the fallback network from initialising, so there is no second
            // source to turn to.
            s.SetInterstitialRule(AdUnitRule.NoFill);
            s.FallbackGameId = string.Empty;
        });
        f.RunUntil(40f);
        Assert.False(f.Ads.Network.Fallback.IsInitialized);
        // Changed only after the first loads came back empty: slot 0 can be filled now, but only
        // if the controller asks again. Slots 1 and 2 keep NoFill and stay null.
        f.Settings.Rules[f.Ads.interstitial_0_Id] = AdUnitRule.Fill;

        f.Ads.ShowAd();
        f.Host.RunFrame();

        Assert.False(f.Screen.IsCardShown);
        // The open gate restarts the timer even though nothing was shown; the small range allows
        // for the one frame since.
        Assert.InRange(f.Ads.Timer, 0f, 0.05f);
        Assert.NotNull(f.Ads.interstitial_0);
        Assert.Null(f.Ads.interstitial_1);
        Assert.Null(f.Ads.interstitial_2);
    }

    [Fact]
    public void With_slots_2_and_0_ready_and_1_empty_slot_2_shows_first_and_slot_0_at_the_next_gate()
    {
        AdFixture f = AdFixture.Menu(s => s.Rules["nightbite-interstitial-1"] = AdUnitRule.NoFill);
        f.RunUntil(40f);
        (InterstitialAd slot2, InterstitialAd slot0) = (f.Ads.interstitial_2!, f.Ads.interstitial_0!);
        Assert.Null(f.Ads.interstitial_1);

        // Slot 2's reload brings nothing this time, so the next gate falls through to slot 0.
        f.Settings.Rules[f.Ads.interstitial_2_Id] = AdUnitRule.NoFill;
        f.Ads.ShowAd();
        Assert.True(slot2.IsUsed && !slot0.IsUsed);
        f.Host.RunSeconds(f.Settings.InterstitialCloseSeconds);
        f.Host.Click(AdViewing.CloseButton);

        // This is 61 seconds after the first showing, just past the 59 at which the gate is still
        // shut.
        f.RunUntil(101f);
        f.Ads.ShowAd();
        Assert.True(slot0.IsUsed && f.Screen.IsCardShown);
    }

    [Fact]
    public void The_latest_rewarded_request_decides_what_is_paid_and_an_index_without_a_row_pays_nothing()
    {
        // The trailing numbers are the rewards this scene can pay, so 18 and 23 have a paying
        // operation and 15 has none.
        AdFixture f = AdFixture.Menu(null, 18, 23);
        f.Ads.ShowRewardedAd(23);
        f.Host.WaitForCard();
        // Asked while the card opened for 23 is still up. The payment goes by rewardedIndexAD when
        // the view ends, so 18 is paid and 23 is not.
        f.Ads.ShowRewardedAd(18);
        Assert.Equal(18, f.Ads.rewardedIndexAD);
        f.Host.WatchAdToEnd();
        Assert.Equal([18], f.Paid);

        using var log = new LogCapture(f.Host.World);
        // This view is watched to its end as well; what is missing is the operation to pay, so the
        // list stays as it was.
        f.Ads.ShowRewardedAd(15);
        f.Host.WatchAdToEnd();
        Assert.Equal([18], f.Paid);
        Assert.Contains("Reward 15 has no paying operation in this scene.", log.Infos);
    }

    [Fact]
    public void A_view_closed_early_pays_nothing_and_the_next_request_is_served_by_the_fallback_while_the_primary_reloads()
    {
        AdFixture f = AdFixture.Menu(null, 18);
        RewardedAd primary = f.Ads.rewardedAd!;
        f.Ads.ShowRewardedAd(18);
        f.Host.CloseAdAfter(5f);
        Assert.Empty(f.Paid);

        // The used advertisement stays where it was, and cannot be shown again.
        Assert.Same(primary, f.Ads.rewardedAd);
        Assert.False(primary.CanShowAd());

        f.Host.RunSeconds(1f);
        Assert.True(f.Ads.Network.Fallback.IsLoaded(f.Ads.Fallback_RewardedVideoId));
        // The primary is used up, so the fallback's advertisement is shown and thereby spent. By
        // the next frame the primary slot holds a fresh one.
        f.Ads.ShowRewardedAd(18);
        Assert.True(f.Screen.IsRewardedCard);
        Assert.False(f.Ads.Network.Fallback.IsLoaded(f.Ads.Fallback_RewardedVideoId));
        f.Host.RunFrame();
        Assert.NotSame(primary, f.Ads.rewardedAd);
        Assert.True(f.Ads.rewardedAd!.CanShowAd());

        f.Host.WatchAdToEnd();
        Assert.Equal([18], f.Paid);
    }

    [Theory]
    [InlineData(AdUnitRule.Fill, false)]
    [InlineData(AdUnitRule.EndsEarly, true)]
    [InlineData(AdUnitRule.ShowFails, true)]
    public void A_fallback_view_that_is_skipped_ends_early_or_fails_pays_nothing_and_its_placement_loads_again(AdUnitRule rule, bool endsByItself)
    {
        AdFixture f = AdFixture.Menu(s =>
        {
            // With the primary left empty, each request has to go to the fallback, whose behaviour
            // the row's rule sets.
            s.Rules[s.RewardedId] = AdUnitRule.NoFill;
            s.Rules[s.FallbackRewardedId] = rule;
        }, 21);
        f.Host.RunFrames(2);
        Assert.Null(f.Ads.rewardedAd);
        f.Ads.ShowRewardedAd(21);
        // ShowFails is tested first because no card appears at all; its endsByItself value is not
        // consulted. EndsEarly closes its own card after EarlyEndSeconds, and Fill needs the
        // viewer to close it after 2 seconds.
        if (rule == AdUnitRule.ShowFails)
        {
            Assert.False(f.Screen.IsCardShown);
        }
        else if (endsByItself)
        {
            f.Host.WaitForCard();
            // The extra tenth of a second carries the run safely past the moment at which the card
            // closes.
            f.Host.RunSeconds(f.Settings.EarlyEndSeconds + 0.1f);
            Assert.False(f.Screen.IsCardShown);
        }
        else
        {
            f.Host.CloseAdAfter(2f);
        }

        f.Host.RunFrames(2);
        Assert.Empty(f.Paid);
        Assert.True(f.Ads.Network.Fallback.IsLoaded(f.Ads.Fallback_RewardedVideoId));
    }

    [Fact]
    public void A_primary_advertisement_that_fails_to_show_is_logged_replaced_and_pays_nothing()
    {
        // This advertisement loads normally and fails only when shown, so the slot is filled at
        // first and its content can be compared after the failure.
        AdFixture f = AdFixture.Menu(s => s.Rules[s.RewardedId] = AdUnitRule.ShowFails, 19);
        RewardedAd failing = f.Ads.rewardedAd!;
        using var log = new LogCapture(f.Host.World);
        f.Ads.ShowRewardedAd(19);
        Assert.False(f.Screen.IsCardShown);
        f.Host.RunFrame();

        Assert.Contains("Rewarded ad failed to open full screen content with error : The advertisement could not be shown.", log.Errors);
        Assert.NotSame(failing, f.Ads.rewardedAd);
        Assert.Empty(f.Paid);
    }

    [Fact]
    public void Nothing_to_show_on_either_network_shows_nothing_and_tells_nobody()
    {
        AdFixture f = AdFixture.Menu(s =>
        {
            s.Rules[s.RewardedId] = AdUnitRule.LoadFails;
            s.Rules[s.FallbackRewardedId] = AdUnitRule.NoFill;
        }, 17);
        // Capturing starts after the fixture has been set up, so the load error expected below
        // must come from a load that fails later, once the reward has been requested.
        using var log = new LogCapture(f.Host.World);
        f.Ads.ShowRewardedAd(17);
        f.Host.RunSeconds(1f);

        Assert.False(f.Screen.IsCardShown);
        Assert.Empty(f.Paid);
        // The requested index is recorded even when no advertisement can be shown.
        Assert.Equal(17, f.Ads.rewardedIndexAD);
        Assert.Contains("Rewarded ad failed to load an ad with error : The load of nightbite-rewarded failed.", log.Errors);
    }
}
