namespace NightBite.Engine;

/// <summary>How a canvas maps its reference size onto the window.</summary>
public enum CanvasScaleMode
{
    /// <summary>The reference height fills the window's height; the visible width follows the window's shape.</summary>
    MatchHeight,

    /// <summary>
    /// The whole reference size fits inside the window: the scale is the smaller of the two axes' ratios, so the
    /// canvas grows beyond the reference along the window's longer side and nothing laid out for it is cut off.
    /// </summary>
    FitReference,
}
