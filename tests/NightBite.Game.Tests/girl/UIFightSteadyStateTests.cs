using NightBite.Engine;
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
        Assert.Equal(0, AllocatedOver(host, 180));

        Fight.WinJudge();
        host.RunSeconds(11f);
        Assert.Equal(0, AllocatedOver(host, 120));
    }

    private static long AllocatedOver(HeadlessHost host, int frames)
    {
        host.RunFrames(30);
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(frames);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
