using NightBite.Engine;
using NightBite.Game.Sound;

namespace NightBite.Game.Girls;

// Whether a sleeping reaction hit the mosquito, and the mosquito's death when its health runs out.
public sealed partial class EnemyController
{
    /// <summary>How far from her spine a reaction reaches the mosquito.</summary>
    public const float JudgeRadius = 1f;

    // Two slots: a second mosquito collider in reach is enough to call the judgement off.
    private readonly Collider[] judgeHits = new Collider[2];
    private bool mosquitoDying;

    /// <summary>
    /// Judges a reaction: with exactly one "Player" collider within reach and judgement armed, it hides the
    /// mosquito's meter and, when a draw of 0 to 9 beats <paramref name="rate"/>, takes <see cref="attackValue"/>
    /// off its health. Rate −1 always hits; rate 7 hits on 8 or 9.
    /// </summary>
    public void AttackJudge(int rate)
    {
        if (spinePos is null)
        {
            return;
        }

        int found = Physics.OverlapSphereNonAlloc(spinePos.Position, JudgeRadius, judgeHits, Layers.GetMask("Player"));
        judgeHits.AsSpan().Clear();
        if (found != 1 || !isNoJudge)
        {
            return;
        }

        Invoke(nameof(InvokeCanATBT), 1f);
        MosquitoHPDispear();
        MosquitoReduced();
        if (GameRandom.Range(0, 10) > rate)
        {
            int hp = MosquitoLoseHealth(attackValue);
            uiFight?.Damage(hp, hpSum);
            if (hp <= 0 && manager is { isGameFail: false })
            {
                MosquitoDies();
            }
        }

        isNoJudge = false;
        beSuck = false;
    }

    /// <summary>The judgement two seconds into most reactions, which always hits when the mosquito is in reach.</summary>
    public void InvokeAttack() => AttackJudge(-1);

    /// <summary>Four seconds after the mosquito died: its buzz stops and the failure panel opens.</summary>
    public void InvokeWenziDead()
    {
        if (AudioManager.instance?.wenzi is { } buzz)
        {
            buzz.Enabled = false;
        }

        uiFight?.FailJudge();
    }

    private void MosquitoDies()
    {
        // Both a judgement and a strike can end it in one frame; it dies once.
        if (mosquitoDying || manager is null)
        {
            return;
        }

        mosquitoDying = true;
        if (AudioManager.instance is { } audio)
        {
            audio.isPlayOther = true;
        }

        PlayEffect(1);
        SetControlEnabled<Joystick>(manager.joystick, false);
        SetControlEnabled<TouchPad>(manager.touchPad, false);
        SetControlEnabled<PointerTrigger>(manager.atkBtn, false);
        manager.atkBlack?.SetActive(false);
        manager.skill1Btn?.SetActive(false);
        manager.skill2Btn?.SetActive(false);
        manager.skillADs1?.GameObject.SetActive(false);
        manager.skillADs2?.GameObject.SetActive(false);
        if (wenzi is not null)
        {
            wenzi.GetComponent<Animator>()?.SetTrigger(dead);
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

        MosquitoDeadPlay();
        manager.isGameFail = true;
        PlayOutcome(2);
        Invoke(nameof(InvokeWenziDead), 4f);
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
