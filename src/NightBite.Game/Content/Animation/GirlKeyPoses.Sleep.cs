using System.Numerics;
using NightBite.Game.Content.Models;
using B = NightBite.Game.Content.Models.GirlBones;
using K = NightBite.Game.Content.Animation.PoseKinematics;
using P = NightBite.Game.Content.Models.GirlPoses;

namespace NightBite.Game.Content.Animation;

// Swats and sprays in her sleep, at the part the mosquito bites or at her face, and getting in and out of bed.
internal static partial class GirlKeyPoses
{
    // Figure space while she lies: her head toward +X, the room toward +Z.
    private static Vector3 RoomSide => Vector3.UnitZ;

    private static Vector3 WallSide => -Vector3.UnitZ;

    /// <summary>Pose 0, curled up a little to look down her legs.</summary>
    public static readonly FigurePose Curl0 = Turn(P.Sleep0, "Curl0",
        (B.Spine, new(22f, 0f, 0f)), (B.Chest, new(14f, 0f, 0f)), (B.Neck, new(24f, 0f, 0f)), (B.Head, new(14f, 0f, 0f)));

    /// <summary>Pose 0 lifting the can in her right hand over her knees.</summary>
    public static readonly FigurePose SprayLeg0Lift = Hand(Curl0, "SprayLeg0Lift", left: false,
        K.PartCentre(Curl0, "rightThigh") + new Vector3(0.12f, 0.5f, 0.14f), Up + RoomSide);

    /// <summary>Pose 0 spraying down at her thighs.</summary>
    public static readonly FigurePose SprayLeg0Aim = Hand(Curl0, "SprayLeg0Aim", left: false,
        K.PartCentre(Curl0, "rightThigh") + new Vector3(0.05f, 0.3f, 0.12f), Up + RoomSide);

    /// <summary>Pose 0 spraying further down, toward her shins.</summary>
    public static readonly FigurePose SprayLeg0Sweep = Hand(Curl0, "SprayLeg0Sweep", left: false,
        K.PartCentre(Curl0, "rightLeg") + new Vector3(0.25f, 0.32f, 0.1f), Up + RoomSide);

    /// <summary>Pose 0 with the right hand raised over her tummy.</summary>
    public static readonly FigurePose ClapBody0Raise = Hand(P.Sleep0, "ClapBody0Raise", left: false,
        K.PartCentre(P.Sleep0, "belly") + new Vector3(0.05f, 0.34f, 0.12f), Up + RoomSide);

    /// <summary>Pose 0 with the right palm slapped on her tummy.</summary>
    public static readonly FigurePose ClapBody0Slap = Hand(P.Sleep0, "ClapBody0Slap", left: false,
        PalmOn(P.Sleep0, "belly", left: false, 0.08f), Up + RoomSide);

    /// <summary>Pose 0 with the left hand lifting the can over her chest.</summary>
    public static readonly FigurePose SprayBody0Lift = Hand(P.Sleep0, "SprayBody0Lift", left: true,
        K.PartCentre(P.Sleep0, "Breast") + new Vector3(-0.05f, 0.42f, 0.02f), Up + WallSide);

    /// <summary>Pose 0 spraying over her right arm.</summary>
    public static readonly FigurePose SprayBody0Aim = Hand(Turn(P.Sleep0, "SprayBody0Look", (B.Head, new(8f, 25f, 0f))), "SprayBody0Aim", left: true,
        K.PartCentre(P.Sleep0, "rightUpperarm") + new Vector3(-0.05f, 0.34f, -0.1f), Up + WallSide);

    /// <summary>Pose 0 spraying over her face.</summary>
    public static readonly FigurePose SprayBody0Sweep = Hand(P.Sleep0, "SprayBody0Sweep", left: true,
        K.PartCentre(P.Sleep0, "Head") + new Vector3(-0.22f, 0.32f, -0.05f), Up + WallSide);

    /// <summary>Pose 0 with the right hand raised over her left arm.</summary>
    public static readonly FigurePose ClapFace0Raise = Hand(Turn(P.Sleep0, "ClapFace0Look", (B.Head, new(8f, -20f, 0f))), "ClapFace0Raise", left: false,
        K.PartCentre(P.Sleep0, "leftForearm") + new Vector3(0.1f, 0.36f, 0.2f), Up + RoomSide);

    /// <summary>Pose 0 with the right palm slapped on her left forearm.</summary>
    public static readonly FigurePose ClapFace0Slap = Hand(Turn(P.Sleep0, "ClapFace0Look", (B.Head, new(8f, -20f, 0f))), "ClapFace0Slap", left: false,
        PalmOn(P.Sleep0, "leftForearm", left: false, 0.07f), Up + RoomSide);

    /// <summary>Pose 1 with her hands apart in front of her face.</summary>
    public static readonly FigurePose ClapFace1Open = Clap(P.Sleep1, "ClapFace1Open", FrontOfFace(P.Sleep1, RoomSide), Up, 0.3f, RoomSide);

    /// <summary>Pose 1 clapping in front of her face.</summary>
    public static readonly FigurePose ClapFace1Shut = Clap(P.Sleep1, "ClapFace1Shut", FrontOfFace(P.Sleep1, RoomSide), Up, 0.05f, RoomSide);

