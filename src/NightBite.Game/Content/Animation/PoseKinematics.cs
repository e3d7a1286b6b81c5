using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Models;

namespace NightBite.Game.Content.Animation;

/// <summary>
/// Works on the girl's key poses in her figure's own space: where each bone and body part ends up, and poses in
/// which a hand or foot reaches a point, so that a slap lands on the bitten part and a punch at the height it aims.
/// </summary>
internal static class PoseKinematics
{
    private static readonly Dictionary<string, BoneRest> Bones = GirlBones.All.ToDictionary(b => b.Name, StringComparer.Ordinal);

    /// <summary>Which of her limbs reaches.</summary>
    public enum Limb
    {
        LeftArm,
        RightArm,
        LeftLeg,
        RightLeg,
    }

    /// <summary>The position and rotation of every bone in figure space.</summary>
    public static Dictionary<string, (Vector3 Position, Quaternion Rotation)> Solve(FigurePose pose)
    {
        var world = new Dictionary<string, (Vector3, Quaternion)>(StringComparer.Ordinal);
        foreach (BoneRest bone in GirlBones.All)
        {
            Vector3 local = pose.PositionOf(bone.Name);
            Quaternion turn = pose.RotationOf(bone.Name);
            if (bone.Parent.Length == 0)
            {
                world[bone.Name] = (local, turn);
                continue;
            }

            (Vector3 p, Quaternion r) = world[bone.Parent];
            world[bone.Name] = (p + Vector3.Transform(local, r), Quaternion.Normalize(r * turn));
        }

        return world;
    }

    /// <summary>Where a point given in a bone's space lies in figure space.</summary>
    public static Vector3 PointOn(FigurePose pose, string bone, Vector3 local)
    {
        (Vector3 p, Quaternion r) = Solve(pose)[bone];
        return p + Vector3.Transform(local, r);
    }

    /// <summary>The centre of the hit volume of a body part in figure space.</summary>
    public static Vector3 PartCentre(FigurePose pose, string tag)
    {
        HitVolume volume = GirlHitVolumes.All.First(v => v.Tag == tag);
        return PointOn(pose, volume.Bone, volume.Center);
    }

    /// <summary>A pose with some bones turned (Euler degrees) and moved, the rest kept.</summary>
    public static FigurePose Derive(FigurePose from, string name, (string Bone, Vector3 Euler)[] rotations, params (string Bone, Vector3 Position)[] positions)
    {
        var r = new Dictionary<string, Vector3>(from.Rotations, StringComparer.Ordinal);
        foreach ((string bone, Vector3 euler) in rotations)
        {
            r[bone] = euler;
        }

        var p = new Dictionary<string, Vector3>(from.Positions, StringComparer.Ordinal);
        foreach ((string bone, Vector3 position) in positions)
        {
            p[bone] = position;
        }

        return new FigurePose(name, r, p);
    }

    /// <summary>
    /// A pose in which a limb's end (wrist or ankle) reaches <paramref name="target"/> in figure space, its middle
    /// joint (elbow or knee) bending out toward <paramref name="pole"/>; out of reach, the limb points at it straight.
    /// </summary>
    public static FigurePose Reach(FigurePose from, string name, Limb limb, Vector3 target, Vector3 pole)
    {
        (string upper, string lower, string end) = limb switch
        {
            Limb.LeftArm => (GirlBones.LeftUpperArm, GirlBones.LeftForearm, GirlBones.LeftHand),
            Limb.RightArm => (GirlBones.RightUpperArm, GirlBones.RightForearm, GirlBones.RightHand),
            Limb.LeftLeg => (GirlBones.LeftThigh, GirlBones.LeftShin, GirlBones.LeftFoot),
            _ => (GirlBones.RightThigh, GirlBones.RightShin, GirlBones.RightFoot),
        };
        var world = Solve(from);
        (Vector3 parentAt, Quaternion parentTurn) = world[Bones[upper].Parent];
        Vector3 root = parentAt + Vector3.Transform(Bones[upper].LocalPosition, parentTurn);
        float l1 = Bones[lower].LocalPosition.Length(), l2 = Bones[end].LocalPosition.Length();

        Vector3 toward = target - root;
        float reach = Math.Clamp(toward.Length(), 0.05f, l1 + l2 - 0.002f);
        Vector3 u = Vector3.Normalize(toward);
        Vector3 side = Vector3.Normalize(pole - (u * Vector3.Dot(u, pole)));
        float cosA = Math.Clamp(((l1 * l1) + (reach * reach) - (l2 * l2)) / (2f * l1 * reach), -1f, 1f);
        float sinA = MathF.Sqrt(1f - (cosA * cosA));
        Vector3 middle = root + (l1 * ((cosA * u) + (sinA * side)));
        Vector3 tip = root + (u * reach);

        Vector3 d1 = Vector3.Normalize(middle - root), d2 = Vector3.Normalize(tip - middle);
        Vector3 bend = d2 - (d1 * Vector3.Dot(d1, d2));
        bend = bend.LengthSquared() > 1e-8f ? Vector3.Normalize(bend) : -side;
        // An arm's front is where the forearm folds; a leg's front is where the knee points.
        bool leg = limb is Limb.LeftLeg or Limb.RightLeg;
        Quaternion upperTurn = Frame(-d1, leg ? -bend : bend);
        Vector3 hinge = Vector3.Transform(Vector3.UnitX, upperTurn);
        Quaternion lowerTurn = Frame(-d2, Vector3.Cross(hinge, -d2));

        Quaternion upperLocal = Quaternion.Inverse(parentTurn) * upperTurn;
        Quaternion lowerLocal = Quaternion.Inverse(upperTurn) * lowerTurn;
        return Derive(from, name, [(upper, Rotation.ToEuler(upperLocal)), (lower, Rotation.ToEuler(lowerLocal))]);
    }

    /// <summary>The rotation whose Y axis is <paramref name="y"/> and whose Z axis is <paramref name="z"/> (made square to Y).</summary>
    private static Quaternion Frame(Vector3 y, Vector3 z)
    {
        y = Vector3.Normalize(y);
        z = Vector3.Normalize(z - (y * Vector3.Dot(y, z)));
        Vector3 x = Vector3.Cross(y, z);
        var m = new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
    }
}
