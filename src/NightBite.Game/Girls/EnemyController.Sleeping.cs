using NightBite.Engine;
using NightBite.Game.Sound;

namespace NightBite.Game.Girls;

// Asleep: the pose cycle, the stir while the mosquito sucks, and the watch over a reaction until it is judged.
public sealed partial class EnemyController
{
    /// <summary>Seconds after a pose change before the pose may change again.</summary>
    public const float PoseHoldSeconds = 20f;

    /// <summary>Puts her back in pose 0 and lets the pose cycle run again, unless a stir is under way.</summary>
    public void InvokeChangePose()
    {
        if (beSuck || wakeTimer != 0f || m_animator is null)
        {
            return;
        }

        m_animator.SetBool(sleep1, false);
        m_animator.SetBool(sleep2, false);
        m_animator.SetBool(sleep3, false);
        m_animator.SetBool(sleep4, false);
        SetPose(0);
        transPosTime = GameRandom.Range(10, 21);
        isCanChangePose = true;
    }

    /// <summary>Plays the snore of the current pose while she sleeps.</summary>
    public void InvokePlayMic()
    {
        if (isSleeping)
        {
            AudioManager.instance?.GaudioPlay();
        }
    }

    /// <summary>Plays her angry grumble.</summary>
    public void InvokeAngry() => PlayEffect(3);

    /// <summary>Lets the next judgement damage the mosquito again.</summary>
    public void InvokeCanATBT()
    {
        isNoJudge = true;
        isHadJudge = false;
    }

    private void SleepingStep(float deltaTime)
    {
        if (isCanChangePose && !beSuck)
        {
            sleepPoseTimer += deltaTime;
            if (sleepPoseTimer > transPosTime)
            {
                ChangePose(GameRandom.Range(0, 8));
            }
        }

        if (beSuck)
        {
            Stir(deltaTime);
        }

        WatchReaction();
    }

    // Draws 1 to 4 pick those poses; 0 and 5 to 7 all mean pose 0, so she lies on her back half the time.
    internal void ChangePose(int draw)
    {
        int pose = draw is >= 1 and <= 4 ? draw : 0;
        SetPose(pose);
        if (pose > 0)
        {
            m_animator!.SetBool(SleepBool(pose), true);
        }

        if (AudioManager.instance is { } audio)
        {
            audio.girlSleepNum = pose switch { 1 => 2, 2 => 3, 3 => 4, 4 => 3, _ => 1 };
        }

        sleepPoseTimer = 0f;
        isCanChangePose = false;
        Invoke(nameof(InvokeChangePose), PoseHoldSeconds);
    }

    private void Stir(float deltaTime)
    {
        if (isCanRandom)
        {
            wakeNum = GameRandom.Range(speedMin, speedMax);
            isCanRandom = false;
        }

        if (isWillWake)
        {
            return;
        }

        wakeTimer += deltaTime;
        if (wakeTimer > wakeNum)
        {
            React();
        }

        isNoJudge = true;
        isHadJudge = false;
    }

    private void React()
    {
        int trigger;
        bool judgeLater = true;
        float angerDelay = angleTime;
        if (InPose0)
        {
            if (isLegBeSuck)
            {
                trigger = sprayLeg0;
            }
            else if (isCenterBeSuck)
            {
                trigger = clapBody0;
            }
            else if (isRightHandBeSuck)
            {
                trigger = sprayBody0;
            }
            else if (isLeftHandBeSuck)
            {
                trigger = clapFace0;
                judgeLater = false;
            }
            else if (isHeadBeSuck)
            {
                trigger = sprayBody0;
                angerDelay = 1f;
            }
            else
            {
                // Nothing is being sucked: she waits, already past her threshold, for the next bite.
                return;
            }
        }
        else if (isSleep1)
        {
            trigger = clapFace1;
        }
        else if (isSleep2)
        {
            trigger = GameRandom.Range(0, 2) == 0 ? clapFace2 : sprayFace2;
        }
        else if (isSleep3)
        {
            trigger = clapFace3;
            judgeLater = false;
        }
        else
        {
            trigger = sprayBody4;
        }

        m_animator!.SetTrigger(trigger);
        if (judgeLater)
        {
            Invoke(nameof(InvokeAttack), 2f);
        }

        Invoke(nameof(InvokeAngry), angerDelay);
        wakeTimer = 0f;
        isWillWake = true;
    }

    private void WatchReaction()
    {
        info = m_animator!.GetCurrentStateInfo();
        if (!IsReaction(info.Name, out bool sprays))
        {
            return;
        }

        if (sprays && !isHadSprayMic)
        {
            PlayOutcome(3);
            isHadSprayMic = true;
        }

        // She swats in her sleep: the mosquito is shaken off every frame of it.
        LetGoOfMosquito();
        if (info.NormalizedTime >= 1f && !isHadJudge)
        {
            AttackJudge(info.IsName("ClapFace0") || info.IsName("Clapface3") ? 7 : -1);
            isWillWake = false;
            beSuck = false;
            isCanRandom = true;
            isCanChangePose = true;
            InvokeChangePose();
            isHadJudge = true;
        }
    }

    private void LetGoOfMosquito()
    {
        if (attackButton is not null)
        {
            attackButton.Enabled = false;
        }

        MosquitoClickAttackUp();
        if (attackButton is not null)
        {
            attackButton.Enabled = true;
        }
    }

    /// <summary>True for the nine reaction states; <paramref name="sprays"/> tells the four that spray.</summary>
    internal static bool IsReaction(string state, out bool sprays)
    {
        switch (state)
        {
            case "SprayLeg0" or "SprayBody0" or "Sprayface2" or "SprayBody4":
                sprays = true;
                return true;
            case "ClapBody0" or "ClapFace0" or "ClapFace1" or "ClapFace2" or "Clapface3":
                sprays = false;
                return true;
            default:
                sprays = false;
                return false;
        }
    }

    // Once she has got up and lain down again no pose flag is left; she lies as in pose 0.
    private bool InPose0 => isSleep0 || !(isSleep1 || isSleep2 || isSleep3 || isSleep4);

    private void SetPose(int pose)
    {
        isSleep0 = pose == 0;
        isSleep1 = pose == 1;
        isSleep2 = pose == 2;
        isSleep3 = pose == 3;
        isSleep4 = pose == 4;
    }

    private int SleepBool(int pose) => pose switch { 1 => sleep1, 2 => sleep2, 3 => sleep3, _ => sleep4 };
}
