namespace NightBite.Engine;

/// <summary>The clock a host owns and advances once per frame; <see cref="Time"/> is a view of it.</summary>
public sealed class FrameClock
{
    /// <summary>Longest frame the game is allowed to see, so a stall does not teleport everything.</summary>
    public const float MaxDelta = 0.1f;

    private float timeScale = 1f;

    /// <summary>Scaled seconds of the last frame.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Real seconds of the last frame (clamped to <see cref="MaxDelta"/>).</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the clock started.</summary>
    public double Elapsed { get; private set; }

    /// <summary>Real seconds since the clock started.</summary>
    public double UnscaledElapsed { get; private set; }

    /// <summary>Scaled seconds since the current scene was loaded.</summary>
    public double SinceLevelLoad { get; private set; }

    /// <summary>Number of frames stepped so far.</summary>
    public int FrameCount { get; private set; }

    /// <summary>Factor between real and scaled time; 0 pauses everything that runs on scaled time.</summary>
    public float TimeScale
    {
        get => timeScale;
        set => timeScale = value < 0f || float.IsNaN(value) ? 0f : value;
    }

    /// <summary>
    /// While true, scaled time stands still whatever the time scale says (an overlay that pauses the game holds it,
    /// and the game's own pause stays untouched underneath); real time runs on.
    /// </summary>
    public bool Held { get; set; }

    /// <summary>Advances by one frame of the given real duration; called by the world at the start of a frame.</summary>
    public void Advance(float realSeconds)
    {
        float real = Math.Clamp(realSeconds, 0f, MaxDelta);
        UnscaledDeltaTime = real;
        DeltaTime = Held ? 0f : real * timeScale;
        UnscaledElapsed += real;
        Elapsed += DeltaTime;
        SinceLevelLoad += DeltaTime;
        FrameCount++;
    }

    internal void ResetLevelTime() => SinceLevelLoad = 0;
}
