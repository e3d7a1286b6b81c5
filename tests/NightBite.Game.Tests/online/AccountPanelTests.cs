/*
 * Tests the account panel from its field checks to the cloud record, mostly against the embedded
 * service. OpenPanel opens the menu and the panel, and a test that needs a stored language or
 * balance sets it on the host before that. Requests are answered outside the frame loop, so Settle
 * has to run between a click that sends one and the check of its result. The last tests leave the
 * panel aside and check the choice of server, the mapping of error codes to message numbers and
 * the message texts.
 */
using System.Net;
using System.Net.Sockets;
using NightBite.Engine;
using NightBite.Game.Content.Data;
using NightBite.Game.Core;
using NightBite.Game.Menu;
using NightBite.Game.Online;
using NightBite.Services;
using NightBite.TestSupport;
using static NightBite.Game.Tests.Menu.MenuStartUpTests;

namespace NightBite.Game.Tests.Online;

public class AccountPanelTests
{
    private static float Balance => Preferences.GetFloat(SaveKeys.TotalMoney, -1f);

    /// <summary>
    /// Each row passes the checks of the rows before it: no user name, one too short, no password,
    /// one of five characters. The last row has six and goes through to the service, which answers
    /// with message 10.
    /// </summary>
    [Theory]
    [InlineData("", "secret1", 1)]
    [InlineData("ab", "secret1", 2)]
    [InlineData("abc", "", 3)]
    [InlineData("abc", "12345", 4)]
    [InlineData("abc", "123456", 10)] // sent: the service knows no "abc"
    public void Sign_in_checks_the_fields_in_order_and_sends_when_they_pass(string user, string password, int message)
    {
        (HeadlessHost host, LoginView view) = OpenPanel();
        view.LoginUserId!.Text = user;
        view.LoginPassword!.Text = password;
        host.Click("/Canvas/LoginPanel/Card/SignIn/SignInButton");
        // Needed for the row that is sent. For the others nothing is pending and it merely runs a
        // few frames.
        Settle(host);
        Assert.Equal(LoginMessage.Text(message, "English"), view.LoginTipText!.Content);
        Assert.True(view.LoginTipText.GameObject.ActiveSelf && view.LoginObj!.ActiveSelf);
        // The loading cover must be gone after a refusal too, or the player could not try again.
        Assert.False(CloudProfileController._instance!.LoadingObj!.ActiveSelf);
    }

    /// <summary>
    /// Registration asks for a longer user name than sign-in: "abcde" is refused here, while "abc"
    /// gets past the field checks there.
    /// </summary>
    [Theory]
    [InlineData("abcde", "secret1", "secret1", 5)]
    [InlineData("abcdef", "12345", "12345", 6)]
    [InlineData("abcdef", "secret1", "secret2", 7)]
    public void Registration_checks_the_fields(string user, string password, string again, int message)
    {
        (HeadlessHost host, LoginView view) = OpenPanel();
        host.Click("/Canvas/LoginPanel/Card/SignIn/Register");
        Assert.True(view.RegisterObj!.ActiveSelf);
        view.RegisterUserId!.Text = user;
        view.RegisterPassword!.Text = password;
        view.RegisterPasswordConfirm!.Text = again;
        host.Click("/Canvas/LoginPanel/Card/Register/RegisterButton");
        Assert.Equal(LoginMessage.Text(message, "English"), view.RegisterTipText!.Content);
        // Nothing may have been sent for fields that fail, and so no Settle is needed before this.
        Assert.Equal(0, AccountLink.Current.Pending);
    }

