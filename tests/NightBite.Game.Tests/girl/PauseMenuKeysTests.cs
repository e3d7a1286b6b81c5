/*
 * Checks keyboard focus and layering on the fight screen's panels by tapping keys on a headless
 * host and reading which selectable the UI event system has focused. The tests cover the pause
 * card's slider and switches, the chase countdown against the panels, a key held while the failure
 * panel opens, and the tip after a trial skill. Most input goes through the host, while the girl's
 * chase and the failure are started by direct calls.
 */
using NightBite.Engine;
using NightBite.Game.Content.Scenes;
using NightBite.Game.Girls;
using NightBite.Game.Hud;
using NightBite.Game.Level;
using NightBite.TestSupport;
using static NightBite.Game.Tests.LevelHud.HudFixture;

namespace NightBite.Game.Tests.LevelHud;

public class PauseMenuKeysTests
{
    private static string? Focused(HeadlessHost host) => host.World.Ui.Events.FocusedSelectable?.GameObject.Name;

    [Fact]
    public void The_keys_reach_the_sensitivity_slider_and_left_and_right_change_it()
    {
        HeadlessHost host = Playing(1);
        TouchPad pad = Manager.touchPad!.GetComponent<TouchPad>()!;
        host.Tap(InputControl.Escape);
        host.Tap(InputControl.Up);
        Assert.Equal("SSlider", Focused(host));
        // One key press moves the slider by a tenth of its whole range.
        float before = Fight.sSlider!.Value, step = (FightHudBuilder.SensitivityMax - FightHudBuilder.SensitivityMin) * 0.1f;

        host.Tap(InputControl.Right);
        Assert.Equal(before + step, Fight.sSlider.Value, 3);
        // The first Left undoes the Right and the second goes one step below the start, and the
        // touch pad's speed must follow the slider to the same value.
        host.Tap(InputControl.Left);
        host.Tap(InputControl.Left);
        Assert.Equal((before - step, before - step), (Fight.sSlider.Value, pad.HorizontalAxis.Speed));
        Assert.Equal("SSlider", Focused(host));

        // Up and down leave it for the switch above and the buttons below.
        host.Tap(InputControl.Up);
        // The focused object is the Open or Close half of the switch, so the row's name is found
        // on its parent.
        Assert.Equal("MouseLook", host.World.Ui.Events.FocusedSelectable!.Transform.Parent!.GameObject.Name);
        // The first Down returns to the slider and the second reaches Resume.
        host.Tap(InputControl.Down);
        host.Tap(InputControl.Down);
        Assert.Equal("Resume", Focused(host));
    }

    [Theory]
    [InlineData("Effects")]
    [InlineData("Music")]
    [InlineData("MouseLook")]
    public void Pressing_a_switch_keeps_the_focus_on_that_switch(string row)
    {
        HeadlessHost host = Playing(1);
        host.Tap(InputControl.Escape);
        (GameObject on, GameObject off) = row switch
        {
            "Effects" => (Fight.vOpen!, Fight.vClose!),
            "Music" => (Fight.bgmOpen!, Fight.bgmClose!),
            _ => (Fight.mouseLookOpen!, Fight.mouseLookClose!),
        };
        (GameObject first, GameObject second) = on.ActiveSelf ? (on, off) : (off, on);
        // Only the active half can be pressed, and pressing it hides it and shows the other. Focus
        // therefore has to pass to the partner, or the second Enter would have nothing to act on.
        host.World.Ui.Events.SetFocus(first.GetComponent<Selectable>());

        host.Tap(InputControl.Enter);
        host.RunFrame();
        Assert.Same(second, host.World.Ui.Events.FocusedSelectable?.GameObject);
        host.Tap(InputControl.Enter);
        host.RunFrame();
        Assert.Same(first, host.World.Ui.Events.FocusedSelectable?.GameObject);
    }

    [Fact]
    public void The_chase_countdown_is_drawn_under_every_panel_and_goes_when_the_failure_panel_shows()
    {
        HeadlessHost host = Playing(1);
        EnemyController girl = Manager.mGirl!.GetComponent<EnemyController>()!;
        girl.isSleeping = false;
        girl.ShortAttackMosquito();
        Assert.True(host.Until(() => girl.countdown!.ActiveSelf, 60 * 15));

        // The canvas draws its children in order, so the countdown's layer comes before every panel's.
        List<string> layers = [.. GameObject.Find("/Canvas")!.Transform.Children.Select(t => t.GameObject.Name)];
        int countdown = layers.IndexOf(girl.countdown!.Transform.Parent!.GameObject.Name);
        // IndexOf gives -1 for a panel that is not on the canvas, so a renamed panel fails here
        // too.
        Assert.All(new[] { "TaskBlack", "StopBlack", "FailBG", "WinBG", "TryPanel", "ControlsCard" }, panel => Assert.True(countdown < layers.IndexOf(panel), panel));

        Fight.FailJudge(FailReason.Swatted);
        host.RunFrame();
        Assert.False(girl.countdown!.ActiveSelf);
        // Looks again once the buttons are due, so a countdown that came back during the panel's
        // opening would be caught.
        host.RunSeconds(UIFight.FailButtonsSeconds);
        Assert.False(girl.countdown.ActiveSelf);
    }

    [Fact]
    public void Space_held_to_rise_as_the_failure_panel_opens_presses_none_of_its_buttons_and_a_new_press_does()
    {
        HeadlessHost host = Playing(2);
        host.Input.Controls.SetHeld(InputControl.Space, true);
        host.RunFrames(10);
        Fight.FailJudge(FailReason.Swatted);
        // Space stays down until half a second after the buttons are due, so both the hold and the
        // release happen with the panel up.
        host.RunSeconds(UIFight.FailButtonsSeconds + 0.5f);
        host.Input.Controls.SetHeld(InputControl.Space, false);
        host.RunFrame();
        Assert.Equal("Fight", SceneManager.GetActiveScene().Name);
        // The replay button does have the focus, so the held key was ignored and not merely sent
        // elsewhere.
        Assert.Equal("FailReplayBT", Focused(host));

        host.Tap(InputControl.Space);
        host.FinishLoad();
        Assert.Equal("Loading", SceneManager.GetActiveScene().Name);
    }

    [Fact]
    public void A_first_press_on_a_locked_skill_says_it_was_lent_to_try_and_the_line_goes_after_a_moment()
    {
        HeadlessHost host = Playing(1);
        Assert.True(Manager.skill2AD!.ActiveSelf);
        host.Press(GameAction.Skill2);
        host.RunFrame();
        host.WatchAdToEnd();
        Text tip = Manager.skillTip!;
        Assert.True(tip.GameObject.ActiveSelf);
        Assert.Contains("press it again", tip.Content, StringComparison.Ordinal);
        // Watching the advertisement leaves the skill's timer unset; the tip asks for another
        // press.
        Assert.Null(Manager.StartTimer2IE);

        host.RunSeconds(GoManager.TrialTipSeconds + 0.1f);
        Assert.False(tip.GameObject.ActiveSelf);
    }
}
