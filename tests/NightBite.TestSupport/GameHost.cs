using NightBite.Engine;
using NightBite.Game.Ads;
using NightBite.Game.Content.Scenes;

namespace NightBite.TestSupport;

/// <summary>A headless host with the whole game installed, for scene tests.</summary>
public static class GameHost
{
    /// <summary>
    /// Creates a host with the game's content, its own temporary data folder (deleted when the host is disposed or
    /// the test ends), a seeded random source and a fixed step; its local ad network fills rewarded requests at once
    /// and leaves the interstitial slots empty and the banner off (<see cref="AdSettings.Current"/> changes that).
    /// </summary>
    public static HeadlessHost Create(int seed = 1, float step = 1f / 60f) => new(Install, seed, step);

    private static void Install(World world)
    {
        // The machine's own language must not decide what the scene tests read.
        world.Device.SystemLanguage = "en-US";

        // Scene tests read the log as a developer's build writes it.
        world.Device.IsDebugBuild = true;
        GameContent.Install(world);

        // The local ad network answers at once and takes consent as given, so a rewarded card comes up at the first
        // request; interstitials stay empty and the banner away unless a test asks for them, so no card comes up and no layout
        // moves where a test does not expect it.
        AdSettings ads = AdSettings.Current;
        ads.LoadSeconds = 0f;
        ads.InitialiseSeconds = 0f;
        ads.AskConsent = false;
        ads.SetInterstitialRule(AdUnitRule.NoFill);
        ads.BannerSeconds = -1f;
    }
}
