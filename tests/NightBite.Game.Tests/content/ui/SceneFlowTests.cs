using NightBite.Engine;
using NightBite.TestSupport;

namespace NightBite.Game.Tests.Content.Ui;

public class SceneFlowTests
{
    [Theory]
    [InlineData("/Canvas/Start", 1)]
    [InlineData("/Canvas/FightMode", 0)]
    public void Title_buttons_pick_the_level_and_open_the_loading_screen(string button, int level)
    {
        HeadlessHost host = GameHost.Create();
        GameController.Level = 3;
        host.LoadScene("UIMain");
        host.RunFrame();

        host.Click(button);

        Assert.Equal(level, GameController.Level);
        Assert.Equal("Loading", SceneManager.GetActiveScene().Name);
    }

    [Fact]
    public void Loading_starts_the_fight_after_a_second_and_its_bar_follows_the_load()
    {
        HeadlessHost host = GameHost.Create();
        host.LoadScene("Loading");
        Loading loading = GameObject.FindObjectOfType<Loading>()!;
        var shown = new List<float>();
        int frames = 0;
        while (SceneManager.GetActiveScene().Name == "Loading" && frames < 200)
        {
            host.RunFrame();
            frames++;
            if (SceneManager.GetActiveScene().Name == "Loading")
            {
                shown.Add(loading.progressBar!.FillAmount);
            }
        }

        Assert.Equal("Fight", SceneManager.GetActiveScene().Name);
        Assert.InRange(frames, 60, 60 + SceneLoader.AsyncLoadFrames + 2);
        Assert.True(loading.operation!.IsDone);
        Assert.All(shown.Take(58), f => Assert.Equal(0f, f));
        Assert.Contains(shown, f => f is > 0f and < 1f);
        Assert.Equal(shown.Order(), shown);
    }
}
