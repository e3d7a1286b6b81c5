using NightBite.Engine;

namespace NightBite.Game.Hud;

public sealed partial class UIFight
{
    // Pause opens and closes the pause menu; back closes the top panel; confirm closes the briefing. A press is
    // taken by one panel only, the top one: pause menu, then the offer, then the briefing.
    private void ReadActions()
    {
        bool pause = Input.WasPressed(GameAction.Pause);
        bool back = Input.WasPressed(GameAction.Back);
        bool confirm = Input.WasPressed(GameAction.Confirm);
        if (!pause && !back && !confirm)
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
        else if (TryPanel is not null && TryPanel.ActiveSelf)
        {
            if (back)
            {
                TryCloseBT?.GetComponent<Button>()?.OnClick.Invoke();
            }
        }
        else if (IsBriefingReady(taskBlack) || IsBriefingReady(tipBlack))
        {
            if (back || confirm)
            {
                CloseOpenBriefing();
            }
        }
        else if (pause && !isOutcomeShown && !IsBriefingShown)
        {
            ClickStop();
        }
    }

    private bool IsBriefingShown => (taskBlack is not null && taskBlack.ActiveSelf) || (tipBlack is not null && tipBlack.ActiveSelf);

    // Open, and past its opening: its buttons are live.
    private static bool IsBriefingReady(GameObject? black) =>
        black is not null && black.ActiveSelf && black.GetComponent<Button>() is { Enabled: true };

    private void CloseOpenBriefing()
    {
        if (IsBriefingReady(taskBlack))
        {
            CloseTaskBlack();
        }
        else
        {
            CloseTipBlack();
        }
    }
}
