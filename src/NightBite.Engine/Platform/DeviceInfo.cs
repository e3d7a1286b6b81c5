using System.Globalization;

namespace NightBite.Engine;

/// <summary>Facts about the device and operations on its display, filled in by the host at start.</summary>
public static class DeviceInfo
{
    /// <summary>The system language as a culture name such as "zh-CN" or "en-US".</summary>
    public static string SystemLanguage { get; set; } = CultureInfo.CurrentUICulture.Name;

    /// <summary>The device model text.</summary>
    public static string DeviceModel { get; set; } = Environment.MachineName;

    /// <summary>The graphics device name (the desktop fills it from the GL renderer string).</summary>
    public static string GraphicsDeviceName { get; set; } = "Headless";

    /// <summary>Current screen (window) width in pixels.</summary>
    public static int ScreenWidth { get; set; } = 1280;

    /// <summary>Current screen (window) height in pixels.</summary>
    public static int ScreenHeight { get; set; } = 720;

    /// <summary>Width of the 3D rendering resolution; 0 for the native (window) size.</summary>
    public static int RenderWidth { get; private set; }

    /// <summary>Height of the 3D rendering resolution; 0 for the native (window) size.</summary>
    public static int RenderHeight { get; private set; }

    /// <summary>The frame rate the game asks for; -1 for the platform default.</summary>
    public static int TargetFrameRate { get; set; } = -1;

    /// <summary>The folder where preferences and caches live.</summary>
    public static string PersistentDataPath { get; set; } = DataFolder.Default();

    /// <summary>The local wall clock; a test sets its own to cross midnight at will.</summary>
    public static Func<DateTime> LocalNow { get; set; } = static () => DateTime.Now;

    /// <summary>True in a debug build.</summary>
    public static bool IsDebugBuild { get; set; }
#if DEBUG
        = true;
#endif

    /// <summary>Sets the rendering resolution; on the desktop the window mode stays the player's choice.</summary>
    public static void SetResolution(int width, int height, bool fullScreen)
    {
        RenderWidth = Math.Max(0, width);
        RenderHeight = Math.Max(0, height);
        Log.Info($"Rendering resolution set to {RenderWidth}x{RenderHeight}{(fullScreen ? ", full screen asked" : string.Empty)}.");
    }

    /// <summary>Back to the native resolution (used by hosts that start afresh).</summary>
    public static void ResetResolution()
    {
        RenderWidth = 0;
        RenderHeight = 0;
    }
}
