/*
 * Builds the sound side of the special shop: a clipped window over a wide row of tiles that
 * scrolls sideways, with its pieces handed to SpecialShop. BuildSoundTab makes the window, the
 * scroll parts and the result arrays, then calls SoundTile once per save key, which fills slot i
 * of those arrays. The tile index is shared by PlayerSave.SpecialSoundKeys, ShopCatalogue.Sounds,
 * ShopIcons.Sound and the shop's arrays, so their orders must agree.
 */
using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Data;
using NightBite.Game.Content.Icons;
using NightBite.Game.Core;
using NightBite.Game.I18n;
using NightBite.Game.Menu;

namespace NightBite.Game.Content.Scenes;

public static partial class MenuScene
{
    /// <summary>Sound tiles side by side in the sound tab's window.</summary>
    public const int SoundTilesShown = SpecialShop.SoundTilesShown;

    // The sound tiles in one row of the scrolled content, a tile step apart with a margin either side.
    private static readonly GridLayout SoundGrid = new(int.MaxValue, new Vector2(SpecialShop.SoundTileStep - 30f, 286f), new Vector2(30f, 0f));
    /// <summary>
    /// The 15 is half the 30 gap, so with a content width of count steps both ends keep a margin of
    /// 15. The 143 is half the tile height of 286, which centres the row on the content's middle
    /// line.
    /// </summary>
    private static readonly Vector2 SoundGridCorner = new(15f, 143f);

    // A window three tiles wide over a row of the eight sounds, dragged sideways; a tap plays the sound.
    private static void BuildSoundTab(GameObject tab, SpecialShop shop)
    {
        float step = SpecialShop.SoundTileStep;
        int count = PlayerSave.SpecialSoundKeys.Length;
        Image window = UiKit.Panel(tab, "SoundScroll", UiPlace.Centre(0f, 52f, SoundTilesShown * step, 300f), Color.Clear);
        window.GameObject.AddComponent<RectMask>();
        // Anchor and pivot both sit at the left middle, so the row starts with its first tile in
        // view. With eight sounds and three shown it is five steps wider than the window, which is
        // the scroll range.
        var contentPlace = UiPlace.Pinned(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), 0f, 0f, count * step, 300f);
        RectTransform content = UiKit.Node(window.GameObject, "Content", contentPlace);
        ScrollRect scroll = window.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Viewport = window.RectTransform;
        scroll.Horizontal = true;
        scroll.Vertical = false;
        scroll.MovementType = ScrollMovementType.Clamped;
        ScrollFollowsFocus follow = window.GameObject.AddComponent<ScrollFollowsFocus>();
        follow.scroll = scroll;
        // The same step as the grid's, so that scrolling to the focused tile matches the tile
        // spacing.
        follow.step = step;
        shop.soundContent = content;

        // The arrays must exist before the loop, because SoundTile writes into them by index. The
        // prices take the catalogue's length, the others the number of save keys.
        shop.specialSoundPrice = Array.ConvertAll(ShopCatalogue.Sounds, sound => sound.Price);
        (shop.specialChoiceSoundAll, shop.specialSoundUnlockAll) = (new GameObject?[count], new GameObject?[count]);
        (shop.specialSoundLockAll, shop.specialSoundTryAll) = (new GameObject?[count], new GameObject?[count]);
        (shop.specialSoundPriceInlock, shop.specialSoundNames) = (new Text?[count], new Text?[count]);
        shop.specialSoundSprites = new Texture2D?[count];
        for (int i = 0; i < count; i++)
        {
            SoundTile(content.GameObject, shop, i, step);
        }

        Language.Attach(UiKit.Label(tab, "Hint", UiPlace.Centre(-330f, -236f, 520f, 30f), string.Empty, 20, UiPalette.MutedText), "shop.sound.hint");
    }

    private static void SoundTile(GameObject content, SpecialShop shop, int i, float step)
    {
        Vector2 centre = SoundGrid.CellCentre(i, SoundGridCorner);
        var place = UiPlace.Pinned(new Vector2(0f, 0.5f), UiPlace.Middle, centre.X, centre.Y, SoundGrid.CellSize.X, SoundGrid.CellSize.Y);
        // The parameter i is separate for each call, so the click handler keeps its own index
        // without a local copy.
        Button tile = UiKit.IconButton(content, "Sound" + (i + 1), place, null, UiPalette.PanelDark, () => shop.OnSpecialSoundClick(i));
        ShopItem sound = ShopCatalogue.Sounds[i];
        Color colour = sound.Tint;
        Texture2D picture = ShopIcons.Sound(i);
        UiKit.Picture(tile.GameObject, "Halo", UiPlace.Around(UiPlace.Top, 0f, -100f, 190f, 190f), UiIcons.Glow, colour.WithAlpha(0.35f));
        UiKit.Picture(tile.GameObject, "Picture", UiPlace.Around(UiPlace.Top, 0f, -100f, 128f, 128f), picture, colour);
        UiKit.Picture(tile.GameObject, "Speaker", UiPlace.Around(UiPlace.UpperLeft, 30f, -30f, 30f, 30f), HudIcons.Speaker, UiPalette.MutedText);
        Text name = Language.Attach(UiKit.Label(tile.GameObject, "Name", UiPlace.Around(UiPlace.Bottom, 0f, 78f, step - 40f, 40f), string.Empty, 28, UiPalette.Text, bold: true), sound.NameKey);
        (GameObject lockMark, Text price, GameObject unlockMark, GameObject trial) = TileMarks(tile.GameObject, 30f, 150f);
        shop.specialSoundSprites[i] = picture;
        shop.specialSoundNames[i] = name;
        shop.specialSoundPriceInlock[i] = price;
        shop.specialSoundLockAll[i] = lockMark;
        shop.specialSoundUnlockAll[i] = unlockMark;
        shop.specialSoundTryAll[i] = trial;
        shop.specialChoiceSoundAll[i] = Outline(tile.GameObject, "Frame", UiPalette.Accent, 5f);
    }
}
