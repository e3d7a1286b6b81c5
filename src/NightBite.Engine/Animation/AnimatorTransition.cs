namespace NightBite.Engine;

/// <summary>
/// A way from one state (or from any state) to a destination, taken when every condition holds and, when it
/// has one, the exit time has been reached. Taking it clears the triggers its conditions use. The cross-fade
/// lasts <see cref="Duration"/> seconds; zero switches at once.
/// </summary>
public sealed class AnimatorTransition
{
    private readonly AnimatorController controller;
    private readonly List<AnimatorCondition> conditions = new(2);

    internal AnimatorTransition(AnimatorController controller, AnimatorState destination)
    {
        this.controller = controller;
        Destination = destination;
    }

    /// <summary>The state the transition leads to.</summary>
    public AnimatorState Destination { get; }

    /// <summary>True when the transition waits for the source state to reach <see cref="ExitTime"/>.</summary>
    public bool HasExitTime { get; set; }

    /// <summary>
    /// Normalised time of the current state from which the transition may be taken. For a looping state an exit
    /// time below 1 is met once per loop, from that point of the loop to its end.
    /// </summary>
    public float ExitTime { get; set; }

    /// <summary>Length of the cross-fade in seconds, scaled by the animator's speed but not the states'.</summary>
    public float Duration { get; set; }

    /// <summary>For a transition from any state: whether it may restart the state it leads to. Off by default.</summary>
    public bool CanTransitionToSelf { get; set; }

    /// <summary>Number of conditions.</summary>
    public int ConditionCount => conditions.Count;

    internal List<AnimatorCondition> Conditions => conditions;

    /// <summary>Requires a bool parameter to be true or a trigger to be set.</summary>
    public AnimatorTransition When(string parameter)
    {
        AnimatorParameterType type = controller.ParameterTypeOf(parameter);
        return When(parameter, type == AnimatorParameterType.Trigger ? AnimatorConditionMode.TriggerSet : AnimatorConditionMode.IsTrue, 0);
    }

    /// <summary>Requires a bool parameter to be false.</summary>
    public AnimatorTransition WhenNot(string parameter) => When(parameter, AnimatorConditionMode.IsFalse, 0);

    /// <summary>Requires an int parameter to compare with a whole threshold.</summary>
    public AnimatorTransition When(string parameter, AnimatorConditionMode mode, int threshold) => Add(parameter, mode, threshold, threshold);

    /// <summary>Requires an int or float parameter to compare with a threshold.</summary>
    public AnimatorTransition When(string parameter, AnimatorConditionMode mode, float threshold) =>
        Add(parameter, mode, (int)MathF.Floor(threshold), threshold);

    /// <summary>Waits until the current state's normalised time reaches the value.</summary>
    public AnimatorTransition AtExitTime(float normalizedTime)
    {
        HasExitTime = true;
        ExitTime = normalizedTime;
        return this;
    }

    /// <summary>Sets the cross-fade length in seconds.</summary>
    public AnimatorTransition WithDuration(float seconds)
    {
        Duration = seconds;
        return this;
    }

    /// <summary>Lets a transition from any state restart the state it leads to.</summary>
    public AnimatorTransition ToSelf(bool allowed = true)
    {
        CanTransitionToSelf = allowed;
        return this;
    }

    private AnimatorTransition Add(string parameter, AnimatorConditionMode mode, int intThreshold, float floatThreshold)
    {
        controller.ThrowIfFrozen();
        int index = controller.ParameterIndexOf(parameter);
        AnimatorParameterType type = controller.Parameters[index].Type;
        bool fits = mode switch
        {
            AnimatorConditionMode.IsTrue or AnimatorConditionMode.IsFalse => type == AnimatorParameterType.Bool,
            AnimatorConditionMode.TriggerSet => type == AnimatorParameterType.Trigger,
            AnimatorConditionMode.EqualTo or AnimatorConditionMode.NotEqualTo => type == AnimatorParameterType.Int,
            AnimatorConditionMode.GreaterThan or AnimatorConditionMode.LessThan =>
                type is AnimatorParameterType.Int or AnimatorParameterType.Float,
            _ => false,
        };
        if (!fits)
        {
            throw new ArgumentException($"Condition {mode} does not apply to {type} parameter \"{parameter}\".", nameof(mode));
        }

        if (type == AnimatorParameterType.Int && floatThreshold != intThreshold)
        {
            throw new ArgumentException($"Int parameter \"{parameter}\" is compared with a whole number.", nameof(floatThreshold));
        }

        conditions.Add(new AnimatorCondition(index, type, mode, intThreshold, floatThreshold));
        return this;
    }
}
