using System.Collections;
using System.Reflection;

namespace NightBite.Engine;

/// <summary>
/// Methods scheduled by name, delayed destroys and resumable routines. Everything belongs to a behaviour or
/// object and is dropped quietly once that is destroyed.
/// </summary>
public sealed class Scheduler
{
    private readonly List<ScheduledCall> calls = new(64);
    private readonly List<ScheduledCall> newCalls = new(16);
    private readonly List<Coroutine> routines = new(32);
    private readonly List<Coroutine> newRoutines = new(8);
    private readonly FrameClock clock;
    private bool stepping;

    internal Scheduler(FrameClock clock) => this.clock = clock;

    /// <summary>Number of calls and routines still pending.</summary>
    public int PendingCount => calls.Count + newCalls.Count + routines.Count + newRoutines.Count;

    internal void Schedule(Behaviour target, string methodName, float delay, float interval)
    {
        MethodInfo? method = MethodCache.FindParameterless(target.GetType(), methodName);
        if (method is null)
        {
            Log.Error($"{target.GetType().Name} has no method {methodName} to invoke.");
            return;
        }

        var action = (Action)method.CreateDelegate(typeof(Action), target);
        Add(new ScheduledCall(target, methodName, action, clock.Elapsed + Math.Max(delay, 0f), interval));
    }

    /// <summary>Calls an action after a delay in scaled seconds, unless the owner is destroyed first.</summary>
    public void Schedule(EngineObject owner, Action action, float delay) =>
        Add(new ScheduledCall(owner, null, action, clock.Elapsed + Math.Max(delay, 0f), -1f));

    internal void ScheduleDestroy(EngineObject target, float delay) =>
        Add(new ScheduledCall(target, null, () => EngineObject.Destroy(target), clock.Elapsed + delay, -1f));

    private void Add(ScheduledCall call) => (stepping ? newCalls : calls).Add(call);

    internal void Cancel(Behaviour target, string? methodName)
    {
        Cancel(calls, target, methodName);
        Cancel(newCalls, target, methodName);
    }

    private static void Cancel(List<ScheduledCall> list, Behaviour target, string? methodName)
    {
        foreach (ScheduledCall c in list)
        {
            if (c.Owner == target && c.MethodName is not null && (methodName is null || c.MethodName == methodName))
            {
                c.Cancelled = true;
            }
        }
    }

    internal bool IsScheduled(Behaviour target, string? methodName)
    {
        foreach (ScheduledCall c in calls)
        {
            if (!c.Cancelled && c.Owner == target && c.MethodName is not null && (methodName is null || c.MethodName == methodName))
            {
                return true;
            }
        }

        foreach (ScheduledCall c in newCalls)
        {
            if (!c.Cancelled && c.Owner == target && c.MethodName is not null && (methodName is null || c.MethodName == methodName))
            {
                return true;
            }
        }

        return false;
    }

    internal Coroutine StartRoutine(Behaviour owner, IEnumerator routine)
    {
        var co = new Coroutine(owner, routine);
        if (!owner.IsActiveAndEnabled)
        {
            Log.Error($"Routine not started: {owner.GetType().Name} on {owner.GameObject.Name} is inactive.");
            co.IsDone = true;
            return co;
        }

        // The routine runs at once up to its first wait.
        Advance(co);
        if (!co.IsDone)
        {
            (stepping ? newRoutines : routines).Add(co);
        }

        return co;
    }

    internal void StopRoutine(Coroutine? co)
    {
        if (co is not null)
        {
            co.IsDone = true;
        }
    }

    internal void StopRoutines(Behaviour owner)
    {
        foreach (Coroutine co in routines)
        {
            if (co.Owner == owner)
            {
                co.IsDone = true;
            }
        }

        foreach (Coroutine co in newRoutines)
        {
            if (co.Owner == owner)
            {
                co.IsDone = true;
            }
        }
    }

    /// <summary>Runs the calls that are due and resumes routines whose waits are over; called once per frame.</summary>
    internal void Step()
    {
        stepping = true;
        try
        {
            StepCalls();
            StepRoutines();
        }
        finally
        {
            stepping = false;
        }

        if (newCalls.Count > 0)
        {
            calls.AddRange(newCalls);
            newCalls.Clear();
        }

        if (newRoutines.Count > 0)
        {
            routines.AddRange(newRoutines);
            newRoutines.Clear();
        }
    }

    private void StepCalls()
    {
        double now = clock.Elapsed;
        int count = calls.Count;
        bool anyDone = false;
        for (int i = 0; i < count; i++)
        {
            ScheduledCall c = calls[i];
            if (c.Cancelled || c.Owner.IsDestroyed)
            {
                c.Cancelled = true;
                anyDone = true;
                continue;
            }

            if (c.DueAt > now)
            {
                continue;
            }

            if (c.Interval > 0f)
            {
                c.DueAt += c.Interval;
            }
            else
            {
                c.Cancelled = true;
                anyDone = true;
            }

            Run(c.Action, c.Owner);
        }

        if (anyDone)
        {
            calls.RemoveAll(static c => c.Cancelled);
        }
    }

    private void StepRoutines()
    {
        int count = routines.Count;
        bool anyDone = false;
        for (int i = 0; i < count; i++)
        {
            Coroutine co = routines[i];
            if (!co.IsDone && (co.Owner.IsDestroyed || !co.Owner.GameObject.ActiveInHierarchy))
            {
                co.IsDone = true;
            }

            if (co.IsDone)
            {
                anyDone = true;
                continue;
            }

            if (StillWaiting(co))
            {
                continue;
            }

            Advance(co);
            anyDone |= co.IsDone;
        }

        if (anyDone)
        {
            routines.RemoveAll(static co => co.IsDone);
        }
    }

    private bool StillWaiting(Coroutine co)
    {
        switch (co.Waiting)
        {
            case null:
                return clock.FrameCount <= co.ResumeFrame;
            case WaitForSeconds:
                return clock.Elapsed < co.ResumeAt;
            case WaitForSecondsRealtime:
                return clock.UnscaledElapsed < co.ResumeAt;
            case CustomYieldInstruction custom:
                return custom.KeepWaiting;
            default:
                return clock.FrameCount <= co.ResumeFrame;
        }
    }

    private void Advance(Coroutine co)
    {
        bool more;
        try
        {
            more = co.Routine.MoveNext();
        }
        catch (Exception e)
        {
            Log.Error($"Routine of {co.Owner.GetType().Name} failed: {e}");
            more = false;
        }

        if (!more)
        {
            co.IsDone = true;
            return;
        }

        object? wait = co.Routine.Current;
        co.Waiting = wait;
        co.ResumeFrame = clock.FrameCount;
        switch (wait)
        {
            case WaitForSeconds s:
                co.ResumeAt = clock.Elapsed + s.Seconds;
                break;
            case WaitForSecondsRealtime r:
                co.ResumeAt = clock.UnscaledElapsed + r.Seconds;
                break;
            case IEnumerator nested:
                // A yielded enumerator runs as a routine of its own that the outer one waits for.
                co.Waiting = StartRoutine(co.Owner, nested);
                break;
        }
    }

    private static void Run(Action action, EngineObject owner)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Log.Error($"Scheduled call on {owner} failed: {e}");
        }
    }

    private sealed class ScheduledCall(EngineObject owner, string? methodName, Action action, double dueAt, float interval)
    {
        public EngineObject Owner { get; } = owner;

        public string? MethodName { get; } = methodName;

        public Action Action { get; } = action;

        public double DueAt { get; set; } = dueAt;

        public float Interval { get; } = interval;

        public bool Cancelled { get; set; }
    }
}
