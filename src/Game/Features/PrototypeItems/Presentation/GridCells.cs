/*
 * Translates between cell indexes, grid coordinates and positions on screen, with cells numbered
 * row by row. CellAt and BoundsOf both walk the whole grid and rely on Locate, which gives a
 * cell's rectangle and the widget in whose space it is measured. Without any cell view there is
 * nothing to measure from, and both return null.
 */
using Engine.UI;
using Engine.UI.Layouts;
using Vorlo.Extraction.GridInventorySystem;

namespace Game.Features.PrototypeItems.Presentation;

/// <summary>The geometry of a grid's cells. Where cell views are missing, their layout says where they would lie.</summary>
internal sealed class GridCells(IReadOnlyList<PrototypeInventoryCellView> cells, int columns, int rows)
{
    private readonly Widget? layoutRoot = cells.Count > 0 ? cells[0].Widget.Parent : null;

    public void RebuildLayout() => layoutRoot?.RebuildLayout();

    /// <summary>
    /// With 5 columns, index 7 is column 2 of row 1.
    /// </summary>
    public GridInventoryCoordinate CoordinateOf(int index) => new(index % columns, index / columns);

    public GridInventoryCoordinate? CellAt(Vector2 screenPoint)
    {
        for (var index = 0; index < columns * rows; index++)
        {
            // The rectangles leave out the spacing, so a point in the gap between two cells hits
            // neither.
            if (Locate(index) is var (space, rect) && rect.Contains(space.ScreenToLocal(screenPoint)))
                return CoordinateOf(index);
        }

        return null;
    }

    /// <summary>Spans the covered cells and the gaps between them. Cells beyond the grid do not count.</summary>
    public Rect? BoundsOf(GridInventoryRect covered, Widget inSpaceOf)
    {
        // Starts inside out, so the first covered cell sets both corners. If none is found, min
        // stays above max and the result is null.
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (var index = 0; index < columns * rows; index++)
        {
            if (covered.Contains(CoordinateOf(index)) && Locate(index) is var (space, rect))
            {
                min = Vector2.Min(min, Carry(rect.Min, space, inSpaceOf));
                max = Vector2.Max(max, Carry(rect.Max, space, inSpaceOf));
            }
        }

        return min.X <= max.X ? Rect.Between(min, max) : null;
    }

    private static Vector2 Carry(Vector2 point, Widget from, Widget to) =>
        to.Transform.ToLocal(from.Transform.ToWorld(new Vector3(point, 0))).AsVector2();

    private (Widget Space, Rect Rect)? Locate(int index)
    {
        if (index < cells.Count)
            return (cells[index].Widget, cells[index].Widget.Rect);
        // A layout root exists only when there is at least one cell, which makes cells[0] below
        // valid.
        if (layoutRoot?.Get<CellLayout>() is not { } layout)
            return null;

        var first = cells[0].Widget;
        var (column, row) = CoordinateOf(index);
        // The row is negated because Y grows upwards. With cells of 60 and a spacing of 4, column
        // 2 of row 1 lies at (128, -64) from the first.
        var offset = (layout.CellSize + layout.Spacing) * new Vector2(column, -row);
        return (first, first.Rect.Moved(offset.X, offset.Y));
    }
}
