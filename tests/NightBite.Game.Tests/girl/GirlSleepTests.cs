/*
 * Checks how the sleeping girl stirs, reacts and changes pose, by setting her public flags and
 * running the headless host for measured times. Most tests load a stage and switch the mosquito's
 * controller off, so that the flags set by hand stand in for real sucking. Results are read from
 * the animator state, from her flags and from the log of played sounds, whose frame numbers give
 * the delays.
 */
using NightBite.Game.Core;
using NightBite.Game.Girls;
using NightBite.Game.Sound;

namespace NightBite.Game.Tests.Girls;

public class GirlSleepTests
{
    /// <summary>
    /// Where a row lists two states, either one passes. The last two columns are independent: pose
    /// 0 with the head bitten is both judged later and angry after 1 s.
    /// </summary>
    public static TheoryData<int, string, string[], bool, bool> Reactions => new()
    {
        // pose, part sucked, the reaction(s) she may play, judged after 2 s, anger after exactly 1 s
        { 0, "leg", ["SprayLeg0"], true, false },
        { 0, "center", ["ClapBody0"], true, false },
        { 0, "rightHand", ["SprayBody0"], true, false },
        { 0, "leftHand", ["ClapFace0"], false, false },
        { 0, "head", ["SprayBody0"], true, true },
        { 1, "head", ["ClapFace1"], true, false },
        { 2, "leg", ["ClapFace2", "Sprayface2"], true, false },
        { 3, "center", ["Clapface3"], false, false },
        { 4, "leftHand", ["SprayBody4"], true, false },
    };

    [Theory]
    [MemberData(nameof(Reactions))]
    public void Sucked_long_enough_she_reacts_as_her_pose_and_the_bitten_part_say(int pose, string part, string[] states, bool judgedLater, bool angryAfterOne)
    {
        GirlStage stage = GirlStage.Load(1);
        EnemyController girl = stage.Girl;
        // This is the delay expected before the angry sound, except in the row that is angry after
        // exactly 1 s whatever is set here.
        girl.angleTime = 1.5f;
        stage.Mosquito.Enabled = false;
        girl.ChangePose(pose);
        stage.Host.RunSeconds(1f);
        Suck(girl, part);

        // Level 1 draws a threshold of 7 to 9 seconds.
        Assert.True(stage.Host.Until(() => girl.isWillWake, 600));
        // The frame is noted before any more time runs, because the angry sound's delay is counted
        // from it.
        int trigger = stage.Frame;
        Assert.InRange(girl.wakeNum, 7f, 9f);
        Assert.Equal(0f, girl.wakeTimer);
        Assert.Equal(judgedLater, girl.IsInvoking(nameof(EnemyController.InvokeAttack)));
        stage.Host.RunSeconds(0.5f);
        Assert.Contains(stage.State, states);

        stage.Host.RunSeconds(2f);
        // By now 2.5 s have run since the trigger, enough for either delay. A sound that never
        // played gives infinity and fails.
        Assert.Equal(angryAfterOne ? 1f : 1.5f, stage.SecondsUntil("angry", trigger), 0.05f);

        // Judged at the end of the reaction, she lies on her back again and the cycle may run.
        Assert.True(stage.Host.Until(() => !girl.isWillWake, 300));
        Assert.False(girl.beSuck);
        Assert.True(girl.isCanChangePose && girl.isCanRandom && girl.isSleep0);
        stage.Host.RunSeconds(1.5f);
        Assert.Equal("Sleep0", stage.State);
    }

