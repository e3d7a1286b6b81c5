/*
 * Drives the controls card in a loaded level through simulated taps and clicks, and checks focus,
 * open state and the screen beneath it. The tests reach the card through Fight from the HUD
 * fixture, so a level has to be loaded, by LoadLevel or Playing, before ControlsCard is read. Most
 * inputs are followed by a frame so that their effect is in place when the assertions run.
 */
using NightBite.Engine;
using NightBite.Game.Hud;
using NightBite.TestSupport;
using static NightBite.Game.Tests.LevelHud.HudFixture;

namespace NightBite.Game.Tests.LevelHud;

public class ControlsCardTests
{
    private static ControlsCard ControlsCard => Fight.controlsCard!;

    /// <summary>
    /// Gives null when nothing holds the focus, so comparing it with a name fails as an assertion
    /// instead of throwing.
    /// </summary>
    private static string? Focused(HeadlessHost host) => host.World.Ui.Events.FocusedSelectable?.GameObject.Name;

    [Fact]
    public void The_briefing_opens_the_card_by_keys_and_esc_or_its_close_button_return_to_the_waiting_briefing()
    {
        HeadlessHost host = LevelPlay.LoadLevel(1);
        // A time scale of zero shows that the briefing holds the level; tapping before that would
        // reach no briefing.
        host.Until(() => Time.TimeScale == 0f, 600);
        host.RunFrame();

        host.Tap(InputControl.Right);
        Assert.Equal("Controls", Focused(host));
        host.Tap(InputControl.Enter);
        host.RunFrame();
        Assert.True(ControlsCard.IsOpen);
        Assert.Equal("Close", Focused(host));
        Assert.True(Fight.taskBlack!.ActiveSelf);

        // Esc closes the card only; the briefing still holds the level, focused where it was.
        host.Tap(InputControl.Escape);
        host.RunFrame();
        Assert.False(ControlsCard.IsOpen);
        Assert.Equal((true, 0f), (Fight.taskBlack.ActiveSelf, Time.TimeScale));
        Assert.Equal("Controls", Focused(host));

        // Space works the card's buttons as Enter does, and starts the level from the start button.
        host.Tap(InputControl.Space);
        host.RunFrame();
        Assert.True(ControlsCard.IsOpen);
        host.Tap(InputControl.Space);
        host.RunFrame();
        Assert.False(ControlsCard.IsOpen);
        host.Tap(InputControl.Left);
        host.Tap(InputControl.Space);
        // The panel takes PanelSeconds to go, and the extra 0.1 s carries the clock just past its
        // end.
        host.RunSeconds(UIFight.PanelSeconds + 0.1f);
        Assert.Equal((false, 1f), (Fight.taskBlack.ActiveSelf, Time.TimeScale));
    }

    [Theory]
    [InlineData(InputControl.PadEast)]
    [InlineData(InputControl.PadStart)]
    [InlineData(InputControl.Backspace)]
    public void Over_the_pause_menu_back_or_pause_close_the_card_and_leave_the_menu_open(InputControl close)
    {
        HeadlessHost host = Playing(1);
        host.Tap(InputControl.PadStart);
        host.Click(PauseCard + "/Controls");
        Assert.True(ControlsCard.IsOpen);

        host.Tap(close);
        host.RunFrame();
        Assert.False(ControlsCard.IsOpen);
        // One press must be used up by the card: if it also reached the menu, the game would
        // resume here.
        Assert.True(Fight.IsPaused);
        Assert.Equal("Controls", Focused(host));
    }

    [Fact]
    public void The_card_shows_the_glyphs_of_the_device_last_used_and_follows_a_change_while_open()
    {
        HeadlessHost host = Playing(1);
        host.Input.LastDevice = InputDevice.Gamepad;
        host.Click("/Canvas/Pause");
        host.Click(PauseCard + "/Controls");
        GameObject keys = ControlsCard.keyboardGlyphs!, pad = ControlsCard.gamepadGlyphs!;
        Assert.Equal((false, true), (keys.ActiveSelf, pad.ActiveSelf));

        host.Input.LastDevice = InputDevice.KeyboardMouse;
        // The card is not reopened, so the swap has to happen in its running update, within one
        // frame.
        host.RunFrame();
        Assert.Equal((true, false), (keys.ActiveSelf, pad.ActiveSelf));
    }
}
