using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Data;
using NightBite.Game.Core;

namespace NightBite.Game.Level;

/// <summary>
/// Blood sucking: the short aim ray at her body parts, the attack buttons, and the meter that fills while a held
/// button sucks and drains once it is let go.
/// </summary>
public sealed class SuckMeter
{
    /// <summary>How far ahead of the proboscis the aim ray reaches.</summary>
    public const float AimLength = 0.018f;

    /// <summary>Meter lost per second while it drains.</summary>
    public const float DrainRate = 0.6f;

    public float suckTimer;
    public bool isReduce;
    public float suckNormalMult = 1.5f;
    public float suckDoubeMult = 3f;
    public float suckMult;
    public float suckSpeed;
    public Image? hp;
    public Image? grayBG;
    public Image? icon;
    public GameObject? watchBG;
    public Image? crossHair;
    public RaycastHit hit;
    public bool isCanAttack;
    public bool isClickAttack;
    public Transform? nowAttackPart;

    private readonly PlayerController owner;
    private readonly Collider[] inReach = new Collider[6];
    private int aimMask;
    private bool aimMaskSet;
    private bool drainHeard;

    internal SuckMeter(PlayerController owner)
    {
        this.owner = owner;
        Ring = new AimRing(owner);
    }

    /// <summary>The ring over the aim.</summary>
    public AimRing Ring { get; }

    /// <summary>Release of either attack button; the girl also calls it when she strikes.</summary>
    public void ClickAttackUp()
    {
        if (!owner.IsActiveAndEnabled)
        {
            return;
        }

        owner.Marks.isCanHadRedBan = true;
        isReduce = true;
        owner.m_animator?.SetBool(owner.attack, false);
        watchBG?.SetActive(false);
        isClickAttack = false;
        MosquitoCamera cameras = owner.CameraWork;
        if (cameras.FarCameraShown)
        {
            cameras.isCameraMove = false;
        }

        suckMult = suckNormalMult;
    }

    /// <summary>Press of an attack button: starts sucking at that meter speed, or only drains while the mosquito is flown.</summary>
    internal void PressAttack(float factor)
    {
        GoManager? manager = GoManager.instance;
        if (!owner.IsActiveAndEnabled || manager is { isGameWin: true } or { isGameFail: true } || owner.Shots.isHadStartFight ||
            GameController.CurrentLevel.IsBath || !isCanAttack || isReduce)
        {
            return;
        }

        MosquitoCamera cameras = owner.CameraWork;
        if (owner.Flight.isMove && !owner.Flight.Landing.IsLanded)
        {
            // Flying and biting do not mix: the press only empties the meter. A sting resting on her skin is not
            // flying, even while the stick still pushes it into her.
            isReduce = true;
            isClickAttack = false;
            owner.m_animator?.SetBool(owner.attack, false);
            watchBG?.SetActive(false);
            if (cameras.FarCameraShown)
            {
                cameras.isCameraMove = false;
            }

            return;
        }

        owner.m_animator?.SetBool(owner.move, false);
        owner.m_animator?.SetBool(owner.attack, true);
        watchBG?.SetActive(true);
        isClickAttack = true;
        ShowMeter(true);
        owner.e_Controller?.FeelSuck();

        suckMult = factor;
        if (cameras.isCameraMove && !cameras.FarCameraShown)
        {
            cameras.SwingOutsideCameraOut();
        }
    }

    // Her trunk's volumes overlap (the belly lies inside the waist and the chest), so the ray may meet a
    // neighbour first where the part a task asks for is as near: within the sting's reach, the needed part wins.
    private Transform? NeededPartInReach(Vector3 sting)
    {
        if (hit.Collider.GameObject.Layer != GameLayers.Enemy || AimRing.TaskNeeds(hit.Collider.GameObject.Tag))
        {
            return null;
        }

        int count = Physics.OverlapSphereNonAlloc(sting, AimLength, inReach, 1 << GameLayers.Enemy);
        Transform? needed = null;
        for (int i = 0; i < count; i++)
        {
            if (needed is null && AimRing.TaskNeeds(inReach[i].GameObject.Tag))
            {
                needed = inReach[i].Transform;
            }

            inReach[i] = null!;
        }

        return needed;
    }

    internal void Aim()
    {
        if (!aimMaskSet)
        {
            aimMask = (1 << GameLayers.Enemy) | (1 << GameLayers.Item);
            aimMaskSet = true;
        }

        Transform mosquito = owner.Transform;
        bool got = Physics.Raycast(mosquito.Position, mosquito.Forward, out hit, AimLength, aimMask);
        if (got)
        {
            Transform part = NeededPartInReach(mosquito.Position) ?? hit.Transform;
            string tag = part.GameObject.Tag;
            var groups = BiteMarks.Groups;
            for (int g = 0; g < groups.Length; g++)
            {
                bool applies = isClickAttack && Array.IndexOf(groups[g].Tags, tag) >= 0;
                if (applies)
                {
                    suckSpeed = owner.finalSuckSpeed;
                    owner.Marks.Schedule(g, part);
                }

                SetGirlFlag(g, applies);
            }

            nowAttackPart = part;
        }

        Ring.Show(crossHair, got, got ? nowAttackPart : null);
        ShowAttackButton(got);
    }

    private void ShowAttackButton(bool show)
    {
        GoManager? manager = GoManager.instance;
        if (!owner.Shots.isHadStartFight && manager is not null)
        {
            SetShown(manager.atkBtn, show);
            SetShown(manager.atkBlack, show);
        }

        isCanAttack = show;
    }

    private void SetGirlFlag(int group, bool value)
    {
        owner.e_Controller?.SetPartSucked(group, value);
    }

    internal void SuckStep(float dt)
    {
        // Once the fight mode's fight has begun the meter has done its work.
        if (!owner.info.IsName("SuckBlood") || isReduce || owner.Shots.isHadStartFight)
        {
            return;
        }

        suckTimer += dt * suckSpeed * suckMult;
        float fill = MeterFill(suckTimer);
        if (fill < 1f)
        {
            owner.feedback?.MeterRose(fill);
            return;
        }

        if (owner.Shots.isLevel0)
        {
            owner.Shots.StartFight();
        }
        else
        {
            owner.feedback?.BiteLanded(owner.Transform.Position, nowAttackPart);
            owner.Tasks.HitTaskJudge();
        }

        ShowMeter(false);
        suckTimer = 0f;
        MeterFill(0f);
    }

    internal void DrainStep(float dt)
    {
        if (!isReduce)
        {
            return;
        }

        MosquitoCamera cameras = owner.CameraWork;
        if (!cameras.isCameraMove)
        {
            cameras.SendOutsideCameraHome();
        }

        if (!drainHeard && suckTimer > 0f)
        {
            drainHeard = true;
            owner.feedback?.MeterDraining();
        }

        suckTimer -= DrainRate * dt;
        if (MeterFill(suckTimer) > 0f)
        {
            return;
        }

        suckTimer = 0f;
        ShowMeter(false);
        isReduce = false;
        drainHeard = false;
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

    internal void ShowMeter(bool show)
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
