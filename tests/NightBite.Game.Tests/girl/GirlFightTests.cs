/*
 * Follows her chase from getting up, through walking and striking, to the way back to bed.
 * Fighting loads a level, wakes her through ShortAttackMosquito, waits for isFighting and
 * stretches the time left, so a test ends the chase itself by setting shortAttackTime to zero.
 * What she does next depends on the moment: mid-blow she waits a second, while walking she turns
 * back at once. The tests place the mosquito to choose her blow or path, and read animator states,
 * health and positions frame by frame.
 */
using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Core;
using NightBite.Game.Girls;
using NightBite.TestSupport;

namespace NightBite.Game.Tests.Girls;

public class GirlFightTests
{
    [Fact]
    public void A_counted_bite_gets_her_up_into_a_short_fight_with_its_countdown()
    {
        GirlStage stage = GirlStage.Load(1);
        EnemyController girl = stage.Girl;
        stage.Park(new Vector3(0.5f, 1.5f, 1.95f));
        girl.isSleeping = false;
        girl.ShortAttackMosquito();
        Assert.Equal(10, girl.attackValue);

        // Time since the bite adds up over the waits: sitting up at 4.5 s, getting up at 6.6 s,
        // awake but not yet fighting at 10.4 s, and fighting at 12.5 s.
        stage.Host.RunSeconds(4.5f);
        Assert.Equal("SitUp", stage.State);
        stage.Host.RunSeconds(2.1f);
        // Any of four ways of getting up may be picked, so the state is matched by its prefix
        // only.
        Assert.InRange(stage.Animator.GetInteger("getup"), 1, 4);
        Assert.StartsWith("GetUp", stage.State);
        stage.Host.RunSeconds(3.8f);
        Assert.True(stage.Animator.GetBool("wakeUp"));
        Assert.False(girl.isFighting);
        // The length of the chase is already set before the fight begins, somewhere from 10 to 30
        // seconds.
        Assert.InRange(girl.shortAttackTime, 10f, 30f);
        stage.Host.RunSeconds(2.1f);
        Assert.True(girl.isFighting && stage.Manager.isLimitFly);
        Assert.True(girl.countdown!.ActiveSelf);
        float left = girl.shortAttackTime;
        stage.Host.RunSeconds(1f);
        // The display drops the fraction: 12.5 seconds left reads 12.
        Assert.Equal(((int)girl.shortAttackTime).ToString(System.Globalization.CultureInfo.InvariantCulture), girl.countdownTime!.Content);
        Assert.Equal(left - 1f, girl.shortAttackTime, 1);
    }

    [Theory]
    [InlineData("en-US", "She's awake! Hide for|12|s")]
    [InlineData("zh-CN", "她醒了！再躲|12|秒")]
    public void The_chase_countdown_says_she_is_awake_and_how_long_to_hide(string culture, string shown)
    {
        SystemLanguage? language = null;
        try
        {
            // The language is set before the level loads so that its texts come up in it. The
            // variable lives outside the try so that finally can restore the language even when an
            // assertion fails; otherwise later tests could run in it.
            GirlStage stage = Fighting(1, () => language = new SystemLanguage(culture));
            // The half second leaves room for the frame that follows: 12.5 minus one frame still
            // reads 12, while a start at exactly 12 would drop to 11.
            stage.Girl.shortAttackTime = 12.5f;
            stage.Host.RunFrame();
            GameObject panel = stage.Girl.countdown!;
            Assert.True(panel.ActiveInHierarchy);
            string[] parts = ["Label", "Time", "Unit"];
            Assert.Equal(shown, string.Join("|", parts.Select(p => panel.Transform.Find(p)!.GetComponent<Text>()!.Content)));
        }
        finally
        {
            language?.Dispose();
        }
    }

    /// <summary>
    /// Pairs on both sides of each limit, as heights above her position: 2.0, 1.8, 1.2 and 0.6
    /// belong to the higher blow, so 2.0 gives Spray and 1.99 gives Attack.
    /// </summary>
    public static TheoryData<float, string> Heights => new()
    {
        { 2.4f, "Spray" },
        { 2.0f, "Spray" },
        { 1.99f, "Attack" },
        { 1.8f, "Attack" },
        { 1.79f, "PunchCenter" },
        { 1.2f, "PunchCenter" },
        { 1.19f, "PunchBottom" },
        { 0.6f, "PunchBottom" },
        { 0.59f, "KickBottom" },
    };

