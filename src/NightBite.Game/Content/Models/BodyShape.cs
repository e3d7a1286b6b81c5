using System.Numerics;
using B = NightBite.Game.Content.Models.GirlBones;
using S = NightBite.Game.Content.Models.BodySegment;

namespace NightBite.Game.Content.Models;

/// <summary>
/// Her figure as rounded volumes, each placed in its bone's space (metres; the bones of <see cref="GirlBones"/>):
/// a slight young woman about 1.7 m tall, with a rounded face, narrow shoulders and soft joins.
/// </summary>
internal static class BodyShape
{
    /// <summary>Every volume in the bind pose.</summary>
    public static List<BodyVolume> Volumes(Matrix4x4[] bind)
    {
        var v = new List<BodyVolume>(32);
        void Ellipsoid(string bone, S segment, float blend, Vector3 at, Vector3 radii, Vector3 euler = default)
        {
            int b = BindSkeleton.IndexOf(bone);
            Matrix4x4 frame = Matrix4x4.CreateFromQuaternion(NightBite.Engine.Rotation.Euler(euler)) * Matrix4x4.CreateTranslation(at) * bind[b];
            v.Add(BodyVolume.Ellipsoid(b, segment, blend, frame, radii));
        }

        void Cone(string bone, S segment, float blend, Vector3 from, Vector3 to, float fromRadius, float toRadius)
        {
            int b = BindSkeleton.IndexOf(bone);
            v.Add(BodyVolume.Cone(b, segment, blend, Vector3.Transform(from, bind[b]), Vector3.Transform(to, bind[b]), fromRadius, toRadius));
        }

        // Head: the skull, a softer jaw and chin, a small nose.
        Ellipsoid(B.Head, S.Head, 0.03f, new(0f, 0.125f, 0.0f), new(0.098f, 0.112f, 0.102f));
        Ellipsoid(B.Head, S.Head, 0.045f, new(0f, 0.062f, 0.035f), new(0.07f, 0.06f, 0.068f));
        Ellipsoid(B.Head, S.Head, 0.012f, new(0f, 0.092f, 0.104f), new(0.011f, 0.016f, 0.012f), new(-15f, 0f, 0f));
        Cone(B.Neck, S.Neck, 0.04f, new(0f, -0.03f, -0.005f), new(0f, 0.085f, 0.0f), 0.043f, 0.038f);

        // Torso: ribcage with a modest bust, waist, and the pelvis.
        Ellipsoid(B.Chest, S.Chest, 0.06f, new(0f, 0.1f, -0.005f), new(0.132f, 0.135f, 0.09f));
        Ellipsoid(B.Chest, S.Chest, 0.05f, new(0f, 0.175f, -0.01f), new(0.15f, 0.05f, 0.07f));
        Ellipsoid(B.Chest, S.Chest, 0.03f, new(-0.055f, 0.06f, 0.055f), new(0.05f, 0.045f, 0.04f));
        Ellipsoid(B.Chest, S.Chest, 0.03f, new(0.055f, 0.06f, 0.055f), new(0.05f, 0.045f, 0.04f));
        Ellipsoid(B.Spine, S.Waist, 0.07f, new(0f, 0.07f, -0.008f), new(0.12f, 0.105f, 0.074f));
        Ellipsoid(B.Hips, S.Hips, 0.06f, new(0f, -0.02f, -0.01f), new(0.148f, 0.1f, 0.095f));
        Ellipsoid(B.Hips, S.Hips, 0.04f, new(0f, -0.05f, -0.05f), new(0.12f, 0.08f, 0.07f));

        // Arms, hands with a thumb, legs and feet, one side then the other.
        foreach ((string upper, string fore, string hand, string thigh, string shin, string foot, float side) in
            new[] { (B.LeftUpperArm, B.LeftForearm, B.LeftHand, B.LeftThigh, B.LeftShin, B.LeftFoot, -1f), (B.RightUpperArm, B.RightForearm, B.RightHand, B.RightThigh, B.RightShin, B.RightFoot, 1f) })
        {
            Cone(upper, S.UpperArms, 0.035f, new(side * 0.01f, 0.01f, 0f), new(0f, -0.28f, 0f), 0.05f, 0.038f);
            Cone(fore, S.Forearms, 0.02f, Vector3.Zero, new(0f, -0.245f, 0f), 0.037f, 0.028f);
            Ellipsoid(hand, S.Hands, 0.02f, new(0f, -0.06f, 0.004f), new(0.024f, 0.062f, 0.042f));
            Cone(hand, S.Hands, 0.012f, new(0f, -0.025f, 0.03f), new(side * -0.012f, -0.065f, 0.052f), 0.014f, 0.012f);
            Cone(thigh, S.Thighs, 0.045f, new(side * -0.005f, 0f, -0.005f), new(0f, -0.42f, 0f), 0.076f, 0.054f);
            Cone(shin, S.Shins, 0.03f, Vector3.Zero, new(0f, -0.37f, 0f), 0.054f, 0.036f);
            Cone(shin, S.Shins, 0.04f, new(0f, -0.1f, -0.02f), new(0f, -0.2f, -0.015f), 0.05f, 0.04f);
            Ellipsoid(foot, S.Feet, 0.03f, new(0f, -0.038f, 0.05f), new(0.04f, 0.034f, 0.1f));
        }

        return v;
    }
}
