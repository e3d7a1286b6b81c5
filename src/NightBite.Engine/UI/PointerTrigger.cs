namespace NightBite.Engine;

/// <summary>Runs handlers when the pointer goes down, up or clicks on this widget; scenes bind hold-to-act buttons with it.</summary>
public sealed class PointerTrigger : UiBehaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    /// <summary>Handlers run when the pointer goes down on the widget.</summary>
    public UiEvent Down { get; } = new();

    /// <summary>Handlers run when that pointer goes up, wherever it is.</summary>
    public UiEvent Up { get; } = new();

    /// <summary>Handlers run when the pointer goes down and up on the widget.</summary>
    public UiEvent Click { get; } = new();

    /// <inheritdoc/>
    public void OnPointerDown(PointerEventData eventData) => Down.Invoke();

    /// <inheritdoc/>
    public void OnPointerUp(PointerEventData eventData) => Up.Invoke();

    /// <inheritdoc/>
    public void OnPointerClick(PointerEventData eventData) => Click.Invoke();
}
