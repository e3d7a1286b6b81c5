/*
 * Queues delayed and repeating calls, each tied to an owner, and runs those that are due. Add puts
 * a call in newCalls while a step is running, so StepCalls walks a list that does not grow under
 * it, and Step merges the two afterwards. Cancelling only sets a flag; StepCalls removes flagged
 * entries after its loop.
 */
using System.Reflection;

namespace NightBite.Engine;

public sealed partial class Scheduler
{
    /// <summary>
    /// An interval of zero or less makes the call run once, and a negative delay counts as zero.
    /// </summary>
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
                // Counts from the due time, not from now, so lateness does not add up. With DueAt
                // 1.0, interval 0.5 and now 2.2, this step runs the call once and sets 1.5; later
                // steps repeat it until it has caught up.
                c.DueAt += c.Interval;
            }
            else
            {
                // Flagged before the action runs, so inside it IsScheduled no longer sees this
                // call and the action can schedule itself again.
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

    private static void Run(Action action, EngineObject owner)
    {
        // An exception ends only this run: later calls still execute, and a repeating call stays
        // scheduled.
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
