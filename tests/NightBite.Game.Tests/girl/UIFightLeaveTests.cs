/*
 * Covers the ways a level is left: on to the next level after a win, and back to the menu when the
 * network probe keeps failing. The first test wins, presses next and checks the scene, level
 * number and time scale together. The probe tests steer a local page between healthy and unhealthy
 * and follow Fight.NetworkDisCount.
 */
using NightBite.Engine;
using NightBite.Game.Core;
using NightBite.Game.I18n;
using NightBite.TestSupport;
using static NightBite.Game.Tests.LevelHud.HudFixture;

namespace NightBite.Game.Tests.LevelHud;

public class UIFightLeaveTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(3, 4)]
    [InlineData(4, 4)]
    public void Next_plays_the_following_level_through_the_loading_screen_and_the_bath_level_offers_a_replay(int level, int next)
    {
        HeadlessHost host = Playing(level);
        host.WinAndWait();
        if (level == 0)
        {
            // The fight mode's panel has no next button; the call still leads to the first level.
            Assert.False(Fight.nextBT!.ActiveSelf);
            Fight.ClickNext();
        }
        else
        {
            string label = Fight.winNext!.Content;
            Assert.Equal(GameText.Get(level == 4 ? "hud.win.replay" : "hud.win.next"), label);
            host.Click(WinCard + "/BtnWinNext");
        }

        host.FinishLoad();
        Assert.Equal(("Loading", next, 1f), (SceneManager.GetActiveScene().Name, GameController.Level, Time.TimeScale));
    }

    [Fact]
    public void Two_failed_probes_in_a_row_return_to_the_menu_with_its_notice_and_a_success_resets_the_count()
    {
        using var page = new LoopbackPage();
        HeadlessHost host = Playing(1);
        GameSettings.ProbeUrl = page.Url;
        page.Healthy = false;
        Assert.True(host.PacedUntil(() => Fight.NetworkDisCount == 1));
        // The healthy spell between two failures must bring the count back to 0; the next failure
        // then counts as the first again, and the scene stays Fight.
        page.Healthy = true;
        Assert.True(host.PacedUntil(() => Fight.NetworkDisCount == 0));
        page.Healthy = false;
        Assert.True(host.PacedUntil(() => Fight.NetworkDisCount == 1));
        Assert.Equal("Fight", SceneManager.GetActiveScene().Name);

        Assert.True(host.PacedUntil(() => SceneManager.GetActiveScene().Name == "UIMain"));
        Assert.True(NetworkNotice.Pending);
        // Cleared by hand, so that a true value after the next visit to the menu could come only
        // from a new request.
        NetworkNotice.Pending = false;

        // The notice is asked for once: a later visit to the menu leaves it alone.
        host.LoadScene("Fight");
        host.LoadScene("UIMain");
        Assert.False(NetworkNotice.Pending);
    }

    [Fact]
    public void Without_a_probe_address_the_hud_probes_nothing()
    {
        HeadlessHost host = Playing(2);
        host.RunSeconds(12f);
        Assert.Equal(("Fight", 0), (SceneManager.GetActiveScene().Name, Fight.NetworkDisCount));
    }
}
