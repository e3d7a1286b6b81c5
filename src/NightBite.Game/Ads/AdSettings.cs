using System.Text.Json;
using NightBite.Engine;
using NightBite.Game.Core;

namespace NightBite.Game.Ads;

/// <summary>
/// The ad layer's settings: the eight identifiers the ad controller asks the networks for, and how the local ad
/// network behaves (load time, fill, failures, how long a rewarded card runs, whether the first run asks for
/// consent). Read once per world from the "ads" section of "settings.json"; a test sets them in code through
/// <see cref="Current"/> before the controller starts.
/// </summary>
public sealed class AdSettings
{
    /// <summary>Environment variable that keeps the log of a release build when set to 1.</summary>
    public const string KeepLogVariable = "NIGHTBITE_LOG";

    /// <summary>Environment variable that answers the consent question for the player: "allow" or "decline".</summary>
    public const string ConsentVariable = "NIGHTBITE_ADS_CONSENT";

    /// <summary>Ad unit identifiers of the three interstitial slots.</summary>
    public string[] InterstitialIds { get; } = ["nightbite-interstitial-0", "nightbite-interstitial-1", "nightbite-interstitial-2"];

    /// <summary>Ad unit identifier of the banner.</summary>
    public string BannerId { get; set; } = "nightbite-banner-00";

    /// <summary>Ad unit identifier of the rewarded advertisement.</summary>
    public string RewardedId { get; set; } = "nightbite-rewarded";

    /// <summary>The game's identifier at the fallback network.</summary>
    public string FallbackGameId { get; set; } = "nightbite-desktop";

    /// <summary>Fallback placement of interstitials.</summary>
    public string FallbackInterstitialId { get; set; } = "fallback-interstitial";

    /// <summary>Fallback placement of rewarded advertisements.</summary>
    public string FallbackRewardedId { get; set; } = "fallback-rewarded";

    /// <summary>Real seconds a load takes before it answers.</summary>
    public float LoadSeconds { get; set; } = 0.5f;

    /// <summary>Real seconds the networks take to start.</summary>
    public float InitialiseSeconds { get; set; } = 0.2f;

    /// <summary>Real seconds a rewarded card runs before it pays.</summary>
    public float RewardedSeconds { get; set; } = 15f;

    /// <summary>Real seconds before an interstitial card can be closed.</summary>
    public float InterstitialCloseSeconds { get; set; } = 3f;

    /// <summary>Real seconds after which a view whose rule is <see cref="AdUnitRule.EndsEarly"/> ends.</summary>
    public float EarlyEndSeconds { get; set; } = 1f;

    /// <summary>Real seconds after start before the banner is asked for; a negative value never asks (scene tests keep their layout so).</summary>
    public float BannerSeconds { get; set; } = 12f;

    /// <summary>Whether a first run asks the player for consent; false counts the question as answered with <see cref="AssumedConsent"/>.</summary>
    public bool AskConsent { get; set; } = true;

    /// <summary>The answer taken when the game does not ask: true allows the primary network.</summary>
    public bool AssumedConsent { get; set; } = true;

    /// <summary>Rules by ad unit or placement identifier; an identifier without one fills every load.</summary>
    public Dictionary<string, AdUnitRule> Rules { get; } = new(StringComparer.Ordinal);

    /// <summary>Whether a release build keeps its log (the developer asked for it through <see cref="KeepLogVariable"/>).</summary>
    public static bool KeepLog => Environment.GetEnvironmentVariable(KeepLogVariable) == "1";

    /// <summary>The settings of the current world, read from the settings file on first use.</summary>
    public static AdSettings Current
    {
        get
        {
            AdSettings? settings = World.Current.Instances.Get<AdSettings>();
            if (settings is null)
            {
                settings = FromSettingsFile();
                World.Current.Instances.Set(settings);
            }

            return settings;
        }
        set => World.Current.Instances.Set(value);
    }

