/*
 * Checks the fight mode, level 0: how the fight begins, how each shot button fires and cools down,
 * and how shots fly, run out and do damage. The first test starts the fight itself to watch the
 * banner and the meter; the others begin from FightBegun, which hands over a running fight with
 * the mosquito out of the girl's reach. Shots are then fired by button or instantiated directly,
 * game time is advanced, and the results are read from the player, the interface and the scene's
 * roots.
 */
using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Core;
using NightBite.Game.Girls;
using NightBite.Game.Level;
using NightBite.Game.Ui;
using NightBite.TestSupport;

namespace NightBite.Game.Tests.Level;

public class ShotTests
{
    [Fact]
    public void The_first_full_meter_starts_the_fight_with_its_banner_and_the_meter_is_done()
    {
        TaskPlayer p = TaskPlayer.Start(0, seed: 3);
        Assert.True(p.Mosquito.isLevel0 && p.Mosquito.isCanShot && p.Mosquito.isCanDoubleShot);
        Assert.Equal(3f, p.Mosquito.cdTimeSum);
        Transform banner = p.Mosquito.fightBeginText!.Transform;

        // Taps before the fight shoot nothing, and the shots made ready at the start make no sound.
        p.Host.Press(GameAction.Attack);
        Assert.Null(p.Mosquito.go);
        Assert.DoesNotContain(p.Played, s => s.Clip == "bullet");

        p.StartFight("rightForearm");
        Assert.False(p.Girl.isSleeping);
        Assert.True(p.Mosquito.GirlHPAll!.ActiveSelf);
        Assert.False(p.Mosquito.hp!.GameObject.ActiveSelf);
        Assert.False(p.Mosquito.watchBG!.ActiveSelf);
        Assert.Contains(p.Played, s => s.Clip == "ding");
        Assert.False(p.Rig.GetComponent<SphereCollider>()!.IsTrigger);

        // Remembering the frame keeps a task sound from earlier in the run from satisfying the
        // check further down.
        int from = Time.FrameCount;
        p.Host.RunSeconds(1f);
        Assert.Equal(PlayerController.FightBannerShownX, banner.LocalPosition.X, 1);
        Assert.Contains("J", banner.Find("How")!.GetComponent<Text>()!.Content);
        Assert.Contains(p.Played, s => s.Clip == "task" && s.Frame >= from);
        Assert.True(p.Rig.GetComponent<SphereCollider>()!.IsTrigger && p.Rig.GetComponent<BoxCollider>()!.IsTrigger);

        // Holding on no longer fills the meter.
        p.Host.Input.Actions.SetHeld(GameAction.Attack, true);
        // With the second already run, this stops 0.8 s past the hold time with the banner still
        // in place; the next 0.8 s reach 1.6 s past it, by when it must have slid out.
        p.Host.RunSeconds(FightShots.FightBannerHoldSeconds - 0.2f);
        Assert.Equal(PlayerController.FightBannerShownX, banner.LocalPosition.X, 1);
        p.Host.RunSeconds(0.8f);
        Assert.Equal(0f, p.Mosquito.suckTimer);
        Assert.Equal(PlayerController.FightBannerHiddenX, banner.LocalPosition.X, 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_third_shot_of_a_button_starts_its_three_second_cool_down(bool twice)
    {
        TaskPlayer p = FightBegun();
        PlayerController m = p.Mosquito;
        GameAction button = twice ? GameAction.DoubleAttack : GameAction.Attack;
        Image cover = twice ? m.doubleBlackCircle! : m.blackCircle!;
        Text seconds = twice ? m.doubleBlackTimer! : m.blackTimer!;
        // A pulse is looked up for the double button only; for the single one it stays null and
        // the pulse checks pass by themselves.
        UIAnimation? pulse = twice ? cover.Transform.Parent!.GetComponentInChildren<UIAnimation>() : null;
        string tag = twice ? "DoubleBullet" : "Bullet";

        for (int i = 0; i < 3; i++)
        {
            p.Host.Press(button);
        }

        // A shot lasts two seconds, so the three fired in quick succession are still active when
        // counted.
        Assert.Equal(3, Shots(tag).Count(s => s.ActiveSelf));
        Assert.True(cover.Enabled);
        Assert.False(twice ? m.isCanDoubleShot : m.isCanShot);
        Assert.True(pulse is null || !pulse.isEnable);

        // Taps while it cools fire nothing; the cover shows the share and the seconds left.
        p.Host.Press(button);
        Assert.Equal(3, Shots(tag).Count(s => s.ActiveSelf));
        p.Host.RunSeconds(1f);
        // Just over one of the three seconds has gone, so the share left is a little below 2/3 =
        // 0.667.
        Assert.InRange(cover.FillAmount, 0.6f, 0.68f);
        Assert.Equal("2s", seconds.Content);

        // With the second above this makes 3.05 s, just past the cool-down and well past the two
        // seconds a shot lives.
        p.Host.RunSeconds(2.05f);
        Assert.True(twice ? m.isCanDoubleShot : m.isCanShot);
        Assert.False(cover.Enabled);
        Assert.Equal(string.Empty, seconds.Content);
        Assert.True(pulse is null || pulse.isEnable);

        // The spent shots are fired again rather than new ones made.
        Assert.DoesNotContain(Shots(tag), s => s.ActiveSelf);
        p.Host.Press(button);
        // The list holds hidden shots too, so a newly made one would raise the count above
        // PooledShots.
        Assert.Equal(FightShots.PooledShots, Shots(tag).Count);
        Assert.Single(Shots(tag), s => s.ActiveSelf);
    }

    [Fact]
    public void A_shot_leaves_the_mosquito_with_its_sound_flies_two_metres_a_second_and_is_spent_after_two_seconds()
    {
        TaskPlayer p = FightBegun();
        int from = Time.FrameCount;
        p.Host.Press(GameAction.Attack);
        GameObject shot = p.Mosquito.go!;
        Assert.Equal("Bullet", shot.Tag);
        Assert.Contains(p.Played, s => s.Clip == "bullet" && s.Frame >= from);
        Vector3 start = shot.Transform.Position;
        Vector3 forward = shot.Transform.Forward;
        Assert.True(Vector3.Distance(p.Mosquito.Transform.Forward, forward) < 1e-3f);

        p.Host.RunSeconds(1f);
        // At 2 m/s one second puts it 2 m ahead; the 0.05 m allowed equals 0.025 s of flight.
        Assert.True(Vector3.Distance(start + (forward * 2f), shot.Transform.Position) < 0.05f);
        p.Host.RunSeconds(1.05f);
        Assert.False(shot.ActiveSelf);
    }

    [Fact]
    public void A_double_shot_through_a_lit_hit_point_deals_twice_its_damage_once()
    {
        TaskPlayer p = FightBegun();
        GameObject point = p.Girl.hitPos.First(h => h.ActiveSelf);
        point.GetComponent<HitPointController>()!.damageNum = 10;
        float before = p.Girl.girlHp;

        // Two double shots straight through it, one after the other.
        Template shot = Resources.Load(PlayerController.DoubleBulletPath)!;
        Vector3 from = point.Transform.Position - new Vector3(0.5f, 0f, 0f);
        GameObject.Instantiate(shot, from, Rotation.LookRotation(Vector3.UnitX));
        // These frames keep the two shots apart, so that they reach the point one after the other.
        p.Host.RunFrames(3);
        GameObject.Instantiate(shot, from, Rotation.LookRotation(Vector3.UnitX));
        p.Host.RunSeconds(0.6f);
        // One double shot costs 2 x 10 = 20; had the second counted as well, the loss would be 40.
        Assert.Equal(before - 20f, p.Girl.girlHp);
        Assert.False(point.ActiveSelf);
    }

    // The fight mode with the fight under way and the mosquito hovering still.
    private static TaskPlayer FightBegun()
    {
        TaskPlayer p = TaskPlayer.Start(0, seed: 3);
        // The staging below was laid out with the view turning at once at a full push.
        p.Manager.touchPad!.GetComponent<TouchPad>()!.FullPushEaseSeconds = 0f;
        p.StartFight("rightForearm");
        p.Host.RunSeconds(1.1f);
        // The waits are asserted, so staging that never gets this far fails here and not as a
        // puzzling error in the test that uses it.
        Assert.True(p.Host.Until(() => p.Girl.isFighting, 60 * 12));

        // Out of her reach, so nothing she does interrupts the shooting; she has walked up and stands watching.
        p.GoToSafeSpot();
        Assert.True(p.Host.Until(() => !p.Girl.m_animator!.GetCurrentStateInfo().IsName("StandWalk"), 60 * 10));
        return p;
    }

    // Shots live at the scene's root, hidden ones too.
    private static List<GameObject> Shots(string tag) => [.. World.Current.Roots.Where(r => r.CompareTag(tag) && !r.IsDestroyed)];
}
