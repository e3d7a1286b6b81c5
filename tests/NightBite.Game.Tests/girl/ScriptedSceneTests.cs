/*
 * Plays the girl's scripted scenes for levels 1 to 4 and checks them against a timetable in
 * seconds. Each test loads a stage, parks the mosquito, triggers the scene by a direct call and
 * lets a SceneTimeline sample named conditions after every frame. Times are then checked with
 * AssertAt, to about one frame, or with a range where an animation state appears only after its
 * cross-fade. Positions are compared with the scene's markers, and in the scenes set in her room
 * the recorded path is also checked against the furniture. The trigger has to come right before
 * the timeline is made, because the timeline counts from its own creation.
 */
using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Core;
using NightBite.Game.Girls;
using NightBite.Game.Hud;
using NightBite.Game.Sound;

namespace NightBite.Game.Tests.Girls;

public class ScriptedSceneTests
{
    // Up by the ceiling in the far corner, out of her way and her reach.
    private static readonly Vector3 OutOfTheWay = new(-3f, 3.5f, -5f);

    [Fact]
    public void Level_1_she_switches_the_light_on_turns_the_radio_off_and_lies_down_after_34_6_seconds()
    {
        GirlStage stage = RadioPlaying();
        EnemyController girl = stage.Girl;
        AudioManager audio = AudioManager.instance!;
        Color night = RenderSettings.AmbientLight;
        // No frame runs between here and the making of the timeline, so sound times counted from
        // this frame share its clock.
        int from = stage.Frame;
        girl.isSleeping = false;
        girl.Level1TaskComplete();
        SceneTimeline t = new SceneTimeline(stage)
            .Watch("sitUp", () => stage.State == "SitUp")
            .Watch("switch", () => stage.State == "OpenLight")
            .Watch("light", () => girl.mainLight!.ActiveSelf)
            .Watch("radio", () => stage.State == "CloseRecord")
            .Watch("quiet", () => !audio.dance!.Enabled)
            .Watch("task4", () => stage.Manager.isTask4Complete)
            .Watch("asleep", () => girl.isSleeping)
            .RunUntil(36f);

        // A state shows once the cross-fade into it is over.
        Assert.InRange(t["sitUp"], 4f, 4.45f);
        Assert.InRange(t["switch"], 17.8f, 18.15f);
        // The light comes on one second after she reaches the switch at 17.8 s, and the radio
        // below follows the same pattern, 26.8 s and then 27.8 s.
        t.AssertAt("light", 18.8f);
        Assert.InRange(t["radio"], 26.8f, 27.15f);
        t.AssertAt("quiet", 27.8f);
        t.AssertAt("task4", 34.6f);
        t.AssertAt("asleep", 34.6f);
        // Times counts changes from not holding to holding, so 1 rules out a repeated action as
        // well as a flag that flickers.
        Assert.Equal(1, t.Times("switch"));
        Assert.Equal(1, t.Times("asleep"));

        AssertNear(girl.openLightPos!, t.PositionAt(17.8f));
        AssertNear(girl.closeRecordPos!, t.PositionAt(26.8f));
        AssertNear(girl.sleepPos!, t.PositionAt(34.6f));
        AssertClearOfFurniture(girl, t.Path);

        Assert.False(stage.Manager.recordLight!.ActiveSelf);
        Assert.True(RenderSettings.AmbientLight.R > night.R + 0.2f, "the lit room is brighter than the night");
        // Only clicks after the trigger count, and the list must hold exactly two: one for the
        // light and one for the radio.
        float[] clicks = stage.Played.Where(s => s.Clip == "open" && s.Frame > from).Select(s => (s.Frame - from) * stage.Host.Step).ToArray();
        Assert.Equal([18.8f, 27.8f], clicks, (a, b) => MathF.Abs(a - b) < 0.02f);
        Assert.Contains(stage.Played, s => s.Clip == "walk" && s.Frame > from + 600);
    }

    [Fact]
    public void Level_2_she_switches_the_fan_on_sets_task_4_at_22_seconds_and_is_back_in_bed_at_30()
    {
        GirlStage stage = GirlStage.Load(2);
        stage.Park(OutOfTheWay);
        EnemyController girl = stage.Girl;
        AudioManager audio = AudioManager.instance!;
        stage.Manager.isTask5Complete = true;
        girl.isSleeping = false;
        girl.Level2TaskComplete();
        bool sleepingAtTask4 = true;
        SceneTimeline t = new SceneTimeline(stage)
            .Watch("switch", () => stage.State == "OpenFan")
            .Watch("hum", () => audio.fanMove!.Enabled)
            .Watch("task4", () =>
            {
                // The condition is polled every frame and notes her sleep flag as it goes, so the
                // variable ends up with the value of the last frame played, near 23 s, well before
                // she is back in bed at 30 s.
                sleepingAtTask4 = girl.isSleeping;
                return stage.Manager.isTask4Complete;
            })
            .Watch("asleep", () => girl.isSleeping)
            .RunUntil(23f);

        Assert.InRange(t["switch"], 18f, 18.35f);
        t.AssertAt("hum", 19f);
        t.AssertAt("task4", 22f);
        Assert.False(sleepingAtTask4);
        AssertNear(girl.openFanPos!, t.PositionAt(21.9f));

        // The blades keep turning, a whole turn a second.
        Transform blades = girl.fans!.Transform;
        float yaw = blades.LocalEulerAngles.Y;
        stage.Host.RunSeconds(0.25f);
        // A quarter of a second at one turn a second is 90 degrees, with 10 either way allowed.
        // DeltaAngle handles the wrap: from 350 to 80 it gives 90, where plain subtraction gives
        // -270.
        Assert.InRange(Mathf.DeltaAngle(yaw, blades.LocalEulerAngles.Y), 80f, 100f);

        t.RunUntil(31f);
        t.AssertAt("asleep", 30f);
        AssertNear(girl.sleepPos!, t.PositionAt(30f));
        AssertClearOfFurniture(girl, t.Path);
    }

