using NightBite.Engine;
using NightBite.TestSupport;

namespace NightBite.Game.Tests.I18n;

public class ScreenTextTests
{
    public static TheoryData<string, int, string> Screens => new()
    {
        { "UIMain", 1, "zh-CN" },
        { "UIMain", 1, "en-US" },
        { "Loading", 0, "zh-TW" },
        { "Loading", 1, "en-US" },
        { "Loading", 4, "zh-CN" },
        { "Loading", 4, "pt-BR" },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_text_of_the_menu_and_loading_screens_is_a_table_text_of_the_players_language(string scene, int level, string culture)
    {
        HeadlessHost host = GameHost.Create();
        using var language = new SystemLanguage(culture);
        GameController.Level = level;
        host.LoadScene(scene);
        host.RunFrame();

        int index = GameText.LanguageIndex;
        var tableTexts = TextTable.AllRows().Select(r => index == 0 ? r.Chinese : r.English).ToHashSet();
        // Coin balances are numbers, not table texts.
        List<Text> texts = World.Current.Roots.SelectMany(r => r.GetComponentsInChildren<Text>(includeInactive: true))
            .Where(t => !float.TryParse(t.Content, System.Globalization.CultureInfo.InvariantCulture, out _)).ToList();

        Assert.NotEmpty(texts);
        Assert.All(texts, t => Assert.Contains(t.Content, tableTexts));
        Assert.Contains(texts, t => t.Content == GameText.Get("game.name"));
        if (scene == "Loading")
        {
            Assert.Contains(texts, t => t.Content == GameText.Get(LoadingScene.HintKey(level)));
        }
    }
}
