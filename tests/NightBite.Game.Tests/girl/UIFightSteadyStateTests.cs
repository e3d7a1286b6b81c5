/*
 * Guards against garbage made on each frame, first with the bath clock ticking and then with the
 * win panel looping. Each state is run until its one-off work is over, and only then is a stretch
 * of frames measured.
 */
using NightBite.Engine;
using NightBite.Game.Level;
using static NightBite.Game.Tests.LevelHud.HudFixture;

namespace NightBite.Game.Tests.LevelHud;

public class UIFightSteadyStateTests
{
    [Fact]
    public void The_ticking_bath_clock_and_the_win_panels_endless_loops_allocate_nothing_per_frame()
    {
        HeadlessHost host = Playing(4);
        host.RunSeconds(6f);
        Assert.True(Fight.countdown!.ActiveSelf);

        // Run past the first bubble's return to its pool and its reuse, so the measure covers the recycling too.
        host.RunSeconds(BubbleMove.Lifetime + 2f);
        Assert.True(Fight.countdown.ActiveSelf);
        Assert.Equal(0, AllocatedOver(host, 180));

        Fight.WinJudge();
        host.RunSeconds(11f);
        Assert.Equal(0, AllocatedOver(host, 120));
    }

    private static long AllocatedOver(HeadlessHost host, int frames)
    {
        // These 30 frames run before the first reading, so late set-up work is not counted. The
        // counter covers the current thread only.
        host.RunFrames(30);
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(frames);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
