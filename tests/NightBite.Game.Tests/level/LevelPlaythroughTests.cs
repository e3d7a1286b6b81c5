using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Scenes;
using NightBite.Game.Core;
using NightBite.Game.I18n;
using NightBite.Game.Level;
using NightBite.Game.Sound;
using NightBite.TestSupport;

namespace NightBite.Game.Tests.Level;

/// <summary>
/// Each level played from its briefing to where it is won or lost, seeded: the bedroom levels and the fight mode by
/// the player with a person's limits, the bath's rules with quicker moves.
/// </summary>
public class LevelPlaythroughTests
{
    [Theory]
    [InlineData(1, 11, new[] { 2, 3, 1 })]
    [InlineData(2, 1, new[] { 1, 2, 3 })]
    [InlineData(3, 1, new[] { 3, 1, 2 })]
    public void A_bedroom_level_plays_its_bite_tasks_through_to_her_scene(int level, int seed, int[] order)
    {
        PersonPlayer p = PersonPlayer.Start(level, seed);
        p.TaskOrder = order;
        GoManager m = p.Manager;
        p.Play(900f, stop: () => m.isTask1Complete && m.isTask2Complete && m.isTask3Complete);
        Assert.False(m.isGameFail, "the mosquito died");

        // Flying about her room the mosquito may brush the radio first; the bite tasks come in the order taken on.
        Assert.Equal(order, p.FlagOrder.Where(t => t <= 3));
        for (int task = 1; task <= 3; task++)
        {
            Assert.Equal("<color=#18FF01>5</color>/<color=#18FF01>5</color>", p.Mosquito.taskRate[task - 1].Content);
        }

        // Each done task ticked its line; the last one's banner is in with the task sound.
        int frame = Time.FrameCount;
        p.Host.RunSeconds(1.1f);
        Assert.All(Enumerable.Range(0, 3), i => Assert.True(m.hookAll[i].ActiveSelf));
        Assert.All(Enumerable.Range(0, 3), i => Assert.Equal(PlayerController.DoneTaskColor, p.Mosquito.taskText[i].Color));
        Assert.Contains(p.Played, s => s.Clip == "task" && s.Frame >= frame - 100);
        Assert.Equal(p.Mosquito.taskText[order[^1] - 1].Content, p.Mosquito.taskCompleteTip!.GetComponentInChildren<Text>()!.Content);

        if (level == 3)
        {
            // The last bite task hands over to her timed fight.
            Assert.False(p.Girl.isSleeping);
            Assert.False(m.isGameWin);
            return;
        }

        // The player touches the radio or the air conditioner while she sleeps; the next frame her scene begins,
        // and the fifth line is ticked without a banner. (A mosquito that brushed it on the way is past that frame.)
        bool brushed = m.isTask5Complete;
        p.Play(300f, stop: () => m.isTask5Complete);
        Assert.Contains(5, p.FlagOrder);
        Assert.Contains(p.Played, s => s.Clip == "closeAir");
        if (brushed)
        {
            return;
        }

        p.Host.RunFrame();
        Assert.False(p.Girl.isSleeping);
        Assert.True(m.hookAll[4].ActiveSelf);
        if (level == 1)
        {
            Assert.True(m.recordLight!.ActiveSelf);
            p.Host.RunSeconds(1.05f);
            Assert.True(AudioManager.instance!.dance!.Enabled);
        }
        else
        {
            Assert.True(GameObject.Find(Radio.AirControllerName)!.GetComponent<MeshRenderer>()!.Enabled);
        }
    }

