/*
 * Runs the Transform tween methods on a headless host and compares the resulting transform values
 * at chosen frames. A frame stands for 1/60 second, so 30 frames are half of a one-second tween.
 * Tests that inspect a midpoint set Ease.Linear, which makes the expected value a plain fraction
 * of the way. The space tests use TurnedPair, whose child has different local and world values, so
 * that mixing up the two spaces shows.
 */
using System.Numerics;

namespace NightBite.Engine.Tests.Tweening;

public class TransformTweenTests
{
    private const float Tol = 1e-3f;

    /// <summary>
    /// The child sits at its parent's origin, so its world position is (10, 0, 0) and its world yaw
    /// is 90° while its local values are still at rest.
    /// </summary>
    private static (Transform parent, Transform child) TurnedPair()
    {
        var parent = new GameObject("parent").Transform;
        parent.LocalPosition = new Vector3(10f, 0f, 0f);
        parent.LocalEulerAngles = new Vector3(0f, 90f, 0f);
        var child = new GameObject("child", parent).Transform;
        return (parent, child);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float tol = Tol) =>
        Assert.True(Vector3.Distance(expected, actual) <= tol, $"expected {expected}, got {actual}");

    [Fact]
    public void World_and_local_variants_land_in_their_own_space()
    {
        HeadlessHost host = new();
        (_, Transform a) = TurnedPair();
        (_, Transform b) = TurnedPair();
        (_, Transform c) = TurnedPair();
        (_, Transform d) = TurnedPair();
        a.MoveTo(new Vector3(0f, 1f, 0f), 1f);
        b.LocalMoveTo(new Vector3(0f, 1f, 0f), 1f);
        c.RotateTo(new Vector3(0f, 180f, 0f), 1f);
        d.LocalRotateTo(new Vector3(0f, 180f, 0f), 1f);
        host.RunFrames(60);

        AssertNear(new Vector3(0f, 1f, 0f), a.Position);
        AssertNear(new Vector3(0f, 1f, 0f), b.LocalPosition);
        // Turning (0, 1, 0) about the Y axis leaves it unchanged, so only the parent's offset of
        // 10 on X is added.
        AssertNear(new Vector3(10f, 1f, 0f), b.Position);
        Assert.True(Rotation.Angle(Rotation.Euler(0f, 180f, 0f), c.WorldRotation) < 0.01f);
        Assert.True(Rotation.Angle(Rotation.Euler(0f, 180f, 0f), d.LocalRotation) < 0.01f);
        // The parent's 90° adds to the local 180°.
        Assert.True(Rotation.Angle(Rotation.Euler(0f, 270f, 0f), d.WorldRotation) < 0.01f);
    }

    [Fact]
    public void Single_axis_moves_of_one_transform_run_side_by_side()
    {
        HeadlessHost host = new();
        Transform t = new GameObject("leaf").Transform;
        t.LocalPosition = new Vector3(1f, 2f, 3f);
        t.LocalMoveX(35f, 1f);
        t.LocalMoveY(63f, 0.5f);
        host.RunFrames(60);
        // Z keeps its 3, and Y keeps the 63 it reached at half time while X was still moving. A
        // single-axis tween that wrote back a whole stored vector would undo the other one's work.
        Assert.Equal(new Vector3(35f, 63f, 3f), t.LocalPosition);

        (_, Transform child) = TurnedPair();
        child.MoveY(5f, 0.5f);
        host.RunFrames(30);
        // The world X of 10 comes from the parent and must survive a move on Y alone.
        AssertNear(new Vector3(10f, 5f, 0f), child.Position);
    }

    /// <summary>
    /// The first three rows turn at 180° per second: 0.5 s gives 90°, 2.5 s is 0.5 s into the
    /// second round and gives 90° again, and 3.5 s is 1.5 s into it and gives 270°. The last row
    /// has turned -90° after 0.25 s, which reads back as 270°.
    /// </summary>
    [Theory]
    [InlineData(360f, 2f, 0.5f, 90f)]
    [InlineData(360f, 2f, 2.5f, 90f)]
    [InlineData(360f, 2f, 3.5f, 270f)]
    [InlineData(-360f, 1f, 0.25f, 270f)]
    public void A_full_path_rotation_spins_past_360_and_loops_smoothly(float toZ, float duration, float at, float expectedZ)
    {
        HeadlessHost host = new();
        Transform t = new GameObject("light").Transform;
        // With RotationPath.Full the angle itself travels the whole 360°. By orientation alone,
        // start and end would be the same and nothing would turn.
        t.LocalRotateTo(new Vector3(0f, 0f, toZ), duration, RotationPath.Full).SetEase(Ease.Linear).SetLoops(-1);
        host.RunFrames((int)MathF.Round(at * 60f));
        Assert.Equal(expectedZ, t.LocalEulerAngles.Z, 0.05f);
        Assert.Equal(0f, t.LocalEulerAngles.X, 0.05f);
    }

    [Fact]
    public void The_shortest_path_takes_the_short_way_and_a_whole_turn_stays_put()
    {
        HeadlessHost host = new();
        Transform girl = new GameObject("girl").Transform;
        girl.LocalEulerAngles = new Vector3(0f, -90f, 0f);
        girl.LocalRotateTo(new Vector3(0f, -250f, 0f), 1f).SetEase(Ease.Linear);
        Transform fan = new GameObject("fan").Transform;
        // A target of 360° is the orientation the fan already has, so the default path has no
        // distance to cover. LocalRotateBy below treats the same 360° as an amount to turn, and is
        // at 180° halfway.
        fan.LocalRotateTo(new Vector3(0f, 360f, 0f), 1f);
        Transform spinner = new GameObject("spinner").Transform;
        spinner.LocalRotateBy(new Vector3(0f, 360f, 0f), 1f).SetEase(Ease.Linear);

        host.RunFrames(30);
        // 270° to 110° the short way passes 190°, not 10°.
        Assert.Equal(190f, girl.LocalEulerAngles.Y, 0.05f);
        Assert.True(Rotation.Angle(Quaternion.Identity, fan.LocalRotation) < 0.01f);
        Assert.Equal(180f, spinner.LocalEulerAngles.Y, 0.05f);
        host.RunFrames(30);
        Assert.Equal(110f, girl.LocalEulerAngles.Y, 0.05f);
    }

