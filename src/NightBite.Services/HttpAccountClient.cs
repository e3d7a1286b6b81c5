/*
 * Turns each account call into one JSON request to the server and answers its outcome as a
 * ServiceResult. The public methods build a path and body and hand them to Send, which adds the
 * bearer token, sends, and sorts the answer into a value, the server's own error or
 * ServiceUnavailable. Register and login pass their reply through Keep, which stores the session
 * that later calls take their token from, so a sign-in or Resume has to come before a write or a
 * name change. No failed call clears the held session, not even one refused for an expired token.
 */
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace NightBite.Services;

/// <summary>
/// The account client of the HTTP server. Every call has a time limit; a refused connection, a time-out or an
/// answer that is not the contract's comes back as <see cref="ServiceErrorCodes.ServiceUnavailable"/>.
/// </summary>
public sealed class HttpAccountClient : IAccountClient, IDisposable
{
    private readonly HttpClient http;
    /// <summary>
    /// Volatile because calls may run on several threads. Methods copy it to a local before use, so
    /// a session swapped in meanwhile cannot turn a checked value into null.
    /// </summary>
    private volatile AccountSession? session;

    /// <summary>A client of the server at the base address.</summary>
    public HttpAccountClient(Uri server, TimeSpan timeout, HttpMessageHandler? handler = null)
    {
        // A handler passed in stays the caller's to dispose; Dispose then ends only the client.
        http = handler is null ? new HttpClient() : new HttpClient(handler, disposeHandler: false);
        http.BaseAddress = server;
        http.Timeout = timeout;
    }

    /// <inheritdoc />
    public AccountSession? Session => session;

    /// <inheritdoc />
    public bool IsSignedIn => session is { } s && s.ExpiresAt > DateTimeOffset.UtcNow;

    /// <inheritdoc />
    public async Task<ServiceResult<AccountSession>> RegisterAsync(string username, string password, string displayName) =>
        Keep(await Send(HttpMethod.Post, "v1/register", new WireFormat.RegisterRequest(username, password, displayName), WireJson.Default.RegisterRequest, WireJson.Default.SessionReply, withToken: false));

    /// <inheritdoc />
    public async Task<ServiceResult<AccountSession>> LoginAsync(string username, string password) =>
        Keep(await Send(HttpMethod.Post, "v1/login", new WireFormat.LoginRequest(username, password), WireJson.Default.LoginRequest, WireJson.Default.SessionReply, withToken: false));

    /// <inheritdoc />
    public void Resume(AccountSession session) => this.session = session;

    /// <inheritdoc />
    public async Task<ServiceResult<IReadOnlyDictionary<string, RecordEntry>>> ReadRecordAsync(string accountId, IReadOnlyCollection<string>? keys = null)
    {
        string path = $"v1/accounts/{Uri.EscapeDataString(accountId)}/data";
        if (keys is not null)
        {
            // Keys are escaped one by one before joining, so a comma inside a key stays distinct
            // from the separators: "a,b" and "c" give "?keys=a%2Cb,c". An empty collection still
            // sends "?keys=", unlike null.
            path += "?keys=" + string.Join(",", keys.Select(Uri.EscapeDataString));
        }

        // The object type argument only fills TBody, as a GET has no body. Without a session the
        // request still goes out, just with no token, and the server decides.
        var reply = await Send<object, WireFormat.RecordReply>(HttpMethod.Get, path, null, null, WireJson.Default.RecordReply);
        return reply.IsSuccess
            ? ServiceResult<IReadOnlyDictionary<string, RecordEntry>>.Ok(reply.Value!.Data.ToDictionary(e => e.Key, e => new RecordEntry(e.Value.Value, e.Value.Version)))
            : ServiceResult<IReadOnlyDictionary<string, RecordEntry>>.From(reply);
    }

    /// <inheritdoc />
    public async Task<ServiceResult<IReadOnlyDictionary<string, long>>> WriteRecordAsync(
        IReadOnlyDictionary<string, string> data,
        IReadOnlyDictionary<string, long>? expectedVersions = null)
    {
        if (session is not { } s)
        {
            return ServiceResult<IReadOnlyDictionary<string, long>>.Fail(ServiceErrorCodes.NotSignedIn, "Not signed in.");
        }

        // Null expected versions stay null instead of becoming an empty dictionary; the pairs are
        // copied, so the body is separate from the caller's collections.
        var body = new WireFormat.WriteRequest(new Dictionary<string, string>(data), expectedVersions is null ? null : new Dictionary<string, long>(expectedVersions));
        var reply = await Send(HttpMethod.Post, $"v1/accounts/{Uri.EscapeDataString(s.AccountId)}/data", body, WireJson.Default.WriteRequest, WireJson.Default.VersionsReply);
        return reply.IsSuccess
            ? ServiceResult<IReadOnlyDictionary<string, long>>.Ok(reply.Value!.Versions)
            : ServiceResult<IReadOnlyDictionary<string, long>>.From(reply);
    }

