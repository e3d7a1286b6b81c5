using System.Runtime.InteropServices;

namespace NightBite.Desktop.Platform;

/// <summary>
/// Tells, before any window call, whether a window can be opened at all: on Linux the window layer speaks X11
/// only and crashes when it finds no server, so the display is reached once here first.
/// </summary>
internal static unsafe class DisplayCheck
{
    /// <summary>The line printed when there is no display to open a window on.</summary>
    public const string NoDisplayMessage =
        "NightBite needs a display: neither DISPLAY nor WAYLAND_DISPLAY is set (start it from a desktop session or under a virtual display).";

    /// <summary>Null when a window can be opened, else one line saying why not.</summary>
    public static string? Problem()
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
        {
            return null;
        }

        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            return string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
                ? NoDisplayMessage
                : "NightBite draws through X11 and DISPLAY is not set (enable XWayland in the Wayland session).";
        }

        if (!NativeLibrary.TryLoad("libX11.so.6", out IntPtr x11) ||
            !NativeLibrary.TryGetExport(x11, "XOpenDisplay", out IntPtr open) ||
            !NativeLibrary.TryGetExport(x11, "XCloseDisplay", out IntPtr close))
        {
            return "NightBite needs the X11 client library (libX11.so.6) to open its window.";
        }

        IntPtr connection = ((delegate* unmanaged<IntPtr, IntPtr>)open)(IntPtr.Zero);
        if (connection == IntPtr.Zero)
        {
            return $"NightBite cannot reach the display {display}.";
        }

        ((delegate* unmanaged<IntPtr, int>)close)(connection);
        return null;
    }
}