    /// <summary>
    /// The strings pick the setup in the test below, partly by their opening word, so a renamed
    /// case would silently take another branch.
    /// </summary>
    public static TheoryData<string> Level3Callers => new()
    {
        "asleep", "asleep, told twice", "woken by the same bite", "in a short fight", "walking back to bed",
    };

    [Theory]
    [MemberData(nameof(Level3Callers))]
    public void Level_3_the_last_bite_task_gets_her_up_once_into_the_timed_fight(string when)
    {
        GirlStage stage = GirlStage.Load(3);
        stage.Park(OutOfTheWay);
        EnemyController girl = stage.Girl;
        if (when is "in a short fight" or "walking back to bed")
        {
            girl.isSleeping = false;
            girl.ShortAttackMosquito();
            Assert.True(stage.Host.Until(() => girl.isFighting, 900));
        }

        if (when == "walking back to bed")
        {
            // With its time used up the short fight ends, and a second later she is neither
            // fighting nor asleep, which is the walk back.
            girl.shortAttackTime = 0f;
            stage.Host.RunSeconds(1f);
            Assert.False(girl.isFighting || girl.isSleeping);
        }

        girl.isSleeping = false;
        if (when == "woken by the same bite")
        {
            // Both calls come in the same frame, short attack first, and the timed fight must
            // still win.
            girl.ShortAttackMosquito();
        }

        girl.Level3TaskComplete();
        SceneTimeline t = new SceneTimeline(stage)
            .Watch("sitUp", () => stage.State == "SitUp")
            .Watch("fight", () => girl.isFighting);
        if (when == "asleep, told twice")
        {
            t.RunUntil(1f);
            // The second call arrives while she is getting up, and must neither start the get-up
            // over nor delay the fight.
            girl.Level3TaskComplete();
        }

        t.RunUntil(when == "walking back to bed" ? 30f : 16f);

        // In a short fight she is already on her feet, so no sitting up is seen. The walking-back
        // case counts one because her first get-up came before the timeline was made.
        Assert.Equal(when == "in a short fight" ? 0 : 1, t.Times("sitUp"));
        Assert.True(girl.isFighting && girl.isLongAttack && !girl.isSleeping, $"fighting {girl.isFighting}, timed {girl.isLongAttack}, asleep {girl.isSleeping}");
        Assert.Equal(10, girl.attackValue);

        // The timed fight's countdown is on show and running.
        Assert.True(girl.countdown!.ActiveSelf);
        // The countdown starts from five minutes. Fighting from 11.8 s to 16 s, for example,
        // leaves about 295.8 s.
        Assert.InRange(girl.countTime, 280f, 298f);
        if (when.StartsWith("asleep", StringComparison.Ordinal) || when == "woken by the same bite")
        {
            // Only the cases that start from her bed share this fixed time.
            t.AssertAt("fight", 11.8f);
        }
    }

