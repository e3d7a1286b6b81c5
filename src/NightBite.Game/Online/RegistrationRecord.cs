using System.Globalization;
using System.Text;
using NightBite.Game.Core;

namespace NightBite.Game.Online;

/// <summary>The cloud record written right after a registration, built from the save.</summary>
public static class RegistrationRecord
{
    /// <summary>The record's keys, in the order of their values.</summary>
    public static readonly string[] Keys = ["ParachuteID", "CharacterID", "PlayerMoney", "Diamond", "Consumption", "UnlockHelmet"];

    /// <summary>The values of <see cref="Keys"/> from the save as it is now.</summary>
    public static string[] Values() =>
    [
        Unlocked("UnlockParachute", 1, 39),
        Unlocked(string.Empty, 1, 23),
        PlayerSave.GetFloatSave(SaveKeys.TotalMoney, 0f).ToString(CultureInfo.InvariantCulture),
        PlayerSave.GetFloatSave(AccountKeys.Crystel, 0f).ToString(CultureInfo.InvariantCulture),
        PlayerSave.GetIntSave(AccountKeys.Consumption, 0).ToString(CultureInfo.InvariantCulture),
        Unlocked("UnlockHelmet", 0, 38),
    ];

    // "0", then ":" and the number of every key of the family whose integer is 1.
    private static string Unlocked(string stem, int first, int last)
    {
        var list = new StringBuilder("0");
        for (int i = first; i <= last; i++)
        {
            string key = stem + i.ToString(CultureInfo.InvariantCulture);
            if (NightBite.Engine.Preferences.HasKey(key) && NightBite.Engine.Preferences.GetInt(key) == 1)
            {
                list.Append(':').Append(i);
            }
        }

        return list.ToString();
    }
}
