/*
 * Steps the Loading scene one frame at a time until another scene becomes active, then checks when
 * the switch came and how the progress bar filled on the way.
 */
using NightBite.Engine;
using NightBite.Game.Level;
using NightBite.TestSupport;

namespace NightBite.Game.Tests.Content.Ui;

public class SceneFlowTests
{
    [Fact]
    public void Loading_starts_the_fight_after_a_second_and_its_bar_follows_the_load()
    {
        HeadlessHost host = GameHost.Create();
        host.LoadScene("Loading");
        Loading loading = GameObject.FindObjectOfType<Loading>()!;
        var shown = new List<float>();
        int frames = 0;
        // The 200-frame cap ends the loop if the scene never changes, so the test fails below
        // instead of hanging.
        while (SceneManager.GetActiveScene().Name == "Loading" && frames < 200)
        {
            host.RunFrame();
            frames++;
            // Asked again because the frame just run may have made the switch.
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
