using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Data;
using NightBite.Game.Content.Models;
using NightBite.Game.Core;
using NightBite.Game.Level;

namespace NightBite.Game.Content.Scenes;

/// <summary>
/// The level scene: the bedroom and bathroom, the five girl models, the mosquito rig with its five models,
/// the cameras, the sound manager, the spray effects and the HUD, wired into the level manager.
/// </summary>
public static partial class FightScene
{
    /// <summary>Names of the mosquito models for ids "1" to "5".</summary>
    public static readonly string[] MosquitoModels = ["wenzi", "mosqGreen", "mosqPurple", "mosqRed", "mosqKing"];

    /// <summary>Where the rig starts in the bedroom levels: by the wardrobe, facing the bed.</summary>
    public static readonly Vector3 BedroomStart = new(0.6f, 1.5f, -3.6f);

    /// <summary>Where the rig starts in the bath level, facing into the bathroom.</summary>
    public static readonly Vector3 BathStart = new(-4.5f, 1.3f, 0.15f);

    /// <summary>Fly speed of the first mosquito at its first level, in metres per second.</summary>
    public const float DefaultFlySpeed = 1.8f;

    /// <summary>Builds the scene for the level in <see cref="GameController.CurrentLevel"/>.</summary>
    public static void Build()
    {
        AdsBuilder.Ensure();
        SettingsBuilder.Ensure();
        LevelDefinition level = GameController.CurrentLevel;
        bool bath = level.IsBath;

        // The level manager is created first so that its set-up runs before every other component's.
        GoManager manager = new GameObject("GoManager").AddComponent<GoManager>();
        BedroomScene room = BedroomBuilder.Build();
        manager.recordLight = room.RecordLight;
        manager.takeBathPos = room.Marker("takeBathPos");

        RoomSolids.Build(room);
        BuildRoomProps(room, bath);

        // The rig comes before the girls, so the mosquito's health is known when her set-up reads it.
        (GameObject rig, GameObject[] mosquitoes) = BuildRig(level);
        manager.wenzi1 = mosquitoes[0];
        manager.wenzi2 = mosquitoes[1];
        manager.wenzi3 = mosquitoes[2];
        manager.wenzi4 = mosquitoes[3];
        manager.wenzi5 = mosquitoes[4];
        manager.skillGlow = rig.Transform.Find("SkillGlow")?.GameObject;

        GirlFigure[] girls = BuildGirls(room, bath);
        manager.girl1 = girls[0].Root;
        manager.girl2 = girls[1].Root;
        manager.girl3 = girls[2].Root;
        manager.girl4 = girls[3].Root;
        manager.girl5 = girls[4].Root;
        foreach (GirlFigure girl in girls)
        {
            GuardGirl(girl);
        }

        BuildUiCamera();
        manager.audioManager = AudioRig.Build(level: true);
        FightHudRefs hud = FightHudBuilder.Build();
        hud.AssignTo(manager);
        WireGirls(girls, room, hud);
        DriveRig(hud, rig.Transform);
        WireMosquito(rig, mosquitoes, hud);
        WireFeedback(rig, mosquitoes, hud);
    }

    // The touch pad turns the rig; the mosquito flies it by the stick's outputs, at its own speeds.
    private static void DriveRig(FightHudRefs hud, Transform rig)
    {
        hud.Joystick.HorizontalAxis.Speed = DefaultFlySpeed - 0.2f;
        hud.Joystick.VerticalAxis.Speed = DefaultFlySpeed;
        hud.TouchPad.Target = rig;
        float sensitivity = PlayerSave.GetFloatSave(SaveKeys.SensitiveSave, 85f);
        hud.TouchPad.HorizontalAxis.Speed = sensitivity;
        hud.TouchPad.VerticalAxis.Speed = sensitivity;

        // A hand moves a mouse much further than a thumb drags on glass, so mouse-look turns at half a drag's rate.
        hud.TouchPad.LookMotionScale = 0.5f;
    }

    private static void BuildUiCamera()
    {
        var go = new GameObject("UICamera");
        go.Transform.Position = new Vector3(0f, 30f, -10f);
        Camera cam = go.AddComponent<Camera>();
        cam.Depth = 5f;
        cam.Clear = CameraClear.DepthOnly;
        cam.CullingMask = 1 << Layers.NameToLayer("UI");
        cam.IsUiCamera = true;
    }
}
