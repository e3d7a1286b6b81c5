/*
 * Checks how the system culture picks one of two texts or pictures: entry 0 for Chinese, entry 1
 * for everything else, including an empty culture name. SystemLanguage sets the culture until it
 * is disposed, so each test holds it in a using. A Language component applies its entry when it
 * starts, on the first frame, and again whenever LanguageOn is called.
 */
using NightBite.Engine;
using NightBite.Game.Content.Scenes;
using NightBite.Game.I18n;
using NightBite.TestSupport;

namespace NightBite.Game.Tests.I18n;

public class LanguageTests
{
    [Theory]
    [InlineData("zh-CN", 0)]
    [InlineData("zh-TW", 0)]
    [InlineData("zh-Hant-HK", 0)]
    [InlineData("zh-Hans", 0)]
    [InlineData("zh", 0)]
    [InlineData("ja-JP", 1)]
    [InlineData("pt-BR", 1)]
    [InlineData("en-US", 1)]
    [InlineData("", 1)]
    public void Chinese_of_any_script_is_entry_0_and_every_other_language_entry_1(string culture, int index)
    {
        using HeadlessHost host = GameHost.Create();
        using var language = new SystemLanguage(culture);

        Assert.Equal(index, GameText.LanguageIndex);
        // Looks up a real key too, so the index and the text table must agree on the order of
        // languages.
        Assert.Equal(index == 0 ? "开始" : "Start", GameText.Get("menu.start"));
    }

    [Theory]
    [InlineData("zh-TW", 0)]
    [InlineData("ja-JP", 1)]
    [InlineData("pt-PT", 1)]
    public void A_localised_widget_shows_its_entry_when_it_starts_and_the_language_is_read_anew(string culture, int index)
    {
        HeadlessHost host = GameHost.Create();
        Text text = UiKit.Label(UiKit.CreateCanvas("Canvas").GameObject, "Label", UiPlace.Fill, "designer text", 20, Color.White);
        Language language = text.GameObject.AddComponent<Language>();
        // Set before the first frame, because the component reads its entries when it starts.
        language.strings = ["中文", "other"];
        using (new SystemLanguage(culture))
        {
            host.RunFrame();
            Assert.Equal(language.strings[index], text.Content);
            Assert.Equal(language.strings[index], language.GetString());
        }

        // Not cached: the next application follows the system language of that moment.
        using (new SystemLanguage(index == 0 ? "en-GB" : "zh-CN"))
        {
            language.LanguageOn();
            Assert.Equal(language.strings[1 - index], text.Content);
        }
    }

    [Fact]
    public void A_localised_picture_swaps_the_image_and_missing_entries_change_nothing()
    {
        HeadlessHost host = GameHost.Create();
        using var language = new SystemLanguage("en-US");
        GameObject root = UiKit.CreateCanvas("Canvas").GameObject;
        // One pixel of four bytes is enough: the two textures hold equal data, so the check
        // further down compares references to tell them apart.
        var chinese = new Texture2D(1, 1, new byte[4]);
        var english = new Texture2D(1, 1, new byte[4]);
        Image picture = UiKit.Picture(root, "Picture", UiPlace.Fill, chinese, Color.White);
        Language swap = picture.GameObject.AddComponent<Language>();
        swap.languageType = LanguageType.Image;
        swap.sprites = [chinese, english];
        Text text = UiKit.Label(root, "Label", UiPlace.Fill, "kept", 20, Color.White);
        // This component gets no entries: the label must keep its text, and GetString must return
        // an empty string instead of throwing.
        Language empty = text.GameObject.AddComponent<Language>();

        host.RunFrame();

        Assert.Same(english, picture.Texture);
        Assert.Equal("kept", text.Content);
        Assert.Equal(string.Empty, empty.GetString());
    }
}
