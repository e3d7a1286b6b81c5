namespace NightBite.Game;

/// <summary>Texts of the outfit, mosquito and special shops and the gain panel.</summary>
public static partial class TextTable
{
    private static readonly (string Key, string Chinese, string English)[] Shops =
    [
    ];
}
