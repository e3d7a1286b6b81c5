namespace NightBite.Game.Level;

/// <summary>
/// What the mosquito, the girl and the level's props tell the level's HUD: damage, the bath's bubbles, and the
/// level's end. The HUD answers it, so the level and the girl never name its type.
/// </summary>
public interface ILevelHud
{
    /// <summary>Where the task banner rests in view, on its band's x axis.</summary>
    const float BannerShownX = -110f;

    /// <summary>Where the task banner waits off screen, on its band's x axis.</summary>
    const float BannerHiddenX = -716f;

    /// <summary>The mosquito's health has changed.</summary>
    void Damage(float currentHP, int hpSUM);

    /// <summary>Her health in the fight mode has changed.</summary>
    void FightModeDamage(float currentHP, float hpSUM);

    /// <summary>A bubble has been gathered in the bath.</summary>
    void RefreshCollectCount();

    /// <summary>The bath's last task is done.</summary>
    void FinalTaskComplete();

    /// <summary>The level is won.</summary>
    void WinJudge();

    /// <summary>The level is lost, for the reason given.</summary>
    void FailJudge(FailReason reason);
}
