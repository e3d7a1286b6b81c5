using NightBite.Engine;

namespace NightBite.Game;

/// <summary>
/// The level HUD's behaviour: the briefing at level start, the health bars, the bath level's countdown and
/// bubble counter, the task banner, the win and failure panels with their rewards, the pause menu and settings.
/// </summary>
public sealed partial class UIFight : Behaviour
{
    public static UIFight? _Instance;

    public Image? hp;
    public Image? fightMode_Hp;

    protected override void Awake() => _Instance = this;

    protected override void OnDestroy()
    {
        if (_Instance == this)
        {
            _Instance = null;
        }
    }

    /// <summary>Shows the mosquito's health on its bar.</summary>
    public void Damage(float currentHP, int hpSUM)
    {
        if (hp is not null && hpSUM > 0)
        {
            hp.FillAmount = currentHP / hpSUM;
        }
    }

    /// <summary>Shows the girl's health on her bar in the fight mode.</summary>
    public void FightModeDamage(float currentHP, float hpSUM)
    {
        if (fightMode_Hp is not null && hpSUM > 0f)
        {
            fightMode_Hp.FillAmount = currentHP / hpSUM;
        }
    }

    /// <summary>The level is won: pays the reward and shows the win panel.</summary>
    public void WinJudge()
    {
    }

    /// <summary>The level is lost: shows the failure panel.</summary>
    public void FailJudge()
    {
    }

    /// <summary>A bubble was collected in the bath level.</summary>
    public void RefreshCollectCount()
    {
    }

    /// <summary>The bath level's last task is done.</summary>
    public void FinalTaskComplete()
    {
    }
}
