using System.Globalization;
using NightBite.Engine;
using NightBite.Game.Content.Data;
using NightBite.Game.I18n;

namespace NightBite.Game.Content.Scenes;

/// <summary>
/// Feeds the task texts of the text table into the level's localisation components: the task dictionary, the
/// task panel's level titles and the bite tip's part names. Each call adds one component, ready to wire.
/// </summary>
public static class TaskTexts
{
    private const int LevelCount = 4;
    private const int LineCount = 16;

    /// <summary>The rows of the task dictionary: lines "1" to "16", then the fifth lines of levels 1 to 4.</summary>
    public static RoundLanguage[] Rows()
    {
        var rows = new List<RoundLanguage>(LineCount + LevelCount);
        for (int n = 1; n <= LineCount; n++)
        {
            string key = n.ToString(CultureInfo.InvariantCulture);
            rows.Add(new RoundLanguage { keyName = key, taskLanguage = GameText.Both("task.line." + key) });
        }

        for (int level = 1; level <= LevelCount; level++)
        {
            string key = level.ToString(CultureInfo.InvariantCulture);
            rows.Add(new RoundLanguage { keyName = TaskTextKeys.FifthLine(level), taskLanguage = GameText.Both("task.fifth." + key) });
        }

        return [.. rows];
    }

    /// <summary>Adds the level's task dictionary to an object; it publishes itself as <see cref="RoundTaskLanguage.instance"/> when it wakes.</summary>
    public static RoundTaskLanguage CreateRoundTaskLanguage(GameObject owner)
    {
        RoundTaskLanguage dictionary = owner.AddComponent<RoundTaskLanguage>();
        dictionary.roundLang = Rows();
        return dictionary;
    }

    /// <summary>Adds the task panel's localisation with the four level titles; the caller wires its text widgets.</summary>
    public static TaskPanelLanguage CreateTaskPanelLanguage(GameObject owner)
    {
        TaskPanelLanguage panel = owner.AddComponent<TaskPanelLanguage>();
        panel.round1Word = GameText.Both("task.title.1");
        panel.round2Word = GameText.Both("task.title.2");
        panel.round3Word = GameText.Both("task.title.3");
        panel.round4Word = GameText.Both("task.title.4");
        return panel;
    }

    /// <summary>Adds the bite tip's localisation, with the twelve part names, to the object of the tip's text.</summary>
    public static RoundAndLanguage CreateBiteTip(GameObject tipText)
    {
        RoundAndLanguage tip = tipText.AddComponent<RoundAndLanguage>();
        tip.p1 = GameText.Both("task.part.1");
        tip.p2 = GameText.Both("task.part.2");
        tip.p3 = GameText.Both("task.part.3");
        tip.p4 = GameText.Both("task.part.4");
        tip.p5 = GameText.Both("task.part.5");
        tip.p6 = GameText.Both("task.part.6");
        tip.p7 = GameText.Both("task.part.7");
        tip.p8 = GameText.Both("task.part.8");
        tip.p9 = GameText.Both("task.part.9");
        tip.p10 = GameText.Both("task.part.10");
        tip.p11 = GameText.Both("task.part.11");
        tip.p12 = GameText.Both("task.part.12");
        return tip;
    }
}
