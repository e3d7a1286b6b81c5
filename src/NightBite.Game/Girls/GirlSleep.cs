using NightBite.Engine;
using NightBite.Game.Sound;

namespace NightBite.Game.Girls;

/// <summary>
/// Her sleep: the pose cycle, the stir while the mosquito sucks, the clap or spray it ends in, and the watch over
/// that reaction until it is judged.
/// </summary>
internal sealed class GirlSleep(EnemyController girl)
{
    /// <summary>Seconds after a pose change before the pose may change again.</summary>
    public const float PoseHoldSeconds = 20f;

    internal bool isSleep0 = true;
    internal bool isSleep1;
    internal bool isSleep2;
    internal bool isSleep3;
    internal bool isSleep4;
    internal float sleepPoseTimer;
    internal float transPosTime = 10f;
    internal bool isCanChangePose = true;
    internal float wakeTimer;
    internal float wakeNum;
    internal bool isCanRandom = true;
    internal bool isWillWake;
    internal int speedMin = 6;
    internal int speedMax = 9;
    internal bool isHadSprayMic;

    /// <summary>Back in pose 0 with the pose cycle running again, unless a stir is under way.</summary>
    public void ChangePoseBack()
    {
        if (girl.beSuck || wakeTimer != 0f || girl.m_animator is not { } animator)
        {
            return;
        }

        animator.SetBool(girl.sleep1, false);
        animator.SetBool(girl.sleep2, false);
        animator.SetBool(girl.sleep3, false);
        animator.SetBool(girl.sleep4, false);
        SetPose(0);
        transPosTime = GameRandom.Range(10, 21);
        isCanChangePose = true;
    }

    public void Step(float deltaTime)
    {
        if (isCanChangePose && !girl.beSuck)
        {
            sleepPoseTimer += deltaTime;
            if (sleepPoseTimer > transPosTime)
            {
                ChangePose(GameRandom.Range(0, 8));
            }
        }

        if (girl.beSuck)
        {
            Stir(deltaTime);
        }

        WatchReaction();
    }

    // Draws 1 to 4 pick those poses; 0 and 5 to 7 all mean pose 0, so she lies on her back half the time.
    public void ChangePose(int draw)
    {
        int pose = draw is >= 1 and <= 4 ? draw : 0;
        SetPose(pose);
        if (pose > 0)
        {
            girl.m_animator!.SetBool(SleepBool(pose), true);
        }

        if (AudioManager.instance is { } audio)
        {
            audio.girlSleepNum = pose switch { 1 => 2, 2 => 3, 3 => 4, 4 => 3, _ => 1 };
        }

        sleepPoseTimer = 0f;
        isCanChangePose = false;
        girl.Invoke(nameof(EnemyController.InvokeChangePose), PoseHoldSeconds);
    }

    /// <summary>No sleeping pose is left, as her clips say when she sits up.</summary>
    public void LeavePoses()
    {
        isSleep0 = false;
        isSleep1 = false;
        isSleep2 = false;
        isSleep3 = false;
        isSleep4 = false;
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

        girl.judgement.Arm();
    }

    private void React()
    {
        int trigger;
        bool judgeLater = true;
        float angerDelay = girl.angleTime;
        if (InPose0)
        {
            if (girl.isLegBeSuck)
            {
                trigger = girl.sprayLeg0;
            }
            else if (girl.isCenterBeSuck)
            {
                trigger = girl.clapBody0;
            }
            else if (girl.isRightHandBeSuck)
            {
                trigger = girl.sprayBody0;
            }
            else if (girl.isLeftHandBeSuck)
            {
                trigger = girl.clapFace0;
                judgeLater = false;
            }
            else if (girl.isHeadBeSuck)
            {
                trigger = girl.sprayBody0;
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
            trigger = girl.clapFace1;
        }
        else if (isSleep2)
        {
            trigger = GameRandom.Range(0, 2) == 0 ? girl.clapFace2 : girl.sprayFace2;
        }
        else if (isSleep3)
        {
            trigger = girl.clapFace3;
            judgeLater = false;
        }
        else
        {
            trigger = girl.sprayBody4;
        }

        girl.m_animator!.SetTrigger(trigger);
        if (judgeLater)
        {
            girl.Invoke(nameof(EnemyController.InvokeAttack), 2f);
        }

        girl.Invoke(nameof(EnemyController.InvokeAngry), angerDelay);
        wakeTimer = 0f;
        isWillWake = true;
    }

    private void WatchReaction()
    {
        AnimatorStateInfo info = girl.info = girl.m_animator!.GetCurrentStateInfo();
        if (!IsReaction(info.Name, out bool sprays))
        {
            return;
        }

        if (sprays && !isHadSprayMic)
        {
            GirlSoundCues.PlayOutcome(3);
            isHadSprayMic = true;
        }

        // She swats in her sleep: the mosquito is shaken off every frame of it.
        LetGoOfMosquito();
        if (info.NormalizedTime >= 1f && !girl.judgement.isHadJudge)
        {
            girl.AttackJudge(info.IsName("ClapFace0") || info.IsName("Clapface3") ? 7 : -1);
            isWillWake = false;
            girl.beSuck = false;
            isCanRandom = true;
            isCanChangePose = true;
            ChangePoseBack();
            girl.judgement.isHadJudge = true;
        }
    }

    private void LetGoOfMosquito()
    {
        if (girl.attackButton is { } button)
        {
            button.Enabled = false;
        }

        girl.mosquito.ClickAttackUp();
        if (girl.attackButton is { } again)
        {
            again.Enabled = true;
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

    private int SleepBool(int pose) => pose switch { 1 => girl.sleep1, 2 => girl.sleep2, 3 => girl.sleep3, _ => girl.sleep4 };
}
