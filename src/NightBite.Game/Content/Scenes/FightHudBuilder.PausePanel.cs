/*
 * Builds the pause menu: a veil over the whole view with a card of switches, a sensitivity slider
 * and the buttons to resume or leave. Privacy, settings and the hints row act on their own, while
 * the switches, the slider and the two bottom buttons are returned in a PausePanel for their
 * effects to be attached. The hints row looks up the hints under the same root, so BuildTeaching
 * has to run before BuildPausePanel. Keyboard and gamepad focus is also arranged here, because a
 * pressed switch disappears and the slider is hard to reach by position alone.
 */
using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Ads;
using NightBite.Game.Content.Icons;
using NightBite.Game.Hud;
using NightBite.Game.I18n;
using NightBite.Game.Ui;

namespace NightBite.Game.Content.Scenes;

public static partial class FightHudBuilder
{
    /// <summary>The sensitivity slider's range.</summary>
    public const float SensitivityMin = 20f;

    /// <summary>The sensitivity slider's range.</summary>
    public const float SensitivityMax = 200f;

    private static readonly Color SwitchOff = new(0.32f, 0.33f, 0.45f);

    private static PausePanel BuildPausePanel(GameObject root)
    {
        // AddFocus finds this panel under the root by the name StopBlack, so a rename here must be
        // repeated in FocusPanels or the menu opens without its focus scope.
        Image veil = UiKit.Panel(root, "StopBlack", UiPlace.Fill, UiPalette.Veil.WithAlpha(0.7f));
        Image card = UiKit.Panel(veil.GameObject, "Card", UiPlace.Centre(0f, 0f, 660f, 680f), UiPalette.Panel);
        GameObject c = card.GameObject;
        UiKit.Label(c, "Title", UiPlace.Centre(0f, 286f, 600f, 60f), GameText.Get("hud.pause.title"), 42, UiPalette.Accent, bold: true);

        // The consent question, asked again on request.
        UiKit.TextButton(c, "Privacy", UiPlace.Pinned(UiPlace.UpperLeft, UiPlace.UpperLeft, 16f, -16f, 110f, 44f), GameText.Get("ads.privacy"), () => AdController._instance?.OpenPrivacyOptions(), UiPalette.PanelDark, UiPalette.MutedText, 18);
        // Like the privacy button, this looks up its target when pressed, not when built. The
        // screen may therefore appear later than the menu, and with none present the press does
        // nothing.
        UiKit.TextButton(c, "Settings", UiPlace.Pinned(UiPlace.UpperLeft, UiPlace.UpperLeft, 132f, -16f, 110f, 44f), GameText.Get("settings.open"), static () => SettingsScreen.Current?.Open(), UiPalette.PanelDark, UiPalette.MutedText, 18);

        // If no LevelHints is found under the root, the row still appears but its replay button is
        // left without an action.
        AddHintsRow(root, c, 214f);
        Switch effects = BuildSwitch(c, "Effects", 144f, "hud.pause.effects", HudIcons.Speaker);
        Switch music = BuildSwitch(c, "Music", 64f, "hud.pause.music", HudIcons.Note);
        Switch mouseLook = BuildSwitch(c, "MouseLook", -16f, "hud.pause.mouselook", UiIcons.Ring);

        UiKit.Label(c, "SensitivityLabel", UiPlace.Centre(-60f, -86f, 440f, 36f), GameText.Get("hud.pause.sensitivity"), 24, UiPalette.Text, TextAnchor.MiddleLeft);
        Slider slider = BuildSlider(c, UiPlace.Centre(0f, -130f, 540f, 40f));

        Button menu = UiKit.TextButton(c, "BackMain", UiPlace.Centre(-150f, -222f, 260f, 66f), GameText.Get("hud.pause.menu"), null, UiPalette.Purple, UiPalette.Text, 24);
        Button resume = UiKit.TextButton(c, "Resume", UiPlace.Centre(150f, -222f, 260f, 66f), GameText.Get("hud.pause.resume"), null, UiPalette.Accent, UiPalette.DarkText, 26);
        // Linking comes after all the controls exist, since it only stores references between
        // them.
        LinkSlider(slider, mouseLook, menu, resume);
        veil.GameObject.SetActive(false);
        return new PausePanel(veil.GameObject, c, effects, music, mouseLook, slider, resume, menu);
    }

