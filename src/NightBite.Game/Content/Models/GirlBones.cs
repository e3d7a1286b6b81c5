/*
 * Defines the skeleton that the figure code is built on: a fixed set of bone names and one table
 * giving each bone its parent and its offset from that parent. The figure builder walks the table
 * to create the joint hierarchy, while poses and hit volumes refer to bones by the same names. A
 * pose that gives a bone no position falls back to the offset looked up here. Offsets add up along
 * the chain, so the head joint rests at 0.93 + 0.10 + 0.17 + 0.21 + 0.06 = 1.47 m above the floor.
 */
using System.Numerics;

namespace NightBite.Game.Content.Models;

/// <summary>The girl's bone names and rest skeleton (metres, standing, facing +Z; her left is −X).</summary>
public static class GirlBones
{
    /// <summary>
    /// These strings also become the names of the bone objects, and poses find bones by searching
    /// for them, so the spelling and case must match wherever a bone is named.
    /// </summary>
    public const string Hips = "hips";
    public const string Spine = "spine";
    public const string Chest = "chest";
    public const string Neck = "neck";
    public const string Head = "head";
    public const string LeftUpperArm = "leftUpperArm";
    public const string LeftForearm = "leftForearm";
    public const string LeftHand = "leftHand";
    public const string RightUpperArm = "rightUpperArm";
    public const string RightForearm = "rightForearm";
    public const string RightHand = "rightHand";
    public const string LeftThigh = "leftThigh";
    public const string LeftShin = "leftShin";
    public const string LeftFoot = "leftFoot";
    public const string RightThigh = "rightThigh";
    public const string RightShin = "rightShin";
    public const string RightFoot = "rightFoot";

    /// <summary>Every bone, parents before children; the hips hang from the figure root.</summary>
    public static readonly IReadOnlyList<BoneRest> All =
    [
        new(Hips, "", new Vector3(0f, 0.93f, 0f)),
        new(Spine, Hips, new Vector3(0f, 0.10f, 0f)),
        new(Chest, Spine, new Vector3(0f, 0.17f, 0f)),
        new(Neck, Chest, new Vector3(0f, 0.21f, 0f)),
        new(Head, Neck, new Vector3(0f, 0.06f, 0f)),
        new(LeftUpperArm, Chest, new Vector3(-0.165f, 0.165f, 0f)),
        new(LeftForearm, LeftUpperArm, new Vector3(0f, -0.28f, 0f)),
        new(LeftHand, LeftForearm, new Vector3(0f, -0.25f, 0f)),
        new(RightUpperArm, Chest, new Vector3(0.165f, 0.165f, 0f)),
        new(RightForearm, RightUpperArm, new Vector3(0f, -0.28f, 0f)),
        new(RightHand, RightForearm, new Vector3(0f, -0.25f, 0f)),
        new(LeftThigh, Hips, new Vector3(-0.085f, -0.05f, 0f)),
        new(LeftShin, LeftThigh, new Vector3(0f, -0.42f, 0f)),
        new(LeftFoot, LeftShin, new Vector3(0f, -0.39f, 0f)),
        new(RightThigh, Hips, new Vector3(0.085f, -0.05f, 0f)),
        new(RightShin, RightThigh, new Vector3(0f, -0.42f, 0f)),
        new(RightFoot, RightShin, new Vector3(0f, -0.39f, 0f)),
    ];

    /// <summary>The rest offset of a bone; zero for a name that is not a bone.</summary>
    public static Vector3 RestPosition(string bone)
    {
        // Compares names exactly, including case, and stops at the first match.
        foreach (BoneRest b in All)
        {
            if (b.Name == bone)
            {
                return b.LocalPosition;
            }
        }

        // No bone in the table rests at zero, so this result can only come from an unknown name.
        return Vector3.Zero;
    }
}
