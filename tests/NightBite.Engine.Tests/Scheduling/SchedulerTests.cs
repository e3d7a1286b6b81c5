/*
 * Runs delayed calls and coroutines on a headless host, one frame at a time, and checks the frame
 * in which they fire. Create gives a Probe on a host that has already run a frame, so the tests
 * begin at frame 1. The Probe's methods write their name and Time.FrameCount to its list, which
 * the tests compare with the frames worked out from the 0.1 s step.
 */
using System.Collections;

namespace NightBite.Engine.Tests.Scheduling;

public class SchedulerTests
{
    private sealed class Probe : Behaviour
    {
        public readonly List<string> Log = new();

        public int Counted;

        public void InvokeTick() => Log.Add("tick@" + Time.FrameCount);

        // Schedules itself again, as a cycle of poses or sounds does.
        public void InvokeCount()
        {
            Counted++;
            Invoke(nameof(InvokeCount), 0.1f);
        }

        public IEnumerator Scaled(float seconds)
        {
            yield return new WaitForSeconds(seconds);
            Log.Add("scaled@" + Time.FrameCount);
        }

        public IEnumerator Real(float seconds)
        {
            yield return new WaitForSecondsRealtime(seconds);
            Log.Add("real@" + Time.FrameCount);
        }

        public IEnumerator Outer()
        {
            Log.Add("outer-start");
            yield return Inner();
            Log.Add("outer-end");
        }

        private IEnumerator Inner()
        {
            yield return null;
            // "outer-start" is already in the list, so the condition holds when it is first
            // checked.
            yield return new WaitUntil(() => Log.Count >= 1);
            Log.Add("inner-done");
        }
    }

    private static (HeadlessHost Host, Probe Probe) Create()
    {
        // A step of 0.1 s keeps the frame numbers easy to read.
        var host = new HeadlessHost(step: 0.1f);
        Probe probe = new GameObject("p").AddComponent<Probe>();
        host.RunFrame();
        return (host, probe);
    }

    [Fact]
    public void Time_scale_zero_holds_scaled_calls_and_waits_but_not_real_time_waits()
    {
        var (host, p) = Create();
        // 0.25 s falls between two steps, so it is over in the third frame, at 0.3 s, and rounding
        // cannot shift the result.
        p.Invoke(nameof(Probe.InvokeTick), 0.25f);
        p.StartCoroutine(p.Scaled(0.25f));
        p.StartCoroutine(p.Real(0.25f));
        Time.TimeScale = 0f;
        host.RunFrames(10);
        // From frame 1 the real-time wait ends three frames later even though scaled time stands
        // still.
        Assert.Equal(["real@4"], p.Log);
        Time.TimeScale = 1f;
        host.RunFrames(3);
        // Frames 2 to 11 added no scaled time, so the three steps needed are frames 12, 13 and 14.
        Assert.Equal(["real@4", "tick@14", "scaled@14"], p.Log);
    }

    [Fact]
    public void Repeating_calls_run_on_their_interval_until_cancelled()
    {
        var (host, p) = Create();
        p.InvokeRepeating(nameof(Probe.InvokeTick), 0.1f, 0.2f);
        host.RunFrames(5);
        Assert.True(p.IsInvoking(nameof(Probe.InvokeTick)));
        p.CancelInvoke(nameof(Probe.InvokeTick));
        host.RunFrames(5);
        // The first call comes 0.1 s after frame 1, then one every two frames; the cancel follows
        // frame 6, so frame 8 brings nothing.
        Assert.Equal(["tick@2", "tick@4", "tick@6"], p.Log);
        Assert.False(p.IsInvoking());
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_waits_for_a_nested_one()
    {
        var (host, p) = Create();
        p.StartCoroutine(p.Outer());
        // Checked before a frame has run: starting the routine itself runs it up to its first
        // wait.
        Assert.Equal(["outer-start"], p.Log);
        host.RunFrames(3);
        Assert.Equal(["outer-start", "inner-done", "outer-end"], p.Log);
    }

    [Fact]
    public void Work_of_a_destroyed_or_deactivated_object_is_dropped_quietly()
    {
        var (host, p) = Create();
        p.Invoke(nameof(Probe.InvokeTick), 0.3f);
        p.StartCoroutine(p.Scaled(0.3f));
        EngineObject.Destroy(p.GameObject);
        Probe q = new GameObject("q").AddComponent<Probe>();
        host.RunFrame();
        q.StartCoroutine(q.Scaled(0.2f));
        q.GameObject.SetActive(false);
        host.RunFrames(6);
        Assert.Empty(p.Log);
        Assert.Empty(q.Log);
        // A count of zero shows that the entries were removed, not merely passed over when due.
        Assert.Equal(0, host.World.Scheduler.PendingCount);
    }

    [Fact]
    public void Invoking_a_missing_method_logs_and_schedules_nothing()
    {
        var (_, p) = Create();
        var errors = new List<string>();
        Log.SetSink((level, line) => errors.Add(line));
        try
        {
            p.Invoke("NoSuchMethod", 0.1f);
        }
        finally
        {
            // The sink is static and would go on filling this test's list if it stayed set.
            Log.SetSink(null);
        }

        Assert.Single(errors);
        Assert.False(p.IsInvoking());
    }

    [Fact]
    public void A_call_that_invokes_itself_again_allocates_nothing_once_warm()
    {
        var (host, p) = Create();
        p.InvokeCount();
        // Ten frames let the scheduler's storage reach its working size before allocations are
        // measured.
        host.RunFrames(10);
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // One direct call, then one in each of the 10 + 100 frames. A single call stays pending
        // because each one schedules only its successor.
        Assert.Equal(111, p.Counted);
        Assert.Equal(1, host.World.Scheduler.PendingCount);
    }
}
