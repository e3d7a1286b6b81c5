/*
 * Loads the fonts for each game language and checks that they can draw all Japanese and Portuguese
 * account messages.
 */
using NightBite.Desktop.Widgets;
using NightBite.Game.Content.Data;

namespace NightBite.Desktop.Tests;

[Collection(DisplayCollection.Name)]
public sealed class AccountFontGlyphTests
{
    private readonly DisplayFixture display;

    public AccountFontGlyphTests(DisplayFixture display) => this.display = display;

    // The account panel may show its messages in Japanese or Portuguese whatever the game's own language is.
    [CjkFontTheory]
    [InlineData("zh")]
    [InlineData("en")]
    public void The_account_messages_of_every_language_are_drawable(string languageCode)
    {
        // The window comes first, since raylib needs its GL context before it can upload font
        // textures.
        display.OpenWindow();
        using var fonts = new FontSet();
        fonts.Load(languageCode);
        string texts = string.Concat(AccountMessages.Japanese) + string.Concat(AccountMessages.Portuguese);
        fonts.Ensure(texts);

        // Runes keep a surrogate pair together as one code point.
        string[] missing = texts.EnumerateRunes().Where(r => !fonts.HasGlyph(r.Value)).Select(r => r.ToString()).Distinct().ToArray();
        Assert.True(missing.Length == 0, "Not drawable: " + string.Join(' ', missing));
    }
}
