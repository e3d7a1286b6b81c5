using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Catalogue;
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

    private static void BuildGirlShop(GameObject root, UIStart controller)
    {
        (GameObject panel, Text coins) = ShopFrame(root, "GirlShop", "shop.outfits.title", controller.ClickBack);
        controller.girlShop = panel;
        controller.totalMoney = coins;
        panel.AddComponent<GirlShopUI>();

        UiKit.Picture(panel, "StandGlow", UiPlace.Centre(-330f, -40f, 520f, 520f), UiIcons.Glow, UiPalette.Moon.WithAlpha(0.22f)).RaycastTarget = false;
        (StandView _, GameObject pedestal, Transform holder) = Stand(panel, "GirlStand", "GirlInShop", GirlStandPlace, GirlStandDistance, 0.82f, StandColour);
        controller.shopBG = pedestal;
        controller.girlInShop = holder;
        ArrowButton(panel, "GirlLeft", -572f, -10f, right: false, controller.ClickLeft);
        ArrowButton(panel, "GirlRight", -88f, -10f, right: true, controller.ClickRight);

        GameObject[] names = new GameObject[3];
        for (int g = 0; g < names.Length; g++)
        {
            names[g] = Language.Attach(UiKit.Label(panel, "Name" + (g + 1), UiPlace.Centre(-330f, -290f, 360f, 48f), string.Empty, 36, UiPalette.Accent, bold: true), ShopCatalogueData.GirlNameKey(g + 1)).GameObject;
        }

        (controller.name1, controller.name2, controller.name3) = (names[0], names[1], names[2]);
        Language.Attach(UiKit.Label(panel, "TurnHint", UiPlace.Centre(-330f, -326f, 420f, 26f), string.Empty, 17, UiPalette.MutedText), "shop.turnHint");

        BuildOutfitTiles(panel, controller);
        controller.clotherNameTextTip = UiKit.Label(panel, "OutfitName", UiPlace.Centre(300f, -196f, 520f, 40f), string.Empty, 30, UiPalette.Text, bold: true);
        ShopButtons buttons = StateButtons(panel, 300f, -296f, controller.ClickGirlNeedMoneyBT, controller.ClickUse, controller.ClickTryGirl);
        controller.alreadyUseBT = buttons.AlreadyUse;
        controller.canUseBT = buttons.CanUse;
        controller.tryingBT = buttons.Trying;
        controller.canTryBT = buttons.CanTry;
        controller.shouldBuyBT = buttons.ShouldBuy;
        controller.buyBTText = buttons.BuyText;
        controller.unlockText = buttons.UnlockText;
        controller.nowlockText = buttons.NowlockText;
        controller.ADSTryBT = buttons.TryFree;
        controller.moneyNotEnoughTip = NotEnoughNotice(panel);
    }

    // Twelve tiles in four columns: a picture of the girl shown in the outfit, its name and its marks.
    private static void BuildOutfitTiles(GameObject panel, UIStart controller)
    {
        Action<string>[] taps =
        [
            controller.ClickClother1, controller.ClickClother2, controller.ClickClother3, controller.ClickClother4,
            controller.ClickClother5, controller.ClickClother6, controller.ClickClother7, controller.ClickClother8,
            controller.ClickClother9, controller.ClickClother10, controller.ClickClother11, controller.ClickClother12,
        ];
        RectTransform grid = UiKit.Node(panel, "Outfits", UiPlace.Centre(300f, 48f, 560f, 430f));
        for (int i = 0; i < UIStart.ClothCount; i++)
        {
            string cloth = PlayerSave.ClothNames[i];
            Action<string> tap = taps[i];
            var place = UiPlace.Centre(-204f + (136f * (i % 4)), 142f - (144f * (i / 4)), 126f, 136f);
            Button tile = UiKit.IconButton(grid.GameObject, "Cloth" + (i + 1), place, null, UiPalette.PanelDark, () => tap(cloth));

            GameObject figure = Resources.Load(TemplatePaths.GirlShop + "1")!.Create();
            figure.Transform.LocalRotation = Rotation.Euler(0f, 165f, 0f);
            StandView picture = UiKit.ModelView(tile.GameObject, "Picture", UiPlace.Around(UiPlace.Top, 0f, -46f, 118f, 88f), figure, UiKit.StandLayer, 1.9f, focus: new Vector3(0f, 0.95f, 0f));
            ModelSnapshot shot = picture.View.GameObject.AddComponent<ModelSnapshot>();
            shot.shotCamera = picture.Camera;
            controller.clotherPictureModels[i] = figure;
            controller.clotherPictureShots[i] = shot;

            Language name = Language.Attach(UiKit.Label(tile.GameObject, "Name", UiPlace.Around(UiPlace.Bottom, 0f, 38f, 124f, 22f), string.Empty, 15, UiPalette.Text, bold: true), ShopCatalogueData.OutfitNameKey(i)).GameObject.GetComponent<Language>()!;
            controller.clotherNames[i] = name;

            RectTransform black = UiKit.Node(tile.GameObject, "Black", UiPlace.Fill);
            UiKit.Panel(black.GameObject, "Shade", UiPlace.Fill, UiPalette.Shade.WithAlpha(0.32f)).RaycastTarget = false;
            (GameObject lockMark, Text price, GameObject unlockMark, GameObject trial) = TileMarks(tile.GameObject, 14f, 118f);
            trial.Transform.SetParent(black.Transform, false);
            controller.blackAll[i] = black.GameObject;
            controller.lockAll[i] = lockMark;
            controller.unlockAll[i] = unlockMark;
            controller.clotherPriceInlock[i] = price;
            controller.clotherPrice[i] = ShopCatalogueData.OutfitPrices[i];
            controller.choiceFrameAll[i] = Outline(tile.GameObject, "Frame", UiPalette.Accent);
        }
    }
}
