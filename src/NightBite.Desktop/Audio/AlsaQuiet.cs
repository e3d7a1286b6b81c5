using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace NightBite.Desktop.Audio;

/// <summary>Stops the Linux sound library from printing its own errors while a device is probed for.</summary>
internal static unsafe class AlsaQuiet
{
    /// <summary>Installs a handler that drops the library's messages; does nothing when the library is absent.</summary>
    public static void Install()
    {
        if (!OperatingSystem.IsLinux() ||
            !NativeLibrary.TryLoad("libasound.so.2", out IntPtr library) ||
            !NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out IntPtr setHandler))
        {
            return;
        }

        // The library stays loaded: the sound layer opens the same one later and must find the handler in place.
        var set = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, int, IntPtr, int, IntPtr, void>, int>)setHandler;
        set(&Ignore);
    }

    // The real handler is variadic; the extra arguments are never read, which the C calling convention allows.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(IntPtr file, int line, IntPtr function, int error, IntPtr format)
    {
    }
}
