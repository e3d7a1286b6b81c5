using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Icons;
using NightBite.Game.Hud;
using NightBite.Game.I18n;

namespace NightBite.Game.Content.Scenes;

/// <summary>
/// Builds the level's controls card: a row per action with the default keys and mouse buttons in one set of caps
/// and the gamepad's in another, of which the card shows the device last used; and the buttons that open it.
/// </summary>
public static class ControlsCardBuilder
{
    private const float CardWidth = 920f;
    private const float CardHeight = 620f;
    private const float FirstRowY = -134f;
    private const float RowStep = 44f;
    private const float CapsX = 360f;
    private const float CapHeight = 36f;
    private const float CapGap = 10f;
    private const int CapFont = 20;

    private static readonly Vector2 LeftMiddle = new(0f, 0.5f);
    private static readonly Color CapColor = new(0.86f, 0.88f, 0.98f);
    private static readonly Color FaceOff = new(0.42f, 0.44f, 0.58f);

    // What each action is bound to by default; the key names are the caps' own, the words come from the text table.
    private static readonly (string Action, Cap[] Keys, Cap[] Pad)[] Rows =
    [
        ("hud.controls.fly", [Key("W"), Key("A"), Key("S"), Key("D"), Word("hud.cap.arrows")], [Word("hud.cap.lstick")]),
        ("hud.controls.turn", [Key("Q"), Key("E"), Word("hud.cap.middledrag")], [Word("hud.cap.rstick")]),
        ("hud.controls.look", [Key("R"), Key("F")], [Word("hud.cap.rstick")]),
        ("hud.controls.climb", [Word("hud.cap.space"), Word("hud.cap.shift")], [Key("RB"), Key("LB")]),
        ("hud.controls.suck", [Key("J"), Word("hud.cap.leftclick")], [Face(FaceButton.South), Key("RT")]),
        ("hud.controls.double", [Key("K"), Word("hud.cap.rightclick")], [Face(FaceButton.East), Key("LT")]),
        ("hud.controls.skills", [Key("L"), Key("1"), Key("O"), Key("2")], [Face(FaceButton.West), Face(FaceButton.North)]),
        ("hud.controls.pause", [Key("Esc")], [Word("hud.cap.start")]),
        ("hud.controls.mouselook", [Word("hud.cap.switch"), Word("hud.cap.mousemove")], [Word("hud.cap.mouseonly")]),
    ];

    private enum FaceButton
    {
        South,
        East,
        West,
        North,
    }

    /// <summary>Builds the card, hidden, as the top-most panel of the HUD canvas.</summary>
    public static ControlsCard Build(GameObject root)
    {
        Image veil = UiKit.Panel(root, "ControlsCard", UiPlace.Fill, UiPalette.Veil.WithAlpha(0.75f));
        Image card = UiKit.Panel(veil.GameObject, "Card", UiPlace.Centre(0f, 0f, CardWidth, CardHeight), UiPalette.Panel);
        GameObject c = card.GameObject;
        UiKit.Label(c, "Title", UiPlace.Around(UiPlace.Top, 0f, -40f, 860f, 52f), GameText.Get("hud.controls.title"), 34, UiPalette.Accent, bold: true);
        for (int i = 0; i < Rows.Length; i++)
        {
            Image stripe = UiKit.Panel(c, "Row" + (i + 1), UiPlace.Around(UiPlace.Top, 0f, RowY(i), CardWidth - 60f, RowStep - 6f), UiPalette.PanelDark);
            stripe.RaycastTarget = false;
            UiKit.Label(stripe.GameObject, "Action", UiPlace.Pinned(LeftMiddle, LeftMiddle, 14f, 0f, CapsX - 50f, RowStep - 6f), GameText.Get(Rows[i].Action), 21, UiPalette.Text, TextAnchor.MiddleLeft);
        }

        GameObject keys = BuildGlyphs(c, "Keys", "hud.controls.keyboard", static row => row.Keys);
        GameObject pad = BuildGlyphs(c, "Pad", "hud.controls.gamepad", static row => row.Pad);
        Button close = UiKit.TextButton(c, "Close", UiPlace.Around(UiPlace.Bottom, 0f, 48f, 240f, 60f), GameText.Get("common.close"), null, UiPalette.Accent, UiPalette.DarkText, 26);

        ControlsCard controls = veil.GameObject.AddComponent<ControlsCard>();
        controls.keyboardGlyphs = keys;
        controls.gamepadGlyphs = pad;
        controls.reboundNote = UiKit.Label(c, "Rebound", UiPlace.Around(UiPlace.Bottom, -300f, 48f, 290f, 56f), GameText.Get("hud.controls.rebound"), 16, UiPalette.Accent);
        close.OnClick.AddListener(controls.Close);

        // The HUD answers back and pause while the card is open, so its scope only carries the focus.
        FocusScope scope = veil.GameObject.AddComponent<FocusScope>();
        scope.CloseOnBack = false;
        scope.FirstSelected = close;
        veil.GameObject.SetActive(false);
        return controls;
    }

