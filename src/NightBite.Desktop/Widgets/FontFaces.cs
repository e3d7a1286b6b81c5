namespace NightBite.Desktop.Widgets;

/// <summary>
/// The font files found for a language, before any of them is rasterised: the search runs the machine's font
/// tools and reads the files, so a host can do it on a worker thread while its window opens.
/// </summary>
/// <param name="LanguageCode">The language the faces were chosen for.</param>
/// <param name="Latin">The Latin face, or null when the machine has none.</param>
/// <param name="Cjk">The Chinese face, looked for only when the language is Chinese.</param>
internal sealed record FontFaces(string LanguageCode, FontFile? Latin, FontFile? Cjk)
{
    /// <summary>True when the faces are for Chinese, so the Chinese face comes first.</summary>
    public bool Chinese => LanguageCode.StartsWith("zh", StringComparison.OrdinalIgnoreCase);

    /// <summary>Looks for the faces of a language; safe on any thread.</summary>
    public static FontFaces Find(string languageCode)
    {
        FontFile? latin = FontSet.FirstWith(FontLocator.LatinCandidates(), 'A');
        bool chinese = languageCode.StartsWith("zh", StringComparison.OrdinalIgnoreCase);
        return new FontFaces(languageCode, latin, chinese ? FontSet.FindCjkFace() : null);
    }
}
