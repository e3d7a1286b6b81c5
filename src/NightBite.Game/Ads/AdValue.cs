namespace NightBite.Game.Ads;

/// <summary>What a shown advertisement earned: an amount in millionths of the currency, and the currency code.</summary>
public readonly record struct AdValue(long Value, string CurrencyCode);
