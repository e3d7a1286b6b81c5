/*
 * Runs WebRequest against a local server and files on disk, checking bodies, errors, limits and
 * the thread that receives them. A fetch proceeds in real time on its own, but its result becomes
 * visible only when the world that asked for it steps a frame. Tests therefore alternate frames
 * with short sleeps, mostly through Finish, and then inspect the WebOperation. The log list
 * gathers lines from the process's log sink, which Dispose releases again.
 */
using System.Collections;
using NightBite.TestSupport;

namespace NightBite.Engine.Tests.Web;

public sealed class WebRequestTests : IDisposable
{
    private readonly LocalHttpServer server = new();
    private readonly HeadlessHost host = new();
    private readonly string folder = Directory.CreateTempSubdirectory("nightbite-web-").FullName;
    private readonly List<string> log = new();

    public WebRequestTests() => Log.SetSink((_, line) => log.Add(line));

    public void Dispose()
    {
        Log.SetSink(null);
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>Steps frames (letting real time pass for the worker) until the request is delivered.</summary>
    private WebOperation Finish(WebOperation op)
    {
        // The deadline turns a request that never completes into a failed assertion instead of a
        // hung test run.
        DateTime deadline = DateTime.UtcNow.AddSeconds(10);
        while (!op.IsDone && DateTime.UtcNow < deadline)
        {
            host.RunFrame();
            Thread.Sleep(2);
        }

        Assert.True(op.IsDone, "the request never finished");
        return op;
    }

    private sealed class Fetcher : Behaviour
    {
        public string Url = string.Empty;
        /// <summary>
        /// Stays null until the routine resumes, which is what the test's loop waits for.
        /// </summary>
        public string? Text;
        public int ResumedOnThread;

        public IEnumerator Fetch()
        {
            WebOperation op = WebRequest.Get(Url, 5f, 1000);
            yield return op;
            // An error lands in the same field as the body, so a failed fetch ends the wait and
            // shows its message in the assertion.
            Text = op.Error ?? op.Text;
            ResumedOnThread = Environment.CurrentManagedThreadId;
        }
    }

    [Fact]
    public void A_routine_yielding_a_request_resumes_on_the_main_thread_with_the_body()
    {
        var fetcher = new GameObject("fetcher").AddComponent<Fetcher>();
        fetcher.Url = server.BaseUrl + "/hello";
        fetcher.StartCoroutine(fetcher.Fetch());

        DateTime deadline = DateTime.UtcNow.AddSeconds(10);
        while (fetcher.Text is null && DateTime.UtcNow < deadline)
        {
            host.RunFrame();
            Thread.Sleep(2);
        }

        Assert.Equal("héllo, night", fetcher.Text);
        Assert.Equal(Environment.CurrentManagedThreadId, fetcher.ResumedOnThread);
    }

    [Fact]
    public void Results_and_the_completion_handler_appear_only_during_a_world_step()
    {
        WebOperation op = WebRequest.Get(server.BaseUrl + "/hello", 5f, 1000);
        int calls = 0;
        int thread = 0;
        op.Completed += o =>
        {
            calls++;
            thread = Environment.CurrentManagedThreadId;
        };

        // No frame runs during this pause. The local answer has ample time to arrive, yet the
        // operation must still look untouched.
        Thread.Sleep(300);
        Assert.False(op.IsDone);
        Assert.Null(op.Error);
        Assert.Empty(op.Bytes);

        Finish(op);
        Assert.Equal(200, op.ResponseCode);
        Assert.Null(op.Error);
        // Finish ran on the test's thread, so matching thread ids prove that the handler was
        // called from the frame step and not by the fetch.
        Assert.Equal(1, calls);
        Assert.Equal(Environment.CurrentManagedThreadId, thread);

        // A handler added after the end still runs, at once.
        op.Completed += _ => calls++;
        Assert.Equal(2, calls);
    }

    [Fact]
    public void A_result_waits_for_the_world_that_asked_however_often_another_world_steps()
    {
        WebOperation op = WebRequest.Get(server.BaseUrl + "/hello", 5f, 1000);
        // Created after the request, so the operation already belongs to the first host's world.
        using var other = new HeadlessHost();
        DateTime deadline = DateTime.UtcNow.AddSeconds(10);
        // Waits for the fetch itself, not for delivery: Pending is filled outside any frame of the
        // asking world, while IsDone must stay false however many frames the other world runs.
        while (op.Pending is null && DateTime.UtcNow < deadline)
        {
            other.RunFrame();
            Thread.Sleep(2);
        }

        // The result is set just before it is queued; give the fetch's thread a moment to queue it.
        Assert.NotNull(op.Pending);
        Thread.Sleep(50);
        other.RunFrames(3);
        Assert.False(op.IsDone);

        // One frame of the asking world is enough, since the result is already queued.
        host.RunFrame();
        Assert.Same(host.World, op.World);
        Assert.Equal("héllo, night", op.Text);
    }

    [Theory]
    [InlineData("/missing", 5f, 1000L, 404L, "HTTP 404 Not Found")]
    [InlineData("/slow", 0.3f, 1000L, 0L, "timed out after 0.3 s")]
    [InlineData("/big", 5f, 1000L, 200L, "limit of 1000 bytes")]
    [InlineData("/stream", 5f, 1000L, 200L, "limit of 1000 bytes")]
    public void Failures_are_reported_as_errors_once_without_retrying(string path, float timeout, long maxBytes, long code, string error)
    {
        // The code tells how far the exchange got: /slow never sends headers and leaves 0, while
        // /big and /stream keep their 200 although the body is refused.
        WebOperation op = Finish(WebRequest.Get(server.BaseUrl + path, timeout, maxBytes));

        Assert.Equal(code, op.ResponseCode);
        Assert.Contains(error, op.Error);
        Assert.Null(op.Picture);
        // A silent retry would raise this count to 2.
        Assert.Equal(1, server.Hits[path]);
    }

    [Fact]
    public void A_refused_connection_and_unusable_addresses_end_with_an_error()
    {
        server.Dispose();
        string[] urls = [server.BaseUrl + "/hello", "ftp://127.0.0.1/x", "no address at all"];
        // Get must not throw for an unsupported scheme or for text that is no address; both come
        // back as operations that carry an Error.
        WebOperation[] ops = urls.Select(u => WebRequest.Get(u, 2f, 1000)).ToArray();

        foreach (WebOperation op in ops)
        {
            Finish(op);
            Assert.False(string.IsNullOrEmpty(op.Error));
            Assert.Empty(op.Bytes);
        }
    }

    [Fact]
    public void A_picture_is_decoded_from_the_body()
    {
        WebOperation op = Finish(WebRequest.Get(server.BaseUrl + "/pic", 5f, 1000));

        Texture2D picture = Assert.IsType<Texture2D>(op.Picture);
        Assert.Equal((1, 1), (picture.Width, picture.Height));
        // One opaque red pixel as four bytes: red, green, blue, alpha.
        Assert.Equal(new byte[] { 255, 0, 0, 255 }, picture.Pixels);
        // Reading Picture again must give the same object, not a second decoding.
        Assert.Same(picture, op.Picture);

        WebOperation text = Finish(WebRequest.Get(server.BaseUrl + "/hello", 5f, 1000));
        Assert.Null(text.Picture);
        // The sink has been collecting since the constructor, so the whole test may log just this
        // one line.
        Assert.Single(log);
    }

    [Fact]
    public void File_addresses_are_read_from_disk_within_the_same_limit()
    {
        // The space in the name becomes %20 in the address, so the read also depends on unescaping
        // it.
        string picturePath = Path.Combine(folder, "cached pic.png");
        File.WriteAllBytes(picturePath, LocalHttpServer.RedPixelPng);
        string url = new Uri(picturePath).AbsoluteUri;

        WebOperation read = Finish(WebRequest.Get(url, 5f, 1000));
        Assert.Null(read.Error);
        Assert.Equal(LocalHttpServer.RedPixelPng, read.Bytes);
        Assert.NotNull(read.Picture);

        // The picture is 70 bytes, well over a limit of 10, and none of it may be left in Bytes.
        WebOperation tooBig = Finish(WebRequest.Get(url, 5f, 10));
        Assert.Contains("limit of 10 bytes", tooBig.Error);
        Assert.Empty(tooBig.Bytes);

        WebOperation missing = Finish(WebRequest.Get(new Uri(Path.Combine(folder, "absent.png")).AbsoluteUri, 5f, 1000));
        Assert.NotNull(missing.Error);
        Assert.Null(missing.Picture);
    }

    public static TheoryData<string> Unreadable => new(HostileFile.Specials);

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void A_file_address_naming_a_pipe_a_device_or_a_folder_fails_at_once(string kind)
    {
        string path = Path.Combine(folder, "probe.html");
        // When Make returns false there is nothing to probe, and the test ends as passed without
        // checking anything.
        if (!HostileFile.Make(kind, path))
        {
            return;
        }

        // The 30 second timeout is longer than the 10 seconds Finish allows. A read that blocked
        // until its own timeout would therefore fail there, so passing shows that the path was
        // refused up front.
        WebOperation read = Finish(WebRequest.Get(new Uri(path).AbsoluteUri, 30f, 1 << 20));

        Assert.True(read.IsDone);
        Assert.StartsWith($"File {path} is ", read.Error);
        Assert.Empty(read.Bytes);
    }
}
