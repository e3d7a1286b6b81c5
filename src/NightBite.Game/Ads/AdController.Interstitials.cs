using NightBite.Engine;

namespace NightBite.Game.Ads;

public sealed partial class AdController
{
    /// <summary>
    /// Asks for an interstitial: at most once per <see cref="time_interval"/> seconds of real time, the first ready
    /// slot of 2, 1, 0 shows (then the fallback placement); the used slot is loaded again, and the timer starts over
    /// whether or not anything showed.
    /// </summary>
    public void ShowAd()
    {
        if (Timer < time_interval)
        {
            return;
        }

        if (interstitial_2 is not null && interstitial_2.CanShowAd())
        {
            interstitial_2.Show();
            RequestInterstitial2();
        }
        else if (interstitial_1 is not null && interstitial_1.CanShowAd())
        {
            interstitial_1.Show();
            RequestInterstitial1();
        }
        else
        {
            if (interstitial_0 is not null && interstitial_0.CanShowAd())
            {
                interstitial_0.Show();
            }
            else if (network.Fallback.IsInitialized)
            {
                network.Fallback.Show(Fallback_InterstitialAId, this);
            }

            RequestInterstitial0();
        }

        Timer = 0f;
    }

    /// <summary>Empties slot 0 and loads it again.</summary>
    public void RequestInterstitial0()
    {
        DestroyAd0();
        network.Primary.LoadInterstitial(interstitial_0_Id, (ad, error) => interstitial_0 = Loaded(ad, error));
    }

    /// <summary>Empties slot 1 and loads it again.</summary>
    public void RequestInterstitial1()
    {
        DestroyAd1();
        network.Primary.LoadInterstitial(interstitial_1_Id, (ad, error) => interstitial_1 = Loaded(ad, error));
    }

    /// <summary>Empties slot 2 and loads it again.</summary>
    public void RequestInterstitial2()
    {
        DestroyAd2();
        network.Primary.LoadInterstitial(interstitial_2_Id, (ad, error) => interstitial_2 = Loaded(ad, error));
    }

    /// <summary>Lets slot 0's advertisement go.</summary>
    public void DestroyAd0()
    {
        interstitial_0?.Destroy();
        interstitial_0 = null;
    }

    /// <summary>Lets slot 1's advertisement go.</summary>
    public void DestroyAd1()
    {
        interstitial_1?.Destroy();
        interstitial_1 = null;
    }

    /// <summary>Lets slot 2's advertisement go.</summary>
    public void DestroyAd2()
    {
        interstitial_2?.Destroy();
        interstitial_2 = null;
    }

    // A failed load leaves the slot empty, quietly, until the next gate that reaches it.
    private InterstitialAd? Loaded(InterstitialAd? ad, AdError? error)
    {
        if (ad is null || error is not null)
        {
            return null;
        }

        RegisterEventHandlers(ad);
        return ad;
    }

    private static void RegisterEventHandlers(InterstitialAd ad)
    {
        ad.OnAdPaid += value => Log.Info($"Interstitial ad paid {value.Value} {value.CurrencyCode}.");
        ad.OnAdImpressionRecorded += () => Log.Info("Interstitial ad recorded an impression.");
        ad.OnAdClicked += () => Log.Info("Interstitial ad was clicked.");
        ad.OnAdFullScreenContentOpened += () => Log.Info("Interstitial ad full screen content opened.");
        ad.OnAdFullScreenContentClosed += () => Log.Info("Interstitial ad full screen content closed.");
        ad.OnAdFullScreenContentFailed += error => Log.Error("Interstitial ad failed to open full screen content with error : " + error);
    }
}
