namespace NightBite.Engine;

/// <summary>The values of <see cref="DeviceFacts.RenderScalePercent"/> and how a host turns them into a 3D view's size.</summary>
public static class RenderScale
{
    /// <summary>The 3D view has the window's own resolution.</summary>
    public const int Window = 0;

    /// <summary>The 3D view has the resolution the game asked for (its design size), scaled to the window.</summary>
    public const int Design = -1;

    /// <summary>The smallest percentage of the window a view may take; below it the room is a blur.</summary>
    public const int SmallestPercent = 25;

    /// <summary>The choices a settings screen offers, in order.</summary>
    public static readonly int[] Choices = [Window, Design, 75, 50];

    /// <summary>A stored value made safe: an unknown value reads as the window's resolution.</summary>
    public static int Clean(int value) =>
        value == Design || (value >= SmallestPercent && value < 100) ? value : Window;
}
