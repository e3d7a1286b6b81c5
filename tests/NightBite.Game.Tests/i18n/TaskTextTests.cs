/*
 * Checks how the bite tasks of a level are drawn, stored and put into words. The path runs from
 * the task panel, which draws three part numbers, through the tags it writes to Preferences, to
 * the bite tip, which reads those tags back. BuildPanel sets language and level first, then
 * creates the text dictionary and the wired panel inside one deferred-awake block. The tests then
 * run frames or call the component directly and compare its labels with GameText.
 */
using NightBite.Engine;
using NightBite.Game.Content.Data;
using NightBite.Game.Content.Scenes;
using NightBite.Game.Core;
using NightBite.Game.I18n;
using NightBite.TestSupport;

namespace NightBite.Game.Tests.I18n;

public class TaskTextTests
{
    /// <summary>
    /// Index i belongs to task i + 1, the same order as t1 to t3 and the first three panel lines.
    /// </summary>
    private static readonly string[] TaskKeys = [SaveKeys.Task1Part, SaveKeys.Task2Part, SaveKeys.Task3Part];

    [Fact]
    public void The_dictionary_holds_every_line_the_panel_and_the_hud_look_up_and_a_repeated_key_keeps_its_first_row()
    {
        HeadlessHost host = GameHost.Create();
        using var language = new SystemLanguage("zh-CN");
        // Awake is held back so that the extra row is already in roundLang when the component
        // wakes up.
        host.World.BeginDeferredAwake();
        RoundTaskLanguage dictionary = TaskTexts.CreateRoundTaskLanguage(new GameObject("Texts"));
        // Repeats key "3" at the end of the list; the earlier row has to win, and the repeat must
        // neither throw nor replace it.
        dictionary.roundLang = [.. dictionary.roundLang, new RoundLanguage { keyName = "3", taskLanguage = ["重复", "repeat"] }];
        host.World.EndDeferredAwake();

        Assert.Same(dictionary, RoundTaskLanguage.instance);
        // These are 16 + 2 + 4 = 22 lookups, yet the dictionary holds 20 entries, so some of the
        // names resolve to the same key.
        string[] wanted = [.. Enumerable.Range(1, 16).Select(n => n.ToString()), TaskTextKeys.BathItem, TaskTextKeys.BathBubbles, .. Enumerable.Range(1, 4).Select(TaskTextKeys.FifthLine)];
        Assert.All(wanted, key => Assert.False(string.IsNullOrWhiteSpace(dictionary.langDic[key])));
        Assert.Equal(GameText.Get("task.line.3"), dictionary.langDic["3"]);
        // The repeated "3" must not add an entry either.
        Assert.Equal(20, dictionary.langDic.Count);
    }

    [Theory]
    [InlineData(1, "13", "zh-CN")]
    [InlineData(2, "14", "en-US")]
    [InlineData(3, "15", "zh-TW")]
    [InlineData(4, "16", "ja-JP")]
    public void A_level_start_shows_its_title_and_three_different_bite_tasks_and_mirrors_them_in_the_win_list(int level, string fourthKey, string culture)
    {
        (HeadlessHost host, Panel panel) = BuildPanel(level, culture);

        // The first frame sets the title only; the task lines keep their designed text until the
        // confirm delay has passed.
        host.RunFrame();
        Assert.Equal(GameText.Get("task.title." + level), panel.Title.Content);
        Assert.Equal("designer", panel.Lines[0].Content);

        // The extra 0.05 seconds carries the clock past the delay, after which the draw has
        // happened.
        host.RunSeconds(TaskPanelLanguage.ConfirmDelay + 0.05f);
        int[] drawn = [panel.Component.t1, panel.Component.t2, panel.Component.t3];
        Assert.Equal(3, drawn.Distinct().Count());
        for (int i = 0; i < 3; i++)
        {
            Assert.Equal(BodyPartNumbers.TagOf(drawn[i]), Preferences.GetString(TaskKeys[i]));
            Assert.Equal(GameText.Get("task.line." + drawn[i]), panel.Lines[i].Content);
        }

        Assert.Equal(GameText.Get("task.line." + fourthKey), panel.Lines[3].Content);
        // Compares all four lines in order, so the win list has to be filled after the fourth line
        // is set, not just after the draw.
        Assert.Equal(panel.Lines.Select(l => l.Content), panel.Win.Select(w => w.Content));
    }

    [Fact]
    public void The_fight_mode_keeps_the_designed_title_and_fourth_line_but_still_draws_and_stores_the_tasks()
    {
        (HeadlessHost host, Panel panel) = BuildPanel(0);
        // Written after the panel woke up and different from the "win designer" text, so finding
        // it in Win[3] shows that the win list copies the live label.
        panel.Lines[3].Content = "designed fourth";

        host.RunSeconds(0.2f);

        Assert.Equal("designer title", panel.Title.Content);
        Assert.Equal("designed fourth", panel.Lines[3].Content);
        Assert.Equal("designed fourth", panel.Win[3].Content);
        // A missing or unknown tag would come back as 0, so a non-zero number shows that a real
        // part was stored for the task.
        Assert.All(TaskKeys, key => Assert.NotEqual(0, BodyPartNumbers.NumberOf(Preferences.GetString(key))));
        // Relies on BuildPanel's default culture, en-US.
        Assert.StartsWith("Bite her", panel.Lines[0].Content);
    }

