/*
 * Pins down on which frame a tween starts, loops and completes, with 60 frames to the second.
 * Tests often stop one frame short of the end, check that nothing has completed, and then run the
 * last frame. They then run on to show that the completion count stays at one. Midpoints are
 * compared within Tol, but end values exactly.
 */
using System.Numerics;

namespace NightBite.Engine.Tests.Tweening;

public class TweenTimingTests
{
    private const float Tol = 1e-3f;

    [Fact]
    public void Delay_holds_the_target_then_the_move_starts_from_where_it_is_when_the_delay_ends()
    {
        HeadlessHost host = new();
        Transform t = new GameObject("box").Transform;
        int completed = 0;
        Tween tween = t.LocalMoveTo(new Vector3(10f, 0f, 0f), 1f).SetDelay(0.5f).SetEase(Ease.Linear).OnComplete(() => completed++);

        host.RunFrames(15);
        Assert.Equal(Vector3.Zero, t.LocalPosition);
        // Moved by someone else during the delay: the tween starts from here.
        t.LocalPosition = new Vector3(2f, 0f, 0f);
        host.RunFrames(15);
        Assert.Equal(2f, t.LocalPosition.X, Tol);

        // Halfway from the new start at 2 to 10 is 6. A start captured when the tween was created
        // would give 5.
        host.RunFrames(30);
        Assert.Equal(6f, t.LocalPosition.X, Tol);
        // This brings the move to frame 59 of 60, so the next single frame must both reach the
        // target and complete.
        host.RunFrames(29);
        Assert.Equal(0, completed);
        host.RunFrame();
        Assert.Equal(new Vector3(10f, 0f, 0f), t.LocalPosition);
        Assert.Equal(1, completed);
        Assert.False(tween.IsActive);

        host.RunFrames(60);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void Default_ease_is_out_quad()
    {
        HeadlessHost host = new();
        float v = 0f;
        Tween.To(new GameObject("owner"), () => v, x => v = x, 1f, 1f);
        host.RunFrames(30);
        // OutQuad at half time gives 1 - 0.5 * 0.5 = 0.75, where a linear ease would give 0.5.
        Assert.Equal(0.75f, v, Tol);
    }

    /// <summary>
    /// The sample at 1.25 s lies a quarter into the second round: Restart is at 2.5, Yoyo is on its
    /// way back at 7.5, and Incremental adds 10 and stands at 12.5. At the end a Yoyo rests at the
    /// start after an even number of rounds and at the target after an odd one, while three
    /// Incremental rounds reach 30.
    /// </summary>
    [Theory]
    [InlineData(2, LoopMode.Restart, 2.5f, 10f)]
    [InlineData(2, LoopMode.Yoyo, 7.5f, 0f)]
    [InlineData(3, LoopMode.Yoyo, 7.5f, 10f)]
    [InlineData(3, LoopMode.Incremental, 12.5f, 30f)]
    public void Loops_replay_the_rounds_and_complete_once_at_the_end(int loops, LoopMode mode, float atOneAndAQuarter, float end)
    {
        HeadlessHost host = new();
        float v = 0f;
        int completed = 0;
        Tween.To(new GameObject("owner"), () => v, x => v = x, 10f, 1f)
            .SetEase(Ease.Linear).SetLoops(loops, mode).OnComplete(() => completed++);

        host.RunFrames(75);
        Assert.Equal(atOneAndAQuarter, v, Tol);
        // Stops one frame before the last round ends. With two loops that is 44 more frames, up to
        // frame 119 of 120.
        host.RunFrames((loops * 60) - 75 - 1);
        Assert.Equal(0, completed);
        host.RunFrame();
        Assert.Equal(end, v);
        host.RunFrames(120);
        Assert.Equal(end, v);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void Endless_loops_never_complete_unless_killed_with_completion()
    {
        HeadlessHost host = new();
        float v = 0f;
        int completed = 0;
        Tween tween = Tween.To(new GameObject("owner"), () => v, x => v = x, 1f, 0.5f)
            .SetEase(Ease.Linear).SetLoops(-1, LoopMode.Yoyo).OnComplete(() => completed++);

        host.RunFrames(600);
        Assert.Equal(0, completed);
        Assert.True(tween.IsActive);

        // 600 frames are 20 whole rounds of 30, and 45 more end in the middle of the 22nd, which
        // runs backward.
        host.RunFrames(45);
        tween.Kill(complete: true);
        // Completing an endless yoyo finishes the round it is in: this one is heading back to the start.
        Assert.Equal(0f, v);
        Assert.Equal(1, completed);
        host.RunFrames(60);
        Assert.Equal(1, completed);
        Assert.Equal(0f, v);
    }

    [Fact]
    public void Time_scale_zero_freezes_scaled_tweens_but_not_unscaled_ones()
    {
        HeadlessHost host = new();
        var owner = new GameObject("owner");
        float scaled = 0f, unscaled = 0f;
        bool unscaledDone = false;
        Tween.To(owner, () => scaled, x => scaled = x, 1f, 1f).SetEase(Ease.Linear);
        Tween.To(owner, () => unscaled, x => unscaled = x, 1f, 1f).SetEase(Ease.Linear).SetUnscaledTime().OnComplete(() => unscaledDone = true);
        host.RunFrames(30);

        Time.TimeScale = 0f;
        // These 60 frames give the unscaled tween more than the half second it still needs, while
        // the scaled one stays at 0.5.
        host.RunFrames(60);
        Assert.Equal(0.5f, scaled, Tol);
        Assert.Equal(1f, unscaled);
        Assert.True(unscaledDone);

        Time.TimeScale = 2f;
        // At double speed 15 frames count as half a second, exactly what the scaled tween has
        // left.
        host.RunFrames(15);
        Assert.Equal(1f, scaled);
    }

    [Fact]
    public void A_tween_started_by_a_completion_begins_on_the_next_frame()
    {
        HeadlessHost host = new();
        Transform t = new GameObject("banner").Transform;
        Tween second = default;
        // The follow-up is created while the first tween is completing. It must not also consume
        // that frame, or its three-second delay would end one frame early.
        t.LocalMoveX(-110f, 1f).SetEase(Ease.Linear).OnComplete(() =>
            second = t.LocalMoveX(-716f, 0.5f).SetDelay(3f).OnComplete(() => t.LocalPosition = Vector3.Zero));

        host.RunFrames(60);
        Assert.Equal(-110f, t.LocalPosition.X);
        Assert.True(second.IsActive);
        // 180 frames use up the delay exactly, so the position is still unchanged and the next
        // frame shows the first movement.
        host.RunFrames(180);
        Assert.Equal(-110f, t.LocalPosition.X);
        host.RunFrame();
        Assert.True(t.LocalPosition.X < -110f);
        host.RunFrames(29);
        // The completion callback runs after the tween has written its last value, so its reset to
        // zero is what remains.
        Assert.Equal(Vector3.Zero, t.LocalPosition);
        Assert.Equal(0, host.World.Tweens.ActiveCount);
    }
}
