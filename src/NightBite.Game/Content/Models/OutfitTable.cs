using NightBite.Game.Content.Data;

namespace NightBite.Game.Content.Models;

/// <summary>
/// Every outfit of the shop as data: who wears it, which slot covers each body segment, the extra pieces and
/// the palette "top bottom shoes accent extra trim". The three girls share each cloth's cut in their own colours;
/// the special characters each have their own costume and a modest swimsuit version of it.
/// </summary>
public static class OutfitTable
{
    /// <summary>The cloths of girls "1" to "3", as the shop lists them.</summary>
    public static readonly IReadOnlyList<string> RegularCloths = ShopCatalogue.Ids(ShopCatalogue.Outfits);

    /// <summary>The cloth names of the special characters, as the shop lists them.</summary>
    public static readonly IReadOnlyList<string> SpecialCloths = ShopCatalogue.Ids(ShopCatalogue.Characters);

    /// <summary>Girl names the catalogue answers for.</summary>
    public static readonly IReadOnlyList<string> Girls = ["1", "2", "3", "SpecialCharacter", "SpecialCharacterUnderwear"];

    private static readonly Dictionary<string, GirlLook> GirlLooks = new(StringComparer.Ordinal)
    {
        ["1"] = new("hair.bob", "#F6D9C6", "#2B2B3F", "#B5565A"),
        ["2"] = new("hair.ponytail", "#E3B08A", "#7A4528", "#A84A4A"),
        ["3"] = new("hair.twintails", "#B77B55", "#E9C46A", "#8C3B3B"),
        ["One"] = new("hair.wavy", "#F4DED6", "#4A2D6E", "#A0485A"),
        ["Two"] = new("hair.bun", "#F6D5C0", "#F0A3C0", "#C0506A"),
        ["Three"] = new("hair.long", "#EFCBAA", "#DCD3F2", "#B8566A"),
        ["Four"] = new("hair.short", "#C88B60", "#EE8434", "#8C3B3B"),
    };

    // The cuts of the regular outfits by recipe key. Cover letters: chest waist hips | upper arms forearms hands | thighs shins feet (see BodyCover.Parse).
    private static readonly Dictionary<string, (string Cover, string[] Pieces, string[] Palettes)> Regular = new(StringComparer.Ordinal)
    {
        ["Pajamas"] = ("TTB TTS BBS", ["collar.shirt", "buttons", "cuffs", "anklecuffs", "dots"],
            ["#F4A9C0 #F4A9C0 #FFFFFF #FFFFFF #FFFFFF #FFFFFF", "#9ED9C3 #9ED9C3 #FFFFFF #FFFFFF #FFF3B0 #FFFFFF", "#B9A7E8 #B9A7E8 #FFFFFF #FFFFFF #FFE08A #FFFFFF"]),
        ["Schoolwear"] = ("TTB TTS SXF", ["collar.sailor", "ribbon", "skirt.pleated"],
            ["#F4F6FA #2E3A6B #4A3024 #2E3A6B #F4F6FA #D8404A", "#F4F6FA #6B2E3A #4A3024 #6B2E3A #F4F6FA #E8B030", "#F4F6FA #1F5C5C #4A3024 #1F5C5C #2B2B2B #F07A8A"]),
        ["Schoolwearshort"] = ("TTB TSS SSF", ["collar.sailor", "tie.school", "skirt.pleated", "socks.short", "sleeve.trim"],
            ["#FFFFFF #6C8FC7 #4A3024 #6C8FC7 #FFFFFF #2E3A6B", "#FFFFFF #C76C7E #4A3024 #C76C7E #FFFFFF #6B2E3A", "#FFFFFF #5FA88C #4A3024 #5FA88C #FFFFFF #1F5C5C"]),
        ["Apron"] = ("TTB TSS BBF", ["apron", "apron.skirt", "bandana", "collar.shirt"],
            ["#F2E3C6 #5B6E8C #6B4A35 #E46A5A #E8B04A #FFFFFF", "#DDEBF2 #6B5B4A #4A3A30 #4C9A6A #F28C8C #FFFFFF", "#FBEFD8 #3F4A5C #5A3A28 #F2B441 #7FB8C9 #FFFFFF"]),
        ["Blazer"] = ("TTB TTS SXF", ["shirt.front", "lapels", "tie", "blazer.hem", "skirt.pleated", "emblem"],
            ["#283A5E #8C8C99 #2E2420 #C0392B #283A5E #FFFFFF", "#5E2838 #7A6F66 #2E2420 #2F5E8C #2B2B2B #FFFFFF", "#2F4A3A #9C8C70 #2E2420 #E0B040 #F4F4F4 #FFFFFF"]),
        ["Jeans"] = ("TTB TTS BBF", ["cuffs", "scarf", "sneakers"],
            ["#E9A23B #4A6FA5 #F2F2F2 #C0392B #FFFFFF #FFFFFF", "#8FB3D9 #3C4F7A #F2F2F2 #F2C94C #FFFFFF #FFFFFF", "#D97A9A #2F3E5C #F2F2F2 #FFFFFF #FFFFFF #FFFFFF"]),
        ["Dress"] = ("TTT SSS SSF", ["skirt.long", "puffsleeves", "sash", "collar.round"],
            ["#7FB3E0 #7FB3E0 #FFFFFF #FFFFFF #FFFFFF #FFFFFF", "#F2D16B #F2D16B #FFFFFF #FFFFFF #FFFFFF #FFFFFF", "#E58FA8 #E58FA8 #FFFFFF #FFFFFF #FFFFFF #FFFFFF"]),
        ["BrokeBlazer"] = ("TTB TSS SSF", ["shirt.front", "lapels", "tie.loose", "blazer.hem", "skirt.short", "patches", "plaster", "socks.short"],
            ["#6E6A58 #5A4E45 #2F2A26 #8E3B3B #C8B89A #E8E2D0", "#5C6470 #4E4A45 #2F2A26 #B0703A #C9A57A #E8E2D0", "#7A5E48 #4A4E58 #2F2A26 #5A7A4A #D8C8A0 #E8E2D0"]),
        ["Swimwear"] = ("TTT SSS SSS", ["skirt.ruffle", "swim.trim", "hairflower"],
            ["#3FB7C9 #3FB7C9 #FFFFFF #FFFFFF #FF8FA3 #FFE066", "#F37B6B #F37B6B #FFFFFF #FFFFFF #FFFFFF #FFD23F", "#F2C23E #F2C23E #FFFFFF #FFFFFF #FF7F50 #FFFFFF"]),
        ["Gym"] = ("TTB TSS SXF", ["shorts", "headband", "sleeve.trim", "sneakers", "collar.round"],
            ["#FFFFFF #2F4F9E #E9524A #2F4F9E #FFFFFF #FFFFFF", "#FFFFFF #B03A48 #2F4F9E #B03A48 #FFFFFF #FFFFFF", "#FFFFFF #2E7D5B #F2A93B #2E7D5B #FFFFFF #FFFFFF"]),
        ["Bathtowel"] = ("STT SSS SSS", ["towel.band", "towel.skirt", "towel.stripe", "towel.turban"],
            ["#F9C8D4 #F9C8D4 #FFFFFF #E58FA8 #FFFFFF #FFFFFF", "#BFE6D6 #BFE6D6 #FFFFFF #7CC4A8 #FFFFFF #FFFFFF", "#F7E2A0 #F7E2A0 #FFFFFF #E0B84A #FFFFFF #FFFFFF"]),
        ["Redbath"] = ("TTT TTS SSF", ["robe.skirt", "robe.collar", "robe.belt", "slippers"],
            ["#C8343F #C8343F #F5E6E8 #F5E6E8 #FFFFFF #FFFFFF", "#B52A3A #B52A3A #FFFFFF #F2D0D5 #FFFFFF #FFFFFF", "#D4453F #D4453F #F5E6E8 #FFE3C8 #FFFFFF #FFFFFF"]),
    };

