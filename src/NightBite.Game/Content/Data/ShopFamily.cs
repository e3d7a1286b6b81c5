using NightBite.Game.Core;

namespace NightBite.Game.Content.Data;

/// <summary>The kinds of item the shops sell; each has its own shop tab and its own save keys.</summary>
public enum ShopFamily
{
    /// <summary>An outfit every regular girl can wear; its state key is the girl's id and the item's id.</summary>
    Outfit,

    /// <summary>A mosquito; its state key is its id and "Mosquito".</summary>
    Mosquito,

    /// <summary>A special character; her state key is "SpecialCharacter" and the item's id.</summary>
    Character,

    /// <summary>A sound she makes when cross; its id is its state key.</summary>
    Sound,
}
