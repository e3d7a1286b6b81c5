/*
 * Tries texture sizes at and just past both limits, expecting an exception for a bad width or
 * height and distinct ids for good ones.
 */
namespace NightBite.Engine.Tests.Rendering;

public class RenderTextureTests
{
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(RenderTexture.MaxSize, RenderTexture.MaxSize, true)]
    [InlineData(0, 10, false)]
    [InlineData(10, -1, false)]
    [InlineData(RenderTexture.MaxSize + 1, 10, false)]
    [InlineData(10, int.MaxValue, false)]
    public void Only_sizes_a_graphics_card_can_hold_are_taken(int width, int height, bool taken)
    {
        // A function, so that calls build separate textures and Assert.Throws can run the
        // constructor itself.
        RenderTexture Make() => new(width, height);

        if (taken)
        {
            Assert.Equal((width, height), (Make().Width, Make().Height));
            Assert.NotEqual(Make().Id, Make().Id);
        }
        else
        {
            Assert.Throws<ArgumentOutOfRangeException>(Make);
        }
    }
}
