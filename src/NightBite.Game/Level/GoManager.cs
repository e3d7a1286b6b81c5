using System.Collections;
using NightBite.Engine;
using NightBite.Game.Ads;
using NightBite.Game.Core;
using NightBite.Game.Hud;
using NightBite.Game.Sound;

namespace NightBite.Game.Level;

/// <summary>
/// The level manager: at creation it selects the girl, her outfit, the mosquito, the skills and the special
/// sound from the save; during the level it runs the two skills, in-level try-outs and the connectivity probe,
/// and holds the flags and references through which the level's components meet.
/// </summary>
public sealed partial class GoManager : Behaviour
{
    // Kept by the current world, so a new world starts without one.
    public static GoManager? instance
    {
        get => World.Current.Instances.Get<GoManager>();
        set => World.Current.Instances.Set(value);
    }

    public GameObject? mGirl;
    public GameObject? girl1;
    public GameObject? girl2;
    public GameObject? girl3;
    public GameObject? girl4;
    public GameObject? girl5;
    public SkinnedMeshRenderer? girlSkin;
    public List<Material> normalMats = new();
    public Mesh? normalMesh;
    public List<Material> underwearMats = new();
    public Mesh? underwearMesh;
    public GameObject? wenzi;
    public GameObject? joystick;
    public GameObject? touchPad;
    public GameObject? atkBtn;
    public GameObject? atkBlack;
    public GameObject? paint;
    public GameObject? smoke;
    public GameObject? smokeLeft;
    public GameObject? paintLeft;
    public bool isGameWin;
    public bool isGameFail;
    public GameObject? UIFight;
    public GameObject? recordLight;
    public bool isTask1Complete;
    public bool isTask2Complete;
    public bool isTask3Complete;
    public bool isTask4Complete;
    public bool isTask5Complete;
    public bool isFinalTaskComplete;
    public bool isCanPickItem;
    public List<GameObject> hookAll = new();
    public bool isLimitFly;
    public Transform? takeBathPos;
    public int collectCount;
    public bool isGotoBath;
    public GameObject? wenzi1;
    public GameObject? wenzi2;
    public GameObject? wenzi3;
    public GameObject? wenzi4;
    public GameObject? wenzi5;
    public GameObject? skill1Btn;
    public GameObject? skill2Btn;
    public Image? skillADs1;
    public Image? skillADs2;
    public Text? skillTxt1;
    public Text? skillTxt2;
    public GameObject? skill1AD;
    public GameObject? skill2AD;
    public float skilltimer1 = 2f;
    public float skilltimer2 = 20f;
    public AudioManager? audioManager;
    public GameObject? tryPanel;
    public float Timer;
    public int NoNetworkCount;
    public int skillIdx;
    public string notify = string.Empty;
    public Coroutine? StartTimer1IE;

    /// <summary>The halo round the mosquito while the lightning skill runs.</summary>
    public GameObject? skillGlow;

    /// <summary>The line that names a skill's effect when it is pressed.</summary>
    public Text? skillTip;
    public Coroutine? StartTimer2IE;

    /// <summary>Seconds between connectivity probes.</summary>
    public const float ProbeInterval = 5f;

    /// <summary>Consecutive failed probes that send the player back to the menu.</summary>
    public const int ProbeFailuresToLeave = 3;

    /// <summary>Reward number of the level's skill try-out.</summary>
    public const int SkillTryReward = 22;

    /// <summary>Reward number of the level's outfit try-out.</summary>
    public const int GirlTryReward = 23;

    /// <summary>Reward number of the level's mosquito try-out.</summary>
    public const int MosquitoTryReward = 24;

    protected override void Awake()
    {
        instance = this;
        RewardHandlers rewards = RewardHandlers.Current;
        rewards.Register(this, ClickTryUseSkill, SkillTryReward);
        rewards.Register(this, ClickTryUseGirl, GirlTryReward);
        rewards.Register(this, ClickTryUseMosq, MosquitoTryReward);
        ConfirmSkill();
        ConfirmMosquito();
        ConfirmGirl();
        ConfirmSound();
        FindSprays();
        PlaceForBath();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    protected override void Update()
    {
        Timer += Time.DeltaTime;
        if (Timer < ProbeInterval)
        {
            return;
        }

        Timer = 0f;
        string url = GameSettings.ProbeUrl;
        if (url.Length > 0)
        {
            StartCoroutine(Probe(url));
        }
    }

    private IEnumerator Probe(string url)
    {
        WebOperation request = NetworkNotice.Probe(url);
        yield return request;
        if (request.Error is null)
        {
            NoNetworkCount = 0;
            yield break;
        }

        NoNetworkCount++;
        Log.Info($"Connectivity probe failed ({NoNetworkCount}): {request.Error}");
        if (NoNetworkCount == ProbeFailuresToLeave)
        {
            NetworkNotice.LeaveToMenu();
        }
    }

    /// <summary>After the network was lost, tells the menu to show its notice once it has loaded.</summary>
    public void OnNetworkError(Scene scene) => NetworkNotice.OnSceneLoaded(scene);

    /// <summary>Asks for the advertisement that unlocks a skill (0 skill 1, 1 skill 2).</summary>
    public void OnADClick(int idx)
    {
        skillIdx = idx;
        AdController._instance?.ShowRewardedAd(SkillTryReward);
    }

    /// <summary>Asks for the advertisement that grants a try-out of an outfit.</summary>
    public void OnGirlADClick(string str)
    {
        notify = str;
        AdController._instance?.ShowRewardedAd(GirlTryReward);
    }

    /// <summary>Asks for the advertisement that grants a try-out of a mosquito.</summary>
    public void OnMosqADClick(string str)
    {
        notify = str;
        AdController._instance?.ShowRewardedAd(MosquitoTryReward);
    }
}
