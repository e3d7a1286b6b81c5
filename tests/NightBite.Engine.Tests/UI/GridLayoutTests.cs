/*
 * Checks the arithmetic of GridLayout, which turns an index into a cell centre and a count into
 * rows and a size, with y falling as rows go down. No host is needed, since the tests work on
 * plain values.
 */
using System.Numerics;

namespace NightBite.Engine.Tests.UI;

public class GridLayoutTests
{
    /// <summary>
    /// Four columns of 126 by 136 with gaps of 10 and 8 give a step of 136 across and 144 down.
    /// Index 11 is column 3, row 2: x = 63 + 3 × 136 = 471 and y = -(68 + 2 × 144) = -356.
    /// </summary>
    private static readonly GridLayout Grid = new(4, new Vector2(126f, 136f), new Vector2(10f, 8f));

    [Theory]
    [InlineData(0, 63f, -68f)]
    [InlineData(3, 471f, -68f)]
    [InlineData(4, 63f, -212f)]
    [InlineData(11, 471f, -356f)]
    [InlineData(12, 63f, -500f)]
    public void Cells_fill_rows_left_to_right_then_go_down(int index, float x, float y) =>
        Assert.Equal(new Vector2(x, y), Grid.CellCentre(index));

    [Fact]
    public void A_top_left_corner_shifts_every_cell()
    {
        Assert.Equal(new Vector2(-204f, 142f), Grid.CellCentre(0, new Vector2(-267f, 210f)));
        Assert.Equal(new Vector2(204f, -146f), Grid.CellCentre(11, new Vector2(-267f, 210f)));
    }

    /// <summary>
    /// Gaps count only between cells: five items make 4 × 126 + 3 × 10 = 534 wide and 2 × 136 + 8 =
    /// 280 high. A single item is one cell wide, not a full row.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0f, 0f)]
    [InlineData(1, 1, 126f, 136f)]
    [InlineData(4, 1, 534f, 136f)]
    [InlineData(5, 2, 534f, 280f)]
    [InlineData(12, 3, 534f, 424f)]
    public void Rows_and_size_leave_no_spacing_round_the_edge(int count, int rows, float width, float height)
    {
        Assert.Equal(rows, Grid.RowsFor(count));
        Assert.Equal(new Vector2(width, height), Grid.SizeFor(count));
    }

    /// <summary>
    /// Thirteen items need four rows, so the height is (424 - 3 × 8) / 4 = 100. The width is shared
    /// among all four columns even for one item.
    /// </summary>
    [Theory]
    [InlineData(12, 126f, 136f)]
    [InlineData(13, 126f, 100f)]
    [InlineData(1, 126f, 424f)]
    public void A_fitting_grid_shares_its_area_among_the_rows_its_count_needs(int count, float width, float height)
    {
        var area = new Vector2(534f, 424f);
        GridLayout grid = GridLayout.Fitting(4, count, area, new Vector2(10f, 8f));
        Assert.Equal(new Vector2(width, height), grid.CellSize);
        Assert.Equal(area.Y, grid.SizeFor(Math.Max(count, 4)).Y, 3);
    }

    [Fact]
    public void A_grid_without_columns_or_a_negative_index_is_refused()
    {
        Assert.Throws<InvalidOperationException>(() => new GridLayout(0, Vector2.One, Vector2.Zero).CellCentre(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => Grid.CellCentre(-1));
    }
}
