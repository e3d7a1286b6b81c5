using System.Numerics;

namespace NightBite.Game.Content.Models;

/// <summary>
/// Where the girl can be bitten: one capsule per body part, sized a centimetre proud of the skin so the
/// mosquito's very short aim ray finds it from any side. The scene turns these into trigger colliders.
/// </summary>
public static class GirlHitVolumes
{
    /// <summary>The fourteen body-part tags the mosquito sorts its hits by.</summary>
    public static readonly IReadOnlyList<string> Tags =
    [
        "Bottom", "leftThigh", "rightThigh", "leftLeg", "rightLeg", "leftForearm", "leftUpperarm",
        "rightForearm", "rightUpperarm", "Head", "Center", "belly", "Breast", "hip",
    ];

    /// <summary>Every hit volume of the figure.</summary>
    public static readonly IReadOnlyList<HitVolume> All =
    [
        new(GirlBones.Head, "Head", 0.125f, 0.27f, 1, new Vector3(0f, 0.115f, 0.01f)),
        new(GirlBones.Chest, "Breast", 0.115f, 0.34f, 0, new Vector3(0f, 0.09f, 0f)),
        new(GirlBones.Spine, "belly", 0.085f, 0.17f, 0, new Vector3(0f, 0.07f, 0.03f)),
        new(GirlBones.Spine, "Center", 0.11f, 0.27f, 0, new Vector3(0f, 0.07f, -0.01f)),
        new(GirlBones.Hips, "hip", 0.125f, 0.34f, 0, new Vector3(0f, 0f, 0.005f)),
        new(GirlBones.Hips, "Bottom", 0.09f, 0.26f, 0, new Vector3(0f, -0.04f, -0.05f)),
        new(GirlBones.LeftThigh, "leftThigh", 0.085f, 0.5f, 1, new Vector3(0f, -0.2f, 0f)),
        new(GirlBones.RightThigh, "rightThigh", 0.085f, 0.5f, 1, new Vector3(0f, -0.2f, 0f)),
        new(GirlBones.LeftShin, "leftLeg", 0.06f, 0.44f, 1, new Vector3(0f, -0.19f, 0f)),
        new(GirlBones.RightShin, "rightLeg", 0.06f, 0.44f, 1, new Vector3(0f, -0.19f, 0f)),
        new(GirlBones.LeftUpperArm, "leftUpperarm", 0.055f, 0.36f, 1, new Vector3(0f, -0.14f, 0f)),
        new(GirlBones.RightUpperArm, "rightUpperarm", 0.055f, 0.36f, 1, new Vector3(0f, -0.14f, 0f)),
        new(GirlBones.LeftForearm, "leftForearm", 0.047f, 0.38f, 1, new Vector3(0f, -0.15f, 0f)),
        new(GirlBones.RightForearm, "rightForearm", 0.047f, 0.38f, 1, new Vector3(0f, -0.15f, 0f)),
    ];
}
