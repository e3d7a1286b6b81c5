using System.Globalization;
using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Core;

namespace NightBite.Game.Content.Data;

/// <summary>
/// Everything the shops sell, one list per family in shop order: the save's keys and first-run defaults, the
/// shops' tiles and their texts all come from here, so a new item is one more row (and its texts). A level pays
/// 40 to 150 coins, so a first outfit comes after a few wins and the last after many.
/// </summary>
public static class ShopCatalogue
{
    /// <summary>The outfits of the regular girls; the index is the one the girl choice stores.</summary>
    public static readonly ShopItem[] Outfits =
    [
        Outfit("Pajamas", 100f, starter: true),
        Outfit("Schoolwear", 300f),
        Outfit("Schoolwearshort", 350f),
        Outfit("Apron", 400f),
        Outfit("Blazer", 450f),
        Outfit("Jeans", 500f),
        Outfit("Dress", 600f),
        Outfit("BrokeBlazer", 650f),
        Outfit("Swimwear", 750f),
        Outfit("Gym", 800f),
        Outfit("Bathtowel", 900f),
        Outfit("Redbath", 1000f),
    ];

    /// <summary>The mosquitoes; the first is everyone's from the start.</summary>
    public static readonly ShopItem[] Mosquitoes =
    [
        Mosquito("1", 0f, "wenzi", (Vector3.Zero, -90f, 40f), starter: true),
        Mosquito("2", 800f, "mosqGreen", (new Vector3(0f, 0.7f, 0f), 90f, 20f)),
        Mosquito("3", 1600f, "mosqPurple", (new Vector3(0f, 0.8f, 0f), 90f, 5.8f)),
        Mosquito("4", 2800f, "mosqRed", (new Vector3(0f, 0.7f, 0f), 90f, 5.8f)),
        Mosquito("5", 5000f, "mosqKing", (new Vector3(0f, 0.7f, 0f), 90f, 6f)),
    ];

    /// <summary>The special characters, never sold for coins: the first three are owned from the start, the last is only tried.</summary>
    public static readonly ShopItem[] Characters =
    [
        Character("One", 0, starter: true),
        Character("Two", 1, starter: true),
        Character("Three", 2, starter: true),
        Character("Four", 3),
    ];

    /// <summary>The sounds she can make when cross: a spring, a squeaky bone, a slide whistle, a kazoo, a duck, a cat, a horn, a drum.</summary>
    public static readonly ShopItem[] Sounds =
    [
        Sound("SpecialSoundOne", 0, 200f, new Color(0.55f, 0.85f, 1f)),
        Sound("SpecialSoundTwo", 1, 200f, new Color(1f, 0.62f, 0.75f)),
        Sound("SpecialSoundThree", 2, 300f, new Color(0.62f, 0.95f, 0.70f)),
        Sound("SpecialSoundFour", 3, 300f, new Color(1f, 0.82f, 0.40f)),
        Sound("SpecialSoundFive", 4, 400f, new Color(1f, 0.90f, 0.35f)),
        Sound("SpecialSoundSix", 5, 400f, new Color(0.95f, 0.72f, 0.50f)),
        Sound("SpecialSoundSeven", 6, 500f, new Color(1f, 0.55f, 0.45f)),
        Sound("SpecialSoundEight", 7, 600f, new Color(0.78f, 0.68f, 1f)),
    ];

    /// <summary>The ids of a family's items, in shop order.</summary>
    public static string[] Ids(ShopItem[] family) => Array.ConvertAll(family, item => item.Id);

    /// <summary>Text key of a regular girl's name ("1" to "3").</summary>
    public static string GirlNameKey(string girl) => "shop.girl." + girl;

    /// <summary>The mosquito of an id, or null for an id the catalogue does not list.</summary>
    public static ShopItem? FindMosquito(string id) => Array.Find(Mosquitoes, item => item.Id == id);

    private static ShopItem Outfit(string cloth, float price, bool starter = false) => new()
    {
        Id = cloth,
        Family = ShopFamily.Outfit,
        Price = price,
        NameKey = "shop.cloth." + cloth,
        ModelKey = cloth,
        Starter = starter,
    };

    private static ShopItem Mosquito(string id, float price, string look, (Vector3, float, float) stand, bool starter = false) => new()
    {
        Id = id,
        Family = ShopFamily.Mosquito,
        Price = price,
        NameKey = "shop.mosq." + id,
        ModelKey = look,
        Stand = stand,
        Starter = starter,
    };

    private static ShopItem Character(string cloth, int index, bool starter = false) => new()
    {
        Id = cloth,
        Family = ShopFamily.Character,
        NameKey = "shop.character." + Text(index),
        ModelKey = cloth,
        Starter = starter,
    };

    private static ShopItem Sound(string key, int index, float price, Color tint) => new()
    {
        Id = key,
        Family = ShopFamily.Sound,
        Price = price,
        NameKey = "shop.sound." + Text(index),
        Tint = tint,
    };

    private static string Text(int index) => index.ToString(CultureInfo.InvariantCulture);
}
