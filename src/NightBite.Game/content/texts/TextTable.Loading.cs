namespace NightBite.Game;

/// <summary>Texts of the loading screen.</summary>
public static partial class TextTable
{
    private static readonly (string Key, string Chinese, string English)[] Loading =
    [
    ];
}
