/*
 * Checks Easing.Evaluate in three ways: against a few hand-worked points, against rules that hold
 * across the whole Ease enum, and against a second set of formulas. The enum-wide test walks
 * Enum.GetValues, so a new member is covered without editing it. The formula test walks the
 * Standard table instead, and first demands that the table's keys match the enum. The bounce
 * curves in that table share the BounceOut helper, and the three tests share no mutable state.
 */
namespace NightBite.Engine.Tests.Tweening;

public class EasingTests
{
    /// <summary>
    /// InOutQuad is sampled on both sides of its join: at 0.25 it gives 2 * 0.0625 = 0.125, and at
    /// 0.75 it gives 1 - 0.5 * 0.5 / 2 = 0.875. The sine values are rounded to five decimals, which
    /// the tolerance of 1e-4 absorbs.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.InSine, 0.5f, 0.29289f)]
    [InlineData(Ease.OutSine, 0.5f, 0.70711f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.InOutBack, 0.5f, 0.5f)]
    [InlineData(Ease.InOutElastic, 0.5f, 0.5f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.InBounce, 0.5f, 0.234375f)]
    [InlineData(Ease.InOutBounce, 0.5f, 0.5f)]
    public void Known_midpoints(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 1e-4f);

    [Fact]
    public void Every_ease_starts_at_zero_ends_at_one_and_overshoots_only_where_it_should()
    {
        foreach (Ease ease in Enum.GetValues<Ease>())
        {
            // The ends are compared without a tolerance, so a tween lands on its exact end value.
            // The plain InExpo formula would fail here, since at 0 it gives 2^-10, about 0.00098.
            Assert.Equal(0f, Easing.Evaluate(ease, 0f));
            Assert.Equal(1f, Easing.Evaluate(ease, 1f));
            // Progress past the end must hold at 1. Unclamped, InQuad would return 2.25 for 1.5.
            Assert.Equal(1f, Easing.Evaluate(ease, 1.5f));
            // The expectation is read from the member's name, so a new ease with Back or Elastic
            // in its name must overshoot and one with any other name must not.
            bool mayOvershoot = ease.ToString().Contains("Back") || ease.ToString().Contains("Elastic");
            // Starting from the two end values means min can only fall below 0, or max rise above
            // 1, through a real excursion in the samples.
            float min = 0f, max = 1f;
            for (int i = 1; i < 100; i++)
            {
                float e = Easing.Evaluate(ease, i / 100f);
                min = MathF.Min(min, e);
                max = MathF.Max(max, e);
            }

            Assert.True(mayOvershoot || (min >= -1e-5f && max <= 1f + 1e-5f), $"{ease}: {min}..{max}");
            // Leaving the range on one side is enough. InBack, for example, dips to about -0.1
            // near t = 0.42 but does not exceed 1.
            Assert.True(!mayOvershoot || min < -0.01f || max > 1.01f, $"{ease} should overshoot");
        }
    }

