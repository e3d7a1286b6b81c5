namespace NightBite.Engine;

/// <summary>A shape on an object that can be hit by queries and that reports triggers and contacts.</summary>
public abstract class Collider : Behaviour
{
    /// <summary>A trigger reports overlaps but does not stop bodies.</summary>
    public bool IsTrigger { get; set; }
}
