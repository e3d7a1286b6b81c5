using NightBite.Engine;
using NightBite.Game.Ads;
using NightBite.Game.Menu;
using NightBite.Game.Tests.Menu;
using NightBite.TestSupport;

namespace NightBite.Game.Tests.Ads;

/// <summary>The menu with the ad layer over it, the local network shaped by the test, and rewards it can watch being paid.</summary>
internal sealed class AdFixture
{
    private AdFixture(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }

    public AdController Ads => AdController._instance!;

    public AdScreen Screen => AdScreen.Current!;

    public AdSettings Settings => AdSettings.Current;

    /// <summary>Reward indices paid so far, in order.</summary>
    public List<int> Paid { get; } = new();

    /// <summary>
    /// Opens the menu with interstitials filled (unless told otherwise) after the settings were shaped, and makes
    /// the given reward indices record their payment instead of paying.
    /// </summary>
    public static AdFixture Menu(Action<AdSettings>? shape = null, params int[] recorded)
    {
        HeadlessHost host = GameHost.Create();
        AdSettings settings = AdSettings.Current;
        settings.Rules.Clear();
        shape?.Invoke(settings);
        var fixture = new AdFixture(host);
        MenuStartUpTests.OpenMenu(host);
        foreach (int index in recorded)
        {
            int i = index;
            RewardHandlers.Current.Register(UIStart._Instance!, () => fixture.Paid.Add(i), i);
        }

        return fixture;
    }

    /// <summary>Runs until the given real seconds have passed since the controller started.</summary>
    public void RunUntil(float secondsAfterStart)
    {
        World.Current = Host.World;
        Host.Until(() => Time.UnscaledElapsed >= secondsAfterStart, (int)(secondsAfterStart / Host.Step) + 10);
    }
}
