namespace NightBite.Engine;

/// <summary>A component on a widget object that wants to know when the pointer that went down over the widget goes up, wherever it is.</summary>
public interface IPointerUpHandler
{
    /// <summary>Called by the event system when the pointer that went down over the widget goes up, wherever it is.</summary>
    void OnPointerUp(PointerEventData eventData);
}
