using System.Numerics;
using NightBite.Game.Content.Models;
using B = NightBite.Game.Content.Models.GirlBones;
using P = NightBite.Game.Content.Models.GirlPoses;

namespace NightBite.Game.Content.Animation;

// Waking moments and the room's scenes: stretching, rubbing her eyes, switches, the radio, doors, the bath.
internal static partial class GirlKeyPoses
{
    /// <summary>Arms stretched up in a yawn.</summary>
    public static readonly FigurePose Stretch = Hands(Turn(P.Stand, "StretchBody", (B.Spine, new(-6f, 0f, 0f)), (B.Neck, new(-14f, 0f, 0f))), "Stretch",
        new(-0.12f, 1.98f, 0.02f), -Vector3.UnitZ - Vector3.UnitX, new(0.12f, 1.98f, 0.02f), -Vector3.UnitZ + Vector3.UnitX);

    /// <summary>Both fists at her eyes.</summary>
    public static readonly FigurePose RubEyes = Hands(Turn(P.Stand, "RubEyesBody", (B.Neck, new(10f, 0f, 0f)), (B.Head, new(8f, 0f, 0f))), "RubEyes",
        new(-0.06f, 1.5f, 0.17f), -Vector3.UnitY - Vector3.UnitX, new(0.06f, 1.5f, 0.17f), -Vector3.UnitY + Vector3.UnitX);

    /// <summary>Rubbing: the fists a little lower and apart.</summary>
    public static readonly FigurePose RubEyesDown = Hands(Turn(P.Stand, "RubEyesBody", (B.Neck, new(10f, 0f, 0f)), (B.Head, new(8f, 0f, 0f))), "RubEyesDown",
        new(-0.08f, 1.46f, 0.17f), -Vector3.UnitY - Vector3.UnitX, new(0.08f, 1.46f, 0.17f), -Vector3.UnitY + Vector3.UnitX);

    /// <summary>Fists clenched at her sides, shoulders up, one foot raised to stamp.</summary>
    public static readonly FigurePose Stamp = Foot(
        Hands(Turn(P.Stand, "StampBody", (B.Chest, new(-4f, 0f, 0f)), (B.Head, new(10f, 0f, 0f))), "StampArms",
            new(-0.26f, 0.95f, 0.06f), Vector3.UnitZ - Vector3.UnitX, new(0.26f, 0.95f, 0.06f), Vector3.UnitZ + Vector3.UnitX),
        "Stamp", left: false, new(0.09f, 0.28f, 0.12f), Vector3.UnitZ + Vector3.UnitY);

    /// <summary>Looking to her left.</summary>
    public static readonly FigurePose LookLeft = Turn(P.Stand, "LookLeft", (B.Neck, new(0f, -30f, 0f)), (B.Head, new(4f, -20f, 0f)), (B.Spine, new(0f, -8f, 0f)));

    /// <summary>Looking to her right.</summary>
    public static readonly FigurePose LookRight = Turn(P.Stand, "LookRight", (B.Neck, new(0f, 30f, 0f)), (B.Head, new(4f, 20f, 0f)), (B.Spine, new(0f, 8f, 0f)));

    /// <summary>Pressing the light switch on the wall ahead and to her left.</summary>
    public static readonly FigurePose PressLight = Hand(P.Stand, "PressLight", left: false, new(-0.24f, 1.22f, 0.4f), -Vector3.UnitY + Vector3.UnitX);

    /// <summary>Pressing the fan's switch straight ahead.</summary>
    public static readonly FigurePose PressFan = Hand(P.Stand, "PressFan", left: false, new(-0.04f, 1.22f, 0.48f), -Vector3.UnitY + Vector3.UnitX);

    /// <summary>Bent down to the radio on the bedside table.</summary>
    public static readonly FigurePose PressRadio = Hand(
        Move(P.Stand, "BendToRadio",
            [(B.Spine, new(32f, 0f, 0f)), (B.Chest, new(10f, 0f, 0f)), (B.LeftThigh, new(-20f, 0f, -3f)), (B.RightThigh, new(-20f, 0f, 3f)),
                (B.LeftShin, new(30f, 0f, 0f)), (B.RightShin, new(30f, 0f, 0f)), (B.LeftFoot, new(-10f, 0f, 0f)), (B.RightFoot, new(-10f, 0f, 0f))],
            (B.Hips, B.RestPosition(B.Hips) + new Vector3(0f, -0.06f, -0.08f))),
        "PressRadio", left: false, new(-0.1f, 0.72f, 0.5f), -Vector3.UnitY + Vector3.UnitX);

