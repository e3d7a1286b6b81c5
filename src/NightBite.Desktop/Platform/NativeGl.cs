using System.Runtime.InteropServices;

namespace NightBite.Desktop.Platform;

/// <summary>The two OpenGL calls the window layer does not offer: the renderer's name and a depth-only clear.</summary>
internal static unsafe class NativeGl
{
    private const uint DepthBufferBit = 0x00000100;
    private const uint Renderer = 0x1F01;
    private static delegate* unmanaged<uint, void> clear;
    private static delegate* unmanaged<uint, byte*> getString;
    private static bool loaded;

    /// <summary>The GL renderer string of the current context, or null when it cannot be read.</summary>
    public static string? RendererName()
    {
        Load();
        if (getString == null)
        {
            return null;
        }

        byte* text = getString(Renderer);
        return text == null ? null : Marshal.PtrToStringUTF8((IntPtr)text);
    }

    /// <summary>Clears only the depth buffer of the bound framebuffer; false when GL could not be reached.</summary>
    public static bool ClearDepth()
    {
        Load();
        if (clear == null)
        {
            return false;
        }

        clear(DepthBufferBit);
        return true;
    }

    private static void Load()
    {
        if (loaded)
        {
            return;
        }

        loaded = true;
        string[] names = OperatingSystem.IsWindows() ? ["opengl32.dll"]
            : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
            : ["libGL.so.1", "libGL.so", "libOpenGL.so.0"];
        foreach (string name in names)
        {
            // The window layer has loaded the same library already, so these entry points act on its context.
            if (NativeLibrary.TryLoad(name, out IntPtr lib) &&
                NativeLibrary.TryGetExport(lib, "glClear", out IntPtr clearFn) &&
                NativeLibrary.TryGetExport(lib, "glGetString", out IntPtr stringFn))
            {
                clear = (delegate* unmanaged<uint, void>)clearFn;
                getString = (delegate* unmanaged<uint, byte*>)stringFn;
                return;
            }
        }
    }
}
