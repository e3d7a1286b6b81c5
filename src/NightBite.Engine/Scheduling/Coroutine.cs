using System.Collections;

namespace NightBite.Engine;

/// <summary>A running routine; yield it from another routine to wait until it finishes.</summary>
public sealed class Coroutine : CustomYieldInstruction
{
    internal Coroutine(Behaviour owner, IEnumerator routine)
    {
        Owner = owner;
        Routine = routine;
    }

    internal Behaviour Owner { get; }

    internal IEnumerator Routine { get; }

    internal object? Waiting { get; set; }

    internal double ResumeAt { get; set; }

    internal bool ResumeOnRealTime { get; set; }

    internal int ResumeFrame { get; set; }

    /// <summary>True once the routine has run to its end or was stopped.</summary>
    public bool IsDone { get; internal set; }

    /// <inheritdoc/>
    public override bool KeepWaiting => !IsDone;
}
