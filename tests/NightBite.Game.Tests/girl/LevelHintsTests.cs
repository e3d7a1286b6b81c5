/*
 * Checks which hint is on screen, when it gives way to another and what is remembered as seen. The
 * first test steps a HintSchedule directly with made-up situations, without loading a scene. The
 * others play a level and read the LevelHints component, its card and the mask stored in the
 * preferences. Seen hints are kept as one bit each, so a test picks its starting point by choosing
 * which bits are set beforehand.
 */
using NightBite.Engine;
using NightBite.Game.Core;
using NightBite.Game.Hud;
using NightBite.Game.I18n;
using NightBite.Game.Level;
using NightBite.TestSupport;
using static NightBite.Game.Tests.LevelHud.HudFixture;

namespace NightBite.Game.Tests.LevelHud;

public class LevelHintsTests
{
    private const string Replay = PauseCard + "/Hints/Replay";
    /// <summary>
    /// One bit for each of Fly, Ring, Hold, Stirring and Flee, at the position of its enum value.
    /// </summary>
    private const int AllSeen = 0b11111;

    /// <summary>
    /// Looked up afresh on each use, so it still finds the right component after a test has loaded
    /// the scene again.
    /// </summary>
    private static LevelHints Hints => GameObject.Find("/Canvas/Hints")!.GetComponent<LevelHints>()!;

    private static GameObject Card => Hints.card!;

    /// <summary>
    /// The default of -1 tells a mask that was never stored from a stored 0, which is what the
    /// replay button leaves.
    /// </summary>
    private static int StoredMask => Preferences.GetInt(SaveKeys.HintsSeen, -1);

    [Fact]
    public void Each_hint_shows_when_first_needed_in_order_and_danger_pushes_a_lesson_aside_until_it_is_over()
    {
        var schedule = new HintSchedule(0);
        (HintSituation Now, float Seconds, LevelHint? Expected)[] script =
        [
            (Plain(), 0.1f, LevelHint.Fly),
            (Plain(), 5f, LevelHint.Fly),
            (new(AimRingState.Needed, false, false, false), 0.1f, LevelHint.Ring),

            // She stirs before the ring lesson could be read: the warning, then the lesson again from its start.
            (new(AimRingState.Needed, false, true, false), 0.1f, LevelHint.Stirring),
            (new(AimRingState.Needed, false, false, false), 3.5f, LevelHint.Ring),
            (new(AimRingState.Ready, false, false, false), 3.5f, LevelHint.Hold),
            (new(AimRingState.Ready, true, false, false), 3.5f, null),
            (Plain() with { Chased = true }, 0.1f, LevelHint.Flee),
            (Plain() with { Chased = true }, HintSchedule.FleeMaxSeconds + 1f, null),

            // Seen once, never again.
            (Plain() with { Stirring = true }, 4f, null),
            (new(AimRingState.Ready, false, false, false), 4f, null),
        ];

        // All rows run on the same schedule, so each starts from what the earlier ones left on
        // screen and marked as seen. Moving a row changes what the later ones should expect.
        for (int row = 0; row < script.Length; row++)
        {
            (HintSituation now, float seconds, LevelHint? expected) = script[row];
            Steps(schedule, now, seconds);

            Assert.True(expected == schedule.Showing, $"row {row}: {schedule.Showing} on screen, {expected} expected");
        }

        Assert.Equal(AllSeen, schedule.SeenMask);
        Assert.True(schedule.AllDone);

        // Followed at once, a lesson hands over to the next one after a moment rather than its whole reading time.
        var quick = new HintSchedule(1 << (int)LevelHint.Fly);
        // Fly is already marked as seen, so Ring comes first. It gives way to Hold within 1.2 s of
        // the ring being ready, where the script above allows 3.5 s.
        Steps(quick, new HintSituation(AimRingState.Needed, false, false, false), 0.5f);
        Assert.Equal(LevelHint.Ring, quick.Showing);
        Steps(quick, new HintSituation(AimRingState.Ready, false, false, false), 1.2f);
        Assert.Equal(LevelHint.Hold, quick.Showing);

        // A ring that turns solid before it ever showed gold brings the hold first; the gold ring's lesson waits.
        var later = new HintSchedule(1 << (int)LevelHint.Fly);
        later.Step(new HintSituation(AimRingState.Ready, false, false, false), 0.1f);
        Assert.Equal(LevelHint.Hold, later.Showing);
        Assert.False(later.HasSeen(LevelHint.Ring));

        // While she chases, no lesson shows, even one already on screen; one cut short unread comes back.
        later.Step(Plain() with { Chased = true }, 0.1f);
        // Hold had been up for a single step of 0.1 s when the chase began, so it was shown but
        // does not count as seen.
        Assert.Equal(LevelHint.Flee, later.Showing);
        Assert.False(later.HasSeen(LevelHint.Hold));
        var chasedAfterFlee = new HintSchedule(1 << (int)LevelHint.Flee);
        chasedAfterFlee.Step(Plain(), 0.1f);
        chasedAfterFlee.Step(Plain() with { Chased = true }, 0.1f);
        // With Flee already seen the chase has no hint left to show, yet it still takes Fly off
        // the screen and leaves it unseen.
        Assert.Null(chasedAfterFlee.Showing);
        Assert.False(chasedAfterFlee.HasSeen(LevelHint.Fly));
    }