    /// <summary>Adds a button that opens the card to a panel.</summary>
    public static Button AddOpener(ControlsCard card, GameObject panel, UiPlace place)
    {
        Button open = UiKit.TextButton(panel, "Controls", place, GameText.Get("hud.controls.open"), card.Open, UiPalette.Purple, UiPalette.Text, 22);
        card.openers = [.. card.openers, open];
        return open;
    }

    private static float RowY(int row) => FirstRowY - (row * RowStep);

    private static GameObject BuildGlyphs(GameObject card, string name, string headingKey, Func<(string Action, Cap[] Keys, Cap[] Pad), Cap[]> caps)
    {
        GameObject set = UiKit.Node(card, name, UiPlace.Fill).GameObject;
        UiKit.Label(set, "Device", UiPlace.Around(UiPlace.Top, 0f, -84f, 860f, 30f), GameText.Get(headingKey), 19, UiPalette.MutedText);
        for (int i = 0; i < Rows.Length; i++)
        {
            float x = CapsX;
            foreach (Cap cap in caps(Rows[i]))
            {
                x += BuildCap(set, cap, x, RowY(i)) + CapGap;
            }
        }

        set.SetActive(false);
        return set;
    }

    // A cap: a key name or a word on a light key top, or the four face buttons with the bound one lit.
    private static float BuildCap(GameObject set, Cap cap, float x, float y)
    {
        string text = cap.TextKey is null ? cap.Name ?? string.Empty : GameText.Get(cap.TextKey);
        float width = cap.Face is null ? Math.Max(CapHeight + 4f, TextWidth(text) + 22f) : CapHeight + 8f;
        var place = UiPlace.Pinned(UiPlace.UpperLeft, LeftMiddle, x, y, width, CapHeight);
        if (cap.Face is FaceButton face)
        {
            RectTransform diamond = UiKit.Node(set, "Face" + face, place);
            for (int b = 0; b < 4; b++)
            {
                Vector2 at = (FaceButton)b switch
                {
                    FaceButton.South => new Vector2(0f, -12f),
                    FaceButton.East => new Vector2(12f, 0f),
                    FaceButton.West => new Vector2(-12f, 0f),
                    _ => new Vector2(0f, 12f),
                };
                bool lit = b == (int)face;
                UiKit.Picture(diamond.GameObject, ((FaceButton)b).ToString(), UiPlace.Centre(at.X, at.Y, lit ? 14f : 10f, lit ? 14f : 10f), UiIcons.Circle, lit ? UiPalette.Accent : FaceOff);
            }

            return width;
        }

        Image top = UiKit.Panel(set, "Cap " + text, place, CapColor);
        top.RaycastTarget = false;
        UiKit.Label(top.GameObject, "Label", UiPlace.Fill, text, CapFont, UiPalette.DarkText, bold: true);
        return width;
    }

    // Near enough for a cap's width: Chinese characters are square, Latin ones a little over half as wide.
    private static float TextWidth(string text)
    {
        float width = 0f;
        foreach (char ch in text)
        {
            width += ch >= '\u2e80' ? CapFont : CapFont * 0.58f;
        }

        return width;
    }

    private static Cap Key(string name) => new(name, null, null);

    private static Cap Word(string textKey) => new(null, textKey, null);

    private static Cap Face(FaceButton face) => new(null, null, face);

    private readonly record struct Cap(string? Name, string? TextKey, FaceButton? Face);
}