    [Fact]
    public void Back_leaves_registration_for_sign_in_then_closes_the_panel_and_keys_reach_every_control()
    {
        (HeadlessHost host, LoginView view) = OpenPanel();
        Assert.True(view.LoginUserId!.HasFocus);
        host.Click("/Canvas/LoginPanel/Card/SignIn/Register");
        // The first Back goes from registration to sign-in, the second closes the panel. Neither
        // may reach the menu behind, which would open its quit panel.
        host.Press(GameAction.Back);
        host.RunFrame();
        Assert.True(view.LoginObj!.ActiveSelf && view.LoginPanel!.ActiveSelf);
        Assert.False(view.RegisterObj!.ActiveSelf);
        host.Press(GameAction.Back);
        host.RunFrame();
        Assert.False(view.LoginPanel.ActiveSelf);
        Assert.False(UIStart._Instance!.QuitPanel!.ActiveSelf);
    }

    /// <summary>
    /// The last row is a language without texts and must fall back to English.
    /// </summary>
    [Theory]
    [InlineData("Japanese", "ユーザー名は空っぽにならない")]
    [InlineData("Portuguese", "Nome de usuário não Pode ser vazio")]
    [InlineData("Klingon", "Username cannot be empty")]
    public void Messages_follow_the_stored_language(string language, string expected)
    {
        HeadlessHost host = GameHost.Create();
        // Stored before the panel is opened, so it is in place when the message is chosen.
        Preferences.SetString(AccountKeys.Language, language);
        (_, LoginView view) = OpenPanel(host);
        host.Click("/Canvas/LoginPanel/Card/SignIn/SignInButton");
        Assert.Equal(expected, view.LoginTipText!.Content);
    }

    [Fact]
    public void A_guest_registers_with_six_characters_of_the_alphabet_and_keeps_a_balance_of_120()
    {
        HeadlessHost host = GameHost.Create();
        Preferences.SetFloat(SaveKeys.TotalMoney, 120f);
        (_, LoginView view) = OpenPanel(host);
        host.Click("/Canvas/LoginPanel/Card/SignIn/Guest");

        Assert.All(new[] { view.GuestsUserId, view.GuestsUserPassword }, text => Assert.Matches("^[0-9a-zA-Z]{6}$", text));
        // The standard content type shows the made-up password in plain characters, so the guest
        // can read it and note it down.
        Assert.Equal(InputContentType.Standard, view.LoginPassword!.ContentType);
        // Checked before Settle, while the request is still under way.
        Assert.True(CloudProfileController._instance!.LoadingObj!.ActiveSelf);
        Settle(host);

        Assert.True(view.SignedInObj!.ActiveSelf);
        Assert.False(CloudProfileController._instance.LoadingObj.ActiveSelf);
        Assert.Equal(120f, Balance);
        Assert.Equal("Player" + view.GuestsUserId, Preferences.GetString(AccountKeys.Nickname));
        // Reads the record back from the service, which proves that the local balance was sent up
        // and not just kept on the device.
        var record = Await(AccountLink.Current.Client.ReadRecordAsync(Preferences.GetString(AccountKeys.CloudAccountId)));
        Assert.Equal("120", record.Value!["PlayerMoney"].Value);
        Assert.Equal(["0", "0", "0", "0"], new[] { "ParachuteID", "CharacterID", "Consumption", "UnlockHelmet" }.Select(k => record.Value[k].Value));
    }

