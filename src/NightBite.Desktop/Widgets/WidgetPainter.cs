using NightBite.Engine;

namespace NightBite.Desktop.Widgets;

/// <summary>Draws the world's canvases over the 3D view; owns the fonts.</summary>
internal sealed class WidgetPainter : IDisposable
{
    /// <summary>Loads fonts for a language ("zh" needs CJK glyphs); called once after the window opens.</summary>
    public void Load(string languageCode)
    {
    }

    /// <summary>Draws every active canvas of the world; called between BeginDrawing and EndDrawing, after 3D.</summary>
    public void Draw(World world, int windowWidth, int windowHeight)
    {
    }

    /// <summary>Releases the fonts; called before the window closes.</summary>
    public void Dispose()
    {
    }
}
