using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Icons;
using NightBite.Game.I18n;

namespace NightBite.Game.Content.Scenes;

public static partial class FightHudBuilder
{
    /// <summary>How far the try-out panel's camera stands from the mosquito on offer, in metres.</summary>
    public const float TryCameraDistance = 3.4f;

    private static TryOffer BuildTryPanel(GameObject root)
    {
        RectTransform panel = UiKit.Node(root, "TryPanel", UiPlace.Fill);

        // The veil takes every press, so nothing of the level is touched while the offer is open.
        UiKit.Panel(panel.GameObject, "Veil", UiPlace.Fill, UiPalette.Veil);
        Image card = UiKit.Panel(panel.GameObject, "Card", UiPlace.Centre(0f, 0f, 580f, 430f), UiPalette.Panel);
        Text title = UiKit.Label(card.GameObject, "Title", UiPlace.Around(UiPlace.Top, 0f, -46f, 520f, 56f), GameText.Get("hud.try.title"), 34, UiPalette.Accent, bold: true);
        UiKit.Picture(card.GameObject, "Halo", UiPlace.Centre(0f, 22f, 260f, 260f), UiIcons.Glow, UiPalette.Moon.WithAlpha(0.35f));
        Image picture = UiKit.Picture(card.GameObject, "Picture", UiPlace.Centre(0f, 22f, 190f, 190f), UiIcons.Star, UiPalette.Accent);
        GameObject skill1 = UiKit.Picture(card.GameObject, "Skill1", UiPlace.Centre(0f, 22f, 150f, 150f), UiIcons.Bolt, UiPalette.Accent).GameObject;
        (GameObject view, GameObject camera, Transform holder) = BuildTryView(card.GameObject);
        GameObject skill2 = UiKit.Picture(card.GameObject, "Skill2", UiPlace.Centre(0f, 22f, 150f, 150f), UiIcons.Dress, UiPalette.Accent).GameObject;
        skill1.SetActive(false);
        skill2.SetActive(false);
        UiKit.Label(card.GameObject, "Hint", UiPlace.Around(UiPlace.Bottom, 0f, 122f, 520f, 32f), GameText.Get("hud.try.hint"), 20, UiPalette.MutedText);

        // The accept buttons share one place; the HUD component shows the one for the item on offer.
        var tryPlace = UiPlace.Around(UiPlace.Bottom, -128f, 58f, 220f, 66f);
        string accept = GameText.Get("hud.try.accept");
        Button girlTry = UiKit.TextButton(card.GameObject, "GirlTry", tryPlace, accept, null, UiPalette.Accent, UiPalette.DarkText);
        Button mosqTry = UiKit.TextButton(card.GameObject, "MosqTry", tryPlace, accept, null, UiPalette.Accent, UiPalette.DarkText);
        Button skillTry = UiKit.TextButton(card.GameObject, "SkillTry", tryPlace, accept, null, UiPalette.Accent, UiPalette.DarkText);
        mosqTry.GameObject.SetActive(false);
        skillTry.GameObject.SetActive(false);

        GameObject panelObject = panel.GameObject;

        // Whoever opens the offer may have paused the level; closing it always lets the level run again.
        Button close = UiKit.TextButton(card.GameObject, "Close", UiPlace.Around(UiPlace.Bottom, 128f, 58f, 220f, 66f), GameText.Get("hud.try.close"), () =>
        {
            panelObject.SetActive(false);
            Time.TimeScale = 1f;
        }, UiPalette.Purple, UiPalette.Text);

        panelObject.SetActive(false);
        return new TryOffer(panelObject, title, picture, girlTry, mosqTry, skillTry, close, skill1, skill2, view, camera, holder);
    }

    // The mosquito on offer turns on a stand of its own, filmed into a view on the card; its holder starts empty.
    private static (GameObject View, GameObject Camera, Transform Holder) BuildTryView(GameObject card)
    {
        var holder = new GameObject("GmInTry");
        StandView stand = UiKit.ModelView(card, "MosquitoView", UiPlace.Centre(0f, 22f, 320f, 200f), holder, UiKit.StandLayer, TryCameraDistance, focus: Vector3.Zero);
        stand.View.GameObject.SetActive(false);
        return (stand.View.GameObject, stand.Camera.GameObject, holder.Transform);
    }

    private readonly record struct TryOffer(
        GameObject Panel,
        Text Title,
        Image Picture,
        Button GirlTry,
        Button MosqTry,
        Button SkillTry,
        Button Close,
        GameObject Skill1,
        GameObject Skill2,
        GameObject View,
        GameObject Camera,
        Transform Holder);
}
