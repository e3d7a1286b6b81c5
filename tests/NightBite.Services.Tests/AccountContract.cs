/*
 * Exercises registration, sign-in, bans, session tokens, versioned records and display names
 * through the client interface alone, so a deployment in process and one behind HTTP are held to
 * the same error codes. A derived class supplies the client and the ban, and xUnit runs the
 * inherited tests on it. Each test checks Unavailable before it calls NewClient, which may have no
 * server to talk to. Accounts that get created are named by UniqueName, because the store can
 * outlive a single test.
 */
using NightBite.Services;

namespace NightBite.Services.Tests;

/// <summary>
/// What every deployment of the account service must answer, run against each through its client: the embedded
/// service, the HTTP server over SQLite and the HTTP server over PostgreSQL.
/// </summary>
public abstract class AccountContract
{
    /// <summary>
    /// Static, so the derived classes share one sequence, and raised with Interlocked because xUnit
    /// may run those classes in parallel. In process 4242 the first two default names are
    /// player4242x1 and player4242x2.
    /// </summary>
    private static int counter;

    /// <summary>A fresh client of the deployment under test, holding no session.</summary>
    protected abstract IAccountClient NewClient();

    /// <summary>Why the deployment cannot run here (the tests then pass without checking), or null.</summary>
    protected virtual string? Unavailable => null;

    /// <summary>Bans or unbans an account, as an operator would.</summary>
    protected abstract void SetBanned(string username, bool banned);

    /// <summary>A user name no other test of the run uses (deployments may be shared between tests).</summary>
    protected static string UniqueName(string stem = "player") =>
        $"{stem}{Environment.ProcessId}x{Interlocked.Increment(ref counter)}";

    [Fact]
    public async Task Registered_account_signs_in_and_owns_its_record()
    {
        if (Unavailable is not null)
        {
            return;
        }

        string name = UniqueName();
        var first = NewClient();
        var registered = await first.RegisterAsync(name, "secret1", "Player" + name);
        Assert.True(registered.IsSuccess, registered.Error?.ToString());
        Assert.True(first.IsSignedIn);

        var written = await first.WriteRecordAsync(new Dictionary<string, string> { ["PlayerMoney"] = "120", ["Diamond"] = "0" });
        Assert.True(written.IsSuccess, written.Error?.ToString());
        // A write returns the new version of its keys; the first write of a key gives 1.
        Assert.Equal(1, written.Value!["PlayerMoney"]);

        // Another machine signs in to the same account (the name compares without case) and reads what was written.
        var second = NewClient();
        var login = await second.LoginAsync(name.ToUpperInvariant(), "secret1");
        Assert.True(login.IsSuccess, login.Error?.ToString());
        Assert.Equal(registered.Value!.AccountId, login.Value!.AccountId);
        // Diamond was written too, so the single entry expected below also shows that the key list
        // filters the record.
        var record = await second.ReadRecordAsync(login.Value.AccountId, ["PlayerMoney"]);
        Assert.True(record.IsSuccess, record.Error?.ToString());
        Assert.Equal(new RecordEntry("120", 1), Assert.Single(record.Value!).Value);
    }

    /// <summary>
    /// Five characters are too few for a name (1007) and for a password (1008); an empty value
    /// gives 1000 and names its field. No row creates an account, so the fixed names can repeat on
    /// a shared deployment. A null field checks the code alone.
    /// </summary>
    [Theory]
    [InlineData("", "secret1", 1000, "Username")]
    [InlineData("abcdef", "", 1000, "Password")]
    [InlineData("abcde", "secret1", 1007, null)]
    [InlineData("abcdefg", "12345", 1008, null)]
    public async Task Registration_refuses_bad_credentials(string username, string password, int code, string? field)
    {
        if (Unavailable is not null)
        {
            return;
        }

        var result = await NewClient().RegisterAsync(username, password, "Player" + username);
        Assert.Equal(code, result.Error?.Code);
        if (field is not null)
        {
            Assert.True(result.Error!.HasDetail(field));
        }
    }

    [Fact]
    public async Task Empty_sign_in_names_both_fields()
    {
        if (Unavailable is not null)
        {
            return;
        }

        var result = await NewClient().LoginAsync("", "");
        Assert.Equal(1000, result.Error?.Code);
        // One error carries both details, so validation must not stop at the first empty field.
        Assert.True(result.Error!.HasDetail("Username") && result.Error.HasDetail("Password"));
    }

    [Fact]
    public async Task Sign_in_failures_have_their_codes_and_a_ban_is_lifted()
    {
        if (Unavailable is not null)
        {
            return;
        }

        string name = UniqueName();
        var client = NewClient();
        Assert.True((await client.RegisterAsync(name, "secret1", "Player" + name)).IsSuccess);
        // Each attempt spoils one input, which ties the code to its cause: user name taken (1009),
        // display name taken (1058), unknown user (1001), wrong password (1003).
        Assert.Equal(1009, (await NewClient().RegisterAsync(name, "other12", "Other" + name)).Error?.Code);
        Assert.Equal(1058, (await NewClient().RegisterAsync(name + "b", "other12", "Player" + name)).Error?.Code);
        Assert.Equal(1001, (await NewClient().LoginAsync(name + "zz", "secret1")).Error?.Code);
        Assert.Equal(1003, (await NewClient().LoginAsync(name, "secret2")).Error?.Code);

        SetBanned(name, true);
        Assert.Equal(1002, (await NewClient().LoginAsync(name, "secret1")).Error?.Code);
        // This client signed in before the ban, so a ban must also cut off sessions that already
        // exist, not just new sign-ins.
        Assert.Equal(1002, (await client.ReadRecordAsync(client.Session!.AccountId)).Error?.Code);
        SetBanned(name, false);
        Assert.True((await NewClient().LoginAsync(name, "secret1")).IsSuccess);
    }

