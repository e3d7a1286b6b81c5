/*
 * Tests one animator parameter against a fixed mode and threshold. Animator.Passes calls Holds
 * with its own value arrays, so the condition stores only an index and can be shared by many
 * animators.
 */
namespace NightBite.Engine;

/// <summary>One test of a transition, resolved to its parameter's index when authored.</summary>
internal readonly struct AnimatorCondition
{
    public AnimatorCondition(int parameter, AnimatorParameterType type, AnimatorConditionMode mode, int intThreshold, float floatThreshold)
    {
        Parameter = parameter;
        Type = type;
        Mode = mode;
        IntThreshold = intThreshold;
        FloatThreshold = floatThreshold;
    }

    public int Parameter { get; }

    public AnimatorParameterType Type { get; }

    public AnimatorConditionMode Mode { get; }

    public int IntThreshold { get; }

    public float FloatThreshold { get; }

    public bool Holds(int[] ints, float[] floats)
    {
        // Both arrays have an entry for each parameter, so this read is in range for a float too,
        // though its value is then unused by the comparisons. Greater and less are strict: 3 is
        // not greater than 3.
        int i = ints[Parameter];
        return Mode switch
        {
            AnimatorConditionMode.IsTrue or AnimatorConditionMode.TriggerSet => i != 0,
            AnimatorConditionMode.IsFalse => i == 0,
            AnimatorConditionMode.EqualTo => i == IntThreshold,
            AnimatorConditionMode.NotEqualTo => i != IntThreshold,
            AnimatorConditionMode.GreaterThan => Type == AnimatorParameterType.Float ? floats[Parameter] > FloatThreshold : i > IntThreshold,
            AnimatorConditionMode.LessThan => Type == AnimatorParameterType.Float ? floats[Parameter] < FloatThreshold : i < IntThreshold,
            _ => false,
        };
    }
}
