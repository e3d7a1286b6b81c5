using NightBite.Engine;

namespace NightBite.Game;

public static partial class FightHudBuilder
{
    private static TryOffer BuildTryPanel(GameObject root)
    {
        RectTransform panel = UiKit.Node(root, "TryPanel", UiPlace.Fill);

        // The veil takes every press, so nothing of the level is touched while the offer is open.
        UiKit.Panel(panel.GameObject, "Veil", UiPlace.Fill, UiPalette.Veil);
        Image card = UiKit.Panel(panel.GameObject, "Card", UiPlace.Centre(0f, 0f, 580f, 430f), UiPalette.Panel);
        Text title = UiKit.Label(card.GameObject, "Title", UiPlace.Around(UiPlace.Top, 0f, -46f, 520f, 56f), "Try it for one level!", 34, UiPalette.Accent, bold: true);
        UiKit.Picture(card.GameObject, "Halo", UiPlace.Centre(0f, 22f, 260f, 260f), UiIcons.Glow, UiPalette.Moon.WithAlpha(0.35f));
        Image picture = UiKit.Picture(card.GameObject, "Picture", UiPlace.Centre(0f, 22f, 190f, 190f), UiIcons.Star, UiPalette.Accent);
        UiKit.Label(card.GameObject, "Hint", UiPlace.Around(UiPlace.Bottom, 0f, 122f, 520f, 32f), "Watch a short clip to use it now.", 20, UiPalette.MutedText);

        // The accept buttons share one place and are bound by the HUD component, which knows the item on offer.
        var tryPlace = UiPlace.Around(UiPlace.Bottom, -128f, 58f, 220f, 66f);
        Button girlTry = UiKit.TextButton(card.GameObject, "GirlTry", tryPlace, "Try it", null, UiPalette.Accent, UiPalette.DarkText);
        Button mosqTry = UiKit.TextButton(card.GameObject, "MosqTry", tryPlace, "Try it", null, UiPalette.Accent, UiPalette.DarkText);
        Button skillTry = UiKit.TextButton(card.GameObject, "SkillTry", tryPlace, "Try it", null, UiPalette.Accent, UiPalette.DarkText);
        mosqTry.GameObject.SetActive(false);
        skillTry.GameObject.SetActive(false);

        GameObject panelObject = panel.GameObject;

        // Whoever opens the offer may have paused the level; closing it always lets the level run again.
        Button close = UiKit.TextButton(card.GameObject, "Close", UiPlace.Around(UiPlace.Bottom, 128f, 58f, 220f, 66f), "No thanks", () =>
        {
            panelObject.SetActive(false);
            Time.TimeScale = 1f;
        }, UiPalette.Purple, UiPalette.Text);

        panelObject.SetActive(false);
        return new TryOffer(panelObject, title, picture, girlTry, mosqTry, skillTry, close);
    }

    private readonly record struct TryOffer(GameObject Panel, Text Title, Image Picture, Button GirlTry, Button MosqTry, Button SkillTry, Button Close);
}
