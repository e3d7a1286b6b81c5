using NightBite.Engine;

namespace NightBite.Game;

public sealed partial class UIFight
{
    /// <summary>The turning sensitivity a new player starts with.</summary>
    public const float DefaultSensitivity = 85f;

    public GameObject? stopBlack;
    public GameObject? vOpen;
    public GameObject? vClose;
    public GameObject? bgmOpen;
    public GameObject? bgmClose;
    public Slider? sSlider;

    private ControlAxis? axi_x;
    private ControlAxis? axi_y;
    private float sensitiveSave = DefaultSensitivity;

    // The levels the switches bring back, so switching off and on again keeps the player's own level.
    private float effectsLevel = 1f;
    private float musicLevel = 1f;

    /// <summary>True while the pause menu is open.</summary>
    public bool IsPaused => stopBlack is not null && stopBlack.ActiveSelf;

    /// <summary>Opens the pause menu and stops the level.</summary>
    public void ClickStop()
    {
        Show(stopBlack, true);
        Time.TimeScale = 0f;
        ClickSound();
        AdController.Ensure().ShowAd();
    }

    /// <summary>Closes the pause menu, lets the level run and keeps the sensitivity chosen.</summary>
    public void ClickStopBack()
    {
        Show(stopBlack, false);
        Time.TimeScale = 1f;
        ClickSound();
        PlayerSave.SetFloatSave(SaveKeys.SensitiveSave, sensitiveSave);
    }

    /// <summary>Leaves the paused level for the menu, keeping the sensitivity chosen; the level number stays.</summary>
    public void ClickBackMain()
    {
        PlayerSave.SetFloatSave(SaveKeys.SensitiveSave, sensitiveSave);
        ClickSound();
        Time.TimeScale = 1f;
        SceneManager.LoadSceneAsync("UIMain");
    }

    /// <summary>Silences the sound effects; the switches set the stored effects level, so the choice lasts.</summary>
    public void ClickCloseEffect()
    {
        Show(vOpen, false);
        Show(vClose, true);
        AudioMixer volumes = World.Audio.Volumes;
        effectsLevel = volumes.Effects > 0f ? volumes.Effects : effectsLevel;
        volumes.Effects = 0f;
        ClickSound();
    }

    /// <summary>Brings the sound effects back at the level they had.</summary>
    public void ClickOpenEffect()
    {
        Show(vClose, false);
        Show(vOpen, true);
        World.Audio.Volumes.Effects = effectsLevel;
        ClickSound();
    }

    /// <summary>Silences the music and the water.</summary>
    public void ClickCloseBGM()
    {
        Show(bgmOpen, false);
        Show(bgmClose, true);
        AudioMixer volumes = World.Audio.Volumes;
        musicLevel = volumes.Music > 0f ? volumes.Music : musicLevel;
        volumes.Music = 0f;
        ClickSound();
    }

    /// <summary>Brings the music and the water back at the level they had.</summary>
    public void ClickOpenBGM()
    {
        Show(bgmClose, false);
        Show(bgmOpen, true);
        World.Audio.Volumes.Music = musicLevel;
        ClickSound();
    }

    // Level start: each switch shows whether its sounds are on now.
    private void ShowSwitches()
    {
        AudioMixer volumes = World.Audio.Volumes;
        bool effects = volumes.Effects > 0f;
        bool music = volumes.Music > 0f;
        Show(vOpen, effects);
        Show(vClose, !effects);
        Show(bgmOpen, music);
        Show(bgmClose, !music);
    }

    /// <summary>The sensitivity slider moved: turning follows at once; the value is kept when the pause menu closes.</summary>
    public void ClickChangeSensitive(float num)
    {
        SetTurnSpeed(num);
        sensitiveSave = num;
    }

    // Level start: the stored sensitivity reaches the slider and the touch pad's two axes.
    private void TakeSensitivity()
    {
        TouchPad? pad = Manager?.touchPad?.GetComponent<TouchPad>();
        axi_x = pad?.HorizontalAxis;
        axi_y = pad?.VerticalAxis;
        sensitiveSave = PlayerSave.GetFloatSave(SaveKeys.SensitiveSave, DefaultSensitivity);
        sSlider?.SetValueWithoutNotify(sensitiveSave);
        SetTurnSpeed(sensitiveSave);
    }

    private void SetTurnSpeed(float speed)
    {
        if (axi_x is not null)
        {
            axi_x.Speed = speed;
        }

        if (axi_y is not null)
        {
            axi_y.Speed = speed;
        }
    }
}
