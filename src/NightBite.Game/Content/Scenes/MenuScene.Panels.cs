/*
 * Builds the menu's overlays: the network notice, the quit question and the skill trial panel.
 * Each builder creates its widgets under the root, hides the overlay and stores it in the
 * controller part that will show it. The trial panel gets its two offers from the SkillOffer
 * helper, which returns the widgets that change once a skill is taken.
 */
using NightBite.Engine;
using NightBite.Game.Content.Icons;
using NightBite.Game.I18n;
using NightBite.Game.Menu;

namespace NightBite.Game.Content.Scenes;

public static partial class MenuScene
{
    private static void BuildNetworkNotice(GameObject root, UIStart controller)
    {
        Image notice = UiKit.Panel(root, "NetworkPanel", UiPlace.Around(UiPlace.Top, 0f, -150f, 760f, 84f), UiPalette.Blood.WithAlpha(0.92f));
        // The notice covers a strip near the top, and its image must not block presses on what
        // lies beneath.
        notice.RaycastTarget = false;
        Language.Attach(UiKit.Label(notice.GameObject, "Text", UiPlace.Fill, string.Empty, 26, UiPalette.Text, bold: true), "menu.network");
        notice.GameObject.SetActive(false);
        // Network must already be set on the controller, as the notice is stored in it.
        controller.Network.NetworkPanel = notice.GameObject;
    }

    private static void BuildQuitPanel(GameObject root, UIStart controller)
    {
        // The veil and the card hang under one full-screen node, so a single SetActive switches
        // the whole dialog.
        RectTransform panel = UiKit.Node(root, "QuitPanel", UiPlace.Fill);
        // Unlike the notice, the veil keeps its RaycastTarget setting, so presses beside the card
        // stop here instead of reaching the menu.
        UiKit.Panel(panel.GameObject, "Veil", UiPlace.Fill, UiPalette.Veil);
        Image card = UiKit.Panel(panel.GameObject, "Card", UiPlace.Centre(0f, 0f, 560f, 280f), UiPalette.Panel);
        UiKit.Picture(card.GameObject, "Moon", UiPlace.Around(UiPlace.Top, 0f, -58f, 64f, 64f), UiIcons.Moon, UiPalette.Moon);
        Language.Attach(UiKit.Label(card.GameObject, "Question", UiPlace.Centre(0f, 20f, 500f, 56f), string.Empty, 36, UiPalette.Text, bold: true), "menu.quit.question");
        // The buttons sit at x -124 and 124 and are 220 wide, which leaves 28 between them.
        Language.Attach(UiKit.TextButton(card.GameObject, "Stay", UiPlace.Around(UiPlace.Bottom, -124f, 62f, 220f, 70f), string.Empty, controller.ClickQuitCancel, UiPalette.Accent, UiPalette.DarkText), "menu.quit.cancel");
        Language.Attach(UiKit.TextButton(card.GameObject, "Leave", UiPlace.Around(UiPlace.Bottom, 124f, 62f, 220f, 70f), string.Empty, controller.ClickQuitConfirm, UiPalette.Purple, UiPalette.Text), "menu.quit.confirm");
        panel.GameObject.SetActive(false);
        controller.QuitPanel = panel.GameObject;
    }

    /// <summary>
    /// SkillOffer as the parameter's type is the menu class, while the SkillOffer calls below run
    /// the method of that name in this class. The lambdas pass "1" or "2" to ClickTrySkill, and
    /// these must match the numbered fields that receive the widgets.
    /// </summary>
    private static void BuildTryPanel(GameObject root, SkillOffer controller)
    {
        RectTransform panel = UiKit.Node(root, "TryPanel", UiPlace.Fill);
        UiKit.Panel(panel.GameObject, "Veil", UiPlace.Fill, UiPalette.Veil);
        Image card = UiKit.Panel(panel.GameObject, "Card", UiPlace.Centre(0f, 0f, 660f, 440f), UiPalette.Panel);
        Language.Attach(UiKit.Label(card.GameObject, "Title", UiPlace.Around(UiPlace.Top, 0f, -48f, 600f, 56f), string.Empty, 34, UiPalette.Accent, bold: true), "menu.try.title");
        Language.Attach(UiKit.Label(card.GameObject, "Hint", UiPlace.Around(UiPlace.Top, 0f, -96f, 600f, 32f), string.Empty, 20, UiPalette.MutedText), "menu.try.hint");
        (controller.skillTry1, controller.skillReady1) = SkillOffer(card.GameObject, "Skill1", -150f, UiIcons.Bolt, "menu.try.skill1", () => controller.ClickTrySkill("1"));
        (controller.skillTry2, controller.skillReady2) = SkillOffer(card.GameObject, "Skill2", 150f, UiIcons.Dress, "menu.try.skill2", () => controller.ClickTrySkill("2"));
        Language.Attach(UiKit.TextButton(card.GameObject, "Close", UiPlace.Around(UiPlace.Bottom, 0f, 50f, 240f, 60f), string.Empty, controller.ClickCloseTryPanel, UiPalette.Purple, UiPalette.Text, 26), "common.close");
        // Hidden only as a whole, so the state of each offer inside is kept while the panel is
        // closed.
        panel.GameObject.SetActive(false);
        controller.TryPanel = panel.GameObject;
    }

    /// <summary>
    /// Builds one skill's column on the card, centred on x. Callers use -150 and 150 with a width
    /// of 240, so 60 stays free between the two.
    /// </summary>
    private static (Button Try, GameObject Ready) SkillOffer(GameObject card, string name, float x, Texture2D icon, string key, Action onTry)
    {
        RectTransform slot = UiKit.Node(card, name, UiPlace.Centre(x, 6f, 240f, 200f));
        UiKit.Picture(slot.GameObject, "Halo", UiPlace.Centre(0f, 40f, 150f, 150f), UiIcons.Glow, UiPalette.Moon.WithAlpha(0.3f));
        Image disc = UiKit.Picture(slot.GameObject, "Disc", UiPlace.Centre(0f, 40f, 96f, 96f), UiIcons.Circle, UiPalette.Purple);
        UiKit.Picture(disc.GameObject, "Icon", UiPlace.Centre(0f, 0f, 54f, 54f), icon, UiPalette.Accent);
        Language.Attach(UiKit.Label(slot.GameObject, "Name", UiPlace.Centre(0f, -30f, 240f, 34f), string.Empty, 24, UiPalette.Text, bold: true), key);
        Button take = Language.Attach(UiKit.TextButton(slot.GameObject, "Try", UiPlace.Centre(0f, -82f, 190f, 56f), string.Empty, onTry, UiPalette.Accent, UiPalette.DarkText, 24), "menu.try.take");
        // Takes the same spot as the Try button, y -82, because it replaces it.
        Text ready = Language.Attach(UiKit.Label(slot.GameObject, "Ready", UiPlace.Centre(0f, -82f, 220f, 56f), string.Empty, 22, UiPalette.Mint, bold: true), "menu.try.unlocked");
        // An offer starts with Try showing and Ready hidden. Both are returned so the controller
        // can swap them, and they should change together or they overlap.
        ready.GameObject.SetActive(false);
        return (take, ready.GameObject);
    }
}
