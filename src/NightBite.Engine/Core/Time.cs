namespace NightBite.Engine;

/// <summary>Static view of the current world's clock, read by the game's components.</summary>
public static class Time
{
    private static FrameClock Clock => World.Current.Clock;

    /// <summary>Scaled seconds of the current frame.</summary>
    public static float DeltaTime => Clock.DeltaTime;

    /// <summary>Real seconds of the current frame.</summary>
    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;

    /// <summary>Scaled seconds since start.</summary>
    public static float Elapsed => (float)Clock.Elapsed;

    /// <summary>Real seconds since start.</summary>
    public static float UnscaledElapsed => (float)Clock.UnscaledElapsed;

    /// <summary>Scaled seconds since the current scene was loaded.</summary>
    public static float SinceLevelLoad => (float)Clock.SinceLevelLoad;

    /// <summary>Frames stepped so far.</summary>
    public static int FrameCount => Clock.FrameCount;

    /// <summary>Scale of game time; 0 pauses.</summary>
    public static float TimeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = value;
    }
}
