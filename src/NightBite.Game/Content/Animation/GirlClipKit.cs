using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Models;

namespace NightBite.Game.Content.Animation;

/// <summary>
/// Builds the girl's clips from key poses: every bone keyed at every key, the hips' position too, and her eyes
/// open or shut, so that each clip fully decides her pose and no clip leaves another's bones behind.
/// </summary>
internal static class GirlClipKit
{
    /// <summary>Eyes shut for the whole clip.</summary>
    public static readonly (float Time, bool Open)[] Shut = [(0f, false)];

    /// <summary>Eyes open for the whole clip.</summary>
    public static readonly (float Time, bool Open)[] Open = [(0f, true)];

    private const string EyesOpen = "EyesOpen";
    private const string EyesClosed = "EyesClosed";

    // Bones that never leave their rest offset need no position curve; the hips always get one.
    private static readonly string[] MovingBones = [GirlBones.Hips];

    /// <summary>A clip through the key poses at their times (seconds); <paramref name="eyes"/> says when her eyes open or shut.</summary>
    public static AnimationClip Keyed(string name, float length, bool loop, (float Time, bool Open)[] eyes, params (float Time, FigurePose Pose)[] keys)
    {
        var clip = new AnimationClip(name, length, loop);
        foreach (BoneRest bone in GirlBones.All)
        {
            var rotations = new (float, Quaternion)[keys.Length];
            bool moves = Array.IndexOf(MovingBones, bone.Name) >= 0;
            for (int i = 0; i < keys.Length; i++)
            {
                rotations[i] = (keys[i].Time, keys[i].Pose.RotationOf(bone.Name));
                moves |= keys[i].Pose.PositionOf(bone.Name) != bone.LocalPosition;
            }

            clip.Rotate(bone.Name, rotations);
            if (moves)
            {
                var positions = new (float, Vector3)[keys.Length];
                for (int i = 0; i < keys.Length; i++)
                {
                    positions[i] = (keys[i].Time, keys[i].Pose.PositionOf(bone.Name));
                }

                clip.Move(bone.Name, positions);
            }
        }

        AddEyes(clip, eyes);
        return clip;
    }

    /// <summary>A looping clip that holds a pose, the chest rising and falling when she breathes.</summary>
    public static AnimationClip Hold(FigurePose pose, bool breathe, (float Time, bool Open)[] eyes, float breath = 4f)
    {
        if (!breathe)
        {
            return Keyed(pose.Name, breath, loop: true, eyes, (0f, pose), (breath, pose));
        }

        Vector3 chest = pose.Rotations.TryGetValue(GirlBones.Chest, out Vector3 e) ? e : Vector3.Zero;
        FigurePose inhale = PoseKinematics.Derive(pose, pose.Name + "In", [(GirlBones.Chest, chest + new Vector3(-2.5f, 0f, 0f))]);
        return Keyed(pose.Name, breath, loop: true, eyes, (0f, pose), (breath * 0.45f, inhale), (breath, pose));
    }

    private static void AddEyes(AnimationClip clip, (float Time, bool Open)[] eyes)
    {
        var open = new List<(float, Vector3)>(eyes.Length * 2);
        var shut = new List<(float, Vector3)>(eyes.Length * 2);
        bool was = eyes[0].Open;
        foreach ((float time, bool isOpen) in eyes)
        {
            // A blink's worth of change, so the eyes switch rather than swell.
            if (time > 0f && isOpen != was)
            {
                float before = MathF.Max(0f, time - 0.06f);
                open.Add((before, Size(was)));
                shut.Add((before, Size(!was)));
            }

            open.Add((time, Size(isOpen)));
            shut.Add((time, Size(!isOpen)));
            was = isOpen;
        }

        clip.Scale(EyesOpen, open.ToArray());
        clip.Scale(EyesClosed, shut.ToArray());
    }

    private static Vector3 Size(bool shown) => shown ? Vector3.One : Vector3.Zero;
}
