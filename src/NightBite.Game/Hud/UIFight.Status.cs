using NightBite.Game.Level;

namespace NightBite.Game.Hud;

public sealed partial class UIFight
{
    /// <summary>Local x the task banner slides in to.</summary>
    public const float BannerShownX = ILevelHud.BannerShownX;

    /// <summary>Local x the task banner slides out to, off the left of the screen.</summary>
    public const float BannerHiddenX = ILevelHud.BannerHiddenX;

    /// <summary>Shows the mosquito's health on its bar.</summary>
    public void Damage(float currentHP, int hpSUM)
    {
        if (hp is not null && hpSUM != 0)
        {
            hp.FillAmount = currentHP / hpSUM;
        }
    }

    /// <summary>Shows the girl's health on her bar in the fight mode.</summary>
    public void FightModeDamage(float currentHP, float hpSUM)
    {
        if (fightMode_Hp is not null && hpSUM != 0f)
        {
            fightMode_Hp.FillAmount = currentHP / hpSUM;
        }
    }

    /// <summary>Five seconds into the bath level the countdown starts and the bubble counter shows.</summary>
    public void InvokeCanCountTime() => bath.StartCounting();

    /// <summary>A bubble was collected: shows the count, and the first time it reaches the target ticks the bubble task.</summary>
    public void RefreshCollectCount() => bath.RefreshCollectCount();

    /// <summary>The bath level's last task is done: its banner and its tick.</summary>
    public void FinalTaskComplete() => bath.FinalTaskComplete();
}
