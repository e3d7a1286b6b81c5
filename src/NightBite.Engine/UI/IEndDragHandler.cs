namespace NightBite.Engine;

/// <summary>A component on a widget object that wants to know when a drag that started over the widget ends.</summary>
public interface IEndDragHandler
{
    /// <summary>Called by the event system when a drag that started over the widget ends.</summary>
    void OnEndDrag(PointerEventData eventData);
}
