/*
 * Answers web requests on the loopback address so that tests need no outside network. The
 * constructor starts listening and launches AcceptLoop, which hands each connection to its own
 * Serve task; that reads the path, counts the hit and lets Answer write the response for the
 * route. One cancellation source, stop, is shared by the accept loop and the response writes, so
 * Dispose ends both.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace NightBite.Engine.Tests.Web;

/// <summary>A tiny HTTP/1.1 server on 127.0.0.1 with fixed routes; every connection is answered once and closed.</summary>
internal sealed class LocalHttpServer : IDisposable
{
    /// <summary>A 1×1 PNG holding one opaque red pixel.</summary>
    public static readonly byte[] RedPixelPng =
    [
        0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0x00, 0x00, 0x00, 0x0D, 0x49, 0x48, 0x44, 0x52,
        0x00, 0x00, 0x00, 0x01, 0x00, 0x00, 0x00, 0x01, 0x08, 0x06, 0x00, 0x00, 0x00, 0x1F, 0x15, 0xC4,
        0x89, 0x00, 0x00, 0x00, 0x0D, 0x49, 0x44, 0x41, 0x54, 0x78, 0x9C, 0x63, 0xF8, 0xCF, 0xC0, 0xF0,
        0x1F, 0x00, 0x05, 0x00, 0x01, 0xFF, 0x89, 0x99, 0x3D, 0x1D, 0x00, 0x00, 0x00, 0x00, 0x49, 0x45,
        0x4E, 0x44, 0xAE, 0x42, 0x60, 0x82,
    ];

    /// <summary>
    /// Port 0 asks the system for any free port, so several servers can run side by side. The real
    /// number is known only once the listener has started.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();

    public LocalHttpServer()
    {
        listener.Start();
        _ = AcceptLoop();
    }

    public string BaseUrl => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";

    /// <summary>How many requests each path received.</summary>
    public ConcurrentDictionary<string, int> Hits { get; } = new();

    /// <summary>
    /// May be called twice, as a test can stop the server early and its class disposes it again:
    /// repeating Cancel or Stop does no harm while the token source itself is not disposed.
    /// </summary>
    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
    }

    private async Task AcceptLoop()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stop.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }

            // Not awaited, so a connection stuck on /slow does not keep others from being
            // accepted.
            _ = Serve(client);
        }
    }

    private async Task Serve(TcpClient client)
    {
        using (client)
        {
            try
            {
                NetworkStream stream = client.GetStream();
                string path = await ReadPath(stream);
                // Counted before answering, so a request that times out or is cut off still shows
                // up in Hits.
                Hits.AddOrUpdate(path, 1, (_, n) => n + 1);
                await Answer(stream, path);
            }
            catch (Exception e) when (e is IOException or OperationCanceledException or SocketException)
            {
                // The client gave up (a timeout under test); nothing to answer.
            }
        }
    }

    private static async Task<string> ReadPath(NetworkStream stream)
    {
        var head = new StringBuilder();
        var buffer = new byte[1024];
        // The headers may arrive in several pieces, so reading goes on until the blank line that
        // ends them.
        while (!head.ToString().Contains("\r\n\r\n"))
        {
            int read = await stream.ReadAsync(buffer);
            if (read == 0)
            {
                break;
            }

            head.Append(Encoding.ASCII.GetString(buffer, 0, read));
        }

        // The request line reads like "GET /hello HTTP/1.1", so the second piece between spaces is
        // the path.
        return head.ToString().Split(' ')[1];
    }

    private async Task Answer(NetworkStream stream, string path)
    {
        switch (path)
        {
            case "/hello":
                await Send(stream, "200 OK", "text/plain; charset=utf-8", Encoding.UTF8.GetBytes("héllo, night"));
                break;
            case "/missing":
                await Send(stream, "404 Not Found", "text/plain", Encoding.ASCII.GetBytes("no such page"));
                break;
            case "/pic":
                await Send(stream, "200 OK", "image/png", RedPixelPng);
                break;
            case "/big":
                // Send announces these 5000 bytes in Content-Length, so a client can see from the
                // headers alone that they exceed its limit.
                await Send(stream, "200 OK", "application/octet-stream", new byte[5000]);
                break;
            case "/stream":
                // No length header: only counting while reading can notice the body is too big.
                await stream.WriteAsync(Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n"), stop.Token);
                // Ten writes of 500 make the same 5000 bytes as /big, but here only the closing
                // connection marks the end.
                for (int i = 0; i < 10; i++)
                {
                    await stream.WriteAsync(new byte[500], stop.Token);
                }

                break;
            case "/slow":
                // Never answers; the wait ends when Dispose cancels the token, and Serve swallows
                // the resulting exception.
                await Task.Delay(Timeout.Infinite, stop.Token);
                break;
        }
    }

    private async Task Send(NetworkStream stream, string status, string type, byte[] body)
    {
        // The length counts bytes, not characters: "héllo, night" has 12 characters but 13 bytes
        // in UTF-8.
        string head = $"HTTP/1.1 {status}\r\nContent-Type: {type}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head), stop.Token);
        await stream.WriteAsync(body, stop.Token);
    }
}
