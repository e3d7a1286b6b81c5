/*
 * Maps the HTTP routes onto the account service and turns its results into JSON. Each handler
 * passes the body, route values and bearer token to one service call, then answers with the
 * success reply or with an error whose status StatusOf derives from its code. Register and login
 * pass two limits first, one per address in the middleware and one per name in the handler. Errors
 * raised outside the handlers go through WriteError, which shares the same body shape.
 */
using System.Globalization;
using System.Threading.RateLimiting;
using NightBite.Services;
using static NightBite.Services.WireFormat;

namespace NightBite.Server;

/// <summary>The HTTP contract over the account service: JSON in and out, every error with its code and status.</summary>
public static class ServerEndpoints
{
    /// <summary>The largest request body taken.</summary>
    public const long MaxBodyBytes = 64 * 1024;

    /// <summary>The rate-limit policy of sign-in and registration (per address).</summary>
    public const string SignInPolicy = "sign-in";

    /// <summary>Maps every route.</summary>
    public static void Map(WebApplication app)
    {
        // Answers 503 when the database does not respond, so a monitor can judge by the status
        // alone.
        app.MapGet("/health", (AccountService service) => service.IsHealthy()
            ? Results.Json(new HealthReply("ok"), WireJson.Default.HealthReply)
            : Results.Json(new HealthReply("database unavailable"), WireJson.Default.HealthReply, statusCode: 503));

        // The address policy refuses before this handler runs. Then Limited returns null to let
        // the attempt on, or a ready 429 answer that keeps Register, with its password hashing,
        // from being called.
        app.MapPost("/v1/register", (RegisterRequest body, AccountService service, NameLimiter names, HttpContext context) =>
            Limited(names, body.Username, context) ?? Session(service.Register(body.Username, body.Password, body.DisplayName)))
            .RequireRateLimiting(SignInPolicy);

        app.MapPost("/v1/login", (LoginRequest body, AccountService service, NameLimiter names, HttpContext context) =>
            Limited(names, body.Username, context) ?? Session(service.Login(body.Username, body.Password)))
            .RequireRateLimiting(SignInPolicy);

        app.MapGet("/v1/accounts/{accountId}/data", (string accountId, string? keys, AccountService service, HttpContext context) =>
        {
            // No keys parameter gives null, which reads the whole record; "a,,b" gives "a" and
            // "b", as empty pieces are dropped.
            string[]? wanted = keys is null ? null : keys.Split(',', StringSplitOptions.RemoveEmptyEntries);
            var result = service.ReadRecord(Bearer(context), accountId, wanted);
            return result.IsSuccess
                ? Results.Json(new RecordReply(result.Value!.ToDictionary(e => e.Key, e => new EntryReply(e.Value.Value, e.Value.Version))), WireJson.Default.RecordReply)
                : Error(result.Error!);
        });

        app.MapPost("/v1/accounts/{accountId}/data", (string accountId, WriteRequest body, AccountService service, HttpContext context) =>
        {
            // A body without data becomes an empty write, which the service refuses as invalid
            // parameters once the session is accepted. Versions may be null, and then no key is
            // checked for a conflict.
            var result = service.WriteRecord(Bearer(context), accountId, body.Data ?? new Dictionary<string, string>(), body.Versions);
            return result.IsSuccess
                ? Results.Json(new VersionsReply(new Dictionary<string, long>(result.Value!)), WireJson.Default.VersionsReply)
                : Error(result.Error!);
        });

        app.MapPost("/v1/accounts/{accountId}/displayname", (string accountId, DisplayNameRequest body, AccountService service, HttpContext context) =>
        {
            var result = service.SetDisplayName(Bearer(context), accountId, body.DisplayName);
            // The request type doubles as the reply and carries the name the service returned.
            return result.IsSuccess ? Results.Json(new DisplayNameRequest(result.Value), WireJson.Default.DisplayNameRequest) : Error(result.Error!);
        });
    }