    [Fact]
    public void Level_3_after_the_timed_fight_she_sets_task_5_walks_through_the_door_and_sets_task_4_at_the_bath()
    {
        GirlStage stage = GirlStage.Load(3);
        stage.Park(OutOfTheWay);
        // With this much HP no hit can end the level before the scene does.
        stage.Mosquito.HP = 100000;
        EnemyController girl = stage.Girl;
        girl.isSleeping = false;
        girl.Level3TaskComplete();
        Assert.True(stage.Host.Until(() => girl.isFighting, 900));
        stage.Host.RunSeconds(2f);
        // Cuts the countdown to half a second just before the timeline is made, so task 5 is due
        // at about 0.5 s.
        girl.countTime = 0.5f;
        SceneTimeline t = new SceneTimeline(stage)
            .Watch("task5", () => stage.Manager.isTask5Complete)
            .Watch("sweating", () => stage.State == "Sweating")
            .Watch("atDoor", () => stage.State == "OpenDoor")
            .Watch("doorOpen", () => MathF.Abs(Mathf.DeltaAngle(girl.door!.Transform.LocalEulerAngles.Y, -80f)) < 0.005f)
            .Watch("task4", () => stage.Manager.isTask4Complete)
            .RunUntil(14f);

        // Later steps are timed from the end of the fight. With an end at 0.5 s she reaches the
        // door at 7.5 s and the bath at 12 s, inside the 14 s played.
        float end = t["task5"];
        Assert.InRange(end, 0.45f, 0.55f);
        Assert.False(girl.isFighting);
        Assert.False(girl.countdown!.ActiveSelf);
        Assert.InRange(t["sweating"] - end, 0f, 0.4f);
        Assert.InRange(t["atDoor"] - end, 7f, 7.4f);
        AssertNear(girl.openDoorPos!, t.PositionAt(end + 7f));
        t.AssertAt("doorOpen", end + 9.2f);
        t.AssertAt("task4", end + 11.5f);
        AssertNear(girl.bathPos!, t.PositionAt(end + 11.5f));
        Assert.False(girl.m_animator!.Enabled);
        AssertClearOfFurniture(girl, t.Path);
        // Path has one entry for each frame played, so taking its count from the current frame
        // gives the frame the timeline began at.
        Assert.Equal(end + 7f, stage.SecondsUntil("open", stage.Frame - t.Path.Count), 0.02f);
    }

    [Fact]
    public void In_the_bath_level_she_climbs_out_leaves_by_the_door_and_the_win_panel_opens_2_seconds_after()
    {
        GirlStage stage = GirlStage.Load(4);
        stage.Park(new Vector3(-5f, 2.5f, 1f));
        EnemyController girl = stage.Girl;
        UIFight hud = UIFight._Instance!;
        // Read before the scene so that the last assertion can show that winning paid out coins.
        float coins = Preferences.GetFloat(SaveKeys.TotalMoney, 0f);
        int from = stage.Frame;
        girl.BathGetUp();
        SceneTimeline t = new SceneTimeline(stage)
            .Watch("standing", () => stage.State == "BathStand")
            .Watch("overTheRim", () => stage.State == "OutBath")
            .Watch("handle", () => stage.State == "OpenDoor")
            .Watch("doorOpen", () => MathF.Abs(Mathf.DeltaAngle(girl.bathDoor!.Transform.LocalEulerAngles.Y, 78f)) < 0.005f)
            .Watch("tick", () => stage.Manager.hookAll[3].ActiveSelf)
            .Watch("win", () => stage.Manager.isGameWin)
            .Watch("panel", () => hud.winBG!.ActiveSelf)
            .RunUntil(26f);

        Assert.InRange(t["standing"], 0f, 0.5f);
        AssertNear(girl.preBathPos!, t.PositionAt(6f));
        Assert.InRange(t["overTheRim"], 8f, 8.3f);
        AssertNear(girl.outBathPos!, t.PositionAt(10f));
        AssertNear(girl.BathDoorPos!, t.PositionAt(15f));
        Assert.InRange(t["handle"], 17f, 17.3f);
        t.AssertAt("doorOpen", 21f);
        t.AssertAt("tick", 23f);
        AssertNear(girl.inBathPos!, t.PositionAt(23f));
        t.AssertAt("win", 25f);
        // The win and its panel are due at the same moment, two seconds after the tick at 23 s.
        t.AssertAt("panel", 25f);
        Assert.Equal(25f, stage.SecondsUntil("win", from), 0.02f);
        Assert.True(Preferences.GetFloat(SaveKeys.TotalMoney, 0f) > coins);
    }

    // Level 1 with the mosquito out of the way and the radio playing, as touching it leaves the room.
    private static GirlStage RadioPlaying()
    {
        GirlStage stage = GirlStage.Load(1);
        stage.Park(OutOfTheWay);
        stage.Manager.isTask5Complete = true;
        stage.Manager.recordLight!.SetActive(true);
        AudioManager.instance!.DanceOPen();
        return stage;
    }

    private static void AssertNear(Transform marker, Vector3 at)
    {
        Vector3 d = marker.Position - at;
        // Height is dropped, so only her place on the floor has to match, to within 2 cm.
        d.Y = 0f;
        Assert.True(d.Length() < 0.02f, $"she stood at {at}, not at {marker.GameObject.Name} {marker.Position}");
    }

    // Her walks keep her clearance from every footprint, give or take a few centimetres of rounding.
    private static void AssertClearOfFurniture(EnemyController girl, List<Vector3> path)
    {
        const float Slack = 0.05f;
        foreach (Vector3 p in path)
        {
            foreach ((Vector2 min, Vector2 max) in girl.floorPlan!.Obstacles)
            {
                // The footprints are 2D, so their Y is the world's Z. Slack shrinks each side: a
                // footprint from 1 to 2 counts as entered only between 1.05 and 1.95.
                bool inside = p.X > min.X + Slack && p.X < max.X - Slack && p.Z > min.Y + Slack && p.Z < max.Y - Slack;
                Assert.False(inside, $"she walked through furniture at {p}");
            }
        }
    }
}