    // Each special character: her costume, then her swimsuit version.
    private static readonly Dictionary<string, ((string Cover, string[] Pieces, string Palette) Costume, (string Cover, string[] Pieces, string Palette) Swim)> Special = new(StringComparer.Ordinal)
    {
        ["One"] = (("TTT TTS SFF", ["skirt.long", "hat.witch", "cape", "cuffs.flare", "brooch.star"], "#3B2D5C #3B2D5C #2A2230 #F2C94C #6C3FA0 #F2C94C"),
            ("TTT SSS SSS", ["skirt.ruffle", "hat.witch", "swim.trim"], "#5B3D8C #5B3D8C #2A2230 #F2C94C #6C3FA0 #F2C94C")),
        ["Two"] = (("TTT TSS SSF", ["skirt.mid", "cap.nurse", "collar.round", "sash", "socks.short"], "#FFFFFF #FFFFFF #FFFFFF #F27BA0 #FFFFFF #BFE3F2"),
            ("TTT SSS SSS", ["skirt.ruffle", "cap.nurse", "heart.chest", "swim.trim"], "#9FD8F0 #9FD8F0 #FFFFFF #F27BA0 #FFFFFF #FFFFFF")),
        ["Three"] = (("TTB SXX SSF", ["skirt.gown", "gown.ruffle", "puffsleeves", "tiara", "necklace"], "#F4A6C6 #F4A6C6 #F2C94C #F2C94C #FFFFFF #FFFFFF"),
            ("TTT SSS SSS", ["skirt.ruffle", "tiara", "necklace", "swim.trim"], "#F4A6C6 #F4A6C6 #F2C94C #F2C94C #FFFFFF #FFFFFF")),
        ["Four"] = (("TTB TSS SXF", ["shorts", "cap.sport", "number", "wristbands", "sneakers", "sleeve.trim"], "#2FA36B #1F2A3A #FFFFFF #F4F4F4 #2FA36B #FFFFFF"),
            ("TTB TSS SSS", ["shorts", "cap.sport", "number"], "#2B8FD9 #1F2A3A #FFFFFF #F4F4F4 #FFFFFF #FFFFFF")),
    };

    /// <summary>The cloth names a girl name answers for; empty for an unknown girl.</summary>
    public static IReadOnlyList<string> ClothsOf(string girl) => girl switch
    {
        "1" or "2" or "3" => RegularCloths,
        "SpecialCharacter" or "SpecialCharacterUnderwear" => SpecialCloths,
        _ => [],
    };

    /// <summary>The recipe of an outfit, or null when the catalogue has no such pair.</summary>
    public static OutfitRecipe? Find(string girl, string cloth)
    {
        // An outfit is cut by its catalogue row's recipe key, so two rows may share a cut.
        string cut = Array.Find(ShopCatalogue.Outfits, item => item.Id == cloth)?.ModelKey ?? cloth;
        if (GirlLooks.TryGetValue(girl, out GirlLook? look) && Regular.TryGetValue(cut, out var r))
        {
            return new OutfitRecipe(look, BodyCover.Parse(r.Cover), r.Pieces, r.Palettes[girl[0] - '1']);
        }

        bool swim = girl == "SpecialCharacterUnderwear";
        if ((swim || girl == "SpecialCharacter") && Special.TryGetValue(cloth, out var s))
        {
            var (cover, pieces, palette) = swim ? s.Swim : s.Costume;
            return new OutfitRecipe(GirlLooks[cloth], BodyCover.Parse(cover), pieces, palette);
        }

        return null;
    }
}
