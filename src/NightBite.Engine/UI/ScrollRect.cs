using System.Numerics;

namespace NightBite.Engine;

/// <summary>
/// A view that the player drags to move its content inside a viewport, horizontally, vertically or both, with
/// optional inertia and an elastic or clamped edge. The drag handlers and the per-frame step are virtual, so a
/// game's scroll view can add snapping or step through items.
/// </summary>
public class ScrollRect : UiBehaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private Vector2 pointerStart;
    private Vector2 contentStart;
    private Vector2 previousPosition;

    /// <summary>Handlers run with the normalised position whenever the content moves.</summary>
    public UiEvent<Vector2> OnValueChanged { get; } = new();

    /// <summary>The rectangle that moves.</summary>
    public RectTransform? Content { get; set; }

    /// <summary>The visible window; the scroll view's own rectangle unless set.</summary>
    public RectTransform? Viewport { get; set; }

    /// <summary>Whether the content moves sideways.</summary>
    public bool Horizontal { get; set; } = true;

    /// <summary>Whether the content moves up and down.</summary>
    public bool Vertical { get; set; } = true;

    /// <summary>What happens at the edges.</summary>
    public ScrollMovementType MovementType { get; set; } = ScrollMovementType.Elastic;

    /// <summary>Seconds an elastic edge takes, roughly, to spring back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>Whether the content keeps gliding after the drag ends.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>Fraction of the glide speed left after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Current glide speed in canvas units per second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>True while the player drags the view.</summary>
    public bool IsDragging { get; private set; }

    /// <summary>Where the content is, per axis from 0 (left, bottom) to 1 (right, top), when it is larger than the view.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(GetNormalized(0), GetNormalized(1));
        set
        {
            SetNormalized(0, value.X);
            SetNormalized(1, value.Y);
        }
    }

    /// <summary>The horizontal part of <see cref="NormalizedPosition"/>.</summary>
    public float HorizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(0, value);
    }

    /// <summary>The vertical part of <see cref="NormalizedPosition"/>.</summary>
    public float VerticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(1, value);
    }

    private RectTransform View => Viewport ?? RectTransform;

    /// <summary>Stops any glide.</summary>
    public void StopMovement() => Velocity = Vector2.Zero;

    /// <inheritdoc/>
    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || Content is null)
        {
            return;
        }

        Velocity = Vector2.Zero;
        IsDragging = true;
        // Measured from the press, so the content follows the pointer exactly, the drag threshold included.
        DragSpace().ScreenPointToLocal(eventData.PressPosition, out pointerStart);
        contentStart = Content.AnchoredPosition;
    }

    /// <inheritdoc/>
    public virtual void OnDrag(PointerEventData eventData)
    {
        if (!IsDragging || !IsActiveAndEnabled || Content is null || !DragSpace().ScreenPointToLocal(eventData.Position, out Vector2 local))
        {
            return;
        }

        Vector2 target = contentStart + (local - pointerStart);
        Vector2 current = Content.AnchoredPosition;
        Vector2 offset = EdgeOffset(target - current);
        target += offset;
        if (MovementType == ScrollMovementType.Elastic)
        {
            Rect view = View.Rect;
            if (offset.X != 0f)
            {
                target.X -= RubberDelta(offset.X, view.Width);
            }

            if (offset.Y != 0f)
            {
                target.Y -= RubberDelta(offset.Y, view.Height);
            }
        }
        else if (MovementType == ScrollMovementType.Unrestricted)
        {
            target -= offset;
        }

        SetContentPosition(target);
    }

    /// <inheritdoc/>
    public virtual void OnEndDrag(PointerEventData eventData) => IsDragging = false;

    /// <summary>Glides, springs back or clamps the content; runs after every Update, on unscaled time.</summary>
    protected override void LateUpdate()
    {
        if (Content is null)
        {
            return;
        }

        float dt = World.Clock.UnscaledDeltaTime;
        Vector2 position = Content.AnchoredPosition;
        Vector2 offset = MovementType == ScrollMovementType.Unrestricted ? Vector2.Zero : EdgeOffset(Vector2.Zero);
        if (!IsDragging && dt > 0f && (offset != Vector2.Zero || Velocity != Vector2.Zero))
        {
            Vector2 velocity = Velocity;
            for (int axis = 0; axis < 2; axis++)
            {
                float o = axis == 0 ? offset.X : offset.Y;
                float v = axis == 0 ? velocity.X : velocity.Y;
                float p = axis == 0 ? position.X : position.Y;
                if (MovementType == ScrollMovementType.Elastic && o != 0f)
                {
                    p = SmoothDamp(p, p + o, ref v, Elasticity, dt);
                    if (MathF.Abs(v) < 1f)
                    {
                        v = 0f;
                    }
                }
                else if (Inertia)
                {
                    v *= MathF.Pow(DecelerationRate, dt);
                    if (MathF.Abs(v) < 1f)
                    {
                        v = 0f;
                    }

                    p += v * dt;
                }
                else
                {
                    v = 0f;
                }

                if (axis == 0)
                {
                    (position.X, velocity.X) = (p, v);
                }
                else
                {
                    (position.Y, velocity.Y) = (p, v);
                }
            }

            Velocity = velocity;
            if (MovementType == ScrollMovementType.Clamped)
            {
                position += EdgeOffset(position - Content.AnchoredPosition);
            }

            SetContentPosition(position);
        }

        if (IsDragging && Inertia && dt > 0f)
        {
            Vector2 moved = (Content.AnchoredPosition - previousPosition) / dt;
            Velocity = Vector2.Lerp(Velocity, moved, Math.Min(dt * 10f, 1f));
        }

        previousPosition = Content.AnchoredPosition;
    }

    /// <summary>Moves the content to an anchored position, respecting the enabled axes, and reports the change.</summary>
    protected void SetContentPosition(Vector2 position)
    {
        if (Content is null)
        {
            return;
        }

        Vector2 current = Content.AnchoredPosition;
        if (!Horizontal)
        {
            position.X = current.X;
        }

        if (!Vertical)
        {
            position.Y = current.Y;
        }

        if (position != current)
        {
            Content.AnchoredPosition = position;
            OnValueChanged.Invoke(NormalizedPosition);
        }
    }

    /// <summary>How far the content, moved by delta, would need to move back to sit within the view's edges.</summary>
    protected Vector2 EdgeOffset(Vector2 delta)
    {
        if (Content is null)
        {
            return Vector2.Zero;
        }

        (Rect view, Rect content) = Bounds();
        Vector2 offset = Vector2.Zero;
        Vector2 min = content.Min + delta;
        Vector2 max = content.Max + delta;
        Vector2 pivot = Content.Pivot;
        for (int axis = 0; axis < 2; axis++)
        {
            float lo = axis == 0 ? min.X : min.Y;
            float hi = axis == 0 ? max.X : max.Y;
            float vlo = axis == 0 ? view.XMin : view.YMin;
            float vhi = axis == 0 ? view.XMax : view.YMax;
            float excess = (vhi - vlo) - (hi - lo);
            if (excess > 0f)
            {
                // Content smaller than the view is kept where its pivot puts it.
                float pv = axis == 0 ? pivot.X : pivot.Y;
                lo -= excess * pv;
                hi += excess * (1f - pv);
            }

            float o = lo > vlo ? vlo - lo : hi < vhi ? vhi - hi : 0f;
            offset = axis == 0 ? offset with { X = o } : offset with { Y = o };
        }

        return offset;
    }

    private RectTransform DragSpace() => Content?.Transform.Parent?.GameObject.GetComponent<RectTransform>() ?? View;

    /// <summary>The view's rectangle and the content's bounds, both in the view's space.</summary>
    private (Rect View, Rect Content) Bounds()
    {
        RectTransform view = View;
        Vector2 screen = Canvas.ScreenSizeOf(World);
        WidgetFrame viewFrame = view.GetFrame(screen).Self;
        WidgetFrame contentFrame = Content!.GetFrame(screen).Self;
        Matrix3x2.Invert(viewFrame.ToCanvas, out Matrix3x2 toView);
        return (viewFrame.Rect, RectTransform.BoundsOf(contentFrame.Rect, contentFrame.ToCanvas * toView));
    }

    private float GetNormalized(int axis)
    {
        if (Content is null)
        {
            return 0f;
        }

        (Rect view, Rect content) = Bounds();
        float range = axis == 0 ? content.Width - view.Width : content.Height - view.Height;
        if (range <= 0f)
        {
            return 0f;
        }

        float shift = axis == 0 ? view.XMin - content.XMin : view.YMin - content.YMin;
        return shift / range;
    }

    private void SetNormalized(int axis, float value)
    {
        if (Content is null)
        {
            return;
        }

        (Rect view, Rect content) = Bounds();
        float range = axis == 0 ? content.Width - view.Width : content.Height - view.Height;
        float shift = axis == 0 ? view.XMin - content.XMin : view.YMin - content.YMin;
        float move = shift - (value * Math.Max(range, 0f));
        Vector2 p = Content.AnchoredPosition;
        Content.AnchoredPosition = axis == 0 ? p with { X = p.X + move } : p with { Y = p.Y + move };
        OnValueChanged.Invoke(NormalizedPosition);
    }

    private static float RubberDelta(float overStretch, float viewSize) =>
        (1f - (1f / ((MathF.Abs(overStretch) * 0.55f / Math.Max(viewSize, 1f)) + 1f))) * viewSize * MathF.Sign(overStretch);

    private static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        // Critically damped spring, stable for any frame length.
        float omega = 2f / Math.Max(0.0001f, smoothTime);
        float x = omega * dt;
        float exp = 1f / (1f + x + (0.48f * x * x) + (0.235f * x * x * x));
        float change = current - target;
        float temp = (velocity + (omega * change)) * dt;
        velocity = (velocity - (omega * temp)) * exp;
        float result = target + ((change + temp) * exp);
        if ((target - current > 0f) == (result > target))
        {
            result = target;
            velocity = 0f;
        }

        return result;
    }
}
