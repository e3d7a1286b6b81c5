using System.Numerics;
using NightBite.Game.Content.Models;
using B = NightBite.Game.Content.Models.GirlBones;
using K = NightBite.Game.Content.Animation.PoseKinematics;

namespace NightBite.Game.Content.Animation;

/// <summary>
/// The key poses of the girl's awake and reacting clips, in her figure's space (standing at the origin facing +Z;
/// lying, she lies from the bedside way-point as the sleeping poses do). Hands are placed by reaching for points,
/// so each slap lands on the part it is meant for.
/// </summary>
internal static partial class GirlKeyPoses
{
    // Properties, not fields: the poses in the other files of this class are made from them during start-up.
    private static Vector3 Up => Vector3.UnitY;

    /// <summary>A pose with one hand's wrist at a point, its elbow out toward <paramref name="pole"/>.</summary>
    private static FigurePose Hand(FigurePose from, string name, bool left, Vector3 wrist, Vector3 pole) =>
        K.Reach(from, name, left ? K.Limb.LeftArm : K.Limb.RightArm, wrist, pole);

    /// <summary>A pose with both wrists placed.</summary>
    private static FigurePose Hands(FigurePose from, string name, Vector3 leftWrist, Vector3 leftPole, Vector3 rightWrist, Vector3 rightPole) =>
        Hand(Hand(from, name, left: true, leftWrist, leftPole), name, left: false, rightWrist, rightPole);

    /// <summary>A pose with one foot's ankle at a point, its knee toward <paramref name="pole"/>.</summary>
    private static FigurePose Foot(FigurePose from, string name, bool left, Vector3 ankle, Vector3 pole) =>
        K.Reach(from, name, left ? K.Limb.LeftLeg : K.Limb.RightLeg, ankle, pole);

    /// <summary>Where the wrist goes for the palm to lie on a body part: just above it, drawn back toward the shoulder.</summary>
    private static Vector3 PalmOn(FigurePose pose, string part, bool left, float lift)
    {
        Vector3 at = K.PartCentre(pose, part);
        Vector3 shoulder = K.PointOn(pose, B.Chest, B.RestPosition(left ? B.LeftUpperArm : B.RightUpperArm));
        Vector3 back = shoulder - at;
        back.Y = 0f;
        back = back.LengthSquared() > 1e-6f ? Vector3.Normalize(back) : Vector3.Zero;
        return at + (Up * lift) + (back * 0.07f);
    }

    private static FigurePose Turn(FigurePose from, string name, params (string Bone, Vector3 Euler)[] rotations) =>
        K.Derive(from, name, rotations);

    private static FigurePose Move(FigurePose from, string name, (string Bone, Vector3 Euler)[] rotations, params (string Bone, Vector3 Position)[] positions) =>
        K.Derive(from, name, rotations, positions);
}
