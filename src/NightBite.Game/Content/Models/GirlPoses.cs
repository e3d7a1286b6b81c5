using System.Numerics;
using B = NightBite.Game.Content.Models.GirlBones;

namespace NightBite.Game.Content.Models;

/// <summary>
/// Key poses for the girl's clips. The lying, sitting and bath poses assume the figure root stands at the
/// way-point she lies down from, turned (0, −90, 0) as the room is laid out: the bed lies on her right-behind,
/// head end toward +Z. Sleeping poses 0 to 4 follow the five poses her sleep cycle switches between.
/// </summary>
public static class GirlPoses
{
    // Hips offsets from the bedside way-point onto the mattress (root space: −Z is behind her, −X her left).
    private static readonly Vector3 OnBack = new(-0.73f, 0.63f, -0.9f);
    private static readonly Vector3 OnSide = new(-0.73f, 0.7f, -0.95f);

    /// <summary>Standing at rest.</summary>
    public static readonly FigurePose Stand = Pose("Stand",
        (B.LeftUpperArm, new(0f, 0f, -7f)), (B.RightUpperArm, new(0f, 0f, 7f)),
        (B.LeftForearm, new(-8f, 0f, 0f)), (B.RightForearm, new(-8f, 0f, 0f)));

    /// <summary>Walking, left foot forward.</summary>
    public static readonly FigurePose WalkLeft = Pose("WalkLeft",
        (B.LeftThigh, new(-24f, 0f, 0f)), (B.RightThigh, new(18f, 0f, 0f)),
        (B.LeftShin, new(8f, 0f, 0f)), (B.RightShin, new(28f, 0f, 0f)), (B.RightFoot, new(-10f, 0f, 0f)),
        (B.LeftUpperArm, new(16f, 0f, -7f)), (B.RightUpperArm, new(-18f, 0f, 7f)),
        (B.LeftForearm, new(-10f, 0f, 0f)), (B.RightForearm, new(-22f, 0f, 0f)), (B.Spine, new(0f, 4f, 0f)));

    /// <summary>Walking, right foot forward.</summary>
    public static readonly FigurePose WalkRight = Pose("WalkRight",
        (B.RightThigh, new(-24f, 0f, 0f)), (B.LeftThigh, new(18f, 0f, 0f)),
        (B.RightShin, new(8f, 0f, 0f)), (B.LeftShin, new(28f, 0f, 0f)), (B.LeftFoot, new(-10f, 0f, 0f)),
        (B.RightUpperArm, new(16f, 0f, 7f)), (B.LeftUpperArm, new(-18f, 0f, -7f)),
        (B.RightForearm, new(-10f, 0f, 0f)), (B.LeftForearm, new(-22f, 0f, 0f)), (B.Spine, new(0f, -4f, 0f)));

    /// <summary>Sitting on the bed edge, feet on the floor, between standing and lying down.</summary>
    public static readonly FigurePose SitOnBed = Pose("SitOnBed", [(B.Hips, new(0f, 0.55f, -0.5f))],
        (B.Spine, new(6f, 0f, 0f)), (B.LeftThigh, new(-88f, 0f, -3f)), (B.RightThigh, new(-88f, 0f, 3f)),
        (B.LeftShin, new(88f, 0f, 0f)), (B.RightShin, new(88f, 0f, 0f)),
        (B.LeftUpperArm, new(-20f, 0f, -10f)), (B.RightUpperArm, new(-20f, 0f, 10f)),
        (B.LeftForearm, new(-40f, 0f, 0f)), (B.RightForearm, new(-40f, 0f, 0f)));

    /// <summary>Sleeping pose 0: on her back, arms by her sides.</summary>
    public static readonly FigurePose Sleep0 = Pose("Sleep0", [(B.Hips, OnBack)],
        (B.Hips, new(-90f, -90f, 0f)), (B.Neck, new(14f, 0f, 0f)), (B.Head, new(8f, 0f, 0f)),
        (B.LeftUpperArm, new(0f, 0f, -8f)), (B.RightUpperArm, new(0f, 0f, 8f)),
        (B.LeftForearm, new(-22f, 0f, 0f)), (B.RightForearm, new(-22f, 0f, 0f)),
        (B.LeftThigh, new(-5f, 0f, -4f)), (B.RightThigh, new(-5f, 0f, 4f)),
        (B.LeftShin, new(7f, 0f, 0f)), (B.RightShin, new(7f, 0f, 0f)),
        (B.LeftFoot, new(25f, 0f, 0f)), (B.RightFoot, new(25f, 0f, 0f)));

    /// <summary>Sleeping pose 1: curled on her right side, facing into the room.</summary>
    public static readonly FigurePose Sleep1 = Pose("Sleep1", [(B.Hips, OnSide)],
        (B.Hips, new(0f, 0f, -90f)), (B.Spine, new(8f, 0f, 0f)), (B.Chest, new(6f, 0f, 0f)),
        (B.Neck, new(6f, 0f, 10f)), (B.Head, new(6f, 0f, 8f)),
        (B.RightUpperArm, new(-55f, 0f, -14f)), (B.RightForearm, new(-95f, 0f, 0f)),
        (B.LeftUpperArm, new(-35f, 0f, 4f)), (B.LeftForearm, new(-55f, 0f, 0f)),
        (B.LeftThigh, new(-55f, 0f, 4f)), (B.RightThigh, new(-40f, 0f, -2f)),
        (B.LeftShin, new(75f, 0f, 0f)), (B.RightShin, new(65f, 0f, 0f)),
        (B.LeftFoot, new(20f, 0f, 0f)), (B.RightFoot, new(20f, 0f, 0f)));

