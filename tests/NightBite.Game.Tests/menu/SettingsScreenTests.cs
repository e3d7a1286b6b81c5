/*
 * Drives the settings screen by clicks and key presses in a headless host, and checks the outcome
 * in the running world, in the labels on the screen and in the stored preferences and files. The
 * tests start from OpenSettings, because the Settings shorthand reads SettingsScreen.Current,
 * which has to exist first. Widgets are found by paths under the Screen prefix, and key rows by
 * their index in SettingsScreen.Rebindable. A tap is followed by at least one frame before its
 * effect is checked.
 */
using NightBite.Engine;
using NightBite.Game.Content.Scenes;
using NightBite.Game.Core;
using NightBite.Game.I18n;
using NightBite.Game.Ui;
using NightBite.TestSupport;
using static NightBite.Game.Tests.Menu.MenuStartUpTests;

namespace NightBite.Game.Tests.Menu;

public class SettingsScreenTests
{
    private const string Screen = "/Settings/Veil/Card";

    /// <summary>
    /// Read anew at each use, so it follows the screen of the host the running test has opened. It
    /// is null-forgiving: call OpenSettings before it.
    /// </summary>
    private static SettingsScreen Settings => SettingsScreen.Current!;

    /// <summary>
    /// Goes through the menu's own button, and checks IsOpen at once so that a failure to open
    /// shows here and not in a later click.
    /// </summary>
    private static HeadlessHost OpenSettings()
    {
        HeadlessHost host = OpenMenu();
        host.Click("/Canvas/StartUI/Settings");
        Assert.True(SettingsScreen.IsOpen);
        return host;
    }

    [Fact]
    public void Each_choice_is_stored_applied_and_read_back_at_the_next_start()
    {
        HeadlessHost host = OpenSettings();
        // The sliders are set by value and the rest by clicks, since a click could not give an
        // exact 0.4 or 150.
        Settings.master!.Value = 0.4f;
        Settings.music!.Value = 0.25f;
        Settings.sensitivity!.Value = 150f;
        host.Click(Screen + "/InvertRow/Invert");
        host.Click(Screen + "/MouseLookRow/MouseLook");
        host.Click(Screen + "/RenderScaleRow/RenderScale");
        host.Click(Screen + "/WindowModeRow/WindowMode");
        // Window size and text size are stepped twice. The checks below expect 1280 by 800 and a
        // text scale of 150 after the second step, so a change to either list of steps changes
        // these numbers.
        host.Click(Screen + "/WindowSizeRow/WindowSize");
        host.Click(Screen + "/WindowSizeRow/WindowSize");
        host.Click(Screen + "/TextSizeRow/TextSize");
        host.Click(Screen + "/TextSizeRow/TextSize");

        Assert.Equal((0.4f, 0.25f), (host.World.Audio.Volumes.Master, host.World.Audio.Volumes.Music));
        // The fallback of 0 differs from the expected value, so a key that was never written fails
        // here. The same holds for the two switches below.
        Assert.Equal(150f, Preferences.GetFloat(SaveKeys.SensitiveSave, 0f));
        Assert.Equal((1, 1), (Preferences.GetInt(SaveKeys.InvertLookSave, 0), Preferences.GetInt(SaveKeys.MouseLookSave, 0)));
        Assert.Equal(RenderScale.Design, host.World.Device.RenderScalePercent);
        Assert.Equal("On", Settings.invertValue!.Content);
        Assert.Equal((1.5f, "150 %"), (host.World.Ui.TextScale, Settings.textSizeValue!.Content));

        // Loading the file again, instead of asking the live device, proves that the choices would
        // survive a restart.
        DisplaySettings stored = DisplaySettings.Load(SettingsFile.DefaultPath);
        Assert.Equal((true, 1280, 800, RenderScale.Design, 150), (stored.FullScreen, stored.WindowWidth, stored.WindowHeight, stored.RenderScale, stored.TextScale));

        // Back closes the screen, not the menu behind it, which asks nothing.
        host.Tap(InputControl.Escape);
        host.RunFrame();
        Assert.False(SettingsScreen.IsOpen);
        Assert.False(NightBite.Game.Menu.UIStart._Instance!.QuitPanel!.ActiveSelf);
    }

    [Fact]
    public void The_language_changes_at_once_on_the_screen_and_the_menu_is_built_anew_in_it()
    {
        HeadlessHost host = OpenSettings();
        // The test takes the starting language as it finds it, and later works out the expected
        // code from it: index 0 must end as "en", another index as "zh".
        int before = GameText.LanguageIndex;
        host.Click(Screen + "/LanguageRow/Language");
        Assert.NotEqual(before, GameText.LanguageIndex);
        Text title = host.Widget(Screen + "/Title").GameObject.GetComponent<Text>()!;
        Assert.Equal(GameText.Get("settings.title"), title.Content);
        Assert.Equal(before == 0 ? "en" : "zh", DisplaySettings.Load(SettingsFile.DefaultPath).Language);

        host.Click(Screen + "/Close");
        // The menu needs frames to be built anew after the close. The label is therefore looked up
        // after them, as a reference taken before could belong to the old menu.
        host.RunFrames(3);
        Text start = host.Widget("/Canvas/StartUI/Settings/Label").GameObject.GetComponent<Text>()!;
        Assert.Equal(GameText.Get("settings.open"), start.Content);
    }

