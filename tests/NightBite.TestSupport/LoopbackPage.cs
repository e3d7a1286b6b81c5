using System.Net;

namespace NightBite.TestSupport;

/// <summary>A web page on 127.0.0.1 that answers 200 or 503 as the test says, for the connectivity probes.</summary>
public sealed class LoopbackPage : IDisposable
{
    private readonly HttpListener listener;

    /// <summary>Starts listening on a free loopback port.</summary>
    public LoopbackPage()
    {
        // A port found free may be taken by a page of a test running beside this one before it is bound; take another.
        for (int attempt = 1; ; attempt++)
        {
            var candidate = new HttpListener();
            string url = $"http://127.0.0.1:{FreePort()}/";
            candidate.Prefixes.Add(url);
            try
            {
                candidate.Start();
                listener = candidate;
                Url = url;
                break;
            }
            catch (HttpListenerException) when (attempt < 5)
            {
                candidate.Close();
            }
        }

        _ = Serve();
    }

    /// <summary>The page's address.</summary>
    public string Url { get; }

    /// <summary>True to answer 200, false to answer 503.</summary>
    public bool Healthy
    {
        get => Volatile.Read(ref healthy);
        set => Volatile.Write(ref healthy, value);
    }

    private bool healthy = true;

    /// <summary>Stops listening.</summary>
    public void Dispose() => listener.Close();

    private static int FreePort()
    {
        var probe = new System.Net.Sockets.TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }

            context.Response.StatusCode = Healthy ? 200 : 503;
            context.Response.Close();
        }
    }
}
