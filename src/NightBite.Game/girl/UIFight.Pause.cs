using NightBite.Engine;

namespace NightBite.Game;

public sealed partial class UIFight
{
    /// <summary>The turning sensitivity a new player starts with.</summary>
    public const float DefaultSensitivity = 85f;

    public GameObject? stopBlack;
    public GameObject? vOpen;
    public GameObject? vClose;
    public GameObject[] effectSource = [];
    public GameObject? bgmOpen;
    public GameObject? bgmClose;
    public AudioSource? bgmSource;
    public AudioSource? waterSource;
    public Slider? sSlider;

    private ControlAxis? axi_x;
    private ControlAxis? axi_y;
    private float sensitiveSave = DefaultSensitivity;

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

    /// <summary>Silences the sound effects.</summary>
    public void ClickCloseEffect()
    {
        Show(vOpen, false);
        Show(vClose, true);
        SetAll(effectSource, false);
        ClickSound();
    }

    /// <summary>Brings the sound effects back.</summary>
    public void ClickOpenEffect()
    {
        Show(vClose, false);
        Show(vOpen, true);
        SetAll(effectSource, true);
        ClickSound();
    }

    /// <summary>Silences the music and the water.</summary>
    public void ClickCloseBGM()
    {
        Show(bgmOpen, false);
        Show(bgmClose, true);
        SetSource(bgmSource, false);
        SetSource(waterSource, false);
        ClickSound();
    }

    /// <summary>Brings the music and the water back.</summary>
    public void ClickOpenBGM()
    {
        Show(bgmClose, false);
        Show(bgmOpen, true);
        SetSource(bgmSource, true);
        SetSource(waterSource, true);
        ClickSound();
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

    private static void SetAll(GameObject[] objects, bool on)
    {
        foreach (GameObject go in objects)
        {
            go.SetActive(on);
        }
    }

    private static void SetSource(AudioSource? source, bool on)
    {
        if (source is not null)
        {
            source.Enabled = on;
        }
    }
}
