namespace NightBite.Engine;

/// <summary>Severity of a log line, least severe first.</summary>
public enum LogLevel
{
    /// <summary>Detail for whoever tunes the game, such as the start-up trace; dropped unless asked for.</summary>
    Debug = -1,

    /// <summary>What the game did that a player or a maintainer may want to know.</summary>
    Info = 0,

    /// <summary>Something went wrong.</summary>
    Error = 1,
}
