using System.Globalization;

namespace NightBite.Game.Content.Data;

/// <summary>Keys of the task dictionary that the level's components name.</summary>
public static class TaskTextKeys
{
    /// <summary>Dictionary key of the bath level's item task; its banner repeats the task line, as banners 1 to 4 do.</summary>
    public const string BathItem = "16";

    /// <summary>Dictionary key of the bath level's bubble task, shown on its banner when enough bubbles are collected.</summary>
    public const string BathBubbles = "fifth4";

    /// <summary>Dictionary key of the fifth task line of a level (1 to 4).</summary>
    public static string FifthLine(int level) => "fifth" + level.ToString(CultureInfo.InvariantCulture);
}
