namespace NightBite.Desktop.Rendering;

/// <summary>Orders draw items near to far (opaque, so hidden pixels are skipped) or far to near (see-through).</summary>
internal static class DrawItemOrder
{
    // Cached delegates: sorting with an IComparer would wrap it in a new delegate on every call.

    /// <summary>Nearest first.</summary>
    public static readonly Comparison<DrawItem> NearFirst = (x, y) => x.Depth.CompareTo(y.Depth);

    /// <summary>Farthest first.</summary>
    public static readonly Comparison<DrawItem> FarFirst = (x, y) => y.Depth.CompareTo(x.Depth);
}
