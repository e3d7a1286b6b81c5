/*
 * Builds the special shop panel with its two tabs, characters and sounds, and hands the objects to
 * SpecialShop and the menu controller. BuildSpecialShop makes the frame and the tab switches
 * first, then both tab panels, then the state buttons they share. A switch turned on calls the
 * shop's own handler for that tab. BuildCharacterTab stores each tile's marks by character index,
 * and the tile's click handler passes the same index back to the shop.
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
    /// <summary>Where the special shop's stand shows in its character tab.</summary>
    public static readonly UiPlace CharacterStandPlace = UiPlace.Centre(-330f, -20f, 400f, 500f);

    // The character tiles in one row right of the stand.
    private static readonly GridLayout CharacterGrid = new(4, new Vector2(148f, 236f), new Vector2(12f, 0f));
    /// <summary>
    /// The row runs from x = -24 to 604 (four tiles of 148 and three gaps of 12), clear of the
    /// stand, whose right edge is at -130. The grid has four columns, so a fifth character would
    /// not fit in this row.
    /// </summary>
    private static readonly Vector2 CharacterGridCorner = new(-24f, 166f);

    private static void BuildSpecialShop(GameObject root, UIStart controller)
    {
        SpecialShop shop = controller.SpecialShop;
        (GameObject panel, Text coins) = ShopFrame(root, "SpecialShop", "shop.specials.title", controller.ClickSpecialBack);
        // Must be set here, because BuildShops switches this panel off through the controller once
        // the shops are built.
        controller.specialShop = panel;
        controller.totalMoney_Special = coins;
        BuildSpecialTabs(panel, shop);

        RectTransform clothTab = UiKit.Node(panel, "ClothShop", UiPlace.Fill);
        shop.clothShop = clothTab.GameObject;
        BuildCharacterTab(clothTab.GameObject, shop);
        RectTransform soundTab = UiKit.Node(panel, "SoundShop", UiPlace.Fill);
        shop.soundShop = soundTab.GameObject;
        BuildSoundTab(soundTab.GameObject, shop);
        // Both tabs fill the same area, so one has to start hidden; the characters stay on to
        // match the switch that BuildSpecialTabs turns on.
        soundTab.GameObject.SetActive(false);

        // One set of marks and buttons serves both tabs; the character tab never shows the buy button.
        ShopButtons buttons = StateButtons(panel, 320f, -272f, shop.OnSpecialBuyClick, shop.OnSpecialUseClick, shop.OnADsSpecialTryClick);
        shop.alreadyUseBT_Special = buttons.AlreadyUse;
        shop.canUseBT_Special = buttons.CanUse;
        shop.tryingBT_Special = buttons.Trying;
        shop.canTryBT_Special = buttons.CanTry;
        shop.shouldBuyBT_Special = buttons.ShouldBuy;
        shop.buyBTText_Special = buttons.BuyText;
        shop.unlockText_Special = buttons.UnlockText;
        shop.nowlockText_Special = buttons.NowlockText;
        shop.ADSTryBT_Special = buttons.TryFree;
        shop.moneyNotEnoughTip_Special = NotEnoughNotice(panel);
    }

    private static void BuildSpecialTabs(GameObject panel, SpecialShop shop)
    {
        ToggleGroup group = panel.AddComponent<ToggleGroup>();
        shop.clothToggle = Tab(panel, "ClothToggle", -150f, "shop.tab.characters", group, shop.OnClothToggle);
        shop.soundToggle = Tab(panel, "SoundToggle", 150f, "shop.tab.sounds", group, shop.OnSoundToggle);
        shop.clothToggle.IsOn = true;
    }

    // A tab switch; switching it on shows its tab.
    private static Toggle Tab(GameObject panel, string name, float x, string key, ToggleGroup group, Action show)
    {
        Image back = UiKit.Panel(panel, name, UiPlace.Around(UiPlace.Top, x, -122f, 280f, 58f), UiPalette.PanelDark);
        Image on = UiKit.Panel(back.GameObject, "On", UiPlace.Fill, UiPalette.Purple);
        // The overlay covers the whole switch, so it must let the pointer through to the back
        // panel, which carries the Toggle.
        on.RaycastTarget = false;
        // Stretched along the bottom edge: the width follows the switch and the height is 5.
        UiKit.Panel(on.GameObject, "Line", new UiPlace(Vector2.Zero, new Vector2(1f, 0f), new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(0f, 5f)), UiPalette.Accent).RaycastTarget = false;
        Language.Attach(UiKit.Label(back.GameObject, "Label", UiPlace.Fill, string.Empty, 26, UiPalette.Text, bold: true), key);
        Toggle toggle = back.GameObject.AddComponent<Toggle>();
        toggle.TargetGraphic = back;
        toggle.Checkmark = on;
        toggle.Group = group;
        toggle.OnValueChanged.AddListener(on =>
        {
            // In here "on" is the new state, not the image above. Switching off is ignored,
            // because the tab switched on in its place does the work.
            if (on)
            {
                show();
            }
        });
        return toggle;
    }

    // The character on a stand at the left, the four characters' tiles at the right.
    private static void BuildCharacterTab(GameObject tab, SpecialShop shop)
    {
        UiKit.Picture(tab, "StandGlow", UiPlace.Centre(-330f, -40f, 480f, 480f), UiIcons.Glow, UiPalette.Moon.WithAlpha(0.22f)).RaycastTarget = false;
        (StandView _, GameObject _, Transform holder) = Stand(tab, "CharacterStand", "InShop", CharacterStandPlace, GirlStandDistance, 0.82f, new Color(0.55f, 0.26f, 0.46f));
        shop.InShop = holder;

        // The length of SpecialCloths sets the number of tiles, so ShopCatalogue.Characters needs
        // an entry for each of these indices.
        int count = PlayerSave.SpecialCloths.Length;
        (shop.specialChoiceClothAll, shop.specialClothUnlockAll) = (new GameObject?[count], new GameObject?[count]);
        (shop.specialClothLockAll, shop.specialClothTryAll) = (new GameObject?[count], new GameObject?[count]);
        for (int i = 0; i < count; i++)
        {
            // A for loop has one i for all its passes, so without this copy each click handler
            // would see its final value, count.
            int index = i;
            Vector2 centre = CharacterGrid.CellCentre(i, CharacterGridCorner);
            var place = UiPlace.Centre(centre.X, centre.Y, CharacterGrid.CellSize.X, CharacterGrid.CellSize.Y);
            Button tile = UiKit.IconButton(tab, "Character" + (i + 1), place, null, UiPalette.PanelDark, () => shop.OnSpecialClothClick(index));
            string key = PlayerSave.GetSpecialWearGirl(i);
            GameObject figure = Resources.Load(TemplatePaths.GirlShop + key)!.Create();
            figure.Transform.LocalRotation = Rotation.Euler(0f, 165f, 0f);
            // StandLayer is masked out of the bedroom camera, so the figure shows in its tile and
            // not in the room.
            StandView picture = UiKit.ModelView(tile.GameObject, "Picture", UiPlace.Around(UiPlace.Top, 0f, -84f, 140f, 160f), figure, UiKit.StandLayer, 3.4f, focus: new Vector3(0f, 0.86f, 0f));
            picture.View.GameObject.AddComponent<ModelSnapshot>().shotCamera = picture.Camera;
            Language.Attach(UiKit.Label(tile.GameObject, "Name", UiPlace.Around(UiPlace.Bottom, 0f, 48f, 144f, 26f), string.Empty, 18, UiPalette.Text, bold: true), ShopCatalogue.Characters[i].NameKey);
            (GameObject lockMark, Text price, GameObject unlockMark, GameObject trial) = TileMarks(tile.GameObject, 18f, 120f);

            // Characters are never sold: the lock says so instead of a price.
            Language.Attach(price, "shop.locked").Color = UiPalette.MutedText;
            // The lock mark must have a child named Coin, or this fails while the menu is being
            // built.
            lockMark.Transform.Find("Coin")!.GameObject.SetActive(false);
            shop.specialClothLockAll[i] = lockMark;
            shop.specialClothUnlockAll[i] = unlockMark;
            shop.specialClothTryAll[i] = trial;
            shop.specialChoiceClothAll[i] = Outline(tile.GameObject, "Frame", UiPalette.Accent);
        }
    }
}