    [Theory]
    [MemberData(nameof(Heights))]
    public void Within_reach_she_strikes_by_the_mosquitos_height_and_the_blow_lands(float height, string blow)
    {
        GirlStage stage = Fighting(1);
        EnemyController girl = stage.Girl;
        stage.Park(girl.Transform.Position + new Vector3(-0.7f, height, 0.2f));
        int hp = stage.Mosquito.HP;
        Assert.True(stage.Host.Until(() => stage.State == blow, 120), $"she played {stage.State}");
        Assert.False(stage.Animator.GetBool("standWalk"));
        // The state is seen as the blow starts and the damage comes later in the swing, so health
        // is read after 0.7 s. A loss of 10 means exactly one blow landed.
        stage.Host.RunSeconds(0.7f);
        Assert.Equal(hp - 10, stage.Mosquito.HP);
        Assert.Contains(stage.Played, s => s.Clip == (blow == "Spray" ? "spray" : "punch"));
    }

    [Theory]
    [InlineData(false, 10)] // stays: the blow lands, and the grace after it spares the next second's swing
    [InlineData(true, 0)] // flies off in the wind-up: the blow misses
    public void A_blow_hurts_once_and_only_a_mosquito_still_in_reach(bool fleesInWindUp, int lost)
    {
        GirlStage stage = Fighting(1);
        EnemyController girl = stage.Girl;
        Vector3 near = girl.Transform.Position + new Vector3(-0.7f, 1.5f, 0.2f);
        stage.Park(near);
        int hp = stage.Mosquito.HP;
        Assert.True(stage.Host.Until(() => stage.State == "PunchCenter", 120));
        stage.Host.RunSeconds(0.3f);
        if (fleesInWindUp)
        {
            // Moves it from about 0.7 to 1.7 away while the swing is still winding up, so reach
            // has to be judged when the blow lands and not when it starts.
            stage.Park(near + new Vector3(-1f, 0f, 0f));
        }

        // Long enough for a second swing; if that one hurt as well, the loss would be 20 and not
        // 10.
        stage.Host.RunSeconds(1.6f);
        Assert.Equal(hp - lost, stage.Mosquito.HP);
    }

    [Theory]
    [InlineData(1.9f, "Attack")]
    [InlineData(2.1f, "Spray")]
    public void A_short_fight_ending_mid_blow_sends_her_to_bed_a_second_later(float height, string blow)
    {
        GirlStage stage = Fighting(2);
        EnemyController girl = stage.Girl;
        stage.Park(girl.Transform.Position + new Vector3(-0.7f, height, 0f));
        Assert.True(stage.Host.Until(() => stage.State == blow, 120));
        girl.shortAttackTime = 0f;
        stage.Host.RunFrame();
        Assert.False(girl.isFighting);
        Assert.False(girl.countdown!.ActiveSelf);
        Assert.Equal("0", girl.countdownTime!.Content);
        Assert.True(stage.Animator.GetBool("standWalk"));
        // Cut off mid-blow, she goes to bed by a delayed call. Until it runs attackValue stays 10,
        // and the change to 4 after 1.05 s shows that it has run.
        Assert.True(girl.IsInvoking(nameof(EnemyController.BackToSleep)));
        Assert.Equal(10, girl.attackValue);
        stage.Host.RunSeconds(1.05f);
        Assert.Equal(4, girl.attackValue);
    }

    [Fact]
    public void A_short_fight_ending_while_she_walks_takes_her_straight_back_to_sleep()
    {
        GirlStage stage = Fighting(3);
        EnemyController girl = stage.Girl;
        Vector3 bed = girl.sleepPos!.Position;
        stage.Park(new Vector3(-2f, 1.5f, -3f));
        stage.Host.RunSeconds(2f);
        Assert.Equal("StandWalk", stage.State);
        girl.shortAttackTime = 0f;
        stage.Host.RunFrame();
        // With no blow to finish, BackToSleep has run within the same frame, so attackValue is
        // already 4 and no call is pending.
        Assert.Equal(4, girl.attackValue);
        Assert.False(girl.IsInvoking(nameof(EnemyController.BackToSleep)));

        // Two seconds' pause, the three-second walk, the turn, then down into bed.
        stage.Host.RunSeconds(5.2f);
        Assert.True(Vector3.Distance(bed, girl.Transform.Position) < 0.01f);
        // She is at the bed but still lying down; isSleeping turns true only during the next 1.2
        // s.
        Assert.False(girl.isSleeping);
        stage.Host.RunSeconds(1.2f);
        Assert.True(girl.isSleeping);
        Assert.False(stage.Manager.isLimitFly || stage.Animator.GetBool("wakeUp"));
        // The angle comes back as 270, so 360 is taken off to compare it with -90.
        Assert.Equal(-90f, Rotation.ToEuler(girl.Transform.LocalRotation).Y - 360f, 1);
        stage.Host.RunSeconds(3f);
        Assert.Equal("Sleep0", stage.State);
    }

