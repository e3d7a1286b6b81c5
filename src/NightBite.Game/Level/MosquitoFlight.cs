using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Data;
using NightBite.Game.Sound;

namespace NightBite.Game.Level;

/// <summary>
/// The mosquito's flight: the rig eases toward the stick's speed, along its own axes, and straight up or down while
/// rise or sink is held, and slides along what it meets.
/// </summary>
public sealed class MosquitoFlight
{
    /// <summary>How quickly flight speeds up toward the stick's speed, per second.</summary>
    public const float FlyAcceleration = 5f;

    /// <summary>How quickly flight slows down when the stick eases off, per second, before the body's drag is added.</summary>
    public const float FlyBraking = 7f;

    /// <summary>The speed left to the stick inside a brake volume, so the mosquito can still creep away from her.</summary>
    public const float BrakeCreepSpeed = 0.3f;

    /// <summary>Rising and sinking go at this share of the forward speed.</summary>
    public const float ClimbShare = 0.75f;

    // The eye, the mosquito's body and the tip of its proboscis, which alone comes close to her skin.
    private const float CameraProbeRadius = 0.08f;
    private const float BodyProbeRadius = 0.045f;
    private const float StingProbeRadius = 0.012f;

    private readonly PlayerController owner;
    private readonly SlideProbe[] probes = new SlideProbe[3];
    private readonly SkinLanding landing = new();
    private Vector3 flyVelocity;
    private int brakeVolumes;
    private bool isBraking;
    private bool climbing;

    // Rise or sink held through a pause or a panel (Space also confirms there) waits to be let go, so the press
    // that closed the briefing does not also carry the mosquito up.
    private bool riseWaits;
    private bool sinkWaits;
    private int roomMask;
    private int bodyMask;

    internal MosquitoFlight(PlayerController owner) => this.owner = owner;

    /// <summary>The rig's body; its drag is the brake's.</summary>
    public Rigidbody? m_rigid;

    /// <summary>True while the stick is dragged.</summary>
    public bool isMove;

    /// <summary>The rig's velocity in world units per second, as the mosquito flies it.</summary>
    public Vector3 FlyVelocity => flyVelocity;

    /// <summary>The sting's rest on her skin.</summary>
    public SkinLanding Landing => landing;

    /// <summary>True while the mosquito is inside at least one brake volume that caught it while she slept.</summary>
    public bool IsBraked => isBraking;

    /// <summary>The joystick started to be dragged.</summary>
    public void OnMoveStart()
    {
        if (!owner.IsActiveAndEnabled)
        {
            return;
        }

        AudioManager? audio = AudioManager.instance;
        if (audio is not null && audio.isPlayOther)
        {
            owner.Invoke(nameof(PlayerController.InvokeAudio), 4f);
        }
        else
        {
            audio?.WaduioMove();
        }

        owner.CameraWork.isCameraMove = true;
        owner.Marks.isCanHadRedBan = false;
        isMove = true;
        owner.m_animator?.SetBool(owner.move, true);
    }

    /// <summary>True while rise or sink carries the mosquito straight up or down.</summary>
    public bool IsClimbing => climbing;

    /// <summary>The joystick was let go; while rise or sink is held the mosquito flies on.</summary>
    public void OnMoveStop()
    {
        if (!owner.IsActiveAndEnabled || climbing)
        {
            return;
        }

        AudioManager? audio = AudioManager.instance;
        if (audio is not null && !audio.isPlayOther)
        {
            audio.WaduioMoveStop();
        }

        owner.Marks.isCanHadRedBan = true;
        isMove = false;
        owner.m_animator?.SetBool(owner.move, false);
    }

    internal void Start()
    {
        Transform? rig = owner.playerCameara;
        m_rigid ??= rig?.GetComponent<Rigidbody>();
        if (owner.CameraWork.m_Camera is null && rig is not null)
        {
            owner.CameraWork.m_Camera = rig.GameObject;
        }

        Joystick? stick = owner.StickControl;
        if (stick is not null)
        {
            // The mosquito flies the rig itself, so it can ease in and out and slide along what it meets.
            if (stick.Target == rig)
            {
                stick.Target = null;
            }
        }

        roomMask = 1 << GameLayers.Solid;
        bodyMask = 1 << GameLayers.Body;
        Vector3 tip = owner.Transform.LocalPosition;
        probes[0] = new SlideProbe(Vector3.Zero, CameraProbeRadius, roomMask);
        probes[1] = new SlideProbe(tip + new Vector3(0f, 0f, -0.05f), BodyProbeRadius, roomMask);
        probes[2] = new SlideProbe(tip, StingProbeRadius, roomMask | bodyMask);
    }

