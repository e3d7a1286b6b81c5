using NightBite.Game.Level;

namespace NightBite.Game.Content.Data;

/// <summary>
/// The game's text table: every key with its Chinese and its English text. Each screen adds its rows in a
/// partial file of its own (TextTable.Title.cs, TextTable.Hud.cs…) through a static array named after it;
/// <see cref="Entries"/> gathers them once, and a repeated key is a mistake the table test catches.
/// </summary>
public static partial class TextTable
{
    // Gathered once for the process, by whichever game asks first; only read after that.
    private static readonly Lazy<Dictionary<string, string[]>> Gathered = new(Gather);

    /// <summary>Key → [Chinese, English].</summary>
    public static IReadOnlyDictionary<string, string[]> Entries => Gathered.Value;

    /// <summary>Every row in the order of the partial tables, repeated keys included, for the table test.</summary>
    public static IEnumerable<(string Key, string Chinese, string English)> AllRows()
    {
        foreach ((string Key, string Chinese, string English)[] rows in Sections())
        {
            foreach ((string Key, string Chinese, string English) row in rows)
            {
                yield return row;
            }
        }
    }

    private static Dictionary<string, string[]> Gather()
    {
        var map = new Dictionary<string, string[]>(StringComparer.Ordinal);
        foreach ((string key, string chinese, string english) in AllRows())
        {
            map.TryAdd(key, [chinese, english]);
        }

        return map;
    }

    // Each partial file's rows are listed here once.
    private static IEnumerable<(string Key, string Chinese, string English)[]> Sections()
    {
        yield return Common;
        yield return Title;
        yield return Loading;
        yield return Tasks;
        yield return Hud;
        yield return Controls;
        yield return Hints;
        yield return Menu;
        yield return Shops;
        yield return Notices;
        yield return Ads;
        yield return Account;
        yield return Settings;
    }

    private static readonly (string Key, string Chinese, string English)[] Common =
    [
        ("game.name", "蚊子夜袭", "NightBite"),
        ("common.ok", "确定", "OK"),
        ("common.back", "返回", "Back"),
        ("common.close", "关闭", "Close"),
    ];
}
