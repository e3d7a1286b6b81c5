/*
 * Runs either one operator command or the account server. The options are parsed first and the
 * store opened next, because both paths work through the service over that store. A ban or unban
 * ends the process with an exit code before a web host is built. Otherwise the limits and services
 * are registered, then the middleware in an order that matters: logging and error handling wrap
 * the rest, and the forwarded address is applied before the rate limiter counts it.
 */
using System.Diagnostics;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Http.Json;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.AspNetCore.RateLimiting;
using NightBite.Server;
using NightBite.Services;

ServerOptions options = ServerOptions.Parse(args);
SqlAccountStore store = AccountStores.Open(options);
var service = new AccountService(store);

if (options.Command is [var verb, var username] && verb is "ban" or "unban")
{
    bool found = service.SetBanned(username, verb == "ban");
    Console.WriteLine(found ? $"{username}: {(verb == "ban" ? "banned" : "unbanned")}" : $"{username}: no such account");
    return found ? 0 : 1;
}

// Leftover words that form no command, such as "ban" without a name, end with exit code 2 instead
// of starting the server.
if (options.Command.Length > 0)
{
    Console.Error.WriteLine("Usage: NightBite.Server [--urls URL] [--data-dir DIR] [--postgres CONNECTION] [ban|unban USERNAME]");
    return 2;
}

var builder = WebApplication.CreateSlimBuilder(args);
builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = ServerEndpoints.MaxBodyBytes);
builder.Services.Configure<JsonOptions>(json => json.SerializerOptions.TypeInfoResolverChain.Insert(0, WireJson.Default));
// Makes a body that cannot be bound throw BadHttpRequestException, which the first middleware
// needs to answer with the JSON error body.
builder.Services.Configure<RouteHandlerOptions>(route => route.ThrowOnBadRequest = true);
builder.Services.AddSingleton(service);
// One shared instance, because the counts live inside it; a new one per request would start from
// zero.
builder.Services.AddSingleton(new NameLimiter(options.SignInsPerMinute));
builder.Services.AddRateLimiter(limiter =>
{
    // With 30 sign-ins a minute per name, one address gets 120 over all names. Requests without an
    // address share the "unknown" count.
    limiter.AddPolicy(ServerEndpoints.SignInPolicy, context => RateLimitPartition.GetFixedWindowLimiter(
        context.Connection.RemoteIpAddress?.ToString() ?? "unknown",
        _ => new FixedWindowRateLimiterOptions { PermitLimit = options.SignInsPerMinute * 4, Window = TimeSpan.FromMinutes(1), QueueLimit = 0 }));
    limiter.OnRejected = (rejected, cancel) => ServerEndpoints.TooMany(rejected.HttpContext, rejected.Lease, cancel);
});

var app = builder.Build();
var requests = app.Logger;
app.Use(async (context, next) =>
{
    // One structured line per request: never the body, the query or a header, where secrets travel.
    long start = Stopwatch.GetTimestamp();
    try
    {
        await next(context);
    }
    catch (BadHttpRequestException e)
    {
        await ServerEndpoints.WriteError(context, e.StatusCode, new ServiceError(
            e.StatusCode == StatusCodes.Status413PayloadTooLarge ? ServiceErrorCodes.RequestTooLarge : ServiceErrorCodes.InvalidParameters,
            e.StatusCode == StatusCodes.Status413PayloadTooLarge ? "The request is too large." : "The request body is not valid JSON of this call."));
    }

    // Runs after the catch, so a refused body is logged with the status written for it.
    requests.LogInformation(
        "{Method} {Path} {Status} {ElapsedMs:F1} ms",
        context.Request.Method,
        context.Request.Path.Value,
        context.Response.StatusCode,
        Stopwatch.GetElapsedTime(start).TotalMilliseconds);
});
// Behind a reverse proxy on the same machine, the per-address limit counts the player's address the proxy reports
// (only a proxy on a loopback address is believed).
app.UseForwardedHeaders(new ForwardedHeadersOptions { ForwardedHeaders = ForwardedHeaders.XForwardedFor });
app.UseRateLimiter();
ServerEndpoints.Map(app);
app.Logger.LogInformation("NightBite server over {Store}", store.Description);
app.Run();
return 0;
