namespace NightBite.Engine;

/// <summary>A control that runs its handlers when the pointer goes down and up over it.</summary>
public class Button : Selectable, IPointerClickHandler
{
    /// <summary>Handlers run on each click.</summary>
    public UiEvent OnClick { get; } = new();

    /// <inheritdoc/>
    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractive)
        {
            OnClick.Invoke();
        }
    }
}
