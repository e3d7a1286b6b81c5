namespace NightBite.Engine;

/// <summary>Operations on all the tweens of an object, in the object's world, and on every tween of the current world.</summary>
public static class Tweens
{
    /// <summary>
    /// Kills every tween owned by the target (for a game object, also those of its transform and components),
    /// optionally jumping each to its end and running its completion first; returns how many were killed.
    /// </summary>
    public static int Kill(EngineObject target, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(target);
        return target.World.Tweens.Kill(target, complete);
    }

    /// <summary>Kills every tween of the current world; returns how many were killed.</summary>
    public static int KillAll(bool complete = false) => World.Current.Tweens.KillAll(complete);

    /// <summary>True when the target (or, for a game object, one of its components) owns a tween that has not ended.</summary>
    public static bool IsTweening(EngineObject target) => target is not null && target.World.Tweens.IsTweening(target);
}
