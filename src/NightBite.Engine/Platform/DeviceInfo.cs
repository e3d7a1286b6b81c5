namespace NightBite.Engine;

/// <summary>Static view of the current world's <see cref="DeviceFacts"/>, as the game's components read them.</summary>
public static class DeviceInfo
{
    private static DeviceFacts Facts => World.Current.Device;

    /// <summary>The system language as a culture name such as "zh-CN" or "en-US".</summary>
    public static string SystemLanguage
    {
        get => Facts.SystemLanguage;
        set => Facts.SystemLanguage = value;
    }

    /// <summary>The device model text.</summary>
    public static string DeviceModel
    {
        get => Facts.DeviceModel;
        set => Facts.DeviceModel = value;
    }

    /// <summary>The graphics device name (the desktop fills it from the GL renderer string).</summary>
    public static string GraphicsDeviceName
    {
        get => Facts.GraphicsDeviceName;
        set => Facts.GraphicsDeviceName = value;
    }

    /// <summary>Current screen (window) width in pixels.</summary>
    public static int ScreenWidth
    {
        get => Facts.ScreenWidth;
        set => Facts.ScreenWidth = value;
    }

    /// <summary>Current screen (window) height in pixels.</summary>
    public static int ScreenHeight
    {
        get => Facts.ScreenHeight;
        set => Facts.ScreenHeight = value;
    }

    /// <summary>Width of the 3D rendering resolution; 0 for the native (window) size.</summary>
    public static int RenderWidth => Facts.RenderWidth;

    /// <summary>Height of the 3D rendering resolution; 0 for the native (window) size.</summary>
    public static int RenderHeight => Facts.RenderHeight;

    /// <summary>The frame rate the game asks for; -1 for the platform default.</summary>
    public static int TargetFrameRate
    {
        get => Facts.TargetFrameRate;
        set => Facts.TargetFrameRate = value;
    }

    /// <summary>The folder where preferences and caches live.</summary>
    public static string PersistentDataPath
    {
        get => Facts.PersistentDataPath;
        set => Facts.PersistentDataPath = value;
    }

    /// <summary>The local wall clock; a test sets its own to cross midnight at will.</summary>
    public static Func<DateTime> LocalNow
    {
        get => Facts.LocalNow;
        set => Facts.LocalNow = value;
    }

    /// <summary>True in a debug build.</summary>
    public static bool IsDebugBuild
    {
        get => Facts.IsDebugBuild;
        set => Facts.IsDebugBuild = value;
    }

    /// <summary>Sets the rendering resolution; on the desktop the window mode stays the player's choice.</summary>
    public static void SetResolution(int width, int height, bool fullScreen) => Facts.SetResolution(width, height, fullScreen);

    /// <summary>Back to the native resolution.</summary>
    public static void ResetResolution() => Facts.ResetResolution();
}