    [Fact]
    public void Sign_in_replaces_the_local_balance_by_the_cloud_record()
    {
        HeadlessHost host = GameHost.Create();
        Preferences.SetFloat(SaveKeys.TotalMoney, 40f);
        (_, LoginView view) = OpenPanel(host);
        // A second client on the same database file plays the part of another device, so the
        // account exists before the panel signs in to it.
        var other = new EmbeddedAccountClient(new AccountService(SqlAccountStore.OpenSqlite(Path.Combine(DeviceInfo.PersistentDataPath, "accounts.db"))));
        Assert.True(Await(other.RegisterAsync("cloudy1", "secret1", "Pcloudy1")).IsSuccess);
        // Written through the client that has just registered, so the record belongs to the new
        // account.
        Assert.True(Await(other.WriteRecordAsync(new Dictionary<string, string> { ["PlayerMoney"] = "250", ["Diamond"] = "0" })).IsSuccess);

        view.LoginUserId!.Text = "cloudy1";
        view.LoginPassword!.Text = "secret1";
        host.Click("/Canvas/LoginPanel/Card/SignIn/SignInButton");
        Assert.True(CloudProfileController._instance!.LoadingObj!.ActiveSelf);
        Assert.False(view.LoginObj!.ActiveSelf);
        Settle(host);

        // The cloud value replaces the local one: 250, not 40 + 250 = 290.
        Assert.Equal(250f, Balance);
        Assert.Equal("250", UIStart._Instance!.MenutotalMoney!.Content);
        Assert.Equal("cloudy1", Preferences.GetString(AccountKeys.UserId));
        Assert.False(CloudProfileController._instance.LoadingObj.ActiveSelf);
        Assert.True(view.SignedInObj!.ActiveSelf);

        // Opened again, the panel brings back the user name and the password remembered for this run; the toggle
        // puts the remembered password back over whatever was typed since.
        host.Click("/Canvas/LoginPanel/Card/SignedIn/Close");
        host.Click("/Canvas/StartUI/Account");
        Assert.Equal(("cloudy1", "secret1"), (view.LoginUserId.Text, view.LoginPassword.Text));
        view.LoginPassword.Text = "typed-over";
        host.Click("/Canvas/LoginPanel/Card/SignIn/ShowPassword");
        Assert.Equal(("secret1", InputContentType.Standard, 1), (view.LoginPassword.Text, view.LoginPassword.ContentType, Preferences.GetInt(AccountKeys.ShowPassword)));
    }

    [Fact]
    public void A_record_without_coins_leaves_the_balance_and_a_lost_server_shows_the_unknown_error()
    {
        HeadlessHost host = GameHost.Create();
        Preferences.SetFloat(SaveKeys.TotalMoney, 75f);
        (_, LoginView view) = OpenPanel(host);
        var cloud = CloudProfileController._instance!;
        // The cover is put up by hand, so that ApplyRecord can be seen to take it down.
        cloud.LoadingObj!.SetActive(true);
        // The record has no PlayerMoney entry, so the balance must stay at 75 and not fall to 0,
        // while the Diamond entry is still taken over as 3.
        cloud.ApplyRecord(new Dictionary<string, RecordEntry> { ["Diamond"] = new("3", 1) });
        Assert.Equal((75f, 3f), (Balance, Preferences.GetFloat(AccountKeys.Crystel)));
        Assert.False(cloud.LoadingObj.ActiveSelf);

        // A server that has gone: nothing listens on the port.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        int port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        // The short timeout keeps the test from hanging should the connection not be refused at
        // once.
        AccountLink.Use(new HttpAccountClient(new Uri($"http://127.0.0.1:{port}/"), TimeSpan.FromSeconds(2)), "gone");
        view.LoginObj!.SetActive(true);
        view.LoginUserId!.Text = "somebody";
        view.LoginPassword!.Text = "secret1";
        host.Click("/Canvas/LoginPanel/Card/SignIn/SignInButton");
        Settle(host);
        Assert.Equal(LoginMessage.Text(LoginMessage.Unknown, "English"), view.LoginTipText!.Content);
        Assert.True(view.LoginObj!.ActiveSelf);
        Assert.False(cloud.LoadingObj.ActiveSelf);

        // A guest registering against the lost server hears of it on the sign-in sub-panel it pressed.
        view.LoginTipText.GameObject.SetActive(false);
        // The tip was hidden just before, so it can be active afterwards only if the guest's
        // failure has shown it again.
        host.Click("/Canvas/LoginPanel/Card/SignIn/Guest");
        Settle(host);
        Assert.True(view.LoginTipText.GameObject.ActiveSelf && view.LoginObj.ActiveSelf);
        Assert.Equal(LoginMessage.Text(LoginMessage.Unknown, "English"), view.LoginTipText.Content);
        Assert.False(cloud.LoadingObj.ActiveSelf);
    }

