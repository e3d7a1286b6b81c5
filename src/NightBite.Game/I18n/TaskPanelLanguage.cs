using System.Globalization;
using NightBite.Engine;
using NightBite.Game.Core;

namespace NightBite.Game.I18n;

/// <summary>
/// The level's task panel: at level start it shows the level's title, draws three bite tasks on three
/// different body parts, stores their tags for the bite counting, and writes the four task lines into the
/// panel and into the win panel's task list.
/// </summary>
public sealed class TaskPanelLanguage : Behaviour
{
    /// <summary>Seconds after the start at which the task lines are drawn and written.</summary>
    public const float ConfirmDelay = 0.1f;

    public string[] round1Word = [];
    public string[] round2Word = [];
    public string[] round3Word = [];
    public string[] round4Word = [];
    public Text? roundText;
    public Text? task1;
    public Text? task2;
    public Text? task3;
    public Text? task4;
    public Text?[] winTask = [];
    public int t1;
    public int t2;
    public int t3;

    protected override void Start()
    {
        LanguageOn();
        Invoke(nameof(TaskComfirm), ConfirmDelay);
    }

    /// <summary>Shows the title of levels 1 to 4; any other level keeps the designer's title.</summary>
    public void LanguageOn()
    {
        string[]? words = GameController.Level switch
        {
            1 => round1Word,
            2 => round2Word,
            3 => round3Word,
            4 => round4Word,
            _ => null,
        };
        SetFrom(roundText, words);
    }

    /// <summary>Draws the three bite tasks and writes every task line of the panel and the win panel.</summary>
    public void TaskComfirm()
    {
        SetLine(task1, ToDiffentTask1());
        SetLine(task2, ToDiffentTask2());
        SetLine(task3, ToDiffentTask3());
        CopyToWin(0, task1);
        CopyToWin(1, task2);
        CopyToWin(2, task3);

        if (GameController.CurrentLevel.FourthTaskKey is string fourth)
        {
            SetLine(task4, fourth);
        }

        CopyToWin(3, task4);
    }

    /// <summary>Draws task 1's body part, differing from tasks 2 and 3, stores it and returns its line's key.</summary>
    public string ToDiffentTask1()
    {
        do
        {
            t1 = DrawPart();
        }
        while (t1 == t2 || t1 == t3);

        return Stored(SaveKeys.Task1Part, t1);
    }

    /// <summary>Draws task 2's body part, differing from tasks 1 and 3, stores it and returns its line's key.</summary>
    public string ToDiffentTask2()
    {
        do
        {
            t2 = DrawPart();
        }
        while (t2 == t1 || t2 == t3);

        return Stored(SaveKeys.Task2Part, t2);
    }

    /// <summary>Draws task 3's body part, differing from tasks 1 and 2, stores it and returns its line's key.</summary>
    public string ToDiffentTask3()
    {
        do
        {
            t3 = DrawPart();
        }
        while (t3 == t1 || t3 == t2);

        return Stored(SaveKeys.Task3Part, t3);
    }

    /// <summary>Stores the tag of body part <paramref name="num"/> under the key; a number outside 1 to 12 stores nothing.</summary>
    public void SetPartData(string t1Part, int num)
    {
        if (BodyPartNumbers.TagOf(num) is string tag)
        {
            Preferences.SetString(t1Part, tag);
        }
    }

    private static int DrawPart() => GameRandom.Range(1, BodyPartNumbers.Count + 1);

    private static void SetFrom(Text? text, string[]? words)
    {
        int index = GameText.LanguageIndex;
        if (text is not null && words is not null && index < words.Length)
        {
            text.Content = words[index];
        }
    }

    private static void SetLine(Text? text, string key)
    {
        // Without the dictionary or its row the designer's line stays, rather than a blank or a key.
        if (text is not null && RoundTaskLanguage.instance?.Lookup(key) is string line)
        {
            text.Content = line;
        }
    }

    private string Stored(string key, int number)
    {
        SetPartData(key, number);
        return number.ToString(CultureInfo.InvariantCulture);
    }

    private void CopyToWin(int index, Text? source)
    {
        if (source is not null && index < winTask.Length && winTask[index] is Text target)
        {
            target.Content = source.Content;
        }
    }
}