    /// <inheritdoc />
    public async Task<ServiceResult<string>> SetDisplayNameAsync(string displayName)
    {
        if (session is not { } s)
        {
            return ServiceResult<string>.Fail(ServiceErrorCodes.NotSignedIn, "Not signed in.");
        }

        // The request type also serves as the reply, which carries the name as stored; the name
        // sent is the fallback when the reply has none.
        var reply = await Send(HttpMethod.Post, $"v1/accounts/{Uri.EscapeDataString(s.AccountId)}/displayname", new WireFormat.DisplayNameRequest(displayName), WireJson.Default.DisplayNameRequest, WireJson.Default.DisplayNameRequest);
        return reply.IsSuccess ? ServiceResult<string>.Ok(reply.Value!.DisplayName ?? displayName) : ServiceResult<string>.From(reply);
    }

    /// <inheritdoc />
    public void Dispose() => http.Dispose();

    private async Task<ServiceResult<TReply>> Send<TBody, TReply>(
        HttpMethod method,
        string path,
        TBody? body,
        JsonTypeInfo<TBody>? bodyType,
        JsonTypeInfo<TReply> replyType,
        bool withToken = true)
    {
        try
        {
            using var request = new HttpRequestMessage(method, path);
            if (body is not null && bodyType is not null)
            {
                request.Content = JsonContent.Create(body, bodyType);
            }

            // Register and login pass withToken false, so a session still held from before is not
            // sent with them.
            if (withToken && session is { } s)
            {
                request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", s.Token);
            }

            using var response = await http.SendAsync(request).ConfigureAwait(false);
            if (response.IsSuccessStatusCode)
            {
                // Null comes from the JSON literal null; a body of zero length throws
                // JsonException and ends in the outer catch with the same code.
                TReply? value = await response.Content.ReadFromJsonAsync(replyType).ConfigureAwait(false);
                return value is null
                    ? ServiceResult<TReply>.Fail(ServiceErrorCodes.ServiceUnavailable, "The server answered an empty body.")
                    : ServiceResult<TReply>.Ok(value);
            }

            WireFormat.ErrorReply? error = null;
            try
            {
                error = await response.Content.ReadFromJsonAsync(WireJson.Default.ErrorReply).ConfigureAwait(false);
            }
            catch (Exception e) when (e is JsonException or NotSupportedException)
            {
                // Not the contract's error body (a proxy's page, say); the status alone is reported.
            }

            // A 502 with an HTML page gives "The server answered 502 Bad Gateway." Missing details
            // become an empty dictionary because ServiceError reads Details without a null check.
            return error is null
                ? ServiceResult<TReply>.Fail(ServiceErrorCodes.ServiceUnavailable, $"The server answered {(int)response.StatusCode} {response.ReasonPhrase}.")
                : ServiceResult<TReply>.Fail(new ServiceError(error.Code, error.Message, error.Details ?? new Dictionary<string, string[]>()));
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or JsonException or NotSupportedException or IOException)
        {
            // A time-out arrives as TaskCanceledException, and a success body that does not parse
            // lands here too. Exceptions of other types reach the caller.
            return ServiceResult<TReply>.Fail(ServiceErrorCodes.ServiceUnavailable, "The server could not be reached: " + e.Message);
        }
    }

    /// <summary>
    /// A failed sign-in returns before the assignment, so the earlier session stays in use.
    /// </summary>
    private ServiceResult<AccountSession> Keep(ServiceResult<WireFormat.SessionReply> reply)
    {
        if (!reply.IsSuccess)
        {
            return ServiceResult<AccountSession>.From(reply);
        }

        var kept = new AccountSession(reply.Value!.AccountId, reply.Value.Token, reply.Value.ExpiresAt);
        session = kept;
        return ServiceResult<AccountSession>.Ok(kept);
    }
}
