using System.Globalization;

namespace NightBite.Engine;

/// <summary>Facts about the device and its display as one world sees them; the host fills them in at start.</summary>
public sealed class DeviceFacts
{
    /// <summary>The system language as a culture name such as "zh-CN" or "en-US".</summary>
    public string SystemLanguage { get; set; } = CultureInfo.CurrentUICulture.Name;

    /// <summary>The device model text.</summary>
    public string DeviceModel { get; set; } = Environment.MachineName;

    /// <summary>The graphics device name (the desktop fills it from the GL renderer string).</summary>
    public string GraphicsDeviceName { get; set; } = "Headless";

    /// <summary>Current screen (window) width in pixels.</summary>
    public int ScreenWidth { get; set; } = 1280;

    /// <summary>Current screen (window) height in pixels.</summary>
    public int ScreenHeight { get; set; } = 720;

    /// <summary>Width of the 3D rendering resolution; 0 for the native (window) size.</summary>
    public int RenderWidth { get; private set; }

    /// <summary>Height of the 3D rendering resolution; 0 for the native (window) size.</summary>
    public int RenderHeight { get; private set; }

    /// <summary>
    /// The player's choice of 3D resolution on a desktop: <see cref="RenderScale.Window"/> (the window's own pixels,
    /// the default), <see cref="RenderScale.Design"/> (the resolution the game asked for, scaled up) or a percentage
    /// of the window's pixels per side.
    /// </summary>
    public int RenderScalePercent { get; set; } = RenderScale.Window;

    /// <summary>The frame rate the game asks for; -1 for the platform default.</summary>
    public int TargetFrameRate { get; set; } = -1;

    /// <summary>The folder where preferences and caches live.</summary>
    public string PersistentDataPath { get; set; } = DataFolder.Default();

    /// <summary>The local wall clock; a test sets its own to cross midnight at will.</summary>
    public Func<DateTime> LocalNow { get; set; } = static () => DateTime.Now;

    /// <summary>True in a debug build.</summary>
    public bool IsDebugBuild { get; set; }
#if DEBUG
        = true;
#endif

    /// <summary>Sets the rendering resolution; on the desktop the window mode stays the player's choice.</summary>
    public void SetResolution(int width, int height, bool fullScreen)
    {
        RenderWidth = Math.Max(0, width);
        RenderHeight = Math.Max(0, height);
        Log.Info($"Rendering resolution set to {RenderWidth}x{RenderHeight}{(fullScreen ? ", full screen asked" : string.Empty)}.");
    }

    /// <summary>Back to the native resolution.</summary>
    public void ResetResolution()
    {
        RenderWidth = 0;
        RenderHeight = 0;
    }
}
