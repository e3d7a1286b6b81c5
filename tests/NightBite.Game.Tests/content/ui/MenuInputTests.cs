using NightBite.Engine;
using NightBite.TestSupport;

namespace NightBite.Game.Tests.Content.Ui;

public class MenuInputTests
{
    private static HeadlessHost Menu()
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
        HeadlessHost host = Menu();

        host.ClickInOneFrame("/Canvas/StartUI/Start");
        host.RunFrames(SceneLoader.AsyncLoadFrames + 1);

        Assert.Equal(1, GameController.Level);
        Assert.Equal("Fight", SceneManager.GetActiveScene().Name);
    }
}
