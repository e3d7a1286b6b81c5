using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Sound;

namespace NightBite.Game.Girls;

// What the room's scenes share: their animator parameters, the props she works, and the steps out of bed.
public sealed partial class EnemyController
{
    // What "openLight" has her reach for.
    private const int ReachLightSwitch = 0;
    private const int ReachRadio = 1;
    private const int ReachFanSwitch = 2;

    private readonly int walk = Animator.StringToHash("walk");
    private readonly int reach = Animator.StringToHash("reach");
    private readonly int openLight = Animator.StringToHash("openLight");
    private readonly int sitToSleep = Animator.StringToHash("sitToSleep");
    private readonly int sweating = Animator.StringToHash("sweating");
    private readonly int openDoor = Animator.StringToHash("openDoor");
    private readonly int outBath = Animator.StringToHash("outBath");
    private readonly int turnRight = Animator.StringToHash("turnRight");

    /// <summary>The room light comes on with a click.</summary>
    public void InvokeLightOpen()
    {
        PlayEffect(4);
        mainLight?.SetActive(true);
    }

    /// <summary>The radio goes quiet with a click and its light goes out.</summary>
    public void InvokeCloseDance()
    {
        PlayEffect(4);
        AudioManager.instance?.DanceClose();
        manager?.recordLight?.SetActive(false);
    }

    /// <summary>The fan starts with a click, hums and turns for good.</summary>
    public void InvokeOpenFan()
    {
        PlayEffect(4);
        AudioManager.instance?.FanMove();
        fans?.Transform.LocalRotateTo(new Vector3(0f, 360f, 0f), 1f, RotationPath.Full).SetEase(Ease.Linear).SetLoops(-1);
    }

    /// <summary>She has left the bathroom: the win sound, the level is won and the win panel opens.</summary>
    public void InvokeFinalWin()
    {
        PlayOutcome(1);
        if (manager is not null)
        {
            manager.isGameWin = true;
        }

        uiFight?.WinJudge();
    }

    /// <summary>Sits up, gets up one of four ways, then steps to her bedside and stands there, for the scenes of levels 1 to 3.</summary>
    private void RiseFromBed(float standSeconds, Action standing) => After(4f, towardBed: true, () =>
    {
        m_animator?.SetTrigger(up);
        After(2f, towardBed: false, () =>
        {
            m_animator?.SetInteger(getup, GameRandom.Range(1, 5));
            After(standSeconds, towardBed: true, standing);
        });
    });

    /// <summary>From her bedside, faces a way-point and walks there in the given time.</summary>
    private void WalkFromBedTo(Transform? marker, float seconds, Action arrived)
    {
        if (marker is null || sleepPos is null)
        {
            return;
        }

        Face(marker.Position - sleepPos.Position);
        m_animator?.SetBool(walk, true);
        WalkTo(marker.Position, seconds, 0f, arrived);
    }

    /// <summary>Turns her to a yaw in the given time.</summary>
    private Tween TurnTo(float yaw, float seconds) => Transform.LocalRotateTo(new Vector3(0f, yaw, 0f), seconds);

    /// <summary>Turns her to a yaw and, once there, walks to a way-point in the given time.</summary>
    private void TurnThenWalk(float yaw, float turnSeconds, float turnDelay, Transform? marker, float walkSeconds, Action arrived) =>
        TurnTo(yaw, turnSeconds).SetDelay(turnDelay).OnComplete(() =>
        {
            if (marker is null)
            {
                return;
            }

            m_animator?.SetBool(walk, true);
            WalkTo(marker.Position, walkSeconds, 0f, arrived);
        });

    /// <summary>Reaches for a switch or the radio.</summary>
    private void ReachFor(int what)
    {
        if (m_animator is not null)
        {
            m_animator.SetInteger(reach, what);
            m_animator.SetTrigger(openLight);
        }
    }

    private void StopWalking() => m_animator?.SetBool(walk, false);

    private void SetTask4()
    {
        if (manager is not null)
        {
            manager.isTask4Complete = true;
        }
    }
}
