/*
 * Runs the inherited contract through HTTP clients against one server and database shared by the
 * whole class. Bans go through a separate process on the same database, so the running server must
 * notice a change it did not make.
 */
namespace NightBite.Services.Tests;

/// <summary>The account contract over HTTP, against the server over a private PostgreSQL.</summary>
public sealed class ServerPostgresAccountTests : AccountContract, IClassFixture<PostgresServerFixture>
{
    private readonly PostgresServerFixture fixture;

    public ServerPostgresAccountTests(PostgresServerFixture fixture) => this.fixture = fixture;

    [Fact]
    public void The_database_starts_wherever_the_package_is_installed()
    {
        // The contract tests pass unchecked without a database; this one fails if PostgreSQL is
        // installed but unusable.
        if (Directory.Exists("/usr/lib/postgresql"))
        {
            Assert.Null(fixture.Postgres.Unavailable);
            Assert.Contains("PostgreSQL", fixture.Server!.Log);
        }
    }

    protected override string? Unavailable => fixture.Postgres.Unavailable;

    protected override IAccountClient NewClient() => new HttpAccountClient(fixture.Server!.BaseUrl, TimeSpan.FromSeconds(10));

    protected override void SetBanned(string username, bool banned) =>
        Assert.Equal(0, ServerCommand.Run(fixture.Server!, fixture.Postgres.ConnectionString, banned ? "ban" : "unban", username));
}
