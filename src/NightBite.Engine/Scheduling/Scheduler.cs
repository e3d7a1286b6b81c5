namespace NightBite.Engine;

/// <summary>
/// Methods scheduled by name, delayed destroys and resumable routines. Everything belongs to a behaviour or
/// object and is dropped quietly once that is destroyed.
/// </summary>
public sealed partial class Scheduler
{
    private readonly List<ScheduledCall> calls = new(64);
    private readonly List<ScheduledCall> newCalls = new(64);
    private readonly List<Coroutine> routines = new(32);
    private readonly List<Coroutine> newRoutines = new(8);
    private readonly FrameClock clock;
    private bool stepping;

    internal Scheduler(FrameClock clock) => this.clock = clock;

    /// <summary>Number of calls and routines still pending.</summary>
    public int PendingCount => calls.Count + newCalls.Count + routines.Count + newRoutines.Count;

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
}
