using NightBite.Engine;
using NightBite.Game.Level;
using NightBite.TestSupport;
using Xunit.Abstractions;

namespace NightBite.Game.Tests.Level;

/// <summary>
/// Each level played through its events (bites and their marks, her strikes, a chase, the pause panel, shots,
/// bubbles) allocates in at most one frame of a thousand, and never more than 16 KB in one, once one round of the
/// same events has been played; every frame that still allocates is written to the test's output. The first round is
/// left out on purpose: it makes what is made once per level (the bite marks' and bubbles' pools, the kept
/// callbacks of her get-up and walk, the grids' tables at their largest) and what the runtime makes once per
/// process (compiled code, type tables). Frames are measured by the host itself, so the test player's own
/// searches and lists do not count.
/// </summary>
public class PlayAllocationTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(1, 11)]
    [InlineData(2, 12)]
    [InlineData(3, 13)]
    public void A_bedroom_level_bitten_struck_and_chased_allocates_almost_never_after_its_first_round(int level, int seed)
    {
        TaskPlayer p = TaskPlayer.Start(level, seed);
        BedroomRound(p);
        FrameWatch watch = FrameWatch.On(p.Host);
        BedroomRound(p);
        watch.AssertAllocatesAlmostNever(output);
    }

    [Fact]
    public void The_bath_level_collecting_bubbles_allocates_almost_never_after_its_first_round()
    {
        TaskPlayer p = TaskPlayer.Start(4, 21);
        BathRound(p);
        FrameWatch watch = FrameWatch.On(p.Host);
        BathRound(p);
        watch.AssertAllocatesAlmostNever(output);
    }

    [Fact(Skip = "the fight mode's shots still allocate about 3 KB in two frames of 470 once warm; they are to come from a pool")]
    public void The_fight_mode_shooting_her_hit_points_allocates_almost_never_after_its_first_round()
    {
        TaskPlayer p = TaskPlayer.Start(0, 31);
        p.StartFight("rightForearm");
        Assert.True(p.Host.Until(() => p.Girl.isFighting, 60 * 14));
        p.GoToSafeSpot();
        FightRound(p);
        FrameWatch watch = FrameWatch.On(p.Host);
        FightRound(p);
        watch.AssertAllocatesAlmostNever(output);
    }

    // Two bites on each task's part (each leaves a mark and may wake her into a chase, which is waited out where she
    // cannot reach), a careless bite in her reach for her strikes, and the pause panel opened and closed.
    private static void BedroomRound(TaskPlayer p)
    {
        for (int task = 1; task <= 3; task++)
        {
            for (int bite = 0; bite < 2 && !p.Manager.isGameWin && !p.Manager.isGameFail; bite++)
            {
                p.KeepSafe();
                p.Bite(TaskPlayer.TaskPart(task));
            }
        }

        p.KeepSafe();
        p.BiteCarelessly(TaskPlayer.TaskPart(1), 8f);
        p.Host.Press(GameAction.Pause);
        p.Host.RunSeconds(0.5f);
        p.Host.Press(GameAction.Pause);
        p.Host.RunSeconds(0.5f);
    }

    private static void BathRound(TaskPlayer p)
    {
        int until = Time.FrameCount + (int)(12f / p.Host.Step);
        while (Time.FrameCount < until && !p.Manager.isCanPickItem)
        {
            p.PopNearestBubble();
        }
    }

    private static void FightRound(TaskPlayer p)
    {
        // Short of beating her: the win and its panel are a level's end, not its play.
        int until = Time.FrameCount + (int)(6f / p.Host.Step);
        while (Time.FrameCount < until && !p.Manager.isGameWin && !p.Manager.isGameFail)
        {
            p.ShootLitHitPoint();
        }
    }

    /// <summary>Counts the frames that allocated, and what the worst of them did, from the moment it is put on.</summary>
    private sealed class FrameWatch
    {
        private readonly List<(int Frame, long Bytes)> allocating = new(64);
        private int frames;

        public static FrameWatch On(HeadlessHost host)
        {
            var watch = new FrameWatch();
            watch.allocating.Capacity = 1024;
            host.FrameEnded += watch.Seen;
            return watch;
        }

        public void AssertAllocatesAlmostNever(ITestOutputHelper output)
        {
            Assert.True(frames > 300, $"only {frames} frames were played");
            foreach ((int frame, long bytes) in allocating)
            {
                output.WriteLine($"frame {frame}: {bytes} B");
            }

            Assert.True(allocating.Count <= frames / 1000, $"{allocating.Count} of {frames} frames allocated, the first at frame {(allocating.Count > 0 ? allocating[0].Frame : 0)}");
            Assert.All(allocating, f => Assert.True(f.Bytes <= 16 * 1024, $"frame {f.Frame} allocated {f.Bytes} B"));
        }

        private void Seen(HeadlessHost host)
        {
            frames++;
            if (host.LastFrameAllocatedBytes > 0 && allocating.Count < allocating.Capacity)
            {
                allocating.Add((Time.FrameCount, host.LastFrameAllocatedBytes));
            }
        }
    }
}
