using System.Numerics;

namespace NightBite.Engine;

/// <summary>
/// The root of a widget tree, drawn over the 3D view and covering the whole window. Its units are those of the
/// reference size (1280×720): by default the canvas is scaled to the window by height, so the visible width in canvas
/// units follows the window's shape; <see cref="ScaleMode"/> can instead keep the whole reference size in view.
/// Canvases draw in ascending <see cref="SortOrder"/>; the higher one is on top.
/// </summary>
public sealed class Canvas : Behaviour
{
    private int sortOrder;

    /// <summary>The size in canvas units the layout is written for; only its height sets the scale.</summary>
    public Vector2 ReferenceSize { get; set; } = new(1280f, 720f);

    /// <summary>How the reference size is scaled to the window.</summary>
    public CanvasScaleMode ScaleMode { get; set; }

    /// <summary>Drawing and hit-testing order among canvases: higher is on top.</summary>
    public int SortOrder
    {
        get => sortOrder;
        set
        {
            sortOrder = value;
            // A canvas not yet on an object is sorted when it is enabled.
            if (IsAttached)
            {
                World.Ui.MarkUnsorted();
            }
        }
    }

    /// <summary>
    /// Whether this canvas lays out over the whole window even while <see cref="UiSystem.ReservedBottom"/> keeps a
    /// strip free (the canvas that draws in that strip does).
    /// </summary>
    public bool IgnoresReservedArea { get; set; }

    /// <summary>Window pixels per canvas unit for the current screen.</summary>
    public float ScaleFactor => ScaleFor(ScreenSizeOf(World));

    /// <summary>The visible size in canvas units for the current screen.</summary>
    public Vector2 Size => CanvasSize(ScreenSizeOf(World));

    /// <summary>The canvas's own rectangle.</summary>
    public RectTransform RectTransform => GameObject.GetComponent<RectTransform>()!;

    /// <summary>Order of registration, so canvases of equal sort order keep a stable order.</summary>
    internal long Serial { get; set; }

    /// <summary>The screen size a world knows, in pixels (never below 1).</summary>
    internal static Vector2 ScreenSizeOf(World world) =>
        new(Math.Max(1, world.Device.ScreenWidth), Math.Max(1, world.Device.ScreenHeight));

    /// <summary>Window pixels per canvas unit for a screen size.</summary>
    public float ScaleFor(Vector2 screenSize)
    {
        float byHeight = ReferenceSize.Y > 0f ? Math.Max(screenSize.Y, 1f) / ReferenceSize.Y : 1f;
        if (ScaleMode != CanvasScaleMode.FitReference || ReferenceSize.X <= 0f)
        {
            return byHeight;
        }

        return Math.Min(byHeight, Math.Max(screenSize.X, 1f) / ReferenceSize.X);
    }

    /// <summary>The canvas size in canvas units for a screen size.</summary>
    public Vector2 CanvasSize(Vector2 screenSize) => screenSize / ScaleFor(screenSize);

    /// <summary>
    /// The frame the canvas's children lay out in: the whole canvas, less the strip along the bottom of the window
    /// that the world's UI keeps free (unless this canvas ignores it).
    /// </summary>
    public WidgetFrame RootFrame(Vector2 screenSize)
    {
        Vector2 size = CanvasSize(screenSize);
        float cut = IgnoresReservedArea || !IsAttached ? 0f : Math.Clamp(World.Ui.ReservedBottom, 0f, size.Y * 0.5f);
        return new WidgetFrame(Matrix3x2.Identity, new Rect(-size.X * 0.5f, (-size.Y * 0.5f) + cut, size.X, size.Y - cut));
    }

    /// <summary>From canvas units (centred, y up) to window pixels (top-left origin, y down).</summary>
    public static Matrix3x2 CanvasToScreen(Canvas? canvas, Vector2 screenSize)
    {
        float s = canvas?.ScaleFor(screenSize) ?? 1f;
        return Matrix3x2.CreateScale(s, -s) * Matrix3x2.CreateTranslation(screenSize * 0.5f);
    }

    /// <inheritdoc/>
    protected override void OnEnable() => World.Ui.Register(this);

    /// <inheritdoc/>
    protected override void OnDisable() => World.Ui.Unregister(this);

    internal override void OnAttached()
    {
        if (GameObject.GetComponent<RectTransform>() is null)
        {
            GameObject.AddComponent<RectTransform>();
        }

        base.OnAttached();
    }
}
