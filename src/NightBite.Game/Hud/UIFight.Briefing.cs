namespace NightBite.Game.Hud;

public sealed partial class UIFight
{
    /// <summary>Seconds the level's title takes to fade before the task panel opens.</summary>
    public const float TitleFadeSeconds = 3f;

    /// <summary>Seconds between the backdrop showing and the panel starting to open.</summary>
    public const float PanelDelay = 0.5f;

    /// <summary>Seconds the task and tip panels take to open or close.</summary>
    public const float PanelSeconds = 0.5f;

    /// <summary>Opens the task panel during play; the level keeps running.</summary>
    public void ClickTaskBT() => briefing.OpenTasks();

    /// <summary>Closes the task panel and lets the level run.</summary>
    public void CloseTaskBlack() => briefing.CloseTasks();

    /// <summary>Opens the fight mode's tip panel during play.</summary>
    public void ClickTipBT() => briefing.OpenTips();

    /// <summary>Closes the tip panel and lets the level run.</summary>
    public void CloseTipBlack() => briefing.CloseTips();
}
