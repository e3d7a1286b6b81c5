namespace NightBite.Engine;

/// <summary>
/// Base of the controls the player presses: an interactable flag and a tint of the target graphic while pressed
/// or not interactable. A disabled control component ignores the pointer; its graphic still hides what lies under it.
/// Inside an open <see cref="FocusScope"/> it can hold the focus, which navigate moves to the nearest selectable in
/// the pressed direction unless a neighbour is set for that direction.
/// </summary>
public abstract class Selectable : UiBehaviour, IPointerDownHandler, IPointerUpHandler
{
    private Graphic? targetGraphic;
    private bool interactable = true;

    /// <summary>Whether the control reacts to the player.</summary>
    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            if (!value)
            {
                IsPressed = false;
            }
        }
    }

    /// <summary>The graphic that shows the control's state; the graphic on the same object unless set.</summary>
    public Graphic? TargetGraphic
    {
        get => targetGraphic ??= Bind(GameObject.GetComponent<Graphic>());
        set
        {
            if (targetGraphic is not null && targetGraphic.TintSource == this)
            {
                targetGraphic.TintSource = null;
            }

            targetGraphic = Bind(value);
        }
    }

    /// <summary>Tint while idle.</summary>
    public Color NormalTint { get; set; } = Color.White;

    /// <summary>Tint while held down.</summary>
    public Color PressedTint { get; set; } = new(0.78f, 0.78f, 0.78f);

    /// <summary>Tint while not interactable.</summary>
    public Color DisabledTint { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>True while the pointer that went down on the control is held.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>True while the control holds the focus; the front-end draws a highlight around it.</summary>
    public bool HasFocus { get; internal set; }

    /// <summary>Where navigating up from this control goes; null for the nearest control above.</summary>
    public Selectable? NeighbourUp { get; set; }

    /// <summary>Where navigating down from this control goes; null for the nearest control below.</summary>
    public Selectable? NeighbourDown { get; set; }

    /// <summary>Where navigating left from this control goes; null for the nearest control to the left.</summary>
    public Selectable? NeighbourLeft { get; set; }

    /// <summary>Where navigating right from this control goes; null for the nearest control to the right.</summary>
    public Selectable? NeighbourRight { get; set; }

    /// <summary>True when the control can take the focus now: active, enabled, interactable and not being destroyed.</summary>
    public bool CanTakeFocus => IsInteractive && !GameObject.IsDestroyRequested;

    /// <summary>The tint for the current state.</summary>
    public Color CurrentTint => !interactable ? DisabledTint : IsPressed ? PressedTint : NormalTint;

    /// <summary>True when the control takes input now: enabled, active and interactable.</summary>
    protected bool IsInteractive => interactable && IsActiveAndEnabled;

    /// <inheritdoc/>
    public virtual void OnPointerDown(PointerEventData eventData) => IsPressed = IsInteractive;

    /// <inheritdoc/>
    public virtual void OnPointerUp(PointerEventData eventData) => IsPressed = false;

    /// <inheritdoc/>
    protected override void Awake() => _ = TargetGraphic;

    /// <inheritdoc/>
    protected override void OnDisable() => IsPressed = false;

    /// <summary>The explicit neighbour for a direction, or null.</summary>
    internal Selectable? Neighbour(MoveDirection direction) => direction switch
    {
        MoveDirection.Up => NeighbourUp,
        MoveDirection.Down => NeighbourDown,
        MoveDirection.Left => NeighbourLeft,
        _ => NeighbourRight,
    };

    /// <summary>Takes a navigate press itself instead of passing the focus on (a slider steps its value); false to pass it on.</summary>
    internal virtual bool TakeNavigation(MoveDirection direction) => false;

    /// <summary>True when confirm works the control as a click; a slider has no click to give.</summary>
    internal virtual bool ConfirmClicks => true;

    /// <summary>Takes a graphic added to the object later as the target, unless one is set already.</summary>
    internal void OfferGraphic(Graphic g) => targetGraphic ??= Bind(g);

    private Graphic? Bind(Graphic? g)
    {
        if (g is not null)
        {
            g.TintSource = this;
        }

        return g;
    }
}