    // The standard curves written out in double precision, independently of the engine's float code.
    private static readonly Dictionary<Ease, Func<double, double>> Standard = new()
    {
        [Ease.Linear] = t => t,
        [Ease.InQuad] = t => t * t,
        [Ease.OutQuad] = t => 1 - Math.Pow(1 - t, 2),
        [Ease.InOutQuad] = t => t < 0.5 ? 2 * t * t : 1 - (Math.Pow((-2 * t) + 2, 2) / 2),
        [Ease.InCubic] = t => Math.Pow(t, 3),
        [Ease.OutCubic] = t => 1 - Math.Pow(1 - t, 3),
        [Ease.InOutCubic] = t => t < 0.5 ? 4 * Math.Pow(t, 3) : 1 - (Math.Pow((-2 * t) + 2, 3) / 2),
        [Ease.InQuart] = t => Math.Pow(t, 4),
        [Ease.OutQuart] = t => 1 - Math.Pow(1 - t, 4),
        [Ease.InOutQuart] = t => t < 0.5 ? 8 * Math.Pow(t, 4) : 1 - (Math.Pow((-2 * t) + 2, 4) / 2),
        [Ease.InQuint] = t => Math.Pow(t, 5),
        [Ease.OutQuint] = t => 1 - Math.Pow(1 - t, 5),
        [Ease.InOutQuint] = t => t < 0.5 ? 16 * Math.Pow(t, 5) : 1 - (Math.Pow((-2 * t) + 2, 5) / 2),
        [Ease.InSine] = t => 1 - Math.Cos(t * Math.PI / 2),
        [Ease.OutSine] = t => Math.Sin(t * Math.PI / 2),
        [Ease.InOutSine] = t => -(Math.Cos(Math.PI * t) - 1) / 2,
        [Ease.InExpo] = t => Math.Pow(2, (10 * t) - 10),
        [Ease.OutExpo] = t => 1 - Math.Pow(2, -10 * t),
        [Ease.InOutExpo] = t => t < 0.5 ? Math.Pow(2, (20 * t) - 10) / 2 : (2 - Math.Pow(2, (-20 * t) + 10)) / 2,
        [Ease.InCirc] = t => 1 - Math.Sqrt(1 - (t * t)),
        [Ease.OutCirc] = t => Math.Sqrt(1 - Math.Pow(t - 1, 2)),
        [Ease.InOutCirc] = t => t < 0.5 ? (1 - Math.Sqrt(1 - Math.Pow(2 * t, 2))) / 2 : (Math.Sqrt(1 - Math.Pow((-2 * t) + 2, 2)) + 1) / 2,
        [Ease.InBack] = t => (2.70158 * t * t * t) - (1.70158 * t * t),
        [Ease.OutBack] = t => 1 + (2.70158 * Math.Pow(t - 1, 3)) + (1.70158 * Math.Pow(t - 1, 2)),
        [Ease.InOutBack] = t => t < 0.5
            ? Math.Pow(2 * t, 2) * ((3.5949095 * 2 * t) - 2.5949095) / 2
            : ((Math.Pow((2 * t) - 2, 2) * ((3.5949095 * ((t * 2) - 2)) + 2.5949095)) + 2) / 2,
        [Ease.InElastic] = t => -Math.Pow(2, (10 * t) - 10) * Math.Sin(((t * 10) - 10.75) * (2 * Math.PI / 3)),
        [Ease.OutElastic] = t => (Math.Pow(2, -10 * t) * Math.Sin(((t * 10) - 0.75) * (2 * Math.PI / 3))) + 1,
        [Ease.InOutElastic] = t => t < 0.5
            ? -(Math.Pow(2, (20 * t) - 10) * Math.Sin(((20 * t) - 11.125) * (2 * Math.PI / 4.5))) / 2
            : (Math.Pow(2, (-20 * t) + 10) * Math.Sin(((20 * t) - 11.125) * (2 * Math.PI / 4.5)) / 2) + 1,
        [Ease.InBounce] = t => 1 - BounceOut(1 - t),
        [Ease.OutBounce] = BounceOut,
        [Ease.InOutBounce] = t => t < 0.5 ? (1 - BounceOut(1 - (2 * t))) / 2 : (1 + BounceOut((2 * t) - 1)) / 2,
    };

    /// <summary>
    /// Four parabolas of equal steepness, with the arms tested in rising order so that a later one
    /// relies on the earlier ones having failed. For t = 0.5 the second applies: 0.5 - 1.5 / 2.75
    /// is about -0.04545, its square times 7.5625 is 0.015625, and adding 0.75 gives 0.765625.
    /// </summary>
    private static double BounceOut(double t) => t switch
    {
        < 1 / 2.75 => 7.5625 * t * t,
        < 2 / 2.75 => (7.5625 * Math.Pow(t - (1.5 / 2.75), 2)) + 0.75,
        < 2.5 / 2.75 => (7.5625 * Math.Pow(t - (2.25 / 2.75), 2)) + 0.9375,
        _ => (7.5625 * Math.Pow(t - (2.625 / 2.75), 2)) + 0.984375,
    };

    [Fact]
    public void Every_ease_follows_its_standard_curve()
    {
        // Without this check an ease missing from the table would be skipped by the loop
        // unnoticed. Both sides are sorted because a dictionary promises no order.
        Assert.Equal(Enum.GetValues<Ease>().Order(), Standard.Keys.Order());
        foreach ((Ease ease, Func<double, double> curve) in Standard)
        {
            // The points stay off 0 and 1, where the exponential formulas miss the exact ends that
            // Evaluate returns. At 0.5 the in-out formulas take their second branch, because their
            // condition is a strict less-than.
            foreach (double t in new[] { 0.1, 0.25, 0.4, 0.5, 0.6, 0.75, 0.9 })
            {
                Assert.True(Math.Abs(curve(t) - Easing.Evaluate(ease, (float)t)) < 1e-5, $"{ease} at {t}: {Easing.Evaluate(ease, (float)t)} instead of {curve(t)}");
            }
        }
    }
}
