/*
 * Runs the inherited contract in process and adds two checks that need control of the clock or
 * sight of the database files. xUnit builds a new instance for each test, so each has its own
 * folder, database and clock, and fixed user names cannot collide. Service and clients share the
 * one manual clock, so advancing it ages a token on both sides at once.
 */
using NightBite.Services;

namespace NightBite.Services.Tests;

/// <summary>The account contract on the embedded service over a SQLite file, plus what only it can show.</summary>
public sealed class EmbeddedAccountTests : AccountContract, IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("nightbite-accounts-").FullName;
    private readonly ManualClock clock = new();
    private readonly AccountService service;

    public EmbeddedAccountTests()
    {
        service = new AccountService(SqlAccountStore.OpenSqlite(Path.Combine(folder, "accounts.db")), clock, TimeSpan.FromHours(1));
    }

    public void Dispose()
    {
        // Pooled connections keep the database file open, which can make deleting the folder fail,
        // so they are closed first.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public async Task An_expired_token_is_refused()
    {
        var client = NewClient();
        Assert.True((await client.RegisterAsync("sleeper", "secret1", "Psleeper")).IsSuccess);
        // One second past the hour given to the service. The session object stays on the client,
        // which is why its account id can still be read below.
        clock.Advance(TimeSpan.FromHours(1) + TimeSpan.FromSeconds(1));
        Assert.False(client.IsSignedIn);
        Assert.Equal(1010, (await client.ReadRecordAsync(client.Session!.AccountId)).Error?.Code);
    }

    [Fact]
    public async Task No_password_or_token_is_in_the_database_file_in_the_clear()
    {
        var client = NewClient();
        const string Password = "Clear-Text-Password-77";
        var session = (await client.RegisterAsync("storedname", Password, "Pstoredname")).Value!;
        await client.WriteRecordAsync(new Dictionary<string, string> { ["PlayerMoney"] = "1" });
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();

        // Takes in any journal files beside the database. Latin1 maps each byte to one character,
        // so stored ASCII text stays searchable.
        string everything = string.Concat(Directory.GetFiles(folder).Select(f => System.Text.Encoding.Latin1.GetString(File.ReadAllBytes(f))));
        // Shows that the search does find stored text; without it the absences below would prove
        // nothing.
        Assert.Contains("storedname", everything);
        Assert.DoesNotContain(Password, everything);
        Assert.DoesNotContain(session.Token, everything);
        Assert.DoesNotContain(session.Token, session.ToString());
    }

    protected override IAccountClient NewClient() => new EmbeddedAccountClient(service, clock);

    protected override void SetBanned(string username, bool banned) => Assert.True(service.SetBanned(username, banned));

    private sealed class ManualClock : TimeProvider
    {
        private DateTimeOffset now = new(2027, 1, 4, 12, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => now;

        public void Advance(TimeSpan by) => now += by;
    }
}
