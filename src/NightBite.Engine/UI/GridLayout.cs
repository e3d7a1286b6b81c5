using System.Numerics;

namespace NightBite.Engine;

/// <summary>
/// Equal cells filled row by row from the top-left corner, in canvas units with y up: where each cell's centre
/// lies, so a builder places a list of tiles by index instead of by hand.
/// </summary>
public readonly record struct GridLayout(int Columns, Vector2 CellSize, Vector2 Spacing)
{
    /// <summary>
    /// A grid of <paramref name="columns"/> whose <paramref name="count"/> cells share an area exactly: the cells
    /// are as wide and as tall as the area, less the spacing, allows for the rows the count needs.
    /// </summary>
    public static GridLayout Fitting(int columns, int count, Vector2 area, Vector2 spacing)
    {
        var grid = new GridLayout(columns, Vector2.Zero, spacing);
        int rows = Math.Max(grid.RowsFor(count), 1);
        var cell = new Vector2((area.X - ((columns - 1) * spacing.X)) / columns, (area.Y - ((rows - 1) * spacing.Y)) / rows);
        return grid with { CellSize = cell };
    }

    /// <summary>Distance from one cell's centre to the next one's, across and down.</summary>
    public Vector2 Step => CellSize + Spacing;

    /// <summary>Rows that <paramref name="count"/> cells take.</summary>
    public int RowsFor(int count)
    {
        CheckColumns();
        return count <= 0 ? 0 : ((count - 1) / Columns) + 1;
    }

    /// <summary>Width and height of <paramref name="count"/> cells with the spacing between them (none round the edge).</summary>
    public Vector2 SizeFor(int count)
    {
        int rows = RowsFor(count);
        int columns = Math.Min(count, Columns);
        return rows == 0 ? Vector2.Zero : new Vector2((columns * Step.X) - Spacing.X, (rows * Step.Y) - Spacing.Y);
    }

    /// <summary>The centre of cell <paramref name="index"/>, measured from the grid's top-left corner (y goes negative downwards).</summary>
    public Vector2 CellCentre(int index)
    {
        CheckColumns();
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        int column = index % Columns;
        int row = index / Columns;
        return new Vector2((column * Step.X) + (CellSize.X * 0.5f), -((row * Step.Y) + (CellSize.Y * 0.5f)));
    }

    /// <summary>The centre of cell <paramref name="index"/> when the grid's top-left corner lies at <paramref name="topLeft"/>.</summary>
    public Vector2 CellCentre(int index, Vector2 topLeft) => topLeft + CellCentre(index);

    private void CheckColumns()
    {
        if (Columns <= 0)
        {
            throw new InvalidOperationException($"A grid needs at least one column, not {Columns}.");
        }
    }
}
