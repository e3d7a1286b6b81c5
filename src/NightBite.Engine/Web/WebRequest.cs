namespace NightBite.Engine;

/// <summary>
/// HTTP GET requests and reads of file:// addresses. Each runs on the thread pool (one shared HTTP client, no
/// retries); its result is delivered by the next step of the world that started it, on that world's thread.
/// </summary>
public static class WebRequest
{
    /// <summary>
    /// Starts a GET of an http, https or file address for the current world. The request fails with an error text
    /// when it takes longer than the timeout (0 or less for none) or its body grows beyond maxBytes (0 or less for
    /// no limit).
    /// </summary>
    public static WebOperation Get(string url, float timeoutSeconds, long maxBytes)
    {
        var op = new WebOperation(url ?? string.Empty, World.Current);
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? uri))
        {
            Finish(op, WebResult.Failure("Not an absolute web address."));
            return op;
        }

        long limit = maxBytes > 0 ? Math.Min(maxBytes, Array.MaxLength) : Array.MaxLength;
        if (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
        {
            _ = Run(op, () => WebFetcher.GetHttpAsync(uri, timeoutSeconds, limit));
        }
        else if (uri.IsFile)
        {
            _ = Run(op, () => WebFetcher.ReadFileAsync(uri, timeoutSeconds, limit));
        }
        else
        {
            Finish(op, WebResult.Failure($"Unsupported address scheme '{uri.Scheme}'; use http, https or file."));
        }

        return op;
    }

    private static async Task Run(WebOperation op, Func<Task<WebResult>> fetch)
    {
        WebResult result;
        try
        {
            result = await Task.Run(fetch).ConfigureAwait(false);
        }
        catch (Exception e)
        {
            // Whatever goes wrong, the operation must end, or a routine waiting on it would wait forever.
            result = WebResult.Failure(e.Message);
        }

        Finish(op, result);
    }

    private static void Finish(WebOperation op, WebResult result)
    {
        op.Pending = result;
        op.World.RequestFinished(op);
    }
}
