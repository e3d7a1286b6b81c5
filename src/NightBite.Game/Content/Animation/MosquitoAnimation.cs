using System.Numerics;
using NightBite.Engine;

namespace NightBite.Game.Content.Animation;

/// <summary>The mosquito's state machine: a hover, a faster flight beat while moving, the bite, and death.</summary>
public static class MosquitoAnimation
{
    /// <summary>When, into the bite, the proboscis goes in and the sting is heard.</summary>
    public const float StingTime = 0.3f;

    /// <summary>Builds a controller with the "move", "attack" and "dead" parameters the mosquito's code drives.</summary>
    public static AnimatorController Create(string name, float beatSeconds)
    {
        var controller = new AnimatorController(name);
        controller.AddBool("move").AddBool("attack").AddTrigger("dead");
        AnimatorState idle = controller.AddState("Idle", Beat("Idle", beatSeconds * 1.3f, 28f));
        AnimatorState fly = controller.AddState("Fly", Beat("Fly", beatSeconds, 36f));
        AnimatorState suck = controller.AddState("SuckBlood", Bite(beatSeconds));
        AnimatorState dead = controller.AddState("Dead", Still("Dead", 70f));
        idle.AddTransition(fly).When("move").WithDuration(0.1f);
        fly.AddTransition(idle).WhenNot("move").WithDuration(0.2f);
        idle.AddTransition(suck).When("attack").WithDuration(0.1f);
        fly.AddTransition(suck).When("attack").WithDuration(0.1f);
        suck.AddTransition(idle).WhenNot("attack").WithDuration(0.15f);
        controller.AddAnyStateTransition(dead).When("dead").WithDuration(0.05f);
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

    // Landed on the skin: a few slowing strokes, then the wings fold back along the body while it drinks.
    private static AnimationClip Bite(float beatSeconds)
    {
        const float Length = 0.6f;
        var fold = new Vector3(0f, 40f, 0f);
        var clip = new AnimationClip("SuckBlood", Length);
        clip.Rotate("WingL", (0f, new Vector3(0f, 0f, 30f)), (beatSeconds, new Vector3(0f, 0f, -30f)), (beatSeconds * 2.2f, new Vector3(0f, 0f, 18f)),
            (Length, -fold));
        clip.Rotate("WingR", (0f, new Vector3(0f, 0f, -30f)), (beatSeconds, new Vector3(0f, 0f, 30f)), (beatSeconds * 2.2f, new Vector3(0f, 0f, -18f)),
            (Length, fold));
        clip.AddEvent(StingTime, "AttackEvent");
        return clip;
    }

    // Wings stiff and spread, as it tumbles down.
    private static AnimationClip Still(string name, float degrees)
    {
        var clip = new AnimationClip(name, 0.2f);
        clip.Rotate("WingL", (0f, new Vector3(0f, 0f, degrees)), (0.2f, new Vector3(0f, 0f, degrees)));
        clip.Rotate("WingR", (0f, new Vector3(0f, 0f, -degrees)), (0.2f, new Vector3(0f, 0f, -degrees)));
        return clip;
    }
}
