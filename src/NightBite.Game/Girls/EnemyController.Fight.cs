using System.Numerics;
using NightBite.Engine;

namespace NightBite.Game.Girls;

// Awake and fighting: the countdown, the chase around the room and the strike chosen by the mosquito's height.
public sealed partial class EnemyController
{
    /// <summary>How close she comes before she strikes.</summary>
    public const float StrikeReach = 1.2f;

    /// <summary>Her walking speed in the chase, metres per second.</summary>
    public const float ChaseSpeed = 2f;

    // The countdown shows whole seconds; the texts are made once.
    private static readonly string[] Seconds = MakeSeconds(301);

    private int shownSeconds = -1;

    private void FightStep(float deltaTime)
    {
        // The frame the countdown ends she neither chases nor strikes, so nothing undoes how the fight was left.
        if (countdown is not null && countdown.ActiveInHierarchy && !CountDown(deltaTime))
        {
            return;
        }

        info = m_animator!.GetCurrentStateInfo();
        if (wenzi is null)
        {
            return;
        }

        Vector3 me = Transform.Position;
        Vector3 mosquito = wenzi.Transform.Position;
        var target = new Vector3(mosquito.X, me.Y, mosquito.Z);
        if (Vector3.Distance(me, target) > StrikeReach)
        {
            Chase(me, target, deltaTime);
            return;
        }

        punchTimer += deltaTime;
        if (punchTimer > punchInterval)
        {
            m_animator.SetBool(standWalk, false);
            Face(target - me);
            Strike(mosquito.Y);
            punchTimer = 0f;
        }
    }

    /// <summary>Runs the fight's countdown; false once it has ended the fight.</summary>
    private bool CountDown(float deltaTime)
    {
        if (isLongAttack)
        {
            if (countTime > 0f)
            {
                countTime -= deltaTime;
                ShowSeconds(countTime);
                return true;
            }

            countTime = 0f;
            EndCountdown();
            TimedFightOver();
            m_animator!.SetBool(standWalk, false);
            isFighting = false;
            return false;
        }

        if (isLevel0)
        {
            return true;
        }

        if (shortAttackTime > 0f)
        {
            shortAttackTime -= deltaTime;
            ShowSeconds(shortAttackTime);
            return true;
        }

        EndCountdown();
        AnimatorStateInfo now = m_animator!.GetCurrentStateInfo();
        if (now.IsName("Attack") || now.IsName("Spray"))
        {
            Invoke(nameof(BackToSleep), 1f);
        }
        else
        {
            BackToSleep();
        }

        m_animator.SetBool(standWalk, true);
        isFighting = false;
        return false;
    }

    private void EndCountdown()
    {
        if (countdownTime is not null)
        {
            countdownTime.Content = Seconds[0];
            shownSeconds = 0;
        }

        countdown?.SetActive(false);
    }

    private void ShowSeconds(float seconds)
    {
        int whole = (int)seconds;
        if (countdownTime is null || whole == shownSeconds)
        {
            return;
        }

        shownSeconds = whole;
        countdownTime.Content = whole >= 0 && whole < Seconds.Length ? Seconds[whole] : whole.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private void Chase(Vector3 me, Vector3 target, float deltaTime)
    {
        if (!info.IsName("StandWalk"))
        {
            m_animator!.SetBool(standWalk, true);
            punchTimer = punchInterval;
            return;
        }

        // She heads for the next free corner on her way, never through furniture.
        Vector3 toward = floorPlan?.NextStep(me, target) ?? target;
        Vector3 step = toward - me;
        step.Y = 0f;
        float distance = step.Length();
        if (distance < 1e-4f)
        {
            // Nowhere nearer to go (the mosquito hovers over the bed): she stands and watches it.
            m_animator!.SetBool(standWalk, false);
            Face(target - me);
            return;
        }

        float travel = MathF.Min(ChaseSpeed * deltaTime, distance);
        Transform.Position = me + (step * (travel / distance));
        Quaternion look = Rotation.LookRotation(step / distance);
        Transform.WorldRotation = Quaternion.Slerp(Transform.WorldRotation, look, 0.1f);
    }

    // Above her head she sprays; lower down she punches high, at her middle, low, and kicks near the floor.
    private void Strike(float height)
    {
        Animator a = m_animator!;
        if (height >= 2f)
        {
            a.SetTrigger(spray);
            return;
        }

        int chosen = height >= 1.8f ? punch : height >= 1.2f ? punchCenter : height >= 0.6f ? punchBottom : kickBottom;
        a.SetTrigger(chosen);
        ResetOtherStrikes(chosen);
        CancleSpray();
    }

    private void ResetOtherStrikes(int chosen)
    {
        Animator a = m_animator!;
        if (chosen != punch)
        {
            a.ResetTrigger(punch);
        }

        if (chosen != punchCenter)
        {
            a.ResetTrigger(punchCenter);
        }

        if (chosen != punchBottom)
        {
            a.ResetTrigger(punchBottom);
        }

        if (chosen != kickBottom)
        {
            a.ResetTrigger(kickBottom);
        }
    }

    // The level-3 walk to the bath takes over here once the scripted scenes are in.
    partial void TimedFightOver();

    private static string[] MakeSeconds(int count)
    {
        var texts = new string[count];
        for (int i = 0; i < count; i++)
        {
            texts[i] = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        return texts;
    }
}
