/*
 * Builds the outfit shop: a large stand with the girl on the left, and on the right a grid of
 * outfit tiles above the buttons for buying, trying and using. It creates no shop logic, but fills
 * the fields of the OutfitShop that the controller already holds, and the clicks call back into
 * that object. Tile data is stored in parallel slots, so index i means the same outfit in each of
 * them and in ShopCatalogue.Outfits.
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
    /// <summary>Where the outfit shop's stand shows, left of the tiles.</summary>
    public static readonly UiPlace GirlStandPlace = UiPlace.Centre(-330f, -10f, 420f, 540f);

    /// <summary>How far the shop cameras stand from a girl on her stand, in metres.</summary>
    public const float GirlStandDistance = 3.9f;

    private static readonly Color StandColour = new(0.36f, 0.28f, 0.62f);

    // Outfit tiles four to a row, sharing the tile area below its top-left corner: twelve make three rows of
    // 126 × 136, more make the rows shorter.
    private static readonly GridLayout OutfitGrid = GridLayout.Fitting(4, ShopCatalogue.Outfits.Length, new Vector2(534f, 424f), new Vector2(10f, 8f));
    /// <summary>
    /// Half the tile area's width to the left, so the 534 wide area is centred. It runs from 210
    /// down to -214, just inside the 430 high grid node. With twelve outfits the first tile's
    /// centre is (-204, 142).
    /// </summary>
    private static readonly Vector2 OutfitGridCorner = new(-267f, 210f);

    /// <summary>
    /// Needs controller.OutfitShop to exist already, since nearly every step writes to it.
    /// </summary>
    private static void BuildGirlShop(GameObject root, UIStart controller)
    {
        OutfitShop shop = controller.OutfitShop;
        (GameObject panel, Text coins) = ShopFrame(root, "GirlShop", "shop.outfits.title", controller.ClickBack);
        controller.girlShop = panel;
        controller.totalMoney = coins;
        panel.AddComponent<GirlShopUI>();

        UiKit.Picture(panel, "StandGlow", UiPlace.Centre(-330f, -40f, 520f, 520f), UiIcons.Glow, UiPalette.Moon.WithAlpha(0.22f)).RaycastTarget = false;
        (StandView _, GameObject pedestal, Transform holder) = Stand(panel, "GirlStand", "GirlInShop", GirlStandPlace, GirlStandDistance, 0.82f, StandColour);
        // The pedestal and the holder are kept apart: the girl's model belongs under the holder,
        // which the shop gets as a Transform.
        shop.shopBG = pedestal;
        shop.girlInShop = holder;
        ArrowButton(panel, "GirlLeft", -572f, -10f, right: false, shop.ClickLeft);
        ArrowButton(panel, "GirlRight", -88f, -10f, right: true, shop.ClickRight);

        // One label per girl id, all at the same spot, so only one should be active at a time. The
        // assignment after the loop reads three entries, so GirlIds needs at least three.
        GameObject[] names = new GameObject[PlayerSave.GirlIds.Length];
        for (int g = 0; g < names.Length; g++)
        {
            names[g] = Language.Attach(UiKit.Label(panel, "Name" + (g + 1), UiPlace.Centre(-330f, -290f, 360f, 48f), string.Empty, 36, UiPalette.Accent, bold: true), ShopCatalogue.GirlNameKey(PlayerSave.GirlIds[g])).GameObject;
        }

        (shop.name1, shop.name2, shop.name3) = (names[0], names[1], names[2]);
        Language.Attach(UiKit.Label(panel, "TurnHint", UiPlace.Centre(-330f, -326f, 420f, 26f), string.Empty, 17, UiPalette.MutedText), "shop.turnHint");

        BuildOutfitTiles(panel, shop);
        // No language key here: the name depends on the chosen outfit, so the shop writes it.
        shop.clotherNameTextTip = UiKit.Label(panel, "OutfitName", UiPlace.Centre(300f, -196f, 520f, 40f), string.Empty, 30, UiPalette.Text, bold: true);
        // StateButtons builds the whole set at once; the lines below only hand its parts to the
        // shop, which picks what to show for an outfit's state.
        ShopButtons buttons = StateButtons(panel, 300f, -296f, shop.ClickGirlNeedMoneyBT, shop.ClickUse, shop.ClickTryGirl);
        shop.alreadyUseBT = buttons.AlreadyUse;
        shop.canUseBT = buttons.CanUse;
        shop.tryingBT = buttons.Trying;
        shop.canTryBT = buttons.CanTry;
        shop.shouldBuyBT = buttons.ShouldBuy;
        shop.buyBTText = buttons.BuyText;
        shop.unlockText = buttons.UnlockText;
        shop.nowlockText = buttons.NowlockText;
        shop.ADSTryBT = buttons.TryFree;
        shop.moneyNotEnoughTip = NotEnoughNotice(panel);
    }

    // A tile per outfit of the catalogue, four to a row: a picture of the girl shown in the outfit, its name and its marks.
    private static void BuildOutfitTiles(GameObject panel, OutfitShop shop)
    {
        RectTransform grid = UiKit.Node(panel, "Outfits", UiPlace.Centre(300f, 48f, 560f, 430f));
        // The shop's slots must already be there for each outfit, as they are written by index and
        // not added.
        for (int i = 0; i < ShopCatalogue.Outfits.Length; i++)
        {
            ShopItem outfit = ShopCatalogue.Outfits[i];
            // A for loop has one i for all its passes, so a click handler that captured it would
            // see the final value. This copy keeps the tile's own index; outfit is declared inside
            // the loop and is safe to capture as it is.
            int index = i;
            Vector2 centre = OutfitGrid.CellCentre(i, OutfitGridCorner);
            var place = UiPlace.Centre(centre.X, centre.Y, OutfitGrid.CellSize.X, OutfitGrid.CellSize.Y);
            Button tile = UiKit.IconButton(grid.GameObject, "Cloth" + (i + 1), place, null, UiPalette.PanelDark, () => shop.ClickClother(index, outfit.Id));

            // Each tile gets its own copy of the first girl's shop model. The template must be
            // registered before the menu is built, or this fails on null.
            GameObject figure = Resources.Load(TemplatePaths.GirlShop + "1")!.Create();
            figure.Transform.LocalRotation = Rotation.Euler(0f, 165f, 0f);
            // The camera stands at 1.9, about half the distance of the large stand, so the figure
            // fills the small picture.
            StandView picture = UiKit.ModelView(tile.GameObject, "Picture", UiPlace.Around(UiPlace.Top, 0f, -46f, 118f, 88f), figure, UiKit.StandLayer, 1.9f, focus: new Vector3(0f, 0.95f, 0f));
            // The snapshot works with the tile's own camera; the shop keeps it by index beside the
            // model it pictures.
            ModelSnapshot shot = picture.View.GameObject.AddComponent<ModelSnapshot>();
            shot.shotCamera = picture.Camera;
            shop.clotherPictureModels[i] = figure;
            shop.clotherPictureShots[i] = shot;

            // Attach returns the label, so the Language component is fetched back from it: the
            // shop keeps the component, not the text.
            Language name = Language.Attach(UiKit.Label(tile.GameObject, "Name", UiPlace.Around(UiPlace.Bottom, 0f, 38f, 124f, 22f), string.Empty, 15, UiPalette.Text, bold: true), outfit.NameKey).GameObject.GetComponent<Language>()!;
            shop.clotherNames[i] = name;

            // Everything under this node is shown and hidden together through blackAll.
            RectTransform black = UiKit.Node(tile.GameObject, "Black", UiPlace.Fill);
            UiKit.Panel(black.GameObject, "Shade", UiPlace.Fill, UiPalette.Shade.WithAlpha(0.32f)).RaycastTarget = false;
            (GameObject lockMark, Text price, GameObject unlockMark, GameObject trial) = TileMarks(tile.GameObject, 14f, 118f);
            // Moved under Black, the trial mark disappears along with the shade. Passing false
            // keeps its local placement under the new parent.
            trial.Transform.SetParent(black.Transform, false);
            shop.blackAll[i] = black.GameObject;
            shop.lockAll[i] = lockMark;
            shop.unlockAll[i] = unlockMark;
            shop.clotherPriceInlock[i] = price;
            // The catalogue's price is stored as a value; the Text beside it is only the label
            // that displays it.
            shop.clotherPrice[i] = outfit.Price;
            shop.choiceFrameAll[i] = Outline(tile.GameObject, "Frame", UiPalette.Accent);
        }
    }
}
