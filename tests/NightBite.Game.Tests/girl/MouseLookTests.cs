/*
 * Plays levels headless to check who holds the cursor: with mouse look on it is captured in flight
 * and released while a panel is up or the main menu is showing. One test works the switch on the
 * pause card and carries the saved choice into a second level; the other opens one panel per case
 * and closes those that can be closed. Waits outlast UIFight.PanelSeconds by 0.1 s, so the cursor
 * is read only once a panel has settled.
 */
using NightBite.Engine;
using NightBite.Game.Core;
using NightBite.Game.Hud;
using NightBite.Game.Level;
using NightBite.TestSupport;
using static NightBite.Game.Tests.LevelHud.HudFixture;

namespace NightBite.Game.Tests.LevelHud;

public class MouseLookTests
{
    [Fact]
    public void Mouse_look_starts_off_and_its_switch_captures_the_cursor_only_while_flying_until_the_level_is_left()
    {
        HeadlessHost host = LevelPlay.LoadLevel(1);
        host.Until(() => Time.TimeScale == 0f, 600);
        Assert.False(Fight.IsMouseLookOn);

        host.PastBriefing();
        host.RunSeconds(UIFight.PanelSeconds + 0.1f);
        Assert.False(host.Input.PointerCaptured);

        host.Click("/Canvas/Pause");
        // The switch is a pair of objects of which one is active, so clicking Close, the one shown
        // while it is off, turns mouse look on and leaves Open showing.
        host.Click(PauseCard + "/MouseLook/Close");
        Assert.True(Fight.IsMouseLookOn && Fight.mouseLookOpen!.ActiveSelf && !Fight.mouseLookClose!.ActiveSelf);
        Assert.Equal(1, Preferences.GetInt(SaveKeys.MouseLookSave, 0));
        // The choice is already saved, yet the pause card is still up, so a further frame must not
        // capture the cursor.
        host.RunFrame();
        Assert.False(host.Input.PointerCaptured);

        host.Tap(InputControl.Escape);
        Assert.True(host.Input.PointerCaptured);

        // Switched off, the cursor comes back even in flight; on again, the choice lasts into the next level.
        Fight.ClickCloseMouseLook();
        host.RunFrame();
        Assert.False(host.Input.PointerCaptured);
        Fight.ClickOpenMouseLook();
        host.Tap(InputControl.Escape);
        host.Click(PauseCard + "/BackMain");
        host.FinishLoad();
        Assert.Equal("UIMain", SceneManager.GetActiveScene().Name);
        Assert.False(host.Input.PointerCaptured);

        host.LoadScene("Fight");
        host.PastBriefing();
        host.RunSeconds(UIFight.PanelSeconds + 0.1f);
        Assert.True(Fight.IsMouseLookOn && host.Input.PointerCaptured);
    }

    [Theory]
    [InlineData("briefing", true)]
    [InlineData("try", true)]
    [InlineData("win", false)]
    [InlineData("fail", false)]
    [InlineData("advertisement", true)]
    public void Every_panel_gives_the_cursor_back_and_closing_it_captures_it_again(string panel, bool closes)
    {
        // The choice comes from the save here, not from the switch.
        HeadlessHost host = Playing(2, () => PlayerSave.SetIntSave(SaveKeys.MouseLookSave, 1));
        Assert.True(host.Input.PointerCaptured);

        switch (panel)
        {
            case "briefing":
                host.Click("/Canvas/TaskList");
                break;
            case "try":
                Fight.OfferTryOut(TryOutKind.Mosquito, "3");
                break;
            case "win":
                Fight.WinJudge();
                break;
            case "advertisement":
                host.Press(GameAction.Skill2);
                break;
            default:
                Fight.FailJudge(FailReason.Swatted);
                break;
        }

        host.RunSeconds(UIFight.PanelSeconds + 0.1f);
        Assert.False(host.Input.PointerCaptured, $"the {panel} panel keeps the cursor");
        // The win and fail cases end here, as Escape is not expected to close them.
        if (closes)
        {
            host.Tap(InputControl.Escape);
            host.RunSeconds(UIFight.PanelSeconds + 0.1f);
            Assert.True(host.Input.PointerCaptured, $"closing the {panel} panel does not capture the cursor again");
        }
    }
}
