using System.Numerics;

namespace NightBite.Engine;

/// <summary>
/// Base of the on-screen joystick and touch pad: two axes with speeds, a target transform, and begin, drag and
/// end events. It is active while the pointer that went down on it is held, or while the keyboard or a gamepad
/// drives it; the events follow that activity and run in Update.
/// </summary>
public abstract class DragControl : UiBehaviour, IPointerDownHandler, IPointerUpHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private bool wasActive;

    /// <summary>The horizontal axis: its speed, direction and output.</summary>
    public ControlAxis HorizontalAxis { get; } = new("Horizontal");

    /// <summary>The vertical axis: its speed, direction and output.</summary>
    public ControlAxis VerticalAxis { get; } = new("Vertical");

    /// <summary>The transform the control moves or turns, or null.</summary>
    public Transform? Target { get; set; }

    /// <summary>The horizontal output of this frame.</summary>
    public float Horizontal => HorizontalAxis.Value;

    /// <summary>The vertical output of this frame.</summary>
    public float Vertical => VerticalAxis.Value;

    /// <summary>True while the pointer that went down on the control is held.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>True while the pointer, the keyboard or a gamepad drives the control.</summary>
    public bool IsActive => wasActive;

    /// <summary>Handlers run on the first frame the control is driven.</summary>
    public UiEvent OnDragBegin { get; } = new();

    /// <summary>Handlers run on every frame the control is driven.</summary>
    public UiEvent OnDragging { get; } = new();

    /// <summary>Handlers run on the first frame the control is let go.</summary>
    public UiEvent OnDragEnd { get; } = new();

    /// <inheritdoc/>
    public void OnPointerDown(PointerEventData eventData)
    {
        IsHeld = true;
        eventData.UseDragThreshold = false;
        PointerPressed(eventData.Position);
    }

    /// <inheritdoc/>
    public void OnPointerUp(PointerEventData eventData)
    {
        IsHeld = false;
        PointerReleased();
    }

    /// <inheritdoc/>
    public void OnBeginDrag(PointerEventData eventData)
    {
    }

    /// <inheritdoc/>
    public void OnDrag(PointerEventData eventData)
    {
        if (IsHeld)
        {
            PointerMoved(eventData.Position, eventData.Delta);
        }
    }

    /// <inheritdoc/>
    public void OnEndDrag(PointerEventData eventData)
    {
    }

    /// <summary>Works out the outputs, runs the events and drives the target.</summary>
    protected override void Update()
    {
        ActionMap actions = World.Input.Actions;
        Vector2 raw = ReadOutput(actions);
        HorizontalAxis.Value = HorizontalAxis.Inverted ? -raw.X : raw.X;
        VerticalAxis.Value = VerticalAxis.Inverted ? -raw.Y : raw.Y;
        bool active = IsHeld || IsDrivenByAction(actions);
        if (active && !wasActive)
        {
            wasActive = true;
            OnDragBegin.Invoke();
        }

        if (active)
        {
            OnDragging.Invoke();
        }
        else if (wasActive)
        {
            wasActive = false;
            OnDragEnd.Invoke();
        }

        if (Target is not null && !Target.IsDestroyed)
        {
            Drive(Target, new Vector2(HorizontalAxis.Value, VerticalAxis.Value));
        }
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        IsHeld = false;
        PointerReleased();
        HorizontalAxis.Value = 0f;
        VerticalAxis.Value = 0f;
        if (wasActive)
        {
            wasActive = false;
            OnDragEnd.Invoke();
        }
    }

    /// <summary>This frame's output before the axes' direction is applied.</summary>
    protected abstract Vector2 ReadOutput(ActionMap actions);

    /// <summary>True while the control's axis action (keyboard, mouse or gamepad) drives it.</summary>
    protected abstract bool IsDrivenByAction(ActionMap actions);

    /// <summary>Moves or turns the target by this frame's output.</summary>
    protected abstract void Drive(Transform target, Vector2 output);

    /// <summary>The pointer went down on the control.</summary>
    protected abstract void PointerPressed(Vector2 screenPosition);

    /// <summary>The held pointer moved.</summary>
    protected abstract void PointerMoved(Vector2 screenPosition, Vector2 screenDelta);

    /// <summary>The pointer was let go, or the control was switched off.</summary>
    protected abstract void PointerReleased();
}
