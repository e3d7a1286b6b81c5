namespace NightBite.Engine;

/// <summary>A view into the world; enabled cameras are drawn in increasing depth.</summary>
public sealed class Camera : Behaviour
{
    /// <summary>Draw order: lower depths first.</summary>
    public float Depth { get; set; }

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>Near clip distance.</summary>
    public float NearClip { get; set; } = 0.05f;

    /// <summary>Far clip distance.</summary>
    public float FarClip { get; set; } = 100f;

    /// <summary>What to clear before drawing.</summary>
    public CameraClear Clear { get; set; } = CameraClear.SolidColor;

    /// <summary>Colour used by <see cref="CameraClear.SolidColor"/>.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>Bit mask of the layers this camera draws.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>When true the camera draws the widgets of the canvases bound to it instead of meshes.</summary>
    public bool IsUiCamera { get; set; }
}
