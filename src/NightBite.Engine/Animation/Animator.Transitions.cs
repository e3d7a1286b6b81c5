/*
 * Decides when the animator changes state and carries the change out. Play and CrossFade from
 * code, and Take from TryTransitions, all end in Enter, which alone sets up the current and next
 * states, their times and the fade. Step calls TryTransitions only while no fade runs, and before
 * time advances, so exit times are judged on the times the previous step left.
 */
namespace NightBite.Engine;

public sealed partial class Animator
{
    /// <summary>Switches to a state at once, at a normalised time, cancelling any cross-fade.</summary>
    public void Play(string stateName, float normalizedTime = 0f)
    {
        AnimatorState? state = StateNamed(stateName);
        if (state is not null)
        {
            // StateNamed has bound the controller by now, so a Play before the first step is not
            // undone by a later Bind entering the default state.
            Enter(state, 0f, normalizedTime * state.Length);
        }
    }

    /// <summary>Cross-fades to a state from its start over a duration in seconds (0 switches at once).</summary>
    public void CrossFade(string stateName, float duration)
    {
        AnimatorState? state = StateNamed(stateName);
        if (state is not null)
        {
            Enter(state, duration, 0.0);
        }
    }

    private void TryTransitions()
    {
        AnimatorState state = current!;
        IReadOnlyList<AnimatorTransition> any = controller!.AnyStateTransitions;
        for (int i = 0; i < any.Count; i++)
        {
            AnimatorTransition t = any[i];
            // Without the self check, a bool that stays true would restart its destination again
            // and again.
            if ((t.Destination != state || t.CanTransitionToSelf) && Passes(t))
            {
                Take(t);
                return;
            }
        }

        IReadOnlyList<AnimatorTransition> own = state.Transitions;
        for (int i = 0; i < own.Count; i++)
        {
            if (Passes(own[i]))
            {
                Take(own[i]);
                return;
            }
        }
    }

    /// <summary>
    /// The exit time and all conditions must pass together; a transition with neither passes at the
    /// first check.
    /// </summary>
    private bool Passes(AnimatorTransition t)
    {
        if (t.HasExitTime && !ExitReached(t.ExitTime))
        {
            return false;
        }

        List<AnimatorCondition> conditions = t.Conditions;
        for (int i = 0; i < conditions.Count; i++)
        {
            if (!conditions[i].Holds(ints, floats))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Times are counted in loops. An exit below 1 on a looping state recurs in each pass, while
    /// 2.5 means two and a half loops in total. With exit 0.9 and a step from 0.85 to 1.05, the
    /// fraction 0.05 is too small, but the last line finds the crossing at 0.9, which is above
    /// 0.85, and returns true.
    /// </summary>
    private bool ExitReached(float exit)
    {
        double length = current!.Length;
        double now = currentTime / length;
        if (now < exit)
        {
            return false;
        }

        if (!current.IsLooping || exit >= 1f)
        {
            return true;
        }

        if (now - Math.Floor(now) >= exit)
        {
            return true;
        }

        // The loop's exit point was crossed during the last step, together with the wrap.
        return Math.Floor(now - exit) + exit > currentPrevTime / length;
    }

    private void Take(AnimatorTransition t)
    {
        List<AnimatorCondition> conditions = t.Conditions;
        for (int i = 0; i < conditions.Count; i++)
        {
            // Only the taken transition uses up its triggers; those of transitions that failed
            // stay set, and bools are left as they are.
            if (conditions[i].Mode == AnimatorConditionMode.TriggerSet)
            {
                ints[conditions[i].Parameter] = 0;
            }
        }

        Enter(t.Destination, t.Duration, 0.0);
    }

    private void Enter(AnimatorState state, float duration, double startTime)
    {
        generation++;
        sourceFresh = true;
        // A duration of zero or less switches at once and drops a running fade.
        if (duration > 0f)
        {
            // A fade that cuts into a fade leaves from the state that was being entered.
            if (next is not null)
            {
                current = next;
                currentTime = nextTime;
                currentPrevTime = nextPrevTime;
            }

            // Reads the transforms as they stand, half-blended if a fade was cut, so the new fade
            // starts without a jump. Only what the new state drives is stored, as Write reads
            // nothing else.
            CaptureFrom(state);
            next = state;
            nextTime = nextPrevTime = startTime;
            fadeElapsed = 0f;
            fadeDuration = duration;
        }
        else
        {
            current = state;
            currentTime = currentPrevTime = startTime;
            next = null;
        }
    }

    private void CaptureFrom(AnimatorState state)
    {
        TrackBinding[] bindings = state.Bindings;
        for (int i = 0; i < bindings.Length; i++)
        {
            int slot = bindings[i].Slot;
            Transform? t = slots[slot];
            if (t is null)
            {
                continue;
            }

            switch (bindings[i].Track.Property)
            {
                case ClipProperty.Position:
                    fromPosition[slot] = t.LocalPosition;
                    break;
                case ClipProperty.Rotation:
                    fromRotation[slot] = t.LocalRotation;
                    break;
                default:
                    fromScale[slot] = t.LocalScale;
                    break;
            }
        }
    }

    private AnimatorState? StateNamed(string stateName)
    {
        if (!Bind())
        {
            Report(StringToHash(stateName), $"Animator on {GameObject.Name} has no controller to play \"{stateName}\".");
            return null;
        }

        int i = controller!.StateIndexOf(stateName);
        if (i < 0)
        {
            Report(StringToHash(stateName), $"Controller {controller.Name} on {GameObject.Name} has no state \"{stateName}\".");
            return null;
        }

        return controller.States[i];
    }
}
