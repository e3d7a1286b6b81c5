using System.Numerics;
using NightBite.Engine;

namespace NightBite.Game.Girls;

// The fight mode: her health, the hit point that shows where she can be hurt, the knock-out and her defeat.
public sealed partial class EnemyController
{
    /// <summary>How many of <see cref="hitPos"/> take turns; the last of them knocks her out.</summary>
    public const int HitPointCount = 5;

    /// <summary>The hit point on her forehead that can knock her out.</summary>
    public const int KnockOutPoint = 4;

    /// <summary>Where the defeat camera comes to rest, beside her.</summary>
    public static readonly Vector3 DefeatCameraRest = new(-0.05f, 1.3f, 1.7f);

    // Turns tried, in order, to find open floor to fall on: straight back first, then ever further round.
    private static readonly float[] FallTurns = [0f, 45f, -45f, 90f, -90f, 135f, -135f, 180f];

    private Tween haloSpin;

    /// <summary>A hit point was struck: she loses health, flinches or is knocked out, and loses at 0.</summary>
    public void Damage(float damageNum, int index)
    {
        girlHp -= damageNum;
        uiFight?.FightModeDamage(girlHp, girlHpSum);
        if (girlHp <= 0f)
        {
            if (manager is not null)
            {
                manager.isGameWin = true;
            }

            Death();
        }
        else
        {
            Invoke(nameof(InvokeRefreshHit), 2f);
            if (index == KnockOutPoint)
            {
                if (!isHaloing)
                {
                    if (GameRandom.Range(0, 10) >= 4)
                    {
                        KnockOut();
                    }
                    else
                    {
                        m_animator?.SetTrigger(damage);
                    }
                }
            }
            else
            {
                m_animator?.SetTrigger(damage);
            }

            if (m_animator is not null)
            {
                m_animator.ResetTrigger(spray);
                m_animator.ResetTrigger(punch);
                m_animator.ResetTrigger(punchBottom);
                m_animator.ResetTrigger(punchCenter);
            }

            CancleSpray();
        }

        PlayOutcome(5);
    }

    /// <summary>Lights a hit point again after a hit: the knock-out point while she is down, else any.</summary>
    public void InvokeRefreshHit()
    {
        if (girlHp > 0f)
        {
            ShowOneHitPoint(isHaloing ? KnockOutPoint : GameRandom.Range(0, HitPointCount));
        }
    }

    /// <summary>She gets up from a knock-out, unless the level is already won.</summary>
    public void InvokeAgainStand()
    {
        if (manager is { isGameWin: true })
        {
            return;
        }

        m_animator?.SetTrigger(againStand);
        haloPrefab?.SetActive(false);
        haloSpin.Kill();
        isHalo = false;
        isHaloing = false;
        ShowOneHitPoint(GameRandom.Range(0, HitPointCount));
    }

    /// <summary>She is beaten: the win sound, she falls, and a camera comes to her side before the win panel.</summary>
    public void Death()
    {
        // Beaten, she fights no more, even in the frames before the level stops her.
        isFighting = false;
        PlayOutcome(1);
        TurnToFallClear();
        if (ownCamera is not null)
        {
            ownCamera.GameObject.SetActive(true);
            ownCamera.Transform.LocalMoveTo(DefeatCameraRest, 2f).OnComplete(() => uiFight?.WinJudge());
        }
        else
        {
            uiFight?.WinJudge();
        }

        m_animator?.SetTrigger(dead);
    }

    /// <summary>All five tasks are done: three seconds later the win sound and the win panel.</summary>
    public void PlayerWin() => After(3f, towardBed: false, () =>
    {
        PlayOutcome(1);
        uiFight?.WinJudge();
    });

    private void KnockOut()
    {
        TurnToFallClear();
        m_animator?.SetTrigger(dead);
        if (haloPrefab is not null)
        {
            haloPrefab.SetActive(true);
            haloSpin.Kill();
            haloSpin = haloPrefab.Transform.LocalRotateBy(new Vector3(0f, 360f, 0f), 1.6f).SetEase(Ease.Linear).SetLoops(-1);
        }

        isHalo = true;
        Invoke(nameof(InvokeAgainStand), haloTime);
        isHaloing = true;
    }

    /// <summary>
    /// She falls on her back: before she does, she turns so that the floor behind her is clear for her to lie on
    /// and the floor before her clear for the camera that comes to her side.
    /// </summary>
    private void TurnToFallClear()
    {
        if (floorPlan is null)
        {
            return;
        }

        Vector3 at = Transform.Position;
        Vector3 forward = Transform.Forward;
        forward.Y = 0f;
        if (forward.LengthSquared() < 1e-6f)
        {
            return;
        }

        forward = Vector3.Normalize(forward);
        foreach (float turn in FallTurns)
        {
            Vector3 facing = Vector3.Transform(forward, Rotation.Euler(0f, turn, 0f));
            if (Clear(at - (facing * 0.6f)) && Clear(at - (facing * 1.2f)) && Clear(at + (facing * DefeatCameraRest.Z)))
            {
                if (turn != 0f)
                {
                    Transform.RotateTo(Rotation.LookRotation(facing), 0.25f);
                }

                return;
            }
        }
    }

    private bool Clear(Vector3 p) => floorPlan!.IsFree(new Vector2(p.X, p.Z));

    private void ShowOneHitPoint(int index)
    {
        for (int i = 0; i < hitPos.Count; i++)
        {
            hitPos[i].SetActive(false);
        }

        if (index < hitPos.Count)
        {
            hitPos[index].SetActive(true);
        }
    }
}