    [Fact]
    public void A_pressed_key_rebinds_its_row_shows_a_conflict_is_stored_and_reset_brings_the_defaults_back()
    {
        HeadlessHost host = OpenSettings();
        // The row's place in Rebindable is used twice, in the path Bind{n} and as the index into
        // keyValues, so the two must keep the same order.
        int attack = Array.FindIndex(SettingsScreen.Rebindable, r => r.Action == GameAction.Attack);
        host.Click($"{Screen}/Bind{attack}/Key");
        Assert.True(Settings.IsCapturing);
        host.Tap(InputControl.H);
        host.RunFrame();
        Assert.False(Settings.IsCapturing);
        Assert.False(Settings.capturePanel!.ActiveSelf);
        Assert.Equal("H", Settings.keyValues[attack]!.Content);
        // The new key takes the first place, while the mouse and both pad controls stay behind it:
        // rebinding a key row must not drop them.
        Assert.Equal([InputControl.H, InputControl.MouseLeft, InputControl.PadSouth, InputControl.PadRightTrigger], host.World.Input.Bindings.Controls(GameAction.Attack));
        Assert.Equal(InputControl.H, BindingsFile.Load(BindingsFile.DefaultPath).First(GameAction.Attack, null, false));
        Assert.Equal(string.Empty, Settings.conflictLine!.Content);

        // The skill's key taken by the attack too: the line names both.
        int skill = Array.FindIndex(SettingsScreen.Rebindable, r => r.Action == GameAction.Skill1);
        host.Click($"{Screen}/Bind{skill}/Key");
        host.Tap(InputControl.H);
        host.RunFrame();
        Assert.Contains(GameText.Get("settings.bind.attack"), Settings.conflictLine.Content, StringComparison.Ordinal);
        Assert.Contains(GameText.Get("settings.bind.skill1"), Settings.conflictLine.Content, StringComparison.Ordinal);

        // Esc on the capture card changes nothing and leaves the screen open; a gamepad row takes only the pad.
        host.Click($"{Screen}/Bind{skill}/Pad");
        // Q is a key and the row wants a pad control, so the capture goes on. Escape then ends it,
        // and PadWest is still bound.
        host.Tap(InputControl.Q);
        host.Tap(InputControl.Escape);
        host.RunFrame();
        Assert.True(SettingsScreen.IsOpen);
        Assert.False(Settings.IsCapturing);
        Assert.Equal(InputControl.PadWest, host.World.Input.Bindings.First(GameAction.Skill1, null, true));

        host.Click(Screen + "/ResetBindings");

        // Compares the whole set of bindings, so a leftover from either rebound row would fail it.
        Assert.True(host.World.Input.Bindings.SameAs(InputBindings.CreateDefault()));
        Assert.Equal(string.Empty, Settings.conflictLine.Content);

        // After a capture, back still closes the screen.
        host.Click($"{Screen}/Bind{skill}/Key");
        host.Tap(InputControl.H);
        host.RunFrames(3);
        host.Tap(InputControl.Escape);
        host.RunFrame();
        Assert.False(SettingsScreen.IsOpen);
    }

    [Fact]
    public void A_level_played_with_a_rebound_attack_key_sucks_on_the_new_key_and_not_the_old()
    {
        HeadlessHost host = OpenSettings();
        int attack = Array.FindIndex(SettingsScreen.Rebindable, r => r.Action == GameAction.Attack);
        host.Click($"{Screen}/Bind{attack}/Key");
        host.Tap(InputControl.H);
        host.RunFrame();
        host.Click(Screen + "/Close");

        // The level number is set before the scene loads, so that the fight starts with it.
        GameController.Level = 1;
        host.LoadScene("Fight");
        host.RunFrame();
        host.PastBriefing();
        // Without the release the key is still down when IsHeld is read. The one-frame hold after
        // the check lets H go; otherwise H would still hold the attack and the test of J would
        // fail whatever J does.
        host.HoldControl(InputControl.H, 3, release: false);
        Assert.True(host.Input.Actions.IsHeld(GameAction.Attack));
        host.HoldControl(InputControl.H, 1);
        host.HoldControl(InputControl.J, 3, release: false);
        Assert.False(host.Input.Actions.IsHeld(GameAction.Attack));

        // The controls card lists the defaults, so it says the player's own differ.
        NightBite.Game.Hud.ControlsCard card = NightBite.Game.Hud.UIFight._Instance!.controlsCard!;
        card.Open();
        Assert.True(card.reboundNote!.Enabled);
    }
}
