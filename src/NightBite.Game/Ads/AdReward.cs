namespace NightBite.Game.Ads;

/// <summary>The reward a rewarded advertisement grants once watched to the end: an amount and its type.</summary>
public sealed record AdReward(double Amount, string Type);