    [Fact]
    public void In_pose_0_she_waits_past_her_threshold_until_a_part_is_sucked()
    {
        GirlStage stage = GirlStage.Load(1);
        EnemyController girl = stage.Girl;
        stage.Mosquito.Enabled = false;
        // No part flag is set, so the timer runs on: 12 s is past the highest threshold of 9 s,
        // yet she does not react until the centre flag below is set.
        girl.beSuck = true;
        stage.Host.RunSeconds(12f);
        Assert.False(girl.isWillWake);
        Assert.True(girl.wakeTimer > 10f);
        Assert.Equal("Sleep0", stage.State);

        girl.isCenterBeSuck = true;
        stage.Host.RunFrame();
        Assert.True(girl.isWillWake);
        stage.Host.RunSeconds(0.5f);
        Assert.Equal("ClapBody0", stage.State);
    }

    [Fact]
    public void While_she_is_sucked_her_pose_never_changes_and_the_cycle_resumes_after_the_reaction()
    {
        GirlStage stage = GirlStage.Load(1);
        EnemyController girl = stage.Girl;
        stage.Mosquito.Enabled = false;
        girl.ChangePose(3);
        stage.Host.RunSeconds(15f);
        // The suck starts 15 s after the pose change. Six more seconds reach 21 s, past the 20 s
        // reset but still short of the lowest wake threshold, 7 s.
        girl.beSuck = true;
        girl.isLegBeSuck = true;

        // The pose reset 20 s after the change falls inside the stir and does nothing.
        stage.Host.RunSeconds(6f);
        Assert.True(girl.isSleep3 && !girl.isCanChangePose);
        Assert.Equal("Sleep3", stage.State);
        Assert.True(stage.Host.Until(() => girl.isWillWake, 600));
        stage.Host.RunSeconds(0.5f);
        Assert.Equal("Clapface3", stage.State);
        Assert.True(stage.Host.Until(() => !girl.isWillWake, 600));
        Assert.True(girl.isSleep0 && girl.isCanChangePose);
        Assert.False(stage.Animator.GetBool("sleep3"));
        Assert.InRange(girl.transPosTime, 10f, 20f);
    }

    [Fact]
    public void The_pose_cycle_plays_the_snore_of_each_pose_every_eight_seconds()
    {
        GirlStage stage = GirlStage.Load(2);
        EnemyController girl = stage.Girl;
        stage.Mosquito.Enabled = false;
        AudioManager audio = AudioManager.instance!;
        foreach ((int pose, int snore) in new[] { (1, 2), (2, 3), (3, 4), (4, 3), (0, 1), (7, 1) })
        {
            // ChangePose clears this flag, as asserted below, so it has to be set again before
            // each call.
            girl.isCanChangePose = true;
            girl.ChangePose(pose);
            Assert.Equal(snore, audio.girlSleepNum);
            Assert.False(girl.isCanChangePose);
        }

        int from = stage.Frame;
        // Two eight-second intervals fit into 16.5 s. The last pose set above was 7, which snores
        // as pose 0 does, hence the sleep1 clip.
        stage.Host.RunSeconds(16.5f);
        Assert.Equal(2, stage.Played.Count(s => s.Clip == "sleep1" && s.Frame > from));
    }

    [Fact]
    public void In_the_bath_she_is_awake_and_never_snores()
    {
        GirlStage stage = GirlStage.Load(4);
        Assert.False(stage.Girl.isSleeping);
        Assert.True(stage.Animator.GetBool("bath"));
        // Ten seconds is longer than one snore interval, so a snore would have had time to play.
        stage.Host.RunSeconds(10f);
        Assert.DoesNotContain(stage.Played, s => s.Clip.StartsWith("sleep", StringComparison.Ordinal));
        Assert.Equal("Bath", stage.State);
    }

    /// <summary>
    /// Marks one part as bitten and clears the other four. A name that matches none leaves all five
    /// false, and in pose 0 she would then never react.
    /// </summary>
    private static void Suck(EnemyController girl, string part)
    {
        girl.beSuck = true;
        girl.isLegBeSuck = part == "leg";
        girl.isCenterBeSuck = part == "center";
        girl.isRightHandBeSuck = part == "rightHand";
        girl.isLeftHandBeSuck = part == "leftHand";
        girl.isHeadBeSuck = part == "head";
    }
}
