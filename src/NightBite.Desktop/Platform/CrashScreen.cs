using NightBite.Engine;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace NightBite.Desktop.Platform;

/// <summary>
/// What the player sees when the game stops on an error: a short message in the window saying where the log file
/// with the details is, until a key, a click or the window's close. Drawn with the window layer's own font, since
/// the game's fonts may be what failed.
/// </summary>
internal static class CrashScreen
{
    /// <summary>The message's lines, for the given log file (or none).</summary>
    public static string[] Lines(string? logPath) => logPath is null
        ? ["NightBite stopped on an error.", "No log file could be written.", "", "Press any key to close."]
        : ["NightBite stopped on an error.", "The details are in the log file:", logPath, "", "Press any key to close."];

    /// <summary>Shows the message until the player dismisses it; returns at once when the window is not there.</summary>
    public static void Show(string? logPath, bool waitForPlayer)
    {
        try
        {
            if (!Raylib.IsWindowReady())
            {
                return;
            }

            Raylib.EnableCursor();
            Raylib.SetTargetFPS(30);
            string[] lines = Lines(logPath);
            Log.Info("The crash message is shown.");
            int frames = 0;
            while (!Raylib.WindowShouldClose())
            {
                Draw(lines);

                // A key or click that was down when the error struck does not dismiss it; one pressed after does.
                if (++frames > 3 && (!waitForPlayer || Raylib.GetKeyPressed() != 0 || Raylib.IsMouseButtonPressed(MouseButton.Left)
                    || Raylib.IsGamepadButtonPressed(0, GamepadButton.RightFaceDown)))
                {
                    break;
                }
            }
        }
        catch (Exception e)
        {
            // The window layer itself is broken; the log holds the error already.
            Log.Error($"The crash message could not be shown: {e.Message}");
        }
    }

    private static void Draw(string[] lines)
    {
        int width = Raylib.GetScreenWidth();
        int height = Raylib.GetScreenHeight();
        int size = Math.Clamp(height / 30, 12, 40);
        int lineHeight = size * 3 / 2;
        int top = (height - lineHeight * lines.Length) / 2;
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Color(24, 22, 36, 255));
        for (int i = 0; i < lines.Length; i++)
        {
            int textSize = size;
            int textWidth = Raylib.MeasureText(lines[i], textSize);

            // A long path shrinks to fit the window rather than run off its edge.
            while (textWidth > width - 40 && textSize > 8)
            {
                textSize--;
                textWidth = Raylib.MeasureText(lines[i], textSize);
            }

            Raylib.DrawText(lines[i], (width - textWidth) / 2, top + i * lineHeight, textSize, i == 0 ? Color.Gold : Color.RayWhite);
        }

        Raylib.EndDrawing();
    }
}
