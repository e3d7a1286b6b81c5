/*
 * Drives the main menu by pointer, by navigation actions and by the Enter key, and checks which
 * game mode each one starts. Menu loads the menu scene with a known level. Each test then triggers
 * a button, runs enough frames for the scene load to finish, and reads GameController.Level and
 * the active scene.
 */
using NightBite.Engine;
using NightBite.Game.Core;
using NightBite.TestSupport;

namespace NightBite.Game.Tests.Content.Ui;

public class MenuInputTests
{
    private static HeadlessHost Menu()
    {
        HeadlessHost host = GameHost.Create();
        // Start sets 1 and FightMode sets 0, so beginning at 3 proves that the button wrote the
        // value.
        GameController.Level = 3;
        host.LoadScene("UIMain");
        host.RunFrame();
        return host;
    }

    [Fact]
    public void A_click_whose_press_and_release_fall_in_one_frame_starts_the_game()
    {
        HeadlessHost host = Menu();

        host.ClickInOneFrame("/Canvas/StartUI/Start");
        // The scene loads over AsyncLoadFrames frames, and checking earlier would still find the
        // menu active.
        host.RunFrames(SceneLoader.AsyncLoadFrames + 1);

        Assert.Equal(1, GameController.Level);
        Assert.Equal("Fight", SceneManager.GetActiveScene().Name);
    }

    [Fact]
    public void The_menu_opens_with_start_focused_and_the_arrows_and_confirm_work_its_buttons()
    {
        HeadlessHost host = Menu();
        Button start = host.Widget("/Canvas/StartUI/Start").GameObject.GetComponent<Button>()!;
        Button fight = host.Widget("/Canvas/StartUI/FightMode").GameObject.GetComponent<Button>()!;
        Assert.True(start.HasFocus);

        host.Press(GameAction.NavigateDown);
        Assert.True(fight.HasFocus && !start.HasFocus);
        host.Press(GameAction.NavigateUp);
        Assert.True(start.HasFocus);
        host.Press(GameAction.NavigateDown);
        // Focus has gone down, up and down again, so Confirm must act on FightMode and leave level
        // 0, not 1.
        host.Press(GameAction.Confirm);
        host.RunFrames(SceneLoader.AsyncLoadFrames + 1);

        Assert.Equal(0, GameController.Level);
        Assert.Equal("Fight", SceneManager.GetActiveScene().Name);
    }

    [Fact]
    public void Enter_on_the_menu_starts_the_game()
    {
        HeadlessHost host = Menu();

        host.HoldControl(InputControl.Enter, 1);
        host.RunFrames(SceneLoader.AsyncLoadFrames + 1);

        Assert.Equal(1, GameController.Level);
        Assert.Equal("Fight", SceneManager.GetActiveScene().Name);
    }
}
