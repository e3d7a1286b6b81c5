namespace NightBite.Engine;

/// <summary>The kind of an animator parameter.</summary>
public enum AnimatorParameterType
{
    /// <summary>True or false until changed.</summary>
    Bool,

    /// <summary>A whole number.</summary>
    Int,

    /// <summary>A real number.</summary>
    Float,

    /// <summary>Set by code and cleared by the transition that uses it, or by a reset.</summary>
    Trigger,
}
