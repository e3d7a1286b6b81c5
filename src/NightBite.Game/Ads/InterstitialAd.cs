namespace NightBite.Game.Ads;

/// <summary>A loaded interstitial of the primary network: a full-window card that can be closed after a few seconds.</summary>
public sealed class InterstitialAd : FullScreenAd
{
    internal InterstitialAd(LocalAdNetwork network, string unitId, AdUnitRule rule)
        : base(network, unitId, rule)
    {
    }

    /// <summary>Shows the card; its events tell the rest.</summary>
    public void Show() => Open(rewarded: false, _ => RaiseClosed());
}
