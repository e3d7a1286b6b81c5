using System.Text.Json;
using NightBite.Engine;
using NightBite.Game.Ads;
using NightBite.Game.Core;
using NightBite.Services;

namespace NightBite.Game.Online;

/// <summary>
/// The world's way to the account service: the embedded service over "accounts.db" in the data folder, or the
/// server at the "onlineUrl" setting (or NIGHTBITE_ONLINE_URL). Calls run off the main thread; every reply reaches
/// its handler on the main thread through the main-thread queue, and a call that throws or times out answers a
/// service error instead of leaving its caller waiting.
/// </summary>
public sealed class AccountLink
{
    /// <summary>Environment variable holding the server's address.</summary>
    public const string OnlineUrlVariable = "NIGHTBITE_ONLINE_URL";

    /// <summary>How long one call to the server may take before it counts as a lost connection.</summary>
    public static readonly TimeSpan ServerTimeout = TimeSpan.FromSeconds(10);

    private AccountLink(IAccountClient client, string description)
    {
        Client = client;
        Description = description;
    }

    /// <summary>The link of the current world, made on first use.</summary>
    public static AccountLink Current
    {
        get
        {
            AccountLink? link = World.Current.Instances.Get<AccountLink>();
            if (link is null)
            {
                link = Create();
                World.Current.Instances.Set(link);
                Log.Info("Accounts: " + link.Description);
            }

            return link;
        }
    }

    /// <summary>The client every call goes through.</summary>
    public IAccountClient Client { get; }

    /// <summary>Where the accounts live, for the log.</summary>
    public string Description { get; }

    /// <summary>Calls not yet answered on the main thread.</summary>
    public int Pending => pending;

    private int pending;

    /// <summary>Makes the current world use the client (a test's own, for one).</summary>
    public static AccountLink Use(IAccountClient client, string description)
    {
        var link = new AccountLink(client, description);
        World.Current.Instances.Set(link);
        return link;
    }

    /// <summary>The server address of the settings, or empty for the embedded service.</summary>
    public static string OnlineUrl()
    {
        string? fromEnv = Environment.GetEnvironmentVariable(OnlineUrlVariable);
        if (!string.IsNullOrWhiteSpace(fromEnv))
        {
            return fromEnv.Trim();
        }

        return GameSettings.ReadValue("onlineUrl") is { ValueKind: JsonValueKind.String } value ? value.GetString()!.Trim() : string.Empty;
    }

    /// <summary>Starts a call and hands its reply to the handler on the main thread.</summary>
    public void Send<T>(Func<IAccountClient, Task<ServiceResult<T>>> call, Action<ServiceResult<T>> reply)
    {
        Loom? loom = Loom.Current;
        if (loom is null)
        {
            reply(ServiceResult<T>.Fail(ServiceErrorCodes.ServiceUnavailable, "The main-thread queue is missing."));
            return;
        }

        Interlocked.Increment(ref pending);
        Task<ServiceResult<T>> task;
        try
        {
            task = call(Client);
        }
        catch (Exception e)
        {
            task = Task.FromException<ServiceResult<T>>(e);
        }

        task.ContinueWith(
            done =>
            {
                ServiceResult<T> result = done.IsCompletedSuccessfully
                    ? done.Result
                    : ServiceResult<T>.Fail(ServiceErrorCodes.ServiceUnavailable, "The account service failed: " + done.Exception?.GetBaseException().Message);
                loom.QueueOnMainThread(
                    _ =>
                    {
                        Interlocked.Decrement(ref pending);
                        reply(result);
                    },
                    null);
            },
            TaskScheduler.Default);
    }

    private static AccountLink Create()
    {
        string url = OnlineUrl();
        if (url.Length > 0 && Uri.TryCreate(url, UriKind.Absolute, out Uri? server) && server.Scheme is "http" or "https")
        {
            return new AccountLink(new HttpAccountClient(server, ServerTimeout), "server " + server.GetLeftPart(UriPartial.Authority));
        }

        if (url.Length > 0)
        {
            Log.Error($"Accounts: the online address \"{url}\" is not an http or https address; the embedded service is used.");
        }

        string path = Path.Combine(DeviceInfo.PersistentDataPath, "accounts.db");
        var store = new Lazy<SqlAccountStore>(() => SqlAccountStore.OpenSqlite(path), LazyThreadSafetyMode.ExecutionAndPublication);
        return new AccountLink(new EmbeddedAccountClient(() => new AccountService(store.Value)), "embedded, " + path);
    }
}
