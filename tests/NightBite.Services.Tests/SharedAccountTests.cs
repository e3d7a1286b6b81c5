/*
 * Plays two headless games in turn through the login panel, both with HTTP clients for the same
 * server. Menu builds a game, OpenPanel reaches its login view, and Settle runs frames until
 * account requests finish. The menu, preferences and account link are read through statics, so the
 * test finishes with the first game before it creates the second.
 */
using NightBite.Engine;
using NightBite.Game.Core;
using NightBite.Game.Menu;
using NightBite.Game.Online;
using NightBite.TestSupport;

namespace NightBite.Services.Tests;

/// <summary>Two games pointed at one server, as two machines of one player would be.</summary>
[EndHostsAfterEachTest]
public sealed class SharedAccountTests : IClassFixture<SqliteServerFixture>
{
    private readonly ServerProcess server;

    public SharedAccountTests(SqliteServerFixture fixture) => server = fixture.Server;

    [Fact]
    public void An_account_registered_in_one_game_signs_in_from_another_with_its_coins()
    {
        HeadlessHost first = Menu(balance: 300f);
        LoginView panel = OpenPanel(first);
        first.Click("/Canvas/LoginPanel/Card/SignIn/Register");
        panel.RegisterUserId!.Text = "traveller";
        panel.RegisterPassword!.Text = "secret1";
        panel.RegisterPasswordConfirm!.Text = "secret1";
        first.Click("/Canvas/LoginPanel/Card/Register/RegisterButton");
        Settle(first);
        Assert.True(panel.SignedInObj!.ActiveSelf);

        // The second game starts with 5 coins, so reading 300 after sign-in shows that the
        // account's balance replaced the local one.
        HeadlessHost second = Menu(balance: 5f);
        LoginView other = OpenPanel(second);
        other.LoginUserId!.Text = "traveller";
        other.LoginPassword!.Text = "secret1";
        second.Click("/Canvas/LoginPanel/Card/SignIn/SignInButton");
        Settle(second);
        Assert.True(other.SignedInObj!.ActiveSelf);
        Assert.Equal(300f, Preferences.GetFloat(SaveKeys.TotalMoney));
        Assert.Equal("300", UIStart._Instance!.MenutotalMoney!.Content);

        // The same name registered again from the second game is taken.
        second.Click("/Canvas/LoginPanel/Card/SignedIn/Close");
        second.Click("/Canvas/StartUI/Account");
        second.Click("/Canvas/LoginPanel/Card/SignIn/Register");
        // Only the capital letter differs from the registered name, so the refusal also shows that
        // names are matched without regard to case.
        other.RegisterUserId!.Text = "Traveller";
        other.RegisterPassword!.Text = "secret2";
        other.RegisterPasswordConfirm!.Text = "secret2";
        second.Click("/Canvas/LoginPanel/Card/Register/RegisterButton");
        Settle(second);
        Assert.Equal("Username already exists", other.RegisterTipText!.Content);
    }

    /// <summary>
    /// The balance and client are set after the host exists, because it brings its own data folder,
    /// and before the scene loads, so the menu starts with both.
    /// </summary>
    private HeadlessHost Menu(float balance)
    {
        HeadlessHost host = GameHost.Create();
        Preferences.SetFloat(SaveKeys.TotalMoney, balance);
        AccountLink.Use(new HttpAccountClient(server.BaseUrl, TimeSpan.FromSeconds(10)), "test server");
        host.LoadScene("UIMain");
        host.RunFrame();
        return host;
    }

    private static LoginView OpenPanel(HeadlessHost host)
    {
        host.Click("/Canvas/StartUI/Account");
        // The panel is found through the static menu instance, so call this while the given host's
        // menu is the current one.
        return UIStart._Instance!.LoginPanel!.GetComponent<LoginView>()!;
    }

    /// <summary>
    /// Each round waits for no pending requests, then runs two frames to apply the results. Those
    /// frames may start a follow-up request, which the next of the three rounds waits for.
    /// </summary>
    private static void Settle(HeadlessHost host)
    {
        for (int round = 0; round < 3; round++)
        {
            Assert.True(host.Until(() =>
            {
                // Frames can run faster than real time, so the pause lets the server's answer
                // arrive before the wait runs out.
                Thread.Sleep(2);
                return AccountLink.Current.Pending == 0;
            }));
            host.RunFrames(2);
        }
    }
}
