/*
 * Plays the fight mode, loaded as level 0, in which she has health and the mosquito wins by
 * bringing it to zero. FightMode gets her up through ModeAttackMosquito and returns once
 * isFighting is true. Damage then comes either through Shoot, which puts a tagged collider on a
 * hit point, or from a direct call to Damage with the index of a point. The last test leaves this
 * mode and checks the delayed win of level 2.
 */
using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Core;
using NightBite.Game.Girls;
using NightBite.Game.Hud;

namespace NightBite.Game.Tests.Girls;

public class GirlFightModeTests
{
    [Theory]
    [InlineData("1", 350f)]
    [InlineData("3", 500f)]
    [InlineData("5", 600f)]
    public void In_the_fight_mode_her_health_follows_the_mosquito_in_use(string mosquito, float health)
    {
        // The mosquito is saved before the load because her health is already settled when Load
        // returns; with "1" saved she has 350.
        GirlStage stage = GirlStage.Load(0, beforeLoad: () => PlayerSave.SetStringSave(SaveKeys.FinalMosquito, mosquito));
        Assert.True(stage.Girl.isLevel0);
        Assert.Equal(health, stage.Girl.girlHp);
        Assert.Equal(health, stage.Girl.girlHpSum);
    }

    [Fact]
    public void The_first_full_suck_gets_her_up_and_one_hit_point_lights()
    {
        GirlStage stage = FightMode();
        EnemyController girl = stage.Girl;
        Assert.Equal(8, girl.attackValue);
        Assert.Single(girl.hitPos, h => h.ActiveSelf);
        Assert.False(girl.countdown!.ActiveSelf);
        Assert.Equal(new Vector3(-0.04f, -0.01f, 0.01f), stage.Manager.paint!.Transform.LocalPosition);
    }

    [Fact]
    public void Shots_and_touches_hurt_her_through_the_lit_hit_point_which_goes_dark()
    {
        GirlStage stage = FightMode();
        EnemyController girl = stage.Girl;
        GameObject point = girl.hitPos.First(h => h.ActiveSelf);
        // The damage is read from the lit point itself, so the test holds whichever point is lit.
        int damage = point.GetComponent<HitPointController>()!.damageNum;
        float before = girl.girlHp;

        Shoot(stage, point, "DoubleBullet");
        // The tag on the shot sets its weight: DoubleBullet costs twice the point's damage, while
        // the Player touch further down costs it once.
        Assert.Equal(before - (2 * damage), girl.girlHp);
        Assert.False(point.ActiveSelf);
        Assert.Contains(stage.Played, s => s.Clip == "girlBit1");

        // Dark, it takes nothing more; two seconds later one point is lit again.
        Shoot(stage, point, "Bullet");
        Assert.Equal(before - (2 * damage), girl.girlHp);
        stage.Host.RunSeconds(2f);
        // Single throws unless exactly one point is lit, so this also checks that the relighting
        // picks only one.
        GameObject next = girl.hitPos.Single(h => h.ActiveSelf);
        int nextDamage = next.GetComponent<HitPointController>()!.damageNum;
        Shoot(stage, next, "Player");
        Assert.Equal(before - (2 * damage) - nextDamage, girl.girlHp);
        float fill = stage.Manager.UIFight!.GetComponent<UIFight>()!.fightMode_Hp!.FillAmount;
        Assert.Equal(girl.girlHp / girl.girlHpSum, fill, 3);
    }

    [Fact]
    public void A_hit_on_her_forehead_can_knock_her_out_for_ten_seconds()
    {
        GirlStage stage = FightMode();
        EnemyController girl = stage.Girl;

        // Six draws in ten knock her out; the others only make her flinch.
        for (int i = 0; i < 20 && !girl.isHalo; i++)
        {
            // Each try costs one health point. At four failures in ten, twenty independent tries
            // would all fail about once in 90 million runs.
            girl.Damage(1f, EnemyController.KnockOutPoint);
            stage.Host.RunSeconds(0.8f);
        }

        Assert.True(girl.isHalo && girl.isHaloing);
        Assert.True(girl.haloPrefab!.ActiveSelf);
        stage.Host.RunSeconds(0.5f);
        Assert.Equal("Dead", stage.State);

        // Down, she neither moves nor strikes, and another hit on the point only hurts.
        Vector3 at = girl.Transform.Position;
        // This is within her striking distance, so her staying still is due to the knock-out and
        // not to a lack of target.
        stage.Park(at + new Vector3(0.5f, 1.5f, 0f));
        int hurts = stage.Played.Count(s => s.Clip == "girlBit1");
        girl.Damage(1f, EnemyController.KnockOutPoint);
        // The damage flag would start the flinch; down, she only makes the hurt sound, counted on
        // the next line.
        Assert.False(stage.Animator.GetBool("damage"));
        Assert.Equal(hurts + 1, stage.Played.Count(s => s.Clip == "girlBit1"));
        stage.Host.RunSeconds(2.1f);
        Assert.Equal(at, girl.Transform.Position);
        Assert.Equal("Dead", stage.State);
        // The wait has passed the two-second relighting, and the one point lit while she is down
        // is the knock-out point.
        Assert.True(girl.hitPos[EnemyController.KnockOutPoint].ActiveSelf);
        Assert.Single(girl.hitPos, h => h.ActiveSelf);

        Assert.True(stage.Host.Until(() => !girl.isHalo, 600));
        Assert.False(girl.haloPrefab.ActiveSelf || girl.isHaloing);
        stage.Host.RunSeconds(0.5f);
        Assert.Equal("AgainStand", stage.State);
    }

