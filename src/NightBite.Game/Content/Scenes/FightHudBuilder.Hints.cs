using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Icons;
using NightBite.Game.Hud;
using NightBite.Game.I18n;
using NightBite.Game.Level;

namespace NightBite.Game.Content.Scenes;

public static partial class FightHudBuilder
{
    /// <summary>Where the hint card sits: low in the middle, between the flight stick and the attack buttons.</summary>
    public static readonly UiPlace HintCardPlace = UiPlace.Around(UiPlace.Bottom, -40f, 74f, 540f, 92f);

    // The marker and the hint card lie under every other widget: the ring, the banners and the panels draw over them.
    private static void BuildTeaching(GameObject root)
    {
        RectTransform markers = UiKit.Node(root, "TaskMarker", UiPlace.Fill);
        TaskMarker marker = markers.GameObject.AddComponent<TaskMarker>();
        marker.arrow = Pointer(markers.GameObject, "Arrow", 60f, 34f);
        marker.arrowName = UiKit.Label(markers.GameObject, "ArrowName", UiPlace.Centre(0f, 0f, 220f, 30f), string.Empty, 20, AimRing.NeededColor.WithAlpha(1f), bold: true);
        marker.mark = Pointer(markers.GameObject, "Mark", 40f, 24f);
        marker.mark.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2f);

        RectTransform holder = UiKit.Node(root, "Hints", UiPlace.Fill);
        LevelHints hints = holder.GameObject.AddComponent<LevelHints>();
        Image card = UiKit.Panel(holder.GameObject, "HintCard", HintCardPlace, UiPalette.PanelDark.WithAlpha(0.9f));
        card.RaycastTarget = false;
        UiKit.Picture(card.GameObject, "Icon", UiPlace.Around(LeftMiddle, 38f, 0f, 48f, 48f), UiIcons.Mosquito, UiPalette.Accent);
        hints.label = UiKit.Label(card.GameObject, "Text", UiPlace.Pinned(LeftMiddle, LeftMiddle, 72f, 0f, 456f, 86f), string.Empty, 21, UiPalette.Text, TextAnchor.MiddleLeft, bold: true);
        hints.card = card.GameObject;
        card.GameObject.SetActive(false);
    }

    // The play triangle drawn longer than it is wide, so which way it points reads at a glance.
    private static Image Pointer(GameObject parent, string name, float length, float width)
    {
        Image pointer = UiKit.Picture(parent, name, UiPlace.Centre(0f, 0f, length, width), UiIcons.Play, AimRing.NeededColor.WithAlpha(0.95f));
        pointer.PreserveAspect = false;
        pointer.GameObject.SetActive(false);
        return pointer;
    }

    // The pause menu's row that shows the hints again from the first.
    private static void AddHintsRow(GameObject root, GameObject card, float y)
    {
        RectTransform row = UiKit.Node(card, "Hints", UiPlace.Centre(0f, y, 560f, 64f));
        UiKit.Picture(row.GameObject, "Icon", UiPlace.Around(LeftMiddle, 24f, 0f, 40f, 40f), UiIcons.Mosquito, UiPalette.Moon);
        UiKit.Label(row.GameObject, "Label", UiPlace.Pinned(LeftMiddle, LeftMiddle, 60f, 0f, 300f, 60f), GameText.Get("hud.pause.hints"), 26, UiPalette.Text, TextAnchor.MiddleLeft);
        Button replay = UiKit.TextButton(row.GameObject, "Replay", UiPlace.Around(RightMiddle, -90f, 0f, 180f, 56f), GameText.Get("hud.hints.replay"), null, UiPalette.Purple, UiPalette.Text, 22);
        if (root.Transform.Find("Hints")?.GetComponent<LevelHints>() is { } hints)
        {
            hints.replayLabel = replay.GetComponentInChildren<Text>(true);
            replay.OnClick.AddListener(hints.Replay);
        }
    }
}
