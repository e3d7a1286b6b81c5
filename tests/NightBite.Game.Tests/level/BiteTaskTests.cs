/*
 * Checks how bites turn into task progress, how completed tasks are shown, and when she wakes or
 * the level is won. Most tests take a level from Calm, which stops random waking, then place the
 * mosquito with PlaceOn and call HitTaskJudge directly, so no meter has to fill. Others raise the
 * GoManager flags through SetFlag to test only what follows from a finished task. Flags are acted
 * on as frames run, so a frame must pass between raising one and checking its effects.
 */
using NightBite.Engine;
using NightBite.Game.Core;
using NightBite.Game.Hud;
using NightBite.Game.I18n;
using NightBite.Game.Level;
using NightBite.Game.Sound;

namespace NightBite.Game.Tests.Level;

public class BiteTaskTests
{
    private const string Green = "#18FF01";

    [Fact]
    public void The_fifth_bite_completes_the_task_and_a_sixth_still_counts_without_changing_its_progress()
    {
        TaskPlayer p = Calm(1);
        Text progress = p.Mosquito.taskRate[1];
        // PlaceOn has to succeed before HitTaskJudge is called, since the bite is credited to the
        // part under the sting.
        Assert.True(p.PlaceOn(TaskPlayer.TaskPart(2)));
        for (int bite = 1; bite <= 4; bite++)
        {
            p.Mosquito.HitTaskJudge();
        }

        // Below the goal only the total is green; once it is reached, both numbers are.
        Assert.Equal($"4/<color={Green}>5</color>", progress.Content);
        Assert.False(p.Manager.isTask2Complete);

        p.Mosquito.HitTaskJudge();
        Assert.True(p.Manager.isTask2Complete);
        Assert.Equal($"<color={Green}>5</color>/<color={Green}>5</color>", progress.Content);

        p.Mosquito.HitTaskJudge();
        // The raw count goes on to 6 while the progress text stays at 5/5, so the two must not be
        // derived from each other without a cap.
        Assert.Equal(6, p.Mosquito.hitCount2);
        Assert.Equal("6", p.Mosquito.attackNum!.Content);
        Assert.True(p.Mosquito.attackTip!.ActiveSelf);
        Assert.Equal($"<color={Green}>5</color>/<color={Green}>5</color>", progress.Content);
        // A sum of zero shows that no bite leaked into the tallies of the other two tasks.
        Assert.Equal(0, p.Mosquito.hitCount + p.Mosquito.hitCount3);
    }

    [Fact]
    public void The_tip_names_the_bitten_part_rises_and_fades_over_two_seconds_then_waits_hidden()
    {
        TaskPlayer p = Calm(1);
        GameObject tip = p.Mosquito.attackTip!;
        Text name = tip.GetComponent<Text>()!;
        Assert.True(p.PlaceOn(TaskPlayer.TaskPart(3)));
        p.Mosquito.HitTaskJudge();
        int number = BodyPartNumbers.NumberOf(TaskPlayer.TaskPart(3));
        Assert.Equal(GameText.Get("task.part." + number), name.Content);
        Assert.Equal("1", p.Mosquito.attackNum!.Content);

        p.Host.RunSeconds(1f);
        // Halfway through the two seconds the opacity should be about half, hence the range around
        // 0.5.
        Assert.InRange(tip.Transform.LocalPosition.Y, 180f, 200f);
        Assert.InRange(name.Color.A, 0.45f, 0.55f);

        // A bite while it rises starts it again from rest, opaque.
        p.Mosquito.HitTaskJudge();
        Assert.Equal("2", p.Mosquito.attackNum.Content);
        p.Host.RunFrame();
        Assert.True(tip.ActiveSelf);
        Assert.True(name.Color.A > 0.95f);
        // Slightly more than the full two seconds, counted from the restart. Position and colour
        // must then be back at rest, ready for the next bite.
        p.Host.RunSeconds(2.05f);
        Assert.False(tip.ActiveSelf);
        Assert.Equal(p.Mosquito.attackTipPos, tip.Transform.LocalPosition);
        Assert.Equal(Color.White, name.Color);
    }

