/*
 * Builds the settings screen and wires its controls to SettingsScreen. Ensure makes the canvas,
 * the caption line, the veil and the card, fills three columns, adds the focus scope and the
 * capture overlay, and hides the veil at the end. The row helpers place a control by row number,
 * connect it to a handler of the screen and return the part the screen has to update. Translated
 * texts are also added to screen.labels with their keys.
 */
using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Ads;
using NightBite.Game.Content.Icons;
using NightBite.Game.I18n;
using NightBite.Game.Ui;

namespace NightBite.Game.Content.Scenes;

/// <summary>
/// Makes the settings screen once per run, on a canvas kept across scene loads above the menu and the level's HUD
/// (and below the advertisement layer, whose consent dialog its privacy row opens).
/// </summary>
public static partial class SettingsBuilder
{
    /// <summary>Above the save notice, below the advertisement layer.</summary>
    public const int SortOrder = 1050;

    private const float RowHeight = 54f;
    /// <summary>
    /// Spacing of the bindings rows, which also decides where the reset button lands below them.
    /// </summary>
    private const float BindRowHeight = 28f;
    /// <summary>
    /// Used as both anchor and pivot, so that a label's left edge sits on the left edge of its row.
    /// </summary>
    private static readonly Vector2 LeftMiddle = new(0f, 0.5f);

    /// <summary>Makes the screen unless the world has it already; returns it.</summary>
    public static SettingsScreen Ensure()
    {
        // The canvas outlives scene loads, while MenuScene.Build calls this each time it runs, so
        // a later call must return the first screen instead of stacking another.
        if (SettingsScreen.Current is { } existing)
        {
            return existing;
        }

        Canvas canvas = UiKit.CreateCanvas("Settings", SortOrder);
        canvas.ScaleMode = CanvasScaleMode.FitReference;
        GameObject root = canvas.GameObject;
        EngineObject.DontDestroyOnLoad(root);
        SettingsScreen screen = root.AddComponent<SettingsScreen>();
        // Looks the advertisement controller up at the press, not now, so it may be made or
        // replaced later; with none, the press does nothing.
        screen.openPrivacy = static () => AdController._instance?.OpenPrivacyOptions();

        // The captions' line sits low in the middle, under the settings' veil, over the menu and the level.
        Text caption = UiKit.Label(root, "Caption", UiPlace.Around(UiPlace.Bottom, 0f, 150f, 900f, 44f), string.Empty, 26, UiPalette.Text, bold: true);
        // The caption hangs from the root, not from the veil, so that it can show while the
        // settings are closed.
        caption.Enabled = false;
        screen.captions = root.AddComponent<SoundCaptions>();
        screen.captions.line = caption;

        Image veil = UiKit.Panel(root, "Veil", UiPlace.Fill, UiPalette.Night.WithAlpha(0.9f));
        screen.panel = veil.GameObject;
        Image card = UiKit.Panel(veil.GameObject, "Card", UiPlace.Centre(0f, 0f, 1240f, 640f), UiPalette.Panel);
        GameObject c = card.GameObject;
        Title(screen, c, "Title", UiPlace.Centre(0f, 288f, 600f, 48f), "settings.title", 36);
        ValueButton(screen, c, "Close", UiPlace.Around(UiPlace.UpperRight, -90f, -34f, 150f, 48f), "settings.close", screen.Close, UiPalette.Accent, UiPalette.DarkText);

        // Columns 380 wide at -415, 0 and 415 leave 35 between them; the bindings rows are 390
        // wide and so come 5 closer.
        BuildSoundColumn(screen, c, -415f);
        BuildDisplayColumn(screen, c, 0f);
        BuildBindings(screen, c, 415f);

        FocusScope scope = veil.GameObject.AddComponent<FocusScope>();
        // Back goes through screen.Close, the same path as the Close button, so the scope must not
        // close the panel by itself as well.
        scope.CloseOnBack = false;
        // Reads the slider that BuildSoundColumn stored, so the columns must be built before this.
        scope.FirstSelected = screen.master;
        scope.OnBack.AddListener(screen.Close);
        // Built after the card so that it is drawn over it, and inside the veil so that it is
        // hidden together with the settings.
        BuildCapture(screen, veil.GameObject);
        // Only the veil is hidden. The root must stay active, as the screen and the captions live
        // on it.
        veil.GameObject.SetActive(false);
        return screen;
    }

    private static void BuildSoundColumn(SettingsScreen screen, GameObject card, float x)
    {
        Title(screen, card, "SoundTitle", UiPlace.Centre(x, 238f, 380f, 36f), "settings.section.sound", 26);
        screen.master = SliderRow(screen, card, "Master", x, 0, "settings.master", 0f, 1f, screen.SetMaster);
        screen.effects = SliderRow(screen, card, "Effects", x, 1, "settings.effects", 0f, 1f, screen.SetEffects);
        screen.music = SliderRow(screen, card, "Music", x, 2, "settings.music", 0f, 1f, screen.SetMusic);
        screen.sensitivity = SliderRow(screen, card, "Sensitivity", x, 3, "settings.sensitivity", SettingsScreen.SensitivityMin, SettingsScreen.SensitivityMax, screen.SetSensitivity);
        screen.invertValue = ChoiceRow(screen, card, "Invert", x, 4, "settings.invert", screen.ToggleInvert);
        screen.mouseLookValue = ChoiceRow(screen, card, "MouseLook", x, 5, "settings.mouselook", screen.ToggleMouseLook);
        screen.captionsValue = ChoiceRow(screen, card, "Captions", x, 6, "settings.captions", screen.ToggleCaptions);
    }