    [Fact]
    public void Her_health_reaching_exactly_zero_beats_her_and_the_win_follows_the_camera()
    {
        GirlStage stage = FightMode();
        EnemyController girl = stage.Girl;
        float coins = PlayerSave.GetFloatSave(SaveKeys.TotalMoney, 0f);
        // Ten points are left on purpose: the first hit shows that low health is not yet a win,
        // and the second lands on exactly zero.
        girl.Damage(girl.girlHp - 10f, 0);
        Assert.False(stage.Manager.isGameWin);
        girl.Damage(10f, 1);
        Assert.Equal(0f, girl.girlHp);
        Assert.True(stage.Manager.isGameWin);
        Camera cam = girl.ownCamera!;
        Assert.True(cam.GameObject.ActiveSelf);
        Assert.Contains(stage.Played, s => s.Clip == "win");

        stage.Host.RunSeconds(1.9f);
        // The two checks, at 1.9 and 2.1 seconds, straddle the two-second camera move: isGameWin
        // is set at once, but the coins are paid only after it.
        Assert.Equal(coins, PlayerSave.GetFloatSave(SaveKeys.TotalMoney, 0f));
        stage.Host.RunSeconds(0.2f);
        Assert.Equal(EnemyController.DefeatCameraRest, cam.Transform.LocalPosition);
        Assert.True(PlayerSave.GetFloatSave(SaveKeys.TotalMoney, 0f) > coins);
        Assert.Equal("Dead", stage.State);
        Assert.False(girl.isFighting);

        // She fell where the floor behind her is clear, and the camera by her stands on open floor too.
        FloorPlan floor = girl.floorPlan!;
        // Her body falls backwards, so the spot tested lies 1.2 behind her along her facing.
        Vector3 back = girl.Transform.Position - (girl.Transform.Forward * 1.2f);
        Assert.True(floor.IsFree(new Vector2(back.X, back.Z)));
        Vector3 view = cam.Transform.Position;
        Assert.True(floor.IsFree(new Vector2(view.X, view.Z)));
    }

    [Fact]
    public void With_every_task_done_the_win_panel_opens_three_seconds_later()
    {
        GirlStage stage = GirlStage.Load(2);
        float coins = PlayerSave.GetFloatSave(SaveKeys.TotalMoney, 0f);
        stage.Girl.PlayerWin();
        // 2.9 and then 3.1 seconds after PlayerWin, either side of the three-second delay.
        stage.Host.RunSeconds(2.9f);
        Assert.DoesNotContain(stage.Played, s => s.Clip == "win");
        stage.Host.RunSeconds(0.2f);
        Assert.Contains(stage.Played, s => s.Clip == "win");
        Assert.True(PlayerSave.GetFloatSave(SaveKeys.TotalMoney, 0f) > coins);
    }

    /// <summary>The fight mode with her up and fighting.</summary>
    private static GirlStage FightMode()
    {
        GirlStage stage = GirlStage.Load(0);
        stage.Park(new Vector3(0.3f, 1.5f, 1.95f));
        stage.Girl.isSleeping = false;
        stage.Girl.ModeAttackMosquito();
        // Getting up takes several seconds, so the helper waits for the flag. Asserting the result
        // makes a girl who never gets up fail here and not in some later check.
        Assert.True(stage.Host.Until(() => stage.Girl.isFighting, 900));
        return stage;
    }

    // A shot (or the mosquito) flies into the hit point for a frame.
    private static void Shoot(GirlStage stage, GameObject point, string tag)
    {
        // The collider sits on the point for one frame so that the contact is noticed. The shot is
        // then destroyed, and the second frame lets that take effect, so it cannot hit again when
        // the point is next lit.
        var shot = new GameObject("Shot") { Tag = tag };
        shot.Transform.Position = point.Transform.Position;
        shot.AddComponent<SphereCollider>().Radius = 0.02f;
        stage.Host.RunFrame();
        GameObject.Destroy(shot);
        stage.Host.RunFrame();
    }
}
