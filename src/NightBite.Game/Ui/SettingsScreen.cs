using NightBite.Engine;
using NightBite.Game.Core;
using NightBite.Game.I18n;

namespace NightBite.Game.Ui;

/// <summary>
/// The settings screen over the menu or the paused level: the three volumes, turning (sensitivity, inverted look,
/// mouse-look), the language (applied at once), the text size, the window and the render scale, the advertising consent and the
/// key and gamepad bindings. Each change is stored as it is made (the volumes and turning in the save, the rest in
/// "settings.json"), so it holds at the next start.
/// </summary>
public sealed partial class SettingsScreen : Behaviour
{
    /// <summary>Sensitivity range, the same as the pause menu's slider.</summary>
    public const float SensitivityMin = 20f;

    /// <summary>Sensitivity range, the same as the pause menu's slider.</summary>
    public const float SensitivityMax = 200f;

    /// <summary>The default turn sensitivity, as the level's HUD starts it.</summary>
    public const float DefaultSensitivity = 85f;

    /// <summary>The screen's veil, shown while open.</summary>
    public GameObject? panel;

    /// <summary>The sliders of the master, effects and music volumes and the turn sensitivity.</summary>
    public Slider? master, effects, music, sensitivity;

    /// <summary>The value labels of the choice rows.</summary>
    public Text? captionsValue, invertValue, mouseLookValue, languageValue, windowModeValue, windowSizeValue, renderScaleValue, textSizeValue;

    /// <summary>Every label that shows a table text, with its key, so a language change rewrites them at once.</summary>
    public List<(Text Label, string Key)> labels = [];

    /// <summary>The captions of the sounds, switched here.</summary>
    public SoundCaptions? captions;

    /// <summary>Asks the advertising network's consent question again; set by whoever builds the screen.</summary>
    public Action? openPrivacy;

    private DisplaySettings display = new();
    private string languageAtOpen = string.Empty;

    /// <summary>The screen of the current world, once built.</summary>
    public static SettingsScreen? Current => Engine.World.Current.Instances.Get<SettingsScreen>() is { IsDestroyed: false } s ? s : null;

    /// <summary>True while the screen is up, so the screen under it leaves its back and pause presses alone.</summary>
    public static bool IsOpen => Current is { panel.ActiveSelf: true };

    /// <summary>Raised when the screen closes, so the screen under it takes the changed settings.</summary>
    public event Action? Closed;

    /// <summary>True when the language was changed while the screen was up.</summary>
    public bool LanguageChanged => display.Language != languageAtOpen;

    private static string SettingsPath => SettingsFile.DefaultPath;

    /// <summary>Opens the screen with the current values shown.</summary>
    public void Open()
    {
        display = DisplaySettings.Load(SettingsPath);
        languageAtOpen = display.Language;
        AudioMixer volumes = World.Audio.Volumes;
        master?.SetValueWithoutNotify(volumes.Master);
        effects?.SetValueWithoutNotify(volumes.Effects);
        music?.SetValueWithoutNotify(volumes.Music);
        sensitivity?.SetValueWithoutNotify(PlayerSave.GetFloatSave(SaveKeys.SensitiveSave, DefaultSensitivity));
        bindings = World.Input.Bindings.Clone();
        ShowValues();
        ShowBindings();
        panel?.SetActive(true);
    }

    /// <summary>Closes the screen; the screen under it takes the changes.</summary>
    public void Close()
    {
        CancelCapture();
        panel?.SetActive(false);
        Closed?.Invoke();

        // Screens other than the running level are built anew in the new language; the level keeps its own
        // texts until it ends.
        if (LanguageChanged && SceneManager.GetActiveScene().Name != "Fight")
        {
            SceneManager.LoadScene(SceneManager.GetActiveScene().Name);
        }
    }

    protected override void Awake() => World.Instances.Set(this);

    public void SetMaster(float value) => World.Audio.Volumes.Master = value;

    public void SetEffects(float value) => World.Audio.Volumes.Effects = value;

    public void SetMusic(float value) => World.Audio.Volumes.Music = value;

    public void SetSensitivity(float value) => PlayerSave.SetFloatSave(SaveKeys.SensitiveSave, Math.Clamp(value, SensitivityMin, SensitivityMax));