    [Fact]
    public void A_first_night_shows_the_flying_hint_after_the_briefing_and_stores_it_so_the_next_night_does_not()
    {
        HeadlessHost host = LevelPlay.LoadLevel(1);
        // The briefing is still open during this second, and the card must stay hidden under it.
        host.RunSeconds(1f);
        Assert.False(Card.ActiveInHierarchy);

        host.PastBriefing();
        host.RunSeconds(UIFight.PanelSeconds + 0.1f);
        Assert.Equal(LevelHint.Fly, Hints.Showing);
        Assert.True(Card.ActiveInHierarchy);
        Assert.Equal(GameText.Get("hud.hint.fly"), Hints.label!.Content);
        Assert.Equal(1 << (int)LevelHint.Fly, StoredMask);

        // The pause menu stands over the hint, which waits under it.
        host.Click("/Canvas/Pause");
        host.RunFrame();
        Assert.False(Card.ActiveInHierarchy);
        host.Click(PauseCard + "/Resume");
        host.RunFrame();
        Assert.True(Card.ActiveInHierarchy);

        // The scene is loaded again without seeding the save, so the stored mask carries over and
        // Fly does not return.
        host.LoadScene("Fight");
        host.PastBriefing();
        host.RunSeconds(HintSchedule.MinSeconds);
        Assert.Null(Hints.Showing);
        Assert.False(Card.ActiveInHierarchy);
    }

    [Fact]
    public void Show_again_in_the_pause_menu_brings_every_hint_back_from_the_first()
    {
        // The mask is written before the level loads, so no hint shows until the replay button
        // clears it.
        HeadlessHost host = Playing(1, () => PlayerSave.SetIntSave(SaveKeys.HintsSeen, AllSeen));
        host.RunSeconds(1f);
        Assert.Null(Hints.Showing);

        // By keys alone, as every button of the pause menu: up from Resume to the top row, and Enter.
        host.Tap(InputControl.Escape);
        host.RunFrame();
        Text label = GameObject.Find(Replay)!.GetComponentInChildren<Text>()!;
        Assert.Equal(GameText.Get("hud.hints.replay"), label.Content);
        EventSystem events = host.World.Ui.Events;
        // The limit of eight presses ends the loop if focus never reaches the button, and the
        // assertion below then fails.
        for (int i = 0; i < 8 && events.FocusedSelectable?.GameObject.Name != "Replay"; i++)
        {
            host.Tap(InputControl.Up);
        }

        Assert.Equal("Replay", events.FocusedSelectable?.GameObject.Name);
        host.Tap(InputControl.Enter);
        Assert.Equal(0, StoredMask);
        Assert.Equal(GameText.Get("hud.hints.replayed"), label.Content);
        // Replaying only clears the mask; the menu stays open, and the first hint appears after
        // Resume.
        Assert.True(Fight.IsPaused);

        host.Click(PauseCard + "/Resume");
        host.RunFrame();
        Assert.Equal(LevelHint.Fly, Hints.Showing);
        Assert.True(Card.ActiveInHierarchy);
        Assert.Equal(GameText.Get("hud.hints.replay"), label.Content);
    }

    [Fact]
    public void Her_stir_and_her_chase_each_bring_their_warning()
    {
        // With the three lessons marked as seen, only the two warnings can take the card. Their
        // bits complete the mask checked at the end.
        int lessons = (1 << (int)LevelHint.Fly) | (1 << (int)LevelHint.Ring) | (1 << (int)LevelHint.Hold);
        var level = Tests.Level.MosquitoLevel.Load(beforeLoad: () => PlayerSave.SetIntSave(SaveKeys.HintsSeen, lessons));
        level.AimAt("leftForearm");
        level.Host.Input.Actions.SetHeld(GameAction.Attack, true);
        // The returned time is ignored; the call serves to run the level until she stirs, with 15
        // s as its limit.
        level.SecondsUntil(() => level.GirlController.isWillWake, 15f);
        level.Host.RunFrame();
        Assert.Equal(LevelHint.Stirring, Hints.Showing);
        Assert.Equal(GameText.Get("hud.hint.stir"), Hints.label!.Content);

        level.Host.Input.Actions.SetHeld(GameAction.Attack, false);
        level.SecondsUntil(() => !level.GirlController.isWillWake, 10f);
        // The stirring hint is given time to leave the card, so that Flee below is seen to come
        // from the chase alone.
        level.Host.RunSeconds(HintSchedule.MinSeconds);
        Assert.Null(Hints.Showing);

        level.Rig.Position = new System.Numerics.Vector3(2f, 2.5f, -4f);
        // She is marked awake before the attack starts, so the chase begins without waiting for a
        // bite to wake her.
        level.GirlController.isSleeping = false;
        level.GirlController.ShortAttackMosquito();
        level.Host.RunFrame();
        Assert.Equal(LevelHint.Flee, Hints.Showing);
        Assert.Equal(GameText.Get("hud.hint.flee"), Hints.label!.Content);

        // It stays up while she gets to her feet and into the chase, whose countdown it names.
        level.SecondsUntil(() => level.GirlController.countdown!.ActiveInHierarchy, 20f);
        Assert.Equal(LevelHint.Flee, Hints.Showing);
        Assert.Equal(AllSeen, StoredMask);
    }

    /// <summary>
    /// The quiet baseline: a plain ring and no flag set. Callers use "with" to get a copy that
    /// differs in one flag.
    /// </summary>
    private static HintSituation Plain() => new(AimRingState.Plain, false, false, false);

    /// <summary>
    /// Feeds the schedule one unchanging situation in steps of 0.1 s. The margin of 0.001 keeps
    /// rounding in the summed floats from adding a step: 0.5 s gives five steps, at t = 0 to 0.4. A
    /// length between steps is rounded up, so 0.25 s gives three.
    /// </summary>
    private static void Steps(HintSchedule schedule, HintSituation now, float seconds)
    {
        for (float t = 0f; t < seconds - 0.001f; t += 0.1f)
        {
            schedule.Step(now, 0.1f);
        }
    }
}
