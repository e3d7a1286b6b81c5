namespace NightBite.Engine;

/// <summary>A box of grid cells, inclusive at both ends, or one of the two special ranges (none, large).</summary>
internal readonly record struct CellRange(int MinX, int MinY, int MinZ, int MaxX, int MaxY, int MaxZ, CellKind Kind = CellKind.Cells)
{
    /// <summary>An item that is checked against every query.</summary>
    public static readonly CellRange Large = new(0, 0, 0, 0, 0, 0, CellKind.Large);

    /// <summary>Number of cells covered.</summary>
    public long CellCount => (long)(MaxX - MinX + 1) * (MaxY - MinY + 1) * (MaxZ - MinZ + 1);

    /// <summary>The smallest range holding both; a range that is not a box of cells adds nothing.</summary>
    public CellRange Union(CellRange other) =>
        Kind != CellKind.Cells ? other
        : other.Kind != CellKind.Cells ? this
        : new CellRange(
            Math.Min(MinX, other.MinX), Math.Min(MinY, other.MinY), Math.Min(MinZ, other.MinZ),
            Math.Max(MaxX, other.MaxX), Math.Max(MaxY, other.MaxY), Math.Max(MaxZ, other.MaxZ));
}
