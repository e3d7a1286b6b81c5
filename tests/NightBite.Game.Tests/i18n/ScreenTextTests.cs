/*
 * Loads the menu or loading scene in a headless host under a chosen system language and checks the
 * texts it shows against the text table. After one frame it gathers the Text components, hidden
 * ones too, drops figures and empty texts, and looks the rest up in the column that
 * GameText.LanguageIndex selects.
 */
using NightBite.Engine;
using NightBite.Game.Content.Data;
using NightBite.Game.Content.Scenes;
using NightBite.Game.Core;
using NightBite.Game.I18n;
using NightBite.TestSupport;

namespace NightBite.Game.Tests.I18n;

public partial class ScreenTextTests
{
    /// <summary>
    /// The "/S" tail is accepted only after a second number: "12/30" and "40/80/S" match, "40/S"
    /// does not.
    /// </summary>
    [System.Text.RegularExpressions.GeneratedRegex(@"^[+-]?\d+(\.\d+)?(/\d+(\.\d+)?(/S)?)?$")]
    private static partial System.Text.RegularExpressions.Regex Figures();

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

        // Index 0 selects the Chinese column, any other index the English one.
        int index = GameText.LanguageIndex;
        var tableTexts = TextTable.AllRows().Select(r => index == 0 ? r.Chinese : r.English).ToHashSet();
        // Coin balances, prices and a mosquito's figures ("+8", "40/80/S") are numbers, not table texts; a text left
        // empty shows nothing.
        List<Text> texts = World.Current.Roots.SelectMany(r => r.GetComponentsInChildren<Text>(includeInactive: true))
            .Where(t => t.Content.Length > 0 && !Figures().IsMatch(t.Content)).ToList();

        // Assert.All passes on an empty list, so this keeps the check below from succeeding on a
        // screen without texts.
        Assert.NotEmpty(texts);
        Assert.All(texts, t => Assert.Contains(t.Content, tableTexts));
        Assert.Contains(texts, t => t.Content == GameText.Get("game.name"));
        if (scene == "Loading")
        {
            Assert.Contains(texts, t => t.Content == GameText.Get(LoadingScene.HintKey(level)));
        }
    }
}
