using NightBite.Engine;
using NightBite.Game.Ads;
using NightBite.Game.Core;
using NightBite.Game.Level;
using NightBite.Game.Sound;
using NightBite.Game.Ui;

namespace NightBite.Game.Hud;

/// <summary>
/// The level HUD's behaviour: the briefing at level start, the health bars, the bath level's countdown and
/// bubble counter, the task banner, the win and failure panels with their rewards, leaving the level, the
/// connectivity probe, the pause menu with its settings, and the try-out panel's buttons.
/// </summary>
public sealed partial class UIFight : Behaviour, ILevelHud
{
    // Kept by the current world, so a new world starts without one.
    public static UIFight? _Instance
    {
        get => World.Current.Instances.Get<UIFight>();
        set => World.Current.Instances.Set(value);
    }

    // Win panel.
    public GameObject? winBG;
    public GameObject? winLight;
    public GameObject? doubleLight;
    public GameObject[] star = [];
    public GameObject? gift;
    public GameObject? colorPaper;
    public GameObject? colorPaper2;
    public GameObject? colorPaper3;
    public GameObject[] ballonMove = [];
    public GameObject? moneyMove;
    public GameObject? moneyMove2;
    public GameObject? moneyMove3;
    public Text[] taskMoney = [];
    public Text? moneySum;

    /// <summary>The coins that fly onto the win panel's sum as the reward is paid.</summary>
    public Ui.CoinFlight? coinFlight;
    public GameObject[] blackFrameAll = [];
    public GameObject? FightText;
    public GameObject? level4WinText;
    public GameObject? nextBT;
    public GameObject? fightWinBT;
    public Text? winNext;
    public Button? btnWinReturn;
    public Button? btnWinDoubleAward;
    public Button? btnWinNext;

    // Failure panel.
    public GameObject? failBG;
    public Text? failReason;
    public GameObject? failLight;
    public GameObject[] leafs = [];
    public GameObject? failBackBT;
    public GameObject? failReplayBT;
    public Button? btnFailReturn;
    public Button? btnFailReplay;

    // Health bars.
    public Image? hp;
    public Image? fightMode_Hp;

    // Rewards per level.
    public float roundMoney0 = 120f;
    public float roundMoney1 = 40f;
    public float roundMoney2 = 80f;
    public float roundMoney3 = 120f;
    public float roundMoney4 = 150f;

    // Bath level.
    public GameObject? countdown;
    public Text? countdownTime;
    public float countTime = 300f;
    public int level4AimCount = 100;
    public GameObject? collectCountAll;
    public Text? collectCountText;
    public GameObject? bathTak;
    public GameObject[] taskBlackFrameAll = [];

    // Task-complete banner.
    public GameObject? taskCompleteTip;

    // Briefing.
    public GameObject? taskBT;
    public GameObject? taskBlack;
    public GameObject? taskTipAll;
    public GameObject? roundText;
    public GameObject? tipBT;
    public GameObject? tipBlack;
    public GameObject? tipAll;

    // Connectivity probe.
    public float Timer;
    public int NetworkDisCount;

    // The panels and counters keep their own state; the fields above stay here, where the scene sets them.
    private readonly LevelBriefing briefing;
    private readonly TaskBanner banner;
    private readonly BathCountdown bath;
    private readonly WinCelebration win;
    private readonly FailurePanel fail;
    private readonly PauseMenu pauseMenu;
    private readonly TryOutPanel tryOut;
    private readonly ConnectivityProbe probe;
    private readonly MouseLook mouseLook;

    public UIFight()
    {
        briefing = new LevelBriefing(this);
        banner = new TaskBanner(this);
        bath = new BathCountdown(this, banner);
        win = new WinCelebration(this);
        fail = new FailurePanel(this);
        pauseMenu = new PauseMenu(this);
        tryOut = new TryOutPanel(this);
        probe = new ConnectivityProbe(this);
        mouseLook = new MouseLook(this);
    }

    protected override void Awake()
    {
        _Instance = this;
        RewardHandlers.Current.Register(this, () => DoubleAwardSuccess("200"), DoubleAwardReward);
    }

