using NightBite.Engine;

namespace NightBite.Game.Ads;

/// <summary>
/// Shows advertisements and pays rewarded ones through the operations the scenes register for each reward number. No ad network is linked
/// into the desktop game, so a rewarded request counts as watched to the end and pays on the next frame.
/// </summary>
public sealed class AdController : Behaviour
{
    // Kept by the current world, so a new world starts without one.
    public static AdController? _instance
    {
        get => World.Current.Instances.Get<AdController>();
        set => World.Current.Instances.Set(value);
    }

    /// <summary>Rewards handed to the main thread, paid at the start of the next frame.</summary>
    private readonly Queue<int> pendingRewards = new();

    protected override void Awake()
    {
        if (_instance is not null && _instance != this && !_instance.IsDestroyed)
        {
            Destroy(GameObject);
            return;
        }

        _instance = this;
        DontDestroyOnLoad(GameObject);
    }

    /// <summary>Asks for a rewarded advertisement; a completed view pays the operation of the reward index.</summary>
    public void ShowRewardedAd(int idx) => pendingRewards.Enqueue(idx);

    /// <summary>Asks for an interstitial advertisement; there is none to show on the desktop.</summary>
    public void ShowAd()
    {
    }

    protected override void Update()
    {
        while (pendingRewards.Count > 0)
        {
            Dispatch(pendingRewards.Dequeue());
        }
    }

    /// <summary>Calls the paying operation of a reward index.</summary>
    public static void Dispatch(int idx)
    {
        if (!RewardHandlers.Current.TryPay(idx))
        {
            Log.Info($"Reward {idx} has no paying operation in this scene.");
        }
    }

    /// <summary>The controller of the process, created on first use so every scene can ask for rewards.</summary>
    public static AdController Ensure()
    {
        if (_instance is null || _instance.IsDestroyed)
        {
            new GameObject("AdController").AddComponent<AdController>();
        }

        return _instance!;
    }
}
