namespace NightBite.Engine;

/// <summary>A state of a controller: the clip it plays, at what speed, and the transitions out of it.</summary>
public sealed class AnimatorState
{
    private readonly AnimatorController controller;
    private readonly List<AnimatorTransition> transitions = new(2);

    internal AnimatorState(AnimatorController controller, int index, string name, AnimationClip? clip, float speed)
    {
        this.controller = controller;
        Index = index;
        Name = name;
        Clip = clip;
        Speed = speed;
    }

    /// <summary>The name the game tests with IsName and plays by.</summary>
    public string Name { get; }

    /// <summary>The clip played; null for a state that moves nothing (it lasts one second).</summary>
    public AnimationClip? Clip { get; }

    /// <summary>Playback speed factor of the clip.</summary>
    public float Speed { get; set; }

    /// <summary>The transitions out of this state, in the order they are checked.</summary>
    public IReadOnlyList<AnimatorTransition> Transitions => transitions;

    /// <summary>Length of one pass in seconds of clip time.</summary>
    public float Length => Clip?.Length ?? 1f;

    /// <summary>True when the clip loops.</summary>
    public bool IsLooping => Clip?.IsLooping ?? false;

    internal int Index { get; }

    internal AnimatorController Controller => controller;

    internal TrackBinding[] Bindings { get; set; } = [];

    /// <summary>Adds a transition to another state of the same controller (or to this one).</summary>
    public AnimatorTransition AddTransition(AnimatorState destination)
    {
        controller.ThrowIfFrozen();
        controller.CheckOwn(destination);
        var t = new AnimatorTransition(controller, destination);
        transitions.Add(t);
        return t;
    }

    /// <inheritdoc/>
    public override string ToString() => $"AnimatorState({Name})";
}
