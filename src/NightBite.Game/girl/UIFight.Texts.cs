namespace NightBite.Game;

public sealed partial class UIFight
{
    /// <summary>Task line of the bath level's banner when she has gone through the door: the toy task's own line.</summary>
    public const string BathLeaveTask = TaskTexts.BathItemKey;

    /// <summary>Task line of the bath level's banner when enough bubbles are collected.</summary>
    public const string BathBubblesTask = TaskTexts.BathBubblesKey;

    // The level's task lines in the player's language, from the level's task dictionary.
    private static string TaskLine(string key) => RoundTaskLanguage.instance?.Lookup(key) ?? string.Empty;
}
