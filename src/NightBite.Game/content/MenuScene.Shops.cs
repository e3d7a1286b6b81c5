/*
 * Builds the three shop panels of the menu and gives the UIStart controller each panel together
 * with its coin label. All three come from one helper and differ only in object name, title key
 * and the controller method their back button calls. They start hidden, so the controller must
 * activate a panel to open it.
 */
using NightBite.Engine;

namespace NightBite.Game;

public static partial class MenuScene
{
    // Stand-ins for the three shops until their own builders take over: each panel has its coin text and a way back.
    private static void BuildShops(GameObject root, UIStart controller)
    {
        (controller.girlShop, controller.totalMoney) = ShopPlaceholder(root, "GirlShop", "menu.shop.outfits", controller.ClickBack);
        (controller.MosqShop, controller.totalMoney_Mosq) = ShopPlaceholder(root, "MosqShop", "menu.shop.mosquitoes", controller.ClickMosqBack);
        (controller.specialShop, controller.totalMoney_Special) = ShopPlaceholder(root, "SpecialShop", "menu.shop.specials", controller.ClickSpecialBack);
    }

    /// <summary>
    /// The returned pair is assigned straight to two controller fields, panel first and coin label
    /// second.
    /// </summary>
    private static (GameObject Panel, Text Coins) ShopPlaceholder(GameObject root, string name, string titleKey, Action back)
    {
        Image panel = UiKit.Panel(root, name, UiPlace.Fill, UiPalette.Night.WithAlpha(0.9f));
        // Created with empty text; the wording comes from the key given to Language.Attach, as for
        // the other translated texts here.
        Language.Attach(UiKit.Label(panel.GameObject, "Title", UiPlace.Around(UiPlace.Top, 0f, -60f, 600f, 70f), string.Empty, 48, UiPalette.Accent, bold: true), titleKey);
        Language.Attach(UiKit.Label(panel.GameObject, "Soon", UiPlace.Centre(0f, 0f, 800f, 50f), string.Empty, 30, UiPalette.Text), "menu.shop.comingSoon");
        Image pill = UiKit.Panel(panel.GameObject, "Coins", UiPlace.Around(UiPlace.UpperRight, -150f, -50f, 236f, 64f), UiPalette.PanelDark);
        pill.RaycastTarget = false;
        UiKit.Picture(pill.GameObject, "Coin", UiPlace.Around(UiPlace.UpperLeft, 34f, -32f, 48f, 48f), MenuIcons.Coin, UiPalette.Accent);
        // Shows "0" until the balance is written through the returned label; being a number, it
        // has no language key.
        Text coins = UiKit.Label(pill.GameObject, "Balance", UiPlace.Around(UiPlace.UpperLeft, 140f, -32f, 160f, 48f), "0", 32, UiPalette.Text, TextAnchor.MiddleLeft, bold: true);
        Language.Attach(UiKit.TextButton(panel.GameObject, "Back", UiPlace.Around(UiPlace.UpperLeft, 110f, -50f, 180f, 64f), string.Empty, back, UiPalette.Purple, UiPalette.Text), "common.back");
        // Hidden only after its children are built, and as a whole, so activating the panel brings
        // them all back.
        panel.GameObject.SetActive(false);
        return (panel.GameObject, coins);
    }
}
