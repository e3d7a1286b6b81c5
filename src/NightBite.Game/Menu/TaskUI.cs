using NightBite.Engine;
using NightBite.Game.Ads;

namespace NightBite.Game.Menu;

/// <summary>The task panel: opening it asks for an interstitial advertisement.</summary>
public sealed class TaskUI : Behaviour
{
    protected override void OnEnable() => AdController._instance?.ShowAd();
}