    [Fact]
    public void She_chases_the_mosquito_round_the_bed_without_walking_through_furniture()
    {
        GirlStage stage = Fighting(3);
        EnemyController girl = stage.Girl;
        FloorPlan floor = girl.floorPlan!;
        Vector3 target = new(3.4f, 1.5f, -1.1f);
        stage.Park(target);
        var flat = new Vector2(target.X, target.Z);
        // The condition also asserts, so her position is checked all along the way and not only
        // where she stops.
        bool arrived = stage.Host.Until(() =>
        {
            Vector3 at = girl.Transform.Position;
            Assert.True(floor.IsFree(new Vector2(at.X, at.Z)), $"she stands in furniture at {at}");
            // Only the floor distance counts, because the mosquito hovers at 1.5.
            return Vector2.Distance(new Vector2(at.X, at.Z), flat) <= EnemyController.StrikeReach;
        }, 600);
        Assert.True(arrived, $"she stopped at {girl.Transform.Position}");
        Assert.True(stage.Host.Until(() => stage.State == "PunchCenter", 120));
    }

    [Fact]
    public void Following_a_mosquito_round_the_room_she_keeps_clear_of_walls_and_furniture()
    {
        GirlStage stage = Fighting(1);
        EnemyController girl = stage.Girl;
        FloorPlan floor = girl.floorPlan!;
        Transform mosquito = stage.Manager.wenzi!.Transform;
        float walked = 0f;
        Vector3 last = girl.Transform.Position;
        for (int i = 0; i < 1800; i++)
        {
            // With 60 frames to the second, 1800 frames make 30 s; at 0.9 radians a second that is
            // 27 radians, a little over four laps of the ellipse.
            float angle = i / 60f * 0.9f;
            mosquito.Position = new Vector3(2.8f * MathF.Cos(angle), 1.5f, 4.5f * MathF.Sin(angle));
            stage.Host.RunFrame();
            Vector3 at = girl.Transform.Position;
            Assert.True(floor.IsFree(new Vector2(at.X, at.Z)), $"she stands in furniture at {at}");
            walked += Vector3.Distance(last, at);
            last = at;
        }

        // Thirty seconds of walking after a mosquito that never stops: most of the time at her chase speed.
        Assert.InRange(walked, 20f * GirlChase.ChaseSpeed, 30f * GirlChase.ChaseSpeed);
    }

    [Fact]
    public void The_timed_fight_counts_down_its_own_time_and_then_stops()
    {
        GirlStage stage = GirlStage.Load(3);
        EnemyController girl = stage.Girl;
        stage.Park(new Vector3(-2f, 1.5f, -3f));
        girl.isSleeping = false;
        // With isLongAttack set the fight runs on countTime and not on shortAttackTime.
        // InvokeFight starts it directly, without the getting-up sequence.
        girl.isLongAttack = true;
        girl.countTime = 2.5f;
        girl.InvokeFight();
        stage.Host.RunSeconds(1f);
        // 2.5 - 1 leaves 1.5 seconds, shown as 1.
        Assert.Equal("1", girl.countdownTime!.Content);
        stage.Host.RunSeconds(1.6f);
        Assert.False(girl.isFighting || girl.countdown!.ActiveSelf);
        // 2.6 s have passed against 2.5 given, so the time left has to stop at exactly zero and
        // not run below it.
        Assert.Equal(0f, girl.countTime);
        Assert.False(stage.Animator.GetBool("standWalk"));
    }

    /// <summary>A level in which she has got up and fights, the mosquito parked far off.</summary>
    private static GirlStage Fighting(int level, Action? beforeLoad = null)
    {
        GirlStage stage = GirlStage.Load(level, beforeLoad: beforeLoad);
        stage.Park(new Vector3(0.5f, 1.5f, 1.95f));
        stage.Girl.isSleeping = false;
        stage.Girl.ShortAttackMosquito();
        Assert.True(stage.Host.Until(() => stage.Girl.isFighting, 900));
        // Replaces the 10 to 30 seconds she would have, so the chase cannot run out during a test.
        stage.Girl.shortAttackTime = 1000f;
        return stage;
    }
}