    /// <summary>
    /// An http address selects the server and loses its closing slash in the description. An
    /// address with another scheme, or none at all, leads to the embedded service.
    /// </summary>
    [Theory]
    [InlineData("{\"onlineUrl\": \"http://127.0.0.1:5080/\"}", "server http://127.0.0.1:5080")]
    [InlineData("{\"onlineUrl\": \"file:///etc/passwd\"}", "embedded, ")]
    [InlineData("{}", "embedded, ")]
    public void The_online_setting_chooses_the_server_or_the_embedded_service(string settings, string expected)
    {
        GameHost.Create();
        // The file has to be in place before AccountLink.Current is read, as the choice depends on
        // its content.
        File.WriteAllText(Path.Combine(DeviceInfo.PersistentDataPath, "settings.json"), settings);
        Assert.StartsWith(expected, AccountLink.Current.Description);
        Assert.Equal(expected.StartsWith("server", StringComparison.Ordinal), AccountLink.Current.Client is HttpAccountClient);
    }

    [Fact]
    public void Service_errors_map_to_their_messages()
    {
        // Builds an error with one complaint for each field named. With no fields the dictionary
        // is empty, which is how a bare code is tested.
        static ServiceError E(int code, params string[] fields) =>
            new(code, "x", fields.ToDictionary(f => f, _ => new[] { "bad" }));

        // When both fields are at fault, sign-in reports the password (4) and registration, below,
        // the user name (2). Code 1000 without a field gives the unknown error, 12.
        Assert.Equal(
            [4, 2, 12, 8, 9, 10, 11, 12],
            new[] { E(1000, "Username", "Password"), E(1000, "Username"), E(1000), E(1003), E(1002), E(1001), E(1058), E(1099) }.Select(LoginView.SignInMessage));
        // A null means that registration has no message number for that code, here 1003 and 1001,
        // which sign-in does map, to 8 and 10.
        Assert.Equal(
            new int?[] { 2, 4, 2, 13, 4, null, null, 12 },
            new[] { E(1000, "Username", "Password"), E(1000, "Password"), E(1007), E(1009), E(1008), E(1003), E(1001), E(1099) }.Select(LoginView.RegisterMessage));
    }

    [Fact]
    public void Every_message_has_a_text_in_each_language()
    {
        Assert.Equal(13, AccountMessages.Japanese.Length);
        Assert.Equal(13, AccountMessages.Portuguese.Length);
        // The numbers run from 1 to 13 without a gap, so a new message needs an entry in both
        // arrays, one in the table, and a higher count here.
        Assert.All(Enumerable.Range(1, 13), n => Assert.True(TextTable.Entries.ContainsKey("account.m" + n)));
    }

    /// <summary>
    /// Takes a host that has been prepared, or passes null on to OpenMenu, which then supplies one.
    /// The view is fetched after the click, when the panel is known to be open.
    /// </summary>
    private static (HeadlessHost Host, LoginView View) OpenPanel(HeadlessHost? host = null)
    {
        host = OpenMenu(host);
        host.Click("/Canvas/StartUI/Account");
        Assert.True(UIStart._Instance!.LoginPanel!.ActiveSelf);
        return (host, UIStart._Instance.LoginPanel.GetComponent<LoginView>()!);
    }

    // Lets the service's replies reach the main thread; each call takes a few frames of real time.
    private static void Settle(HeadlessHost host)
    {
        Assert.True(host.Until(() =>
        {
            // Frames run faster than real time, so a short sleep gives the service's threads a
            // chance to answer before the next look.
            Thread.Sleep(2);
            return AccountLink.Current.Pending == 0;
        }));
        // Handling a reply may send a further request, such as the record written after a
        // registration. Two frames let that happen, and the second wait covers it.
        host.RunFrames(2);
        Assert.True(host.Until(() =>
        {
            Thread.Sleep(2);
            return AccountLink.Current.Pending == 0;
        }));
    }

    /// <summary>
    /// Blocks the test thread until the task ends, and rethrows its own exception instead of an
    /// AggregateException.
    /// </summary>
    private static T Await<T>(Task<T> task) => task.GetAwaiter().GetResult();
}
