using System.Numerics;

namespace NightBite.Engine;

/// <summary>Where a widget sits: its rectangle in its own space and the matrix from that space to canvas units.</summary>
public readonly record struct WidgetFrame(Matrix3x2 ToCanvas, Rect Rect)
{
    /// <summary>The frame of a canvas: canvas units centred on the screen, y up.</summary>
    public static WidgetFrame ForCanvas(Vector2 canvasSize) =>
        new(Matrix3x2.Identity, new Rect(-canvasSize.X * 0.5f, -canvasSize.Y * 0.5f, canvasSize.X, canvasSize.Y));

    /// <summary>True when the canvas point falls inside the rectangle.</summary>
    public bool Contains(Vector2 canvasPoint) =>
        Matrix3x2.Invert(ToCanvas, out Matrix3x2 inverse) && Rect.Contains(Vector2.Transform(canvasPoint, inverse));
}
