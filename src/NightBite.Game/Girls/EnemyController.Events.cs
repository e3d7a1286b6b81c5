using NightBite.Engine;
using NightBite.Game.Sound;

namespace NightBite.Game.Girls;

// Methods her clips call at their moments, and the sounds she asks the sound manager for.
public sealed partial class EnemyController
{
    private static readonly Color FlashOn = new(1f, 1f, 1f, 0.9f);
    private static readonly Color FlashOff = new(1f, 1f, 1f, 0f);

    private Func<Color>? flashGet;
    private Action<Color>? flashSet;
    private Action? flashFade;

    /// <summary>A footfall.</summary>
    public void WalkEvent() => PlayOutcome(4);

    /// <summary>She is no longer in any sleeping pose.</summary>
    public void PoseInit()
    {
        isSleep0 = false;
        isSleep1 = false;
        isSleep2 = false;
        isSleep3 = false;
        isSleep4 = false;
    }

    /// <summary>Sets the delay of the anger sound after the next reactions.</summary>
    public void SetAngleTime(float time) => angleTime = time;

    /// <summary>A punch swings: its sound now, its blow 0.55 s later.</summary>
    public void PunchEvent()
    {
        PlayOutcome(6);
        Invoke(nameof(AttackEvent), 0.55f);
    }

    /// <summary>A strike lands: the screen flashes red and the mosquito loses <see cref="attackValue"/>.</summary>
    public void AttackEvent()
    {
        if (info.IsName("Attack"))
        {
            PlayEffect(8);
        }

        FlashRed();
        int hp = MosquitoLoseHealth(attackValue);
        uiFight?.Damage(hp, hpSum);
        if (hp <= 0 && manager is { isGameFail: false })
        {
            MosquitoDies();
            m_animator?.ResetTrigger(punch);
        }
    }

    /// <summary>The spray in her right hand goes off toward the mosquito; it hurts only in the fight's spray.</summary>
    public void SprayLeg0Event()
    {
        if (info.IsName("Spray"))
        {
            PlayOutcome(3);
            AttackEvent();
        }

        ShowSpray(paint, manager?.smoke);
        isHadSprayMic = false;
    }

    /// <summary>The spray in her left hand goes off toward the mosquito; it never hurts.</summary>
    public void SprayLeg0EventLeft()
    {
        ShowSpray(manager?.paintLeft, manager?.smokeLeft);
        isHadSprayMic = false;
    }

    /// <summary>The right hand's spray stops.</summary>
    public void CancleSpray() => paint?.SetActive(false);

    /// <summary>The left hand's spray stops.</summary>
    public void CancleSprayLeft() => manager?.paintLeft?.SetActive(false);

    /// <summary>Her hands meet.</summary>
    public void ClapHandEvent() => PlayEffect(2);

    /// <summary>A second kind of blow lands.</summary>
    public void Attack2() => PlayEffect(8);

    /// <summary>A third kind of blow lands.</summary>
    public void Attack3() => PlayEffect(8);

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

    private void FlashRed()
    {
        if (redScreen is null)
        {
            return;
        }

        Image screen = redScreen;
        flashGet ??= () => screen.Color;
        flashSet ??= c => screen.Color = c;
        flashFade ??= () => Tween.To(screen, flashGet, flashSet, FlashOff, 0.8f).SetEase(Ease.Linear);
        Tween.To(screen, flashGet, flashSet, FlashOn, 0.3f).SetEase(Ease.Linear).OnComplete(flashFade);
    }

    private static void PlayEffect(int clip)
    {
        if (AudioManager.instance is { } audio)
        {
            audio.clapNum = clip;
            audio.WaduioPlayOnce();
        }
    }

    private static void PlayOutcome(int clip)
    {
        if (AudioManager.instance is { } audio)
        {
            audio.winFailNum = clip;
            audio.WinFailPlay();
        }
    }
}
