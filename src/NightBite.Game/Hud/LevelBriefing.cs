using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Core;
using static NightBite.Game.Hud.UIFight;

namespace NightBite.Game.Hud;

/// <summary>
/// The level HUD's briefing: the task panel of the task levels and the fight mode's tip panel, opened at level
/// start with the level waiting behind them, and opened again from their buttons during play.
/// </summary>
internal sealed class LevelBriefing(UIFight hud)
{
    public bool IsShown => IsOpen(hud.taskBlack) || IsOpen(hud.tipBlack);

    public bool IsReady => IsReadyPanel(hud.taskBlack) || IsReadyPanel(hud.tipBlack);

    // Task levels: the title fades, then the task panel opens and the level waits behind it.
    public void StartTasks()
    {
        if (GameController.CurrentLevel.IsBath)
        {
            // The bath level has no bite tasks: their rows give way to the bath's hint.
            for (int i = 0; i < hud.taskBlackFrameAll.Length - 1; i++)
            {
                Show(hud.taskBlackFrameAll[i], false);
            }

            Show(hud.bathTak, true);
            Manager?.takeBathPos?.GameObject.SetActive(true);
            hud.Invoke(nameof(UIFight.InvokeCanCountTime), 5f);
        }

        Show(hud.taskBT, true);
        Show(hud.roundText, true);
        SetButtons(hud.taskBT, false);
        Text? title = hud.roundText?.GetComponent<Text>();
        if (title is null)
        {
            Open(hud.taskBlack, hud.taskTipAll, hud.taskBT);
            return;
        }

        FadeTo(title, 0f, TitleFadeSeconds).SetEase(Ease.Linear).OnComplete(() => Open(hud.taskBlack, hud.taskTipAll, hud.taskBT));
    }

    // Fight mode: the tip panel opens at once.
    public void StartTips()
    {
        Show(hud.tipBT, true);
        SetButtons(hud.tipBT, false);
        Open(hud.tipBlack, hud.tipAll, hud.tipBT);
    }

    public void OpenTasks() => OpenPanel(hud.taskBlack, hud.taskTipAll);

    public void CloseTasks() => ClosePanel(hud.taskBlack, hud.taskTipAll, hud.taskBT);

    public void OpenTips() => OpenPanel(hud.tipBlack, hud.tipAll);

    public void CloseTips() => ClosePanel(hud.tipBlack, hud.tipAll, hud.tipBT);

    public void CloseOpen()
    {
        if (IsReadyPanel(hud.taskBlack))
        {
            hud.CloseTaskBlack();
        }
        else
        {
            hud.CloseTipBlack();
        }
    }

    private static bool IsOpen(GameObject? black) => black is not null && black.ActiveSelf;

    // Open, and past its opening: its buttons are live.
    private static bool IsReadyPanel(GameObject? black) => IsOpen(black) && black!.GetComponent<Button>() is { Enabled: true };

    private static void Open(GameObject? black, GameObject? panel, GameObject? opener)
    {
        Show(black, true);
        SetButtons(black, false);
        if (panel is null)
        {
            PauseBehind(black, opener);
            return;
        }

        panel.Transform.ScaleTo(1f, PanelSeconds).SetDelay(PanelDelay).SetEase(Ease.Linear)
            .OnComplete(() => PauseBehind(black, opener));
    }

    private static void PauseBehind(GameObject? black, GameObject? opener)
    {
        Time.TimeScale = 0f;
        SetButtons(black, true);
        SetButtons(opener, true);
    }

    private static void OpenPanel(GameObject? black, GameObject? panel)
    {
        ClickSound();
        SetButtons(black, false);
        Show(black, true);
        if (panel is null)
        {
            SetButtons(black, true);
            return;
        }

        panel.Transform.ScaleTo(1f, PanelSeconds).SetEase(Ease.Linear);
        panel.Transform.LocalMoveTo(Vector3.Zero, PanelSeconds).SetEase(Ease.Linear).OnComplete(() => SetButtons(black, true));
    }

    private static void ClosePanel(GameObject? black, GameObject? panel, GameObject? opener)
    {
        ClickSound();
        Time.TimeScale = 1f;
        if (panel is null)
        {
            Show(black, false);
            return;
        }

        // A second press while it closes must not start the close again.
        SetButtons(black, false);
        panel.Transform.ScaleTo(0f, PanelSeconds).SetEase(Ease.Linear);
        panel.Transform.LocalMoveTo(PositionOf(opener, panel), PanelSeconds).SetEase(Ease.Linear).OnComplete(() => Show(black, false));
    }

    // The opener's centre in the panel's parent space, so the panel shrinks into it whatever the window's shape.
    private static Vector3 PositionOf(GameObject? opener, GameObject panel)
    {
        RectTransform? from = opener?.GetComponent<RectTransform>();
        RectTransform? parent = panel.Transform.Parent?.GameObject.GetComponent<RectTransform>();
        if (from is null || parent is null || !parent.ScreenPointToLocal(from.GetScreenRect().Center, out Vector2 local))
        {
            return opener?.Transform.LocalPosition ?? Vector3.Zero;
        }

        // The panel is anchored at its parent's centre, and local space is measured from the parent's pivot.
        Vector2 centreFromPivot = parent.Rect.Center;
        Vector2 at = local - centreFromPivot;
        return new Vector3(at.X, at.Y, 0f);
    }
}
