namespace NightBite.Engine;

/// <summary>A component on a widget object that wants to know when the pointer goes down over the widget.</summary>
public interface IPointerDownHandler
{
    /// <summary>Called by the event system when the pointer goes down over the widget.</summary>
    void OnPointerDown(PointerEventData eventData);
}
