namespace NightBite.Engine;

/// <summary>A component on a widget object that wants to know when a drag that started over the widget begins.</summary>
public interface IBeginDragHandler
{
    /// <summary>Called by the event system when a drag that started over the widget begins.</summary>
    void OnBeginDrag(PointerEventData eventData);
}
