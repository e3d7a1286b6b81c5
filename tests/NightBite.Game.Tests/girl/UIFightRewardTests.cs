/*
 * Checks what a win pays, when the double award may be claimed, and how the win panel comes in.
 * Coins are compared with the balance before the win, and repeated calls make sure that no reward
 * is paid twice. The double award goes from the button through an advertisement to a payment, and
 * it needs both a win and an award not yet spent. A level that has failed can no longer be won.
 */
using NightBite.Engine;
using NightBite.Game.Ads;
using NightBite.Game.Core;
using NightBite.Game.Hud;
using NightBite.Game.Level;
using NightBite.TestSupport;
using static NightBite.Game.Tests.LevelHud.HudFixture;

namespace NightBite.Game.Tests.LevelHud;

public class UIFightRewardTests
{
    private const string DoubleButton = WinCard + "/BtnWinDoubleAward";

    [Theory]
    // level, bubbles collected (bath), coins paid, each task's share ("" where the panel shows no shares)
    [InlineData(0, 0, 120f, "")]
    [InlineData(1, 0, 40f, "+8")]
    [InlineData(2, 0, 80f, "+16")]
    [InlineData(3, 0, 120f, "+24")]
    [InlineData(4, 130, 180f, "")]
    [InlineData(4, 100, 150f, "")]
    public void A_win_pays_the_levels_reward_once_and_the_double_award_pays_it_once_more(int level, int bubbles, float reward, string share)
    {
        HeadlessHost host = Playing(level);
        // Set before WinJudge, because the bath level's reward depends on the bubbles collected.
        Manager.collectCount = bubbles;
        float before = Coins;

        Fight.WinJudge();
        // The second call must change nothing, so the balance rises by one reward only.
        Fight.WinJudge();
        Assert.Equal(before + reward, Coins);
        Assert.Equal("+" + reward, Fight.moneySum!.Content);
        Assert.All(Fight.taskMoney, t => Assert.Equal(share, t.Content));
        Assert.Equal(level is 1 or 2 or 3, Fight.blackFrameAll.All(f => f.ActiveSelf));

        // The double-award button wakes with the others once the light has settled, and pays through the advertisement.
        host.Click(DoubleButton);
        host.RunFrame();
        Assert.Equal(before + reward, Coins);
        host.RunSeconds(UIFight.WinButtonsSeconds);
        host.Click(DoubleButton);
        host.WatchAdToEnd();
        Assert.Equal(before + (2 * reward), Coins);

        // After the award is spent, three routes are tried again: the button, the success call
        // itself and the dispatched reward. None may add coins, and the sum shown stays at the
        // single reward.
        host.Click(DoubleButton);
        host.RunFrame();
        Fight.DoubleAwardSuccess("200");
        AdController.Dispatch(UIFight.DoubleAwardReward);
        Assert.Equal(before + (2 * reward), Coins);
        Assert.Equal("+" + reward, Fight.moneySum.Content);
    }

    [Fact]
    public void The_double_award_pays_nothing_before_a_win_and_a_failed_level_is_never_paid()
    {
        HeadlessHost host = Playing(2);
        Fight.DoubleAwardSuccess("200");
        Assert.Equal(0f, Coins);

        Fight.FailJudge(FailReason.Swatted);
        // The failure came first, so this win must be ignored; the 7 seconds leave time for any
        // late payment or panel to appear.
        Fight.WinJudge();
        host.RunSeconds(7f);
        Assert.Equal(0f, Coins);
        Assert.False(Fight.winBG!.ActiveSelf);
        Assert.True(Fight.failBG!.ActiveSelf);
    }

    [Fact]
    public void The_win_panel_plays_its_entry_and_the_fight_mode_offers_another_fight()
    {
        HeadlessHost host = Playing(0);
        Fight.WinJudge();
        host.RunSeconds(1f);
        Assert.Throws<InvalidOperationException>(() => host.PressableCentre(WinCard + "/BtnWinNext"));
        Assert.True(Fight.FightText!.ActiveSelf);
        Assert.False(Fight.tipBT!.ActiveSelf);
        // One second in, the entry is still playing and the buttons do not react yet.
        Assert.False(Fight.btnWinReturn!.Enabled);
        host.RunSeconds(5.2f);

        Assert.Equal(104f, Fight.winLight!.Transform.LocalPosition.Y, 2);
        Assert.True(Fight.btnWinReturn.Enabled && Fight.btnWinDoubleAward!.Enabled);
        // The balloons are checked against a band of heights, 309 to 321, instead of a single
        // resting place.
        Assert.All(Fight.ballonMove, b => Assert.InRange(b.Transform.LocalPosition.Y, 309f, 321f));
        Assert.Equal(0f, Fight.colorPaper!.GetComponent<Image>()!.Color.A, 2);
        Assert.False(GameObject.Find("/AudioManager")!.GetComponent<AudioSource>()!.Enabled);

        host.Click(WinCard + "/FightWinBT");
        host.FinishLoad();
        Assert.Equal(("Loading", 0, 1f), (SceneManager.GetActiveScene().Name, GameController.Level, Time.TimeScale));
    }
}
