namespace NightBite.Game.Ads;

/// <summary>
/// The fallback ad network as the ad controller sees it: started with the game's identifier, it loads placements
/// and shows a loaded one as a card, then tells its listener how the view ended (completed, skipped or unknown) or
/// that it could not be shown. It needs no consent. Everything is answered on the main thread.
/// </summary>
public sealed class FallbackAdNetwork
{
    private readonly LocalAdNetwork network;
    private readonly HashSet<string> loaded = new(StringComparer.Ordinal);

    internal FallbackAdNetwork(LocalAdNetwork network) => this.network = network;

    /// <summary>True once started.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>Whether it was started in test mode (the local network shows the same cards either way).</summary>
    public bool TestMode { get; private set; }

    /// <summary>Whether a placement holds an advertisement.</summary>
    public bool IsLoaded(string placement) => loaded.Contains(placement);

    /// <summary>Starts the network for a game; the listener hears when it is ready or why it is not.</summary>
    public void Initialize(string gameId, bool testMode, IFallbackListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        TestMode = testMode;
        network.After(network.Settings.InitialiseSeconds, () =>
        {
            if (string.IsNullOrWhiteSpace(gameId))
            {
                listener.OnInitializationFailed("INVALID_ARGUMENT", "The fallback network needs a game identifier.");
                return;
            }

            IsInitialized = true;
            listener.OnInitializationComplete();
        });
    }

    /// <summary>Loads a placement; the listener hears whether it holds an advertisement.</summary>
    public void Load(string placement, IFallbackListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        if (!IsInitialized)
        {
            listener.OnPlacementLoadFailed(placement, "NOT_INITIALIZED", "The fallback network has not been started.");
            return;
        }

        network.After(network.Settings.LoadSeconds, () =>
        {
            if (network.Settings.RuleFor(placement) is AdUnitRule.NoFill or AdUnitRule.LoadFails)
            {
                listener.OnPlacementLoadFailed(placement, "NO_FILL", network.NoFillText(placement));
                return;
            }

            loaded.Add(placement);
            listener.OnPlacementLoaded(placement);
        });
    }

    /// <summary>Shows a loaded placement; the listener hears how its view ended, or that it could not be shown.</summary>
    public void Show(string placement, IFallbackListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        AdUnitRule rule = network.Settings.RuleFor(placement);
        if (!loaded.Remove(placement))
        {
            listener.OnShowFailure(placement, "NOT_READY", $"Placement {placement} holds no advertisement.");
            return;
        }

        bool rewarded = placement == network.Settings.FallbackRewardedId;
        if (rule == AdUnitRule.ShowFails ||
            !network.TryShowCard(rewarded, rule == AdUnitRule.EndsEarly, outcome => listener.OnShowComplete(placement, Completion(outcome)), () => listener.OnShowClick(placement)))
        {
            listener.OnShowFailure(placement, "VIDEO_PLAYER_ERROR", $"Placement {placement} could not be shown.");
            return;
        }

        listener.OnShowStart(placement);
    }

    private static FallbackCompletion Completion(AdCardOutcome outcome) => outcome switch
    {
        AdCardOutcome.Watched => FallbackCompletion.Completed,
        AdCardOutcome.ClosedEarly => FallbackCompletion.Skipped,
        _ => FallbackCompletion.Unknown,
    };
}
