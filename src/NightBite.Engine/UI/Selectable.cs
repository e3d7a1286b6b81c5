namespace NightBite.Engine;

/// <summary>
/// Base of the controls the player presses: an interactable flag and a tint of the target graphic while pressed
/// or not interactable. A disabled control component ignores the pointer; its graphic still hides what lies under it.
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
