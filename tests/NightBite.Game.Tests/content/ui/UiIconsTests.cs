using NightBite.Engine;
using NightBite.Game.Content.Icons;

namespace NightBite.Game.Tests.Content.Ui;

public class UiIconsTests
{
    private static byte Alpha(Texture2D t, int row, int col) => t.Pixels[(((row * t.Width) + col) * 4) + 3];

    [Fact]
    public void Icons_are_white_upright_soft_edged_and_drawn_once()
    {
        Texture2D heart = UiIcons.Heart;

        // Near the top row the heart has two lobes with the notch between them; upside down it would be the point.
        Assert.Equal(255, Alpha(heart, 10, 32));
        Assert.Equal(0, Alpha(heart, 10, 64));
        Assert.All(Enumerable.Range(0, heart.Pixels.Length / 4), i => Assert.Equal(255, heart.Pixels[i * 4]));

        Texture2D circle = UiIcons.Circle;
        Assert.InRange(Alpha(circle, 64, 1), 1, 254);
        Assert.Same(circle, UiIcons.Circle);
    }
}