    [Fact]
    public void The_bath_level_is_played_by_collecting_bubbles_and_carrying_the_toy_into_the_bath()
    {
        TaskPlayer p = TaskPlayer.Start(4, 21);
        Assert.True(p.Host.Until(() => p.Hud.countdown!.ActiveSelf, 600));
        while (p.Manager.collectCount < p.Hud.level4AimCount)
        {
            Assert.True(p.Hud.countTime > 0f, $"only {p.Manager.collectCount} bubbles in time");
            p.PopNearestBubble();
        }

        Assert.Equal(p.Manager.collectCount.ToString(System.Globalization.CultureInfo.InvariantCulture), p.Hud.collectCountText!.Content);
        Assert.True(p.Manager.hookAll[4].ActiveSelf);
        Assert.False(p.Manager.isCanPickItem);

        // Nothing is played while the rest of the clock runs; its last seconds do as well as its minutes.
        p.Hud.countTime = MathF.Min(p.Hud.countTime, 3f);

        // The toy can be carried once the clock has run out; bubbles met from then on are not counted.
        Assert.True(p.Host.Until(() => p.Manager.isCanPickItem, 60 * 300));
        int collected = p.Manager.collectCount;
        for (int i = 0; i < 3; i++)
        {
            p.PopNearestBubble();
        }

        Assert.Equal(collected, p.Manager.collectCount);

        Transform toy = p.CarryToy();
        Assert.Same(p.Rig, toy.Parent);
        Assert.Equal(FightScene.BathToyScale * PlayerController.CarriedScale, toy.LocalScale.X, 4);
        Assert.True(toy.GetComponent<Rigidbody>()!.IsKinematic);
        Assert.True(toy.GetComponent<Animator>()!.Enabled);

        // Over the bath the next tap lets go of it where the mosquito is, and it falls into the water.
        Vector3 over = FightScene.BathVolume.Center + new Vector3(0.4f, 0.9f, 0f);
        Assert.True(Autopilot.FlyOver(p.Host, p.Rig, over, 0.15f, cruise: over.Y));
        Vector3 carriedAt = toy.Position;
        p.Host.Press(GameAction.DoubleAttack);
        Assert.Null(toy.Parent);
        Assert.True(Vector3.Distance(carriedAt, toy.Position) < 0.05f);
        Assert.Equal(FightScene.BathToyScale, toy.LocalScale.X, 4);
        Assert.False(toy.GetComponent<Animator>()!.Enabled);
        Assert.True(p.Host.Until(() => p.Manager.isGotoBath, 120));

        // She climbs out and leaves; the rig stays in the bathroom's box until the win lets it out.
        float coins = p.Coins;
        while (!p.Manager.isGameWin)
        {
            Assert.True(p.Rig.Position.X <= MoveLimit.BathBox.Max.X);
            Assert.True(Time.SinceLevelLoad < 400f, "she never left the bathroom");
            p.Host.RunFrame();
        }

        Assert.True(p.Manager.hookAll[3].ActiveSelf);
        Assert.True(p.Hud.winBG!.ActiveSelf);
        Assert.Equal(coins + p.Hud.roundMoney4 + (collected - p.Hud.level4AimCount), p.Coins);
        p.Host.RunFrame();
        Assert.True(p.Rig.Position.X >= -3.7f);
    }

    [Fact]
    public void The_bath_level_is_lost_when_the_clock_runs_out_short_of_bubbles()
    {
        TaskPlayer p = TaskPlayer.Start(4, 22);
        float coins = p.Coins;
        Assert.True(p.Host.Until(() => p.Hud.countdown!.ActiveSelf, 600));

        // The clock starts at the level's five minutes; only its last ten seconds are played.
        Assert.InRange(p.Hud.countTime, 299.9f, 300f);
        p.Hud.countTime = 10f;
        p.Host.RunSeconds(p.Hud.countTime - 1f);
        Assert.False(p.Manager.isGameFail);
        p.Host.RunSeconds(1.1f);
        Assert.True(p.Manager.isGameFail);
        Assert.False(p.Manager.isCanPickItem);
        Assert.True(p.Hud.failBG!.ActiveSelf);
        Assert.Equal(GameText.Get("hud.fail.timeup"), p.Hud.failReason!.Content);
        Assert.False(AudioManager.instance!.wenzi!.Enabled);
        Assert.Contains(p.Played, s => s.Clip == "fail");

        // The bubbles and the water stop with the level.
        p.Host.RunSeconds(2f);
        Assert.False(GameObject.Find("BathController")!.GetComponent<AudioSource>()!.Enabled);
        Assert.Equal(coins, p.Coins);
    }

    [Fact]
    public void The_fight_mode_is_won_by_shooting_her_hit_points_from_out_of_her_reach()
    {
        PersonPlayer p = PersonPlayer.Start(0, 31);
        float coins = p.Coins;
        p.Play(300f, stop: () => p.Mosquito.isHadStartFight);
        Assert.True(p.Mosquito.GirlHPAll!.ActiveSelf);
        Assert.True(p.Play(240f), $"she still has {p.Girl.girlHp} health, the mosquito {p.Mosquito.HP}");
        Assert.True(p.Host.Until(() => p.Hud.winBG!.ActiveSelf, 300));
        Assert.Equal(coins + p.Hud.roundMoney0, p.Coins);
    }

    [Theory]
    [InlineData(0, 41)]
    [InlineData(1, 42)]
    [InlineData(2, 43)]
    [InlineData(3, 44)]
    public void A_level_is_lost_when_the_mosquito_stays_in_her_reach_and_dies(int level, int seed)
    {
        PersonPlayer p = PersonPlayer.Start(level, seed);
        float coins = p.Coins;
        p.BiteCarelessly(level == 0 ? "Center" : TaskPlayer.TaskPart(1), seconds: 900f);
        Assert.True(p.Mosquito.HP <= 0);
        Assert.Contains(p.Played, s => s.Clip == "wenziDie");
        Assert.True(p.Host.Until(() => p.Hud.failBG!.ActiveSelf, 300));
        Assert.Equal(GameText.Get("hud.fail.swatted"), p.Hud.failReason!.Content);
        Assert.False(p.Manager.isGameWin);
        Assert.Equal(coins, p.Coins);
    }
}
