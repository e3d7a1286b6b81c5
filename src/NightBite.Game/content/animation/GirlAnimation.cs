using System.Numerics;
using NightBite.Engine;

namespace NightBite.Game;

/// <summary>The girl's state machine: her five sleeping poses with a slow breath, standing, and lying in the bath.</summary>
public static class GirlAnimation
{
    /// <summary>Seconds of one breath.</summary>
    private const float Breath = 4f;

    private static readonly string[] SleepBools = ["sleep1", "sleep2", "sleep3", "sleep4"];

    /// <summary>Builds a controller whose first state is the pose of the level (the bath in the bath level).</summary>
    public static AnimatorController Create(bool bathLevel)
    {
        var controller = new AnimatorController("Girl");
        foreach (string name in SleepBools)
        {
            controller.AddBool(name);
        }

        controller.AddBool("bath", bathLevel);
        AnimatorState bath = controller.AddState("Bath", Hold(GirlPoses.Bath, breathe: true));
        AnimatorState sleep0 = controller.AddState("Sleep0", Hold(GirlPoses.Sleep0, breathe: true));
        controller.DefaultState = bathLevel ? bath : sleep0;
        for (int i = 0; i < SleepBools.Length; i++)
        {
            AnimatorState pose = controller.AddState("Sleep" + (i + 1), Hold(GirlPoses.Sleeping[i + 1], breathe: true));
            controller.AddAnyStateTransition(pose).When(SleepBools[i]).WithDuration(0.8f);
            AnimatorTransition back = pose.AddTransition(sleep0).WithDuration(0.8f);
            back.WhenNot(SleepBools[i]);
        }

        controller.AddState("Stand", Hold(GirlPoses.Stand, breathe: false));
        return controller;
    }

    /// <summary>A looping clip that holds a pose, with the chest rising and falling when breathing.</summary>
    public static AnimationClip Hold(FigurePose pose, bool breathe)
    {
        var clip = new AnimationClip(pose.Name, Breath, loop: true);
        foreach (BoneRest bone in GirlBones.All)
        {
            Quaternion r = pose.RotationOf(bone.Name);
            if (breathe && bone.Name == GirlBones.Chest)
            {
                Quaternion inhale = r * Rotation.Euler(-2.5f, 0f, 0f);
                clip.Rotate(bone.Name, (0f, r), (Breath * 0.45f, inhale), (Breath, r));
            }
            else
            {
                clip.Rotate(bone.Name, (0f, r), (Breath, r));
            }

            Vector3 p = pose.PositionOf(bone.Name);
            if (p != bone.LocalPosition)
            {
                clip.Move(bone.Name, (Time: 0f, Position: p), (Time: Breath, Position: p));
            }
        }

        return clip;
    }
}
