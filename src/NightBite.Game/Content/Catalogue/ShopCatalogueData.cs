using NightBite.Engine;
using NightBite.Game.Content.Icons;
using NightBite.Game.Core;

namespace NightBite.Game.Content.Catalogue;

/// <summary>
/// What the outfit and special shops sell: the coin price of each outfit index (one list for the three girls),
/// the eight special sounds with their prices, pictures and colours, and the text keys of every name. A level
/// pays 40 to 150 coins, so a first outfit comes after a few wins and the last after many.
/// </summary>
public static class ShopCatalogueData
{
    /// <summary>Coin price of outfit index 0 ("Pajamas") to 11 ("Redbath").</summary>
    public static readonly float[] OutfitPrices = [100f, 300f, 350f, 400f, 450f, 500f, 600f, 650f, 750f, 800f, 900f, 1000f];

    /// <summary>Coin price of special sound 0 to 7.</summary>
    public static readonly float[] SoundPrices = [200f, 200f, 300f, 300f, 400f, 400f, 500f, 600f];

    /// <summary>The tint of each special sound's picture and tile.</summary>
    public static readonly Color[] SoundColours =
    [
        new(0.55f, 0.85f, 1f), new(1f, 0.62f, 0.75f), new(0.62f, 0.95f, 0.70f), new(1f, 0.82f, 0.40f),
        new(1f, 0.90f, 0.35f), new(0.95f, 0.72f, 0.50f), new(1f, 0.55f, 0.45f), new(0.78f, 0.68f, 1f),
    ];

    /// <summary>The picture of special sound 0 to 7: a spring, a squeaky bone, a slide whistle, a kazoo, a duck, a cat, a horn, a drum.</summary>
    public static Texture2D SoundPicture(int index) => ShopIcons.Sound(index);

    /// <summary>Text key of an outfit's name.</summary>
    public static string OutfitNameKey(int index) => "shop.cloth." + PlayerSave.ClothNames[index];

    /// <summary>Text key of a regular girl's name ("1" to "3").</summary>
    public static string GirlNameKey(int girl) => "shop.girl." + girl.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Text key of a mosquito's name ("1" to "5").</summary>
    public static string MosquitoNameKey(int mosquito) => "shop.mosq." + mosquito.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Text key of special character 0 to 3's name.</summary>
    public static string CharacterNameKey(int index) => "shop.character." + index.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Text key of special sound 0 to 7's name.</summary>
    public static string SoundNameKey(int index) => "shop.sound." + index.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
