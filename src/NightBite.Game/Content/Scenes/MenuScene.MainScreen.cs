/*
 * Lays out the menu's main screen and hands the controller the widgets it needs to reach later.
 * BuildMainScreen places the title, the start and fight buttons and the row of shops, and leaves
 * the coin balance, the corner buttons and the level strip to helpers. Captions with a fixed text
 * are created empty and tied to a key through Language.Attach. The controller's DailyGift and
 * SkillOffer must be set before the build, because BuildCornerButtons uses both while it wires the
 * buttons.
 */
using NightBite.Engine;
using NightBite.Game.Content.Icons;
using NightBite.Game.Core;
using NightBite.Game.I18n;
using NightBite.Game.Menu;
using NightBite.Game.Ui;

namespace NightBite.Game.Content.Scenes;

public static partial class MenuScene
{
    // The buttons stand in a column right of the display, measured from the screen's centre.
    private const float ColumnX = 300f;

    private static void BuildMainScreen(GameObject screen, UIStart controller)
    {
        // A soft veil over the right half keeps the buttons readable over the lit window.
        UiKit.Picture(screen, "ColumnShade", UiPlace.Centre(ColumnX, 0f, 700f, 900f), UiIcons.Glow, UiPalette.Night.WithAlpha(0.75f)).PreserveAspect = false;

        Language.Attach(UiKit.Label(screen, "Title", UiPlace.Centre(ColumnX, 262f, 640f, 100f), string.Empty, 84, UiPalette.Accent, bold: true), "game.name");
        Language.Attach(UiKit.Label(screen, "Subtitle", UiPlace.Centre(ColumnX, 198f, 640f, 36f), string.Empty, 22, UiPalette.Text), "title.subtitle");

        BuildCoinPill(screen, controller);
        BuildCornerButtons(screen, controller);
        // Built before the start button, because the strip object has to exist to receive that
        // button's label below.
        LevelStripCards strip = BuildLevelStrip(screen, controller);

        // The label names the level in the middle of the strip, so it follows the strip instead of a fixed text.
        Button start = UiKit.TextButton(screen, "Start", UiPlace.Centre(ColumnX, -62f, 360f, 88f), LevelStripCards.StartText(StripLevels[0]), controller.ClickStartButton, UiPalette.Accent, UiPalette.DarkText, 36);
        // The strip gets the Text inside the button, so it can rewrite the caption; the text of
        // StripLevels[0] is only the first value. The label has no Language.Attach, which would
        // tie it to one key.
        strip.startLabel = start.GetComponentInChildren<Text>();
        Language.Attach(
            UiKit.TextButton(screen, "FightMode", UiPlace.Centre(ColumnX, -158f, 300f, 64f), string.Empty, controller.ClickFightMode, UiPalette.Purple, UiPalette.Text, 28),
            "menu.fightMode");

        // With ColumnX at 300 the centres fall at 100, 300 and 500. The buttons are 184 wide, so a
        // gap of 16 stays between neighbours.
        ShopButton(screen, "OutfitShop", ColumnX - 200f, UiIcons.Dress, "menu.shop.outfits", controller.ClickGirlShop);
        ShopButton(screen, "MosquitoShop", ColumnX, UiIcons.Mosquito, "menu.shop.mosquitoes", controller.ClickMosqShop);
        ShopButton(screen, "SpecialShop", ColumnX + 200f, UiIcons.Star, "menu.shop.specials", controller.ClickSpecialShop);
    }

    private static void BuildCoinPill(GameObject screen, UIStart controller)
    {
        Image pill = UiKit.Panel(screen, "Coins", UiPlace.Around(UiPlace.UpperLeft, 150f, -50f, 236f, 64f), UiPalette.PanelDark);
        // The pill only displays, so its image must not catch presses.
        pill.RaycastTarget = false;
        UiKit.Picture(pill.GameObject, "Coin", UiPlace.Around(UiPlace.UpperLeft, 34f, -32f, 48f, 48f), MenuIcons.Coin, UiPalette.Accent);
        // Shows "0" until a balance is written through the controller's reference.
        controller.MenutotalMoney = UiKit.Label(pill.GameObject, "Balance", UiPlace.Around(UiPlace.UpperLeft, 140f, -32f, 160f, 48f), "0", 32, UiPalette.Text, TextAnchor.MiddleLeft, bold: true);
    }

