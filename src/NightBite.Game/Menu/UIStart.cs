using System.Globalization;
using NightBite.Engine;
using NightBite.Game.Ads;
using NightBite.Game.Content.Data;
using NightBite.Game.Core;

namespace NightBite.Game.Menu;

/// <summary>
/// The menu controller of "UIMain": at start-up it ends the last level's try-outs, seeds a first run, shows the
/// chosen girl and mosquito and the coin balance, and sets up the daily gift; its buttons switch between the
/// main screen and the shops and start levels. Each shop, the gain panel, the daily gift, the skill offer and the
/// network check keep their own widgets and state in a class of their own, reached from here.
/// </summary>
public sealed partial class UIStart : Behaviour
{
    /// <summary>A controller with its shops and panels, empty until the scene builder fills their widgets in.</summary>
    public UIStart()
    {
        OutfitShop = new OutfitShop(this);
        MosquitoShop = new MosquitoShop(this);
        MosquitoUpgrades = new MosquitoUpgrades(this);
        SpecialShop = new SpecialShop(this);
        DailyGift = new DailyGift(this);
        Network = new NetworkCheck(this);
    }

    // Kept by the current world, so a new world starts without one.
    public static UIStart? _Instance
    {
        get => World.Current.Instances.Get<UIStart>();
        set => World.Current.Instances.Set(value);
    }

    // Main screen, its models and the coin texts.
    public GameObject? startUI;

    /// <summary>The level strip, whose middle card the start button plays.</summary>
    public LevelStripCards? levelStrip;
    public GameObject? girlAll;
    public GameObject? mosqAll;
    public GameObject? girl1;
    public GameObject? girl2;
    public GameObject? girl3;
    public GameObject? girl4;
    public GameObject? girl5;
    public GameObject? girl6;

    /// <summary>The main screen's model of each mosquito of the catalogue, in its order.</summary>
    public GameObject?[] mosqModels = new GameObject?[ShopCatalogue.Mosquitoes.Length];
    public Text? MenutotalMoney;
    public GameObject? LoginPanel;
    public GameObject? QuitPanel;

    // The three shop panels and the coin texts inside them.
    public GameObject? girlShop;
    public GameObject? MosqShop;
    public GameObject? specialShop;
    public Text? totalMoney;
    public Text? totalMoney_Mosq;
    public Text? totalMoney_Special;

    // The mosquito models by the names the layout gives the first five.
    public GameObject? mosq1 { get => mosqModels[0]; set => mosqModels[0] = value; }

    public GameObject? mosq2 { get => mosqModels[1]; set => mosqModels[1] = value; }

    public GameObject? mosq3 { get => mosqModels[2]; set => mosqModels[2] = value; }

    public GameObject? mosq4 { get => mosqModels[3]; set => mosqModels[3] = value; }

    public GameObject? mosq5 { get => mosqModels[4]; set => mosqModels[4] = value; }

    /// <summary>The outfit shop inside <see cref="girlShop"/>.</summary>
    public OutfitShop OutfitShop { get; }

    /// <summary>The mosquito shop inside <see cref="MosqShop"/>.</summary>
    public MosquitoShop MosquitoShop { get; }

    /// <summary>The mosquito shop's attribute rows.</summary>
    public MosquitoUpgrades MosquitoUpgrades { get; }

    /// <summary>The special shop inside <see cref="specialShop"/>.</summary>
    public SpecialShop SpecialShop { get; }

    /// <summary>The panel presenting what a shop just sold.</summary>
    public PurchaseGain Gain { get; } = new();

    /// <summary>The daily gift button's coins.</summary>
    public DailyGift DailyGift { get; }

    /// <summary>The skill offer of the main screen.</summary>
    public SkillOffer SkillOffer { get; } = new();

    /// <summary>The connectivity probe and the no-network notice.</summary>
    public NetworkCheck Network { get; }

    protected override void Awake()
    {
        _Instance = this;
        RewardHandlers rewards = RewardHandlers.Current;
        rewards.Register(this, () => MoneySuccessFull("10"), CoinsReward);
        rewards.Register(this, () => DailyGift.DaillyGetCoinSuccess("200"), DailyGift.DailyGiftReward);
        rewards.Register(this, OutfitShop.ClickTryUseGirl, OutfitShop.GirlTryReward);
        rewards.Register(this, MosquitoShop.ClickTryUseMosquito, MosquitoShop.MosquitoTryReward);
        rewards.Register(this, SkillOffer.ClickTryUseSkill, SkillOffer.SkillTryReward);
        rewards.Register(this, SpecialShop.OnSpecialTryUseClick, SpecialShop.CharacterTryReward, SpecialShop.SoundTryReward);
    }

    protected override void OnEnable() => AdController._instance?.ShowAd();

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
        OutfitShop.InitGirlShop();
        RefreshMainMosq();
        MosquitoShop.InitMosqShop();
        DailyGift.InitGetDaillyBtnImage();
        RefreshMoney();
        Network.ShowPendingNetworkNotice();
    }

    /// <summary>Ends the last level's try-outs and settles the first-run defaults.</summary>
    public void Initialized()
    {
        PlayerSave.ResetTryOuts();
        MosquitoShop.mosquitoProperty = MosquitoProperty.Instance;
        PlayerSave.GetStringSave(SaveKeys.FinalChoiceGirl, InitUserGirl);
        PlayerSave.GetStringSave(SaveKeys.FinalMosquito, InitMosquito);
    }

    /// <summary>First-run girl defaults: the starter outfits and special characters owned, girl 1 in the first in use.</summary>
    public string InitUserGirl() => PlayerSave.SeedGirls();

    /// <summary>First-run mosquito defaults: mosquito 1 in use, every attribute of every mosquito at level 1.</summary>
    public string InitMosquito() => PlayerSave.SeedMosquitoes();

    // The notices and the level-up effect are hidden by name after a delay, so the names live on the behaviour.

    /// <summary>Hides the outfit shop's not-enough-coins notice.</summary>
    public void MoneyTipDispear() => OutfitShop.MoneyTipDispear();

    /// <summary>Hides the mosquito shop's not-enough-coins notice.</summary>
    public void MoneyTipDispearMosq() => MosquitoShop.MoneyTipDispearMosq();

    /// <summary>Hides the level-up effect.</summary>
    public void DispearEffect() => MosquitoUpgrades.DispearEffect();

    /// <summary>Hides the special shop's not-enough-coins notice.</summary>
    public void MoneyTipSpecialDispear() => SpecialShop.MoneyTipSpecialDispear();

    /// <summary>Today's day of the month on the local clock.</summary>
    public static int Today => DeviceInfo.LocalNow().Day;

    /// <summary>A coin price in its general decimal form.</summary>
    public static string PriceText(float price) => price.ToString(CultureInfo.InvariantCulture);
}
