using NightBite.Game.Content.Data;
using NightBite.Game.I18n;

namespace NightBite.Game.Online;

/// <summary>The account panel's messages M1 to M13 and the language they are shown in.</summary>
public static class LoginMessage
{
    public const int UsernameEmpty = 1;
    public const int UsernameShort = 2;
    public const int PasswordEmpty = 3;
    public const int PasswordShort = 4;
    public const int RegisterUsername = 5;
    public const int RegisterPassword = 6;
    public const int PasswordsDiffer = 7;
    public const int WrongPassword = 8;
    public const int Banned = 9;
    public const int NoSuchUser = 10;
    public const int NameTaken = 11;
    public const int Unknown = 12;
    public const int UsernameTaken = 13;

    /// <summary>
    /// Message <paramref name="number"/> in the stored language name: Japanese or Portuguese when it names one of
    /// them, otherwise the player's language of the text table (English, or Chinese on a Chinese system).
    /// </summary>
    public static string Text(int number, string? language) => language switch
    {
        "Portuguese" => AccountMessages.Portuguese[number - 1],
        "Japanese" => AccountMessages.Japanese[number - 1],
        _ => GameText.Get("account.m" + number),
    };
}
