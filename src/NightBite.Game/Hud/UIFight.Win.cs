using NightBite.Engine;
using NightBite.Game.Ads;

namespace NightBite.Game.Hud;

public sealed partial class UIFight
{
    /// <summary>Reward index of the rewarded advertisement that doubles the win's coins.</summary>
    public const int DoubleAwardReward = 20;

    /// <summary>Seconds until the win panel's buttons can be pressed: the light's delay and its move.</summary>
    public const float WinButtonsSeconds = 6f;

    private bool isOutcomeShown;

    /// <summary>The chase's countdown, which the girl shows and hides; no result panel has it drawn over it.</summary>
    public GameObject? chaseCountdown;

    /// <summary>The level is won: pays the level's reward into the coin balance and plays the win panel.</summary>
    public void WinJudge()
    {
        if (BeginOutcome(nameof(WinJudge)))
        {
            win.Play();
        }
    }

    /// <summary>The coins a win of a level pays: 0 for a level outside 0 to 4.</summary>
    public float RewardFor(int level) => win.RewardFor(level);

    /// <summary>Shortly after the win panel opens: the bath level offers a replay, the fight mode its own button.</summary>
    public void WinTextChange() => win.ChangeText();

    /// <summary>The double-award button: asks for the rewarded advertisement that pays the win once more.</summary>
    public void DoubleAward()
    {
        ClickSound();
        AdController._instance?.ShowRewardedAd(DoubleAwardReward);
    }

    /// <summary>The double-award advertisement was watched: pays this win's coins once more, never a third time.</summary>
    public void DoubleAwardSuccess(string strtemp) => win.PayDouble();

    // A level ends once: a second outcome call (a late delayed call, or the other outcome) changes nothing.
    private bool BeginOutcome(string caller)
    {
        if (isOutcomeShown)
        {
            Log.Info($"{caller} ignored: this level's outcome is already shown.");
            return false;
        }

        isOutcomeShown = true;
        return true;
    }

    // The girl stops once the level is decided and would leave her countdown standing, or show it late.
    private void HideChaseCountdownUnderOutcome()
    {
        if (isOutcomeShown && chaseCountdown is { ActiveSelf: true })
        {
            chaseCountdown.SetActive(false);
        }
    }
}
