/*
 * Answers the fallback network's events: both placements load once it has started and load again
 * after a show ends or fails, so a later ShowAd or ShowRewardedAd can find one ready. The other
 * events need no action here.
 */
namespace NightBite.Game.Ads;

public sealed partial class AdController
{
    /// <inheritdoc/>
    public void OnInitializationComplete()
    {
        network.Fallback.Load(Fallback_RewardedVideoId, this);
        network.Fallback.Load(Fallback_InterstitialAId, this);
    }

    /// <inheritdoc/>
    public void OnShowComplete(string placement, FallbackCompletion state)
    {
        // Pays only for a rewarded view that ran to completion; one ended otherwise, or an
        // interstitial, is just loaded again below.
        if (placement == Fallback_RewardedVideoId && state == FallbackCompletion.Completed)
        {
            RewardedSuccessAds();
        }

        if (placement == Fallback_RewardedVideoId || placement == Fallback_InterstitialAId)
        {
            network.Fallback.Load(placement, this);
        }
    }

    /// <inheritdoc/>
    public void OnShowFailure(string placement, string error, string message) => network.Fallback.Load(placement, this);

    /// <inheritdoc/>
    public void OnInitializationFailed(string error, string message)
    {
    }

    /// <inheritdoc/>
    public void OnPlacementLoaded(string placement)
    {
    }

    /// <inheritdoc/>
    public void OnPlacementLoadFailed(string placement, string error, string message)
    {
    }

    /// <inheritdoc/>
    public void OnShowStart(string placement)
    {
    }

    /// <inheritdoc/>
    public void OnShowClick(string placement)
    {
    }
}
