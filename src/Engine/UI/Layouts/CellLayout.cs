/*
 * Measures and places a grid of equal cells, with the row and column counts shared between
 * measuring the height and arranging.
 */
namespace Engine.UI.Layouts;

/// <summary>A grid of equal cells, filled row by row from the upper left.</summary>
public sealed class CellLayout : Layout
{
    public CellLayout() => Alignment = Anchor.TopLeft;

    public Vector2 CellSize { get; set => Resize(ref field, value); } = new(64);

    public Vector2 Spacing { get; set => Resize(ref field, value); }

    /// <summary>At 0, as many as fit.</summary>
    public int Columns { get; set => Resize(ref field, value); }

    private Vector2 Step => CellSize + Spacing;

    protected override float ContentWidth(List<Widget> children) => SizeOf(Columns > 0 ? Columns : children.Count, 1).X;

    protected override float ContentHeight(List<Widget> children, float width) => SizeOf(1, RowsOf(children, ColumnsIn(width))).Y;

    protected override void Arrange(List<Widget> children, Rect area)
    {
        var columns = ColumnsIn(area.Width);
        var size = SizeOf(columns, RowsOf(children, columns));
        // The lower left corner of the first cell: the grid is aligned as one block, then the
        // corner goes up to the top row, because rows run downwards.
        var first = area.Min + (area.Size - size) * Alignment + new Vector2(0, size.Y - CellSize.Y);
        for (var i = 0; i < children.Count; i++)
            children[i].PlaceAt(new Rect(first + Step * new Vector2(i % columns, -(i / columns)), CellSize));
    }

    /// <summary>
    /// Rounds up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows.
    /// </summary>
    private static int RowsOf(List<Widget> children, int columns) => (children.Count + columns - 1) / columns;

    /// <summary>
    /// The last column has no gap after it, so one spacing is added first: width 200, cells of 64
    /// and spacing 4 give 204.01 / 68, so 3 columns. The 0.01 keeps rounding from losing a column
    /// that just fits.
    /// </summary>
    private int ColumnsIn(float width) => Columns > 0 ? Columns : Math.Max(1, (int)((width + Spacing.X + 0.01f) / Step.X));

    private Vector2 SizeOf(int columns, int rows) => Vector2.Max(Vector2.Zero, Step * new Vector2(columns, rows) - Spacing);
}
