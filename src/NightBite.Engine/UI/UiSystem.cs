namespace NightBite.Engine;

/// <summary>Canvases and the event system that routes pointer input to widgets.</summary>
public sealed class UiSystem
{
    internal void Step()
    {
    }
}
