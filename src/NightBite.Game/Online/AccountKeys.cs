namespace NightBite.Game.Online;

/// <summary>The preference keys of the account feature.</summary>
public static class AccountKeys
{
    public const string Language = "Language";
    public const string UserId = "UserId";
    public const string ShowPassword = "ShowPassword";
    public const string IsGuests = "IsGuests";
    public const string Nickname = "Nickname";
    public const string CloudAccountId = "CloudAccountId";
    public const string Crystel = "Crystel";
    public const string Consumption = "Consumption";
}
