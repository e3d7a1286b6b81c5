using System.Numerics;
using NightBite.Engine;

namespace NightBite.Game.Content.Scenes;

/// <summary>
/// Where a widget sits in its parent: anchors, pivot, position and size in canvas units (y up). The factories
/// cover the two ways screens are laid out here: a widget centred on a point measured from an anchor, and a
/// widget stretched over a span of its parent.
/// </summary>
public readonly record struct UiPlace(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 Size)
{
    /// <summary>The centre of the parent.</summary>
    public static readonly Vector2 Middle = new(0.5f, 0.5f);

    /// <summary>The parent's lower-left corner.</summary>
    public static readonly Vector2 LowerLeft = new(0f, 0f);

    /// <summary>The parent's lower-right corner.</summary>
    public static readonly Vector2 LowerRight = new(1f, 0f);

    /// <summary>The parent's upper-left corner.</summary>
    public static readonly Vector2 UpperLeft = new(0f, 1f);

    /// <summary>The parent's upper-right corner.</summary>
    public static readonly Vector2 UpperRight = new(1f, 1f);

    /// <summary>The middle of the parent's top edge.</summary>
    public static readonly Vector2 Top = new(0.5f, 1f);

    /// <summary>The middle of the parent's bottom edge.</summary>
    public static readonly Vector2 Bottom = new(0.5f, 0f);

    /// <summary>The whole parent.</summary>
    public static readonly UiPlace Fill = Span(Vector2.Zero, Vector2.One);

    /// <summary>A widget whose centre sits at (x, y) from the parent's centre.</summary>
    public static UiPlace Centre(float x, float y, float width, float height) => Around(Middle, x, y, width, height);

    /// <summary>A widget whose centre sits at (x, y) from an anchor point of the parent.</summary>
    public static UiPlace Around(Vector2 anchor, float x, float y, float width, float height) =>
        new(anchor, anchor, Middle, new Vector2(x, y), new Vector2(width, height));

    /// <summary>A widget whose point <paramref name="pivot"/> sits at (x, y) from an anchor point of the parent.</summary>
    public static UiPlace Pinned(Vector2 anchor, Vector2 pivot, float x, float y, float width, float height) =>
        new(anchor, anchor, pivot, new Vector2(x, y), new Vector2(width, height));

    /// <summary>A widget stretched between two anchor fractions of the parent.</summary>
    public static UiPlace Span(Vector2 anchorMin, Vector2 anchorMax) => new(anchorMin, anchorMax, Middle, Vector2.Zero, Vector2.Zero);

    /// <summary>Lays a rectangle out at this place.</summary>
    public void ApplyTo(RectTransform rect) => rect.Set(AnchorMin, AnchorMax, Pivot, Position, Size);
}
