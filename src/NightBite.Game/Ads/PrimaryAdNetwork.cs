namespace NightBite.Game.Ads;

/// <summary>
/// The primary ad network as the ad controller sees it: start it, load interstitials and rewarded advertisements
/// for ad unit identifiers (answered by callback), create banners. Loads asked before it was started fail; loads
/// asked while it starts answer once it has. Everything is answered on the main thread.
/// </summary>
public sealed class PrimaryAdNetwork
{
    /// <summary>The adapters the local network reports when it has started.</summary>
    public static readonly IReadOnlyDictionary<string, string> Adapters = new Dictionary<string, string>
    {
        ["NightBite.LocalCards"] = "Ready",
        ["NightBite.LocalBanner"] = "Ready",
    };

    private readonly LocalAdNetwork network;
    private bool starting;

    internal PrimaryAdNetwork(LocalAdNetwork network) => this.network = network;

    /// <summary>True once started.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>Whether ad events are raised on the main thread; the local network always raises them there.</summary>
    public bool RaiseAdEventsOnMainThread { get; set; } = true;

    /// <summary>Whether showing an advertisement pauses the app on a phone; the desktop has nothing to pause.</summary>
    public bool PauseAppOnBackground { get; set; }

    /// <summary>Starts the network; the callback gets the adapters' states, or null when it could not start.</summary>
    public void Initialize(Action<InitializationStatus?> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        starting = true;
        network.After(network.Settings.InitialiseSeconds, () =>
        {
            starting = false;
            IsInitialized = network.Consent.CanRequestAds();
            done(IsInitialized ? new InitializationStatus(Adapters) : null);
        });
    }

    /// <summary>Loads an interstitial for an ad unit; the callback gets the advertisement or an error.</summary>
    public void LoadInterstitial(string unitId, Action<InterstitialAd?, AdError?> done) =>
        Load(unitId, done, rule => new InterstitialAd(network, unitId, rule));

    /// <summary>Loads a rewarded advertisement for an ad unit; the callback gets the advertisement or an error.</summary>
    public void LoadRewarded(string unitId, Action<RewardedAd?, AdError?> done) =>
        Load(unitId, done, rule => new RewardedAd(network, unitId, rule));

    /// <summary>Creates the banner for an ad unit, in the standard size at the bottom of the window, not yet loaded.</summary>
    public BannerView CreateBanner(string unitId) => new(network, unitId);

    /// <summary>Opens the network's inspection tool; the local network has none and says so.</summary>
    public void OpenAdInspector(Action<AdError?> done) =>
        done(new AdError("The local ad network has no inspector; its settings are the \"ads\" section of settings.json."));

    private void Load<T>(string unitId, Action<T?, AdError?> done, Func<AdUnitRule, T> make)
        where T : FullScreenAd
    {
        ArgumentNullException.ThrowIfNull(done);
        if (!IsInitialized && !starting)
        {
            network.After(0f, () => done(null, new AdError("The primary ad network has not been started.")));
            return;
        }

        // A load asked while the network starts waits for the start.
        float wait = network.Settings.LoadSeconds + (starting ? network.Settings.InitialiseSeconds : 0f);
        network.After(wait, () =>
        {
            AdUnitRule rule = network.Settings.RuleFor(unitId);
            if (!IsInitialized)
            {
                done(null, new AdError("The primary ad network could not start."));
            }
            else if (rule is AdUnitRule.NoFill or AdUnitRule.LoadFails)
            {
                done(null, new AdError(network.NoFillText(unitId)));
            }
            else
            {
                done(make(rule), null);
            }
        });
    }
}
