/*
 * Loads the fonts for a language and checks that they have a glyph for every character of that
 * language's table texts.
 */
using NightBite.Desktop.Widgets;
using NightBite.Game.I18n;

namespace NightBite.Desktop.Tests;

[Collection(DisplayCollection.Name)]
public sealed class FontGlyphTests
{
    private readonly DisplayFixture display;

    public FontGlyphTests(DisplayFixture display) => this.display = display;

    /// <summary>
    /// The fonts are chosen by code and the texts by index, so each row must pair the two for the
    /// same language.
    /// </summary>
    [CjkFontTheory]
    [InlineData("zh", 0)]
    [InlineData("en", 1)]
    public void Every_character_of_the_table_texts_is_in_the_atlas_of_the_fonts_the_game_loads(string languageCode, int languageIndex)
    {
        display.OpenWindow();
        using var fonts = new FontSet();
        fonts.Load(languageCode);

        string texts = GameText.AllTexts(languageIndex);
        fonts.Ensure(texts);

        // Holds each missing character once, in a fixed order.
        var missing = new SortedSet<string>(StringComparer.Ordinal);
        foreach (System.Text.Rune rune in texts.EnumerateRunes())
        {
            if (!fonts.HasGlyph(rune.Value))
            {
                missing.Add(rune.ToString());
            }
        }

        Assert.True(missing.Count == 0, "Not drawable: " + string.Join(' ', missing));
    }
}
