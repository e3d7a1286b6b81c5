namespace NightBite.Engine;

/// <summary>How a transition condition tests its parameter.</summary>
public enum AnimatorConditionMode
{
    /// <summary>A bool parameter is true.</summary>
    IsTrue,

    /// <summary>A bool parameter is false.</summary>
    IsFalse,

    /// <summary>A trigger is set.</summary>
    TriggerSet,

    /// <summary>An int parameter equals the threshold.</summary>
    EqualTo,

    /// <summary>An int parameter differs from the threshold.</summary>
    NotEqualTo,

    /// <summary>An int or float parameter is greater than the threshold.</summary>
    GreaterThan,

    /// <summary>An int or float parameter is less than the threshold.</summary>
    LessThan,
}
