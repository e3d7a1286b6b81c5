namespace NightBite.Game.Ads;

/// <summary>
/// A loaded rewarded advertisement of the primary network: a card with a countdown that grants its reward only when
/// watched to the end. The reward callback runs as the card closes, before the closed event.
/// </summary>
public sealed class RewardedAd : FullScreenAd
{
    /// <summary>The reward it grants.</summary>
    public static readonly AdReward Granted = new(1, "try-out");

    internal RewardedAd(LocalAdNetwork network, string unitId, AdUnitRule rule)
        : base(network, unitId, rule)
    {
    }

    /// <summary>Shows the card; <paramref name="onReward"/> runs only when it was watched to the end.</summary>
    public void Show(Action<AdReward> onReward)
    {
        ArgumentNullException.ThrowIfNull(onReward);
        Open(rewarded: true, outcome =>
        {
            if (outcome == AdCardOutcome.Watched)
            {
                onReward(Granted);
            }

            RaiseClosed();
        });
    }
}
