namespace NightBite.Game.Ads;

/// <summary>
/// A loaded full-window advertisement of the primary network (an interstitial or a rewarded one): shown at most
/// once, then used; its events tell what happened on screen. Events are raised on the main thread.
/// </summary>
public abstract class FullScreenAd
{
    private protected FullScreenAd(LocalAdNetwork network, string unitId, AdUnitRule rule)
    {
        Network = network;
        UnitId = unitId;
        Rule = rule;
    }

    /// <summary>Raised when the advertisement earned money.</summary>
    public event Action<AdValue>? OnAdPaid;

    /// <summary>Raised when the advertisement was seen.</summary>
    public event Action? OnAdImpressionRecorded;

    /// <summary>Raised when the player clicked it.</summary>
    public event Action? OnAdClicked;

    /// <summary>Raised when it covers the window.</summary>
    public event Action? OnAdFullScreenContentOpened;

    /// <summary>Raised when it is gone again.</summary>
    public event Action? OnAdFullScreenContentClosed;

    /// <summary>Raised when it could not be shown.</summary>
    public event Action<AdError>? OnAdFullScreenContentFailed;

    /// <summary>The ad unit it was loaded for.</summary>
    public string UnitId { get; }

    /// <summary>True once shown (an advertisement shows once) or destroyed.</summary>
    public bool IsUsed { get; private protected set; }

    /// <summary>True once destroyed.</summary>
    public bool IsDestroyed { get; private set; }

    private protected LocalAdNetwork Network { get; }

    private protected AdUnitRule Rule { get; }

    /// <summary>Whether it can still be shown.</summary>
    public bool CanShowAd() => !IsUsed && !IsDestroyed;

    /// <summary>Lets it go; it can no longer be shown.</summary>
    public void Destroy() => IsDestroyed = true;

    // Puts the card up; false (after the failure event) when it cannot be.
    private protected bool Open(bool rewarded, Action<AdCardOutcome> closed)
    {
        if (!CanShowAd())
        {
            OnAdFullScreenContentFailed?.Invoke(new AdError("The advertisement was already shown."));
            return false;
        }

        IsUsed = true;
        if (Rule == AdUnitRule.ShowFails || !Network.TryShowCard(rewarded, Rule == AdUnitRule.EndsEarly, closed, () => OnAdClicked?.Invoke()))
        {
            OnAdFullScreenContentFailed?.Invoke(new AdError("The advertisement could not be shown."));
            return false;
        }

        OnAdFullScreenContentOpened?.Invoke();
        OnAdImpressionRecorded?.Invoke();
        OnAdPaid?.Invoke(LocalAdNetwork.NoValue);
        return true;
    }

    private protected void RaiseClosed() => OnAdFullScreenContentClosed?.Invoke();
}