    [Fact]
    public void Over_many_level_starts_no_level_repeats_a_part_and_every_task_can_name_every_part()
    {
        (HeadlessHost _, Panel panel) = BuildPanel(1);
        var seen = new[] { new HashSet<int>(), new HashSet<int>(), new HashSet<int>() };
        // Fixed seeds make the draws repeatable, and 400 of them leave ample room for each of the
        // 12 parts to turn up in each of the 3 tasks.
        for (int seed = 0; seed < 400; seed++)
        {
            GameRandom.Seed(seed);
            // Zero is not a part number, so a task that TaskComfirm failed to draw would fail the
            // range check instead of passing with the last seed's value.
            panel.Component.t1 = panel.Component.t2 = panel.Component.t3 = 0;
            panel.Component.TaskComfirm();
            int[] drawn = [panel.Component.t1, panel.Component.t2, panel.Component.t3];
            Assert.Equal(3, drawn.Distinct().Count());
            for (int i = 0; i < 3; i++)
            {
                Assert.InRange(drawn[i], 1, 12);
                Assert.Equal(BodyPartNumbers.TagOf(drawn[i]), Preferences.GetString(TaskKeys[i]));
                seen[i].Add(drawn[i]);
            }
        }

        // Every number seen lies in 1 to 12, so a count of 12 means that none was left out.
        Assert.All(seen, s => Assert.Equal(12, s.Count));
    }

    [Fact]
    public void A_part_number_outside_the_twelve_stores_nothing()
    {
        (HeadlessHost _, Panel panel) = BuildPanel(1);
        // A known value is stored first, so a write or a clearing by either call below would show.
        Preferences.SetString(SaveKeys.Task1Part, "Head");

        // 0 and 13 are the nearest numbers on either side of the valid range 1 to 12.
        panel.Component.SetPartData(SaveKeys.Task1Part, 0);
        panel.Component.SetPartData(SaveKeys.Task1Part, 13);

        Assert.Equal("Head", Preferences.GetString(SaveKeys.Task1Part));
    }

    [Theory]
    [InlineData("zh-CN")]
    [InlineData("pt-BR")]
    public void The_bite_tip_names_the_stored_part_of_each_task_and_an_unknown_tag_leaves_it_unchanged(string culture)
    {
        HeadlessHost host = GameHost.Create();
        using var language = new SystemLanguage(culture);
        Text tipText = UiKit.Label(UiKit.CreateCanvas("Canvas").GameObject, "Tip", UiPlace.Fill, "tip", 20, Color.White);
        RoundAndLanguage tip = TaskTexts.CreateBiteTip(tipText.GameObject);
        // Covers all 36 pairs of task and part. LanguageChange is called directly, so the texts
        // change without a frame being run.
        for (int task = 1; task <= 3; task++)
        {
            for (int part = 1; part <= 12; part++)
            {
                Preferences.SetString(TaskKeys[task - 1], BodyPartNumbers.TagOf(part)!);
                tip.taskCount = task;
                tip.LanguageChange();
                Assert.Equal(GameText.Get("task.part." + part), tipText.Content);
            }
        }

        // "leftLeg" is part 3, which the last assertion relies on; "Bottom" is a tag the tip has
        // no text for.
        Preferences.SetString(SaveKeys.Task1Part, "leftLeg");
        Preferences.SetString(SaveKeys.Task2Part, "Bottom");
        tip.taskCount = 1;
        tip.LanguageChange();
        // Task 2 now holds the unknown tag and task 4 has no stored part, so both calls must leave
        // this text standing.
        string shown = tipText.Content;
        tip.taskCount = 2;
        tip.LanguageChange();
        Assert.Equal(shown, tipText.Content);
        tip.taskCount = 4;
        tip.LanguageChange();
        Assert.Equal(shown, tipText.Content);

        // The tip's own first application comes a tenth of a second after it starts.
        tipText.Content = "before";
        // No frame has run yet in this test, so the tip's start delay only begins with the frames
        // below.
        tip.taskCount = 1;
        host.RunFrames(3);
        Assert.Equal("before", tipText.Content);
        host.RunSeconds(RoundAndLanguage.FirstApplyDelay);
        Assert.Equal(GameText.Get("task.part.3"), tipText.Content);
    }

    /// <summary>
    /// Builds a host with a wired task panel for the given level. Labels are handed to the
    /// component before EndDeferredAwake, so it never wakes with missing references, and the
    /// dictionary is created first. The caller has to run frames itself; nothing has been drawn on
    /// return.
    /// </summary>
    private static (HeadlessHost Host, Panel Panel) BuildPanel(int level, string culture = "en-US")
    {
        HeadlessHost host = GameHost.Create();
        host.World.Device.SystemLanguage = culture;
        GameController.Level = level;
        host.World.BeginDeferredAwake();
        TaskTexts.CreateRoundTaskLanguage(new GameObject("Texts"));
        GameObject root = UiKit.CreateCanvas("Canvas").GameObject;
        Text Label(string name, string content) => UiKit.Label(root, name, UiPlace.Fill, content, 20, Color.White);
        TaskPanelLanguage component = TaskTexts.CreateTaskPanelLanguage(root);
        Text[] lines = [.. Enumerable.Range(1, 4).Select(n => Label("Task" + n, "designer"))];
        Text[] win = [.. Enumerable.Range(1, 4).Select(n => Label("Win" + n, "win designer"))];
        component.roundText = Label("Title", "designer title");
        (component.task1, component.task2, component.task3, component.task4) = (lines[0], lines[1], lines[2], lines[3]);
        component.winTask = win;
        host.World.EndDeferredAwake();
        return (host, new Panel(component, component.roundText, lines, win));
    }

    /// <summary>
    /// Lines and Win hold the very labels the component uses, so a text written through them is
    /// what the component reads.
    /// </summary>
    private sealed record Panel(TaskPanelLanguage Component, Text Title, Text[] Lines, Text[] Win);
}
