/*
 * Plays levels through a TaskPlayer and checks how the room's props, the bubbles, the bath and the
 * info holder react. A test starts a level with a fixed seed, which must come before any scene
 * lookup, then moves the mosquito rig or sets a manager flag, lets frames run, and reads the
 * manager's state and the sounds collected in Played. Two helpers are shared: Touch flies the rig
 * into a prop and back out, and Bubbles gathers the bubbles, floating or pooled.
 */
using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Scenes;
using NightBite.Game.Core;
using NightBite.Game.Level;
using NightBite.Game.Sound;
using NightBite.TestSupport;

namespace NightBite.Game.Tests.Level;

public class RoomPropTests
{
    /// <summary>
    /// The order of the two touches matters: the one made while she is awake must not use the radio
    /// up, or the second could not complete the task.
    /// </summary>
    [Fact]
    public void Touching_the_radio_while_she_is_awake_does_nothing_and_a_later_touch_while_she_sleeps_switches_it_on()
    {
        TaskPlayer p = TaskPlayer.Start(1, seed: 7);
        GameObject radio = GameObject.Find(Radio.RadioName)!;
        p.Girl.isSleeping = false;
        Touch(p, radio);
        Assert.False(p.Manager.isTask5Complete);
        Assert.False(p.Manager.recordLight!.ActiveSelf);

        p.Girl.isSleeping = true;
        Touch(p, radio);
        Assert.True(p.Manager.isTask5Complete);
        Assert.True(p.Manager.recordLight.ActiveSelf);
        Assert.Contains(p.Played, s => s.Clip == "closeAir");
        Assert.False(AudioManager.instance!.dance!.Enabled);
        p.Host.RunSeconds(1f);
        Assert.True(AudioManager.instance.dance.Enabled);

        // The music's little star spins about its own z axis only.
        Transform star = p.Manager.recordLight.Transform.Find("MusicSparkle")!;
        Vector3 e = star.LocalEulerAngles;
        Assert.Equal(0f, e.X, 3);
        Assert.Equal(0f, e.Y, 3);
        Assert.NotEqual(0f, e.Z);
    }

    [Theory]
    [InlineData(2, "Radio")]
    [InlineData(1, "AirController")]
    [InlineData(3, "Radio")]
    public void A_switch_outside_its_own_level_does_nothing(int level, string name)
    {
        TaskPlayer p = TaskPlayer.Start(level, seed: 7);
        GameObject prop = GameObject.Find(name)!;
        Touch(p, prop);
        Assert.False(p.Manager.isTask5Complete);
        Assert.DoesNotContain(p.Played, s => s.Clip == "closeAir");
        // The radio and the air conditioner both carry a Radio component, so this check serves
        // each row; a false flag shows the touch was not used up.
        Assert.False(prop.GetComponent<Radio>()!.isHadJudge);
    }

    [Fact]
    public void The_air_conditioner_of_level_2_switches_on_once_and_shows_it_runs()
    {
        TaskPlayer p = TaskPlayer.Start(2, seed: 7);
        GameObject air = GameObject.Find(Radio.AirControllerName)!;
        Assert.False(air.GetComponent<MeshRenderer>()!.Enabled);
        Touch(p, air);
        Assert.True(p.Manager.isTask5Complete);
        Assert.True(air.GetComponent<MeshRenderer>()!.Enabled);
        Touch(p, air);
        Assert.Single(p.Played, s => s.Clip == "closeAir");
    }

    [Fact]
    public void Bubbles_come_from_the_pool_when_one_waits_there_and_are_made_only_when_it_is_empty()
    {
        TaskPlayer p = TaskPlayer.Start(4, seed: 8);
        BathController maker = GameObject.Find("BathController")!.GetComponent<BathController>()!;
        Transform pool = maker.bubbelPool!;
        Assert.Equal(12, maker.bubblePos.Count);
        Assert.Contains(p.Played, s => s.Clip == "water" && s.Loop);

        // Out of the way, so none is popped: each lives ten seconds, so about ten float at once.
        p.Rig.Position = new Vector3(-4.6f, 3.3f, 1.5f);
        // Twelve seconds outlast the ten a bubble lives, so the earliest have gone back to the
        // pool and the number made has levelled off.
        p.Host.RunSeconds(12f);
        Assert.Contains(p.Played, s => s.Clip == "laugh");
        int made = Bubbles().Count;
        Assert.InRange(made, 9, 13);
        // Bubbles() returns pooled and floating ones together, so a hidden bubble left outside the
        // pool, or an active one inside it, would upset this sum.
        Assert.Equal(made, pool.ChildCount + Bubbles().Count(b => b.ActiveSelf));
        foreach (GameObject b in Bubbles().Where(b => b.ActiveSelf))
        {
            Assert.Contains(maker.bubblePos, s => Vector2.Distance(new(s.Position.X, s.Position.Z), new(b.Transform.Position.X, b.Transform.Position.Z)) < 1e-3f);
        }

        p.Host.RunSeconds(20f);
        // Two more lifetimes have passed and the total is unchanged, so the bubbles of this
        // stretch came out of the pool.
        Assert.Equal(made, Bubbles().Count);
        Assert.Equal(0, p.Manager.collectCount);
    }

