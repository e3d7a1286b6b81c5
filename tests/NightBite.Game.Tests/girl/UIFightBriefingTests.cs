/*
 * Checks the briefing panel that opens a level and the task list that shows it again. LoadLevel
 * leaves the level running until the panel opens and sets Time.TimeScale to 0, so the tests wait
 * on that value instead of on a fixed delay. Closing the panel sets the scale back to 1, and its
 * shrinking then takes UIFight.PanelSeconds of running time. Level 0 uses the tip panel, while the
 * other levels tested use the task panel.
 */
using NightBite.Engine;
using NightBite.Game.Hud;
using NightBite.Game.I18n;
using NightBite.TestSupport;
using static NightBite.Game.Tests.LevelHud.HudFixture;

namespace NightBite.Game.Tests.LevelHud;

public class UIFightBriefingTests
{
    [Theory]
    [InlineData(1, "/Canvas/TaskBlack", LevelPlay.TaskStart)]
    [InlineData(4, "/Canvas/TaskBlack", LevelPlay.TaskStart)]
    [InlineData(0, "/Canvas/TipBlack", LevelPlay.TipStart)]
    public void A_level_starts_paused_behind_its_briefing_and_runs_once_it_is_closed(int level, string veil, string start)
    {
        HeadlessHost host = LevelPlay.LoadLevel(level);
        Assert.Equal(1f, Time.TimeScale);

        // The level runs while the title fades, then the panel opens and the level waits behind it.
        Assert.True(host.Until(() => Time.TimeScale == 0f, 600));
        float openedAt = Time.Elapsed;
        // The panel opens after about 1 second of level time in level 0 and about 4 seconds
        // elsewhere, with 0.1 second of slack below and 0.2 above.
        Assert.InRange(openedAt, level == 0 ? 0.9f : 3.9f, level == 0 ? 1.2f : 4.2f);
        // The host keeps stepping for 3 seconds while Time.Elapsed stays put, which shows that the
        // level clock follows the time scale.
        host.RunSeconds(3f);
        Assert.Equal(openedAt, Time.Elapsed);
        Assert.True(host.Widget(veil).GameObject.ActiveInHierarchy);

        host.Click(start);
        Assert.Equal(1f, Time.TimeScale);
        host.RunSeconds(UIFight.PanelSeconds + 0.1f);
        Assert.False((level == 0 ? Fight.tipBlack : Fight.taskBlack)!.ActiveSelf);
        Assert.True(Time.Elapsed > openedAt + 0.5f);
    }

    [Fact]
    public void The_task_panel_shows_the_level_and_its_five_tasks_and_the_list_repeats_them()
    {
        HeadlessHost host = LevelPlay.LoadLevel(2);
        host.Until(() => Time.TimeScale == 0f, 600);
        Text[] lines = [.. Enumerable.Range(1, 5).Select(i => host.Widget($"/Canvas/TaskBlack/TaskTipAll/Task{i}/Text").GetComponent<Text>()!)];
        Text[] list = [.. Enumerable.Range(1, 5).Select(i => host.Widget($"/Canvas/TaskList/Task{i}/Text").GetComponent<Text>()!)];

        Assert.Equal(GameText.Get("task.title.2"), host.Widget("/Canvas/TaskBlack/TaskTipAll/Title").GetComponent<Text>()!.Content);
        // Index 3 is Task4, whose text is the same key for this level on each run; the fifth line
        // has a key that ends in the level number.
        Assert.Equal(GameText.Get("task.line.14"), lines[3].Content);
        Assert.Equal(GameText.Get("task.fifth.2"), lines[4].Content);
        Assert.All(lines, l => Assert.False(string.IsNullOrEmpty(l.Content)));
        // The first three lines are checked only for being filled and different from each other,
        // not for exact wording.
        Assert.Equal(3, lines.Take(3).Select(l => l.Content).Distinct().Count());
        Assert.Equal(lines.Select(l => l.Content), list.Select(l => l.Content));
        Assert.All(Enumerable.Range(1, 3), i => Assert.Equal("0/5", host.Widget($"/Canvas/TaskList/Task{i}/Progress").GetComponent<Text>()!.Content));
    }

    [Fact]
    public void The_task_list_opens_the_panel_during_play_without_pausing_and_the_panel_shrinks_back_into_it()
    {
        HeadlessHost host = Playing(1);
        Assert.False(Fight.taskBlack!.ActiveSelf);

        host.Click("/Canvas/TaskList");
        host.RunSeconds(UIFight.PanelSeconds + 0.1f);
        Assert.Equal(1f, Time.TimeScale);
        // Opened from the list, the panel must reach full size at the centre while the time scale
        // stays at 1.
        Assert.Equal(1f, Fight.taskTipAll!.Transform.LocalScale.X, 3);
        Assert.Equal(0f, Fight.taskTipAll.Transform.LocalPosition.X, 3);

        host.Click(LevelPlay.TaskStart);
        host.RunSeconds(UIFight.PanelSeconds + 0.1f);
        Assert.False(Fight.taskBlack!.ActiveSelf);
        Assert.Equal(0f, Fight.taskTipAll.Transform.LocalScale.X, 3);

        // It rests on the list's centre, in the top-left corner.
        Assert.True(Fight.taskTipAll.Transform.LocalPosition.X < -300f && Fight.taskTipAll.Transform.LocalPosition.Y > 100f);
    }
}
