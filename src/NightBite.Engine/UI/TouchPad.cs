using System.Numerics;

namespace NightBite.Engine;

/// <summary>
/// An on-screen area that turns the target by dragging: the outputs are this frame's drag in canvas units, and
/// the target turns about the vertical (yaw, horizontal drag) and about its own right axis (pitch, vertical drag)
/// by output × speed × <see cref="TurnScale"/> degrees. The turn action (keys, a mouse drag, a gamepad stick) and the look action (a captured pointer) add to the drag. Nothing
/// turns while the game is paused.
/// </summary>
public sealed class TouchPad : DragControl
{
    private Vector2 dragged;
    private Vector2 fullPushHeld;

    /// <summary>Degrees turned per canvas unit of drag at speed 1.</summary>
    public float TurnScale { get; set; } = 1f / 360f;

    /// <summary>Canvas units of drag that the turn action held fully over gives per second.</summary>
    public float LookAxisRate { get; set; } = 600f;

    /// <summary>
    /// Seconds over which a full push of the turn action (a turn key, a stick pushed to its edge) eases in from
    /// <see cref="FullPushStartShare"/> of its rate, so a quick tap turns a little and a held key turns fast.
    /// </summary>
    public float FullPushEaseSeconds { get; set; } = 0.25f;

    /// <summary>The share of the turn rate a full push starts at.</summary>
    public float FullPushStartShare { get; set; } = 0.2f;

    /// <summary>Largest pitch up or down, in degrees.</summary>
    public float PitchLimit { get; set; } = 80f;

    /// <summary>Whether the turn action adds to the drag.</summary>
    public bool UseLookAxis { get; set; } = true;

    /// <summary>Whether the look action (a captured pointer's motion) adds to the drag.</summary>
    public bool UseLookMotion { get; set; } = true;

    /// <summary>When true, dragging or pushing up looks down, as some players are used to.</summary>
    public bool InvertVertical { get; set; }

    /// <summary>How far a pixel of the look action turns, as a share of a pixel of drag.</summary>
    public float LookMotionScale { get; set; } = 1f;

    /// <inheritdoc/>
    protected override Vector2 ReadOutput(ActionMap actions)
    {
        Vector2 d = dragged;
        dragged = Vector2.Zero;
        if (UseLookAxis)
        {
            float dt = World.Clock.DeltaTime;
            Vector2 turn = actions.Axis(GameAction.Turn);
            d += new Vector2(EaseFullPush(turn.X, ref fullPushHeld.X, dt), EaseFullPush(turn.Y, ref fullPushHeld.Y, dt)) * LookAxisRate * dt;
        }

        if (UseLookMotion)
        {
            d += actions.Axis(GameAction.Look) * LookMotionScale / (RectTransform.Canvas?.ScaleFactor ?? 1f);
        }

        return d;
    }

    // A key is all or nothing; without easing in, the quickest tap a finger makes would turn several degrees.
    private float EaseFullPush(float push, ref float held, float dt)
    {
        if (MathF.Abs(push) < 0.99f || FullPushEaseSeconds <= 0f)
        {
            held = 0f;
            return push;
        }

        held += dt;
        float share = FullPushStartShare + ((1f - FullPushStartShare) * MathF.Min(1f, held / FullPushEaseSeconds));
        return push * share;
    }

    /// <inheritdoc/>
    protected override bool IsDrivenByAction(ActionMap actions) =>
        (UseLookAxis && actions.IsHeld(GameAction.Turn)) || (UseLookMotion && actions.IsHeld(GameAction.Look));

    /// <inheritdoc/>
    protected override void Drive(Transform target, Vector2 output)
    {
        if (output == Vector2.Zero || World.Clock.DeltaTime <= 0f)
        {
            return;
        }

        float yaw = output.X * HorizontalAxis.Speed * TurnScale;

        // Dragging up looks up, which is a negative turn about the right axis.
        float pitch = (InvertVertical ? output.Y : -output.Y) * VerticalAxis.Speed * TurnScale;
        Vector3 e = target.LocalEulerAngles;
        float currentPitch = Mathf.DeltaAngle(0f, e.X);
        float newPitch = Mathf.Clamp(currentPitch + pitch, -PitchLimit, PitchLimit);
        target.LocalEulerAngles = new Vector3(newPitch, e.Y + yaw, e.Z);
    }

    /// <inheritdoc/>
    protected override void PointerPressed(Vector2 screenPosition)
    {
    }

    /// <inheritdoc/>
    protected override void PointerMoved(Vector2 screenPosition, Vector2 screenDelta)
    {
        float scale = RectTransform.Canvas?.ScaleFactor ?? 1f;

        // Window pixels grow downwards; the pad's outputs grow upwards like the canvas.
        dragged += new Vector2(screenDelta.X, -screenDelta.Y) / scale;
    }

    /// <inheritdoc/>
    protected override void PointerReleased() => dragged = Vector2.Zero;
}
