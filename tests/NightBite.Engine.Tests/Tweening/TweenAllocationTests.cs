/*
 * Measures the managed memory allocated on this thread while a mix of endless tweens is stepped.
 * Setup starts eight tweens on each of 20 objects, a warm-up of 240 steps follows, and only then
 * are 240 more steps measured.
 */
using System.Numerics;

namespace NightBite.Engine.Tests.Tweening;

public class TweenAllocationTests
{
    [Fact]
    public void Stepping_running_tweens_allocates_nothing()
    {
        HeadlessHost host = new();
        float v = 0f;
        Color c = Color.White;
        for (int i = 0; i < 20; i++)
        {
            Transform t = new GameObject("g" + i).Transform;
            t.LocalMoveTo(new Vector3(i, 1f, 0f), 1f).SetLoops(-1, LoopMode.Yoyo);
            t.LocalMoveX(5f, 0.7f).SetLoops(-1);
            t.RotateTo(new Vector3(0f, 90f, 0f), 0.9f).SetLoops(-1, LoopMode.Incremental);
            t.LocalRotateTo(new Vector3(0f, 0f, 360f), 2f, RotationPath.Full).SetLoops(-1);
            t.ShakeScale(3f, 0.5f, 2f, 100f).SetLoops(-1);
            t.PunchRotation(new Vector3(0f, 0f, 10f), 1.3f).SetLoops(-1);
            Tween.To(t, () => v, x => v = x, 1f, 0.8f).SetLoops(-1, LoopMode.Yoyo).OnUpdate(static () => { });
            Tween.To(t, () => c, x => c = x, Color.Clear, 1.1f).SetLoops(-1).SetUnscaledTime();
        }

        // The clock and the tweens are stepped directly instead of through RunFrames, which keeps
        // the rest of a frame out of the measurement.
        FrameClock clock = host.World.Clock;
        // Warm-up: first calls compile, the pool and lists reach their size, every loop wraps at least once.
        for (int i = 0; i < 240; i++)
        {
            clock.Advance(1f / 60f);
            host.World.Tweens.Step(clock);
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 240; i++)
        {
            clock.Advance(1f / 60f);
            host.World.Tweens.Step(clock);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // 20 objects with 8 endless tweens each. The count proves that the measured steps had all
        // 160 to work on and that none dropped out.
        Assert.Equal(160, host.World.Tweens.ActiveCount);
    }
}
