/*
 * Checks by tables how RenderTargetSize.For picks the drawing size from the window, the asked
 * resolution and an optional scale.
 */
using NightBite.Desktop.Rendering;
using NightBite.Engine;

namespace NightBite.Desktop.Tests;

public sealed class RenderTargetSizeTests
{
    /// <summary>
    /// A 1920×720 window asked for 1025×576 shrinks by 576/720 to 1536×576. A larger request stays
    /// at the window's size, and an empty window still gives 1×1.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    [InlineData(1280, 720, 1025, 576, 1025, 576)]
    [InlineData(1280, 720, 1920, 1080, 1280, 720)]
    [InlineData(1000, 1000, 1025, 576, 576, 576)]
    [InlineData(1920, 720, 1025, 576, 1536, 576)]
    [InlineData(0, 0, 0, 0, 1, 1)]
    public void TheAskedResolutionKeepsTheWindowsShape(int windowW, int windowH, int askedW, int askedH, int w, int h) =>
        Assert.Equal((w, h), RenderTargetSize.For(windowW, windowH, askedW, askedH));

    /// <summary>
    /// Percentages of 10 and 250 fall back to the window's size.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, RenderScale.Window, 1920, 1080)]
    [InlineData(1920, 1080, RenderScale.Design, 1025, 576)]
    [InlineData(1920, 1080, 50, 960, 540)]
    [InlineData(1920, 1080, 75, 1440, 810)]
    [InlineData(720, 1280, RenderScale.Design, 324, 576)]
    [InlineData(1920, 1080, 10, 1920, 1080)]
    [InlineData(1920, 1080, 250, 1920, 1080)]
    public void TheRenderScaleChoosesTheViewsPixels(int windowW, int windowH, int scale, int w, int h) =>
        Assert.Equal((w, h), RenderTargetSize.For(windowW, windowH, 1025, 576, scale));
}
