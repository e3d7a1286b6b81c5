namespace NightBite.Engine;

/// <summary>A clip track of a state and the controller-wide slot of the transform it drives.</summary>
internal readonly struct TrackBinding
{
    public TrackBinding(ClipTrack track, int slot)
    {
        Track = track;
        Slot = slot;
    }

    public ClipTrack Track { get; }

    public int Slot { get; }
}
