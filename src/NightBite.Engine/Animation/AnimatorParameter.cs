namespace NightBite.Engine;

/// <summary>A parameter of a controller: its name, identifier, kind and the value each animator starts with.</summary>
internal sealed class AnimatorParameter
{
    public AnimatorParameter(string name, AnimatorParameterType type, int defaultInt, float defaultFloat)
    {
        Name = name;
        Hash = Animator.StringToHash(name);
        Type = type;
        DefaultInt = defaultInt;
        DefaultFloat = defaultFloat;
    }

    public string Name { get; }

    public int Hash { get; }

    public AnimatorParameterType Type { get; }

    /// <summary>Start value of bools (1 or 0), triggers (0) and ints.</summary>
    public int DefaultInt { get; }

    public float DefaultFloat { get; }
}
