using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Animation;
using NightBite.Game.Content.Data;
using NightBite.Game.Content.Models;
using NightBite.Game.Hud;
using NightBite.Game.Level;

namespace NightBite.Game.Content.Scenes;

public static partial class FightScene
{
    /// <summary>Where the mosquito's proboscis tip hovers in front of the flight camera, in the rig's space.</summary>
    public static readonly Vector3 MosquitoOffset = new(0f, -0.05f, 0.3f);

    /// <summary>Her body as a solid sits this much inside her hit volumes, so the proboscis can reach into them.</summary>
    public const float BodyInset = 0.015f;

    /// <summary>How far beyond her hit volumes the brake volumes reach.</summary>
    public const float BrakeReach = 0.1f;

    /// <summary>The bite mark template: a small red bump that removes itself.</summary>
    public static GameObject BuildBiteMark()
    {
        GameObject mark = PropModels.BiteMark();
        mark.AddComponent<RedBan>();
        return mark;
    }

    private static (GameObject Rig, GameObject[] Models) BuildRig(LevelDefinition level)
    {
        var rig = new GameObject("PlayerCamera") { Tag = "Player", Layer = GameLayers.Rig };
        rig.Transform.Position = level.MosquitoStart ?? BedroomStart;
        rig.Transform.LocalRotation = level.IsBath ? Rotation.Euler(0f, -90f, 0f) : Rotation.Euler(8f, 25f, 0f);

        // A bubble round the eye and a box round the mosquito's body; the flight keeps both out of the room's solids.
        rig.AddComponent<SphereCollider>().Radius = 0.08f;
        BoxCollider body = rig.AddComponent<BoxCollider>();
        body.Size = new Vector3(0.07f, 0.05f, 0.1f);
        body.Center = MosquitoOffset + new Vector3(0f, 0f, -0.05f);

        // The mosquito moves the rig itself; the body carries the rig's triggers and the drag the brakes set.
        Rigidbody rigid = rig.AddComponent<Rigidbody>();
        rigid.UseGravity = false;
        rigid.IsKinematic = true;
        rig.AddComponent<MoveLimit>();

        // The rig is the flight camera itself, the mosquito hovering in front of it; its eye moves in toward the
        // mosquito when something stands between.
        Camera camera = new GameObject(MosquitoCamera.EyeName, rig.Transform).AddComponent<Camera>();
        camera.FieldOfView = 62f;
        camera.NearClip = 0.02f;
        camera.FarClip = 40f;
        camera.Background = new Color(0.02f, 0.02f, 0.05f);
        camera.CullingMask = ~(1 << Layers.NameToLayer("UI"));

        // The lightning skill's halo, round whichever mosquito is in use; shown only while the skill runs.
        GameObject glow = PropModels.SkillGlow();
        glow.Transform.SetParent(rig.Transform, false);
        glow.Transform.LocalPosition = MosquitoOffset;
        glow.SetActive(false);

        var itemPos = new GameObject("ItemPos", rig.Transform);
        itemPos.Transform.LocalPosition = MosquitoOffset + new Vector3(0f, -0.04f, 0.02f);

        var models = new GameObject[MosquitoModels.Length];
        for (int i = 0; i < models.Length; i++)
        {
            GameObject model = MosquitoModelBuilder.Build(MosquitoModels[i]);
            model.Transform.SetParent(rig.Transform, false);
            model.Transform.LocalPosition = MosquitoOffset;
            model.Tag = "Player";
            model.Layer = GameLayers.Player;
            AddRim(model, MosquitoRim, MosquitoRimGrowth);
            SphereCollider sting = model.AddComponent<SphereCollider>();
            sting.Radius = 0.03f;
            sting.IsTrigger = true;
            model.AddComponent<Animator>().Controller = MosquitoAnimation.Create(MosquitoModels[i], 0.07f + (i * 0.006f));
            model.AddComponent<PlayerController>().m_rigid = rigid;
            model.SetActive(i == 0);
            models[i] = model;
        }

        return (rig, models);
    }

    private static GameObject BuildFarCamera(Transform rig)
    {
        var go = new GameObject("FarCamera", rig);
        Camera far = new GameObject(MosquitoCamera.EyeName, go.Transform).AddComponent<Camera>();
        far.Depth = 1f;

        // Narrow, so that from above and behind the mosquito still fills a good part of the picture.
        far.FieldOfView = 30f;
        far.NearClip = 0.02f;
        far.FarClip = 40f;
        far.Background = new Color(0.02f, 0.02f, 0.05f);
        far.CullingMask = ~(1 << Layers.NameToLayer("UI"));
        go.SetActive(false);
        return go;
    }

