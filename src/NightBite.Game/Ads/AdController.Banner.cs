using NightBite.Engine;

namespace NightBite.Game.Ads;

public sealed partial class AdController
{
    /// <summary>Asks for the banner, twelve seconds after start.</summary>
    public void delayShowBanner() => LoadBannerAd();

    /// <summary>Creates the banner when there is none, then asks for a banner advertisement; one that arrives is shown.</summary>
    public void LoadBannerAd()
    {
        if (_bannerView is null)
        {
            CreateBannerView();
        }

        _bannerView!.LoadAd();
    }

    /// <summary>Shows the banner when one exists.</summary>
    public void ShowBannerAd() => _bannerView?.Show();

    /// <summary>Hides the banner when one exists.</summary>
    public void HideBannerAd() => _bannerView?.Hide();

    /// <summary>Takes the banner down for good.</summary>
    public void DestroyBannerAd()
    {
        _bannerView?.Destroy();
        _bannerView = null;
    }

    /// <summary>Logs what the network said about the banner's advertisement, when it said anything.</summary>
    public void LogResponseInfo()
    {
        if (_bannerView?.ResponseInfo is { } info)
        {
            Log.Info("Banner response info: " + info);
        }
    }

    private void CreateBannerView()
    {
        DestroyBannerAd();
        BannerView banner = network.Primary.CreateBanner(Primary_banner00_Id);
        banner.OnBannerAdLoaded += banner.Show;
        banner.OnBannerAdLoadFailed += error => Log.Error("Banner view failed to load an ad with error : " + error);
        banner.OnAdPaid += value => Log.Info($"Banner view paid {value.Value} {value.CurrencyCode}.");
        banner.OnAdImpressionRecorded += () => Log.Info("Banner view recorded an impression.");
        banner.OnAdClicked += () => Log.Info("Banner view was clicked.");
        banner.OnAdFullScreenContentOpened += () => Log.Info("Banner view full screen content opened.");
        banner.OnAdFullScreenContentClosed += () => Log.Info("Banner view full screen content closed.");
        _bannerView = banner;
    }
}