    [Fact]
    public void Incremental_loops_keep_turning_by_the_same_step()
    {
        HeadlessHost host = new();
        Transform t = new GameObject("dial").Transform;
        // Each round adds its own step on top of the last: three times 90° gives 270°. For the
        // knob the step is the distance from its start to the target, 60°, so it ends at 180° and
        // not at 60°. Three rounds of 0.5 s take the 90 frames run below.
        t.LocalRotateBy(new Vector3(0f, 90f, 0f), 0.5f).SetLoops(3, LoopMode.Incremental);
        Transform q = new GameObject("knob").Transform;
        q.LocalRotateTo(new Vector3(0f, 0f, 60f), 0.5f).SetLoops(3, LoopMode.Incremental);
        host.RunFrames(90);
        Assert.Equal(270f, t.LocalEulerAngles.Y, 0.05f);
        Assert.Equal(180f, q.LocalEulerAngles.Z, 0.05f);
    }

    [Fact]
    public void Rotation_shake_stays_within_strength_on_its_axes_ends_at_rest_and_replays_with_the_seed()
    {
        // Plays the whole shake on a fresh host and returns the yaw of each frame. Both calls need
        // their own host with the same seed, so that they start from the same random state.
        float[] Run()
        {
            HeadlessHost host = new(seed: 7);
            Transform stand = new GameObject("stand").Transform;
            stand.ShakeRotation(1f, new Vector3(0f, 10f, 0f), vibrato: 5, randomness: 90);
            var ys = new float[60];
            float peak = 0f;
            for (int i = 0; i < 60; i++)
            {
                host.RunFrame();
                Vector3 e = stand.LocalEulerAngles;
                // DeltaAngle gives a signed angle, so a yaw read as 350° counts as -10° and the
                // strength limit can be checked on both sides of rest.
                float y = Mathf.DeltaAngle(0f, e.Y);
                ys[i] = y;
                peak = MathF.Max(peak, MathF.Abs(y));
                Assert.Equal(0f, Mathf.DeltaAngle(0f, e.X), 0.01f);
                Assert.Equal(0f, Mathf.DeltaAngle(0f, e.Z), 0.01f);
                Assert.True(MathF.Abs(y) <= 10.01f, $"frame {i}: {y}");
            }

            // A shake that did nothing would pass the limits above and the rest check below, so
            // some real movement is required.
            Assert.True(peak > 2f, $"barely moved: {peak}");
            // Compared exactly: the 60th frame ends the one-second shake and must restore the
            // start rotation without leftover drift.
            Assert.Equal(Quaternion.Identity, stand.LocalRotation);
            return ys;
        }

        // The arrays are compared element by element without a tolerance, so a replay must match
        // in all 60 frames.
        Assert.Equal(Run(), Run());
    }

    [Fact]
    public void Scale_shake_and_punches_return_exactly_to_the_start()
    {
        HeadlessHost host = new();
        Transform gift = new GameObject("gift").Transform;
        gift.LocalScale = new Vector3(2f);
        gift.ShakeScale(2f, 0.5f, vibrato: 2, randomness: 100);
        Transform button = new GameObject("button").Transform;
        button.PunchScale(new Vector3(0.3f), 0.5f, vibrato: 1);
        Transform bell = new GameObject("bell").Transform;
        bell.PunchRotation(new Vector3(0f, 0f, 20f), 0.5f, vibrato: 3);

        host.RunFrames(4);
        Assert.NotEqual(new Vector3(2f), gift.LocalScale);
        // A punch heads toward its offset first.
        Assert.True(button.LocalScale.X > 1.05f, $"{button.LocalScale}");
        Assert.True(Mathf.DeltaAngle(0f, bell.LocalEulerAngles.Z) > 1f);

        // Together with the first 4 frames this makes 120, the full two seconds of the scale
        // shake. The two punches ended after 30 frames and must have stayed at rest since.
        host.RunFrames(116);
        Assert.Equal(new Vector3(2f), gift.LocalScale);
        Assert.Equal(Vector3.One, button.LocalScale);
        Assert.Equal(Quaternion.Identity, bell.LocalRotation);
    }

    [Fact]
    public void Uniform_scale_and_colour_fade_reach_their_values()
    {
        HeadlessHost host = new();
        Transform tip = new GameObject("tip").Transform;
        tip.LocalScale = Vector3.Zero;
        tip.ScaleTo(1f, 0.5f).SetEase(Ease.Linear);
        Color colour = Color.White;
        // This tween drives a captured local through a getter and a setter, with tip serving only
        // as its owner.
        Tween.To(tip, () => colour, c => colour = c, Color.White.WithAlpha(0f), 1f).SetEase(Ease.Linear);

        host.RunFrames(15);
        // After 15 frames the half-second scale is halfway at 0.5, while the one-second fade has
        // covered a quarter and left alpha at 0.75.
        AssertNear(new Vector3(0.5f), tip.LocalScale);
        Assert.Equal(0.75f, colour.A, Tol);
        Assert.Equal(1f, colour.R);
        host.RunFrames(45);
        Assert.Equal(Vector3.One, tip.LocalScale);
        Assert.Equal(Color.White.WithAlpha(0f), colour);
    }
}
