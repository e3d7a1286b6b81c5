using NightBite.Game.Content.Data;
using NightBite.Game.I18n;

namespace NightBite.Game.Hud;

public sealed partial class UIFight
{
    /// <summary>Task line of the bath level's banner when she has gone through the door: the toy task's own line.</summary>
    public const string BathLeaveTask = TaskTextKeys.BathItem;

    /// <summary>Task line of the bath level's banner when enough bubbles are collected.</summary>
    public const string BathBubblesTask = TaskTextKeys.BathBubbles;

    // The level's task lines in the player's language, from the level's task dictionary.
    internal static string TaskLine(string key) => RoundTaskLanguage.instance?.Lookup(key) ?? string.Empty;
}