    protected override void OnEnable() => AdController._instance?.ShowAd();

    // A level left for the menu gives the cursor back.
    protected override void OnDisable() => mouseLook.Release();

    protected override void OnDestroy()
    {
        if (SettingsScreen.Current is { } settings)
        {
            settings.Closed -= TakeSettings;
        }

        if (_Instance == this)
        {
            _Instance = null;
        }
    }

    protected override void Start()
    {
        TakeSettings();
        if (SettingsScreen.Current is { } settings)
        {
            settings.Closed += TakeSettings;
        }

        if (HudPreview.Panel is string panel)
        {
            OpenForPreview(panel);
        }
        else if (!GameController.CurrentLevel.IsFightMode)
        {
            briefing.StartTasks();
        }
        else
        {
            briefing.StartTips();
        }

        banner.TakeRest();
    }

    // At start and whenever the settings screen closes over the paused level.
    private void TakeSettings()
    {
        pauseMenu.TakeSensitivity();
        pauseMenu.ShowSwitches();
        mouseLook.Take();
    }

    protected override void Update()
    {
        ReadActions();
        mouseLook.Tick(IsPanelShown);
        bath.Tick();
        probe.Tick();
        HideChaseCountdownUnderOutcome();
    }

    internal static GoManager? Manager => GoManager.instance;

    /// <summary>True while a panel stands over the play: the briefing, the pause menu, a try-out offer or an outcome.</summary>
    internal bool IsPanelShown => IsPaused || tryOut.IsOpen || briefing.IsShown || isOutcomeShown || AdScreen.IsCovering;

    // A screenshot of a panel skips the briefing and opens the panel at once.
    private void OpenForPreview(string panel)
    {
        GameObject? opener = GameController.CurrentLevel.IsFightMode ? tipBT : taskBT;
        Show(opener, true);
        SetButtons(opener, true);
        switch (panel)
        {
            case "win":
                WinJudge();
                break;
            case "fail":
                FailJudge(FailReason.Swatted);
                break;
            case "try":
                OfferTryOut(TryOutKind.Mosquito, "3");
                break;
            default:
                ClickStop();
                break;
        }
    }

    internal static void ClickSound()
    {
        AudioManager? audio = AudioManager.instance;
        if (audio is not null)
        {
            audio.girlSleepNum = 8;
            audio.GaudioPlay();
        }
    }

    // The level's music sits on the sound manager's own object; the outcome panels silence it.
    internal static void StopLevelMusic()
    {
        AudioSource? music = GameObject.Find("/AudioManager")?.GetComponent<AudioSource>();
        if (music is not null)
        {
            music.Enabled = false;
        }
    }

    // The clap and the other short effects of the HUD.
    internal static void PlayEffect(int clip)
    {
        AudioManager? audio = AudioManager.instance;
        if (audio is not null)
        {
            audio.clapNum = clip;
            audio.WaduioPlayOnce();
        }
    }

    // The win, failure and bath sounds.
    internal static void PlayOutcome(int clip)
    {
        AudioManager? audio = AudioManager.instance;
        if (audio is not null)
        {
            audio.winFailNum = clip;
            audio.WinFailPlay();
        }
    }

    // A switched-off button is also shown dimmed, so the player sees it cannot be pressed yet.
    internal static void SetButton(Button? button, bool on)
    {
        if (button is not null)
        {
            button.Enabled = on;
            button.Interactable = on;
        }
    }

    internal static void SetButtons(GameObject? go, bool on)
    {
        if (go is null)
        {
            return;
        }

        foreach (Button button in go.GetComponentsInChildren<Button>(true))
        {
            SetButton(button, on);
        }
    }

    internal static void Show(GameObject? go, bool on) => go?.SetActive(on);

    internal static Tween FadeTo(GameObject? go, float alpha, float duration)
    {
        Graphic? graphic = go?.GetComponent<Graphic>();
        return graphic is null ? default : FadeTo(graphic, alpha, duration);
    }

    internal static Tween FadeTo(Graphic graphic, float alpha, float duration) => graphic.FadeTo(alpha, duration);
}
