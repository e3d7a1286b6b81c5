using System.Data;
using System.Data.Common;
using Microsoft.Data.Sqlite;

namespace NightBite.Services;

/// <summary>
/// The accounts, sessions and records in three SQL tables, written so the same statements run on SQLite and on
/// PostgreSQL. Every value reaches the database as a parameter; no statement is built from outside text.
/// </summary>
public sealed class SqlAccountStore
{
    private static readonly string[] Schema =
    [
        """
        CREATE TABLE IF NOT EXISTS accounts (
            id TEXT PRIMARY KEY,
            username TEXT NOT NULL,
            username_key TEXT NOT NULL UNIQUE,
            password_hash TEXT NOT NULL,
            display_name TEXT NULL,
            display_key TEXT NULL UNIQUE,
            banned BIGINT NOT NULL DEFAULT 0,
            created_at BIGINT NOT NULL)
        """,
        """
        CREATE TABLE IF NOT EXISTS sessions (
            token_hash TEXT PRIMARY KEY,
            account_id TEXT NOT NULL,
            expires_at BIGINT NOT NULL)
        """,
        """
        CREATE TABLE IF NOT EXISTS records (
            account_id TEXT NOT NULL,
            record_key TEXT NOT NULL,
            record_value TEXT NOT NULL,
            version BIGINT NOT NULL,
            PRIMARY KEY (account_id, record_key))
        """,
    ];

    private readonly Func<DbConnection> connect;

    // SQLite takes one writer at a time; writers of this process queue here instead of in SQLite's busy back-off,
    // which sleeps far longer than a write takes. Null for a database with row locks.
    private readonly Lock? writer;
    private readonly string? onOpen;

    /// <summary>A store over connections the factory makes (not yet opened).</summary>
    public SqlAccountStore(Func<DbConnection> connect, string description)
        : this(connect, description, serializeWrites: false, onOpen: null)
    {
    }

    private SqlAccountStore(Func<DbConnection> connect, string description, bool serializeWrites, string? onOpen)
    {
        this.connect = connect;
        Description = description;
        writer = serializeWrites ? new Lock() : null;
        this.onOpen = onOpen;
    }

    /// <summary>Where the data lives, for the log (never with a password).</summary>
    public string Description { get; }

