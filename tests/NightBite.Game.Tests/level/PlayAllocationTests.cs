using NightBite.Engine;
using NightBite.Game.Level;
using NightBite.TestSupport;
using Xunit.Abstractions;

namespace NightBite.Game.Tests.Level;

/// <summary>
/// Each level played through its events (bites and their marks, her strikes, a chase, the pause panel, shots,
/// bubbles) allocates nothing in any frame once one round of the same events has been played; a frame that does is
/// written to the test's output. The first round is left out on purpose: it makes what is made once per level and
/// kept (the bite marks, the kept callbacks of her get-up and walk back, the task and part names, the tween and
/// call pools and the collision grids at their largest so far, her halo the first time she is knocked out) and
/// what the runtime makes once per process (compiled code, type tables). Frames are measured by the host itself,
/// so the test player's own searches and lists do not count.
/// </summary>
public class PlayAllocationTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(1, 11)]
    [InlineData(2, 12)]
    [InlineData(3, 13)]
    public void A_bedroom_level_bitten_struck_and_chased_allocates_nothing_after_its_first_round(int level, int seed)
    {
        TaskPlayer p = TaskPlayer.Start(level, seed);

        // The test player's own record of the task flags grows as they are set; it is made long enough first.
        ((List<int>)p.FlagOrder).Capacity = 8;
        BedroomRound(p);
        FrameWatch watch = FrameWatch.On(p.Host);
        BedroomRound(p);
        watch.AssertNothingAllocated(output);
    }

    [Fact]
    public void The_bath_level_collecting_bubbles_allocates_nothing_after_its_first_round()
    {
        TaskPlayer p = TaskPlayer.Start(4, 21);
        BathRound(p);
        FrameWatch watch = FrameWatch.On(p.Host);
        BathRound(p);
        watch.AssertNothingAllocated(output);
    }

    [Fact]
    public void The_fight_mode_shooting_her_hit_points_allocates_nothing_after_its_first_round()
    {
        TaskPlayer p = TaskPlayer.Start(0, 31);
        p.StartFight("rightForearm");
        Assert.True(p.Host.Until(() => p.Girl.isFighting, 60 * 14));
        p.GoToSafeSpot();
        FightRound(p, 12f);
        FrameWatch watch = FrameWatch.On(p.Host);
        FightRound(p, 6f);
        watch.AssertNothingAllocated(output);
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

    // Short of beating her: the win and its panel are a level's end, not its play.
    private static void FightRound(TaskPlayer p, float seconds)
    {
        int until = Time.FrameCount + (int)(seconds / p.Host.Step);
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

        public void AssertNothingAllocated(ITestOutputHelper output)
        {
            Assert.True(frames > 300, $"only {frames} frames were played");
            foreach ((int frame, long bytes) in allocating)
            {
                output.WriteLine($"frame {frame}: {bytes} B");
            }

            Assert.True(allocating.Count == 0, $"{allocating.Count} of {frames} frames allocated, the first at frame {(allocating.Count > 0 ? allocating[0].Frame : 0)} ({(allocating.Count > 0 ? allocating[0].Bytes : 0)} B)");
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
