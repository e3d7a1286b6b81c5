namespace NightBite.Game.Ads;

/// <summary>The outcome of starting the primary ad network: the state of each of its adapters by name.</summary>
public sealed record InitializationStatus(IReadOnlyDictionary<string, string> Adapters);
