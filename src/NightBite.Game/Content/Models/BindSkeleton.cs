using System.Numerics;

namespace NightBite.Game.Content.Models;

/// <summary>
/// The pose her skin is modelled in: the rest skeleton with the arms raised away from the body and the legs a
/// little apart, so no limb touches another where the volumes are joined. Bones are in the order of
/// <see cref="GirlBones.All"/>.
/// </summary>
internal static class BindSkeleton
{
    private const float ArmRaise = 50f * MathF.PI / 180f;
    private const float LegSpread = 9f * MathF.PI / 180f;

    /// <summary>Each bone's local rotation in the bind pose.</summary>
    public static Quaternion RotationOf(string bone) => bone switch
    {
        GirlBones.LeftUpperArm => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -ArmRaise),
        GirlBones.RightUpperArm => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, ArmRaise),
        GirlBones.LeftThigh => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -LegSpread),
        GirlBones.RightThigh => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, LegSpread),
        _ => Quaternion.Identity,
    };

    /// <summary>Each bone's matrix from its own space to the figure's, in the bind pose.</summary>
    public static Matrix4x4[] WorldMatrices()
    {
        IReadOnlyList<BoneRest> bones = GirlBones.All;
        var world = new Matrix4x4[bones.Count];
        for (int i = 0; i < bones.Count; i++)
        {
            BoneRest b = bones[i];
            Matrix4x4 local = Matrix4x4.CreateFromQuaternion(RotationOf(b.Name)) * Matrix4x4.CreateTranslation(b.LocalPosition);
            world[i] = b.Parent.Length == 0 ? local : local * world[IndexOf(b.Parent)];
        }

        return world;
    }

    /// <summary>The index of a bone in <see cref="GirlBones.All"/>; −1 for an unknown name.</summary>
    public static int IndexOf(string bone)
    {
        IReadOnlyList<BoneRest> bones = GirlBones.All;
        for (int i = 0; i < bones.Count; i++)
        {
            if (bones[i].Name == bone)
            {
                return i;
            }
        }

        return -1;
    }
}
