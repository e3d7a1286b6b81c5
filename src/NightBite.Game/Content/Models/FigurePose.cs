using System.Numerics;
using NightBite.Engine;

namespace NightBite.Game.Content.Models;

/// <summary>
/// A still pose of the girl: local Euler rotations (degrees) per bone, and local positions for the few bones
/// that move (the hips when she lies or sits). Bones not named keep their rest pose. Poses are given relative
/// to the figure root, so a lying pose assumes the root stands where she lay down, turned as she was.
/// </summary>
public sealed record FigurePose(string Name, IReadOnlyDictionary<string, Vector3> Rotations, IReadOnlyDictionary<string, Vector3> Positions)
{
    /// <summary>The local rotation of a bone in this pose.</summary>
    public Quaternion RotationOf(string bone) =>
        Rotations.TryGetValue(bone, out Vector3 e) ? Rotation.Euler(e) : Quaternion.Identity;

    /// <summary>The local position of a bone in this pose.</summary>
    public Vector3 PositionOf(string bone) =>
        Positions.TryGetValue(bone, out Vector3 p) ? p : GirlBones.RestPosition(bone);

    /// <summary>Puts every bone found under a figure root into this pose.</summary>
    public void ApplyTo(Transform figureRoot)
    {
        foreach (BoneRest bone in GirlBones.All)
        {
            Transform? t = figureRoot.FindDeep(bone.Name);
            if (t is not null)
            {
                t.LocalPosition = PositionOf(bone.Name);
                t.LocalRotation = RotationOf(bone.Name);
            }
        }
    }
}
