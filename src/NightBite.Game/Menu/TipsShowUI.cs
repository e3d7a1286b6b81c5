using NightBite.Engine;
using NightBite.Game.Ads;

namespace NightBite.Game.Menu;

/// <summary>The tips panel: opening it asks for an interstitial advertisement.</summary>
public sealed class TipsShowUI : Behaviour
{
    protected override void OnEnable() => AdController._instance?.ShowAd();
}