    [Fact]
    public void A_full_meter_on_a_part_no_task_names_dings_and_shows_no_tip()
    {
        TaskPlayer p = Calm(2);

        string[] named = [TaskPlayer.TaskPart(1), TaskPlayer.TaskPart(2), TaskPlayer.TaskPart(3)];
        // The predicate also moves the mosquito: PlaceOn runs only for tags no task names, and the
        // lazy search stops at the first success. The tag found is therefore the part it now sits
        // on.
        string? other = Enumerable.Range(1, BodyPartNumbers.Count).Select(BodyPartNumbers.TagOf).FirstOrDefault(t => !named.Contains(t) && p.PlaceOn(t!));
        Assert.NotNull(other);
        p.Host.Input.Actions.SetHeld(GameAction.DoubleAttack, true);
        // Here the meter is filled by real input, with up to 300 frames allowed, so the path from
        // holding the attack to the ding is covered too.
        Assert.True(p.Host.Until(() => p.Played.Any(s => s.Clip == "ding"), 300));
        p.Host.RunFrame();
        Assert.False(p.Mosquito.attackTip!.ActiveSelf);
        Assert.Equal(0, p.Mosquito.hitCount + p.Mosquito.hitCount2 + p.Mosquito.hitCount3);
    }

    [Theory]
    [InlineData(1, 7)]
    [InlineData(2, 4)]
    public void A_counted_bite_wakes_her_only_when_the_draw_beats_the_levels_threshold(int level, int threshold)
    {
        // Started without Calm, which would overwrite the threshold this test reads.
        TaskPlayer p = TaskPlayer.Start(level, seed: 5);
        Assert.Equal(threshold, p.Mosquito.girlUpAttackRate);
        string part = TaskPlayer.TaskPart(1);
        Assert.True(p.PlaceOn(part));
        var outcomes = new HashSet<bool>();
        for (int seed = 0; seed < 24; seed++)
        {
            // Sleep and tally are reset for each seed, so neither an earlier waking nor an
            // accumulated count can affect the next draw.
            p.Girl.isSleeping = true;
            p.Mosquito.hitCount = 0;
            GameRandom.Seed(seed);
            // Repeats the draw from the same seed. Next(0, 10) gives 0 to 9 and the comparison is
            // strict, so a threshold of 7 wakes her on 8 and 9, and a threshold of 4 on 5 to 9.
            bool wakes = new Random(seed).Next(0, 10) > threshold;
            p.Mosquito.HitPartCalculate1(part, 5);
            Assert.Equal(wakes, !p.Girl.isSleeping);
            outcomes.Add(wakes);
        }

        // Both results must turn up among the 24 seeds; otherwise the loop would have tried only
        // one side of the threshold.
        Assert.Equal(2, outcomes.Count);
    }

    [Theory]
    [InlineData(1, 2, 3)]
    [InlineData(3, 1, 2)]
    [InlineData(2, 3, 1)]
    public void In_level_3_the_last_of_the_three_bite_tasks_gets_her_up_for_the_timed_fight(int first, int second, int last)
    {
        TaskPlayer p = Calm(3);
        foreach (int task in new[] { first, second })
        {
            Bite(p, task, 5);
        }

        Assert.True(p.Girl.isSleeping);

        // Even a draw that would wake her does not start a short fight on top of the timed one.
        p.Mosquito.girlUpAttackRate = -1;
        // With the rate at -1, any draw from 0 to 9 would wake her. An attackValue of 10
        // afterwards shows that the timed fight was the one chosen.
        Bite(p, last, 5);
        Assert.False(p.Girl.isSleeping);
        Assert.Equal(10, p.Girl.attackValue);
        Assert.Equal(new[] { first, second, last }, p.FlagOrder);
        Assert.True(p.Host.Until(() => p.Girl.isLongAttack, 60 * 12));
    }

    /// <summary>
    /// The two cases differ in how the banner leaves: for task 2 it has slid back to its hidden
    /// place by the end, while for task 4 it is still at its shown place just before it resets.
    /// </summary>
    [Theory]
    [InlineData(2, UIFight.BannerHiddenX)]
    [InlineData(4, UIFight.BannerShownX)]
    public void A_done_task_ticks_its_line_and_slides_its_banner_in_with_the_task_sound(int task, float leaveX)
    {
        TaskPlayer p = Calm(1);
        Transform banner = p.Mosquito.taskCompleteTip!.Transform;
        float rest = banner.LocalPosition.X;
        SetFlag(p.Manager, task);
        p.Host.RunFrame();
        Assert.True(p.Manager.hookAll[task - 1].ActiveSelf);
        Assert.Equal(PlayerController.DoneTaskColor, p.Mosquito.taskText[task - 1].Color);
        Assert.Equal(p.Mosquito.taskText[task - 1].Content, banner.GameObject.GetComponentInChildren<Text>()!.Content);

        // Taken after the flag's first frame, so a task sound from an earlier frame cannot satisfy
        // the check.
        int from = Time.FrameCount;
        p.Host.RunSeconds(1f);
        Assert.Equal(UIFight.BannerShownX, banner.LocalPosition.X, 1);
        Assert.Contains(p.Played, s => s.Clip == "task" && s.Frame >= from);
        // Brings the time to 4.45 s, just before the banner ends. The last 0.1 s carries it past
        // 4.5 s, when it must be exactly at rest again.
        p.Host.RunSeconds(3.45f);
        Assert.InRange(banner.LocalPosition.X, leaveX - 10f, leaveX + 10f);
        p.Host.RunSeconds(0.1f);
        Assert.Equal(rest, banner.LocalPosition.X);
    }

