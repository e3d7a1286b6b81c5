namespace NightBite.Game.Content.Data;

/// <summary>Her scripted scene that a level's tasks lead to.</summary>
public enum LevelScene
{
    /// <summary>No scripted scene.</summary>
    None,

    /// <summary>She wakes, switches on the light and silences the radio.</summary>
    LightAndRadio,

    /// <summary>She wakes and switches on the fan.</summary>
    Fan,

    /// <summary>The last bite task wakes her into a timed fight.</summary>
    TimedFight,

    /// <summary>She walks to the bath.</summary>
    WalkToBath,
}