    // A thin frame round the screen while the outside camera watches the bite.
    private static GameObject BuildWatchFrame(GameObject hudRoot)
    {
        RectTransform frame = UiKit.Node(hudRoot, "WatchBG", UiPlace.Fill);
        Color edge = UiPalette.Blood.WithAlpha(0.35f);
        const float W = 14f;
        UiKit.Panel(frame.GameObject, "Top", UiPlace.Pinned(UiPlace.UpperLeft, UiPlace.UpperLeft, 0f, 0f, UiKit.ReferenceSize.X, W), edge).RaycastTarget = false;
        UiKit.Panel(frame.GameObject, "Bottom", UiPlace.Pinned(UiPlace.LowerLeft, UiPlace.LowerLeft, 0f, 0f, UiKit.ReferenceSize.X, W), edge).RaycastTarget = false;
        UiKit.Panel(frame.GameObject, "Left", UiPlace.Pinned(UiPlace.LowerLeft, UiPlace.LowerLeft, 0f, W, W, UiKit.ReferenceSize.Y - (2f * W)), edge).RaycastTarget = false;
        UiKit.Panel(frame.GameObject, "Right", UiPlace.Pinned(UiPlace.LowerRight, UiPlace.LowerRight, 0f, W, W, UiKit.ReferenceSize.Y - (2f * W)), edge).RaycastTarget = false;
        frame.GameObject.SetActive(false);
        return frame.GameObject;
    }

    /// <summary>Gives every mosquito model its widgets and cameras, and binds the stick and the attack buttons to them.</summary>
    private static void WireMosquito(GameObject rig, GameObject[] models, FightHudRefs hud)
    {
        GameObject far = BuildFarCamera(rig.Transform);
        GameObject watch = BuildWatchFrame(hud.Root);
        foreach (GameObject model in models)
        {
            PlayerController mosquito = model.GetComponent<PlayerController>()!;
            mosquito.m_Camera = rig;
            mosquito.joyStick = hud.Joystick.GameObject;
            mosquito.hp = hud.SuckMeter;
            mosquito.grayBG = hud.SuckMeterBack;
            mosquito.icon = hud.SuckMeterIcon;
            mosquito.crossHair = hud.CrossHair;
            mosquito.crossHairName = hud.CrossHairName;
            mosquito.watchBG = watch;
            mosquito.farCamera = far;
            mosquito.GirlHPAll = hud.GirlHealth;
            mosquito.taskText = [.. hud.TaskTexts];
            mosquito.taskRate = [.. hud.TaskProgress];
            mosquito.taskCompleteTip = hud.TaskBanner;
            mosquito.blackCircle = hud.AttackCover;
            mosquito.blackTimer = hud.AttackCoverText;
            mosquito.doubleBlackCircle = hud.DoubleAttackCover;
            mosquito.doubleBlackTimer = hud.DoubleAttackCoverText;
            mosquito.attackTip = hud.BiteTip;
            mosquito.attackNum = hud.BiteTipCount;
            mosquito.fightBeginText = hud.FightBanner;

            // Every model listens; only the active one acts.
            hud.Joystick.OnDragBegin.AddListener(mosquito.OnMoveStart);
            hud.Joystick.OnDragging.AddListener(mosquito.OnMoveing);
            hud.Joystick.OnDragEnd.AddListener(mosquito.OnMoveStop);
            hud.Attack.Down.AddListener(mosquito.ClickAttackDown);
            hud.Attack.Up.AddListener(mosquito.ClickAttackUp);
            hud.DoubleAttack.Down.AddListener(mosquito.ClickDoubleAttackDown);
            hud.DoubleAttack.Up.AddListener(mosquito.ClickAttackUp);
            hud.Attack.Click.AddListener(mosquito.ClickAttackOnce);
            hud.DoubleAttack.Click.AddListener(mosquito.ClickDoubleAttackOnce);
        }
    }

    /// <summary>Her body as a solid the mosquito slides along, and the brake volumes that slow it near her skin.</summary>
    private static void GuardGirl(GirlFigure figure)
    {
        foreach (HitVolume volume in GirlHitVolumes.All)
        {
            Transform bone = figure.Bones[volume.Bone];
            Capsule(bone, volume.Tag + "Body", GameLayers.Body, volume, -BodyInset, trigger: false);
            Capsule(bone, volume.Tag + "Brake", GameLayers.Brake, volume, BrakeReach, trigger: true);
        }
    }

    private static void Capsule(Transform bone, string name, int layer, HitVolume volume, float grow, bool trigger)
    {
        var go = new GameObject(name, bone) { Layer = layer };
        CapsuleCollider capsule = go.AddComponent<CapsuleCollider>();
        capsule.Center = volume.Center;
        capsule.Radius = volume.Radius + grow;
        capsule.Height = volume.Height + (2f * grow);
        capsule.Direction = volume.Direction;
        capsule.IsTrigger = trigger;
    }
}
