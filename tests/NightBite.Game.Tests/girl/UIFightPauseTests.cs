/*
 * Checks the pause menu, its sensitivity and sound settings, and how keys and focus move through
 * the panels. Pausing is observed through both Fight.IsPaused and Time.TimeScale, since a briefing
 * also stops time without counting as a pause. Settings are followed from the control to the live
 * object and then to the saved value, which may change at different moments. The focus tests read
 * the focused object's name from the UI event system after each key press.
 */
using NightBite.Engine;
using NightBite.Game.Ads;
using NightBite.Game.Content.Scenes;
using NightBite.Game.Core;
using NightBite.Game.Hud;
using NightBite.Game.Level;
using NightBite.TestSupport;
using static NightBite.Game.Tests.LevelHud.HudFixture;

namespace NightBite.Game.Tests.LevelHud;

public class UIFightPauseTests
{
    [Fact]
    public void The_pause_button_and_esc_stop_the_level_and_esc_or_resume_let_it_run_again()
    {
        HeadlessHost host = Playing(1);
        host.Click("/Canvas/Pause");
        Assert.True(Fight.IsPaused);
        Assert.Equal(0f, Time.TimeScale);

        // The same key closes the menu that it opens, so each tap flips the state.
        host.Tap(InputControl.Escape);
        Assert.False(Fight.IsPaused);
        Assert.Equal(1f, Time.TimeScale);

        host.Tap(InputControl.Escape);
        Assert.True(Fight.IsPaused);
        host.Click(PauseCard + "/Resume");
        Assert.Equal((false, 1f), (Fight.IsPaused, Time.TimeScale));

        // The gamepad's start button pauses as well.
        host.Tap(InputControl.PadStart);
        Assert.True(Fight.IsPaused);
    }

    [Fact]
    public void Confirm_or_back_close_the_briefing_once_it_has_opened_and_esc_never_pauses_behind_it()
    {
        HeadlessHost host = LevelPlay.LoadLevel(3);
        // While the title still fades there is no open briefing to confirm, so Enter must leave
        // the level running and the panel still due to open.
        host.Tap(InputControl.Enter);
        Assert.Equal(1f, Time.TimeScale);
        host.Until(() => Time.TimeScale == 0f, 600);

        // With the briefing open, Escape closes it and time runs again; IsPaused stays false, so
        // the key is not also taken as a pause.
        host.Tap(InputControl.Escape);
        Assert.Equal((false, 1f), (Fight.IsPaused, Time.TimeScale));

        host.RunSeconds(1f);
        // Opened from the list, the panel does not stop time, and Space must close it just as the
        // other keys close the briefing.
        host.Click("/Canvas/TaskList");
        host.RunSeconds(UIFight.PanelSeconds + 0.1f);
        host.Tap(InputControl.Space);
        host.RunSeconds(UIFight.PanelSeconds + 0.1f);
        Assert.False(Fight.taskBlack!.ActiveSelf);
    }

    [Fact]
    public void The_sensitivity_reaches_the_save_only_through_the_pause_menu()
    {
        // The save is written in the callback given to Playing, so the slider and both axes of the
        // touch pad start from 60.
        HeadlessHost host = Playing(1, () => PlayerSave.SetFloatSave(SaveKeys.SensitiveSave, 60f));
        TouchPad pad = Manager.touchPad!.GetComponent<TouchPad>()!;
        Assert.Equal((60f, 60f, 60f), (Fight.sSlider!.Value, pad.HorizontalAxis.Speed, pad.VerticalAxis.Speed));

        host.Click("/Canvas/Pause");
        // The drag runs from the left end to the right end of the slider, so it ends at the
        // maximum.
        host.Drag(PauseCard + "/SSlider", new System.Numerics.Vector2(-270f, 0f), new System.Numerics.Vector2(270f, 0f));
        Assert.Equal(FightHudBuilder.SensitivityMax, pad.HorizontalAxis.Speed);
        // The drag acts on the pad at once, but the save still holds 60 until Resume is clicked.
        Assert.Equal(60f, Preferences.GetFloat(SaveKeys.SensitiveSave, 0f));
        host.Click(PauseCard + "/Resume");
        Assert.Equal(FightHudBuilder.SensitivityMax, Preferences.GetFloat(SaveKeys.SensitiveSave, 0f));

        // A change left through the win panel is not kept.
        Fight.ClickChangeSensitive(30f);
        Assert.Equal(30f, pad.VerticalAxis.Speed);
        host.WinAndWait();
        host.Click(WinCard + "/BtnWinReturn");
        host.FinishLoad();
        Assert.Equal(("UIMain", 1, 1f), (SceneManager.GetActiveScene().Name, GameController.Level, Time.TimeScale));
        Assert.Equal(FightHudBuilder.SensitivityMax, Preferences.GetFloat(SaveKeys.SensitiveSave, 0f));
    }

