using NightBite.Game.Level;

namespace NightBite.Game.Hud;

/// <summary>
/// Whether the level is in play for what the HUD lays over it: the briefing has been closed, no panel stands over
/// the play and the level is not over. The level's title fades before the briefing opens; that is not play yet.
/// </summary>
internal struct PlayWatch
{
    private bool briefed;

    /// <summary>True while the player flies, once the briefing has come and gone.</summary>
    public bool InPlay(GoManager? manager)
    {
        UIFight? hud = UIFight._Instance;
        if (hud is null || manager is null || manager.isGameWin || manager.isGameFail)
        {
            return false;
        }

        if (hud.IsPanelShown)
        {
            briefed = true;
            return false;
        }

        return briefed;
    }
}
