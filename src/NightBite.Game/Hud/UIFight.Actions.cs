using NightBite.Engine;
using NightBite.Game.Ads;
using NightBite.Game.Ui;

namespace NightBite.Game.Hud;

public sealed partial class UIFight
{
    /// <summary>The controls card, opened from the briefings and the pause menu.</summary>
    public ControlsCard? controlsCard;

    // Pause opens and closes the pause menu; back closes the top panel; confirm closes the briefing. A press is
    // taken by one panel only, the top one: an advertisement card, the controls card, the pause menu, the offer, then
    // the briefing.
    private void ReadActions()
    {
        bool pause = Input.WasPressed(GameAction.Pause);
        bool back = Input.WasPressed(GameAction.Back);
        bool confirm = Input.WasPressed(GameAction.Confirm);
        if ((!pause && !back && !confirm) || AdScreen.IsCovering || SettingsScreen.IsOpen)
        {
            return;
        }

        // The card's own button hears its confirm.
        if (controlsCard is { IsOpen: true } card)
        {
            if (pause || back)
            {
                card.Close();
            }
        }
        else if (IsPaused)
        {
            if (pause || back)
            {
                ClickStopBack();
            }
        }
        else if (tryOut.IsOpen)
        {
            if (back)
            {
                tryOut.Close();
            }
        }
        else if (briefing.IsReady)
        {
            // Confirm on the briefing's controls button opens the card instead of starting.
            if (back || (confirm && controlsCard?.IsOpener(World.Ui.Events.FocusedSelectable) != true))
            {
                briefing.CloseOpen();
            }
        }
        else if (pause && !isOutcomeShown && !briefing.IsShown)
        {
            ClickStop();
        }
    }
}
