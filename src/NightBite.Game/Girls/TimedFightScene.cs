using System.Collections;
using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Core;

namespace NightBite.Game.Girls;

/// <summary>Level 3's end: the last bite task gets her up for the timed fight; worn out after it, she walks out to the bath.</summary>
internal sealed class TimedFightScene(EnemyController girl) : RoomScene(girl)
{
    private bool level3SceneStarted;

    // A short fight's get-up, its wait for the fight, the fight, or the walk back to bed.
    private bool IsUpForShortFight =>
        Girl.isFighting || Girl.IsInvoking(nameof(EnemyController.InvokeFight)) || Girl.IsInvoking(nameof(EnemyController.BackToSleep))
        || Tweens.IsTweening(Girl.Transform);

    // She gets up for the timed fight once. Already up for a short fight, she makes that fight the timed one, or
    // once back in bed gets up for it.
    public void Play()
    {
        if (level3SceneStarted)
        {
            return;
        }

        level3SceneStarted = true;
        Girl.attackValue = 10;
        if (IsUpForShortFight)
        {
            Girl.StartCoroutine(TimedFightWhenFree());
            return;
        }

        GetUpForTimedFight();
    }

    /// <summary>The timed fight is over: task 5, she sweats, walks to the door, opens it and walks through to the bath (task 4).</summary>
    public void AfterTimedFight()
    {
        if (Girl.manager is { } manager)
        {
            manager.isTask5Complete = true;
        }

        Animator?.SetBool(Girl.standWalk, false);
        Animator?.SetTrigger(Girl.sweating);
        Moves.After(3f, towardBed: false, () =>
        {
            Animator?.SetBool(Girl.standWalk, true);
            Moves.After(1f, towardBed: false, () =>
            {
                if (Girl.openDoorPos is { } door)
                {
                    Moves.Face(door.Position - Girl.Transform.Position);
                    Moves.WalkTo(door.Position, 3f, 0f, AtBedroomDoor);
                }
            });
        });
    }

    private void GetUpForTimedFight() => RiseFromBed(3.8f, () =>
    {
        Animator?.SetBool(Girl.wakeUp, true);
        Girl.Invoke(nameof(EnemyController.InvokeFight), 2f);
        Girl.fightClock.isLongAttack = true;
    });

    private IEnumerator TimedFightWhenFree()
    {
        while (!Girl.isFighting && !(Girl.isSleeping && !IsUpForShortFight))
        {
            yield return null;
        }

        if (Girl.isFighting)
        {
            // The countdown on show goes on from the timed fight's length.
            Girl.fightClock.isLongAttack = true;
            yield break;
        }

        Girl.isSleeping = false;
        GetUpForTimedFight();
    }

    private void AtBedroomDoor()
    {
        Animator?.SetBool(Girl.standWalk, false);
        Animator?.SetTrigger(Girl.openDoor);
        Girl.Transform.WorldRotation = Rotation.Euler(0f, -90f, 0f);
        GirlSoundCues.PlayEffect(4);
        Girl.door?.Transform.LocalRotateTo(new Vector3(0f, -80f, 0f), 1f).SetDelay(1.2f);
        Moves.After(2f, towardBed: false, () =>
        {
            Animator?.SetBool(Girl.standWalk, true);
            Moves.Wait(0.5f).OnComplete(() =>
            {
                if (Girl.bathPos is not { } bath)
                {
                    return;
                }

                Moves.Face(bath.Position - Girl.Transform.Position);
                Moves.WalkTo(bath.Position, 2f, 0f, () =>
                {
                    if (Animator is { } animator)
                    {
                        animator.Enabled = false;
                    }

                    SetTask4();
                });
            });
        });
    }
}