    [Fact]
    public void A_popped_bubble_counts_dings_and_goes_back_to_the_pool_but_not_in_the_toy_phase()
    {
        TaskPlayer p = TaskPlayer.Start(4, seed: 8);
        Assert.True(p.Host.Until(() => Bubbles().Any(b => b.ActiveSelf), 300));
        GameObject bubble = Bubbles().First(b => b.ActiveSelf);
        Transform pool = GameObject.Find("BathController")!.GetComponent<BathController>()!.bubbelPool!;
        // One frame with the rig at the bubble's position must be enough for the count, the text,
        // the sound and the return to the pool.
        p.Rig.Position = bubble.Transform.Position;
        p.Host.RunFrame();
        Assert.Equal(1, p.Manager.collectCount);
        Assert.False(bubble.ActiveSelf);
        Assert.Same(pool, bubble.Transform.Parent);
        Assert.Equal("1", p.Hud.collectCountText!.Content);
        Assert.Contains(p.Played, s => s.Clip == "ding");

        p.Manager.isCanPickItem = true;
        Assert.True(p.Host.Until(() => Bubbles().Any(b => b.ActiveSelf && b != bubble), 300));
        GameObject late = Bubbles().First(b => b.ActiveSelf);
        p.Rig.Position = late.Transform.Position;
        p.Host.RunFrame();
        // This is still the 1 from the bubble popped before the flag was set: the same contact now
        // neither counts nor hides the bubble.
        Assert.Equal(1, p.Manager.collectCount);
        Assert.True(late.ActiveSelf);
    }

    [Fact]
    public void In_the_toy_phase_a_tap_aimed_at_nothing_does_nothing_and_the_bath_takes_only_the_toy_once()
    {
        TaskPlayer p = TaskPlayer.Start(4, seed: 9);
        p.Manager.isCanPickItem = true;
        p.Host.Press(GameAction.Attack);
        Assert.False(p.Mosquito.isHadPick);
        Assert.Equal(0, p.Mosquito.pickCount);

        // The mosquito itself in the bath's volume is nothing to it.
        ItemController bath = GameObject.Find("BathVolume")!.GetComponent<ItemController>()!;
        p.Rig.Position = FightScene.BathVolume.Center + new Vector3(0f, 0.3f, 0f);
        p.Host.RunFrames(2);
        // Had the mosquito already set this flag, the same check after the toy arrives would prove
        // nothing.
        Assert.False(bath.isHadJudge);

        Transform toy = GameObject.FindWithTag(PlayerController.ItemTag)!.Transform;
        toy.Position = FightScene.BathVolume.Center + new Vector3(0.5f, 0.4f, 0f);
        Assert.True(p.Host.Until(() => p.Manager.isGotoBath, 120));
        Assert.True(bath.isHadJudge);
    }

    [Fact]
    public void The_info_holder_outlives_scene_loads_and_only_the_first_is_kept()
    {
        TaskPlayer p = TaskPlayer.Start(1, seed: 7);
        InfoManager first = InfoManager.instance!;
        Assert.True(first.GameObject.IsPersistent);
        p.Host.LoadScene("Fight");
        p.Host.RunFrames(2);
        Assert.Same(first, InfoManager.instance);
        Assert.Single(World.Current.Roots, r => r.GetComponent<InfoManager>() is not null && !r.IsDestroyed);
    }

    // The mosquito rig flown into the prop's touch volume for a couple of frames.
    private static void Touch(TaskPlayer p, GameObject prop)
    {
        Vector3 away = p.Rig.Position;
        p.Rig.Position = prop.GetComponent<BoxCollider>()!.Bounds.Center;
        p.Host.RunFrames(2);
        // Flying back out, with two frames to register it, makes the next Touch of the same prop a
        // new entry rather than a continued stay.
        p.Rig.Position = away;
        p.Host.RunFrames(2);
    }

    /// <summary>
    /// A popped bubble is moved under the pool and is no longer a scene root, so both places are
    /// searched. The list is built afresh on each call, so one taken earlier does not follow later
    /// changes.
    /// </summary>
    private static List<GameObject> Bubbles() =>
        [.. World.Current.Roots.Concat(GameObject.Find("bubblePool")!.Transform.Children.Select(c => c.GameObject)).Where(g => g.GetComponent<BubbleMove>() is not null && !g.IsDestroyed)];
}
