namespace NightBite.Engine;

public sealed partial class Scheduler
{
    // Finished calls wait here for reuse, so a behaviour invoking by name again and again allocates nothing; a
    // few are made with the world, so that more calls pending at once than before do not allocate in play.
    private const int SpareAtStart = 32;
    private readonly Stack<ScheduledCall> spareCalls = SpareCalls(SpareAtStart);

    private static Stack<ScheduledCall> SpareCalls(int count)
    {
        var spare = new Stack<ScheduledCall>(count * 2);
        for (int i = 0; i < count; i++)
        {
            spare.Push(new ScheduledCall());
        }

        return spare;
    }

    internal void Schedule(Behaviour target, string methodName, float delay, float interval)
    {
        // One call per type and method name, made the first time and shared by every instance.
        MessageInvoker? call = MethodCache.FindCall(target.GetType(), methodName);
        if (call is null)
        {
            Log.Error($"{target.GetType().Name} has no method {methodName} to invoke.");
            return;
        }

        Add(target, methodName, call, null, clock.Elapsed + Math.Max(delay, 0f), interval);
    }

    /// <summary>Calls an action after a delay in scaled seconds, unless the owner is destroyed first.</summary>
    public void Schedule(EngineObject owner, Action action, float delay) =>
        Add(owner, null, null, action, clock.Elapsed + Math.Max(delay, 0f), -1f);

    // A call with neither a method nor an action destroys its owner; no closure is made for it.
    internal void ScheduleDestroy(EngineObject target, float delay) =>
        Add(target, null, null, null, clock.Elapsed + delay, -1f);

    private void Add(EngineObject owner, string? methodName, MessageInvoker? call, Action? action, double dueAt, float interval)
    {
        ScheduledCall c = spareCalls.Count > 0 ? spareCalls.Pop() : new ScheduledCall();
        c.Owner = owner;
        c.MethodName = methodName;
        c.Call = call;
        c.Action = action;
        c.DueAt = dueAt;
        c.Interval = interval;
        c.Cancelled = false;
        (stepping ? newCalls : calls).Add(c);
    }

    /// <summary>
    /// Matches calls made by name only; a null methodName matches each of them. Action calls and
    /// delayed destroys carry no method name, so they stay queued.
    /// </summary>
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

    /// <summary>
    /// Searches both lists, so a call scheduled during the running step counts too.
    /// </summary>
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

            Run(c);
        }

        if (anyDone)
        {
            RecycleCancelled();
        }
    }

    // Done calls go back to the spare stack; the others keep their order.
    private void RecycleCancelled()
    {
        int kept = 0;
        for (int i = 0; i < calls.Count; i++)
        {
            ScheduledCall c = calls[i];
            if (c.Cancelled)
            {
                c.Owner = null!;
                c.Call = null;
                c.Action = null;
                spareCalls.Push(c);
            }
            else
            {
                calls[kept++] = c;
            }
        }

        calls.RemoveRange(kept, calls.Count - kept);
    }

    private static void Run(ScheduledCall c)
    {
        try
        {
            if (c.Call is not null)
            {
                c.Call.Call((Behaviour)c.Owner, null);
            }
            else if (c.Action is not null)
            {
                c.Action();
            }
            else
            {
                EngineObject.Destroy(c.Owner);
            }
        }
        catch (Exception e)
        {
            Log.Error($"Scheduled call on {c.Owner} failed: {e}");
        }
    }

    private sealed class ScheduledCall
    {
        public EngineObject Owner { get; set; } = null!;

        public string? MethodName { get; set; }

        // A call by name, or else an action.
        public MessageInvoker? Call { get; set; }

        public Action? Action { get; set; }

        public double DueAt { get; set; }

        public float Interval { get; set; }

        public bool Cancelled { get; set; }
    }
}