    [Fact]
    public void All_five_tasks_win_the_level_quiet_the_room_and_pay_after_her_three_seconds()
    {
        TaskPlayer p = Calm(2);
        float coins = p.Coins;
        AudioManager audio = AudioManager.instance!;
        audio.FanMove();
        for (int task = 1; task <= 5; task++)
        {
            SetFlag(p.Manager, task);
        }

        // The first frame declares the win, wakes her and silences the room; the second disables
        // the mosquito and the girl. The coins are compared only after 3.1 s, just past her three
        // seconds.
        p.Host.RunFrame();
        Assert.True(p.Manager.isGameWin);
        Assert.False(p.Girl.isSleeping);
        Assert.False(audio.fanMove!.Enabled);
        Assert.False(audio.GetComponent<AudioSource>()!.Enabled);

        p.Host.RunFrame();
        Assert.False(p.Mosquito.Enabled);
        Assert.False(p.Girl.Enabled);
        p.Host.RunSeconds(3.1f);
        Assert.True(p.Hud.winBG!.ActiveSelf);
        Assert.Equal(coins + p.Hud.roundMoney2, p.Coins);
    }

    // A level whose girl sleeps on without stirring, so single bites can be counted by hand.
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(3, 4)]
    public void Each_bedroom_level_asks_for_the_bites_of_its_own_round(int level, int bites)
    {
        TaskPlayer p = Calm(level);
        // The three goals differ, so reading another round's field would fail. In level 2, for
        // example, two bites must leave the flag off and the third must set it.
        p.Mosquito.round1AttackCount = 2;
        p.Mosquito.round2AttackCount = 3;
        p.Mosquito.round3AttackCount = 4;
        Bite(p, 1, bites - 1);
        Assert.False(p.Manager.isTask1Complete);
        Bite(p, 1, 1);
        Assert.True(p.Manager.isTask1Complete);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(4, 0)]
    public void Only_a_bedroom_level_counts_a_full_meter_as_a_bite(int level, int counted)
    {
        TaskPlayer p = Calm(level);
        Preferences.SetString(SaveKeys.Task1Part, "Head");
        // The part is assigned by hand and no frame runs before the judge, so nothing can pick
        // another one in between. The ding is expected even where the bite does not count.
        p.Mosquito.nowAttackPart = p.Girl.GetComponentsInChildren<Collider>().First(c => c.Tag == "Head").Transform;
        p.Mosquito.HitTaskJudge();
        Assert.Equal(counted, p.Mosquito.hitCount);
        Assert.Contains(p.Played, s => s.Clip == "ding");
    }

    private static TaskPlayer Calm(int level)
    {
        TaskPlayer p = TaskPlayer.Start(level, seed: 5);
        // Draws go from 0 to 9, so none can beat 10 and a counted bite does not wake her by
        // chance.
        p.Mosquito.girlUpAttackRate = 10;
        return p;
    }

    private static void Bite(TaskPlayer p, int task, int times)
    {
        Assert.True(p.PlaceOn(TaskPlayer.TaskPart(task)));
        for (int i = 0; i < times; i++)
        {
            p.Mosquito.HitTaskJudge();
        }

        // Runs one frame after the bites so that whatever watches the task flags has reacted
        // before the caller asserts or bites for the next task.
        p.Host.RunFrame();
    }

    /// <summary>
    /// Raises the flag without any bites, and is called with tasks 1 to 5. Any number other than 1
    /// to 4 falls to the default and sets the fifth.
    /// </summary>
    private static void SetFlag(GoManager m, int task)
    {
        switch (task)
        {
            case 1: m.isTask1Complete = true; break;
            case 2: m.isTask2Complete = true; break;
            case 3: m.isTask3Complete = true; break;
            case 4: m.isTask4Complete = true; break;
            default: m.isTask5Complete = true; break;
        }
    }
}
