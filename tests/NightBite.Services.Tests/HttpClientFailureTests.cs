/*
 * Checks that a sign-in over HTTP turns a silent server and a non-JSON reply into an error result
 * instead of an exception or an endless wait. The first case uses a real socket, the second a
 * handler that answers in place of the network.
 */
using System.Net;
using System.Net.Sockets;

namespace NightBite.Services.Tests;

public class HttpClientFailureTests
{
    [Fact]
    public async Task A_server_that_never_answers_or_answers_garbage_is_a_service_error_within_the_time_limit()
    {
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        // Accepts the connection and sends nothing, so the client is left waiting for a reply.
        using var held = Task.Run(() => silent.AcceptTcpClient());
        int port = ((IPEndPoint)silent.LocalEndpoint).Port;
        var client = new HttpAccountClient(new Uri($"http://127.0.0.1:{port}/"), TimeSpan.FromMilliseconds(500));

        var clock = System.Diagnostics.Stopwatch.StartNew();
        var result = await client.LoginAsync("somebody", "secret1");
        Assert.Equal(ServiceErrorCodes.ServiceUnavailable, result.Error?.Code);
        // The lower bound, just under the 500 ms limit, rules out an immediate failure such as a
        // refused connection.
        Assert.InRange(clock.Elapsed, TimeSpan.FromMilliseconds(400), TimeSpan.FromSeconds(5));

        using var garbage = new HttpAccountClient(new Uri("http://127.0.0.1:1/"), TimeSpan.FromSeconds(2), new GarbageHandler());
        Assert.Equal(ServiceErrorCodes.ServiceUnavailable, (await garbage.LoginAsync("somebody", "secret1")).Error?.Code);
        // The failed sign-in left no session, so the write is refused for that reason.
        Assert.Equal(ServiceErrorCodes.NotSignedIn, (await garbage.WriteRecordAsync(new Dictionary<string, string> { ["k"] = "v" })).Error?.Code);
    }

    // A proxy's error page where the contract's JSON should be.
    private sealed class GarbageHandler : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(new HttpResponseMessage(HttpStatusCode.BadGateway) { Content = new StringContent("<html>bad gateway</html>") });
    }
}
