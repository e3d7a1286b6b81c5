using System.Numerics;

namespace NightBite.Engine;

/// <summary>
/// The rectangle of a widget, laid out inside its parent's rectangle. The anchors are fractions of the parent's
/// rectangle; the pivot is the point of the widget's own rectangle that sits at the anchored position, which is
/// the object's <see cref="Transform.LocalPosition"/> (x, y in canvas units), so anything that moves the transform
/// moves the widget. Rotation and scale come from the transform as well.
/// </summary>
public sealed class RectTransform : Component
{
    private static readonly Vector2 Half = new(0.5f, 0.5f);

    /// <summary>Lower-left anchor as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = Half;

    /// <summary>Upper-right anchor as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMax { get; set; } = Half;

    /// <summary>The point of the own rectangle, as a fraction of its size, placed at the anchored position.</summary>
    public Vector2 Pivot { get; set; } = Half;

    /// <summary>
    /// When true the rectangle and everything under it are not drawn, yet still take the pointer: an on-screen
    /// control kept out of sight while the player uses keys shows itself again when pressed.
    /// </summary>
    public bool Hidden { get; set; }

    /// <summary>The size beyond the span between the anchors; the plain size when both anchors are equal.</summary>
    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    /// <summary>Offset of the pivot from the anchors' reference point: the x and y of the local position.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            Vector3 p = Transform.LocalPosition;
            return new Vector2(p.X, p.Y);
        }

        set => Transform.LocalPosition = new Vector3(value.X, value.Y, Transform.LocalPosition.Z);
    }

    /// <summary>The rectangle in the widget's own space, relative to the pivot, for the current screen.</summary>
    public Rect Rect => GetFrame(Engine.Canvas.ScreenSizeOf(World)).Self.Rect;

    /// <summary>The widget's current size; setting it keeps the anchors and changes the size delta.</summary>
    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - (ParentSize() * (AnchorMax - AnchorMin));
    }

    /// <summary>The nearest canvas on this object or above it, or null when the widget is on no canvas.</summary>
    public Canvas? Canvas => GameObject.GetComponentInParent<Canvas>();

    /// <summary>Sets anchors, pivot, position and size at once, as scene builders lay widgets out.</summary>
    public void Set(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchoredPosition, Vector2 sizeDelta)
    {
        AnchorMin = anchorMin;
        AnchorMax = anchorMax;
        Pivot = pivot;
        AnchoredPosition = anchoredPosition;
        SizeDelta = sizeDelta;
    }

    /// <summary>Stretches over the whole parent, inset by the given margins in canvas units.</summary>
    public void Stretch(float left = 0f, float bottom = 0f, float right = 0f, float top = 0f)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = Half;
        AnchoredPosition = new Vector2((left - right) * 0.5f, (bottom - top) * 0.5f);
        SizeDelta = new Vector2(-(left + right), -(bottom + top));
    }

    /// <summary>The bounding box of the widget in window pixels (origin top-left) for the current screen.</summary>
    public Rect GetScreenRect()
    {
        Vector2 screen = Engine.Canvas.ScreenSizeOf(World);
        WidgetFrame self = GetFrame(screen).Self;
        return BoundsOf(self.Rect, self.ToCanvas * Engine.Canvas.CanvasToScreen(Canvas, screen));
    }

    /// <summary>Converts a point in window pixels into the widget's own space; false when it cannot be mapped.</summary>
    public bool ScreenPointToLocal(Vector2 screenPoint, out Vector2 local)
    {
        Vector2 screen = Engine.Canvas.ScreenSizeOf(World);
        Matrix3x2 toScreen = GetFrame(screen).Self.ToCanvas * Engine.Canvas.CanvasToScreen(Canvas, screen);
        if (!Matrix3x2.Invert(toScreen, out Matrix3x2 inverse))
        {
            local = default;
            return false;
        }

        local = Vector2.Transform(screenPoint, inverse);
        return true;
    }

    /// <summary>True when the point in window pixels falls inside the widget's rectangle.</summary>
    public bool ContainsScreenPoint(Vector2 screenPoint) =>
        ScreenPointToLocal(screenPoint, out Vector2 local) && Rect.Contains(local);

    /// <summary>The rectangle for a parent of the given size, relative to the pivot.</summary>
    internal Rect ComputeRect(Vector2 parentSize)
    {
        Vector2 size = (parentSize * (AnchorMax - AnchorMin)) + SizeDelta;
        return new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
    }

    /// <summary>This widget's frame inside its parent's frame.</summary>
    internal WidgetFrame ComputeFrame(in WidgetFrame parent)
    {
        Rect p = parent.Rect;
        Vector2 anchorLow = p.Min + (p.Size * AnchorMin);
        Vector2 anchorHigh = p.Min + (p.Size * AnchorMax);
        Vector2 reference = anchorLow + ((anchorHigh - anchorLow) * Pivot);
        Matrix3x2 local = LocalMatrix(Transform, reference + AnchoredPosition);
        return new WidgetFrame(local * parent.ToCanvas, ComputeRect(p.Size));
    }

    /// <summary>The frame of an object with no rectangle of its own: it passes its parent's rectangle on.</summary>
    internal static WidgetFrame PassThrough(Transform t, in WidgetFrame parent)
    {
        Vector3 p = t.LocalPosition;
        return new WidgetFrame(LocalMatrix(t, new Vector2(p.X, p.Y)) * parent.ToCanvas, parent.Rect);
    }

    /// <summary>Scale, rotation (seen from the front) and translation of a transform as a 2D matrix.</summary>
    internal static Matrix3x2 LocalMatrix(Transform t, Vector2 translation)
    {
        Vector3 s = t.LocalScale;
        Quaternion q = t.LocalRotation;
        Vector3 x = Vector3.Transform(Vector3.UnitX, q) * s.X;
        Vector3 y = Vector3.Transform(Vector3.UnitY, q) * s.Y;
        return new Matrix3x2(x.X, x.Y, y.X, y.Y, translation.X, translation.Y);
    }

    /// <summary>Bounding box of a rectangle carried through a matrix.</summary>
    public static Rect BoundsOf(Rect r, Matrix3x2 m)
    {
        Vector2 a = Vector2.Transform(r.Min, m);
        Vector2 b = Vector2.Transform(new Vector2(r.XMax, r.YMin), m);
        Vector2 c = Vector2.Transform(r.Max, m);
        Vector2 d = Vector2.Transform(new Vector2(r.XMin, r.YMax), m);
        Vector2 min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        Vector2 max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return Rect.FromMinMax(min, max);
    }

    /// <summary>The parent's frame and this widget's frame, walking up to the canvas.</summary>
    internal (WidgetFrame Parent, WidgetFrame Self) GetFrame(Vector2 screenSize)
    {
        Canvas? own = GameObject.GetComponent<Canvas>();
        if (own is not null)
        {
            WidgetFrame root = own.RootFrame(screenSize);
            return (root, root);
        }

        WidgetFrame parent = FrameOf(Transform.Parent, screenSize);
        return (parent, ComputeFrame(parent));
    }

    private static WidgetFrame FrameOf(Transform? t, Vector2 screenSize)
    {
        if (t is null)
        {
            return new WidgetFrame(Matrix3x2.Identity, default);
        }

        RectTransform? rt = t.GameObject.GetComponent<RectTransform>();
        if (rt is not null)
        {
            return rt.GetFrame(screenSize).Self;
        }

        return PassThrough(t, FrameOf(t.Parent, screenSize));
    }

    private Vector2 ParentSize()
    {
        (WidgetFrame parent, _) = GetFrame(Engine.Canvas.ScreenSizeOf(World));
        return parent.Rect.Size;
    }
}
