using System.Numerics;
using NightBite.Game.Content.Models;
using B = NightBite.Game.Content.Models.GirlBones;
using P = NightBite.Game.Content.Models.GirlPoses;

namespace NightBite.Game.Content.Animation;

// On her feet and fighting: the guard, the walk with fists up, a blow for each height, a flinch, the fall and getting up.
internal static partial class GirlKeyPoses
{
    private static Vector3 Forward => Vector3.UnitZ;

    private static Vector3 Right => Vector3.UnitX;

    /// <summary>Knees a little bent, fists up before her chin.</summary>
    public static readonly FigurePose Guard = Hands(
        Move(P.Stand, "GuardLegs",
            [(B.LeftThigh, new(-12f, 0f, -3f)), (B.RightThigh, new(-8f, 0f, 3f)), (B.LeftShin, new(18f, 0f, 0f)), (B.RightShin, new(14f, 0f, 0f)),
                (B.LeftFoot, new(-6f, 0f, 0f)), (B.RightFoot, new(-6f, 0f, 0f)), (B.Spine, new(4f, -8f, 0f))],
            (B.Hips, B.RestPosition(B.Hips) + new Vector3(0f, -0.03f, 0f))),
        "Guard", new(-0.13f, 1.28f, 0.24f), -Up - Right, new(0.14f, 1.22f, 0.26f), -Up + Right);

    /// <summary>The guard breathing out: a little lower.</summary>
    public static readonly FigurePose GuardLow = Move(Guard, "GuardLow", [], (B.Hips, B.RestPosition(B.Hips) + new Vector3(0f, -0.045f, 0f)));

    /// <summary>Striding on the left foot with her fists up.</summary>
    public static readonly FigurePose GuardWalkLeft = Hands(P.WalkLeft, "GuardWalkLeft", new(-0.13f, 1.26f, 0.26f), -Up - Right, new(0.14f, 1.2f, 0.22f), -Up + Right);

    /// <summary>Striding on the right foot with her fists up.</summary>
    public static readonly FigurePose GuardWalkRight = Hands(P.WalkRight, "GuardWalkRight", new(-0.13f, 1.2f, 0.22f), -Up - Right, new(0.14f, 1.26f, 0.26f), -Up + Right);

    /// <summary>The right fist drawn back low before a blow upward.</summary>
    public static readonly FigurePose PunchHighCock = Hand(Turn(Guard, "PunchHighCockBody", (B.Spine, new(8f, 12f, 0f))), "PunchHighCock", left: false,
        new(0.2f, 1.05f, 0.05f), -Up + Right);

    /// <summary>An upper-cut at a mosquito over her head, on her toes.</summary>
    public static readonly FigurePose PunchHigh = Hand(
        Move(Guard, "PunchHighBody", [(B.Spine, new(-6f, -14f, 0f)), (B.Chest, new(-8f, 0f, 0f)), (B.Neck, new(-20f, 0f, 0f)), (B.LeftFoot, new(-30f, 0f, 0f)), (B.RightFoot, new(-30f, 0f, 0f))],
            (B.Hips, B.RestPosition(B.Hips) + new Vector3(0f, 0.04f, 0f))),
        "PunchHigh", left: false, new(0.1f, 2.05f, 0.42f), -Forward + Right);

    /// <summary>The right fist drawn back by her ribs.</summary>
    public static readonly FigurePose PunchCentreCock = Hand(Turn(Guard, "PunchCentreCockBody", (B.Spine, new(4f, 18f, 0f))), "PunchCentreCock", left: false,
        new(0.2f, 1.2f, -0.05f), -Up + Right);

    /// <summary>A straight punch at her own height.</summary>
    public static readonly FigurePose PunchCentre = Hand(Turn(Guard, "PunchCentreBody", (B.Spine, new(6f, -20f, 0f)), (B.Chest, new(0f, -10f, 0f))), "PunchCentre", left: false,
        new(0.02f, 1.5f, 0.68f), -Up + Right);

    /// <summary>Crouched, fist drawn back.</summary>
    public static readonly FigurePose PunchLowCock = Hand(Crouch("PunchLowCockBody", 0f), "PunchLowCock", left: false, new(0.22f, 0.95f, 0.05f), -Up + Right);

    /// <summary>A punch at waist height, bent forward.</summary>
    public static readonly FigurePose PunchLow = Hand(Turn(Crouch("PunchLowBody", 0f), "PunchLowTwist", (B.Spine, new(30f, -18f, 0f)), (B.Chest, new(12f, 0f, 0f))), "PunchLow", left: false,
        new(0.04f, 0.88f, 0.66f), -Up + Right);

    /// <summary>The right knee raised before a kick.</summary>
    public static readonly FigurePose KickCock = Foot(Turn(Guard, "KickCockBody", (B.Spine, new(-6f, 0f, 0f))), "KickCock", left: false, new(0.1f, 0.45f, 0.12f), Forward + Up);

