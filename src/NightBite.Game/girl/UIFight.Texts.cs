using NightBite.Engine;

namespace NightBite.Game;

public sealed partial class UIFight
{
    /// <summary>Task line of the bath level's banner when she has left the bath.</summary>
    public const string BathLeaveTask = "14";

    /// <summary>Task line of the bath level's banner when enough bubbles are collected.</summary>
    public const string BathBubblesTask = "15";

    // The level's task lines in the player's language, from the level's task dictionary.
    private static string TaskLine(string key) => GameText.Get("task." + key);
}