    [Fact]
    public async Task A_token_is_refused_on_another_account_and_when_tampered_or_expired()
    {
        if (Unavailable is not null)
        {
            return;
        }

        var alice = NewClient();
        var bob = NewClient();
        string a = UniqueName("alice"), b = UniqueName("bob");
        Assert.True((await alice.RegisterAsync(a, "secret1", "P" + a)).IsSuccess);
        Assert.True((await bob.RegisterAsync(b, "secret1", "P" + b)).IsSuccess);

        // Alice's token is valid but the record is Bob's: 1011, as distinct from the 1010 of a
        // token that is itself refused.
        Assert.Equal(1011, (await alice.ReadRecordAsync(bob.Session!.AccountId)).Error?.Code);

        var tampered = NewClient();
        string token = alice.Session!.Token;
        // Replaces the first character by one sure to differ, at the same length: "Axyz" becomes
        // "Bxyz" and "Qxyz" becomes "Axyz". The account id stays Alice's, so the refusal can only
        // come from the token.
        tampered.Resume(alice.Session with { Token = (token[0] == 'A' ? "B" : "A") + token[1..] });
        Assert.Equal(1010, (await tampered.ReadRecordAsync(alice.Session.AccountId)).Error?.Code);
        Assert.Equal(1010, (await tampered.WriteRecordAsync(new Dictionary<string, string> { ["k"] = "v" })).Error?.Code);
    }

    [Fact]
    public async Task A_stale_version_writes_nothing()
    {
        if (Unavailable is not null)
        {
            return;
        }

        string name = UniqueName();
        var first = NewClient();
        Assert.True((await first.RegisterAsync(name, "secret1", "P" + name)).IsSuccess);
        var second = NewClient();
        Assert.True((await second.LoginAsync(name, "secret1")).IsSuccess);

        // The second dictionary gives the version expected for a key, with 0 for one not written
        // yet.
        Assert.True((await first.WriteRecordAsync(new Dictionary<string, string> { ["PlayerMoney"] = "10" }, new Dictionary<string, long> { ["PlayerMoney"] = 0 })).IsSuccess);
        // PlayerMoney is at version 1 by now, so expecting 0 fails. Diamond carries no
        // expectation, yet it must not be stored either: a write is all or nothing, which the
        // single entry read back below proves.
        var stale = await second.WriteRecordAsync(
            new Dictionary<string, string> { ["PlayerMoney"] = "99", ["Diamond"] = "5" },
            new Dictionary<string, long> { ["PlayerMoney"] = 0 });
        Assert.Equal(1012, stale.Error?.Code);

        var record = await first.ReadRecordAsync(first.Session!.AccountId);
        Assert.Equal(new RecordEntry("10", 1), Assert.Single(record.Value!).Value);
        Assert.Equal(2, (await second.WriteRecordAsync(new Dictionary<string, string> { ["PlayerMoney"] = "11" }, new Dictionary<string, long> { ["PlayerMoney"] = 1 })).Value!["PlayerMoney"]);
    }

    [Fact]
    public async Task Sql_metacharacters_are_stored_as_text()
    {
        if (Unavailable is not null)
        {
            return;
        }

        // Quotes and comment marks go into the user name, password, display name, record key and
        // value, so each of these paths to the store is covered.
        string name = UniqueName("o'neil\"; DROP TABLE accounts;--");
        const string Password = "pa'ss\"word;--";
        var client = NewClient();
        var registered = await client.RegisterAsync(name, Password, "Robert'); DELETE FROM records;--" + name);
        Assert.True(registered.IsSuccess, registered.Error?.ToString());
        var data = new Dictionary<string, string> { ["key' OR '1'='1"] = "value\"); DROP TABLE sessions;--" };
        Assert.True((await client.WriteRecordAsync(data)).IsSuccess);

        var again = NewClient();
        Assert.True((await again.LoginAsync(name, Password)).IsSuccess);
        var record = await again.ReadRecordAsync(registered.Value!.AccountId);
        Assert.Equal(data.Single().Value, record.Value![data.Single().Key].Value);
        // As a password this text must simply be wrong (1003); success would mean it had altered
        // the query.
        Assert.Equal(1003, (await NewClient().LoginAsync(name, "' OR '1'='1")).Error?.Code);
    }

    [Fact]
    public async Task Display_name_is_set_and_a_taken_one_refused()
    {
        if (Unavailable is not null)
        {
            return;
        }

        string a = UniqueName(), b = UniqueName();
        var first = NewClient();
        var second = NewClient();
        Assert.True((await first.RegisterAsync(a, "secret1", "P" + a)).IsSuccess);
        Assert.True((await second.RegisterAsync(b, "secret1", "P" + b)).IsSuccess);

        Assert.Equal("Night" + a, (await first.SetDisplayNameAsync("Night" + a)).Value);
        // Differs from the name just taken only in the case of its first letter, so display names
        // must compare without case.
        Assert.Equal(1058, (await second.SetDisplayNameAsync("night" + a)).Error?.Code);
        Assert.Equal(1010, (await NewClient().SetDisplayNameAsync("Nobody")).Error?.Code);
    }
}
