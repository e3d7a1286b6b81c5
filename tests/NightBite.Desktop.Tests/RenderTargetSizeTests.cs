/*
 * Checks which render size results from a window size and an asked resolution, including an asked
 * size of zero, one beyond the window and an empty window.
 */
using NightBite.Desktop.Rendering;

namespace NightBite.Desktop.Tests;

public sealed class RenderTargetSizeTests
{
    /// <summary>
    /// A 1920x720 window asked for 1025x576 gives 1536x576: the height is kept and 576 × 1920 / 720
    /// = 1536.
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
}
