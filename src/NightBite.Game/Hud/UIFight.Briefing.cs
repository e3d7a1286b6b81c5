using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Core;

namespace NightBite.Game.Hud;

public sealed partial class UIFight
{
    /// <summary>Seconds the level's title takes to fade before the task panel opens.</summary>
    public const float TitleFadeSeconds = 3f;

    /// <summary>Seconds between the backdrop showing and the panel starting to open.</summary>
    public const float PanelDelay = 0.5f;

    /// <summary>Seconds the task and tip panels take to open or close.</summary>
    public const float PanelSeconds = 0.5f;

    // Task levels: the title fades, then the task panel opens and the level waits behind it.
    private void StartTaskBriefing()
    {
        if (GameController.Level == 4)
        {
            for (int i = 0; i < taskBlackFrameAll.Length - 1; i++)
            {
                Show(taskBlackFrameAll[i], false);
            }

            Show(bathTak, true);
            Manager?.takeBathPos?.GameObject.SetActive(true);
            Invoke(nameof(InvokeCanCountTime), 5f);
        }

        Show(taskBT, true);
        Show(roundText, true);
        SetButtons(taskBT, false);
        Text? title = roundText?.GetComponent<Text>();
        if (title is null)
        {
            OpenBriefing(taskBlack, taskTipAll, taskBT);
            return;
        }

        FadeTo(title, 0f, TitleFadeSeconds).SetEase(Ease.Linear).OnComplete(() => OpenBriefing(taskBlack, taskTipAll, taskBT));
    }

    // Fight mode: the tip panel opens at once.
    private void StartTipBriefing()
    {
        Show(tipBT, true);
        SetButtons(tipBT, false);
        OpenBriefing(tipBlack, tipAll, tipBT);
    }

    private void OpenBriefing(GameObject? black, GameObject? panel, GameObject? opener)
    {
        Show(black, true);
        SetButtons(black, false);
        if (panel is null)
        {
            PauseBehindBriefing(black, opener);
            return;
        }

        panel.Transform.ScaleTo(1f, PanelSeconds).SetDelay(PanelDelay).SetEase(Ease.Linear)
            .OnComplete(() => PauseBehindBriefing(black, opener));
    }

    private static void PauseBehindBriefing(GameObject? black, GameObject? opener)
    {
        Time.TimeScale = 0f;
        SetButtons(black, true);
        SetButtons(opener, true);
    }

    /// <summary>Opens the task panel during play; the level keeps running.</summary>
    public void ClickTaskBT() => OpenPanel(taskBlack, taskTipAll);

    /// <summary>Closes the task panel and lets the level run.</summary>
    public void CloseTaskBlack() => ClosePanel(taskBlack, taskTipAll, taskBT);

    /// <summary>Opens the fight mode's tip panel during play.</summary>
    public void ClickTipBT() => OpenPanel(tipBlack, tipAll);

    /// <summary>Closes the tip panel and lets the level run.</summary>
    public void CloseTipBlack() => ClosePanel(tipBlack, tipAll, tipBT);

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
