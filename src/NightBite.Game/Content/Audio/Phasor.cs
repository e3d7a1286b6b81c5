namespace NightBite.Game.Content.Audio;

/// <summary>A phase that runs from 0 to 1 once per cycle at a frequency that may change every sample.</summary>
internal struct Phasor
{
    /// <summary>The phase of the next sample, in cycles.</summary>
    public double Phase;

    /// <summary>The last step taken, in cycles per sample.</summary>
    public double Step;

    /// <summary>Returns the current phase and advances it by one sample at the given frequency.</summary>
    public double Next(double hz)
    {
        double phase = Phase;
        Step = hz / Track.Rate;
        Phase += Step;
        Phase -= Math.Floor(Phase);
        return phase;
    }
}
