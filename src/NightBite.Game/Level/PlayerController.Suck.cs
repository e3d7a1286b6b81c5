using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Data;
using NightBite.Game.Core;
using NightBite.Game.Girls;

namespace NightBite.Game.Level;

public sealed partial class PlayerController
{
    /// <summary>How far ahead of the proboscis the aim ray reaches.</summary>
    public const float AimLength = 0.018f;

    /// <summary>Meter lost per second while it drains.</summary>
    public const float DrainRate = 0.6f;

    private static readonly Color AimOn = new(1f, 1f, 1f, 1f);
    private static readonly Color AimOff = new(1f, 1f, 1f, 0.3f);

    // The five body-part groups: their tags, the bite-mark method and how far ahead of the mosquito the mark sits.
    private static readonly (string[] Tags, string Method, float Distance)[] Groups =
    [
        (["Bottom", "leftThigh", "rightThigh", "leftLeg", "rightLeg"], nameof(InvokeRedClone1), 0.012f),
        (["leftForearm", "leftUpperarm"], nameof(InvokeRedClone2), 0.013f),
        (["rightForearm", "rightUpperarm"], nameof(InvokeRedClone3), 0.02f),
        (["Head"], nameof(InvokeRedClone4), 0.011f),
        (["Center", "belly", "Breast", "hip"], nameof(InvokeRedClone5), 0.01f),
    ];

    private int aimMask;
    private bool aimMaskSet;

    /// <summary>Press of the normal attack button: starts sucking, or only drains while the mosquito is flown.</summary>
    public void ClickAttackDown() => PressAttack(suckNormalMult);

    /// <summary>Press of the double attack button: like the normal one, with the double meter speed.</summary>
    public void ClickDoubleAttackDown() => PressAttack(suckDoubeMult);

    /// <summary>Release of either attack button; the girl also calls it when she strikes.</summary>
    public void ClickAttackUp()
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }

        isCanHadRedBan = true;
        isReduce = true;
        m_animator?.SetBool(attack, false);
        watchBG?.SetActive(false);
        isClickAttack = false;
        if (FarCameraShown)
        {
            isCameraMove = false;
        }

        suckMult = suckNormalMult;
    }

    private void PressAttack(float factor)
    {
        GoManager? manager = GoManager.instance;
        if (!IsActiveAndEnabled || manager is { isGameWin: true } or { isGameFail: true } || isHadStartFight ||
            GameController.Level == 4 || !isCanAttack || isReduce)
        {
            return;
        }

        if (isMove)
        {
            // Flying and biting do not mix: the press only empties the meter.
            isReduce = true;
            isClickAttack = false;
            m_animator?.SetBool(attack, false);
            watchBG?.SetActive(false);
            if (FarCameraShown)
            {
                isCameraMove = false;
            }

            return;
        }

        m_animator?.SetBool(move, false);
        m_animator?.SetBool(attack, true);
        watchBG?.SetActive(true);
        isClickAttack = true;
        ShowMeter(true);
        if (e_Controller is not null)
        {
            e_Controller.beSuck = true;
        }

        suckMult = factor;
        if (isCameraMove && !FarCameraShown)
        {
            SwingOutsideCameraOut();
        }
    }

    private void Aim()
    {
        if (!aimMaskSet)
        {
            aimMask = (1 << GameLayers.Enemy) | (1 << GameLayers.Item);
            aimMaskSet = true;
        }

        bool got = Physics.Raycast(Transform.Position, Transform.Forward, out hit, AimLength, aimMask);
        if (got)
        {
            string tag = hit.Collider.GameObject.Tag;
            for (int g = 0; g < Groups.Length; g++)
            {
                bool applies = isClickAttack && Array.IndexOf(Groups[g].Tags, tag) >= 0;
                if (applies)
                {
                    suckSpeed = finalSuckSpeed;
                    ScheduleBiteMark(g, hit.Transform);
                }

                SetGirlFlag(g, applies);
            }

            nowAttackPart = hit.Transform;
        }

        if (crossHair is not null)
        {
            crossHair.Color = got ? AimOn : AimOff;
        }

        ShowAttackButton(got);
    }

    private void ShowAttackButton(bool show)
    {
        GoManager? manager = GoManager.instance;
        if (!isHadStartFight && manager is not null)
        {
            SetShown(manager.atkBtn, show);
            SetShown(manager.atkBlack, show);
        }

        isCanAttack = show;
    }

    private void SetGirlFlag(int group, bool value)
    {
        EnemyController? girl = e_Controller;
        if (girl is null)
        {
            return;
        }

        switch (group)
        {
            case 0: girl.isLegBeSuck = value; break;
            case 1: girl.isLeftHandBeSuck = value; break;
            case 2: girl.isRightHandBeSuck = value; break;
            case 3: girl.isHeadBeSuck = value; break;
            default: girl.isCenterBeSuck = value; break;
        }
    }

    private void SuckStep(float dt)
    {
        // Once the fight mode's fight has begun the meter has done its work.
        if (!info.IsName("SuckBlood") || isReduce || isHadStartFight)
        {
            return;
        }

        suckTimer += dt * suckSpeed * suckMult;
        if (MeterFill(suckTimer) < 1f)
        {
            return;
        }

        if (isLevel0)
        {
            StartFight();
        }
        else
        {
            HitTaskJudge();
        }

        ShowMeter(false);
        suckTimer = 0f;
        MeterFill(0f);
    }

    private void DrainStep(float dt)
    {
        if (!isReduce)
        {
            return;
        }

        if (!isCameraMove)
        {
            SendOutsideCameraHome();
        }

        suckTimer -= DrainRate * dt;
        if (MeterFill(suckTimer) > 0f)
        {
            return;
        }

        suckTimer = 0f;
        ShowMeter(false);
        isReduce = false;
    }

    /// <summary>Shows a meter value (the fill clamps it) and gives back the clamped fill.</summary>
    private float MeterFill(float value)
    {
        if (hp is not null)
        {
            hp.FillAmount = value;
            return hp.FillAmount;
        }

        return Mathf.Clamp01(value);
    }

    private void ShowMeter(bool show)
    {
        SetShown(hp?.GameObject, show);
        SetShown(grayBG?.GameObject, show);
        SetShown(icon?.GameObject, show);
    }

    private static void SetShown(GameObject? go, bool show)
    {
        if (go is not null && go.ActiveSelf != show)
        {
            go.SetActive(show);
        }
    }
}
