namespace NightBite.Game;

/// <summary>Texts of the main menu, its shops, the daily gift and the level selector.</summary>
public static partial class TextTable
{
    private static readonly (string Key, string Chinese, string English)[] Menu =
    [
    ];
}
