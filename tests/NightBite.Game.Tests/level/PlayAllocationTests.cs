using NightBite.Engine;
using NightBite.Game.Ads;
using NightBite.TestSupport;
using Xunit.Abstractions;

namespace NightBite.Game.Tests.Level;

/// <summary>
/// Each level played through its events (bites and their marks, her strikes, a chase, the pause panel, shots,
/// bubbles) allocates nothing in any frame once one round of the same events has been played. The first round is
/// left out on purpose: it makes what is made once per level and kept (the bite marks, the kept callbacks of her
/// get-up and walk back, the part names, the tween and call pools and the collision grids at their largest so far,
/// her halo the first time she is knocked out) and what the runtime makes once per process (compiled code, type
/// tables). Frames are measured by the host itself, so the test player's own searches and lists do not count.
/// <para>
/// On a loaded machine the runtime's count of a thread's bytes now and then jumps by a few kilobytes in a frame
/// that allocated nothing (the rest of its allocation buffer, taken in while other threads' work stopped it). A
/// seeded level plays the same frames every time, so the round is played twice from the start, and only a frame
/// that allocates in both plays is a fault; what each play saw is written to the test's output.
/// </para>
/// </summary>
public class PlayAllocationTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(1, 11)]
    [InlineData(2, 12)]
    [InlineData(3, 13)]
    public void A_bedroom_level_bitten_struck_and_chased_allocates_nothing_after_its_first_round(int level, int seed) =>
        AssertNothingAllocatedTwice(() =>
        {
            TaskPlayer p = TaskPlayer.Start(level, seed);

            // The test player's own record of the task flags grows as they are set; it is made long enough first.
            ((List<int>)p.FlagOrder).Capacity = 8;
            BedroomRound(p);
            return p;
        }, BedroomRound);

    [Fact]
    public void The_bath_level_collecting_bubbles_allocates_nothing_after_its_first_round() =>
        AssertNothingAllocatedTwice(() =>
        {
            TaskPlayer p = TaskPlayer.Start(4, 21);
            BathRound(p);
            return p;
        }, BathRound);

    [Fact]
    public void The_fight_mode_shooting_her_hit_points_allocates_nothing_after_its_first_round() =>
        AssertNothingAllocatedTwice(() =>
        {
            TaskPlayer p = TaskPlayer.Start(0, 31);
            p.StartFight("rightForearm");
            Assert.True(p.Host.Until(() => p.Girl.isFighting, 60 * 14));
            p.GoToSafeSpot();
            FightRound(p, 12f);
            return p;
        }, p => FightRound(p, 6f));

    private void AssertNothingAllocatedTwice(Func<TaskPlayer> warmUp, Action<TaskPlayer> round)
    {
        HashSet<int> first = AllocatingFrames(warmUp, round);
        HashSet<int> second = AllocatingFrames(warmUp, round);
        first.IntersectWith(second);
        Assert.True(first.Count == 0, $"frames {string.Join(", ", first)} allocated in both plays");
    }

    private HashSet<int> AllocatingFrames(Func<TaskPlayer> warmUp, Action<TaskPlayer> round)
    {
        TaskPlayer p = warmUp();
        var watch = new FrameWatch();
        p.Host.FrameEnded += watch.Seen;
        round(p);
        p.Host.FrameEnded -= watch.Seen;
        Assert.True(watch.Frames > 300, $"only {watch.Frames} frames were played");
        output.WriteLine($"{watch.Allocating.Count} of {watch.Frames} frames allocated: " +
            string.Join(", ", watch.Allocating.Select(f => $"frame {f.Key} {f.Value} B")));

        // Far more frames than a few stray ones would mean the level really allocates; no second play is needed.
        Assert.True(watch.Allocating.Count * 50 < watch.Frames, $"{watch.Allocating.Count} of {watch.Frames} frames allocated");
        return [.. watch.Allocating.Keys];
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

        // Opening the pause menu may ask for an interstitial once the ad interval has passed; that request loads
        // an advertisement, an ad moment at most once an interval rather than play, so the pause comes inside it.
        AdController._instance!.Timer = 0f;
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

    /// <summary>The frames that allocated while it was watching, with their bytes.</summary>
    private sealed class FrameWatch
    {
        public Dictionary<int, long> Allocating { get; } = new(1024);

        public int Frames { get; private set; }

        public void Seen(HeadlessHost host)
        {
            Frames++;
            if (host.LastFrameAllocatedBytes > 0 && Allocating.Count < 1000)
            {
                Allocating[Time.FrameCount] = host.LastFrameAllocatedBytes;
            }
        }
    }
}
