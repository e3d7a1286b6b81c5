using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Ads;
using NightBite.Game.Core;
using NightBite.Game.Level;
using NightBite.Game.Sound;

namespace NightBite.Game.Hud;

/// <summary>
/// The level HUD's behaviour: the briefing at level start, the health bars, the bath level's countdown and
/// bubble counter, the task banner, the win and failure panels with their rewards, leaving the level, the
/// connectivity probe, the pause menu with its settings, and the try-out panel's buttons.
/// </summary>
public sealed partial class UIFight : Behaviour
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

    private bool isHadDouble;
    private bool isCanTimeCount;
    private bool isHadJuge;
    private Vector3 taskCompleteTipPos;

    protected override void Awake()
    {
        _Instance = this;
        RewardHandlers.Current.Register(this, () => DoubleAwardSuccess("200"), DoubleAwardReward);
    }

    protected override void OnEnable() => AdController.Ensure().ShowAd();

    protected override void OnDestroy()
    {
        if (_Instance == this)
        {
            _Instance = null;
        }
    }

    protected override void Start()
    {
        TakeSensitivity();
        ShowSwitches();
        if (HudPreview.Panel is string panel)
        {
            OpenForPreview(panel);
        }
        else if (GameController.Level is >= 1 and <= 4)
        {
            StartTaskBriefing();
        }
        else
        {
            StartTipBriefing();
        }

        if (taskCompleteTip is not null)
        {
            taskCompleteTipPos = taskCompleteTip.Transform.LocalPosition;
        }
    }

    protected override void Update()
    {
        ReadActions();
        if (isCanTimeCount)
        {
            CountDown();
        }

        Timer += Time.DeltaTime;
        if (Timer >= ProbeInterval)
        {
            Timer = 0f;
            StartProbe();
        }
    }

    private static GoManager? Manager => GoManager.instance;

    // A screenshot of a panel skips the briefing and opens the panel at once.
    private void OpenForPreview(string panel)
    {
        Show(GameController.Level == 0 ? tipBT : taskBT, true);
        SetButtons(GameController.Level == 0 ? tipBT : taskBT, true);
        switch (panel)
        {
            case "win":
                WinJudge();
                break;
            case "fail":
                FailJudge();
                break;
            case "try":
                OfferTryOut(TryOutKind.Mosquito, "3");
                break;
            default:
                ClickStop();
                break;
        }
    }

    private static void ClickSound()
    {
        AudioManager? audio = AudioManager.instance;
        if (audio is not null)
        {
            audio.girlSleepNum = 8;
            audio.GaudioPlay();
        }
    }

    // The level's music sits on the sound manager's own object; the outcome panels silence it.
    private static void StopLevelMusic()
    {
        AudioSource? music = GameObject.Find("/AudioManager")?.GetComponent<AudioSource>();
        if (music is not null)
        {
            music.Enabled = false;
        }
    }

    // A switched-off button is also shown dimmed, so the player sees it cannot be pressed yet.
    private static void SetButton(Button? button, bool on)
    {
        if (button is not null)
        {
            button.Enabled = on;
            button.Interactable = on;
        }
    }

    private static void SetButtons(GameObject? go, bool on)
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

    private static void Show(GameObject? go, bool on) => go?.SetActive(on);

    private static Tween FadeTo(GameObject? go, float alpha, float duration)
    {
        Graphic? graphic = go?.GetComponent<Graphic>();
        return graphic is null ? default : FadeTo(graphic, alpha, duration);
    }

    private static Tween FadeTo(Graphic graphic, float alpha, float duration) =>
        Tween.To(graphic, () => graphic.Color, c => graphic.Color = c, graphic.Color.WithAlpha(alpha), duration);
}
