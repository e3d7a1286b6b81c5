using NightBite.Engine;
using NightBite.Game.Ads;

namespace NightBite.Game.Hud;

public sealed partial class UIFight
{
    // Pause opens and closes the pause menu; back closes the top panel; confirm closes the briefing. A press is
    // taken by one panel only, the top one: an advertisement card, the pause menu, the offer, then the briefing.
    private void ReadActions()
    {
        bool pause = Input.WasPressed(GameAction.Pause);
        bool back = Input.WasPressed(GameAction.Back);
        bool confirm = Input.WasPressed(GameAction.Confirm);
        if ((!pause && !back && !confirm) || AdScreen.IsCovering)
        {
            return;
        }

        if (IsPaused)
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
            if (back || confirm)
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
