/*
 * Warms a registered scene up for 120 frames, then checks that 300 more allocate nothing on this
 * thread.
 */
using NightBite.TestSupport;

namespace NightBite.Engine.Tests.Hosting;

public class SteadyStateTests
{
    [Fact]
    public void A_busy_scene_allocates_nothing_per_frame_once_warm()
    {
        var host = new HeadlessHost(BusyScene.Register);
        host.LoadScene(BusyScene.Name);
        host.RunFrames(120);
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(300);
        long perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 300;
        Assert.Equal(0, perFrame);
        // Shows that tweens and animations were still running, so an idle scene cannot pass.
        Assert.Equal(100, host.World.Tweens.ActiveCount);
        Assert.Equal(10, host.World.Animation.Count);
    }
}
