namespace NightBite.Engine;

/// <summary>Whether a grid item is absent, spread over cells, or kept with the items every query sees.</summary>
internal enum CellKind : byte
{
    None,
    Cells,
    Large,
}
