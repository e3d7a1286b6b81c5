using NightBite.Engine;
using NightBite.Game.Core;

namespace NightBite.Game.Girls;

/// <summary>What the scenes the level's tasks lead to share: the steps out of bed, the walks, the reach for a switch.</summary>
internal abstract class RoomScene(EnemyController girl)
{
    // What "openLight" has her reach for.
    protected const int ReachLightSwitch = 0;
    protected const int ReachRadio = 1;
    protected const int ReachFanSwitch = 2;

    protected EnemyController Girl { get; } = girl;

    protected GirlMoves Moves => Girl.moves;

    protected Animator? Animator => Girl.m_animator;

    /// <summary>Sits up, gets up one of four ways, then steps to her bedside and stands there.</summary>
    protected void RiseFromBed(float standSeconds, Action standing) => Moves.After(4f, towardBed: true, () =>
    {
        Animator?.SetTrigger(Girl.up);
        Moves.After(2f, towardBed: false, () =>
        {
            Animator?.SetInteger(Girl.getup, GameRandom.Range(1, 5));
            Moves.After(standSeconds, towardBed: true, standing);
        });
    });

    /// <summary>From her bedside, faces a way-point and walks there in the given time.</summary>
    protected void WalkFromBedTo(Transform? marker, float seconds, Action arrived)
    {
        if (marker is null || Girl.sleepPos is null)
        {
            return;
        }

        Moves.Face(marker.Position - Girl.sleepPos.Position);
        Animator?.SetBool(Girl.walk, true);
        Moves.WalkTo(marker.Position, seconds, 0f, arrived);
    }

    /// <summary>Turns her to a yaw and, once there, walks to a way-point in the given time.</summary>
    protected void TurnThenWalk(float yaw, float turnSeconds, float turnDelay, Transform? marker, float walkSeconds, Action arrived) =>
        Moves.TurnTo(yaw, turnSeconds).SetDelay(turnDelay).OnComplete(() =>
        {
            if (marker is null)
            {
                return;
            }

            Animator?.SetBool(Girl.walk, true);
            Moves.WalkTo(marker.Position, walkSeconds, 0f, arrived);
        });

    /// <summary>Reaches for a switch or the radio.</summary>
    protected void ReachFor(int what)
    {
        if (Animator is { } animator)
        {
            animator.SetInteger(Girl.reach, what);
            animator.SetTrigger(Girl.openLight);
        }
    }

    protected void StartWalking() => Animator?.SetBool(Girl.walk, true);

    protected void StopWalking() => Animator?.SetBool(Girl.walk, false);

    /// <summary>She lies down in bed and sleeps again.</summary>
    protected void SitToSleep()
    {
        Animator?.SetTrigger(Girl.sitToSleep);
        Girl.isSleeping = true;
    }

    protected void SetTask4()
    {
        if (Girl.manager is { } manager)
        {
            manager.isTask4Complete = true;
        }
    }
}
