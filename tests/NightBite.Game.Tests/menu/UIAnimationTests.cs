/*
 * Steps the button pulse with a fixed 0.1 second frame and checks its phase, its timer and the
 * scales of the button and its companion. Both tests start from Create, which has already run one
 * frame, so their frame counts come on top of that one.
 */
using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Ui;

namespace NightBite.Game.Tests.Menu;

public class UIAnimationTests
{
    private static (HeadlessHost Host, UIAnimation Pulse, GameObject Companion) Create()
    {
        var host = new HeadlessHost(step: 0.1f);
        var companion = new GameObject("icon");
        UIAnimation pulse = new GameObject("button").AddComponent<UIAnimation>();
        // Set before the first frame, so the pulse has its companion when it first updates.
        pulse.go = companion;
        host.RunFrame();
        return (host, pulse, companion);
    }

    [Fact]
    public void Two_pulses_then_a_rest_make_one_cycle_with_the_own_scale_mirrored()
    {
        var (host, pulse, companion) = Create();
        host.RunFrames(4);
        Assert.Equal(0, pulse.idx);
        Assert.Equal(0.9f, companion.Transform.LocalScale.X, 3);
        // The button's own Y scale is the companion's with the sign turned, so 0.9 there is -0.9
        // here.
        Assert.Equal(-0.9f, pulse.Transform.LocalScale.Y, 3);
        // Now 41 frames in, the pulse is in phase 4, the rest at full size. Eleven more, 52 in
        // all, bring it round to phase 0.
        host.RunFrames(37);
        Assert.Equal(4, pulse.idx);
        Assert.Equal(1f, companion.Transform.LocalScale.X, 3);
        host.RunFrames(11);
        Assert.Equal(0, pulse.idx);
    }

    [Fact]
    public void Disabling_resets_both_scales_and_freezes_the_phase_until_enabled_again()
    {
        var (host, pulse, companion) = Create();
        // Stops partway through the cycle, so a phase that was reset could be told from one that
        // was frozen.
        host.RunFrames(13);
        (int idx, float timer) = (pulse.idx, pulse.timer);
        pulse.Enable(false);
        host.RunFrames(20);
        Assert.Equal((idx, timer), (pulse.idx, pulse.timer));
        Assert.Equal(new Vector3(1f, -1f, 1f), pulse.Transform.LocalScale);
        Assert.Equal(Vector3.One, companion.Transform.LocalScale);
        pulse.Enable(true);
        host.RunFrame();
        // The timer goes on from the frozen value and does not start again at zero.
        Assert.True(pulse.timer > timer);
    }
}
