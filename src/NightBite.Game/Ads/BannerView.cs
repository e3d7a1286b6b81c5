namespace NightBite.Game.Ads;

/// <summary>
/// The primary network's banner: a strip along the bottom of the window in the standard banner size. It is created,
/// loaded, then shown (the layout moves up to make room), hidden or destroyed. Events are raised on the main thread.
/// </summary>
public sealed class BannerView
{
    private readonly LocalAdNetwork network;

    internal BannerView(LocalAdNetwork network, string unitId)
    {
        this.network = network;
        UnitId = unitId;
    }

    /// <summary>Raised when a banner advertisement arrived.</summary>
    public event Action? OnBannerAdLoaded;

    /// <summary>Raised when a load failed.</summary>
    public event Action<AdError>? OnBannerAdLoadFailed;

    /// <summary>Raised when the banner earned money.</summary>
    public event Action<AdValue>? OnAdPaid;

    /// <summary>Raised when the banner was seen.</summary>
    public event Action? OnAdImpressionRecorded;

    /// <summary>Raised when the player clicked it.</summary>
    public event Action? OnAdClicked;

    /// <summary>Raised when a click opened something over the whole window (the local banner never does).</summary>
    public event Action? OnAdFullScreenContentOpened;

    /// <summary>Raised when that was closed again.</summary>
    public event Action? OnAdFullScreenContentClosed;

    /// <summary>The ad unit it shows.</summary>
    public string UnitId { get; }

    /// <summary>What the network said about the last loaded advertisement; null before one loaded.</summary>
    public string? ResponseInfo { get; private set; }

    /// <summary>The feature of the game the loaded advertisement speaks of.</summary>
    public int Feature { get; private set; }

    /// <summary>True while an advertisement is loaded.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>True while the strip is on screen.</summary>
    public bool IsShown { get; private set; }

    /// <summary>True once destroyed.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Asks for a banner advertisement; the loaded or failed event answers.</summary>
    public void LoadAd()
    {
        network.After(network.Settings.LoadSeconds, () =>
        {
            if (IsDestroyed)
            {
                return;
            }

            if (network.Settings.RuleFor(UnitId) is AdUnitRule.NoFill or AdUnitRule.LoadFails)
            {
                OnBannerAdLoadFailed?.Invoke(new AdError(network.NoFillText(UnitId)));
                return;
            }

            IsLoaded = true;
            Feature = network.NextCreative();
            ResponseInfo = $"local network, unit {UnitId}, feature {Feature}";
            OnBannerAdLoaded?.Invoke();
        });
    }

    /// <summary>Puts the strip on screen once an advertisement is loaded.</summary>
    public void Show()
    {
        if (IsDestroyed || !IsLoaded || IsShown || !network.ShowBanner(this))
        {
            return;
        }

        IsShown = true;
        OnAdImpressionRecorded?.Invoke();
        OnAdPaid?.Invoke(LocalAdNetwork.NoValue);
    }

    /// <summary>Takes the strip off screen; the layout gets its room back.</summary>
    public void Hide()
    {
        if (IsShown)
        {
            IsShown = false;
            network.HideBanner(this);
        }
    }

    /// <summary>Takes the strip down for good.</summary>
    public void Destroy()
    {
        Hide();
        IsDestroyed = true;
        IsLoaded = false;
    }

    internal void Click() => OnAdClicked?.Invoke();

    // Kept for the wiring table; the local banner opens nothing over the window.
    internal void RaiseFullScreen(bool opened)
    {
        if (opened)
        {
            OnAdFullScreenContentOpened?.Invoke();
        }
        else
        {
            OnAdFullScreenContentClosed?.Invoke();
        }
    }
}