    /// <summary>Forgets the settings read, so the next use reads the settings file again.</summary>
    public static void Reset() => World.Current.Instances.Set<AdSettings>(null);

    /// <summary>The rule of an ad unit or placement.</summary>
    public AdUnitRule RuleFor(string unitId) => Rules.TryGetValue(unitId, out AdUnitRule rule) ? rule : AdUnitRule.Fill;

    /// <summary>Gives every interstitial unit and placement one rule (tests empty them all this way).</summary>
    public void SetInterstitialRule(AdUnitRule rule)
    {
        foreach (string id in InterstitialIds)
        {
            Rules[id] = rule;
        }

        Rules[FallbackInterstitialId] = rule;
    }

    private static AdSettings FromSettingsFile()
    {
        var settings = new AdSettings();
        if (GameSettings.ReadValue("ads") is { ValueKind: JsonValueKind.Object } section)
        {
            settings.Read(section);
        }

        string? consent = Environment.GetEnvironmentVariable(ConsentVariable)?.Trim();
        if (string.Equals(consent, "allow", StringComparison.OrdinalIgnoreCase) || string.Equals(consent, "decline", StringComparison.OrdinalIgnoreCase))
        {
            settings.AskConsent = false;
            settings.AssumedConsent = string.Equals(consent, "allow", StringComparison.OrdinalIgnoreCase);
        }
        else if (!string.IsNullOrEmpty(consent))
        {
            Log.Error($"{ConsentVariable} should be allow or decline, not {consent}; the game asks the player.");
        }

        return settings;
    }

    private void Read(JsonElement section)
    {
        for (int i = 0; i < InterstitialIds.Length; i++)
        {
            InterstitialIds[i] = Text(section, $"interstitial{i}Id", InterstitialIds[i]);
        }

        BannerId = Text(section, "bannerId", BannerId);
        RewardedId = Text(section, "rewardedId", RewardedId);
        FallbackGameId = Text(section, "fallbackGameId", FallbackGameId);
        FallbackInterstitialId = Text(section, "fallbackInterstitialId", FallbackInterstitialId);
        FallbackRewardedId = Text(section, "fallbackRewardedId", FallbackRewardedId);
        LoadSeconds = Seconds(section, "loadSeconds", LoadSeconds);
        RewardedSeconds = Seconds(section, "rewardedSeconds", RewardedSeconds);
        InterstitialCloseSeconds = Seconds(section, "interstitialCloseSeconds", InterstitialCloseSeconds);
        if (section.TryGetProperty("askConsent", out JsonElement ask) && ask.ValueKind is JsonValueKind.True or JsonValueKind.False)
        {
            AskConsent = ask.GetBoolean();
        }

        if (section.TryGetProperty("units", out JsonElement units) && units.ValueKind == JsonValueKind.Object)
        {
            foreach (JsonProperty unit in units.EnumerateObject())
            {
                if (unit.Value.ValueKind == JsonValueKind.String && Enum.TryParse(unit.Value.GetString(), ignoreCase: true, out AdUnitRule rule))
                {
                    Rules[unit.Name] = rule;
                }
                else
                {
                    Log.Error($"Settings: ad unit {unit.Name} has no rule called {unit.Value}; it fills every load.");
                }
            }
        }
    }

    private static string Text(JsonElement section, string key, string fallback) =>
        section.TryGetProperty(key, out JsonElement value) && value.ValueKind == JsonValueKind.String && value.GetString() is { Length: > 0 } text
            ? text
            : fallback;

    private static float Seconds(JsonElement section, string key, float fallback)
    {
        if (!section.TryGetProperty(key, out JsonElement value))
        {
            return fallback;
        }

        if (value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out float seconds) && seconds is >= 0f and <= 600f)
        {
            return seconds;
        }

        Log.Error($"Settings: ads.{key} should be a number of seconds from 0 to 600; it stays {fallback}.");
        return fallback;
    }
}
