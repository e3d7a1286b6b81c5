using NightBite.Engine;
using NightBite.Game.Content.Icons;
using NightBite.Game.I18n;
using NightBite.Game.Level;

namespace NightBite.Game.Content.Scenes;

public static partial class FightHudBuilder
{
    // The bite tip: the bitten part's name over its count, above the aim mark; it rises and fades on each counted bite.
    private static (GameObject Tip, Text Count) BuildBiteTip(GameObject root)
    {
        Text name = UiKit.Label(root, "AttackTip", UiPlace.Centre(0f, 110f, 460f, 48f), string.Empty, 30, Color.White, bold: true);
        Text count = UiKit.Label(name.GameObject, "AttackNum", UiPlace.Centre(0f, -46f, 200f, 56f), "0", 46, Color.White, bold: true);
        TaskTexts.CreateBiteTip(name.GameObject);
        name.GameObject.SetActive(false);
        return (name.GameObject, count);
    }

    // The fight mode's start banner, waiting off the left edge in a band like the task banner's.
    private static GameObject BuildFightBanner(GameObject root)
    {
        RectTransform band = UiKit.Node(root, "FightBand", UiPlace.Pinned(LeftMiddle, LeftMiddle, UiKit.ReferenceSize.X * 0.5f, 0f, 0f, 0f));
        band.Pivot = UiPlace.Middle;
        Image banner = UiKit.Panel(band.GameObject, "FightBegin", UiPlace.Pinned(UiPlace.Middle, RightMiddle, PlayerController.FightBannerHiddenX, 150f, 640f, 140f), UiPalette.Blood.WithAlpha(0.92f));
        banner.RaycastTarget = false;
        UiKit.Picture(banner.GameObject, "Icon", UiPlace.Around(LeftMiddle, 52f, 22f, 56f, 56f), UiIcons.Bolt, UiPalette.Accent);
        UiKit.Label(banner.GameObject, "Text", UiPlace.Pinned(LeftMiddle, LeftMiddle, 96f, 22f, 530f, 64f), GameText.Get("hud.fight.begin"), 38, UiPalette.Text, TextAnchor.MiddleLeft, bold: true);

        // She strikes as soon as she is up, so the banner says at once how to stay alive and how to hurt her.
        UiKit.Label(banner.GameObject, "How", UiPlace.Pinned(LeftMiddle, LeftMiddle, 24f, -36f, 600f, 60f), GameText.Get("hud.fight.how"), 22, UiPalette.Accent, TextAnchor.MiddleLeft, bold: true);
        return banner.GameObject;
    }
}
