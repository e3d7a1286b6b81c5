using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Core;

namespace NightBite.Game.Girls;

/// <summary>The fight mode: her health, the hit point that shows where she can be hurt, the knock-out and her defeat.</summary>
internal sealed class GirlFightMode(EnemyController girl)
{
    // Turns tried, in order, to find open floor to fall on: straight back first, then ever further round.
    private static readonly float[] FallTurns = [0f, 45f, -45f, 90f, -90f, 135f, -135f, 180f];

    public float girlHp = 600f;
    public float girlHpSum;
    public float haloTime = 10f;
    internal bool isLevel0;
    internal bool isHalo;
    internal bool isHaloing;

    private Tween haloSpin;

    /// <summary>Her health is set by the mosquito she fights, a table of its own.</summary>
    public void TakeMosquitoHealth()
    {
        girlHp = PlayerSave.GetFinalMosquito() switch
        {
            "1" => 350f,
            "2" => 450f,
            "3" => 500f,
            "4" => 550f,
            "5" => 600f,
            _ => girlHp,
        };
        isLevel0 = true;
    }

    /// <summary>The fight begins with one of her hit points lit.</summary>
    public void Begin()
    {
        if (girl.getUp.BeginFight())
        {
            ShowOneHitPoint(GameRandom.Range(0, EnemyController.HitPointCount));
        }
    }

    public void Damage(float damageNum, int index)
    {
        Animator? animator = girl.m_animator;
        girlHp -= damageNum;
        girl.uiFight?.FightModeDamage(girlHp, girlHpSum);
        if (girlHp <= 0f)
        {
            if (girl.manager is { } manager)
            {
                manager.isGameWin = true;
            }

            Death();
        }
        else
        {
            girl.Invoke(nameof(EnemyController.InvokeRefreshHit), 2f);

            // The knock-out point fells her on a draw of 4 to 9, unless she is down already.
            if (index != EnemyController.KnockOutPoint)
            {
                animator?.SetTrigger(girl.damage);
            }
            else if (!isHaloing)
            {
                if (GameRandom.Range(0, 10) >= 4)
                {
                    KnockOut();
                }
                else
                {
                    animator?.SetTrigger(girl.damage);
                }
            }

            if (animator is not null)
            {
                animator.ResetTrigger(girl.spray);
                animator.ResetTrigger(girl.punch);
                animator.ResetTrigger(girl.punchBottom);
                animator.ResetTrigger(girl.punchCenter);
            }

            girl.CancleSpray();
        }

        GirlSoundCues.PlayOutcome(5);
    }

    public void RefreshHit()
    {
        if (girlHp > 0f)
        {
            ShowOneHitPoint(isHaloing ? EnemyController.KnockOutPoint : GameRandom.Range(0, EnemyController.HitPointCount));
        }
    }

    public void AgainStand()
    {
        if (girl.manager is { isGameWin: true })
        {
            return;
        }

        girl.m_animator?.SetTrigger(girl.againStand);
        girl.haloPrefab?.SetActive(false);
        haloSpin.Kill();
        isHalo = false;
        isHaloing = false;
        ShowOneHitPoint(GameRandom.Range(0, EnemyController.HitPointCount));
    }

    public void Death()
    {
        // Beaten, she fights no more, even in the frames before the level stops her.
        girl.isFighting = false;
        GirlSoundCues.PlayOutcome(1);
        TurnToFallClear();
        if (girl.ownCamera is { } camera)
        {
            camera.GameObject.SetActive(true);
            camera.Transform.LocalMoveTo(EnemyController.DefeatCameraRest, 2f).OnComplete(() => girl.uiFight?.WinJudge());
        }
        else
        {
            girl.uiFight?.WinJudge();
        }

        girl.m_animator?.SetTrigger(girl.dead);
    }

    private void KnockOut()
    {
        TurnToFallClear();
        girl.m_animator?.SetTrigger(girl.dead);
        if (girl.haloPrefab is { } halo)
        {
            halo.SetActive(true);
            haloSpin.Kill();
            haloSpin = halo.Transform.LocalRotateBy(new Vector3(0f, 360f, 0f), 1.6f).SetEase(Ease.Linear).SetLoops(-1);
        }

        isHalo = true;
        girl.Invoke(nameof(EnemyController.InvokeAgainStand), haloTime);
        isHaloing = true;
    }

    /// <summary>
    /// She falls on her back: before she does, she turns so that the floor behind her is clear for her to lie on
    /// and the floor before her clear for the camera that comes to her side.
    /// </summary>
    private void TurnToFallClear()
    {
        if (girl.floorPlan is not { } floor)
        {
            return;
        }

        Transform transform = girl.Transform;
        Vector3 at = transform.Position;
        Vector3 forward = transform.Forward;
        forward.Y = 0f;
        if (forward.LengthSquared() < 1e-6f)
        {
            return;
        }

        forward = Vector3.Normalize(forward);
        foreach (float turn in FallTurns)
        {
            Vector3 facing = Vector3.Transform(forward, Rotation.Euler(0f, turn, 0f));
            if (Clear(floor, at - (facing * 0.6f)) && Clear(floor, at - (facing * 1.2f)) && Clear(floor, at + (facing * EnemyController.DefeatCameraRest.Z)))
            {
                if (turn != 0f)
                {
                    transform.RotateTo(Rotation.LookRotation(facing), 0.25f);
                }

                return;
            }
        }
    }

    private static bool Clear(FloorPlan floor, Vector3 p) => floor.IsFree(new Vector2(p.X, p.Z));

    private void ShowOneHitPoint(int index)
    {
        List<GameObject> points = girl.hitPos;
        for (int i = 0; i < points.Count; i++)
        {
            points[i].SetActive(false);
        }

        if (index < points.Count)
        {
            points[index].SetActive(true);
        }
    }
}
