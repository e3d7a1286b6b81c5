using NightBite.Engine;
using NightBite.Game.Content.Data;

namespace NightBite.Game.I18n;

/// <summary>
/// Every text the game shows, looked up by key in the player's language. The language index is 0 for Chinese
/// (simplified, traditional or plain) and 1 for every other system language, and is read anew at each lookup,
/// so a change of the system language shows on the next screen built.
/// </summary>
public static class GameText
{
    /// <summary>0 when the system language is Chinese, 1 otherwise.</summary>
    public static int LanguageIndex => IndexOf(DeviceInfo.SystemLanguage);

    /// <summary>The language index of a culture or language name such as "zh-TW", "zh-Hans" or "pt-BR".</summary>
    public static int IndexOf(string? language) =>
        language is not null && (language.Equals("zh", StringComparison.OrdinalIgnoreCase)
            || language.StartsWith("zh-", StringComparison.OrdinalIgnoreCase)
            || language.StartsWith("zh_", StringComparison.OrdinalIgnoreCase)
            || language.StartsWith("Chinese", StringComparison.OrdinalIgnoreCase)) ? 0 : 1;

    /// <summary>The text of a key in the player's language; an unknown key shows itself, so a gap is visible, and logs once.</summary>
    public static string Get(string key) => Get(key, LanguageIndex);

    /// <summary>The text of a key in the language of the given index (0 Chinese, 1 English).</summary>
    public static string Get(string key, int languageIndex)
    {
        if (TextTable.Entries.TryGetValue(key, out string[]? texts))
        {
            return texts[languageIndex == 0 ? 0 : 1];
        }

        Log.Error($"No text has the key '{key}'.");
        return key;
    }

    /// <summary>Both languages of a key, Chinese first, as the localised widgets hold them; a fresh copy each call.</summary>
    public static string[] Both(string key)
    {
        if (TextTable.Entries.TryGetValue(key, out string[]? texts))
        {
            return [texts[0], texts[1]];
        }

        Log.Error($"No text has the key '{key}'.");
        return [key, key];
    }

    /// <summary>Every text of the table in one language, run together: what a font must be able to draw.</summary>
    public static string AllTexts(int languageIndex) =>
        string.Concat(TextTable.AllRows().Select(r => languageIndex == 0 ? r.Chinese : r.English));

    /// <summary>The text of a key with its {0}, {1}… holes filled.</summary>
    public static string Format(string key, params object[] args) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, Get(key), args);
}
