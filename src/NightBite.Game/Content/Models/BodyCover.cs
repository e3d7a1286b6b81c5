using NightBite.Game.Core;

namespace NightBite.Game.Content.Models;

/// <summary>Which material slot dresses each body segment: bare skin, a sleeve, a trouser leg, a shoe.</summary>
public sealed record BodyCover(
    OutfitSlot Chest,
    OutfitSlot Waist,
    OutfitSlot Hips,
    OutfitSlot UpperArms,
    OutfitSlot Forearms,
    OutfitSlot Hands,
    OutfitSlot Thighs,
    OutfitSlot Shins,
    OutfitSlot Feet)
{
    /// <summary>
    /// Reads nine slot letters, one per segment in declaration order (spaces ignored): S skin, T top,
    /// B bottom, F footwear, A accent, X extra, R trim. "TTB TTS BBF" is a long-sleeved top over trousers and shoes.
    /// </summary>
    public static BodyCover Parse(string code)
    {
        string c = code.Replace(" ", string.Empty, StringComparison.Ordinal);
        if (c.Length != 9)
        {
            throw new FormatException($"A body cover names nine segments: {code}");
        }

        return new BodyCover(S(c[0]), S(c[1]), S(c[2]), S(c[3]), S(c[4]), S(c[5]), S(c[6]), S(c[7]), S(c[8]));
    }

    private static OutfitSlot S(char letter) => letter switch
    {
        'S' => OutfitSlot.Skin,
        'T' => OutfitSlot.Top,
        'B' => OutfitSlot.Bottom,
        'F' => OutfitSlot.Shoes,
        'A' => OutfitSlot.Accent,
        'X' => OutfitSlot.Extra,
        'R' => OutfitSlot.Trim,
        _ => throw new FormatException($"Unknown slot letter {letter}"),
    };
}
