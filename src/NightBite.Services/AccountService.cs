using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Identity;

namespace NightBite.Services;

/// <summary>
/// Accounts, sessions and per-account records over a <see cref="SqlAccountStore"/>. Holds no state between calls,
/// so any number of instances may share one database. Passwords are kept only as salted PBKDF2 hashes and session
/// tokens only as SHA-256 hashes; neither ever appears in an error text.
/// </summary>
public sealed class AccountService
{
    /// <summary>How long a session token is accepted after sign-in.</summary>
    public static readonly TimeSpan DefaultSessionLifetime = TimeSpan.FromDays(30);

    private static readonly PasswordHasher<object> Hasher = new();
    private static readonly object HashUser = new();

    private readonly SqlAccountStore store;
    private readonly TimeProvider clock;
    private readonly TimeSpan sessionLifetime;

    /// <summary>A service over the store; the clock and the session lifetime can be set for tests.</summary>
    public AccountService(SqlAccountStore store, TimeProvider? clock = null, TimeSpan? sessionLifetime = null)
    {
        this.store = store;
        this.clock = clock ?? TimeProvider.System;
        this.sessionLifetime = sessionLifetime ?? DefaultSessionLifetime;
    }

    /// <summary>The store the service writes to.</summary>
    public SqlAccountStore Store => store;

    /// <summary>Registers an account and signs it in.</summary>
    public ServiceResult<AccountSession> Register(string? username, string? password, string? displayName)
    {
        var missing = Missing(("Username", username), ("Password", password));
        if (missing is not null)
        {
            return ServiceResult<AccountSession>.Fail(missing);
        }

        if (!AccountRules.IsAcceptableName(username!, AccountRules.MinUsernameLength))
        {
            return Fail<AccountSession>(ServiceErrorCodes.InvalidUsername, "The user name is too short, too long or has characters that are not allowed.");
        }

        if (!AccountRules.IsAcceptablePassword(password!))
        {
            return Fail<AccountSession>(ServiceErrorCodes.InvalidPassword, "The password is too short or too long.");
        }

        string name = string.IsNullOrEmpty(displayName) ? username! : displayName;
        if (!AccountRules.IsAcceptableName(name, 1))
        {
            return ServiceResult<AccountSession>.Fail(new ServiceError(
                ServiceErrorCodes.InvalidParameters,
                "The display name is not acceptable.",
                new Dictionary<string, string[]> { ["DisplayName"] = ["1 to 100 characters without control characters"] }));
        }

        if (store.UsernameExists(username!))
        {
            return Fail<AccountSession>(ServiceErrorCodes.UsernameNotAvailable, "The user name is taken.");
        }

        if (store.DisplayNameTaken(name))
        {
            return Fail<AccountSession>(ServiceErrorCodes.NameNotAvailable, "The display name is taken.");
        }

        string id = Guid.NewGuid().ToString("N");
        if (!store.TryCreateAccount(id, username!, Hasher.HashPassword(HashUser, password!), name, clock.GetUtcNow()))
        {
            // Another registration took the name between the check and the insert.
            return store.UsernameExists(username!)
                ? Fail<AccountSession>(ServiceErrorCodes.UsernameNotAvailable, "The user name is taken.")
                : Fail<AccountSession>(ServiceErrorCodes.NameNotAvailable, "The display name is taken.");
        }

        return ServiceResult<AccountSession>.Ok(StartSession(id));
    }

    /// <summary>Signs in with a user name and password.</summary>
    public ServiceResult<AccountSession> Login(string? username, string? password)
    {
        var missing = Missing(("Username", username), ("Password", password));
        if (missing is not null)
        {
            return ServiceResult<AccountSession>.Fail(missing);
        }

        var account = store.FindAccount(username!);
        if (account is null)
        {
            return Fail<AccountSession>(ServiceErrorCodes.AccountNotFound, "No account has that user name.");
        }

        if (Hasher.VerifyHashedPassword(HashUser, account.PasswordHash, password!) == PasswordVerificationResult.Failed)
        {
            return Fail<AccountSession>(ServiceErrorCodes.WrongPassword, "The user name or password is wrong.");
        }

        if (account.Banned)
        {
            return Fail<AccountSession>(ServiceErrorCodes.AccountBanned, "The account is banned.");
        }

        return ServiceResult<AccountSession>.Ok(StartSession(account.Id));
    }

    /// <summary>The account of an unexpired session token of an account that is not banned.</summary>
    public ServiceResult<string> Authenticate(string? token)
    {
        if (string.IsNullOrEmpty(token) || token.Length > 128)
        {
            return Fail<string>(ServiceErrorCodes.NotSignedIn, "Not signed in.");
        }

        var session = store.FindSession(HashToken(token), clock.GetUtcNow());
        if (session is null)
        {
            return Fail<string>(ServiceErrorCodes.NotSignedIn, "The session is unknown or has expired.");
        }

        return session.Value.Banned
            ? Fail<string>(ServiceErrorCodes.AccountBanned, "The account is banned.")
            : ServiceResult<string>.Ok(session.Value.AccountId);
    }

