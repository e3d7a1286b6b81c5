using System.Numerics;

namespace NightBite.Desktop.Rendering;

/// <summary>
/// The lights of one camera's view in the window layer's space: the ambient, where the eye is (for the rims), and the
/// brightest directional light as the key with the next brightest as the fill.
/// </summary>
internal readonly record struct ViewLights(
    Vector3 Ambient, Vector3 Eye, Vector3 KeyDirection, Vector3 KeyColor, Vector3 FillDirection, Vector3 FillColor);
