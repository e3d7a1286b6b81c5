using NightBite.Game.Level;

namespace NightBite.Game.Hud;

public sealed partial class UIFight
{
    /// <summary>Seconds until the failure panel's buttons can be pressed: the light's move and the first leaf's.</summary>
    public const float FailButtonsSeconds = 3f;

    /// <summary>Local y the failure panel's two buttons rise to.</summary>
    public const float FailButtonsY = -79.7249f;

    /// <summary>The level is lost: plays the failure panel with the reason's line; its buttons wake once the leaves have fallen.</summary>
    public void FailJudge(FailReason reason)
    {
        if (BeginOutcome(nameof(FailJudge)))
        {
            fail.Play(reason);
        }
    }
}