    /// <summary>Pose 2 with her hands apart in front of her face, toward the wall.</summary>
    public static readonly FigurePose ClapFace2Open = Clap(P.Sleep2, "ClapFace2Open", FrontOfFace(P.Sleep2, WallSide), -Up, 0.3f, WallSide);

    /// <summary>Pose 2 clapping in front of her face.</summary>
    public static readonly FigurePose ClapFace2Shut = Clap(P.Sleep2, "ClapFace2Shut", FrontOfFace(P.Sleep2, WallSide), -Up, 0.05f, WallSide);

    /// <summary>Pose 2 lifting the can in her upper hand over her shoulder.</summary>
    public static readonly FigurePose SprayFace2Lift = Hand(P.Sleep2, "SprayFace2Lift", left: false,
        K.PartCentre(P.Sleep2, "Breast") + new Vector3(0.05f, 0.4f, 0.1f), Up + RoomSide);

    /// <summary>Pose 2 spraying back over her shoulder at her face.</summary>
    public static readonly FigurePose SprayFace2Aim = Hand(Turn(P.Sleep2, "SprayFace2Look", (B.Neck, new(6f, 25f, -10f))), "SprayFace2Aim", left: false,
        K.PartCentre(P.Sleep2, "Head") + new Vector3(-0.15f, 0.35f, 0.2f), Up + RoomSide);

    /// <summary>Pose 3 with her hands apart above her face.</summary>
    public static readonly FigurePose ClapFace3Open = Clap(P.Sleep3, "ClapFace3Open", K.PartCentre(P.Sleep3, "Head") + new Vector3(0f, 0.3f, 0f), WallSide, 0.28f, Up);

    /// <summary>Pose 3 clapping above her face.</summary>
    public static readonly FigurePose ClapFace3Shut = Clap(P.Sleep3, "ClapFace3Shut", K.PartCentre(P.Sleep3, "Head") + new Vector3(0f, 0.3f, 0f), WallSide, 0.05f, Up);

    /// <summary>Pose 4 lifting the can over her chest.</summary>
    public static readonly FigurePose SprayBody4Lift = Hand(P.Sleep4, "SprayBody4Lift", left: false,
        K.PartCentre(P.Sleep4, "Breast") + new Vector3(0f, 0.42f, 0.12f), Up + RoomSide);

    /// <summary>Pose 4 spraying down over her body.</summary>
    public static readonly FigurePose SprayBody4Aim = Hand(Turn(P.Sleep4, "SprayBody4Look", (B.Neck, new(20f, 0f, 0f)), (B.Head, new(10f, 0f, 0f))), "SprayBody4Aim", left: false,
        K.PartCentre(P.Sleep4, "belly") + new Vector3(0.05f, 0.34f, 0.12f), Up + RoomSide);

    /// <summary>Sitting up in bed, legs along the mattress, facing her feet.</summary>
    public static readonly FigurePose SitInBed = Move(P.Sleep0, "SitInBed",
        [(B.Hips, new(0f, -90f, 0f)), (B.Spine, new(8f, 0f, 0f)), (B.Chest, new(4f, 0f, 0f)), (B.Neck, new(4f, 0f, 0f)), (B.Head, new(4f, 0f, 0f)),
            (B.LeftThigh, new(-86f, 0f, -4f)), (B.RightThigh, new(-86f, 0f, 4f)), (B.LeftShin, new(6f, 0f, 0f)), (B.RightShin, new(6f, 0f, 0f)),
            (B.LeftUpperArm, new(-10f, 0f, -14f)), (B.RightUpperArm, new(-10f, 0f, 14f)), (B.LeftForearm, new(-30f, 0f, 0f)), (B.RightForearm, new(-30f, 0f, 0f))],
        (B.Hips, new(-0.73f, 0.6f, -0.9f)));

    /// <summary>Sitting on the bed's edge, feet on the floor (the bedside way-point's standing place).</summary>
    public static readonly FigurePose SitOnEdge = P.SitOnBed;

    /// <summary>Half way from sitting on the edge to lying: legs swung up, leaning back.</summary>
    public static readonly FigurePose LieBack = Move(P.Sleep0, "LieBack",
        [(B.Hips, new(-45f, -90f, 0f)), (B.LeftThigh, new(-50f, 0f, -4f)), (B.RightThigh, new(-50f, 0f, 4f)),
            (B.LeftShin, new(30f, 0f, 0f)), (B.RightShin, new(30f, 0f, 0f))],
        (B.Hips, new(-0.6f, 0.62f, -0.8f)));

    private static Vector3 FrontOfFace(FigurePose pose, Vector3 facing) => K.PartCentre(pose, "Head") + (facing * 0.24f) + new Vector3(0.04f, 0.04f, 0f);

    /// <summary>Both wrists either side of a point along an axis, a gap apart; elbows toward <paramref name="pole"/>.</summary>
    private static FigurePose Clap(FigurePose from, string name, Vector3 at, Vector3 axis, float gap, Vector3 pole)
    {
        Vector3 offset = axis * (gap * 0.5f);
        return Hands(from, name, at + offset, pole + axis, at - offset, pole - axis);
    }
}
