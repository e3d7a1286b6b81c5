using NightBite.Engine;

namespace NightBite.Game.Ads;

/// <summary>
/// The paying operation of each reward number, registered by the component that pays it (the menu, the level's
/// HUD, the level manager), so the ad controller pays a watched advertisement without knowing those scenes. An
/// operation whose owner is gone is dropped.
/// </summary>
public sealed class RewardHandlers
{
    private readonly Dictionary<int, (Behaviour Owner, Action Pay)> handlers = new();

    /// <summary>The table of the current world, made on first use.</summary>
    public static RewardHandlers Current => World.Current.Get<RewardHandlers>();

    /// <summary>Makes the owner pay the reward numbers given, replacing whoever paid them before.</summary>
    public void Register(Behaviour owner, Action pay, params int[] rewards)
    {
        foreach (int reward in rewards)
        {
            handlers[reward] = (owner, pay);
        }
    }

    /// <summary>Pays a reward; false when nothing alive pays that number.</summary>
    public bool TryPay(int reward)
    {
        if (!handlers.TryGetValue(reward, out (Behaviour Owner, Action Pay) handler))
        {
            return false;
        }

        if (handler.Owner.IsDestroyed)
        {
            handlers.Remove(reward);
            return false;
        }

        handler.Pay();
        return true;
    }
}
