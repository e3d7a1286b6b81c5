using NightBite.Engine;

namespace NightBite.Game.Ads;

/// <summary>
/// The main-thread queue: any thread hands it an action with one argument, to run at once or after a delay in
/// real seconds; at every frame update it takes the due actions out of its two lists under one lock and runs them
/// on the main thread, outside the lock. A background thread keeps a reference to the queue (it has no current
/// world of its own) and calls <see cref="QueueOnMainThread"/> on it.
/// </summary>
public sealed class Loom : Behaviour
{
    private readonly Lock gate = new();
    private readonly List<Queued> actions = new(8);
    private readonly List<Delayed> delayed = new(8);
    private readonly List<Queued> running = new(8);

    // Real seconds of this queue's own clock; written by the main thread, read by any thread, both under the lock.
    private double now;

    /// <summary>The queue of the current world, or null before the ad layer has been set up.</summary>
    public static Loom? Current
    {
        get => World.Current.Instances.Get<Loom>();
        private set => World.Current.Instances.Set(value);
    }

    /// <summary>Actions waiting to run, immediate and delayed together.</summary>
    public int PendingCount
    {
        get
        {
            lock (gate)
            {
                return actions.Count + delayed.Count;
            }
        }
    }

    /// <summary>Queues an action to run on the main thread at the first frame update at least the delay later; safe from any thread.</summary>
    public void QueueOnMainThread(Action<object?> action, object? argument, float delaySeconds = 0f)
    {
        ArgumentNullException.ThrowIfNull(action);
        lock (gate)
        {
            if (delaySeconds > 0f)
            {
                delayed.Add(new Delayed(now + delaySeconds, new Queued(action, argument)));
            }
            else
            {
                actions.Add(new Queued(action, argument));
            }
        }
    }

    protected override void Awake()
    {
        if (Current is { IsDestroyed: false } other && other != this)
        {
            Destroy(this);
            return;
        }

        Current = this;
    }

    protected override void OnDestroy()
    {
        if (Current == this)
        {
            Current = null;
        }
    }

    protected override void Update()
    {
        lock (gate)
        {
            now += Time.UnscaledDeltaTime;
            if (actions.Count == 0 && delayed.Count == 0)
            {
                return;
            }

            running.AddRange(actions);
            actions.Clear();
            for (int i = delayed.Count - 1; i >= 0; i--)
            {
                if (delayed[i].Due <= now)
                {
                    running.Add(delayed[i].Item);
                    delayed.RemoveAt(i);
                }
            }
        }

        // Run outside the lock, so an action may queue another (it runs at the next frame).
        for (int i = 0; i < running.Count; i++)
        {
            try
            {
                running[i].Action(running[i].Argument);
            }
            catch (Exception e)
            {
                Log.Error($"A queued action failed: {e.Message}");
            }
        }

        running.Clear();
    }

    private readonly record struct Queued(Action<object?> Action, object? Argument);

    private readonly record struct Delayed(double Due, Queued Item);
}
