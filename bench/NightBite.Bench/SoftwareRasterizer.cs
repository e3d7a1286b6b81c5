using System.Runtime.InteropServices;

namespace NightBite.Bench;

/// <summary>
/// Mesa's software rasterizer (llvmpipe) spreads each frame over many threads, so on a busy machine a frame's time
/// depends on how the other work is scheduled and the ratio of two loops swings by a fifth from run to run. On one
/// thread it measures what each loop costs. Asked before the window opens; an explicit LP_NUM_THREADS is kept.
/// </summary>
internal static partial class SoftwareRasterizer
{
    private const string Threads = "LP_NUM_THREADS";

    /// <summary>The thread count the rasterizer will use, as a text for the report ("its own choice" when left alone).</summary>
    public static string PinToOneThread()
    {
        string? asked = Environment.GetEnvironmentVariable(Threads);
        if (!string.IsNullOrEmpty(asked) || !OperatingSystem.IsLinux())
        {
            return asked ?? "its own choice";
        }

        // The runtime keeps its own copy of the environment; the driver reads the process's.
        return SetEnv(Threads, "1", 0) == 0 ? "1" : "its own choice";
    }

    [LibraryImport("libc.so.6", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);
}
