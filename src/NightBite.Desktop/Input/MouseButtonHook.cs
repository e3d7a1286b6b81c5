using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace NightBite.Desktop;

/// <summary>
/// Counts mouse button presses as the window layer reports them, one by one. Raylib keeps only whether a button is
/// down at the end of its poll, so a click whose press and release arrive in the same poll (a synthetic click, many
/// touchpads and remote desktops) leaves no trace there. The window layer's own callback for mouse buttons is
/// chained: Raylib's callback still runs for every event. On Linux only, where the library's symbol table names
/// that layer's functions; elsewhere, or when anything does not check out, nothing is installed.
/// </summary>
internal sealed unsafe class MouseButtonHook
{
    private const string SetCallback = "glfwSetMouseButtonCallback";
    private const string CurrentContext = "glfwGetCurrentContext";
    private const string Anchor = "GetWindowHandle";
    private const int Press = 1;

    private static readonly int[] Presses = new int[RawDevices.MouseButtonCount];
    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> chained;

    private MouseButtonHook()
    {
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct DlInfo
    {
        public nint FileName;
        public nint Base;
        public nint SymbolName;
        public nint SymbolAddress;
    }

    /// <summary>Installs the hook on the open window; null, with the reason, when it cannot be.</summary>
    public static MouseButtonHook? TryInstall(out string? why)
    {
        why = null;
        if (chained != null)
        {
            return new MouseButtonHook();
        }

        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess)
        {
            why = "the window layer cannot be reached on this platform.";
            return null;
        }

        try
        {
            why = Install();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DllNotFoundException or EntryPointNotFoundException or ArgumentException)
        {
            why = $"the window library cannot be read ({e.Message}).";
        }

        return why is null ? new MouseButtonHook() : null;
    }

    /// <summary>How often the button went down since the last call.</summary>
    public int TakePresses(int button)
    {
        int n = Presses[button];
        Presses[button] = 0;
        return n;
    }

    private static string? Install()
    {
        nint library = NativeLibrary.Load("raylib", typeof(Raylib).Assembly, null);
        nint anchor = NativeLibrary.GetExport(library, Anchor);
        if (!TryLocate(anchor, out string? path, out nint loadedAt))
        {
            return "the window library's file is unknown.";
        }

        Dictionary<string, ulong> symbols = ElfSymbols.FindFunctions(path, [SetCallback, CurrentContext, Anchor]);
        if (symbols.Count < 3 || loadedAt + (nint)symbols[Anchor] != anchor)
        {
            // A stripped or different library: its addresses cannot be trusted.
            return "the window library does not name its window layer.";
        }

        var currentContext = (delegate* unmanaged[Cdecl]<nint>)(loadedAt + (nint)symbols[CurrentContext]);
        var setCallback = (delegate* unmanaged[Cdecl]<nint, nint, nint>)(loadedAt + (nint)symbols[SetCallback]);
        nint window = currentContext();
        if (window == 0)
        {
            return "no window is open.";
        }

        nint previous = setCallback(window, (nint)(delegate* unmanaged[Cdecl]<nint, int, int, int, void>)&OnButton);
        if (previous == 0)
        {
            // Raylib always listens; without its callback to chain to, put things back as they were.
            setCallback(window, 0);
            return "the window library does not listen to the mouse buttons.";
        }

        chained = (delegate* unmanaged[Cdecl]<nint, int, int, int, void>)previous;
        return null;
    }

    private static bool TryLocate(nint address, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out string? path, out nint loadedAt)
    {
        path = null;
        loadedAt = 0;
        foreach (string libc in new[] { "libc.so.6", "libdl.so.2" })
        {
            if (NativeLibrary.TryLoad(libc, out nint handle) && NativeLibrary.TryGetExport(handle, "dladdr", out nint dladdr))
            {
                DlInfo info;
                if (((delegate* unmanaged[Cdecl]<nint, DlInfo*, int>)dladdr)(address, &info) == 0 || info.FileName == 0)
                {
                    return false;
                }

                path = Marshal.PtrToStringUTF8(info.FileName);
                loadedAt = info.Base;
                return path is not null && File.Exists(path);
            }
        }

        return false;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(nint window, int button, int action, int mods)
    {
        if (action == Press && (uint)button < (uint)Presses.Length)
        {
            Presses[button]++;
        }

        chained(window, button, action, mods);
    }
}
