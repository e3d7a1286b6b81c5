using NightBite.Services;
using Npgsql;

namespace NightBite.Server;

/// <summary>Opens the store the options name: PostgreSQL with a connection string, else SQLite in the data folder.</summary>
public static class AccountStores
{
    /// <summary>The store, its tables made when missing.</summary>
    public static SqlAccountStore Open(ServerOptions options)
    {
        if (options.Postgres is null)
        {
            return SqlAccountStore.OpenSqlite(Path.Combine(options.DataDir, "accounts.db"));
        }

        var builder = new NpgsqlConnectionStringBuilder(options.Postgres);
        NpgsqlDataSource source = NpgsqlDataSource.Create(builder.ConnectionString);
        var store = new SqlAccountStore(source.CreateConnection, $"PostgreSQL {builder.Host}:{builder.Port}/{builder.Database}");
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                store.CreateSchema();
                return store;
            }
            catch (PostgresException e) when (attempt < 3 && e.SqlState is "23505" or "42P07")
            {
                // Another instance made the tables at the same moment; the next try finds them.
            }
        }
    }
}
