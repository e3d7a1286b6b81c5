namespace NightBite.Game;

/// <summary>Texts of the title screen.</summary>
public static partial class TextTable
{
    private static readonly (string Key, string Chinese, string English)[] Title =
    [
    ];
}
