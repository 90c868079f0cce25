/*
 * Describes one drag: its source grid, the item as it was when picked up, and the cell of the item
 * that was grabbed. Aim turns the cell under the pointer into a landing place and asks the
 * interaction service for a preview. InventoryHand stores the outcome in Target on each move, and
 * InventoryGestures acts on it at release.
 */
using Game.Features.PrototypeItems.Application;
using Vorlo.Extraction.GridInventorySystem;

namespace Game.Features.PrototypeItems.Presentation;

/// <summary>An item in the player's hand, held by the cell at which it was grabbed.</summary>
internal sealed class ActiveDrag(PrototypeInventoryGridView sourceGrid, GridInventoryItemSnapshot item, Vector2 grabbedAt)
{
    public PrototypeInventoryGridView SourceGrid => sourceGrid;

    public GridInventoryItemSnapshot Item => item;

    /// <summary>The grabbed cell, counted from the item's top-left.</summary>
    public GridInventoryCoordinate DropOffset { get; } = GrabbedCell(sourceGrid, item, grabbedAt);

    public DragTarget Target { get; set; } = DragTarget.None;

    public DragTarget.Cells Aim(
        PrototypeInventoryInteractionService interaction,
        PrototypeInventoryGridView grid,
        GridInventoryCoordinate pointerCell,
        bool staysInsideGrid)
    {
        // Grabbed at (1, 0) with the pointer on cell (4, 2), the item's top-left lands on (3, 2).
        // Near an edge this can lie outside the grid.
        var topLeft = new GridInventoryCoordinate(pointerCell.X - DropOffset.X, pointerCell.Y - DropOffset.Y);
        if (staysInsideGrid && grid.TryClampItemTopLeft(new(topLeft, item.Width, item.Height), out var clamped))
            topLeft = clamped;

        // Pointing at an equal item merges with it, wherever the dragged item's corner would land.
        var footprint = new GridInventoryRect(topLeft, item.Width, item.Height);
        // Only a valid merge returns here. Any other item under the pointer falls through, and the
        // preview is made for the item's own corner.
        if (grid.TryGetItemAt(pointerCell, item.InstanceId, out var pointedAt)
            && interaction.PreviewDrop(item.InstanceId, grid.ContainerId, pointedAt.TopLeft) is { IsValidMerge: true } merge)
            return new(grid, pointerCell, footprint, pointedAt.TopLeft, merge);

        return new(grid, pointerCell, footprint, topLeft, interaction.PreviewDrop(item.InstanceId, grid.ContainerId, topLeft));
    }

    private static GridInventoryCoordinate GrabbedCell(
        PrototypeInventoryGridView grid, GridInventoryItemSnapshot item, Vector2 point)
    {
        if (grid.TryGetItemRectTransform(item.InstanceId, out var view) && view.Rect is { Width: > 0, Height: > 0 } rect)
        {
            // Local Y grows upwards while item rows count downwards, hence 1 - Y. In a 2x3 item, a
            // point at (0.6, 0.9) gives column 1 and row 0.
            var across = (view.ScreenToLocal(point) - rect.Min) / rect.Size;
            return Within(Scalar.FloorToInt(across.X * item.Width), Scalar.FloorToInt((1 - across.Y) * item.Height));
        }

        // Without a usable item view the grid cell under the point decides, and failing that the
        // item's middle cell.
        return grid.TryGetCoordinate(point, out var cell)
            ? Within(cell.X - item.TopLeft.X, cell.Y - item.TopLeft.Y)
            : Within(item.Width / 2, item.Height / 2);

        // Needs an item of at least 1x1, since Math.Clamp throws when the upper bound is below 0.
        GridInventoryCoordinate Within(int x, int y) => new(Math.Clamp(x, 0, item.Width - 1), Math.Clamp(y, 0, item.Height - 1));
    }
}
