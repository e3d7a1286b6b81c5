/*
 * Builds the card that presents a purchase, and fills in the PurchaseGain component that the
 * controller already holds. A model is shown through a stand view with a turning table, while a
 * sound has a picture and a name in the same rectangle. The three use buttons also share one
 * place, so PurchaseGain receives each as a separate object to show or hide. The panel is left
 * inactive until it is wanted.
 */
using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Icons;
using NightBite.Game.I18n;
using NightBite.Game.Menu;

namespace NightBite.Game.Content.Scenes;

public static partial class MenuScene
{
    /// <summary>How far the gain panel's camera stands from what it presents, in metres.</summary>
    public const float GainViewDistance = 4f;

    // A card over the shops presenting what was just bought, turning slowly, with a button to use it at once.
    private static void BuildGainPanel(GameObject root, UIStart controller)
    {
        RectTransform panel = UiKit.Node(root, "GainPanel", UiPlace.Fill);
        UiKit.Panel(panel.GameObject, "Veil", UiPlace.Fill, UiPalette.Veil);
        Image card = UiKit.Panel(panel.GameObject, "Card", UiPlace.Centre(0f, 0f, 580f, 560f), UiPalette.Panel.WithAlpha(1f));
        GameObject c = card.GameObject;
        Language.Attach(UiKit.Label(c, "Title", UiPlace.Around(UiPlace.Top, 0f, -48f, 520f, 60f), string.Empty, 42, UiPalette.Accent, bold: true), "shop.gain.title");
        UiKit.Picture(c, "Rays", UiPlace.Centre(0f, 22f, 400f, 400f), HudIcons.Rays, UiPalette.Accent.WithAlpha(0.3f));
        UiKit.Picture(c, "Halo", UiPlace.Centre(0f, 22f, 320f, 320f), UiIcons.Glow, UiPalette.Moon.WithAlpha(0.35f));

        // The holder starts empty and is both what the view looks at and what InGain refers to, so
        // a model put under InGain appears on the card.
        var holder = new GameObject("InGain");
        StandView view = UiKit.ModelView(c, "GainView", UiPlace.Centre(0f, 22f, 380f, 340f), holder, UiKit.StandLayer, GainViewDistance, focus: new Vector3(0f, 0.8f, 0f));
        // One full turn in 8 seconds, 45 degrees a second. Linear easing keeps the speed even
        // where one loop meets the next.
        view.Turntable.LocalRotateBy(new Vector3(0f, 360f, 0f), 8f).SetEase(Ease.Linear).SetLoops(-1);
        PurchaseGain gain = controller.Gain;
        gain.InGain = holder.Transform;
        gain.gainModelView = view.View.GameObject;

        // Exactly the rectangle of the model view, with no picture and no name yet.
        RectTransform sound = UiKit.Node(c, "SoundGain", UiPlace.Centre(0f, 22f, 380f, 340f));
        UiKit.Picture(sound.GameObject, "Picture", UiPlace.Centre(0f, 30f, 128f, 128f), null, UiPalette.Text);
        UiKit.Label(sound.GameObject, "Name", UiPlace.Centre(0f, -100f, 360f, 50f), string.Empty, 34, UiPalette.Text, bold: true);
        gain.soundGain = sound.GameObject;

        // Spans x -245 to -15; the Later button mirrors it from 15 to 245.
        var usePlace = UiPlace.Around(UiPlace.Bottom, -130f, 58f, 230f, 68f);
        // The shop's use action runs before the panel closes. The shop is looked up on the
        // controller at the click, not while building.
        gain.GirlUseBT = UseNow(c, "GirlUse", usePlace, () => { controller.OutfitShop.ClickUse(); gain.CloseGainPanel(); });
        gain.MosqUseBT = UseNow(c, "MosqUse", usePlace, () => { controller.MosquitoShop.ClickUseMosq(); gain.CloseGainPanel(); });
        gain.SpecialUseBT = UseNow(c, "SpecialUse", usePlace, () => { controller.SpecialShop.OnSpecialUseClick(); gain.CloseGainPanel(); });
        Language.Attach(UiKit.TextButton(c, "Later", UiPlace.Around(UiPlace.Bottom, 130f, 58f, 230f, 68f), string.Empty, gain.ClickCloseGain, UiPalette.Purple, UiPalette.Text), "shop.gain.later");

        // It opens with its use button focused (the first shown); the menu controller answers back itself.
        panel.GameObject.AddComponent<FocusScope>().CloseOnBack = false;
        panel.GameObject.SetActive(false);
        gain.GainPanel = panel.GameObject;
    }

    /// <summary>
    /// Returns the object and not the Button, as the gain fields take GameObjects.
    /// </summary>
    private static GameObject UseNow(GameObject card, string name, UiPlace place, Action use) =>
        Language.Attach(UiKit.TextButton(card, name, place, string.Empty, use, UiPalette.Accent, UiPalette.DarkText), "shop.gain.useNow").GameObject;
}
