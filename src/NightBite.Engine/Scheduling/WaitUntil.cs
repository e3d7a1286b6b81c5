namespace NightBite.Engine;

/// <summary>Yielded by a routine to resume on the first frame the condition holds.</summary>
public sealed class WaitUntil(Func<bool> condition) : CustomYieldInstruction
{
    /// <inheritdoc/>
    public override bool KeepWaiting => !condition();
}
