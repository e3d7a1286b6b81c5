using NightBite.Engine;

namespace NightBite.Game.Ads;

/// <summary>
/// The game's own ad network, standing in for the two networks a phone build links: it answers loads after the load
/// time of its settings, fills or fails them by their rules, and shows its advertisements as cards on the ad
/// screen, each advertising one of NightBite's own features. One per world; the ad controller steps its clock
/// with real time every frame, so loads go on while the game is paused.
/// </summary>
public sealed class LocalAdNetwork
{
    /// <summary>What a local advertisement earns: nothing, so the paid event names no currency.</summary>
    public static readonly AdValue NoValue = new(0, string.Empty);

    private readonly List<Pending> pending = new(8);
    private readonly List<Pending> due = new(8);
    private double now;
    private int creative;

    /// <summary>Creates the network with its two facades and its consent manager.</summary>
    public LocalAdNetwork()
    {
        Primary = new PrimaryAdNetwork(this);
        Fallback = new FallbackAdNetwork(this);
        Consent = new ConsentManager(this);
    }

    /// <summary>The network of the current world.</summary>
    public static LocalAdNetwork Current => World.Current.Get<LocalAdNetwork>();

    /// <summary>The primary network: consent-bound, banner, interstitials and a rewarded advertisement.</summary>
    public PrimaryAdNetwork Primary { get; }

    /// <summary>The fallback network: one interstitial and one rewarded placement.</summary>
    public FallbackAdNetwork Fallback { get; }

    /// <summary>The primary network's consent manager.</summary>
    public ConsentManager Consent { get; }

    /// <summary>The settings it follows (those of the current world).</summary>
    public AdSettings Settings => AdSettings.Current;

    /// <summary>Answers still on their way.</summary>
    public int PendingCount => pending.Count;

    /// <summary>Advances its clock and runs the answers that are due; called once a frame on the main thread.</summary>
    public void Step(float realSeconds)
    {
        now += realSeconds;
        if (pending.Count == 0)
        {
            return;
        }

        int kept = 0;
        for (int i = 0; i < pending.Count; i++)
        {
            if (pending[i].Due <= now)
            {
                due.Add(pending[i]);
            }
            else
            {
                pending[kept++] = pending[i];
            }
        }

        pending.RemoveRange(kept, pending.Count - kept);
        for (int i = 0; i < due.Count; i++)
        {
            due[i].Run();
        }

        due.Clear();
    }

    internal void After(float seconds, Action run) => pending.Add(new Pending(now + Math.Max(0f, seconds), run));

    internal string NoFillText(string unitId) =>
        Settings.RuleFor(unitId) == AdUnitRule.LoadFails ? $"The load of {unitId} failed." : $"No advertisement to show for {unitId}.";

    // The feature the next card or banner advertises, in turn.
    internal int NextCreative() => creative++ % AdScreen.FeatureCount;

    internal bool TryShowCard(bool rewarded, bool endsEarly, Action<AdCardOutcome> closed, Action clicked)
    {
        AdScreen? screen = AdScreen.Current;
        if (screen is null || screen.IsDestroyed)
        {
            return false;
        }

        float seconds = rewarded ? Settings.RewardedSeconds : Settings.InterstitialCloseSeconds;
        float? earlyEnd = endsEarly ? Settings.EarlyEndSeconds : null;
        return screen.ShowCard(rewarded, NextCreative(), seconds, earlyEnd, closed, clicked);
    }

    internal bool ShowBanner(BannerView banner) => AdScreen.Current is { IsDestroyed: false } screen && screen.ShowBanner(banner);

    internal void HideBanner(BannerView banner) => AdScreen.Current?.HideBanner(banner);

    private readonly record struct Pending(double Due, Action Run);
}