    [Fact]
    public void The_sound_switches_set_the_stored_levels_and_the_next_level_shows_them()
    {
        HeadlessHost host = Playing(2);
        AudioMixer volumes = host.World.Audio.Volumes;
        // A level other than 0 or 1 shows that switching effects back on restores the earlier
        // volume, not simply full volume.
        volumes.Effects = 0.6f;
        host.Click("/Canvas/Pause");
        host.Click(PauseCard + "/Effects/Open");
        host.Click(PauseCard + "/Music/Open");
        Assert.Equal((0f, 0f), (volumes.Effects, volumes.Music));
        Assert.True(Fight.vClose!.ActiveSelf && !Fight.vOpen!.ActiveSelf && Fight.bgmClose!.ActiveSelf);

        host.Click(PauseCard + "/Effects/Close");
        Assert.Equal(0.6f, volumes.Effects);

        host.Click(PauseCard + "/BackMain");
        host.FinishLoad();
        Assert.Equal(("UIMain", 2), (SceneManager.GetActiveScene().Name, GameController.Level));
        host.LoadScene("Fight");
        host.RunFrame();
        // Music was left off and effects were switched back on, so the reloaded level must show
        // one switch closed and the other open.
        Assert.True(Fight.bgmClose!.ActiveSelf && !Fight.bgmOpen!.ActiveSelf && Fight.vOpen!.ActiveSelf);
    }

    [Fact]
    public void Every_panel_opens_with_its_first_button_focused_and_the_keys_work_it()
    {
        HeadlessHost host = LevelPlay.LoadLevel(1);
        EventSystem events = host.World.Ui.Events;
        host.Until(() => Time.TimeScale == 0f, 600);
        // Focus is read one frame after the panel opens.
        host.RunFrame();
        Assert.Equal("Start", events.FocusedSelectable?.GameObject.Name);
        host.Tap(InputControl.Enter);
        host.RunSeconds(UIFight.PanelSeconds + 0.1f);

        host.Tap(InputControl.Escape);
        host.RunFrame();
        Assert.Equal("Resume", events.FocusedSelectable?.GameObject.Name);
        host.Tap(InputControl.Left);
        Assert.Equal("BackMain", events.FocusedSelectable?.GameObject.Name);
        host.Tap(InputControl.Right);
        host.Tap(InputControl.Enter);
        Assert.Equal((false, 1f), (Fight.IsPaused, Time.TimeScale));
        // With no panel open, nothing may hold the focus.
        Assert.Null(events.FocusedSelectable);

        host.WinAndWait();
        Assert.Equal("BtnWinNext", events.FocusedSelectable?.GameObject.Name);
        // Read after the win has paid its reward, so the later difference is the double award
        // alone.
        float coins = Coins;
        host.Tap(InputControl.Left);
        Assert.Equal("BtnWinDoubleAward", events.FocusedSelectable?.GameObject.Name);
        host.Tap(InputControl.Enter);

        // The advertisement's card takes the focus; once it has run, Enter collects and the focus comes back.
        AdScreen card = host.WaitForCard();
        Assert.Equal("Close", events.FocusedSelectable?.GameObject.Name);
        host.RunSeconds(card.CardRemaining + 0.1f);
        // Waiting out the card pays nothing by itself; the coins arrive only after Enter closes
        // it.
        Assert.Equal(coins, Coins);
        host.Tap(InputControl.Enter);
        host.RunFrame();
        Assert.Equal(coins + Fight.roundMoney1, Coins);

        // The focus is back on the win panel; the spent double award gives it to the panel's first button.
        Assert.False(Fight.btnWinDoubleAward!.Interactable && Fight.btnWinDoubleAward.Enabled);
        Assert.Equal("BtnWinNext", events.FocusedSelectable?.GameObject.Name);
    }

    [Fact]
    public void The_failure_panel_focuses_trying_again_once_its_buttons_wake()
    {
        HeadlessHost host = Playing(2);
        Fight.FailJudge(FailReason.Swatted);
        // The wait goes just past the moment the buttons wake, because the focus is expected only
        // then.
        host.RunSeconds(UIFight.FailButtonsSeconds + 0.2f);
        Assert.Equal("FailReplayBT", host.World.Ui.Events.FocusedSelectable?.GameObject.Name);
        host.Tap(InputControl.Enter);
        host.FinishLoad();
        Assert.Equal(("Loading", 2), (SceneManager.GetActiveScene().Name, GameController.Level));
    }
}
