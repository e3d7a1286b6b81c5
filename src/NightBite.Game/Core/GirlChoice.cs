using System.Globalization;

namespace NightBite.Game.Core;

/// <summary>A girl choice string "girl#cloth#index", such as "1#Pajamas#0" or "SpecialCharacter#Two#1".</summary>
public readonly record struct GirlChoice(string Girl, string Cloth, int Index)
{
    /// <summary>The girl part of every special character.</summary>
    public const string SpecialGirl = "SpecialCharacter";

    /// <summary>The state key of the item: girl part followed by cloth part.</summary>
    public string StateKey => Girl + Cloth;

    /// <summary>True for a special character.</summary>
    public bool IsSpecial => Girl == SpecialGirl;

    /// <summary>The stored text form.</summary>
    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "{0}#{1}#{2}", Girl, Cloth, Index);

    /// <summary>Splits a choice string into exactly three parts with a decimal index; false for anything else.</summary>
    public static bool TryParse(string? text, out GirlChoice choice)
    {
        choice = default;
        if (text is null)
        {
            return false;
        }

        string[] parts = text.Split('#');
        if (parts.Length != 3 ||
            !int.TryParse(parts[2], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int index))
        {
            return false;
        }

        choice = new GirlChoice(parts[0], parts[1], index);
        return true;
    }

    /// <summary>True when the choice names an item the game sells: a regular girl's outfit or a special character.</summary>
    public bool IsKnown =>
        IsSpecial
            ? Array.IndexOf(PlayerSave.SpecialCloths, Cloth) >= 0 && Index >= 0 && Index < PlayerSave.SpecialCloths.Length
            : Array.IndexOf(PlayerSave.GirlIds, Girl) >= 0 && Array.IndexOf(PlayerSave.ClothNames, Cloth) >= 0 &&
              Index >= 0 && Index < PlayerSave.ClothNames.Length;
}
