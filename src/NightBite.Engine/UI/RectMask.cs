namespace NightBite.Engine;

/// <summary>Clips the widgets below this object to its rectangle, for drawing and for the pointer alike.</summary>
public sealed class RectMask : UiBehaviour
{
}
