/*
 * Covers the bite from aiming to the mark it leaves: which target allows it, how fast the meter
 * fills and drains, which flag of hers it sets and how it ends. Tests aim with AimAt or PlaceTip,
 * hold an attack action for a number of frames, and read the player, the girl and the count of
 * dings, one for each full meter. Holding without release keeps the button down for the checks
 * that follow. Expected times follow from the fill rate of 0.225 a second for the first mosquito
 * at level 1 and a drain rate of 0.6 a second.
 */
using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Data;
using NightBite.Game.Core;
using NightBite.Game.Girls;
using NightBite.Game.Level;
using NightBite.Game.Sound;

namespace NightBite.Game.Tests.Level;

public class PlayerSuckTests
{
    // Mosquito 1 at level 1 has suck value 10.
    private const float NormalFill = 1f / (10 * 0.015f * 1.5f);

    /// <summary>
    /// A full meter takes 1 / 0.225, about 4.44 s, with the plain attack and half that, 2.22 s,
    /// with the double one.
    /// </summary>
    [Theory]
    [InlineData(GameAction.Attack, NormalFill)]
    [InlineData(GameAction.DoubleAttack, NormalFill / 2f)]
    public void Holding_attack_on_her_arm_fills_the_meter_at_the_buttons_speed_and_counts_a_bite(GameAction button, float seconds)
    {
        MosquitoLevel level = MosquitoLevel.Load();
        level.AimAt("leftForearm");
        Assert.True(level.Mosquito.isCanAttack);
        Assert.True(GoManager.instance!.atkBtn!.ActiveSelf);

        level.Host.Input.Actions.SetHeld(button, true);
        float took = level.SecondsUntil(() => level.Dings == 1);

        // The meter starts once the bite has begun to play, a few frames after the press.
        Assert.InRange(took, seconds, seconds + 0.2f);
        Assert.True(level.GirlController.beSuck);
        Assert.True(level.GirlController.isLeftHandBeSuck);
        Assert.False(level.Mosquito.hp!.GameObject.ActiveSelf);
        Assert.Equal(0f, level.Mosquito.hp.FillAmount);
        // The meter is hidden and empty again at the ding, yet the bite goes on because the button
        // is still down.
        Assert.True(level.Mosquito.isClickAttack);
    }

    [Fact]
    public void Holding_on_across_several_full_meters_counts_a_bite_for_each()
    {
        MosquitoLevel level = MosquitoLevel.Load();

        // Left to herself she would react long before the third meter.
        level.GirlController.Enabled = false;
        level.AimAt("Head");
        // About 830 frames or 13.8 s: three meters end by 13.3 s plus the short start of the bite,
        // while a fourth would need 17.8 s.
        level.HoldAction(GameAction.Attack, (int)((3 * NormalFill + 0.5f) * 60));
        Assert.Equal(3, level.Dings);
        Assert.True(level.GirlController.isHeadBeSuck);
    }

    [Fact]
    public void Letting_go_drains_the_meter_at_its_rate_and_presses_wait_until_it_is_empty()
    {
        MosquitoLevel level = MosquitoLevel.Load();
        level.AimAt("belly");
        level.HoldAction(GameAction.Attack, 200, release: false);
        float fill = level.Mosquito.hp!.FillAmount;
        // 200 frames are 3.33 s, which would fill 0.75; the delay before the meter starts takes a
        // little off.
        Assert.InRange(fill, 0.6f, 0.75f);

        level.Host.Input.Actions.SetHeld(GameAction.Attack, false);
        level.Host.RunFrame();
        Assert.True(level.Mosquito.isReduce);
        Assert.False(level.Mosquito.isClickAttack);

        // A short press in the middle of the drain, which must neither start a bite nor hold up
        // the drain.
        level.HoldAction(GameAction.Attack, 3);
        Assert.False(level.Mosquito.isClickAttack);
        float drained = level.SecondsUntil(() => !level.Mosquito.isReduce);
        // The four frames already run since letting go, one alone and three with the press, count
        // towards the drain. A fill of 0.7 should take 0.7 / 0.6, about 1.17 s, in all.
        Assert.InRange(drained + (4 / 60f), (fill / 0.6f) - 0.05f, (fill / 0.6f) + 0.05f);
        Assert.False(level.Mosquito.hp.GameObject.ActiveSelf);
        Assert.Equal(0f, level.Mosquito.suckTimer);
        // A meter that was let go before it was full counts no bite.
        Assert.Equal(0, level.Dings);
    }

