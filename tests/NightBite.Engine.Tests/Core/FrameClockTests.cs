/*
 * Checks that holding a FrameClock stops scaled time while real time runs on, and that releasing
 * it resumes at the old scale.
 */
namespace NightBite.Engine.Tests.Core;

public class FrameClockTests
{
    [Fact]
    public void A_held_clock_stops_scaled_time_whatever_the_time_scale_and_leaves_the_scale_and_real_time_alone()
    {
        var clock = new FrameClock { TimeScale = 0.5f };
        clock.Advance(0.1f);
        clock.Held = true;
        clock.Advance(0.1f);
        clock.Advance(0.1f);

        Assert.Equal(0f, clock.DeltaTime);
        Assert.Equal(0.5f, clock.TimeScale);
        // Only the first of the three steps counts here, 0.1 × 0.5 = 0.05, while unscaled time
        // adds up all three to 0.3.
        Assert.Equal(0.05, clock.Elapsed, 5);
        Assert.Equal(0.3, clock.UnscaledElapsed, 5);

        clock.Held = false;
        clock.Advance(0.1f);
        Assert.Equal(0.05f, clock.DeltaTime, 5);
    }
}