    internal void Fly(float dt)
    {
        float climb = ReadClimb(dt);
        Transform? rig = owner.playerCameara;
        if (rig is null || dt <= 0f)
        {
            return;
        }

        Vector3 target = Vector3.Zero;
        Joystick? stick = owner.StickControl;
        if (stick is not null && stick.IsActiveAndEnabled)
        {
            float side = stick.HorizontalAxis.Speed, ahead = stick.VerticalAxis.Speed;
            if (IsBraked && owner.e_Controller is { IsReacting: true })
            {
                // Her clap or spray is coming: her brake no longer holds the mosquito, so it can get out of reach.
                side = owner.finalFlySpeed - PlayerController.SidewaysSlowdown;
                ahead = owner.finalFlySpeed;
            }
            else if (IsBraked)
            {
                side = MathF.Max(side, BrakeCreepSpeed);
                ahead = MathF.Max(ahead, BrakeCreepSpeed);
            }

            target = rig.TransformDirection(new Vector3(stick.Horizontal * side, 0f, stick.Vertical * ahead));
            target.Y += climb * ahead * ClimbShare;
            target *= owner.flyBoost;
            FollowClimb(climb != 0f, stick.IsActive);
        }
        else
        {
            // Flight switched off (she struck it down) ends a climb too.
            FollowClimb(false, false);
        }

        // Exact integration of an exponential approach, so the path is the same at any frame rate.
        float rate = target.LengthSquared() >= flyVelocity.LengthSquared() ? FlyAcceleration : FlyBraking + (m_rigid?.Drag ?? 0f);
        float keep = MathF.Exp(-rate * dt);
        Vector3 motion = (target * dt) + ((flyVelocity - target) * ((1f - keep) / rate));
        flyVelocity = target + ((flyVelocity - target) * keep);

        // Her body only stops the mosquito while the rig is solid; the fight mode turns it into a trigger.
        bool solid = RigIsSolid(rig);
        probes[2] = probes[2] with { LayerMask = solid ? roomMask | bodyMask : roomMask };
        if (!solid)
        {
            landing.Lift();
        }
        else if (landing.IsLanded)
        {
            motion = landing.Hold(target, dt);
            if (landing.IsLanded)
            {
                flyVelocity = Vector3.Zero;
            }
        }

        Vector3 before = flyVelocity;
        owner.World.Physics.Slide(rig, motion, probes, ref flyVelocity);
        if (solid)
        {
            landing.Judge(before, ref flyVelocity, rig.TransformPoint(probes[2].LocalCenter), StingProbeRadius, bodyMask);
        }

        landing.Face(owner.Transform, rig, dt);
    }

    // +1 rising, -1 sinking, 0 neither (or both); a paused frame only notes what is held through it.
    private float ReadClimb(float dt)
    {
        ActionMap actions = owner.World.Input.Actions;
        bool rise = actions.IsHeld(GameAction.Rise), sink = actions.IsHeld(GameAction.Sink);
        riseWaits = rise && (riseWaits || dt <= 0f);
        sinkWaits = sink && (sinkWaits || dt <= 0f);
        return dt <= 0f ? 0f : (rise && !riseWaits ? 1f : 0f) - (sink && !sinkWaits ? 1f : 0f);
    }

    // Rising or sinking is flying as the stick is: the buzz, the wing beat, and no biting on the way.
    private void FollowClimb(bool climbingNow, bool stickDriven)
    {
        bool was = climbing;
        climbing = climbingNow;
        if (climbingNow && !isMove)
        {
            OnMoveStart();
        }
        else if (was && !climbingNow && !stickDriven && isMove)
        {
            OnMoveStop();
        }
    }

    /// <summary>Pushes the rig out of what its mosquito would stick into, without flying it.</summary>
    internal void KeepOutOfSolids()
    {
        Transform? rig = owner.playerCameara;
        if (rig is not null && probes[0].Radius > 0f)
        {
            Vector3 none = Vector3.Zero;
            owner.World.Physics.Slide(rig, Vector3.Zero, probes, ref none);
        }
    }

    private static bool RigIsSolid(Transform rig)
    {
        Collider? body = rig.GameObject.GetComponent<Collider>();
        return body is null || !body.IsTrigger;
    }

    internal void EnterVolume(Collider other)
    {
        if (other.GameObject.Layer != GameLayers.Brake)
        {
            return;
        }

        brakeVolumes++;
        if (owner.e_Controller is null || !owner.e_Controller.IsSleeping)
        {
            return;
        }

        isBraking = true;
        if (m_rigid is not null)
        {
            m_rigid.Drag = 5f;
        }

        Joystick? stick = owner.StickControl;
        if (stick is not null)
        {
            stick.HorizontalAxis.Speed = 0f;
            stick.VerticalAxis.Speed = 0f;
        }
    }

    internal void ExitVolume(Collider other)
    {
        if (other.GameObject.Layer != GameLayers.Brake)
        {
            return;
        }

        // Her brake volumes overlap, so the speeds come back only when the last one is left.
        brakeVolumes = Math.Max(0, brakeVolumes - 1);
        if (brakeVolumes == 0)
        {
            isBraking = false;
            owner.RestoreStickSpeeds();
        }
    }
}
