namespace NightBite.Engine;

/// <summary>A method called by name on the animator's object when the clip time passes a moment.</summary>
internal sealed class ClipEvent
{
    public ClipEvent(float time, string methodName, object? argument)
    {
        Time = time;
        MethodName = methodName;
        Argument = argument;
    }

    public float Time { get; }

    public string MethodName { get; }

    /// <summary>Boxed once when the event is authored, so firing it allocates nothing of its own.</summary>
    public object? Argument { get; }
}
