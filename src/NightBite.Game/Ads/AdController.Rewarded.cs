using NightBite.Engine;

namespace NightBite.Game.Ads;

public sealed partial class AdController
{
    /// <summary>
    /// Asks for a rewarded advertisement whose completed view pays reward index <paramref name="strint"/> (the latest
    /// request's index is the one paid). The primary advertisement shows when it can, else the fallback placement,
    /// and then a new primary one is loaded. Nothing shows and nobody is told when neither has one.
    /// </summary>
    public void ShowRewardedAd(int strint)
    {
        rewardedIndexAD = strint;
        if (rewardedAd is not null && rewardedAd.CanShowAd())
        {
            Log.Info("Showing rewarded ad.");
            rewardedAd.Show(OnPrimaryReward);
            return;
        }

        if (network.Fallback.IsInitialized)
        {
            network.Fallback.Show(Fallback_RewardedVideoId, this);
        }

        initRewardedAd();
    }

    /// <summary>Lets the loaded rewarded advertisement go and loads a new one.</summary>
    public void initRewardedAd()
    {
        DestroyRewardAd();
        network.Primary.LoadRewarded(Primary_Rewarded_Id, (ad, error) =>
        {
            if (error is not null)
            {
                Log.Error("Rewarded ad failed to load an ad with error : " + error);
                return;
            }

            if (ad is null)
            {
                Log.Error("Unexpected error: Rewarded load event fired with null ad and null error.");
                return;
            }

            rewardedAd = ad;
            RegisterEventHandlers(ad);
        });
    }

    /// <summary>Lets the loaded rewarded advertisement go.</summary>
    public void DestroyRewardAd()
    {
        rewardedAd?.Destroy();
        rewardedAd = null;
    }

    /// <summary>Remembers an action for <see cref="ADSuccessCallBack"/> and asks for rewarded advertisement 16.</summary>
    public void SetADBuy(Action action)
    {
        buyAction = action;
        ShowRewardedAd(16);
    }

    /// <summary>Runs the remembered action once; the text is not used.</summary>
    public void ADSuccessCallBack(string str)
    {
        Action? action = buyAction;
        buyAction = null;
        action?.Invoke();
    }

    /// <summary>Hands the payment to the main-thread queue; at its next frame it pays the latest request's index.</summary>
    public void RewardedSuccessAds() => loom.QueueOnMainThread(payLatest, null);

    private void OnPrimaryReward(AdReward reward)
    {
        Log.Info($"Rewarded ad granted a reward: {reward.Amount} {reward.Type}");
        RewardedSuccessAds();
        initRewardedAd();
    }

    private void RegisterEventHandlers(RewardedAd ad)
    {
        ad.OnAdPaid += value => Log.Info($"Rewarded ad paid {value.Value} {value.CurrencyCode}.");
        ad.OnAdImpressionRecorded += () => Log.Info("Rewarded ad recorded an impression.");
        ad.OnAdClicked += () => Log.Info("Rewarded ad was clicked.");
        ad.OnAdFullScreenContentOpened += () => Log.Info("Rewarded ad full screen content opened.");
        ad.OnAdFullScreenContentClosed += () => Log.Info("Rewarded ad full screen content closed.");
        ad.OnAdFullScreenContentFailed += error =>
        {
            Log.Error("Rewarded ad failed to open full screen content with error : " + error);
            initRewardedAd();
        };
    }
}