    private static void BuildDisplayColumn(SettingsScreen screen, GameObject card, float x)
    {
        Title(screen, card, "DisplayTitle", UiPlace.Centre(x, 238f, 380f, 36f), "settings.section.display", 26);
        screen.languageValue = ChoiceRow(screen, card, "Language", x, 0, "settings.language", screen.NextLanguage);
        screen.textSizeValue = ChoiceRow(screen, card, "TextSize", x, 1, "settings.textSize", screen.NextTextSize);
        screen.renderScaleValue = ChoiceRow(screen, card, "RenderScale", x, 2, "settings.render", screen.NextRenderScale);
        screen.windowModeValue = ChoiceRow(screen, card, "WindowMode", x, 3, "settings.window.mode", screen.ToggleWindowMode);
        screen.windowSizeValue = ChoiceRow(screen, card, "WindowSize", x, 4, "settings.window.size", screen.NextWindowSize);
        // Row 5 holds a note in place of a control, raised by 8 toward the window size row: -86 +
        // 8 = -78.
        Text note = UiKit.Label(card, "WindowNote", UiPlace.Centre(x, RowY(5) + 8f, 380f, 44f), GameText.Get("settings.window.nextStart"), 16, UiPalette.MutedText);
        screen.labels.Add((note, "settings.window.nextStart"));
        // Privacy opens a dialog and has no value to show, so the returned label gets a fixed
        // word, registered like the other texts.
        Text privacy = ChoiceRow(screen, card, "Privacy", x, 6, "settings.privacy", screen.OpenPrivacy);
        privacy.Content = GameText.Get("settings.privacy.open");
        screen.labels.Add((privacy, "settings.privacy.open"));
    }

    /// <summary>
    /// Counts down from the top: row 0 is at 184, row 1 at 130 and row 6 at -140.
    /// </summary>
    private static float RowY(int row) => 184f - (row * RowHeight);

    // A label on the left of the column and a slider on its right.
    private static Slider SliderRow(SettingsScreen screen, GameObject card, string name, float x, int row, string key, float min, float max, Action<float> onChange)
    {
        RectTransform place = UiKit.Node(card, name + "Row", UiPlace.Centre(x, RowY(row), 380f, RowHeight - 6f));
        Label(screen, place.GameObject, key, 190f);
        // Invisible, but it is the area that takes the pointer: 36 high, while the groove drawn in
        // it spans only 0.35 to 0.65 of that, about 11.
        Image track = UiKit.Panel(place.GameObject, name, UiPlace.Pinned(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), 0f, 0f, 180f, 36f), Color.Clear);
        Image groove = UiKit.Panel(track.GameObject, "Groove", UiPlace.Span(new Vector2(0f, 0.35f), new Vector2(1f, 0.65f)), UiPalette.PanelDark);
        groove.RaycastTarget = false;
        Image fill = UiKit.Panel(groove.GameObject, "Fill", UiPlace.Fill, UiPalette.Accent);
        fill.RaycastTarget = false;
        RectTransform area = UiKit.Node(track.GameObject, "HandleArea", UiPlace.Fill);
        Image handle = UiKit.Picture(area.GameObject, "Handle", new UiPlace(UiPlace.Middle, UiPlace.Middle, UiPlace.Middle, Vector2.Zero, new Vector2(30f, 30f)), UiIcons.Circle, UiPalette.Text);
        Slider slider = track.GameObject.AddComponent<Slider>();
        slider.TargetGraphic = handle;
        slider.FillRect = fill.RectTransform;
        slider.HandleRect = handle.RectTransform;
        slider.MinValue = min;
        slider.MaxValue = max;
        // Added after the range is set, so that setting the limits cannot call onChange.
        slider.OnValueChanged.AddListener(onChange);
        return slider;
    }

    // A label on the left and a button on the right that shows the value and changes it when pressed.
    private static Text ChoiceRow(SettingsScreen screen, GameObject card, string name, float x, int row, string key, Action onPress)
    {
        RectTransform place = UiKit.Node(card, name + "Row", UiPlace.Centre(x, RowY(row), 380f, RowHeight - 6f));
        Label(screen, place.GameObject, key, 190f);
        Button button = UiKit.TextButton(place.GameObject, name, UiPlace.Pinned(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), 0f, 0f, 180f, 44f), string.Empty, onPress, UiPalette.Purple, UiPalette.Text, 18);
        return LabelOf(button);
    }

    private static void Label(SettingsScreen screen, GameObject row, string key, float width)
    {
        Text label = UiKit.Label(row, "Label", UiPlace.Pinned(LeftMiddle, LeftMiddle, 0f, 0f, width, RowHeight - 6f), GameText.Get(key), 18, UiPalette.Text, TextAnchor.MiddleLeft);
        // Keeping the text with its key lets the screen look it up again; a text left out of this
        // list would keep the wording it was built with.
        screen.labels.Add((label, key));
    }

    private static void Title(SettingsScreen screen, GameObject card, string name, UiPlace place, string key, int size)
    {
        Text title = UiKit.Label(card, name, place, GameText.Get(key), size, UiPalette.Accent, bold: true);
        screen.labels.Add((title, key));
    }

    private static Button ValueButton(SettingsScreen screen, GameObject parent, string name, UiPlace place, string key, Action onPress, Color color, Color textColor)
    {
        Button button = UiKit.TextButton(parent, name, place, GameText.Get(key), onPress, color, textColor, 20);
        screen.labels.Add((LabelOf(button), key));
        return button;
    }

    /// <summary>
    /// Relies on the button's text being a child named Label; if that name changes, the lookup
    /// fails here while the screen is being built.
    /// </summary>
    private static Text LabelOf(Button button) => button.GameObject.Transform.Find("Label")!.GameObject.GetComponent<Text>()!;
}
