namespace NightBite.Engine;

/// <summary>
/// Runs Awake, OnEnable, Start, Update, LateUpdate, OnDisable and OnDestroy in their fixed order and keeps
/// the list of live behaviours. Behaviours that join during a frame are appended at the start of the next one,
/// so no list changes while it is walked.
/// </summary>
internal sealed class Lifecycle
{
    private readonly List<Behaviour> live = new(256);
    private readonly List<Behaviour> joining = new(64);
    private readonly List<Behaviour> deferredAwake = new(256);
    private readonly Predicate<Behaviour> isGone = static b => b.IsDestroyed;
    private int deferDepth;
    private bool anyGone;

    public int LiveCount => live.Count;

    public void BeginDefer() => deferDepth++;

    public void EndDefer()
    {
        if (--deferDepth > 0)
        {
            return;
        }

        // Awake every behaviour that was built while deferred, in creation order, once all fields are set.
        for (int i = 0; i < deferredAwake.Count; i++)
        {
            Behaviour b = deferredAwake[i];
            if (!b.IsDestroyed && b.GameObject.ActiveInHierarchy)
            {
                Wake(b);
            }
        }

        deferredAwake.Clear();
    }

    public void Attached(Behaviour b)
    {
        if (deferDepth > 0)
        {
            deferredAwake.Add(b);
            return;
        }

        if (b.GameObject.ActiveInHierarchy)
        {
            Wake(b);
        }
    }

    public void ActiveChanged(Behaviour b, bool active)
    {
        if (deferDepth > 0 && !b.Awoken)
        {
            return;
        }

        if (active)
        {
            Wake(b);
        }
        else if (b.IsEnabledCalled)
        {
            Disable(b);
        }
    }

    public void EnabledChanged(Behaviour b)
    {
        if (!b.Awoken || b.IsDestroyed || !b.GameObject.ActiveInHierarchy)
        {
            return;
        }

        if (b.Enabled)
        {
            Enable(b);
        }
        else if (b.IsEnabledCalled)
        {
            Disable(b);
        }
    }

    /// <summary>Awake (once) and OnEnable when the behaviour is enabled.</summary>
    private void Wake(Behaviour b)
    {
        if (!b.Awoken)
        {
            b.Awoken = true;
            if (!b.Registered)
            {
                b.Registered = true;
                joining.Add(b);
            }

            b.RunAwake();
        }

        if (b.Enabled && !b.IsEnabledCalled && !b.IsDestroyed && b.GameObject.ActiveInHierarchy)
        {
            Enable(b);
        }
    }

    private static void Enable(Behaviour b)
    {
        if (b.IsEnabledCalled)
        {
            return;
        }

        b.IsEnabledCalled = true;
        b.RunOnEnable();
    }

    private static void Disable(Behaviour b)
    {
        b.IsEnabledCalled = false;
        b.World.Scheduler.StopRoutines(b);
        b.RunOnDisable();
    }

    /// <summary>Adds the behaviours that joined since the last frame and runs their Start when they are enabled.</summary>
    public void RunStarts()
    {
        if (joining.Count > 0)
        {
            live.AddRange(joining);
            joining.Clear();
        }

        // Start may create objects; those join next frame, so walking by index is safe.
        int count = live.Count;
        for (int i = 0; i < count; i++)
        {
            Behaviour b = live[i];
            if (!b.Started && b.IsEnabledCalled && !b.IsDestroyRequested)
            {
                b.Started = true;
                try
                {
                    b.RunStart();
                }
                catch (Exception e)
                {
                    Log.Error($"Start of {b.GetType().Name} on {b.GameObject.Name} failed: {e}");
                }
            }
        }
    }

    public void RunUpdates()
    {
        int count = live.Count;
        for (int i = 0; i < count; i++)
        {
            Behaviour b = live[i];
            if (b.Started && b.IsEnabledCalled && !b.IsDestroyed)
            {
                try
                {
                    b.RunUpdate();
                }
                catch (Exception e)
                {
                    Log.Error($"Update of {b.GetType().Name} on {b.GameObject.Name} failed: {e}");
                }
            }
        }
    }

    public void RunLateUpdates()
    {
        int count = live.Count;
        for (int i = 0; i < count; i++)
        {
            Behaviour b = live[i];
            if (b.Started && b.IsEnabledCalled && !b.IsDestroyed)
            {
                try
                {
                    b.RunLateUpdate();
                }
                catch (Exception e)
                {
                    Log.Error($"LateUpdate of {b.GetType().Name} on {b.GameObject.Name} failed: {e}");
                }
            }
        }
    }

    /// <summary>OnDisable (when enabled) and OnDestroy (when awoken) for a behaviour being destroyed.</summary>
    public void Destroying(Behaviour b)
    {
        if (b.IsEnabledCalled)
        {
            Disable(b);
        }

        if (b.Awoken)
        {
            b.RunOnDestroy();
        }

        anyGone = true;
    }

    /// <summary>Drops destroyed behaviours from the live list; called at the end of a frame.</summary>
    public void Compact()
    {
        if (!anyGone)
        {
            return;
        }

        live.RemoveAll(isGone);
        joining.RemoveAll(isGone);
        anyGone = false;
    }
}
