/*
 * Builds the mosquito shop's panel and connects it to the controller, its MosquitoShop and its
 * MosquitoUpgrades. BuildMosqShop takes the frame, stand and state buttons from the shared shop
 * helpers, adds the names and attribute rows, and stores the resulting references for the menu
 * logic to switch and fill. Those controller parts must exist beforehand, since their click
 * methods are bound during the build.
 */
using NightBite.Engine;
using NightBite.Game.Content.Data;
using NightBite.Game.Content.Icons;
using NightBite.Game.I18n;
using NightBite.Game.Menu;

namespace NightBite.Game.Content.Scenes;

public static partial class MenuScene
{
    /// <summary>Where the mosquito shop's stand shows, left of the attribute rows.</summary>
    public static readonly UiPlace MosquitoStandPlace = UiPlace.Centre(-330f, -10f, 440f, 460f);

    /// <summary>How far the shop cameras stand from a mosquito on its stand, in metres.</summary>
    public const float MosquitoStandDistance = 4.6f;

    private static void BuildMosqShop(GameObject root, UIStart controller)
    {
        MosquitoShop shop = controller.MosquitoShop;
        (GameObject panel, Text coins) = ShopFrame(root, "MosqShop", "shop.mosquitoes.title", controller.ClickMosqBack);
        controller.MosqShop = panel;
        controller.totalMoney_Mosq = coins;
        panel.AddComponent<MosquitoShopUI>();

        // The glow is 500 square and reaches past the 440 by 460 view under the arrows, so it must
        // not catch presses.
        UiKit.Picture(panel, "StandGlow", UiPlace.Centre(-330f, -10f, 500f, 500f), UiIcons.Glow, UiPalette.Moon.WithAlpha(0.22f)).RaycastTarget = false;
        (StandView _, GameObject pedestal, Transform holder) = Stand(panel, "MosqStand", "MosqInShop", MosquitoStandPlace, MosquitoStandDistance, ShopTemplates.MosquitoShownHeight, StandColour);
        shop.mosqShopBG = pedestal;
        shop.MosqInShop = holder;
        // The arrows stand 252 to either side of the stand's centre at x -330.
        ArrowButton(panel, "MosqLeft", -582f, -10f, right: false, shop.ClickMosqLeft);
        ArrowButton(panel, "MosqRight", -78f, -10f, right: true, shop.ClickMosqRight);

        for (int m = 0; m < ShopCatalogue.Mosquitoes.Length; m++)
        {
            // The name labels lie on one another at one place, so just one should be active. The
            // array is filled, not created, here and needs a slot for every catalogue entry, in
            // catalogue order.
            shop.mosqNames[m] = Language.Attach(UiKit.Label(panel, "MosqName" + (m + 1), UiPlace.Centre(-330f, -276f, 360f, 48f), string.Empty, 36, UiPalette.Accent, bold: true), ShopCatalogue.Mosquitoes[m].NameKey).GameObject;
        }

        Language.Attach(UiKit.Label(panel, "TurnHint", UiPlace.Centre(-330f, -314f, 420f, 26f), string.Empty, 17, UiPalette.MutedText), "shop.turnHint");

        BuildAttributeRows(panel, controller.MosquitoUpgrades);
        // The buy button is left on by default, so ShouldBuy and BuyText are not null here.
        ShopButtons buttons = StateButtons(panel, 320f, -262f, shop.ClickNeedMoneyMosq, shop.ClickUseMosq, shop.ClickTryMosquito);
        // Field names mislead in places: alreadyUseBT_Mosq, tryingBT_Mosq and canTryBT_Mosq
        // receive captions, and the button that starts a trial goes to ADSTryBT_Mosq.
        shop.alreadyUseBT_Mosq = buttons.AlreadyUse;
        shop.canUseBT_Mosq = buttons.CanUse;
        shop.tryingBT_Mosq = buttons.Trying;
        shop.canTryBT_Mosq = buttons.CanTry;
        shop.shouldBuyBT_Mosq = buttons.ShouldBuy;
        shop.buyBTText_Mosq = buttons.BuyText;
        shop.unlockText_Mosq = buttons.UnlockText;
        shop.nowlockText_Mosq = buttons.NowlockText;
        shop.ADSTryBT_Mosq = buttons.TryFree;

        controller.MosquitoUpgrades.levelUpEffect = LevelUpEffect(panel);
        shop.mosqNotEnoughTip = NotEnoughNotice(panel);
    }

    // A burst of light over the stand with the news.
    private static GameObject LevelUpEffect(GameObject panel)
    {
        RectTransform effect = UiKit.Node(panel, "LevelUpEffect", UiPlace.Centre(-330f, 40f, 420f, 420f));
        UiKit.Picture(effect.GameObject, "Rays", UiPlace.Fill, HudIcons.Rays, UiPalette.Accent.WithAlpha(0.55f));
        UiKit.Picture(effect.GameObject, "Glow", UiPlace.Centre(0f, 0f, 300f, 300f), UiIcons.Glow, UiPalette.Accent.WithAlpha(0.5f));
        Language.Attach(UiKit.Label(effect.GameObject, "Text", UiPlace.Centre(0f, 150f, 400f, 60f), string.Empty, 44, UiPalette.Accent, bold: true), "shop.levelUp");
        // Starts hidden; MosquitoUpgrades holds the reference to show it.
        effect.GameObject.SetActive(false);
        return effect.GameObject;
    }
}
