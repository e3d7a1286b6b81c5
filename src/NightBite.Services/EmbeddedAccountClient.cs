namespace NightBite.Services;

/// <summary>The account client of the embedded service: each call runs the service on a pool thread.</summary>
public sealed class EmbeddedAccountClient : IAccountClient
{
    private readonly Lazy<AccountService> lazyService;
    private readonly TimeProvider clock;
    private volatile AccountSession? session;

    /// <summary>A client of the service.</summary>
    public EmbeddedAccountClient(AccountService service, TimeProvider? clock = null)
        : this(() => service, clock)
    {
    }

    /// <summary>A client of a service made at the first call, on the pool thread of that call (opening a file takes time).</summary>
    public EmbeddedAccountClient(Func<AccountService> open, TimeProvider? clock = null)
    {
        lazyService = new Lazy<AccountService>(open, LazyThreadSafetyMode.ExecutionAndPublication);
        this.clock = clock ?? TimeProvider.System;
    }

    private AccountService service => lazyService.Value;

    /// <inheritdoc />
    public AccountSession? Session => session;

    /// <inheritdoc />
    public bool IsSignedIn => session is { } s && s.ExpiresAt > clock.GetUtcNow();

    /// <inheritdoc />
    public Task<ServiceResult<AccountSession>> RegisterAsync(string username, string password, string displayName) =>
        Run(() => Keep(service.Register(username, password, displayName)));

    /// <inheritdoc />
    public Task<ServiceResult<AccountSession>> LoginAsync(string username, string password) =>
        Run(() => Keep(service.Login(username, password)));

    /// <inheritdoc />
    public void Resume(AccountSession session) => this.session = session;

    /// <inheritdoc />
    public Task<ServiceResult<IReadOnlyDictionary<string, RecordEntry>>> ReadRecordAsync(string accountId, IReadOnlyCollection<string>? keys = null) =>
        Run(() => service.ReadRecord(session?.Token, accountId, keys));

    /// <inheritdoc />
    public Task<ServiceResult<IReadOnlyDictionary<string, long>>> WriteRecordAsync(
        IReadOnlyDictionary<string, string> data,
        IReadOnlyDictionary<string, long>? expectedVersions = null) =>
        Run(() => session is { } s
            ? service.WriteRecord(s.Token, s.AccountId, data, expectedVersions)
            : ServiceResult<IReadOnlyDictionary<string, long>>.Fail(ServiceErrorCodes.NotSignedIn, "Not signed in."));

    /// <inheritdoc />
    public Task<ServiceResult<string>> SetDisplayNameAsync(string displayName) =>
        Run(() => session is { } s
            ? service.SetDisplayName(s.Token, s.AccountId, displayName)
            : ServiceResult<string>.Fail(ServiceErrorCodes.NotSignedIn, "Not signed in."));

    private static Task<ServiceResult<T>> Run<T>(Func<ServiceResult<T>> call) => Task.Run(() =>
    {
        try
        {
            return call();
        }
        catch (Exception e) when (e is System.Data.Common.DbException or IOException or InvalidOperationException)
        {
            // A locked, full or broken database file is a service failure the panel can show, not a crash.
            return ServiceResult<T>.Fail(ServiceErrorCodes.ServiceUnavailable, "The account store failed: " + e.Message);
        }
    });

    private ServiceResult<AccountSession> Keep(ServiceResult<AccountSession> result)
    {
        if (result.IsSuccess)
        {
            session = result.Value;
        }

        return result;
    }
}
