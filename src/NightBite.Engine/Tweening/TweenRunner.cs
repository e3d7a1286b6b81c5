namespace NightBite.Engine;

/// <summary>
/// Steps every running tween once per frame, after scheduled calls and before Update. Completion callbacks run
/// inside the step; tweens created during the step, by those callbacks or anything else, start next frame.
/// Finished tweens go back to a pool, so a steady frame allocates nothing.
/// </summary>
public sealed class TweenRunner
{
    // Tweens made with the world, enough for a busy scene, so one that starts more of them at once than before
    // does not allocate in the middle of play.
    private const int PooledAtStart = 48;
    private readonly List<TweenState> active = new(64);
    private readonly List<TweenState> incoming = new(64);
    private readonly Stack<TweenState> pool = Filled(PooledAtStart);
    private bool stepping;

    /// <summary>Number of tweens waiting for their delay or playing.</summary>
    public int ActiveCount => CountLive(active) + CountLive(incoming);

    private static Stack<TweenState> Filled(int count)
    {
        var pool = new Stack<TweenState>(count * 2);
        for (int i = 0; i < count; i++)
        {
            pool.Push(new TweenState());
        }

        return pool;
    }

    internal TweenState Rent(EngineObject owner, float duration, TweenChannel channel, TweenMotion motion)
    {
        ArgumentNullException.ThrowIfNull(owner);
        TweenState s = pool.Count > 0 ? pool.Pop() : new TweenState();
        s.Reset(owner, duration, channel, motion);
        (stepping ? incoming : active).Add(s);
        return s;
    }

    internal void Step(FrameClock clock)
    {
        stepping = true;
        try
        {
            // Tweens added during the walk land in the incoming list, so the count stays fixed.
            for (int i = 0; i < active.Count; i++)
            {
                TweenState s = active[i];
                if (s.Dead)
                {
                    continue;
                }

                if (s.Owner.IsDestroyed)
                {
                    s.Release();
                    continue;
                }

                float dt = s.Unscaled ? clock.UnscaledDeltaTime : clock.DeltaTime;
                if (dt > 0f)
                {
                    StepOne(s, dt);
                }
            }
        }
        finally
        {
            stepping = false;
        }

        Compact();
        for (int i = 0; i < incoming.Count; i++)
        {
            TweenState s = incoming[i];
            if (s.Dead)
            {
                pool.Push(s);
            }
            else
            {
                active.Add(s);
            }
        }

        incoming.Clear();
    }

    /// <summary>Drops the tweens whose owners are gone; the world calls it when a scene is loaded.</summary>
    internal void DropDead()
    {
        ReleaseDestroyed(active);
        ReleaseDestroyed(incoming);
        if (!stepping)
        {
            Compact();
        }
    }

    /// <summary>Kills every tween owned by the target, or by a component of it when the target is a game object.</summary>
    internal int Kill(EngineObject target, bool complete)
    {
        ArgumentNullException.ThrowIfNull(target);
        return KillMatching(active, target, complete) + KillMatching(incoming, target, complete);
    }

    /// <summary>Kills every tween of this world.</summary>
    internal int KillAll(bool complete) => KillMatching(active, null, complete) + KillMatching(incoming, null, complete);

    /// <summary>True when a live tween belongs to the target or, for a game object, to one of its components.</summary>
    internal bool IsTweening(EngineObject target)
    {
        return Any(active, target) || Any(incoming, target);

        static bool Any(List<TweenState> list, EngineObject target)
        {
            for (int i = 0; i < list.Count; i++)
            {
                if (!list[i].Dead && Matches(list[i], target))
                {
                    return true;
                }
            }

            return false;
        }
    }

    internal static void Kill(TweenState? s, bool complete)
    {
        if (s is null || s.Dead)
        {
            return;
        }

        if (!complete || s.Owner.IsDestroyed)
        {
            s.Release();
            return;
        }

        Action? completed = s.Completed;
        try
        {
            s.Finish();
        }
        catch (Exception e)
        {
            Log.Error($"Tween of {s.Owner} failed: {e}");
            s.Release();
            return;
        }

        s.Release();
        RunCompleted(completed, s.Owner);
    }

    private static void StepOne(TweenState s, float dt)
    {
        bool done;
        try
        {
            done = s.Advance(dt);
        }
        catch (Exception e)
        {
            // A broken setter would fail every frame; one line and the tween is gone.
            Log.Error($"Tween of {s.Owner} failed: {e}");
            s.Release();
            return;
        }

        // An update callback may have killed it on its last frame; then it does not complete.
        if (done && !s.Dead)
        {
            Action? completed = s.Completed;
            EngineObject owner = s.Owner;
            s.Release();
            RunCompleted(completed, owner);
        }
    }

    private static void RunCompleted(Action? completed, EngineObject owner)
    {
        if (completed is null)
        {
            return;
        }

        try
        {
            completed();
        }
        catch (Exception e)
        {
            Log.Error($"Tween completion on {owner} failed: {e}");
        }
    }

    private static bool Matches(TweenState s, EngineObject target) =>
        s.Owner == target || (target is GameObject go && s.Owner is Component c && c.GameObject == go);

    private static int KillMatching(List<TweenState> list, EngineObject? target, bool complete)
    {
        int killed = 0;
        // A completion may add tweens; those are new and not the ones asked for.
        int count = list.Count;
        for (int i = 0; i < count; i++)
        {
            TweenState s = list[i];
            if (!s.Dead && (target is null || Matches(s, target)))
            {
                Kill(s, complete);
                killed++;
            }
        }

        return killed;
    }

    private static void ReleaseDestroyed(List<TweenState> list)
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (!list[i].Dead && list[i].Owner.IsDestroyed)
            {
                list[i].Release();
            }
        }
    }

    private static int CountLive(List<TweenState> list)
    {
        int n = 0;
        for (int i = 0; i < list.Count; i++)
        {
            if (!list[i].Dead)
            {
                n++;
            }
        }

        return n;
    }

    private void Compact()
    {
        int write = 0;
        for (int read = 0; read < active.Count; read++)
        {
            TweenState s = active[read];
            if (s.Dead)
            {
                pool.Push(s);
            }
            else
            {
                active[write++] = s;
            }
        }

        active.RemoveRange(write, active.Count - write);
    }
}
