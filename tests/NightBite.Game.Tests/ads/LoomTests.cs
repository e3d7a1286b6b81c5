/*
 * Checks that Loom carries actions from other threads to the main thread, where a frame runs those
 * that are due. Both tests load a scene and run a frame before they take Loom.Current.
 */
using NightBite.Engine;
using NightBite.Game.Ads;
using NightBite.TestSupport;

namespace NightBite.Game.Tests.Ads;

public class LoomTests
{
    [Fact]
    public void An_action_handed_over_from_another_thread_runs_on_the_main_thread_at_the_next_frame()
    {
        HeadlessHost host = GameHost.Create();
        host.LoadScene("UIMain");
        host.RunFrame();
        Loom loom = Loom.Current!;
        int mainThread = Environment.CurrentManagedThreadId;
        var ran = new List<(object? Argument, int Thread, int Frame)>();

        var other = new Thread(() =>
        {
            loom.QueueOnMainThread(a => ran.Add((a, Environment.CurrentManagedThreadId, Time.FrameCount)), "now");
            loom.QueueOnMainThread(a => ran.Add((a, Environment.CurrentManagedThreadId, Time.FrameCount)), "later", 0.5f);
        });
        other.Start();
        // Join makes sure both actions are queued, and lets this thread read the list without a
        // lock.
        other.Join();
        int queuedAt = Time.FrameCount;
        Assert.Empty(ran);
        Assert.Equal(2, loom.PendingCount);

        host.RunFrame();
        Assert.Equal([("now", mainThread, queuedAt + 1)], ran);

        host.RunSeconds(0.5f);
        Assert.Equal(2, ran.Count);
        Assert.Equal(("later", mainThread), (ran[1].Argument, ran[1].Thread));
        Assert.Equal(0, loom.PendingCount);
    }

    [Fact]
    public void Many_threads_handing_over_at_once_lose_nothing_and_a_failing_action_stops_no_other()
    {
        HeadlessHost host = GameHost.Create();
        host.LoadScene("UIMain");
        host.RunFrame();
        Loom loom = Loom.Current!;
        int count = 0;
        // The failing action is queued before the others, so an exception that ended the pass
        // would leave the count below 400.
        loom.QueueOnMainThread(_ => throw new InvalidOperationException("broken"), null);
        // The increment needs no lock: the threads only queue it, and the main thread runs every
        // one.
        Parallel.For(0, 400, _ => loom.QueueOnMainThread(_ => count++, null));

        using var log = new LogCapture(host.World);
        host.RunFrame();

        Assert.Equal(400, count);
        Assert.Contains("A queued action failed: broken", log.Errors);
    }
}
