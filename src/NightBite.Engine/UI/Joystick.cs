using System.Numerics;

namespace NightBite.Engine;

/// <summary>
/// An on-screen stick: dragging its handle away from the centre gives outputs in [-1, 1] that move the target
/// along its own axes (horizontal along its right, vertical along its forward) at the axes' speeds in units per
/// second of game time. The fly action (keys or a gamepad stick) adds to the drag.
/// </summary>
public sealed class Joystick : DragControl
{
    private Vector2 stick;

    /// <summary>The handle that follows the stick, or null.</summary>
    public RectTransform? Handle { get; set; }

    /// <summary>How far in canvas units the handle travels for a full output; 0 for half the smaller side.</summary>
    public float Radius { get; set; }

    /// <summary>The radius in use: <see cref="Radius"/>, or half the smaller side when that is 0.</summary>
    public float EffectiveRadius
    {
        get
        {
            if (Radius > 0f)
            {
                return Radius;
            }

            Rect r = RectTransform.Rect;
            return Math.Min(r.Width, r.Height) * 0.5f;
        }
    }

    /// <summary>Whether the fly action adds to the drag.</summary>
    public bool UseMoveAxis { get; set; } = true;

    /// <inheritdoc/>
    protected override Vector2 ReadOutput(ActionMap actions)
    {
        Vector2 v = stick;
        if (UseMoveAxis)
        {
            v += actions.Axis(GameAction.Fly);
        }

        v = Vector2.Clamp(v, -Vector2.One, Vector2.One);
        if (Handle is not null)
        {
            Vector2 shown = v.LengthSquared() > 1f ? Vector2.Normalize(v) : v;
            Handle.AnchoredPosition = shown * EffectiveRadius;
        }

        return v;
    }

    /// <inheritdoc/>
    protected override bool IsDrivenByAction(ActionMap actions) => UseMoveAxis && actions.IsHeld(GameAction.Fly);

    /// <inheritdoc/>
    protected override void Drive(Transform target, Vector2 output)
    {
        float dt = World.Clock.DeltaTime;
        if (output == Vector2.Zero || dt <= 0f)
        {
            return;
        }

        target.Translate(new Vector3(output.X * HorizontalAxis.Speed, 0f, output.Y * VerticalAxis.Speed) * dt, true);
    }

    /// <inheritdoc/>
    protected override void PointerPressed(Vector2 screenPosition) => PointerMoved(screenPosition, Vector2.Zero);

    /// <inheritdoc/>
    protected override void PointerMoved(Vector2 screenPosition, Vector2 screenDelta)
    {
        if (!RectTransform.ScreenPointToLocal(screenPosition, out Vector2 local))
        {
            return;
        }

        Vector2 offset = (local - RectTransform.Rect.Center) / Math.Max(EffectiveRadius, 1e-3f);
        stick = offset.LengthSquared() > 1f ? Vector2.Normalize(offset) : offset;
    }

    /// <inheritdoc/>
    protected override void PointerReleased() => stick = Vector2.Zero;
}
