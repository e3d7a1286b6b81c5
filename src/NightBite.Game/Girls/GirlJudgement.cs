using NightBite.Engine;
using NightBite.Game.Content.Data;
using NightBite.Game.Level;
using NightBite.Game.Sound;

namespace NightBite.Game.Girls;

/// <summary>Whether a sleeping reaction hit the mosquito, and the mosquito's death when its health runs out.</summary>
internal sealed class GirlJudgement(EnemyController girl)
{
    /// <summary>How far from her spine a reaction reaches the mosquito.</summary>
    public const float JudgeRadius = 1f;

    internal bool isNoJudge = true;
    internal bool isHadJudge;

    // Two slots: a second mosquito collider in reach is enough to call the judgement off.
    private readonly Collider[] judgeHits = new Collider[2];
    private bool mosquitoDying;

    /// <summary>Lets the next judgement damage the mosquito again.</summary>
    public void Arm()
    {
        isNoJudge = true;
        isHadJudge = false;
    }

    public void Judge(int rate)
    {
        if (girl.spinePos is null)
        {
            return;
        }

        int found = Physics.OverlapSphereNonAlloc(girl.spinePos.Position, JudgeRadius, judgeHits, 1 << GameLayers.Player);
        judgeHits.AsSpan().Clear();
        if (found != 1 || !isNoJudge)
        {
            return;
        }

        girl.Invoke(nameof(EnemyController.InvokeCanATBT), 1f);
        girl.mosquito.HPDispear();
        girl.mosquito.Reduced();
        if (GameRandom.Range(0, 10) > rate)
        {
            int hp = girl.mosquito.LoseHealth(girl.attackValue);
            girl.uiFight?.Damage(hp, girl.mosquito.hpSum);
            if (hp <= 0 && girl.manager is { isGameFail: false })
            {
                MosquitoDies();
            }
        }

        isNoJudge = false;
        girl.beSuck = false;
    }

    /// <summary>Four seconds after the mosquito died: its buzz stops and the failure panel opens.</summary>
    public void WenziDead()
    {
        if (AudioManager.instance?.wenzi is { } buzz)
        {
            buzz.Enabled = false;
        }

        girl.uiFight?.FailJudge(FailReason.Swatted);
    }

    public void MosquitoDies()
    {
        // Both a judgement and a strike can end it in one frame; it dies once.
        if (mosquitoDying || girl.manager is not { } manager)
        {
            return;
        }

        mosquitoDying = true;
        if (AudioManager.instance is { } audio)
        {
            audio.isPlayOther = true;
        }

        GirlSoundCues.PlayEffect(1);
        SetControlEnabled<Joystick>(manager.joystick, false);
        SetControlEnabled<TouchPad>(manager.touchPad, false);
        SetControlEnabled<PointerTrigger>(manager.atkBtn, false);
        manager.atkBlack?.SetActive(false);
        manager.skill1Btn?.SetActive(false);
        manager.skill2Btn?.SetActive(false);
        manager.skillADs1?.GameObject.SetActive(false);
        manager.skillADs2?.GameObject.SetActive(false);
        if (girl.wenzi is { } wenzi)
        {
            wenzi.GetComponent<Animator>()?.SetTrigger(girl.dead);
            if (wenzi.GetComponent<SphereCollider>() is { } body)
            {
                body.Radius += 0.015f;
                body.IsTrigger = false;
            }

            if (wenzi.GetComponent<Rigidbody>() is null)
            {
                wenzi.AddComponent<Rigidbody>();
            }
        }

        girl.mosquito.DeadPlay();
        manager.isGameFail = true;
        GirlSoundCues.PlayOutcome(2);
        girl.Invoke(nameof(EnemyController.InvokeWenziDead), 4f);
    }

    private static void SetControlEnabled<T>(GameObject? go, bool on)
        where T : Behaviour
    {
        if (go?.GetComponent<T>() is { } control)
        {
            control.Enabled = on;
        }
    }
}
