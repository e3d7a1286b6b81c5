namespace NightBite.Engine;

/// <summary>A component on a widget object that wants to know when the pointer goes down and up over the same widget.</summary>
public interface IPointerClickHandler
{
    /// <summary>Called by the event system when the pointer goes down and up over the same widget.</summary>
    void OnPointerClick(PointerEventData eventData);
}
