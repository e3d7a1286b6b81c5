using System.Numerics;
using NightBite.Engine;

namespace NightBite.Game.Girls;

// Getting out of bed to fight, and walking back to it afterwards. Each step waits on a tween of her own position.
public sealed partial class EnemyController
{
    // How quickly she turns into a new leg of a walk, per second.
    private const float CornerTurnRate = 14f;

    private static readonly Func<float> Standing = static () => 0f;
    private static readonly Action<float> Stay = static _ => { };

    /// <summary>A counted bite woke her: she gets up and fights for 10 to 30 seconds, then goes back to bed.</summary>
    public void ShortAttackMosquito()
    {
        attackValue = 10;
        m_animator?.ResetTrigger(punch);
        GetUp(() =>
        {
            Invoke(nameof(InvokeFight), 2f);
            isLongAttack = false;
            shortAttackTime = GameRandom.Range(randomAtKMin, randomAtKMax);
        });
    }

    /// <summary>The fight mode's first full suck woke her: she gets up and fights until one of them drops.</summary>
    public void ModeAttackMosquito()
    {
        attackValue = 8;
        GetUp(() =>
        {
            Invoke(nameof(InvokeFightMode), 1.8f);
            isLongAttack = false;
            if (paint is not null)
            {
                paint.Transform.LocalPosition = new Vector3(-0.04f, -0.01f, 0.01f);
                paint.Transform.LocalRotation = Rotation.Euler(0f, 13.8f, -83f);
            }
        });
    }

    /// <summary>The fight begins: the countdown shows and the mosquito's flight is confined.</summary>
    public void InvokeFight()
    {
        if (!BeginFight())
        {
            return;
        }

        countdown?.SetActive(true);
    }

    /// <summary>The fight mode's fight begins: one of her hit points lights up.</summary>
    public void InvokeFightMode()
    {
        if (!BeginFight())
        {
            return;
        }

        ShowOneHitPoint(GameRandom.Range(0, HitPointCount));
    }

    /// <summary>The short fight is over: she turns to her bed, walks to it, lies down and sleeps again.</summary>
    public void BackToSleep()
    {
        attackValue = 4;
        if (m_animator is not null)
        {
            m_animator.ResetTrigger(spray);
            m_animator.ResetTrigger(punchBottom);
            m_animator.ResetTrigger(punch);
            m_animator.ResetTrigger(punchCenter);
            m_animator.ResetTrigger(kickBottom);
        }

        CancleSpray();
        if (sleepPos is null)
        {
            return;
        }

        Vector3 bed = sleepPos.Position;
        Face(bed - Transform.Position);
        WalkTo(bed, 3f, 2f, () =>
        {
            m_animator?.SetBool(standWalk, false);
            Transform.LocalRotateTo(new Vector3(0f, -90f, 0f), 0.8f);
            After(1f, towardBed: false, () =>
            {
                m_animator?.SetTrigger(backToSleep);
                m_animator?.SetBool(wakeUp, false);
                if (manager is not null)
                {
                    manager.isLimitFly = false;
                }

                isSleeping = true;
            });
        });
    }

    // Up, on her feet, then awake: the start every fight shares.
    private void GetUp(Action whenAwake)
    {
        After(4f, towardBed: true, () =>
        {
            m_animator?.SetTrigger(up);
            After(2f, towardBed: false, () =>
            {
                m_animator?.SetInteger(getup, GameRandom.Range(1, 5));
                MosquitoClickAttackUp();
                After(3.8f, towardBed: true, () =>
                {
                    m_animator?.SetBool(wakeUp, true);
                    whenAwake();
                });
            });
        });
    }

    private bool BeginFight()
    {
        if (manager is null || manager.isGameWin || manager.isGameFail)
        {
            return false;
        }

        isFighting = true;
        manager.isLimitFly = true;
        return true;
    }

    /// <summary>
    /// Waits n seconds as a one-second tween, delayed n − 1 s: of her position toward her bed, or of nothing when
    /// she stays where she is (a move toward where she stood would pull her back if she is walking meanwhile).
    /// </summary>
    private void After(float seconds, bool towardBed, Action then)
    {
        if (towardBed && sleepPos is not null)
        {
            Transform.LocalMoveTo(sleepPos.Position, 1f).SetDelay(seconds - 1f).OnComplete(then);
            return;
        }

        Tween.To(Transform, Standing, Stay, 1f, 1f).SetDelay(seconds - 1f).OnComplete(then);
    }

    /// <summary>
    /// Walks her to a point in exactly the given time after a delay: straight when the floor allows, else from
    /// corner to corner around the furniture, facing the way she goes, then runs <paramref name="then"/>.
    /// </summary>
    private void WalkTo(Vector3 destination, float seconds, float delay, Action then)
    {
        Vector3 from = Transform.Position;
        var walk = new RouteWalk(from, floorPlan?.Route(from, destination) ?? [destination]);
        bool setOff = false;
        Tween.To(Transform, Standing, progress =>
        {
            Transform.Position = walk.At(progress, out Vector3 heading);
            if (heading == Vector3.Zero)
            {
                return;
            }

            // She faces the way at once as she sets off and turns briskly at the corners.
            Quaternion look = Rotation.LookRotation(heading);
            Transform.WorldRotation = setOff ? Quaternion.Slerp(Transform.WorldRotation, look, 1f - MathF.Exp(-CornerTurnRate * Time.DeltaTime)) : look;
            setOff = true;
        }, 1f, MathF.Max(seconds, 0.01f)).SetDelay(delay).SetEase(Ease.Linear).OnComplete(then);
    }

    private void Face(Vector3 direction)
    {
        direction.Y = 0f;
        if (direction.LengthSquared() > 1e-6f)
        {
            Transform.WorldRotation = Rotation.LookRotation(direction);
        }
    }
}
