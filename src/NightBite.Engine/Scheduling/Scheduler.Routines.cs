/*
 * Runs enumerators as routines that pause at each yield. StartRoutine advances a routine to its
 * first wait and queues it if unfinished; StepRoutines then asks StillWaiting about each one and
 * calls Advance, which stores the next wait on the coroutine. Stopping only sets IsDone, and
 * StepRoutines removes finished entries after its loop, so the list stays intact while it is
 * walked.
 */
using System.Collections;

namespace NightBite.Engine;

public sealed partial class Scheduler
{
    internal Coroutine StartRoutine(Behaviour owner, IEnumerator routine)
    {
        var co = new Coroutine(owner, routine);
        if (!owner.IsActiveAndEnabled)
        {
            Log.Error($"Routine not started: {owner.GetType().Name} on {owner.GameObject.Name} is inactive.");
            // Returned as finished rather than null, so a routine that yields it is not held up.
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
            // A routine that stops itself still runs on to its next yield, and is not resumed
            // after that.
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

    private void StepRoutines()
    {
        int count = routines.Count;
        bool anyDone = false;
        for (int i = 0; i < count; i++)
        {
            Coroutine co = routines[i];
            // An inactive object ends its routines for good instead of pausing them. Disabling
            // just the behaviour does not end them here.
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
                // A routine that yielded null in frame 10 waits while the count is 10 or less and
                // resumes in frame 11.
                return clock.FrameCount <= co.ResumeFrame;
            case WaitForSeconds:
                return clock.Elapsed < co.ResumeAt;
            case WaitForSecondsRealtime:
                return clock.UnscaledElapsed < co.ResumeAt;
            case CustomYieldInstruction custom:
                return custom.KeepWaiting;
            default:
                // A yielded value of any other type, such as a number, waits one frame like null.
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
            // A failure counts as the end, so routines waiting on this one continue.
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
}
