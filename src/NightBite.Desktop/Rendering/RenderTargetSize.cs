namespace NightBite.Desktop.Rendering;

/// <summary>Works out the size of the off-screen 3D view from the window and the resolution the game asked for.</summary>
internal static class RenderTargetSize
{
    /// <summary>
    /// The asked resolution when it has the window's shape; when the window has since changed shape, the asked
    /// height with the window's aspect, so the picture is never stretched; the window size when nothing was asked
    /// or the ask is larger than the window.
    /// </summary>
    public static (int Width, int Height) For(int windowWidth, int windowHeight, int askedWidth, int askedHeight)
    {
        windowWidth = Math.Max(1, windowWidth);
        windowHeight = Math.Max(1, windowHeight);
        if (askedWidth <= 0 || askedHeight <= 0 || askedHeight >= windowHeight)
        {
            return (windowWidth, windowHeight);
        }

        float windowAspect = (float)windowWidth / windowHeight;
        float askedAspect = (float)askedWidth / askedHeight;
        if (MathF.Abs(askedAspect - windowAspect) <= 0.01f * windowAspect)
        {
            return (Math.Min(askedWidth, windowWidth), askedHeight);
        }

        return (Math.Max(1, (int)MathF.Round(askedHeight * windowAspect)), askedHeight);
    }
}
