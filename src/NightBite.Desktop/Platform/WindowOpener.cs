using NightBite.Engine;
using Raylib_cs;

namespace NightBite.Desktop.Platform;

/// <summary>
/// Opens the game's window no larger than its screen. The screen's size is only known once a window exists, so
/// the window opens hidden at a modest size, is sized and centred, and is then shown (unless it was to stay hidden).
/// </summary>
internal static class WindowOpener
{
    private const int FirstWidth = 640;
    private const int FirstHeight = 360;

    /// <summary>Opens the window at the asked size, clamped to the screen; the caller checks whether it opened.</summary>
    public static void Open(int width, int height, string title)
    {
        bool stayHidden = Raylib.IsWindowState(ConfigFlags.HiddenWindow);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(Math.Min(width, FirstWidth), Math.Min(height, FirstHeight), title);
        if (!Raylib.IsWindowReady())
        {
            return;
        }

        int monitor = Raylib.GetCurrentMonitor();
        int screenWidth = Raylib.GetMonitorWidth(monitor);
        int screenHeight = Raylib.GetMonitorHeight(monitor);
        (int w, int h) = Clamp(width, height, screenWidth, screenHeight);
        if (w != width || h != height)
        {
            Log.Info($"A {width}x{height} window does not fit the {screenWidth}x{screenHeight} screen; it opens at {w}x{h}.");
        }

        Raylib.SetWindowSize(w, h);
        if (screenWidth > 0 && screenHeight > 0)
        {
            Raylib.SetWindowPosition((screenWidth - w) / 2, (screenHeight - h) / 2);
        }

        if (!stayHidden)
        {
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        }
    }

    /// <summary>The asked size cut down to the screen on each axis; a screen that reports no size changes nothing.</summary>
    public static (int Width, int Height) Clamp(int width, int height, int screenWidth, int screenHeight) =>
        screenWidth <= 0 || screenHeight <= 0 ? (width, height) : (Math.Min(width, screenWidth), Math.Min(height, screenHeight));
}
