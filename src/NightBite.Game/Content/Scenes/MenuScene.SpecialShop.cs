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
    /// <summary>Where the special shop's stand shows in its character tab.</summary>
    public static readonly UiPlace CharacterStandPlace = UiPlace.Centre(-330f, -20f, 400f, 500f);

    private static void BuildSpecialShop(GameObject root, UIStart controller)
    {
        (GameObject panel, Text coins) = ShopFrame(root, "SpecialShop", "shop.specials.title", controller.ClickSpecialBack);
        controller.specialShop = panel;
        controller.totalMoney_Special = coins;
        BuildSpecialTabs(panel, controller);

        RectTransform clothTab = UiKit.Node(panel, "ClothShop", UiPlace.Fill);
        controller.clothShop = clothTab.GameObject;
        BuildCharacterTab(clothTab.GameObject, controller);
        RectTransform soundTab = UiKit.Node(panel, "SoundShop", UiPlace.Fill);
        controller.soundShop = soundTab.GameObject;
        BuildSoundTab(soundTab.GameObject, controller);
        soundTab.GameObject.SetActive(false);

        // One set of marks and buttons serves both tabs; the character tab never shows the buy button.
        ShopButtons buttons = StateButtons(panel, 320f, -272f, controller.OnSpecialBuyClick, controller.OnSpecialUseClick, controller.OnADsSpecialTryClick);
        controller.alreadyUseBT_Special = buttons.AlreadyUse;
        controller.canUseBT_Special = buttons.CanUse;
        controller.tryingBT_Special = buttons.Trying;
        controller.canTryBT_Special = buttons.CanTry;
        controller.shouldBuyBT_Special = buttons.ShouldBuy;
        controller.buyBTText_Special = buttons.BuyText;
        controller.unlockText_Special = buttons.UnlockText;
        controller.nowlockText_Special = buttons.NowlockText;
        controller.ADSTryBT_Special = buttons.TryFree;
        controller.moneyNotEnoughTip_Special = NotEnoughNotice(panel);
    }

    private static void BuildSpecialTabs(GameObject panel, UIStart controller)
    {
        ToggleGroup group = panel.AddComponent<ToggleGroup>();
        controller.clothToggle = Tab(panel, "ClothToggle", -150f, "shop.tab.characters", group, controller.OnClothToggle);
        controller.soundToggle = Tab(panel, "SoundToggle", 150f, "shop.tab.sounds", group, controller.OnSoundToggle);
        controller.clothToggle.IsOn = true;
    }

    // A tab switch; switching it on shows its tab.
    private static Toggle Tab(GameObject panel, string name, float x, string key, ToggleGroup group, Action show)
    {
        Image back = UiKit.Panel(panel, name, UiPlace.Around(UiPlace.Top, x, -122f, 280f, 58f), UiPalette.PanelDark);
        Image on = UiKit.Panel(back.GameObject, "On", UiPlace.Fill, UiPalette.Purple);
        on.RaycastTarget = false;
        UiKit.Panel(on.GameObject, "Line", new UiPlace(Vector2.Zero, new Vector2(1f, 0f), new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(0f, 5f)), UiPalette.Accent).RaycastTarget = false;
        Language.Attach(UiKit.Label(back.GameObject, "Label", UiPlace.Fill, string.Empty, 26, UiPalette.Text, bold: true), key);
        Toggle toggle = back.GameObject.AddComponent<Toggle>();
        toggle.TargetGraphic = back;
        toggle.Checkmark = on;
        toggle.Group = group;
        toggle.OnValueChanged.AddListener(on =>
        {
            if (on)
            {
                show();
            }
        });
        return toggle;
    }

    // The character on a stand at the left, the four characters' tiles at the right.
    private static void BuildCharacterTab(GameObject tab, UIStart controller)
    {
        UiKit.Picture(tab, "StandGlow", UiPlace.Centre(-330f, -40f, 480f, 480f), UiIcons.Glow, UiPalette.Moon.WithAlpha(0.22f)).RaycastTarget = false;
        (StandView _, GameObject _, Transform holder) = Stand(tab, "CharacterStand", "InShop", CharacterStandPlace, GirlStandDistance, 0.82f, new Color(0.55f, 0.26f, 0.46f));
        controller.InShop = holder;

        int count = PlayerSave.SpecialCloths.Length;
        (controller.specialChoiceClothAll, controller.specialClothUnlockAll) = (new GameObject?[count], new GameObject?[count]);
        (controller.specialClothLockAll, controller.specialClothTryAll) = (new GameObject?[count], new GameObject?[count]);
        for (int i = 0; i < count; i++)
        {
            int index = i;
            var place = UiPlace.Centre(50f + (160f * i), 48f, 148f, 236f);
            Button tile = UiKit.IconButton(tab, "Character" + (i + 1), place, null, UiPalette.PanelDark, () => controller.OnSpecialClothClick(index));
            string key = PlayerSave.GetSpecialWearGirl(i);
            GameObject figure = Resources.Load(TemplatePaths.GirlShop + key)!.Create();
            figure.Transform.LocalRotation = Rotation.Euler(0f, 165f, 0f);
            StandView picture = UiKit.ModelView(tile.GameObject, "Picture", UiPlace.Around(UiPlace.Top, 0f, -84f, 140f, 160f), figure, UiKit.StandLayer, 3.4f, focus: new Vector3(0f, 0.86f, 0f));
            picture.View.GameObject.AddComponent<ModelSnapshot>().shotCamera = picture.Camera;
            Language.Attach(UiKit.Label(tile.GameObject, "Name", UiPlace.Around(UiPlace.Bottom, 0f, 48f, 144f, 26f), string.Empty, 18, UiPalette.Text, bold: true), ShopCatalogueData.CharacterNameKey(i));
            (GameObject lockMark, Text price, GameObject unlockMark, GameObject trial) = TileMarks(tile.GameObject, 18f, 120f);

            // Characters are never sold: the lock says so instead of a price.
            Language.Attach(price, "shop.locked").Color = UiPalette.MutedText;
            lockMark.Transform.Find("Coin")!.GameObject.SetActive(false);
            controller.specialClothLockAll[i] = lockMark;
            controller.specialClothUnlockAll[i] = unlockMark;
            controller.specialClothTryAll[i] = trial;
            controller.specialChoiceClothAll[i] = Outline(tile.GameObject, "Frame", UiPalette.Accent);
        }
    }
}