    // A label with an on and an off button in one place: the one showing is the state, pressing it flips it.
    private static Switch BuildSwitch(GameObject card, string name, float y, string key, Texture2D icon)
    {
        // The row keeps no flag of its own: which of the two buttons is active is the state. It is
        // built showing the on half, so a stored off setting has to be applied afterwards by
        // swapping them.
        RectTransform row = UiKit.Node(card, name, UiPlace.Centre(0f, y, 560f, 64f));
        UiKit.Picture(row.GameObject, "Icon", UiPlace.Around(LeftMiddle, 24f, 0f, 40f, 40f), icon, UiPalette.Moon);
        UiKit.Label(row.GameObject, "Label", UiPlace.Pinned(LeftMiddle, LeftMiddle, 60f, 0f, 300f, 60f), GameText.Get(key), 26, UiPalette.Text, TextAnchor.MiddleLeft);
        var place = UiPlace.Around(RightMiddle, -70f, 0f, 140f, 56f);
        Button on = UiKit.TextButton(row.GameObject, "Open", place, GameText.Get("hud.switch.on"), null, UiPalette.Mint, UiPalette.DarkText, 24);
        Button off = UiKit.TextButton(row.GameObject, "Close", place, GameText.Get("hud.switch.off"), null, SwitchOff, UiPalette.MutedText, 24);
        UiKit.Picture(off.GameObject, "Slash", UiPlace.Around(LeftMiddle, 26f, 0f, 30f, 30f), HudIcons.Slash, UiPalette.MutedText);
        off.GameObject.SetActive(false);

        // Pressing a switch hides the pressed button; the focus moves to its other half instead of leaving the row.
        on.OnClick.AddListener(() => PassFocus(on, off));
        // These listeners move only the focus and do not swap the halves. They are added before
        // the switch is returned, so they come ahead of any listener added through it.
        off.OnClick.AddListener(() => PassFocus(off, on));
        return new Switch(on, off);
    }

    /// <summary>
    /// Moves the focus only if the pressed button holds it, so a press while another control is
    /// focused does not pull the focus over.
    /// </summary>
    private static void PassFocus(Button from, Button to)
    {
        if (from.HasFocus)
        {
            from.World.Ui.Events.SetFocus(to);
        }
    }

    // The slider is wide and its middle lies far to the left of the switches, so the nearest control below a switch
    // would be the buttons under it: the keys reach it through named neighbours.
    private static void LinkSlider(Slider slider, Switch above, Button menu, Button resume)
    {
        // Either half may be the one showing, so both need the link down to the slider.
        above.On.NeighbourDown = above.Off.NeighbourDown = slider;
        slider.NeighbourUp = above.On;
        // Down from the slider leads to resume rather than to the menu button, while up from
        // either button leads back to the slider.
        slider.NeighbourDown = resume;
        menu.NeighbourUp = resume.NeighbourUp = slider;
    }

    private static Slider BuildSlider(GameObject card, UiPlace place)
    {
        // The clear track is the area to press, the full 40 high, while the visible groove covers
        // only 0.35 to 0.65 of it, which is 12. Groove and fill ignore the pointer so that presses
        // reach the track, where the slider sits.
        Image track = UiKit.Panel(card, "SSlider", place, Color.Clear);
        Image groove = UiKit.Panel(track.GameObject, "Groove", UiPlace.Span(new Vector2(0f, 0.35f), new Vector2(1f, 0.65f)), UiPalette.PanelDark);
        groove.RaycastTarget = false;
        Image fill = UiKit.Panel(groove.GameObject, "Fill", UiPlace.Span(Vector2.Zero, Vector2.One), UiPalette.Accent);
        fill.RaycastTarget = false;
        RectTransform area = UiKit.Node(track.GameObject, "HandleArea", UiPlace.Fill);
        Image handle = UiKit.Picture(area.GameObject, "Handle", new UiPlace(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), UiPlace.Middle, Vector2.Zero, new Vector2(38f, 38f)), UiIcons.Circle, UiPalette.Text);
        Slider slider = track.GameObject.AddComponent<Slider>();
        slider.TargetGraphic = handle;
        slider.FillRect = fill.RectTransform;
        slider.HandleRect = handle.RectTransform;
        slider.MinValue = SensitivityMin;
        slider.MaxValue = SensitivityMax;
        // The value goes in after the range, so it is set against 20 to 200. Setting it without
        // notice keeps building the menu from counting as a change by the player.
        slider.SetValueWithoutNotify(UIFight.DefaultSensitivity);
        return slider;
    }

    private readonly record struct Switch(Button On, Button Off);

    private readonly record struct PausePanel(GameObject Veil, GameObject Card, Switch Effects, Switch Music, Switch MouseLook, Slider Slider, Button Resume, Button Menu);
}
