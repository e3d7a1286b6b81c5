/*
 * Checks what the HUD shows while a level runs and when it is lost: the bath countdown, the bubble
 * count and task ticks, the failure panel's animation and the health bars. The tests write to
 * Manager and Fight directly to reach a state quickly, then run the host so that the HUD can
 * react. Manager's flags and ticks are read along with the widgets, since the HUD drives both.
 */
using NightBite.Engine;
using NightBite.Game.Core;
using NightBite.Game.Hud;
using NightBite.Game.I18n;
using NightBite.Game.Level;
using NightBite.TestSupport;
using static NightBite.Game.Tests.LevelHud.HudFixture;

namespace NightBite.Game.Tests.LevelHud;

public class UIFightStatusTests
{
    [Theory]
    [InlineData(99, true)]
    [InlineData(100, false)]
    public void When_the_bath_clock_runs_out_too_few_bubbles_fail_and_enough_let_the_toy_be_carried(int bubbles, bool fails)
    {
        HeadlessHost host = Playing(4);
        // Shortens the clock so that its end comes within seconds.
        Fight.countTime = 8f;
        Manager.collectCount = bubbles;
        host.RunSeconds(1f);
        Assert.True(Fight.countdown!.ActiveSelf && Fight.collectCountAll!.ActiveSelf);
        string shown = Fight.countdownTime!.Content;

        // Paused, the clock stands still.
        host.Click("/Canvas/Pause");
        host.RunSeconds(3f);
        Assert.Equal(shown, Fight.countdownTime.Content);
        host.Click(PauseCard + "/Resume");

        // About 7 seconds are left after the first one, so 8.5 seconds run safely past the end.
        host.RunSeconds(8.5f);
        Assert.Equal("0", Fight.countdownTime.Content);
        Assert.False(Fight.countdown.ActiveSelf);
        Assert.Equal(fails, Manager.isGameFail);
        Assert.Equal(fails, Fight.failBG!.ActiveSelf);
        // Enough bubbles do not win at once: the item may now be picked up, and the camera's
        // collider becomes a trigger.
        Assert.Equal(!fails, Manager.isCanPickItem);
        Assert.Equal(!fails, GameObject.Find("/PlayerCamera")!.GetComponent<BoxCollider>()!.IsTrigger);
    }

    [Fact]
    public void Bubbles_reaching_the_target_tick_the_bubble_task_once_and_her_leaving_ticks_the_toy_task()
    {
        HeadlessHost host = Playing(4);
        Manager.collectCount = 99;
        Fight.RefreshCollectCount();
        Assert.Equal("99", Fight.collectCountText!.Content);
        Assert.False(Manager.hookAll[4].ActiveSelf);

        Manager.collectCount = 100;
        Fight.RefreshCollectCount();
        // The same banner text is reused for each completed task, so its content tells which task
        // was announced last.
        Text banner = Fight.taskCompleteTip!.GetComponentInChildren<Text>()!;
        Assert.Equal(RoundTaskLanguage.instance!.Lookup(UIFight.BathBubblesTask), banner.Content);
        Assert.True(Manager.hookAll[4].ActiveSelf);
        host.RunSeconds(1.1f);
        Assert.Equal(UIFight.BannerShownX, Fight.taskCompleteTip.Transform.LocalPosition.X, 1);
        // By now the banner has slid in, waited and slid back to its hidden place.
        host.RunSeconds(4f);
        Assert.Equal(UIFight.BannerHiddenX, Fight.taskCompleteTip.Transform.LocalPosition.X, 1);

        // A marker text: if the bubble task were announced a second time at 101, it would be
        // overwritten.
        banner.Content = "unchanged";
        Manager.collectCount = 101;
        Fight.RefreshCollectCount();
        Assert.Equal("unchanged", banner.Content);

        Fight.FinalTaskComplete();
        Assert.Equal(GameText.Get("task.line.16"), banner.Content);
        Assert.True(Manager.hookAll[3].ActiveSelf);
    }

    [Fact]
    public void The_failure_panel_drops_its_light_and_leaves_then_wakes_its_buttons_and_freezes_her()
    {
        HeadlessHost host = Playing(1);
        var sounds = (RecordingAudioOutput)host.World.Audio.Output;
        Fight.FailJudge(FailReason.Swatted);
        host.RunSeconds(2f);
        // Two seconds in, the buttons cannot be pressed yet and her animator still runs; by 3.6
        // seconds both have changed.
        Assert.Throws<InvalidOperationException>(() => host.PressableCentre(FailBoard + "/FailReplayBT"));
        Assert.True(Manager.mGirl!.GetComponent<Animator>()!.Enabled);

        host.RunSeconds(1.6f);
        Assert.Equal(124f, Fight.failLight!.Transform.LocalPosition.Y, 1);
        Assert.Equal(UIFight.FailButtonsY, Fight.failReplayBT!.Transform.LocalPosition.Y, 1);
        Assert.False(Manager.mGirl.GetComponent<Animator>()!.Enabled);
        Assert.Contains(sounds.Played, p => p.Clip == "fail");
        host.RunSeconds(2f);
        Assert.All(Fight.leafs, l => Assert.Equal(0.1f, l.GetComponent<Image>()!.Color.A, 2));

        host.Click(FailBoard + "/FailReplayBT");
        host.FinishLoad();
        Assert.Equal(("Loading", 1, 1f), (SceneManager.GetActiveScene().Name, GameController.Level, Time.TimeScale));
    }

    [Fact]
    public void The_health_bars_show_the_share_left()
    {
        _ = Playing(0);
        Fight.Damage(30f, 120);
        Fight.FightModeDamage(50f, 200f);
        // Both bars show remaining over full: 30 / 120 and 50 / 200 are each 0.25.
        Assert.Equal(0.25f, Fight.hp!.FillAmount, 3);
        Assert.Equal(0.25f, Fight.fightMode_Hp!.FillAmount, 3);
    }
}
