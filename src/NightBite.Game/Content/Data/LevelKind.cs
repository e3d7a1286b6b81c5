namespace NightBite.Game.Content.Data;

/// <summary>What a level is played for.</summary>
public enum LevelKind
{
    /// <summary>The fight mode: she is awake from the first full meter and the mosquito shoots her hit points.</summary>
    FightMode,

    /// <summary>A night in the bedroom: three bite tasks, a room task and her scripted scene.</summary>
    Bedroom,

    /// <summary>The bath: bubbles against the clock, then the toy carried into the bath.</summary>
    Bath,
}