    /// <summary>Sleeping pose 2: on her left side, facing the wall.</summary>
    public static readonly FigurePose Sleep2 = Pose("Sleep2", [(B.Hips, OnSide)],
        (B.Hips, new(0f, 180f, 90f)), (B.Spine, new(8f, 0f, 0f)), (B.Chest, new(6f, 0f, 0f)),
        (B.Neck, new(6f, 0f, -10f)), (B.Head, new(6f, 0f, -8f)),
        (B.LeftUpperArm, new(-55f, 0f, 14f)), (B.LeftForearm, new(-95f, 0f, 0f)),
        (B.RightUpperArm, new(-35f, 0f, -4f)), (B.RightForearm, new(-55f, 0f, 0f)),
        (B.RightThigh, new(-55f, 0f, -4f)), (B.LeftThigh, new(-40f, 0f, 2f)),
        (B.RightShin, new(75f, 0f, 0f)), (B.LeftShin, new(65f, 0f, 0f)),
        (B.LeftFoot, new(20f, 0f, 0f)), (B.RightFoot, new(20f, 0f, 0f)));

    /// <summary>Sleeping pose 3: on her back, arms up by the pillow, one knee raised.</summary>
    public static readonly FigurePose Sleep3 = Pose("Sleep3", [(B.Hips, OnBack)],
        (B.Hips, new(-90f, -90f, 0f)), (B.Neck, new(12f, 0f, 0f)), (B.Head, new(6f, 18f, 0f)),
        (B.LeftUpperArm, new(0f, 0f, -140f)), (B.RightUpperArm, new(0f, 0f, 140f)),
        (B.LeftForearm, new(-35f, 0f, -30f)), (B.RightForearm, new(-35f, 0f, 30f)),
        (B.LeftThigh, new(-45f, 0f, -14f)), (B.LeftShin, new(85f, 0f, 0f)),
        (B.RightThigh, new(-4f, 0f, 5f)), (B.RightShin, new(6f, 0f, 0f)),
        (B.LeftFoot, new(-5f, 0f, 0f)), (B.RightFoot, new(25f, 0f, 0f)));

    /// <summary>Sleeping pose 4: on her back, one hand on her tummy, head turned, legs crossed at the ankles.</summary>
    public static readonly FigurePose Sleep4 = Pose("Sleep4", [(B.Hips, OnBack)],
        (B.Hips, new(-90f, -90f, 0f)), (B.Neck, new(12f, 0f, 0f)), (B.Head, new(6f, -25f, 0f)),
        (B.RightUpperArm, new(-28f, 0f, 12f)), (B.RightForearm, new(-80f, 0f, -40f)),
        (B.LeftUpperArm, new(0f, 0f, -40f)), (B.LeftForearm, new(-30f, 0f, 0f)),
        (B.LeftThigh, new(-6f, 0f, 2f)), (B.RightThigh, new(-6f, 0f, -2f)),
        (B.LeftShin, new(8f, 0f, 3f)), (B.RightShin, new(8f, 0f, -3f)),
        (B.LeftFoot, new(25f, 0f, 0f)), (B.RightFoot, new(25f, 0f, 0f)));

    /// <summary>Sitting in the bath, leaning back, legs stretched toward her front.</summary>
    public static readonly FigurePose Bath = Pose("Bath", [(B.Hips, new(0f, 0.13f, 0f))],
        (B.Spine, new(-18f, 0f, 0f)), (B.Chest, new(-6f, 0f, 0f)), (B.Neck, new(14f, 0f, 0f)),
        (B.LeftThigh, new(-80f, 0f, -6f)), (B.RightThigh, new(-80f, 0f, 6f)),
        (B.LeftShin, new(18f, 0f, 0f)), (B.RightShin, new(18f, 0f, 0f)),
        (B.LeftUpperArm, new(-15f, 0f, -22f)), (B.RightUpperArm, new(-15f, 0f, 22f)),
        (B.LeftForearm, new(-45f, 0f, 0f)), (B.RightForearm, new(-45f, 0f, 0f)));

    /// <summary>The five sleeping poses by pose number.</summary>
    public static readonly IReadOnlyList<FigurePose> Sleeping = [Sleep0, Sleep1, Sleep2, Sleep3, Sleep4];

    /// <summary>Every pose, for clip building and checks.</summary>
    public static readonly IReadOnlyList<FigurePose> All = [Stand, WalkLeft, WalkRight, SitOnBed, Sleep0, Sleep1, Sleep2, Sleep3, Sleep4, Bath];

    private static FigurePose Pose(string name, params (string Bone, Vector3 Euler)[] rotations) => Pose(name, [], rotations);

    private static FigurePose Pose(string name, (string Bone, Vector3 Position)[] positions, params (string Bone, Vector3 Euler)[] rotations)
    {
        var r = new Dictionary<string, Vector3>(StringComparer.Ordinal);
        foreach ((string bone, Vector3 euler) in rotations)
        {
            r[bone] = euler;
        }

        var p = new Dictionary<string, Vector3>(StringComparer.Ordinal);
        foreach ((string bone, Vector3 position) in positions)
        {
            p[bone] = position;
        }

        return new FigurePose(name, r, p);
    }
}
