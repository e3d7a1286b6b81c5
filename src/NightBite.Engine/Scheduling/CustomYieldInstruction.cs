namespace NightBite.Engine;

/// <summary>Something a routine can yield to wait on; the routine resumes on the first frame it stops waiting.</summary>
public abstract class CustomYieldInstruction
{
    /// <summary>True while the routine must keep waiting; checked once per frame.</summary>
    public abstract bool KeepWaiting { get; }
}
