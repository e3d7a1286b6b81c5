using NightBite.Engine;
using NightBite.TestSupport;

namespace NightBite.Game.Tests.Content.Ui;

/// <summary>A game host in a 1280×720 window with no level manager or ad controller left over from earlier tests.</summary>
internal static class WindowedHost
{
    public static HeadlessHost Create()
    {
        HeadlessHost host = GameHost.Create();

        // Earlier tests may have resized the window or left instances of another world behind.
        DeviceInfo.ScreenWidth = 1280;
        DeviceInfo.ScreenHeight = 720;
        GoManager.instance = null;
        AdController._instance = null;
        return host;
    }
}
