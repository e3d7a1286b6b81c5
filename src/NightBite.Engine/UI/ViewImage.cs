namespace NightBite.Engine;

/// <summary>
/// A widget that shows what a camera drew into a render texture, stretched over its rectangle and tinted by its
/// colour. It is drawn at its place among the widgets, so panels before it lie under the view and panels after it
/// cover it; where the camera cleared to a transparent colour, the widgets behind show through.
/// </summary>
public sealed class ViewImage : Graphic
{
    /// <summary>The picture shown, or null to show nothing.</summary>
    public RenderTexture? Texture { get; set; }
}
