/*
 * Turns one http, https or file address into a WebResult on a worker, awaited by WebRequest. The
 * HTTP path takes the headers first, then copies the body through ReadLimitedAsync, which counts
 * it against the limit; the file path leaves reading, limit and time to GuardedFile. Expected
 * failures return as results with an error text, and other exceptions reach WebRequest, which
 * makes failures of them too.
 */
using System.Buffers;
using System.Globalization;
using System.Net;

namespace NightBite.Engine;

/// <summary>The worker side of <see cref="WebRequest"/>: fetches a body within a time and size limit.</summary>
internal static class WebFetcher
{
    private const int ChunkSize = 16 * 1024;

    private static readonly HttpClient Client = CreateClient();

    public static async Task<WebResult> GetHttpAsync(Uri uri, float timeoutSeconds, long limit)
    {
        // One token covers both the wait for headers and the reading of the body; with a timeout
        // of 0 or less it never fires.
        using var timeout = new CancellationTokenSource();
        if (timeoutSeconds > 0f)
        {
            // Capped at int.MaxValue milliseconds: 3,000,000 s would be 3,000,000,000 ms and
            // becomes 2,147,483,647, about 24.8 days.
            timeout.CancelAfter(TimeSpan.FromMilliseconds(Math.Min(timeoutSeconds * 1000.0, int.MaxValue)));
        }

        // Declared outside the try so a timeout or a broken body still reports the status
        // received; it stays 0 when no headers came.
        long code = 0;
        try
        {
            // Returning at the headers keeps the client from buffering the whole body before the
            // limit is checked.
            using var request = new HttpRequestMessage(HttpMethod.Get, uri);
            using HttpResponseMessage response = await Client
                .SendAsync(request, HttpCompletionOption.ResponseHeadersRead, timeout.Token)
                .ConfigureAwait(false);
            code = (long)response.StatusCode;
            long? announced = response.Content.Headers.ContentLength;
            // Without an announced length this comparison is false, and the counted read decides.
            if (announced > limit)
            {
                return TooLarge(limit, code);
            }

            Stream body = await response.Content.ReadAsStreamAsync(timeout.Token).ConfigureAwait(false);
            await using (body.ConfigureAwait(false))
            {
                byte[]? bytes = await ReadLimitedAsync(body, limit, announced, timeout.Token).ConfigureAwait(false);
                if (bytes is null)
                {
                    return TooLarge(limit, code);
                }

                // An error status keeps its body: a 404 gives an error starting "HTTP 404"
                // together with the page's bytes.
                string? error = response.IsSuccessStatusCode
                    ? null
                    : $"HTTP {code} {response.ReasonPhrase ?? ((HttpStatusCode)code).ToString()}";
                return new WebResult(code, error, bytes);
            }
        }
        catch (OperationCanceledException) when (timeout.IsCancellationRequested)
        {
            return WebResult.Failure(
                string.Create(CultureInfo.InvariantCulture, $"Request timed out after {timeoutSeconds:0.###} s."), code);
        }
        catch (Exception e) when (e is HttpRequestException or IOException)
        {
            return WebResult.Failure(e.Message, code);
        }
    }

    public static async Task<WebResult> ReadFileAsync(Uri uri, float timeoutSeconds, long limit)
    {
        // A file address may name a pipe or a file on a mount that never answers; it gets the same time as a page.
        TimeSpan timeout = timeoutSeconds > 0f
            ? TimeSpan.FromMilliseconds(Math.Min(timeoutSeconds * 1000.0, int.MaxValue))
            : Timeout.InfiniteTimeSpan;
        FileContent content = await GuardedFile.ReadAsync(uri.LocalPath, limit, timeout).ConfigureAwait(false);
        return content switch
        {
            { Bytes: { } bytes } => new WebResult(0, null, bytes),
            { IsMissing: true } => WebResult.Failure($"Could not find file '{uri.LocalPath}'."),
            _ => WebResult.Failure($"File {uri.LocalPath} is {content.Problem}."),
        };
    }

    /// <summary>The whole stream, or null as soon as it passes the limit.</summary>
    private static async Task<byte[]?> ReadLimitedAsync(Stream source, long limit, long? announced, CancellationToken token)
    {
        // A length header is only a hint: it may lie, so it sizes the first buffer but never bounds the read.
        int initial = (int)Math.Clamp(announced ?? ChunkSize, 0, Math.Min(limit, 1 << 20));
        // Unannounced with a limit of 1,000 starts at 1,000 bytes; 5,000,000 announced under a
        // larger limit starts at 1,048,576 and grows.
        using var collected = new MemoryStream(initial);
        byte[] chunk = ArrayPool<byte>.Shared.Rent(ChunkSize);
        try
        {
            while (true)
            {
                int read = await source.ReadAsync(chunk.AsMemory(0, ChunkSize), token).ConfigureAwait(false);
                if (read == 0)
                {
                    return collected.ToArray();
                }

                // Checked before writing, so the buffer never exceeds the limit: with 90 of 100
                // bytes held, 10 more pass and 11 give null.
                if (collected.Length + read > limit)
                {
                    return null;
                }

                collected.Write(chunk, 0, read);
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(chunk);
        }
    }

    private static WebResult TooLarge(long limit, long code) =>
        WebResult.Failure(string.Create(CultureInfo.InvariantCulture, $"Response is larger than the limit of {limit} bytes."), code);

    private static HttpClient CreateClient()
    {
        // Bodies arrive decompressed, so the limit counts unpacked bytes. Renewing connections
        // lets changed DNS entries take effect.
        var handler = new SocketsHttpHandler
        {
            AutomaticDecompression = DecompressionMethods.All,
            PooledConnectionLifetime = TimeSpan.FromMinutes(2),
        };
        // The client's own timeout is off because its default of 100 s would cut short requests
        // that allow more.
        var client = new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
        client.DefaultRequestHeaders.UserAgent.ParseAdd("NightBite/1.0");
        return client;
    }
}
