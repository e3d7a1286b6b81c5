using NightBite.Engine;

namespace NightBite.Desktop.Rendering;

/// <summary>Works out the size of the off-screen 3D view from the window, the resolution the game asked for and the player's render scale.</summary>
internal static class RenderTargetSize
{
    /// <summary>
    /// The view's size under the player's render scale (<see cref="RenderScale"/>): the window's own size, a
    /// percentage of it, or the game's asked resolution (<see cref="For(int, int, int, int)"/>).
    /// </summary>
    public static (int Width, int Height) For(int windowWidth, int windowHeight, int askedWidth, int askedHeight, int renderScale)
    {
        windowWidth = Math.Max(1, windowWidth);
        windowHeight = Math.Max(1, windowHeight);
        return RenderScale.Clean(renderScale) switch
        {
            RenderScale.Design => For(windowWidth, windowHeight, askedWidth, askedHeight),
            RenderScale.Window => (windowWidth, windowHeight),
            int percent => (Math.Max(1, windowWidth * percent / 100), Math.Max(1, windowHeight * percent / 100)),
        };
    }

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
