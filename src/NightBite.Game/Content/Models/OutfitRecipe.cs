namespace NightBite.Game.Content.Models;

/// <summary>
/// One outfit: the look of the character wearing it, which slot covers each body segment, the extra pieces
/// (skirts, collars, hats; see the piece names of the outfit table) and the garment palette as
/// "top bottom shoes accent extra trim" in "#RRGGBB".
/// </summary>
public sealed record OutfitRecipe(GirlLook Look, BodyCover Cover, IReadOnlyList<string> Pieces, string Palette);
