namespace NightBite.Engine;

/// <summary>Progress of an asynchronous scene load; a routine can yield it to wait for the end.</summary>
public sealed class AsyncOperation : CustomYieldInstruction
{
    /// <summary>From 0 to 0.9 while loading, 1 once the new scene is active.</summary>
    public float Progress { get; internal set; }

    /// <summary>True once the new scene is active.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>When false the load stops at 0.9 and waits; setting it true lets it finish.</summary>
    public bool AllowSceneActivation { get; set; } = true;

    /// <summary>Raised once when the operation is done.</summary>
    public event Action<AsyncOperation>? Completed;

    /// <inheritdoc/>
    public override bool KeepWaiting => !IsDone;

    internal void Finish()
    {
        Progress = 1f;
        IsDone = true;
        Completed?.Invoke(this);
    }
}
