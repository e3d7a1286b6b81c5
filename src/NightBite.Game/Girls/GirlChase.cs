using System.Numerics;
using NightBite.Engine;

namespace NightBite.Game.Girls;

/// <summary>Awake and fighting: the chase around the room and the strike chosen by the mosquito's height.</summary>
internal sealed class GirlChase(EnemyController girl)
{
    /// <summary>Her walking speed in the chase, metres per second: below the slowest mosquito's flight, so fleeing works.</summary>
    public const float ChaseSpeed = 1.2f;

    /// <summary>How long she holds back after a blow has hit, so the mosquito can get away before the next.</summary>
    public const float HitGrace = 1.5f;

    internal float punchTimer = 1f;
    internal float punchInterval = 1f;
    private float graceLeft;

    /// <summary>
    /// True when a blow landing now hurts: the mosquito is within her reach (one flown off in the wind-up is
    /// missed) and the grace after the last hit is over, so one swing never hurts twice.
    /// </summary>
    public bool Reaches()
    {
        if (girl.wenzi is null || graceLeft > 0f)
        {
            return false;
        }

        Vector3 d = girl.wenzi.Transform.Position - girl.Transform.Position;
        return MathF.Sqrt((d.X * d.X) + (d.Z * d.Z)) <= EnemyController.StrikeReach;
    }

    /// <summary>A blow has hit: the next swing waits out the grace as well as the interval.</summary>
    public void Landed() => graceLeft = HitGrace;

    public void Step(float deltaTime)
    {
        // The frame the countdown ends she neither chases nor strikes, so nothing undoes how the fight was left.
        if (girl.countdown is { ActiveInHierarchy: true } && !girl.fightClock.Tick(deltaTime))
        {
            return;
        }

        graceLeft -= deltaTime;
        girl.info = girl.m_animator!.GetCurrentStateInfo();
        if (girl.wenzi is null)
        {
            return;
        }

        Vector3 me = girl.Transform.Position;
        Vector3 mosquito = girl.wenzi.Transform.Position;
        var target = new Vector3(mosquito.X, me.Y, mosquito.Z);
        if (Vector3.Distance(me, target) > EnemyController.StrikeReach)
        {
            Chase(me, target, deltaTime);
            return;
        }

        punchTimer += deltaTime;
        if (punchTimer > punchInterval && graceLeft <= 0f)
        {
            girl.m_animator.SetBool(girl.standWalk, false);
            girl.moves.Face(target - me);
            Strike(mosquito.Y);
            punchTimer = 0f;
        }
    }

    private void Chase(Vector3 me, Vector3 target, float deltaTime)
    {
        if (!girl.info.IsName("StandWalk"))
        {
            girl.m_animator!.SetBool(girl.standWalk, true);
            punchTimer = punchInterval;
            return;
        }

        // She heads for the next free corner on her way, never through furniture.
        Vector3 toward = girl.floorPlan?.NextStep(me, target) ?? target;
        Vector3 step = toward - me;
        step.Y = 0f;
        float distance = step.Length();
        if (distance < 1e-4f)
        {
            // Nowhere nearer to go (the mosquito hovers over the bed): she stands and watches it.
            girl.m_animator!.SetBool(girl.standWalk, false);
            girl.moves.Face(target - me);
            return;
        }

        float travel = MathF.Min(ChaseSpeed * deltaTime, distance);
        Transform transform = girl.Transform;
        transform.Position = me + (step * (travel / distance));
        Quaternion look = Rotation.LookRotation(step / distance);
        transform.WorldRotation = Quaternion.Slerp(transform.WorldRotation, look, 0.1f);
    }

    // Above her head she sprays; lower down she punches high, at her middle, low, and kicks near the floor.
    private void Strike(float height)
    {
        Animator a = girl.m_animator!;
        if (height >= 2f)
        {
            a.SetTrigger(girl.spray);
            return;
        }

        int chosen = height >= 1.8f ? girl.punch : height >= 1.2f ? girl.punchCenter : height >= 0.6f ? girl.punchBottom : girl.kickBottom;
        a.SetTrigger(chosen);
        ResetOtherStrikes(a, chosen);
        girl.CancleSpray();
    }

    private void ResetOtherStrikes(Animator a, int chosen)
    {
        ReadOnlySpan<int> strikes = [girl.punch, girl.punchCenter, girl.punchBottom, girl.kickBottom];
        foreach (int strike in strikes)
        {
            if (strike != chosen)
            {
                a.ResetTrigger(strike);
            }
        }
    }
}