    public void ToggleInvert()
    {
        PlayerSave.SetIntSave(SaveKeys.InvertLookSave, PlayerSave.GetIntSave(SaveKeys.InvertLookSave, 0) == 0 ? 1 : 0);
        ShowValues();
    }

    public void ToggleCaptions()
    {
        captions?.Set(!captions.IsOn);
        ShowValues();
    }

    public void ToggleMouseLook()
    {
        PlayerSave.SetIntSave(SaveKeys.MouseLookSave, PlayerSave.GetIntSave(SaveKeys.MouseLookSave, 0) == 0 ? 1 : 0);
        ShowValues();
    }

    /// <summary>Chinese and English in turn, applied to this screen at once and to the others as they open.</summary>
    public void NextLanguage()
    {
        display.Language = GameText.LanguageIndex == 0 ? "en" : "zh";
        World.Device.SystemLanguage = display.Language == "zh" ? "zh-CN" : "en-US";
        SaveDisplay();
        for (int i = 0; i < labels.Count; i++)
        {
            labels[i].Label.Content = GameText.Get(labels[i].Key);
        }

        ShowValues();
        ShowBindings();
    }

    public void ToggleWindowMode()
    {
        display.FullScreen = !display.FullScreen;
        SaveDisplay();
        ShowValues();
    }

    public void NextWindowSize()
    {
        (int Width, int Height)[] sizes = DisplaySettings.WindowSizes;
        int now = Array.IndexOf(sizes, (display.WindowWidth, display.WindowHeight));
        (display.WindowWidth, display.WindowHeight) = sizes[(now + 1) % sizes.Length];
        SaveDisplay();
        ShowValues();
    }

    /// <summary>The window's resolution, the design size, 75 % and 50 % in turn, applied at once.</summary>
    public void NextRenderScale()
    {
        int[] choices = RenderScale.Choices;
        display.RenderScale = choices[(Array.IndexOf(choices, display.RenderScale) + 1) % choices.Length];
        World.Device.RenderScalePercent = display.RenderScale;
        SaveDisplay();
        ShowValues();
    }

    /// <summary>100 %, 125 % and 150 % in turn, applied at once.</summary>
    public void NextTextSize()
    {
        int[] sizes = DisplaySettings.TextScales;
        display.TextScale = sizes[(Array.IndexOf(sizes, display.TextScale) + 1) % sizes.Length];
        World.Ui.TextScale = display.TextScale / 100f;
        SaveDisplay();
        ShowValues();
    }

    public void OpenPrivacy() => openPrivacy?.Invoke();

    private void SaveDisplay()
    {
        try
        {
            display.Save(SettingsPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The display settings cannot be written to {SettingsPath}: {e.Message}");
        }
    }

    private void ShowValues()
    {
        SetText(invertValue, OnOff(PlayerSave.GetIntSave(SaveKeys.InvertLookSave, 0) != 0));
        SetText(captionsValue, OnOff(captions is { IsOn: true }));
        SetText(mouseLookValue, OnOff(PlayerSave.GetIntSave(SaveKeys.MouseLookSave, 0) != 0));
        SetText(languageValue, GameText.Get(GameText.LanguageIndex == 0 ? "settings.lang.zh" : "settings.lang.en"));
        SetText(windowModeValue, GameText.Get(display.FullScreen ? "settings.window.full" : "settings.window.windowed"));
        SetText(windowSizeValue, display.WindowWidth > 0 ? $"{display.WindowWidth} x {display.WindowHeight}" : GameText.Get("settings.window.default"));
        SetText(textSizeValue, $"{display.TextScale} %");
        SetText(renderScaleValue, display.RenderScale switch
        {
            RenderScale.Window => GameText.Get("settings.render.window"),
            RenderScale.Design => GameText.Get("settings.render.design"),
            int percent => $"{percent} %",
        });
    }

    private static string OnOff(bool on) => GameText.Get(on ? "hud.switch.on" : "hud.switch.off");

    private static void SetText(Text? text, string content)
    {
        if (text is not null)
        {
            text.Content = content;
        }
    }
}
