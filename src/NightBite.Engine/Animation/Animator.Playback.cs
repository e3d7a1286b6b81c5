/*
 * Moves the clip clocks forward, fires the clip events they pass and writes the sampled pose to
 * the driven transforms. Step runs RefreshSlots, then Advance, then ApplyPose, with any transition
 * taken after the first of these. They share slots, which holds the transform found for each path
 * or null, and the pair current and next, where a non-null next means a fade is running. Event
 * handlers run inside Advance and may switch states, so next is tested again after them.
 */
using System.Numerics;
using System.Reflection;

namespace NightBite.Engine;

public sealed partial class Animator
{
    /// <summary>Clip time to sample: wrapped for a looping clip, held at the ends otherwise.</summary>
    private static float SampleTime(AnimatorState state, double time)
    {
        double length = state.Length;
        if (state.IsLooping)
        {
            // Floor also wraps backward play: with a length of 2, time 5 gives 1 and time -0.5
            // gives 1.5.
            return (float)(time - (Math.Floor(time / length) * length));
        }

        return (float)Math.Clamp(time, 0.0, length);
    }

    private void RefreshSlots()
    {
        for (int i = 0; i < slots.Length; i++)
        {
            Transform? t = slots[i];
            if (t is not null && t.IsDestroyRequested)
            {
                slots[i] = null;
                missing++;
                // Zero makes the search below run in this same step instead of waiting out the
                // interval.
                rebindWait = 0;
            }
        }

        // With nothing missing the counter is left alone. After a search sets it to 30, the next
        // 29 calls stop here and the 30th searches again.
        if (missing == 0 || --rebindWait > 0)
        {
            return;
        }

        rebindWait = RebindInterval;
        string[] paths = controller!.SlotPaths;
        for (int i = 0; i < slots.Length; i++)
        {
            if (slots[i] is not null)
            {
                continue;
            }

            Transform? t = Resolve(paths[i]);
            if (t is not null)
            {
                slots[i] = t;
                missing--;

                // A fade that is already running blends this bone from where it stands.
                fromPosition[i] = t.LocalPosition;
                fromRotation[i] = t.LocalRotation;
                fromScale[i] = t.LocalScale;
            }
        }
    }

    /// <summary>
    /// An empty path is the animator's own transform. A path with a slash is tried only as written,
    /// while a bare name falls back to FindDeep.
    /// </summary>
    private Transform? Resolve(string path)
    {
        Transform root = Transform;
        if (path.Length == 0)
        {
            return root;
        }

        if (path.Contains('/'))
        {
            return root.Find(path);
        }

        return root.Find(path) ?? root.FindDeep(path);
    }

    private void Advance(float delta)
    {
        AnimatorState state = current!;
        // ExitReached reads the previous time on the following step, to see what this step
        // crossed. Times are not wrapped here, so they also tell how many loops have passed.
        currentPrevTime = currentTime;
        currentTime += delta * state.Speed;
        AnimatorState source = state;
        double from = currentPrevTime, to = currentTime;
        if (next is not null)
        {
            nextPrevTime = nextTime;
            nextTime += delta * next.Speed;
            // The absolute value lets a fade finish when time runs backward.
            fadeElapsed += MathF.Abs(delta);
            source = next;
            from = nextPrevTime;
            to = nextTime;
        }

        bool inclusive = sourceFresh;
        // Cleared before the events fire, because a handler that calls Play sets it again through
        // Enter, and that must last until the next step.
        sourceFresh = false;
        FireEvents(source, from, to, inclusive);

        // An event may have played another state; only a fade still running here can end.
        if (next is not null && fadeElapsed >= fadeDuration)
        {
            current = next;
            currentTime = nextTime;
            currentPrevTime = nextPrevTime;
            next = null;
        }
    }

