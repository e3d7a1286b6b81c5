/*
 * Writes a settings file with good and bad ad entries into the host's data folder and checks what
 * AdSettings makes of it.
 */
using NightBite.Engine;
using NightBite.Game.Ads;
using NightBite.TestSupport;

namespace NightBite.Game.Tests.Ads;

public class AdSettingsTests
{
    [Fact]
    public void The_ads_section_of_the_settings_file_sets_identifiers_times_and_rules_and_bad_values_keep_their_defaults()
    {
        HeadlessHost host = GameHost.Create();
        File.WriteAllText(Path.Combine(host.DataFolder, "settings.json"), """
            { "ads": {
                "bannerId": "my-banner", "interstitial1Id": "", "rewardedSeconds": 5, "loadSeconds": "soon", "askConsent": false,
                "units": { "nightbite-rewarded": "noFill", "fallback-rewarded": "EndsEarly", "odd": "sometimes" } } }
            """);
        using var log = new LogCapture(host.World);
        // The folder is known only once the host exists, so the file is written afterwards and the
        // settings are dropped to be read again.
        AdSettings.Reset();
        AdSettings settings = AdSettings.Current;

        Assert.Equal(("my-banner", "nightbite-interstitial-1"), (settings.BannerId, settings.InterstitialIds[1]));
        Assert.Equal((5f, 0.5f, false), (settings.RewardedSeconds, settings.LoadSeconds, settings.AskConsent));
        Assert.Equal(AdUnitRule.NoFill, settings.RuleFor("nightbite-rewarded"));
        Assert.Equal(AdUnitRule.EndsEarly, settings.RuleFor("fallback-rewarded"));
        Assert.Equal(AdUnitRule.Fill, settings.RuleFor("odd"));
        // Three entries fall back to defaults, the empty identifier, "soon" and "sometimes", yet
        // only two errors are expected.
        Assert.Equal(2, log.Errors.Count);
    }
}
