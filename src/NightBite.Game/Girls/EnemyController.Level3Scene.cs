using System.Collections;
using NightBite.Engine;

namespace NightBite.Game.Girls;

// Level 3's end: the last bite task gets her up for the timed fight; worn out after it, she walks out to the bath.
public sealed partial class EnemyController
{
    private bool level3SceneStarted;

    // She gets up for the timed fight once. Already up for a short fight, she makes that fight the timed one, or
    // once back in bed gets up for it.
    partial void PlayLevel3Scene()
    {
        if (level3SceneStarted)
        {
            return;
        }

        level3SceneStarted = true;
        attackValue = 10;
        if (IsUpForShortFight)
        {
            StartCoroutine(TimedFightWhenFree());
            return;
        }

        GetUpForTimedFight();
    }

    /// <summary>The timed fight is over: task 5, she sweats, walks to the door, opens it and walks through to the bath (task 4).</summary>
    public void Level3TaskComplete2()
    {
        if (manager is not null)
        {
            manager.isTask5Complete = true;
        }

        m_animator?.SetBool(standWalk, false);
        m_animator?.SetTrigger(sweating);
        After(3f, towardBed: false, () =>
        {
            m_animator?.SetBool(standWalk, true);
            After(1f, towardBed: false, () =>
            {
                if (openDoorPos is not null)
                {
                    Face(openDoorPos.Position - Transform.Position);
                    WalkTo(openDoorPos.Position, 3f, 0f, AtBedroomDoor);
                }
            });
        });
    }

    partial void TimedFightOver() => Level3TaskComplete2();

    // A short fight's get-up, its wait for the fight, the fight, or the walk back to bed.
    private bool IsUpForShortFight =>
        isFighting || IsInvoking(nameof(InvokeFight)) || IsInvoking(nameof(BackToSleep)) || Tweens.IsTweening(Transform);

    private void GetUpForTimedFight() => RiseFromBed(3.8f, () =>
    {
        m_animator?.SetBool(wakeUp, true);
        Invoke(nameof(InvokeFight), 2f);
        isLongAttack = true;
    });

    private IEnumerator TimedFightWhenFree()
    {
        while (!isFighting && !(isSleeping && !IsUpForShortFight))
        {
            yield return null;
        }

        if (isFighting)
        {
            // The countdown on show goes on from the timed fight's length.
            isLongAttack = true;
            yield break;
        }

        isSleeping = false;
        GetUpForTimedFight();
    }

    private void AtBedroomDoor()
    {
        m_animator?.SetBool(standWalk, false);
        m_animator?.SetTrigger(openDoor);
        Transform.WorldRotation = Rotation.Euler(0f, -90f, 0f);
        PlayEffect(4);
        door?.Transform.LocalRotateTo(new System.Numerics.Vector3(0f, -80f, 0f), 1f).SetDelay(1.2f);
        After(2f, towardBed: false, () =>
        {
            m_animator?.SetBool(standWalk, true);
            Tween.To(Transform, Standing, Stay, 1f, 0.5f).OnComplete(() =>
            {
                if (bathPos is null)
                {
                    return;
                }

                Face(bathPos.Position - Transform.Position);
                WalkTo(bathPos.Position, 2f, 0f, () =>
                {
                    if (m_animator is not null)
                    {
                        m_animator.Enabled = false;
                    }

                    SetTask4();
                });
            });
        });
    }
}
