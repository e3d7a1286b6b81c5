/*
 * Takes one Image through a fade, a recolour and a killed fade on a headless host, with each stage
 * starting from the colour the last one left.
 */
namespace NightBite.Engine.Tests.Tweening;

public class GraphicTweenTests
{
    [Fact]
    public void A_widget_fade_reaches_its_colour_dies_with_a_kill_and_starting_one_allocates_nothing()
    {
        var host = new HeadlessHost();
        Image image = new GameObject("picture").AddComponent<Image>();
        image.Color = new Color(1f, 0f, 0f, 1f);

        // Only the alpha moves, linearly over the second.
        image.FadeTo(0f, 1f).SetEase(Ease.Linear);
        host.RunFrames(30);
        Assert.Equal(0.5f, image.Color.A, 2);
        Assert.Equal(1f, image.Color.R);
        host.RunFrames(40);
        Assert.Equal(new Color(1f, 0f, 0f, 0f), image.Color);

        // The fade has already exercised the tween path, so the count covers a repeat start plus
        // 40 frames, enough for the 30-frame recolour to finish.
        long before = GC.GetAllocatedBytesForCurrentThread();
        image.ColorTo(Color.White, 0.5f);
        host.RunFrames(40);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(Color.White, image.Color);

        image.FadeTo(0f, 1f);
        // Killed before any frame ran, so alpha keeps the 1 of Color.White.
        Tweens.Kill(image);
        host.RunFrames(5);
        Assert.Equal(1f, image.Color.A);
    }
}
