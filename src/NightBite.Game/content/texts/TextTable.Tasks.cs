namespace NightBite.Game;

/// <summary>Texts of the bite tasks, level titles and body-part names of the level.</summary>
public static partial class TextTable
{
    private static readonly (string Key, string Chinese, string English)[] Tasks =
    [
    ];
}
