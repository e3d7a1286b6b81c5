/*
 * Runs the inherited account tests against a real server process by supplying the HTTP client and
 * the ban command they call. Its own tests post raw JSON, so they see status codes, headers and
 * bodies directly. The class fixture's server is shared, so registered names come from UniqueName;
 * the sign-in limit test starts a separate server.
 */
using System.Net;
using System.Text;

namespace NightBite.Services.Tests;

/// <summary>The account contract over HTTP against the server over SQLite, plus what only HTTP can show.</summary>
public sealed class ServerSqliteAccountTests : AccountContract, IClassFixture<SqliteServerFixture>
{
    private readonly ServerProcess server;

    public ServerSqliteAccountTests(SqliteServerFixture fixture) => server = fixture.Server;

    [Fact]
    public async Task The_contract_speaks_json_with_statuses_and_refuses_an_oversized_body()
    {
        using var http = new HttpClient { BaseAddress = server.BaseUrl };
        Assert.Equal("{\"status\":\"ok\"}", await http.GetStringAsync("health"));

        string name = UniqueName("json");
        var registered = await http.PostAsync("v1/register", Json($"{{\"username\":\"{name}\",\"password\":\"secret1\",\"displayName\":\"P{name}\"}}"));
        Assert.Equal(HttpStatusCode.OK, registered.StatusCode);
        Assert.Contains("\"accountId\"", await registered.Content.ReadAsStringAsync());

        var wrong = await http.PostAsync("v1/login", Json($"{{\"username\":\"{name}\",\"password\":\"secret2\"}}"));
        // Twelve characters cover exactly {"code":1003, so the code must come first in the body
        // while the rest stays free to change.
        Assert.Equal((HttpStatusCode.Unauthorized, "{\"code\":1003"), (wrong.StatusCode, (await wrong.Content.ReadAsStringAsync())[..12]));
        Assert.Equal(HttpStatusCode.NotFound, (await http.PostAsync("v1/login", Json("{\"username\":\"nobody-here\",\"password\":\"secret2\"}"))).StatusCode);
        // An empty object parses but lacks a username, so the refusal must name that field; the
        // malformed body below gets the same status from broken syntax.
        var empty = await http.PostAsync("v1/login", Json("{}"));
        Assert.Equal(HttpStatusCode.BadRequest, empty.StatusCode);
        Assert.Contains("\"Username\"", await empty.Content.ReadAsStringAsync());
        Assert.Equal(HttpStatusCode.BadRequest, (await http.PostAsync("v1/login", Json("{not json"))).StatusCode);
        // This client sends no credentials, so the answer is 401 whatever account the path names.
        Assert.Equal(HttpStatusCode.Unauthorized, (await http.GetAsync("v1/accounts/x/data")).StatusCode);

        string huge = new('x', 200 * 1024);
        var oversized = await http.PostAsync("v1/register", Json($"{{\"username\":\"{huge}\",\"password\":\"secret1\"}}"));
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, oversized.StatusCode);
    }

    [Fact]
    public async Task Sign_in_attempts_are_limited_per_name_with_a_retry_time()
    {
        // A process of its own starts with no counted attempts and keeps the limit of 3 away from
        // the shared server.
        using var limited = new ServerProcess(signInsPerMinute: 3);
        using var http = new HttpClient { BaseAddress = limited.BaseUrl };
        var statuses = new List<HttpStatusCode>();
        HttpResponseMessage last = null!;
        // The name is unregistered, so attempts 1 to 3 answer 404 and 4 and 5 answer 429: unknown
        // names count towards the limit, and changing the password does not avoid it.
        for (int i = 0; i < 5; i++)
        {
            last = await http.PostAsync("v1/login", Json("{\"username\":\"hammered\",\"password\":\"guess-" + i + "\"}"));
            statuses.Add(last.StatusCode);
        }

        Assert.Equal([HttpStatusCode.NotFound, HttpStatusCode.NotFound, HttpStatusCode.NotFound, HttpStatusCode.TooManyRequests, HttpStatusCode.TooManyRequests], statuses);
        // A missing header, or one holding a date instead of a delay, leaves Delta null, and the
        // comparison is then false.
        Assert.True(last.Headers.RetryAfter?.Delta > TimeSpan.Zero);
        Assert.Contains("\"code\":1013", await last.Content.ReadAsStringAsync());
    }

    [Fact]
    public async Task No_password_or_token_reaches_the_log_or_the_data_folder_in_the_clear()
    {
        const string Password = "Very-Secret-Password-42";
        var client = NewClient();
        string name = UniqueName("logged");
        var session = (await client.RegisterAsync(name, Password, "P" + name)).Value!;
        await client.WriteRecordAsync(new Dictionary<string, string> { ["PlayerMoney"] = "5" });
        // The wrong password contains the right one, so a log line quoting this failed attempt
        // would also be caught below.
        await NewClient().LoginAsync(name, Password + "x");
        // Gives late server output time to arrive, since the absence checks would pass on a log
        // still missing its last lines.
        await Task.Delay(200);

        // Latin-1 maps each byte to one character, so ASCII secrets stay searchable inside binary
        // database files.
        string files = string.Concat(Directory.GetFiles(server.DataDir).Select(f => Encoding.Latin1.GetString(File.ReadAllBytes(f))));
        // Shows that requests are logged at all; otherwise an empty log would satisfy the checks
        // below.
        Assert.Contains("/v1/register", server.Log);
        foreach (string secret in new[] { Password, session.Token })
        {
            Assert.DoesNotContain(secret, server.Log);
            Assert.DoesNotContain(secret, files);
        }
    }

    protected override IAccountClient NewClient() => new HttpAccountClient(server.BaseUrl, TimeSpan.FromSeconds(10));

    /// <summary>
    /// Asserting a zero result stops the test here when the command fails, not at a later sign-in
    /// check.
    /// </summary>
    protected override void SetBanned(string username, bool banned) =>
        Assert.Equal(0, ServerCommand.Run(server, null, banned ? "ban" : "unban", username));

    private static StringContent Json(string body) => new(body, Encoding.UTF8, "application/json");
}
