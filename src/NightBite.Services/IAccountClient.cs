namespace NightBite.Services;

/// <summary>
/// One player's connection to the account service, embedded or over HTTP: it remembers the session of its last
/// sign-in and sends that session's token with every record and name call. Calls never throw for a failure of the
/// service or the network; they answer an error instead.
/// </summary>
public interface IAccountClient
{
    /// <summary>The session of the last successful sign-in or registration, or null.</summary>
    AccountSession? Session { get; }

    /// <summary>Whether a session is held and has not expired.</summary>
    bool IsSignedIn { get; }

    /// <summary>Registers an account and holds its session.</summary>
    Task<ServiceResult<AccountSession>> RegisterAsync(string username, string password, string displayName);

    /// <summary>Signs in and holds the session.</summary>
    Task<ServiceResult<AccountSession>> LoginAsync(string username, string password);

    /// <summary>Takes a session remembered from an earlier run, to be used until a call refuses it.</summary>
    void Resume(AccountSession session);

    /// <summary>Reads an account's record, all keys when none are named.</summary>
    Task<ServiceResult<IReadOnlyDictionary<string, RecordEntry>>> ReadRecordAsync(string accountId, IReadOnlyCollection<string>? keys = null);

    /// <summary>Writes pairs into the signed-in account's record, versioned where expected versions are given.</summary>
    Task<ServiceResult<IReadOnlyDictionary<string, long>>> WriteRecordAsync(
        IReadOnlyDictionary<string, string> data,
        IReadOnlyDictionary<string, long>? expectedVersions = null);

    /// <summary>Sets the signed-in account's display name and answers it as stored.</summary>
    Task<ServiceResult<string>> SetDisplayNameAsync(string displayName);
}
