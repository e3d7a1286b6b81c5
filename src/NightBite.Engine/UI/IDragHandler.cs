namespace NightBite.Engine;

/// <summary>A component on a widget object that wants to know when the pointer moves during a drag that started over the widget.</summary>
public interface IDragHandler
{
    /// <summary>Called by the event system when the pointer moves during a drag that started over the widget.</summary>
    void OnDrag(PointerEventData eventData);
}
