using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Icons;
using NightBite.Game.I18n;

namespace NightBite.Game.Content.Scenes;

public static partial class FightHudBuilder
{
    // The failure board is laid out small and shown enlarged, so its pieces keep the positions they fly to.
    private const float FailBoardScale = 1.4f;

    private static readonly Color[] LeafColors =
    [
        new(0.95f, 0.55f, 0.2f), new(0.8f, 0.35f, 0.18f), new(0.98f, 0.78f, 0.3f),
        new(0.7f, 0.42f, 0.2f), new(0.92f, 0.45f, 0.25f), new(0.85f, 0.65f, 0.25f),
    ];

    // Where the leaves wait above the stage before they fall, and how each lies turned.
    private static readonly Vector3[] LeafStarts =
    [
        new(20f, 330f, 25f), new(120f, 380f, -40f), new(180f, 300f, 70f), new(-80f, 360f, -15f), new(-20f, 420f, 50f), new(-170f, 320f, -65f),
    ];

    private static FailPanel BuildFailPanel(GameObject root)
    {
        (GameObject veil, GameObject stage) = BuildStage(root, "FailBG");
        RectTransform board = UiKit.Node(stage, "Board", UiPlace.Centre(0f, 10f, 480f, 340f));
        board.Transform.LocalScale = new Vector3(FailBoardScale, FailBoardScale, 1f);
        GameObject b = board.GameObject;
        Image back = UiKit.Panel(b, "Back", UiPlace.Centre(0f, 20f, 480f, 330f), UiPalette.Panel);
        back.RaycastTarget = false;
        // Why it was lost, filled in when the panel opens; the encouragement below it.
        Text reason = UiKit.Label(b, "Reason", UiPlace.Centre(0f, 52f, 440f, 56f), string.Empty, 21, UiPalette.Text, bold: true);
        UiKit.Label(b, "Hint", UiPlace.Centre(0f, 4f, 440f, 40f), GameText.Get("hud.fail.hint"), 18, UiPalette.MutedText);

        // The title plate hangs above the stage and drops into place first.
        Image plate = UiKit.Panel(b, "FailLight", UiPlace.Centre(0f, 420f, 400f, 84f), UiPalette.PanelDark);
        plate.RaycastTarget = false;
        UiKit.Picture(plate.GameObject, "Glow", UiPlace.Centre(0f, 0f, 380f, 150f), UiIcons.Glow, UiPalette.Blood.WithAlpha(0.35f));
        UiKit.Label(plate.GameObject, "Title", UiPlace.Fill, GameText.Get("hud.fail.title"), 32, UiPalette.Blood, bold: true);

        var leaves = new GameObject[LeafStarts.Length];
        for (int i = 0; i < leaves.Length; i++)
        {
            Image leaf = UiKit.Picture(b, "Leaf" + (i + 1), UiPlace.Centre(LeafStarts[i].X, LeafStarts[i].Y, 40f, 40f), HudIcons.Leaf, LeafColors[i]);
            leaf.Transform.LocalEulerAngles = new Vector3(0f, 0f, LeafStarts[i].Z);
            leaves[i] = leaf.GameObject;
        }

        // Trying again comes first, so the panel's focus starts there.
        Button replay = FailButton(b, "FailReplayBT", 112f, "hud.fail.replay", HudIcons.Replay, UiPalette.Accent, UiPalette.DarkText);
        Button menu = FailButton(b, "FailBackBT", -112f, "hud.fail.menu", HudIcons.Home, UiPalette.Purple, UiPalette.Text);
        return new FailPanel(veil, plate.GameObject, reason, leaves, menu, replay);
    }

    // Waits below the stage and rises into place once the leaves have fallen.
    private static Button FailButton(GameObject parent, string name, float x, string key, Texture2D icon, Color color, Color ink)
    {
        Button button = UiKit.IconButton(parent, name, UiPlace.Centre(x, -400f, 200f, 54f), null, color, null);
        UiKit.Picture(button.GameObject, "Icon", UiPlace.Around(LeftMiddle, 28f, 0f, 26f, 26f), icon, ink);
        UiKit.Label(button.GameObject, "Label", UiPlace.Pinned(LeftMiddle, LeftMiddle, 48f, 0f, 146f, 50f), GameText.Get(key), 19, ink, bold: true);
        button.Enabled = false;
        button.Interactable = false;
        return button;
    }

    private readonly record struct FailPanel(GameObject Veil, GameObject Light, Text Reason, GameObject[] Leaves, Button Menu, Button Replay);
}
