using System.Numerics;
using NightBite.Engine;

namespace NightBite.Game;

/// <summary>The mosquito's state machine: a hover, a faster flight beat while moving, and the bite.</summary>
public static class MosquitoAnimation
{
    /// <summary>Builds a controller with the "move" and "attack" parameters the flight code drives.</summary>
    public static AnimatorController Create(string name, float beatSeconds)
    {
        var controller = new AnimatorController(name);
        controller.AddBool("move").AddBool("attack");
        AnimatorState idle = controller.AddState("Idle", Beat("Idle", beatSeconds * 1.3f, 28f));
        AnimatorState fly = controller.AddState("Fly", Beat("Fly", beatSeconds, 36f));
        AnimatorState suck = controller.AddState("SuckBlood", Beat("SuckBlood", beatSeconds * 2f, 14f));
        idle.AddTransition(fly).When("move").WithDuration(0.1f);
        fly.AddTransition(idle).WhenNot("move").WithDuration(0.2f);
        controller.AddAnyStateTransition(suck).When("attack").WithDuration(0.1f);
        suck.AddTransition(idle).WhenNot("attack").WithDuration(0.15f);
        return controller;
    }

    // One wing stroke: both wings swing about their hinge, mirrored.
    private static AnimationClip Beat(string name, float seconds, float degrees)
    {
        var clip = new AnimationClip(name, seconds, loop: true);
        clip.Rotate("WingL", (0f, new Vector3(0f, 0f, degrees)), (seconds * 0.5f, new Vector3(0f, 0f, -degrees)), (seconds, new Vector3(0f, 0f, degrees)));
        clip.Rotate("WingR", (0f, new Vector3(0f, 0f, -degrees)), (seconds * 0.5f, new Vector3(0f, 0f, degrees)), (seconds, new Vector3(0f, 0f, -degrees)));
        return clip;
    }
}
