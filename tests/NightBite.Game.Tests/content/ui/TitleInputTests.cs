/*
 * Checks that a click on the title's Start button registers even when press and release share one
 * frame. The starting level of 3 shows that the click itself set 1.
 */
using NightBite.Engine;
using NightBite.TestSupport;

namespace NightBite.Game.Tests.Content.Ui;

public class TitleInputTests
{
    private static HeadlessHost Title()
    {
        HeadlessHost host = GameHost.Create();
        GameController.Level = 3;
        host.LoadScene("UIMain");
        host.RunFrame();
        return host;
    }

    [Fact]
    public void A_click_whose_press_and_release_fall_in_one_frame_starts_the_game()
    {
        HeadlessHost host = Title();

        host.ClickInOneFrame("/Canvas/Start");

        Assert.Equal(1, GameController.Level);
        Assert.Equal("Loading", SceneManager.GetActiveScene().Name);
    }
}