    /// <summary>A hand on the door, about to push.</summary>
    public static readonly FigurePose DoorHandle = Hand(P.Stand, "DoorHandle", left: false, new(0.12f, 1.0f, 0.42f), -Vector3.UnitY + Vector3.UnitX);

    /// <summary>Leaning into the door, pushing it open.</summary>
    public static readonly FigurePose DoorPush = Hand(Turn(P.WalkLeft, "DoorPushBody", (B.Spine, new(12f, -10f, 0f))), "DoorPush", left: false,
        new(0.16f, 1.05f, 0.62f), -Vector3.UnitY + Vector3.UnitX);

    /// <summary>The back of her hand wiping her forehead.</summary>
    public static readonly FigurePose WipeBrow = Hand(Turn(P.Stand, "WipeBrowBody", (B.Head, new(-8f, 0f, 0f))), "WipeBrow", left: false,
        new(0.06f, 1.62f, 0.14f), -Vector3.UnitY + Vector3.UnitX);

    /// <summary>Wiping across to the other side.</summary>
    public static readonly FigurePose WipeBrowAcross = Hand(Turn(P.Stand, "WipeBrowBody", (B.Head, new(-8f, 0f, 0f))), "WipeBrowAcross", left: false,
        new(-0.1f, 1.62f, 0.14f), -Vector3.UnitY + Vector3.UnitX);

    /// <summary>Bent over with her hands on her knees, out of breath.</summary>
    public static readonly FigurePose Panting = Hands(
        Move(P.Stand, "PantingBody",
            [(B.Spine, new(30f, 0f, 0f)), (B.Chest, new(10f, 0f, 0f)), (B.Neck, new(-20f, 0f, 0f)), (B.LeftThigh, new(-25f, 0f, -4f)), (B.RightThigh, new(-25f, 0f, 4f)),
                (B.LeftShin, new(40f, 0f, 0f)), (B.RightShin, new(40f, 0f, 0f)), (B.LeftFoot, new(-15f, 0f, 0f)), (B.RightFoot, new(-15f, 0f, 0f))],
            (B.Hips, B.RestPosition(B.Hips) + new Vector3(0f, -0.1f, -0.1f))),
        "Panting", new(-0.12f, 0.55f, 0.22f), Vector3.UnitZ - Vector3.UnitX, new(0.12f, 0.55f, 0.22f), Vector3.UnitZ + Vector3.UnitX);

    /// <summary>Panting: breathing in, a little more upright.</summary>
    public static readonly FigurePose PantingIn = Turn(Panting, "PantingIn", (B.Spine, new(26f, 0f, 0f)), (B.Chest, new(6f, 0f, 0f)));

    /// <summary>The right knee lifted high to step over the bath's rim.</summary>
    public static readonly FigurePose StepOverRight = Foot(P.Stand, "StepOverRight", left: false, new(0.09f, 0.5f, 0.32f), Vector3.UnitZ + Vector3.UnitY);

    /// <summary>Standing astride the rim, right foot over.</summary>
    public static readonly FigurePose Astride = Foot(P.WalkLeft, "Astride", left: false, new(0.09f, 0.05f, 0.38f), Vector3.UnitZ);

    /// <summary>The left knee lifted to follow.</summary>
    public static readonly FigurePose StepOverLeft = Foot(P.Stand, "StepOverLeft", left: true, new(-0.09f, 0.5f, 0.2f), Vector3.UnitZ + Vector3.UnitY);

    /// <summary>Rising from the water onto her knees.</summary>
    public static readonly FigurePose KneelInBath = Move(P.Stand, "KneelInBath",
        [(B.Spine, new(15f, 0f, 0f)), (B.LeftThigh, new(-30f, 0f, -4f)), (B.RightThigh, new(-30f, 0f, 4f)), (B.LeftShin, new(100f, 0f, 0f)), (B.RightShin, new(100f, 0f, 0f)),
            (B.LeftUpperArm, new(-25f, 0f, -12f)), (B.RightUpperArm, new(-25f, 0f, 12f))],
        (B.Hips, new(0f, 0.48f, -0.1f)));
}