    private static void BuildCornerButtons(GameObject screen, UIStart controller)
    {
        // The lambda fits a method that takes a string to a plain Action, and looks up DailyGift
        // at the press.
        Button gift = PillButton(screen, "DailyGift", -130f, MenuIcons.Gift, "menu.dailyGift", () => controller.DailyGift.clickDaillyGetMoney(string.Empty));
        Image badge = UiKit.Picture(gift.GameObject, "AdsBadge", UiPlace.Around(UiPlace.UpperRight, -4f, -4f, 34f, 34f), UiIcons.Circle, UiPalette.Accent);
        UiKit.Picture(badge.GameObject, "Icon", UiPlace.Centre(2f, 0f, 16f, 16f), UiIcons.Play, UiPalette.DarkText);
        // The whole badge object is handed over, so switching it also switches the play icon
        // parented to it.
        controller.DailyGift.DaillyAdsImage = badge.GameObject;
        PillButton(screen, "Skills", -204f, UiIcons.Bolt, "menu.skills", controller.SkillOffer.ClickOpenTryPanel);
        // Current is read at each press, not at build time, and a press does nothing while it is
        // null.
        PillButton(screen, "Settings", -278f, UiIcons.Ring, "settings.open", static () => SettingsScreen.Current?.Open());

        Button quit = UiKit.IconButton(screen, "Quit", UiPlace.Around(UiPlace.UpperRight, -70f, -54f, 84f, 84f), UiIcons.Circle, UiPalette.PanelDark, controller.ClickQuit);
        UiKit.Picture(quit.GameObject, "Icon", UiPlace.Centre(0f, 2f, 46f, 46f), MenuIcons.Door, UiPalette.Moon);
        Language.Attach(UiKit.Label(quit.GameObject, "Label", UiPlace.Centre(0f, -58f, 150f, 28f), string.Empty, 18, UiPalette.Text), "menu.quit");
    }

    // A wide button of the left column under the coin balance: an icon and a label.
    private static Button PillButton(GameObject screen, string name, float y, Texture2D icon, string key, Action onClick)
    {
        // Callers choose only y. They step by 74 from -130 to -278, which leaves 14 between
        // buttons 60 high.
        Button button = UiKit.IconButton(screen, name, UiPlace.Around(UiPlace.UpperLeft, 150f, y, 236f, 60f), null, UiPalette.Purple, onClick);
        UiKit.Picture(button.GameObject, "Icon", UiPlace.Around(UiPlace.UpperLeft, 32f, -30f, 38f, 38f), icon, UiPalette.Accent);
        Language.Attach(UiKit.Label(button.GameObject, "Label", UiPlace.Around(UiPlace.UpperLeft, 136f, -30f, 170f, 40f), string.Empty, 24, UiPalette.Text, TextAnchor.MiddleLeft, bold: true), key);
        return button;
    }

    /// <summary>
    /// Puts a shop's button on the row at y -262. Only x varies, and nothing is returned because no
    /// caller adds to the button.
    /// </summary>
    private static void ShopButton(GameObject screen, string name, float x, Texture2D icon, string key, Action onClick)
    {
        Button button = UiKit.IconButton(screen, name, UiPlace.Centre(x, -262f, 184f, 84f), null, UiPalette.Panel, onClick);
        UiKit.Picture(button.GameObject, "Icon", UiPlace.Centre(0f, 14f, 40f, 40f), icon, UiPalette.Accent);
        Language.Attach(UiKit.Label(button.GameObject, "Label", UiPlace.Centre(0f, -22f, 176f, 30f), string.Empty, 22, UiPalette.Text, bold: true), key);
    }
}
