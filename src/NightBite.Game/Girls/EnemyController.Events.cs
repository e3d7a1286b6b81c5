using NightBite.Engine;

namespace NightBite.Game.Girls;

// Methods her clips call at their moments, by name.
public sealed partial class EnemyController
{
    /// <summary>A footfall.</summary>
    public void WalkEvent() => GirlSoundCues.PlayOutcome(4);

    /// <summary>She is no longer in any sleeping pose.</summary>
    public void PoseInit() => sleep.LeavePoses();

    /// <summary>Sets the delay of the anger sound after the next reactions.</summary>
    public void SetAngleTime(float time) => angleTime = time;

    /// <summary>A punch swings: its sound now, its blow 0.55 s later.</summary>
    public void PunchEvent()
    {
        GirlSoundCues.PlayOutcome(6);
        Invoke(nameof(AttackEvent), 0.55f);
    }

    /// <summary>A strike lands: if the mosquito is still in reach the screen flashes red and it loses <see cref="attackValue"/>.</summary>
    public void AttackEvent()
    {
        if (!chase.Reaches())
        {
            return;
        }

        if (info.IsName("Attack"))
        {
            GirlSoundCues.PlayEffect(8);
        }

        chase.Landed();
        flash.Flash(redScreen);
        int hp = mosquito.LoseHealth(attackValue);
        uiFight?.Damage(hp, mosquito.hpSum);
        if (hp <= 0 && manager is { isGameFail: false })
        {
            judgement.MosquitoDies();
            m_animator?.ResetTrigger(punch);
        }
    }

    /// <summary>The spray in her right hand goes off toward the mosquito; it hurts only in the fight's spray.</summary>
    public void SprayLeg0Event()
    {
        if (info.IsName("Spray"))
        {
            GirlSoundCues.PlayOutcome(3);
            AttackEvent();
        }

        ShowSpray(paint, manager?.smoke);
        sleep.isHadSprayMic = false;
    }

    /// <summary>The spray in her left hand goes off toward the mosquito; it never hurts.</summary>
    public void SprayLeg0EventLeft()
    {
        ShowSpray(manager?.paintLeft, manager?.smokeLeft);
        sleep.isHadSprayMic = false;
    }

    /// <summary>The right hand's spray stops.</summary>
    public void CancleSpray() => paint?.SetActive(false);

    /// <summary>The left hand's spray stops.</summary>
    public void CancleSprayLeft() => manager?.paintLeft?.SetActive(false);

    /// <summary>Her hands meet.</summary>
    public void ClapHandEvent() => GirlSoundCues.PlayEffect(2);

    /// <summary>A second kind of blow lands.</summary>
    public void Attack2() => GirlSoundCues.PlayEffect(8);

    /// <summary>A third kind of blow lands.</summary>
    public void Attack3() => GirlSoundCues.PlayEffect(8);

    // While a can sprays, its mist keeps pointing at the mosquito as her hand moves.
    protected override void LateUpdate()
    {
        if (wenzi is null || manager is null)
        {
            return;
        }

        if (paint is { ActiveSelf: true } && manager.smoke is { } right)
        {
            right.Transform.LookAt(wenzi.Transform.Position);
        }

        if (manager.paintLeft is { ActiveSelf: true } && manager.smokeLeft is { } left)
        {
            left.Transform.LookAt(wenzi.Transform.Position);
        }
    }

    private void ShowSpray(GameObject? cloud, GameObject? nozzle)
    {
        cloud?.SetActive(true);
        if (nozzle is not null && wenzi is not null)
        {
            nozzle.Transform.LookAt(wenzi.Transform.Position);
        }
    }
}