    [Fact]
    public void A_press_while_flying_only_drains()
    {
        MosquitoLevel level = MosquitoLevel.Load();
        level.AimAt("leftThigh");
        // So slight a push marks the mosquito as moving yet leaves its aim on her, so it is the
        // movement and not a lost target that stops the bite.
        level.Host.Input.Actions.SetAxis(GameAction.Fly, new Vector2(0f, 0.02f));
        level.Host.RunFrames(2);
        Assert.True(level.Mosquito.isMove);
        Assert.True(level.Mosquito.isCanAttack);

        level.HoldAction(GameAction.Attack, 60, release: false);
        Assert.False(level.Mosquito.isClickAttack);
        Assert.False(level.GirlController.beSuck);
        Assert.False(level.Mosquito.hp!.GameObject.ActiveSelf);
        Assert.NotEqual("SuckBlood", level.Mosquito.m_animator!.GetCurrentStateInfo().Name);
        Assert.Equal(0f, level.Mosquito.suckTimer);
    }

    [Fact]
    public void Aiming_at_nothing_hides_the_button_and_dims_the_mark_and_a_press_does_nothing()
    {
        MosquitoLevel level = MosquitoLevel.Load();
        level.PlaceTip(new Vector3(-1f, 2f, -2f), Quaternion.Identity);
        level.Host.RunFrame();
        Assert.False(level.Mosquito.isCanAttack);
        Assert.False(GoManager.instance!.atkBtn!.ActiveSelf);
        Assert.Equal(0.3f, level.Mosquito.crossHair!.Color.A, 3);

        level.HoldAction(GameAction.Attack, 30, release: false);
        Assert.False(level.Mosquito.isClickAttack);
        Assert.False(level.GirlController.beSuck);
        Assert.False(level.Mosquito.hp!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Aiming_at_an_item_shows_the_button_but_sucks_nothing_until_a_body_part_set_the_speed()
    {
        MosquitoLevel level = MosquitoLevel.Load();
        var toy = new GameObject("Toy") { Tag = "Item", Layer = GameLayers.Item };
        toy.Transform.Position = new Vector3(-1f, 2f, 0f);
        toy.AddComponent<SphereCollider>().Radius = 0.05f;
        // The tip faces the toy from 6 cm off its centre, which is 1 cm from the surface of its 5
        // cm sphere.
        level.PlaceTip(new Vector3(-1f, 2f, -0.06f), Quaternion.Identity);
        level.Host.RunFrame();
        Assert.True(level.Mosquito.isCanAttack);
        Assert.Equal(1f, level.Mosquito.crossHair!.Color.A);
        Assert.Equal(toy.Transform, level.Mosquito.nowAttackPart);

        level.HoldAction(GameAction.Attack, 120, release: false);
        Assert.True(level.Mosquito.isClickAttack);
        // The suck speed is still zero because no body part has been bitten in this level, so two
        // seconds of holding leave the meter empty even though the press was taken.
        Assert.Equal(0f, level.Mosquito.suckSpeed);
        Assert.Equal(0f, level.Mosquito.hp!.FillAmount);
        EnemyController girl = level.GirlController;
        Assert.False(girl.isLegBeSuck || girl.isLeftHandBeSuck || girl.isRightHandBeSuck || girl.isHeadBeSuck || girl.isCenterBeSuck);
    }

    [Theory]
    [InlineData("rightLeg", 0)]
    [InlineData("leftUpperarm", 1)]
    [InlineData("rightForearm", 2)]
    [InlineData("Head", 3)]
    [InlineData("hip", 4)]
    public void Each_part_sets_its_groups_flag_and_moving_away_while_sucking_leaves_it_set(string tag, int group)
    {
        MosquitoLevel level = MosquitoLevel.Load();
        level.AimAt(tag);
        level.HoldAction(GameAction.Attack, 20, release: false);
        EnemyController girl = level.GirlController;
        // The order here gives the group numbers in the rows above, so hip, group 4, is the centre
        // flag. Comparing the whole list also proves that the other four stay unset.
        bool[] Flags() => [girl.isLegBeSuck, girl.isLeftHandBeSuck, girl.isRightHandBeSuck, girl.isHeadBeSuck, girl.isCenterBeSuck];
        Assert.Equal(Enumerable.Range(0, 5).Select(g => g == group), Flags());

        // The tip is taken off her with the button still down; the bite and its flag must both
        // outlast the lost aim.
        level.PlaceTip(new Vector3(-1f, 2f, -2f), Quaternion.Identity);
        level.Host.RunFrames(5);
        Assert.Equal(Enumerable.Range(0, 5).Select(g => g == group), Flags());
        Assert.True(level.Mosquito.isClickAttack);
    }

    [Fact]
    public void A_bite_leaves_one_red_mark_on_the_part_a_moment_later_which_fades_after_five_seconds()
    {
        MosquitoLevel level = MosquitoLevel.Load();
        Collider arm = level.AimAt("rightForearm");
        Vector3 tip = level.Mosquito.Transform.Position;
        level.HoldAction(GameAction.Attack, 60, release: false);
        // After one second of biting there is no mark yet; it comes within the next half second.
        Assert.Empty(Marks(arm));

        level.Host.RunSeconds(0.5f);
        GameObject mark = Assert.Single(Marks(arm));
        // The mark is expected on the line the mosquito faces along, shifted from the tip by 0.02
        // less HeadBehindTip, and 3 mm lower.
        Vector3 expected = tip + (level.Mosquito.Transform.Forward * (0.02f - PlayerController.HeadBehindTip)) - new Vector3(0f, 0.003f, 0f);

        // It rides on her arm, which rises and falls a little as she breathes.
        Assert.True(Vector3.Distance(expected, mark.Transform.Position) < 0.01f);
        Assert.True(mark.GetComponent<MeshRenderer>()!.Material!.Color.R > 0.8f);

        level.Host.RunSeconds(2f);
        Assert.Single(Marks(arm));
        // The mark is by now between 5 and 5.5 s old, against 2 to 2.5 s at the check before.
        level.Host.RunSeconds(3f);
        Assert.Empty(Marks(arm));
    }

    [Fact]
    public void A_mark_that_would_hang_off_her_skin_lands_on_the_skin_as_it_is_bent()
    {
        MosquitoLevel level = MosquitoLevel.Load();
        Collider arm = level.AimAt("leftUpperarm");
        level.HoldAction(GameAction.Attack, 60, release: false);

        // The mosquito backs away before the mark is made.
        Transform mosquito = level.Mosquito.Transform;
        // Six centimetres back, a mark placed from the tip alone would hang in the air, so it has
        // to be brought to the nearest point of her skin in its current pose.
        mosquito.Position -= mosquito.Forward * 0.06f;
        level.Host.RunSeconds(0.5f);

        GameObject mark = Assert.Single(Marks(arm));
        SkinnedMeshRenderer skin = arm.GetComponentInParent<SkinnedMeshRenderer>()!;
        Assert.True(skin.NearestSkinPoint(mark.Transform.Position, out Vector3 point, out _, out _));
        Assert.True(Vector3.Distance(point, mark.Transform.Position) < 0.005f, $"the mark is {Vector3.Distance(point, mark.Transform.Position):0.000} m off her skin");
    }

    [Fact]
    public void The_girls_strike_lets_go_of_the_bite()
    {
        MosquitoLevel level = MosquitoLevel.Load();
        level.AimAt("Breast");
        level.HoldAction(GameAction.Attack, 60, release: false);
        // Called directly while the attack action is still held, so the ten frames that follow
        // also show that a button kept down does not start the bite again.
        level.Mosquito.ClickAttackUp();
        level.Host.RunFrames(10);
        Assert.False(level.Mosquito.isClickAttack);
        // One second of biting fills at most 0.225, which needs over 20 frames to drain, so after
        // ten the meter is still emptying.
        Assert.True(level.Mosquito.isReduce);
        Assert.False(level.Mosquito.watchBG!.ActiveSelf);
        Assert.Equal("Idle", level.Mosquito.m_animator!.GetCurrentStateInfo().Name);
    }

    [Fact]
    public void The_bite_plays_the_sting_and_the_bath_level_has_none()
    {
        MosquitoLevel level = MosquitoLevel.Load();
        level.AimAt("leftLeg");
        level.HoldAction(GameAction.Attack, 60, release: false);
        Assert.Single(level.Audio.Played, p => p.Clip == "insert");
        Assert.Equal(3, AudioManager.instance!.girlSleepNum);

        // The level number is changed after loading and the bite's event is called by hand; the
        // count of one below is the sting already played, with none added.
        GameController.Level = 4;
        level.Mosquito.AttackEvent();
        Assert.Single(level.Audio.Played, p => p.Clip == "insert");
    }

    /// <summary>
    /// Marks switched off or waiting to be destroyed are left out, so a faded mark counts as gone
    /// even if it is still a child of the part.
    /// </summary>
    private static List<GameObject> Marks(Collider part) =>
        part.Transform.Children.Select(c => c.GameObject).Where(g => g.Name == "redBan" && !g.IsDestroyRequested && g.ActiveSelf).ToList();
}