    /// <summary>Fires the events the clip time passed in (from, to], or [from, to] just after entering, in time order.</summary>
    private void FireEvents(AnimatorState state, double from, double to, bool inclusive)
    {
        AnimationClip? clip = state.Clip;
        // Backward steps fire nothing. A step of zero length can still fire an event lying exactly
        // at the entry time.
        if (clip is null || clip.EventCount == 0 || to < from || (to == from && !inclusive))
        {
            return;
        }

        List<ClipEvent> events = clip.Events;
        int gen = generation;
        if (!clip.IsLooping)
        {
            for (int i = 0; i < events.Count; i++)
            {
                double e = events[i].Time;
                if ((inclusive ? e >= from : e > from) && e <= to && !Fire(events[i], gen))
                {
                    return;
                }
            }

            return;
        }

        // With length 1, from 0.8, to 1.3 and events at 0.1 and 0.9, phase is 0.8 and split is 1,
        // so 0.9 fires first and then 0.1, counted as 1.1. Both loops below stop at the first
        // event past the end, which needs the list in ascending time.
        double length = clip.Length;
        double cycleStart = Math.Floor(from / length) * length;
        double phase = from - cycleStart;
        int split = events.Count;
        for (int i = 0; i < events.Count; i++)
        {
            if (inclusive ? events[i].Time >= phase : events[i].Time > phase)
            {
                split = i;
                break;
            }
        }

        // The rest of this pass first, then the next pass up to where the last one started; each event once.
        for (int i = split; i < events.Count; i++)
        {
            if (cycleStart + events[i].Time > to || !Fire(events[i], gen))
            {
                return;
            }
        }

        for (int i = 0; i < split; i++)
        {
            if (cycleStart + length + events[i].Time > to || !Fire(events[i], gen))
            {
                return;
            }
        }
    }

    /// <summary>Sends one event; false when it changed what plays or stopped the animator, so later ones are dropped.</summary>
    private bool Fire(ClipEvent e, int gen)
    {
        try
        {
            GameObject.SendMessage(e.MethodName, e.Argument);
        }
        catch (Exception ex)
        {
            // A failing handler must not stop the other animators or the rest of the frame.
            Exception cause = ex is TargetInvocationException { InnerException: { } inner } ? inner : ex;
            Log.Error($"Animation event {e.MethodName} on {GameObject.Name} failed: {cause}");
        }

        // Enter and Bind both raise generation, so a difference shows that a handler switched
        // states, even to the one already playing.
        return gen == generation && IsActiveAndEnabled && !IsDestroyRequested && !GameObject.IsDestroyRequested;
    }

    private void ApplyPose()
    {
        if (next is not null)
        {
            // Enter sets next only with a duration above zero, so this never divides by zero. A
            // fade 0.05 s into 0.2 s gives 0.25.
            float w = Math.Clamp(fadeElapsed / fadeDuration, 0f, 1f);
            Write(next, nextTime, w);
        }
        else
        {
            Write(current!, currentTime, 1f);
        }
    }

    private void Write(AnimatorState state, double time, float weight)
    {
        float at = SampleTime(state, time);
        TrackBinding[] bindings = state.Bindings;
        // Blending starts from the stored from-values, since the transform already holds the last
        // step's blend and reusing it would compound the weights. Properties without a track in
        // this state keep their present value.
        bool blend = weight < 1f;
        for (int i = 0; i < bindings.Length; i++)
        {
            int slot = bindings[i].Slot;
            Transform? t = slots[slot];
            if (t is null)
            {
                continue;
            }

            ClipTrack track = bindings[i].Track;
            switch (track.Property)
            {
                case ClipProperty.Position:
                    Vector3 p = track.SampleVector(at);
                    t.LocalPosition = blend ? Vector3.Lerp(fromPosition[slot], p, weight) : p;
                    break;
                case ClipProperty.Rotation:
                    Quaternion r = track.SampleRotation(at);
                    t.LocalRotation = blend ? Quaternion.Slerp(fromRotation[slot], r, weight) : r;
                    break;
                default:
                    Vector3 s = track.SampleVector(at);
                    t.LocalScale = blend ? Vector3.Lerp(fromScale[slot], s, weight) : s;
                    break;
            }
        }
    }
}
