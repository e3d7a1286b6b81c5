using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using NightBite.Engine;
using Raylib_cs;

namespace NightBite.Desktop.Platform;

/// <summary>Sends the window layer's warnings and errors to the game's log and drops its chatter.</summary>
internal static unsafe class RaylibLog
{
    /// <summary>While true, even warnings are dropped (probing for a sound device warns when there is none).</summary>
    public static bool Quiet { get; set; }

    /// <summary>Installs the routing; call before the window opens.</summary>
    public static void Install()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLog);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLog(int level, sbyte* text, sbyte* args)
    {
        if (Quiet || level < (int)TraceLogLevel.Warning)
        {
            return;
        }

        string message = Logging.GetLogMessage((IntPtr)text, (IntPtr)args);
        if (level >= (int)TraceLogLevel.Error)
        {
            Log.Error("Window: " + message);
        }
        else
        {
            Log.Info("Window warning: " + message);
        }
    }
}
