namespace NightBite.Engine;

/// <summary>
/// A view into the world; enabled cameras are drawn in increasing depth. Cameras with a target texture are drawn
/// first, each into its own texture, so the widgets that show those textures find them ready.
/// </summary>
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

    /// <summary>
    /// The picture this camera draws into instead of the main view, or null for the main view. Its clear colour
    /// keeps its alpha there, so a transparent background lets the widget behind show around the model.
    /// </summary>
    public RenderTexture? TargetTexture { get; set; }

    /// <summary>The ray from the camera through a pointer position in window pixels (origin top-left).</summary>
    public Ray ScreenPointToRay(System.Numerics.Vector2 pointer)
    {
        float width = Math.Max(1, World.Device.ScreenWidth);
        float height = Math.Max(1, World.Device.ScreenHeight);
        float x = (2f * pointer.X / width) - 1f;
        float y = 1f - (2f * pointer.Y / height);
        float tan = MathF.Tan(FieldOfView * 0.5f * Mathf.Deg2Rad);
        var local = new System.Numerics.Vector3(x * tan * (width / height), y * tan, 1f);
        System.Numerics.Vector3 direction = System.Numerics.Vector3.Normalize(Transform.TransformDirection(local));
        return new Ray(Transform.Position, direction);
    }

    /// <summary>
    /// Where the view is drawn from, relative to the object, in its own axes: a shake moves the picture without
    /// moving the object, its colliders or what flies with it.
    /// </summary>
    public System.Numerics.Vector3 ViewOffset { get; set; }

    /// <summary>When true the camera draws the widgets of the canvases bound to it instead of meshes.</summary>
    public bool IsUiCamera { get; set; }
}