    /// <summary>A store in the SQLite file at the path, made with its folder when missing.</summary>
    public static SqlAccountStore OpenSqlite(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string connection = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = true,
            DefaultTimeout = 30,
        }.ToString();
        // With the write-ahead log, a commit need not wait for the disk; a crash loses at most the last moments.
        var store = new SqlAccountStore(() => new SqliteConnection(connection), "SQLite " + path, serializeWrites: true, onOpen: "PRAGMA synchronous=NORMAL");
        store.CreateSchema(walMode: true);
        return store;
    }

    /// <summary>Creates the tables when they are missing.</summary>
    public void CreateSchema(bool walMode = false)
    {
        using var connection = Open();
        if (walMode)
        {
            // Readers and the writer of several threads or processes do not block each other.
            Execute(connection, null, "PRAGMA journal_mode=WAL");
        }

        foreach (string statement in Schema)
        {
            Execute(connection, null, statement);
        }
    }

    /// <summary>Whether the database answers.</summary>
    public bool Ping()
    {
        try
        {
            using var connection = Open();
            using var command = Command(connection, null, "SELECT 1");
            return Convert.ToInt64(command.ExecuteScalar()) == 1;
        }
        catch (DbException)
        {
            return false;
        }
    }

    /// <summary>Adds an account; false when its user name or display name is taken.</summary>
    public bool TryCreateAccount(string id, string username, string passwordHash, string displayName, DateTimeOffset now) =>
        Writing(() => CreateAccount(id, username, passwordHash, displayName, now));

    private bool CreateAccount(string id, string username, string passwordHash, string displayName, DateTimeOffset now)
    {
        using var connection = Open();
        try
        {
            Execute(
                connection,
                null,
                "INSERT INTO accounts (id, username, username_key, password_hash, display_name, display_key, banned, created_at) " +
                "VALUES (@id, @username, @usernameKey, @hash, @displayName, @displayKey, 0, @now)",
                ("id", id),
                ("username", username),
                ("usernameKey", AccountRules.NameKey(username)),
                ("hash", passwordHash),
                ("displayName", displayName),
                ("displayKey", AccountRules.NameKey(displayName)),
                ("now", now.ToUnixTimeMilliseconds()));
            return true;
        }
        catch (DbException e) when (IsUniqueViolation(e))
        {
            return false;
        }
    }

    /// <summary>Whether an account has the user name.</summary>
    public bool UsernameExists(string username) => FindAccount(username) is not null;

    /// <summary>Whether an account other than the one given has the display name.</summary>
    public bool DisplayNameTaken(string displayName, string? exceptAccountId = null)
    {
        using var connection = Open();
        using var command = Command(
            connection,
            null,
            "SELECT COUNT(*) FROM accounts WHERE display_key = @key AND id <> @except",
            ("key", AccountRules.NameKey(displayName)),
            ("except", exceptAccountId ?? string.Empty));
        return Convert.ToInt64(command.ExecuteScalar()) > 0;
    }

    /// <summary>The account with the user name, or null.</summary>
    public StoredAccount? FindAccount(string username)
    {
        using var connection = Open();
        using var command = Command(
            connection,
            null,
            "SELECT id, username, password_hash, banned FROM accounts WHERE username_key = @key",
            ("key", AccountRules.NameKey(username)));
        using var reader = command.ExecuteReader();
        return reader.Read()
            ? new StoredAccount(reader.GetString(0), reader.GetString(1), reader.GetString(2), Convert.ToInt64(reader.GetValue(3)) != 0)
            : null;
    }

    /// <summary>Sets or clears the ban of the account with the user name; false when there is none.</summary>
    public bool SetBanned(string username, bool banned) => Writing(() => Ban(username, banned));

    private bool Ban(string username, bool banned)
    {
        using var connection = Open();
        return Execute(
            connection,
            null,
            "UPDATE accounts SET banned = @banned WHERE username_key = @key",
            ("banned", banned ? 1L : 0L),
            ("key", AccountRules.NameKey(username))) > 0;
    }

    /// <summary>Stores a session under the hash of its token.</summary>
    public void AddSession(string tokenHash, string accountId, DateTimeOffset expiresAt, DateTimeOffset now) =>
        Writing(() => InsertSession(tokenHash, accountId, expiresAt, now));

    private bool InsertSession(string tokenHash, string accountId, DateTimeOffset expiresAt, DateTimeOffset now)
    {
        using var connection = Open();
        using var transaction = connection.BeginTransaction();
        Execute(
            connection,
            transaction,
            "DELETE FROM sessions WHERE account_id = @account AND expires_at <= @now",
            ("account", accountId),
            ("now", now.ToUnixTimeMilliseconds()));
        Execute(
            connection,
            transaction,
            "INSERT INTO sessions (token_hash, account_id, expires_at) VALUES (@hash, @account, @expires)",
            ("hash", tokenHash),
            ("account", accountId),
            ("expires", expiresAt.ToUnixTimeMilliseconds()));
        transaction.Commit();
        return true;
    }

    /// <summary>The account and ban flag of an unexpired session with the token hash, or null.</summary>
    public (string AccountId, bool Banned)? FindSession(string tokenHash, DateTimeOffset now)
    {
        using var connection = Open();
        using var command = Command(
            connection,
            null,
            "SELECT s.account_id, a.banned FROM sessions s JOIN accounts a ON a.id = s.account_id " +
            "WHERE s.token_hash = @hash AND s.expires_at > @now",
            ("hash", tokenHash),
            ("now", now.ToUnixTimeMilliseconds()));
        using var reader = command.ExecuteReader();
        return reader.Read() ? (reader.GetString(0), Convert.ToInt64(reader.GetValue(1)) != 0) : null;
    }

    /// <summary>The account's record, all of it or the keys named.</summary>
    public Dictionary<string, RecordEntry> ReadRecord(string accountId, IReadOnlyCollection<string>? keys)
    {
        using var connection = Open();
        using var command = Command(
            connection,
            null,
            "SELECT record_key, record_value, version FROM records WHERE account_id = @account",
            ("account", accountId));
        using var reader = command.ExecuteReader();
        var wanted = keys is null ? null : new HashSet<string>(keys, StringComparer.Ordinal);
        var record = new Dictionary<string, RecordEntry>(StringComparer.Ordinal);
        while (reader.Read())
        {
            string key = reader.GetString(0);
            if (wanted is null || wanted.Contains(key))
            {
                record[key] = new RecordEntry(reader.GetString(1), Convert.ToInt64(reader.GetValue(2)));
            }
        }

        return record;
    }

    /// <summary>
    /// Writes the pairs in one transaction. A key with an expected version (0: not yet written) is written only when
    /// the stored version matches; the first mismatch rolls the whole write back.
    /// </summary>
    public WriteOutcome WriteRecord(string accountId, IReadOnlyDictionary<string, string> data, IReadOnlyDictionary<string, long>? expected) =>
        Writing(() => Write(accountId, data, expected));

    private WriteOutcome Write(string accountId, IReadOnlyDictionary<string, string> data, IReadOnlyDictionary<string, long>? expected)
    {
        using var connection = Open();
        using var transaction = connection.BeginTransaction(IsolationLevel.ReadCommitted);
        var versions = new Dictionary<string, long>(StringComparer.Ordinal);
        foreach (var (key, value) in data)
        {
            object? written;
            if (expected is not null && expected.TryGetValue(key, out long version))
            {
                written = version == 0
                    ? Scalar(
                        connection,
                        transaction,
                        "INSERT INTO records (account_id, record_key, record_value, version) VALUES (@account, @key, @value, 1) " +
                        "ON CONFLICT (account_id, record_key) DO NOTHING RETURNING version",
                        ("account", accountId),
                        ("key", key),
                        ("value", value))
                    : Scalar(
                        connection,
                        transaction,
                        "UPDATE records SET record_value = @value, version = version + 1 " +
                        "WHERE account_id = @account AND record_key = @key AND version = @version RETURNING version",
                        ("account", accountId),
                        ("key", key),
                        ("value", value),
                        ("version", version));
                if (written is null)
                {
                    transaction.Rollback();
                    return new WriteOutcome(new Dictionary<string, long>(), key);
                }
            }
            else
            {
                written = Scalar(
                    connection,
                    transaction,
                    "INSERT INTO records (account_id, record_key, record_value, version) VALUES (@account, @key, @value, 1) " +
                    "ON CONFLICT (account_id, record_key) DO UPDATE SET record_value = @value, version = records.version + 1 " +
                    "RETURNING version",
                    ("account", accountId),
                    ("key", key),
                    ("value", value));
            }

            versions[key] = Convert.ToInt64(written);
        }

        transaction.Commit();
        return new WriteOutcome(versions, null);
    }

    /// <summary>Sets the account's display name; false when another account has it.</summary>
    public bool TrySetDisplayName(string accountId, string displayName) => Writing(() => SetDisplayName(accountId, displayName));

    private bool SetDisplayName(string accountId, string displayName)
    {
        using var connection = Open();
        try
        {
            Execute(
                connection,
                null,
                "UPDATE accounts SET display_name = @name, display_key = @key WHERE id = @account",
                ("name", displayName),
                ("key", AccountRules.NameKey(displayName)),
                ("account", accountId));
            return true;
        }
        catch (DbException e) when (IsUniqueViolation(e))
        {
            return false;
        }
    }

    private static bool IsUniqueViolation(DbException e) =>
        e is SqliteException { SqliteErrorCode: 19 } || e.SqlState == "23505";

    private static int Execute(DbConnection connection, DbTransaction? transaction, string sql, params (string Name, object Value)[] parameters)
    {
        using var command = Command(connection, transaction, sql, parameters);
        return command.ExecuteNonQuery();
    }

    private static object? Scalar(DbConnection connection, DbTransaction? transaction, string sql, params (string Name, object Value)[] parameters)
    {
        using var command = Command(connection, transaction, sql, parameters);
        object? result = command.ExecuteScalar();
        return result is DBNull ? null : result;
    }

    private static DbCommand Command(DbConnection connection, DbTransaction? transaction, string sql, params (string Name, object Value)[] parameters)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Transaction = transaction;
        foreach (var (name, value) in parameters)
        {
            var parameter = command.CreateParameter();
            parameter.ParameterName = name;
            parameter.Value = value;
            command.Parameters.Add(parameter);
        }

        return command;
    }

    private DbConnection Open()
    {
        var connection = connect();
        connection.Open();
        if (onOpen is not null)
        {
            Execute(connection, null, onOpen);
        }

        return connection;
    }

    private T Writing<T>(Func<T> write)
    {
        if (writer is null)
        {
            return write();
        }

        lock (writer)
        {
            return write();
        }
    }
}