    /// <summary>A kick out low in front of her.</summary>
    public static readonly FigurePose Kick = Foot(Turn(Guard, "KickBody", (B.Spine, new(-14f, 0f, 0f)), (B.Chest, new(-6f, 0f, 0f))), "Kick", left: false, new(0.08f, 0.35f, 0.72f), Forward + Up);

    /// <summary>The can raised over her head, aimed up.</summary>
    public static readonly FigurePose SprayUp = Hand(Move(Guard, "SprayUpBody", [(B.Spine, new(-8f, 0f, 0f)), (B.Neck, new(-25f, 0f, 0f))], (B.Hips, B.RestPosition(B.Hips))), "SprayUp", left: false,
        new(0.16f, 1.88f, 0.36f), -Forward + Right);

    /// <summary>Hit: thrown back, arms flung out.</summary>
    public static readonly FigurePose Flinch = Hands(Turn(Guard, "FlinchBody", (B.Spine, new(-14f, 0f, 0f)), (B.Chest, new(-6f, 0f, 0f)), (B.Neck, new(-10f, 0f, 0f)), (B.Head, new(-18f, 0f, 6f))), "Flinch",
        new(-0.45f, 1.35f, 0.05f), -Up - Forward, new(0.45f, 1.3f, 0.05f), -Up - Forward);

    /// <summary>Staggering back, knees giving way.</summary>
    public static readonly FigurePose Stagger = Move(Flinch, "Stagger",
        [(B.LeftThigh, new(-20f, 0f, -6f)), (B.RightThigh, new(-5f, 0f, 6f)), (B.LeftShin, new(40f, 0f, 0f)), (B.RightShin, new(25f, 0f, 0f)), (B.Head, new(-10f, 0f, 14f))],
        (B.Hips, B.RestPosition(B.Hips) + new Vector3(0f, -0.12f, -0.1f)));

    /// <summary>Sat down hard on the floor.</summary>
    public static readonly FigurePose SatOnFloor = Move(P.Stand, "SatOnFloor",
        [(B.Hips, new(-25f, 0f, 0f)), (B.Spine, new(10f, 0f, 0f)), (B.Head, new(10f, 0f, 12f)), (B.LeftThigh, new(-65f, 0f, -10f)), (B.RightThigh, new(-65f, 0f, 10f)),
            (B.LeftShin, new(30f, 0f, 0f)), (B.RightShin, new(30f, 0f, 0f)), (B.LeftUpperArm, new(20f, 0f, -25f)), (B.RightUpperArm, new(20f, 0f, 25f))],
        (B.Hips, new(0f, 0.14f, -0.3f)));

    /// <summary>Flat on her back on the floor, arms out, out cold.</summary>
    public static readonly FigurePose OnFloor = Move(P.Stand, "OnFloor",
        [(B.Hips, new(-90f, 0f, 0f)), (B.Head, new(0f, 20f, 0f)), (B.LeftThigh, new(-6f, 0f, -8f)), (B.RightThigh, new(-4f, 0f, 10f)),
            (B.LeftShin, new(10f, 0f, 0f)), (B.RightShin, new(4f, 0f, 0f)), (B.LeftUpperArm, new(0f, 0f, -80f)), (B.RightUpperArm, new(0f, 0f, 95f)),
            (B.LeftForearm, new(-30f, 0f, 0f)), (B.RightForearm, new(-20f, 0f, 0f))],
        (B.Hips, new(0f, 0.1f, -0.6f)));

    /// <summary>On her knees, pushing herself up.</summary>
    public static readonly FigurePose Kneel = Move(P.Stand, "Kneel",
        [(B.Spine, new(25f, 0f, 0f)), (B.LeftThigh, new(-10f, 0f, -6f)), (B.RightThigh, new(-80f, 0f, 6f)), (B.LeftShin, new(95f, 0f, 0f)), (B.RightShin, new(85f, 0f, 0f)),
            (B.LeftUpperArm, new(-30f, 0f, -10f)), (B.RightUpperArm, new(-50f, 0f, 10f)), (B.RightForearm, new(-40f, 0f, 0f))],
        (B.Hips, new(0f, 0.48f, -0.3f)));

    // Knees bent, hips down: ready to strike low.
    private static FigurePose Crouch(string name, float twist) => Move(Guard, name,
        [(B.LeftThigh, new(-45f, 0f, -6f)), (B.RightThigh, new(-35f, 0f, 6f)), (B.LeftShin, new(70f, 0f, 0f)), (B.RightShin, new(60f, 0f, 0f)),
            (B.LeftFoot, new(-25f, 0f, 0f)), (B.RightFoot, new(-25f, 0f, 0f)), (B.Spine, new(20f, twist, 0f))],
        (B.Hips, B.RestPosition(B.Hips) + new Vector3(0f, -0.16f, -0.05f)));
}
