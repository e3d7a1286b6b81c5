/*
 * Turns "#RRGGBB" strings into shared colours through the statically imported Hex, once, when the
 * type is initialised, so readers reuse the results without parsing again. No field is computed
 * from another, so related shades must be retuned together by hand.
 */
using NightBite.Engine;
using NightBite.Game.Level;
using static NightBite.Game.Content.Models.ModelColors;

namespace NightBite.Game.Content.Models;

/// <summary>The colours of the room and its props.</summary>
internal static class RoomPalette
{
    /// <summary>
    /// FloorB is darker than FloorA and FloorC lighter: their red channels are 169, 185 and 196.
    /// </summary>
    public static readonly Color FloorA = Hex("#B98A62"), FloorB = Hex("#A97B55"), FloorC = Hex("#C49670");
    public static readonly Color Wallpaper = Hex("#B9C3E6"), Wainscot = Hex("#F1E7D8"), Skirting = Hex("#FFFFFF"), Ceiling = Hex("#E9E6F2");
    public static readonly Color Wood = Hex("#9A6A46"), WoodLight = Hex("#D2A97E"), WoodPale = Hex("#E6CFAE");
    public static readonly Color Sheet = Hex("#E6EEF8"), Pillow = Hex("#FFFFFF"), PillowB = Hex("#FBE9A6"), Blanket = Hex("#7FA7D9"), BlanketEdge = Hex("#A8C6EA");
    public static readonly Color Curtain = Hex("#C77D8E"), CurtainDark = Hex("#A9667A"), Metal = Hex("#C9CED6"), Dark = Hex("#3C3C48");
    public static readonly Color Radio = Hex("#E07A5F"), Cream = Hex("#F6EBD0"), Grill = Hex("#7A4A40");
    public static readonly Color Plastic = Hex("#F4F4F0"), Wardrobe = Hex("#A8D0C8"), WardrobeDoor = Hex("#C8E4DE");
    public static readonly Color RugOuter = Hex("#E8A9B0"), RugInner = Hex("#F5D6C6"), Leaf = Hex("#6FAE6A"), LeafDark = Hex("#4E8C50"), Pot = Hex("#D9805F");
    /// <summary>
    /// Roofs is darker than SkyLow in each channel (blue 54 against 102) but slightly lighter than
    /// SkyTop (48), so it reads as a silhouette only against the low sky.
    /// </summary>
    public static readonly Color SkyTop = Hex("#0B1030"), SkyLow = Hex("#1E2C66"), Moon = Hex("#FFF4C8"), Star = Hex("#FFFBE8"), Roofs = Hex("#0E1636");
    /// <summary>
    /// TileWall lies between TileB and TileA in each channel, for example red 207 between 191 and
    /// 221.
    /// </summary>
    public static readonly Color TileA = Hex("#DDEFF2"), TileB = Hex("#BFDDE6"), TileWall = Hex("#CFE8EC"), BathWall = Hex("#F4F1EA"), BathCeiling = Hex("#ECEAE4");
    public static readonly Color Porcelain = Hex("#FAFAFA"), TubApron = Hex("#9ED0DC"), Water = Hex("#8FD3E8"), Chrome = Hex("#D8DEE6");
    public static readonly Color Towel = Hex("#F7B6C8"), Mat = Hex("#F7C6D0"), Corridor = Hex("#6B5B55"), CorridorWall = Hex("#8A8FA8");

    /// <summary>Book spines, cycled along a shelf.</summary>
    public static readonly Color[] Books =
    [
        Hex("#D9534F"), Hex("#5B8DD9"), Hex("#F0C04A"), Hex("#6BB38A"), Hex("#9B6BC9"), Hex("#F2A65A"), Hex("#4A5A78"),
    ];
}
