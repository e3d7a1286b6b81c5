/*
 * Checks AttackJudge, the call by which she can hurt a mosquito near her spine, and what follows
 * when its health reaches zero. A hit takes 4 health, clears beSuck and turns isNoJudge false for
 * a second, during which further calls do nothing. The tests park the mosquito at a measured
 * distance from spinePos, call the method directly and compare the health before and after.
 */
using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Data;
using NightBite.Game.Core;
using NightBite.Game.Girls;
using NightBite.Game.Hud;
using NightBite.Game.Level;
using NightBite.Game.Sound;

namespace NightBite.Game.Tests.Girls;

public class GirlJudgementTests
{
    [Fact]
    public void A_judgement_hits_once_a_second_the_one_mosquito_within_a_metre_of_her_spine()
    {
        GirlStage stage = GirlStage.Load(1);
        EnemyController girl = stage.Girl;
        Vector3 spine = girl.spinePos!.Position;
        // 0.9 up and 0.2 aside make about 0.92, just inside the one-metre reach; the next test
        // uses 1.05 to be just outside.
        stage.Park(spine + new Vector3(0f, 0.9f, 0.2f));
        int full = stage.Mosquito.HP;
        girl.beSuck = true;

        girl.AttackJudge(-1);
        Assert.Equal(full - 4, stage.Mosquito.HP);
        Assert.True(stage.Mosquito.isReduce);
        Assert.False(girl.beSuck || girl.isNoJudge);

        // Within the second that follows, another judgement does nothing.
        girl.AttackJudge(-1);
        Assert.Equal(full - 4, stage.Mosquito.HP);
        stage.Host.RunSeconds(1.05f);
        girl.AttackJudge(-1);
        Assert.Equal(full - 8, stage.Mosquito.HP);
        Assert.Equal((float)(full - 8) / full, stage.Manager.UIFight!.GetComponent<UIFight>()!.hp!.FillAmount, 3);
    }

    [Fact]
    public void A_judgement_changes_nothing_with_the_mosquito_too_far_or_a_second_player_collider_in_reach()
    {
        GirlStage stage = GirlStage.Load(1);
        EnemyController girl = stage.Girl;
        Vector3 spine = girl.spinePos!.Position;
        int full = stage.Mosquito.HP;

        stage.Park(spine + new Vector3(0f, 1.05f, 0f));
        girl.beSuck = true;
        girl.AttackJudge(-1);
        Assert.Equal(full, stage.Mosquito.HP);
        // A judgement without a hit leaves isNoJudge true, so it does not use up the second.
        Assert.True(girl.beSuck && girl.isNoJudge);

        stage.Park(spine + new Vector3(0f, 0.5f, 0f));
        // The mosquito alone, at 0.5, would be hit. The stranger on the Player layer, about 0.42
        // from the spine, makes two colliders in reach, and then neither is chosen.
        var other = new GameObject("Stranger") { Layer = GameLayers.Player };
        other.Transform.Position = spine + new Vector3(0.3f, 0.3f, 0f);
        other.AddComponent<SphereCollider>().Radius = 0.05f;
        stage.Host.RunFrame();
        girl.AttackJudge(-1);
        Assert.Equal(full, stage.Mosquito.HP);
        Assert.True(girl.beSuck && girl.isNoJudge);
    }

    [Fact]
    public void Rate_7_hits_on_a_draw_of_8_or_9_only()
    {
        GirlStage stage = GirlStage.Load(1, seed: 5);
        EnemyController girl = stage.Girl;
        stage.Park(girl.spinePos!.Position + new Vector3(0f, 0.5f, 0f));
        // A thousand hits of 4 would take 4000, so the mosquito cannot die during the count.
        stage.Mosquito.HP = 100000;
        int hits = 0;
        for (int i = 0; i < 1000; i++)
        {
            int before = stage.Mosquito.HP;
            // No frames run in this loop, so the one-second lock would never lift by itself; this
            // call lifts it before each judgement.
            girl.InvokeCanATBT();
            girl.AttackJudge(7);
            hits += before - stage.Mosquito.HP > 0 ? 1 : 0;
        }

        // Two draws in ten give about 200 hits in 1000; the margin of 40 is roughly three standard
        // deviations.
        Assert.InRange(hits, 160, 240);
    }

    [Fact]
    public void A_hit_to_zero_kills_the_mosquito_once_and_the_failure_panel_follows_four_seconds_later()
    {
        GirlStage stage = GirlStage.Load(1);
        EnemyController girl = stage.Girl;
        stage.Park(girl.spinePos!.Position + new Vector3(0f, 0.6f, 0f));
        // Exactly one hit's worth, so the health lands on zero.
        stage.Mosquito.HP = 4;
        girl.AttackJudge(-1);

        GoManager m = stage.Manager;
        Assert.True(m.isGameFail);
        Assert.Equal(0, stage.Mosquito.HP);
        Assert.False(m.joystick!.GetComponent<Joystick>()!.Enabled);
        Assert.False(m.atkBtn!.GetComponent<PointerTrigger>()!.Enabled);
        Assert.False(m.skill1Btn!.ActiveSelf || m.skill2Btn!.ActiveSelf || m.atkBlack!.ActiveSelf);
        SphereCollider body = m.wenzi!.GetComponent<SphereCollider>()!;
        // Dead, the mosquito becomes a solid body: its collider stops being a trigger and it has a
        // Rigidbody.
        Assert.False(body.IsTrigger);
        Assert.NotNull(m.wenzi.GetComponent<Rigidbody>());
        Assert.Single(stage.Played, s => s.Clip == "wenziDie");

        // A strike landing as well does not kill it twice.
        girl.AttackEvent();
        Assert.Single(stage.Played, s => s.Clip == "wenziDie");
        UIFight hud = m.UIFight!.GetComponent<UIFight>()!;
        // The checks at 3.8 and 4.2 seconds straddle the four-second delay of the panel.
        stage.Host.RunSeconds(3.8f);
        Assert.False(hud.failBG!.ActiveSelf);
        stage.Host.RunSeconds(0.4f);
        Assert.True(hud.failBG.ActiveSelf);
        Assert.False(AudioManager.instance!.wenzi!.Enabled);
    }
}
