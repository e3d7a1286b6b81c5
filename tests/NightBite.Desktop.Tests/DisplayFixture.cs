using NightBite.Desktop.Platform;
using Raylib_cs;

namespace NightBite.Desktop.Tests;

/// <summary>One display for the whole run, and a hidden window in this process for tests that draw in-process.</summary>
public sealed class DisplayFixture : IDisposable
{
    private bool windowOpen;

    /// <summary>The display the tests use.</summary>
    public VirtualDisplay Display { get; } = new();

    /// <summary>Opens the shared hidden window on first use.</summary>
    public void OpenWindow()
    {
        if (windowOpen)
        {
            return;
        }

        Display.UseInThisProcess();
        RaylibLog.Install();
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(320, 240, "NightBite tests");
        Assert.True(Raylib.IsWindowReady(), $"No window could be opened on {Display.Name}.");
        windowOpen = true;
    }

    /// <summary>Closes the window and the display this run started.</summary>
    public void Dispose()
    {
        if (windowOpen)
        {
            Raylib.CloseWindow();
        }

        Display.Dispose();
    }
}
