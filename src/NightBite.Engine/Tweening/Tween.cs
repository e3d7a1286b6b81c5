using System.Numerics;

namespace NightBite.Engine;

/// <summary>
/// A handle to a running tween, set up in fluent style: <c>transform.MoveTo(p, 1f).SetDelay(0.5f).SetEase(Ease.OutBack)</c>.
/// Tweens start on the next frame, run on scaled time with an ease-out-quad curve unless told otherwise, belong to
/// their owner (running on while it is inactive) and are dropped quietly once it is destroyed. A handle kept after
/// its tween ended does nothing.
/// </summary>
public readonly struct Tween : IEquatable<Tween>
{
    private readonly TweenState? state;
    private readonly int version;

    internal Tween(TweenState state)
    {
        this.state = state;
        version = state.Version;
    }

    /// <summary>True while the tween waits for its delay or plays; false once it completed or was killed.</summary>
    public bool IsActive => Live is not null;

    /// <summary>The object the tween belongs to, or null once it ended.</summary>
    public EngineObject? Owner => Live?.Owner;

    private TweenState? Live => state is not null && state.Version == version && !state.Dead ? state : null;

    /// <summary>Tweens a float from its current value to an end value, writing it through the setter every frame.</summary>
    public static Tween To(EngineObject owner, Func<float> getter, Action<float> setter, float endValue, float duration) =>
        Value(owner, getter, setter, TweenChannel.Float, new Vector4(endValue, 0f, 0f, 0f), duration);

    /// <summary>Tweens a 2D vector from its current value to an end value.</summary>
    public static Tween To(EngineObject owner, Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration) =>
        Value(owner, getter, setter, TweenChannel.Vector2, new Vector4(endValue, 0f, 0f), duration);

    /// <summary>Tweens a 3D vector from its current value to an end value.</summary>
    public static Tween To(EngineObject owner, Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration) =>
        Value(owner, getter, setter, TweenChannel.Vector3, new Vector4(endValue, 0f), duration);

    /// <summary>Tweens a colour, alpha included, from its current value to an end value.</summary>
    public static Tween To(EngineObject owner, Func<Color> getter, Action<Color> setter, Color endValue, float duration) =>
        Value(owner, getter, setter, TweenChannel.Color, new Vector4(endValue.R, endValue.G, endValue.B, endValue.A), duration);

    /// <summary>Waits before starting; only takes effect before the tween has started.</summary>
    public Tween SetDelay(float seconds)
    {
        if (Live is { Started: false } s)
        {
            s.DelayLeft = float.IsNaN(seconds) ? 0 : Math.Max(seconds, 0f);
        }

        return this;
    }

    /// <summary>Chooses the easing curve.</summary>
    public Tween SetEase(Ease ease)
    {
        if (Live is { } s)
        {
            s.Ease = ease;
            s.CustomEase = null;
        }

        return this;
    }

    /// <summary>Uses a custom curve from progress in [0, 1] to eased progress.</summary>
    public Tween SetEase(Func<float, float> curve)
    {
        ArgumentNullException.ThrowIfNull(curve);
        if (Live is { } s)
        {
            s.CustomEase = curve;
        }

        return this;
    }

    /// <summary>Plays the tween count times (-1 for ever), each round restarting, reversing or continuing as the mode says.</summary>
    public Tween SetLoops(int count, LoopMode mode = LoopMode.Restart)
    {
        if (Live is { } s)
        {
            s.Loops = count < 0 ? -1 : Math.Max(count, 1);
            s.LoopMode = mode;
        }

        return this;
    }

    /// <summary>Runs on real time, so a time scale of 0 does not stop it.</summary>
    public Tween SetUnscaledTime(bool unscaled = true)
    {
        if (Live is { } s)
        {
            s.Unscaled = unscaled;
        }

        return this;
    }

    /// <summary>Treats the end value as a change from the start value; only takes effect before the tween has started.</summary>
    public Tween SetRelative(bool relative = true)
    {
        if (Live is { Started: false } s)
        {
            s.Relative = relative;
        }

        return this;
    }

    /// <summary>Sets the action run once when the tween completes (not when it is killed without completing).</summary>
    public Tween OnComplete(Action action)
    {
        if (Live is { } s)
        {
            s.Completed = action;
        }

        return this;
    }

    /// <summary>Sets the action run after every frame's write of the value.</summary>
    public Tween OnUpdate(Action action)
    {
        if (Live is { } s)
        {
            s.Updated = action;
        }

        return this;
    }

    /// <summary>Stops the tween where it is, or first jumps it to its end and runs its completion when complete is true.</summary>
    public void Kill(bool complete = false) => TweenRunner.Kill(Live, complete);

    /// <inheritdoc/>
    public bool Equals(Tween other) => state == other.state && version == other.version;

    /// <inheritdoc/>
    public override bool Equals(object? obj) => obj is Tween other && Equals(other);

    /// <inheritdoc/>
    public override int GetHashCode() => HashCode.Combine(state, version);

    /// <summary>True when both handles name the same tween.</summary>
    public static bool operator ==(Tween left, Tween right) => left.Equals(right);

    /// <summary>True when the handles name different tweens.</summary>
    public static bool operator !=(Tween left, Tween right) => !left.Equals(right);

    private static Tween Value(EngineObject owner, Delegate getter, Delegate setter, TweenChannel channel, Vector4 to, float duration)
    {
        ArgumentNullException.ThrowIfNull(owner);
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        TweenState s = owner.World.Tweens.Rent(owner, duration, channel, TweenMotion.Lerp);
        s.Getter = getter;
        s.Setter = setter;
        s.To = to;
        return new Tween(s);
    }
}
