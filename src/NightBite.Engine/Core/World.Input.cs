namespace NightBite.Engine;

public sealed partial class World
{
    /// <summary>What the player does this frame; the host writes it and brackets each step with its BeginFrame and EndFrame.</summary>
    public InputState Input { get; } = new();
}