    /// <summary>Reads the account's record (all keys when none are named); only the account's own session may.</summary>
    public ServiceResult<IReadOnlyDictionary<string, RecordEntry>> ReadRecord(string? token, string accountId, IReadOnlyCollection<string>? keys = null)
    {
        var owner = Authorize(token, accountId);
        return owner.IsSuccess
            ? ServiceResult<IReadOnlyDictionary<string, RecordEntry>>.Ok(store.ReadRecord(accountId, keys))
            : ServiceResult<IReadOnlyDictionary<string, RecordEntry>>.From(owner);
    }

    /// <summary>
    /// Writes pairs into the account's record and answers their new versions. Keys named in the expected versions are
    /// written only when unchanged since (0: never written); a stale one fails the whole write with nothing written.
    /// </summary>
    public ServiceResult<IReadOnlyDictionary<string, long>> WriteRecord(
        string? token,
        string accountId,
        IReadOnlyDictionary<string, string> data,
        IReadOnlyDictionary<string, long>? expectedVersions = null)
    {
        var owner = Authorize(token, accountId);
        if (!owner.IsSuccess)
        {
            return ServiceResult<IReadOnlyDictionary<string, long>>.From(owner);
        }

        var errors = AccountRules.CheckWrite(data);
        if (errors.Count > 0)
        {
            return ServiceResult<IReadOnlyDictionary<string, long>>.Fail(
                new ServiceError(ServiceErrorCodes.InvalidParameters, "The write is not acceptable.", errors));
        }

        var outcome = store.WriteRecord(accountId, data, expectedVersions);
        return outcome.ConflictKey is null
            ? ServiceResult<IReadOnlyDictionary<string, long>>.Ok(outcome.Versions)
            : ServiceResult<IReadOnlyDictionary<string, long>>.Fail(new ServiceError(
                ServiceErrorCodes.VersionConflict,
                "The record changed since it was read; nothing was written.",
                new Dictionary<string, string[]> { [outcome.ConflictKey] = ["stale version"] }));
    }

    /// <summary>Sets the account's display name and answers it as stored.</summary>
    public ServiceResult<string> SetDisplayName(string? token, string accountId, string? displayName)
    {
        var owner = Authorize(token, accountId);
        if (!owner.IsSuccess)
        {
            return owner;
        }

        if (string.IsNullOrEmpty(displayName) || !AccountRules.IsAcceptableName(displayName, 1))
        {
            return ServiceResult<string>.Fail(new ServiceError(
                ServiceErrorCodes.InvalidParameters,
                "The display name is not acceptable.",
                new Dictionary<string, string[]> { ["DisplayName"] = ["1 to 100 characters without control characters"] }));
        }

        return store.DisplayNameTaken(displayName, accountId) || !store.TrySetDisplayName(accountId, displayName)
            ? Fail<string>(ServiceErrorCodes.NameNotAvailable, "The display name is taken.")
            : ServiceResult<string>.Ok(displayName);
    }

    /// <summary>Bans or unbans the account with the user name (an operator's command); false when there is none.</summary>
    public bool SetBanned(string username, bool banned) => store.SetBanned(username, banned);

    /// <summary>Whether the database answers.</summary>
    public bool IsHealthy() => store.Ping();

    private static ServiceResult<T> Fail<T>(int code, string message) => ServiceResult<T>.Fail(code, message);

    private static ServiceError? Missing(params (string Field, string? Value)[] fields)
    {
        var details = fields
            .Where(f => string.IsNullOrEmpty(f.Value))
            .ToDictionary(f => f.Field, f => new[] { "required" });
        return details.Count == 0 ? null : new ServiceError(ServiceErrorCodes.InvalidParameters, "Required fields are empty.", details);
    }

    private static string HashToken(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    private ServiceResult<string> Authorize(string? token, string accountId)
    {
        var session = Authenticate(token);
        if (session.IsSuccess && !string.Equals(session.Value, accountId, StringComparison.Ordinal))
        {
            return Fail<string>(ServiceErrorCodes.Forbidden, "That record belongs to another account.");
        }

        return session;
    }

    private AccountSession StartSession(string accountId)
    {
        string token = Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(32));
        var now = clock.GetUtcNow();
        var expires = now + sessionLifetime;
        store.AddSession(HashToken(token), accountId, expires, now);
        return new AccountSession(accountId, token, expires);
    }
}
