using NightBite.Desktop.Widgets;

namespace NightBite.Desktop.Tests;

/// <summary>A test that needs a font with Chinese characters; skipped, with the reason, on a machine without one.</summary>
public sealed class CjkFontTheoryAttribute : TheoryAttribute
{
    private static readonly bool Installed = FontSet.FindCjkFace() is not null;

    public CjkFontTheoryAttribute()
    {
        if (!Installed)
        {
            Skip = "No font with Chinese characters is installed (fontconfig finds none for :lang=zh); install fonts-wqy-microhei.";
        }
    }
}