    /// <summary>The HTTP status of an error code.</summary>
    public static int StatusOf(int code) => code switch
    {
        ServiceErrorCodes.AccountNotFound => 404,
        ServiceErrorCodes.AccountBanned or ServiceErrorCodes.Forbidden => 403,
        ServiceErrorCodes.WrongPassword or ServiceErrorCodes.NotSignedIn => 401,
        ServiceErrorCodes.UsernameNotAvailable or ServiceErrorCodes.NameNotAvailable or ServiceErrorCodes.VersionConflict => 409,
        ServiceErrorCodes.RateLimited => 429,
        ServiceErrorCodes.RequestTooLarge => 413,
        ServiceErrorCodes.ServiceUnavailable => 503,
        _ => 400,
    };

    /// <summary>Writes an error body with its status.</summary>
    public static Task WriteError(HttpContext context, int status, ServiceError error)
    {
        // Once the response has started, its status and headers are already fixed and setting them
        // would throw, so the error is dropped.
        if (context.Response.HasStarted)
        {
            return Task.CompletedTask;
        }

        context.Response.StatusCode = status;
        return context.Response.WriteAsJsonAsync(Body(error), WireJson.Default.ErrorReply);
    }

    /// <summary>Answers a refused attempt: 429 with the time to wait.</summary>
    public static async ValueTask TooMany(HttpContext context, RateLimitLease lease, CancellationToken cancel)
    {
        // Rounds up so the client does not come back too early: 12.3 s becomes 13, and 0 becomes
        // 1. Without a time in the lease it says 60, the length of the limit's window.
        int seconds = lease.TryGetMetadata(MetadataName.RetryAfter, out TimeSpan wait) ? Math.Max(1, (int)Math.Ceiling(wait.TotalSeconds)) : 60;
        context.Response.Headers.RetryAfter = seconds.ToString(CultureInfo.InvariantCulture);
        await WriteError(context, 429, new ServiceError(ServiceErrorCodes.RateLimited, $"Too many attempts; try again in {seconds} s."));
    }

    /// <summary>
    /// Spends one attempt for the name and returns null when it may go on. Disposing the lease does
    /// not give the attempt back; a fixed window refills only when its minute is over. A missing
    /// name is counted under the empty name.
    /// </summary>
    private static IResult? Limited(NameLimiter names, string? username, HttpContext context)
    {
        using RateLimitLease lease = names.Attempt(username);
        if (lease.IsAcquired)
        {
            return null;
        }

        int seconds = lease.TryGetMetadata(MetadataName.RetryAfter, out TimeSpan wait) ? Math.Max(1, (int)Math.Ceiling(wait.TotalSeconds)) : 60;
        context.Response.Headers.RetryAfter = seconds.ToString(CultureInfo.InvariantCulture);
        return Error(new ServiceError(ServiceErrorCodes.RateLimited, $"Too many attempts for this account; try again in {seconds} s."));
    }

    /// <summary>
    /// Shared by register and login, so both answer a new session in the same form. Value is read
    /// only after IsSuccess.
    /// </summary>
    private static IResult Session(ServiceResult<AccountSession> result) => result.IsSuccess
        ? Results.Json(new SessionReply(result.Value!.AccountId, result.Value.Token, result.Value.ExpiresAt), WireJson.Default.SessionReply)
        : Error(result.Error!);

    /// <summary>
    /// A code that StatusOf does not list goes out as 400, so a new error code needs its own case
    /// there to get another status.
    /// </summary>
    private static IResult Error(ServiceError error) =>
        Results.Json(Body(error), WireJson.Default.ErrorReply, statusCode: StatusOf(error.Code));

    private static ErrorReply Body(ServiceError error) =>
        new(error.Code, error.Message, error.Details.ToDictionary(d => d.Key, d => d.Value));

    /// <summary>
    /// "Bearer abc" gives "abc". A missing header or another scheme gives null, which the service
    /// answers as not signed in, status 401.
    /// </summary>
    private static string? Bearer(HttpContext context)
    {
        string? header = context.Request.Headers.Authorization;
        return header is not null && header.StartsWith("Bearer ", StringComparison.Ordinal) ? header["Bearer ".Length..].Trim() : null;
    }
}
