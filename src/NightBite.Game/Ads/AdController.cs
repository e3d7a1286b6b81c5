using NightBite.Engine;

namespace NightBite.Game.Ads;

/// <summary>
/// The game's one advertising component, driving the primary and the fallback ad network: consent, the banner,
/// three interstitial slots behind a minimum interval of real time, and the rewarded advertisement, whose completed
/// view pays the operation registered for its reward index on the next frame, through the main-thread queue.
/// Created once per run and kept across scene loads; the rest of the game reaches it through <see cref="_instance"/>.
/// </summary>
public sealed partial class AdController : Behaviour, IFallbackListener
{
    /// <summary>Primary network start: null not started, false under way, true done.</summary>
    public static bool? _isInitialized
    {
        get => World.Current.Get<StartState>().Primary;
        set => World.Current.Get<StartState>().Primary = value;
    }

    public ConsentManager? _consentController;
    public InterstitialAd? interstitial_0;
    public InterstitialAd? interstitial_1;
    public InterstitialAd? interstitial_2;
    public RewardedAd? rewardedAd;
    public BannerView? _bannerView;
    public float Timer = 22f;
    public int time_interval = 60;
    public int MenuAdsCount;
    public int rewardedIndexAD = 16;
    public Action? buyAction;

    public string interstitial_0_Id = string.Empty;
    public string interstitial_1_Id = string.Empty;
    public string interstitial_2_Id = string.Empty;
    public string Primary_banner00_Id = string.Empty;
    public string Primary_Rewarded_Id = string.Empty;
    public string Fallback_GameId = string.Empty;
    public string Fallback_InterstitialAId = string.Empty;
    public string Fallback_RewardedVideoId = string.Empty;

    private LocalAdNetwork network = null!;
    private Loom loom = null!;
    private Action<object?> payLatest = null!;
    private float bannerCountdown = -1f;

    /// <summary>The controller of the current world; null before the ad layer has been set up.</summary>
    public static AdController? _instance
    {
        get => World.Current.Instances.Get<AdController>();
        set => World.Current.Instances.Set(value);
    }

    /// <summary>The network the controller drives.</summary>
    public LocalAdNetwork Network => network;

    protected override void Awake()
    {
        if (_instance is { IsDestroyed: false } other && other != this)
        {
            Destroy(GameObject);
            return;
        }

        _instance = this;

        // A release build writes no log line at all, unless the developer asked to keep it.
        if (!DeviceInfo.IsDebugBuild && !AdSettings.KeepLog)
        {
            World.LogEnabled = false;
        }

        DontDestroyOnLoad(GameObject);
        network = LocalAdNetwork.Current;
        _consentController = network.Consent;
        loom = GameObject.GetComponent<Loom>() ?? GameObject.AddComponent<Loom>();
        payLatest = _ => Dispatch(rewardedIndexAD);
        ReadIdentifiers(AdSettings.Current);
    }

    protected override void Start()
    {
        PrimaryAdNetwork primary = network.Primary;
        primary.PauseAppOnBackground = false;
        primary.RaiseAdEventsOnMainThread = true;
        if (_consentController!.CanRequestAds())
        {
            InitializePrimaryAds();
        }

        InitializePrimaryAdsConsent();
        network.Fallback.Initialize(Fallback_GameId, testMode: false, this);
        RequestInterstitial2();
        RequestInterstitial1();
        RequestInterstitial0();
        bannerCountdown = AdSettings.Current.BannerSeconds;
        initRewardedAd();
    }

    protected override void OnDestroy()
    {
        if (_instance == this)
        {
            _instance = null;
        }
    }

    protected override void Update()
    {
        float real = Time.UnscaledDeltaTime;
        Timer += real;
        network.Step(real);
        if (bannerCountdown >= 0f && (bannerCountdown -= real) < 0f)
        {
            delayShowBanner();
        }
    }

    /// <summary>Calls the paying operation registered for a reward index; an index nobody pays is logged and pays nothing.</summary>
    public static void Dispatch(int idx)
    {
        if (!RewardHandlers.Current.TryPay(idx))
        {
            Log.Info($"Reward {idx} has no paying operation in this scene.");
        }
    }

    private void ReadIdentifiers(AdSettings settings)
    {
        interstitial_0_Id = settings.InterstitialIds[0];
        interstitial_1_Id = settings.InterstitialIds[1];
        interstitial_2_Id = settings.InterstitialIds[2];
        Primary_banner00_Id = settings.BannerId;
        Primary_Rewarded_Id = settings.RewardedId;
        Fallback_GameId = settings.FallbackGameId;
        Fallback_InterstitialAId = settings.FallbackInterstitialId;
        Fallback_RewardedVideoId = settings.FallbackRewardedId;
    }

    // Kept by the world, as the controller's start state lives for the whole run.
    private sealed class StartState
    {
        public bool? Primary;
    }
}
