using System.Globalization;
using NightBite.Engine;
using NightBite.Game.Ads;
using NightBite.Game.Core;

namespace NightBite.Game.Menu;

/// <summary>
/// The menu controller of "UIMain": at start-up it ends the last level's try-outs, seeds a first run, shows the
/// chosen girl and mosquito and the coin balance, and sets up the daily gift; its buttons switch between the
/// main screen and the shops and start levels. The shops live in partial files of their own and fill in the
/// preparation hooks below; a hook that no shop fills in is simply not called.
/// </summary>
public sealed partial class UIStart : Behaviour
{
    // Kept by the current world, so a new world starts without one.
    public static UIStart? _Instance
    {
        get => World.Current.Instances.Get<UIStart>();
        set => World.Current.Instances.Set(value);
    }

    // Main screen, its models and the coin texts.
    public GameObject? startUI;
    public GameObject? girlAll;
    public GameObject? mosqAll;
    public GameObject? girl1;
    public GameObject? girl2;
    public GameObject? girl3;
    public GameObject? girl4;
    public GameObject? girl5;
    public GameObject? girl6;
    public GameObject? mosq1;
    public GameObject? mosq2;
    public GameObject? mosq3;
    public GameObject? mosq4;
    public GameObject? mosq5;
    public Text? MenutotalMoney;
    public GameObject? DaillyAdsImage;
    public GameObject? NetworkPanel;
    public GameObject? LoginPanel;
    public GameObject? QuitPanel;

    // The three shop panels, the special shop's two tabs and the coin texts inside the shops.
    public GameObject? girlShop;
    public GameObject? MosqShop;
    public GameObject? specialShop;
    public GameObject? clothShop;
    public GameObject? soundShop;
    public Toggle? clothToggle;
    public Text? totalMoney;
    public Text? totalMoney_Mosq;
    public Text? totalMoney_Special;

    // Shop cursors, shared with the shops.
    public int _currentNum = 1;
    public string curGirlName = "1";
    public string curClothName = "Pajamas";
    public int curClothIdx;
    public int _curMosqIdx = 1;
    public string _curMosqName = "1";
    public int special_type;
    public int currentDay;
    public int lastDay;
    public MosquitoProperty? mosquitoProperty;

    /// <summary>The girl shown in the outfit shop, 1 to 3; other values leave <see cref="curGirlName"/> as it was.</summary>
    public int CurrentNum
    {
        get => _currentNum;
        set
        {
            _currentNum = value;
            if (value is >= 1 and <= 3)
            {
                curGirlName = value.ToString(CultureInfo.InvariantCulture);
            }
        }
    }

    /// <summary>The mosquito shown in the mosquito shop; its decimal text follows.</summary>
    public int CurrentMosqIndex
    {
        get => _curMosqIdx;
        set
        {
            _curMosqIdx = value;
            _curMosqName = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    // Filled in by the shops' partial files.
    partial void InitGirlShop();

    partial void InitMosqShop();

    partial void InitSpecialClothShop();

    /// <summary>Reward number of the daily gift watched as an advertisement.</summary>
    public const int DailyGiftReward = 17;

    /// <summary>Reward number of the skill offer's try-out.</summary>
    public const int SkillTryReward = 21;

    protected override void Awake()
    {
        _Instance = this;
        RewardHandlers rewards = RewardHandlers.Current;
        rewards.Register(this, () => DaillyGetCoinSuccess(string.Empty), DailyGiftReward);
        rewards.Register(this, ClickTryUseGirl, GirlTryReward);
        rewards.Register(this, ClickTryUseMosquito, MosquitoTryReward);
        rewards.Register(this, ClickTryUseSkill, SkillTryReward);
        rewards.Register(this, OnSpecialTryUseClick, CharacterTryReward, SoundTryReward);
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
        PlayerSave.SetFloatSave(SaveKeys.TotalMoney, PlayerSave.GetFloatSave(SaveKeys.TotalMoney, 0f));
        PlayerSave.SetIntSave(SaveKeys.LastDay, Today);
        Initialized();
        RefreshMainGirl();
        InitGirlShop();
        RefreshMainMosq();
        InitMosqShop();
        InitGetDaillyBtnImage();
        RefreshMoney();
        ShowPendingNetworkNotice();
    }

    /// <summary>Ends the last level's try-outs and settles the first-run defaults.</summary>
    public void Initialized()
    {
        PlayerSave.ResetTryOuts();
        mosquitoProperty = MosquitoProperty.Instance;
        PlayerSave.GetStringSave(SaveKeys.FinalChoiceGirl, InitUserGirl);
        PlayerSave.GetStringSave(SaveKeys.FinalMosquito, InitMosquito);
    }

    /// <summary>First-run girl defaults: girl 1 in Pajamas in use, the other Pajamas and three special characters owned.</summary>
    public string InitUserGirl() => PlayerSave.SeedGirls();

    /// <summary>First-run mosquito defaults: mosquito 1 in use, every attribute of every mosquito at level 1.</summary>
    public string InitMosquito() => PlayerSave.SeedMosquitoes();

    /// <summary>Today's day of the month on the local clock.</summary>
    public static int Today => DeviceInfo.LocalNow().Day;
}
