/*
 * Owns the current drag and the visuals that go with it. PickUp creates the drag and shows the
 * ghost, MoveTo finds the target again for each pointer position and updates the conversion zone,
 * grid highlights and ghost, and LetGo undoes all of it. InventoryGestures calls them and reads
 * the target that MoveTo left in the drag.
 */
using Engine.UI.Pointing;
using Game.Features.PrototypeItems.Application;
using Vorlo.Extraction.GridInventorySystem;

namespace Game.Features.PrototypeItems.Presentation;

/// <summary>Carries a dragged item: moves its ghost and lights up whatever it is over.</summary>
internal sealed class InventoryHand(
    PrototypeInventoryInteractionService interaction,
    InventoryGrids grids,
    PrototypeInventoryConversionZoneView zone,
    PrototypeInventoryDragGhostView ghost,
    float snapStrength,
    float highlightFadeSeconds)
{
    private const float DefaultGhostCellSize = 64;

    public ActiveDrag? Drag { get; private set; }

    public void PickUp(PrototypeInventoryGridView grid, GridInventoryItemSnapshot item, PointerEvent pointer)
    {
        // A quick mouse has left the grabbed cell, or the item, by the time that the drag begins.
        Drag = new ActiveDrag(grid, item, pointer.PressPosition);
        grid.SetItemDragged(item.InstanceId, true);

        // Without measurable bounds the ghost uses 64 per cell, so a 2x1 item becomes 128 by 64.
        var size = grid.TryGetItemBounds(item.Rect, out var bounds)
            ? bounds.Size
            : new Vector2(item.Width, item.Height) * DefaultGhostCellSize;
        ghost.Show(new(grid.LoadIcon(item.IconKey), grid.GetLevelColor(item.Level), item.Level, size));
        // Sets the ghost's position and the first target at once, without waiting for the next
        // move.
        MoveTo(pointer);
    }

    public void MoveTo(PointerEvent pointer)
    {
        if (Drag is not { } drag)
            return;

        drag.Target = FindTarget(drag, pointer);
        // Null over the conversion zone or nothing, which clears both highlights and lets the
        // ghost follow the pointer without snapping.
        var cells = drag.Target as DragTarget.Cells;
        zone.SetState(isDragging: true, isHighlighted: drag.Target is DragTarget.ConversionZone);
        Highlight(cells);
        if (cells is not null && cells.Grid.TryGetItemWorldCenter(cells.Footprint, out var center))
            ghost.SetScreenPosition(pointer.Position, center, snapStrength);
        else
            ghost.SetScreenPosition(pointer.Position);
    }

    public void LetGo(bool hideGhost = true)
    {
        // Has to run while Drag is still set. Without a drag the call is still valid and just
        // resets the highlights, zone and ghost.
        Drag?.SourceGrid.SetItemDragged(Drag.Item.InstanceId, false);
        Drag = null;
        Highlight(null);
        zone.SetState(isDragging: false, isHighlighted: false);
        if (hideGhost)
            ghost.Hide();
    }

    private DragTarget FindTarget(ActiveDrag drag, PointerEvent pointer)
    {
        // Tested first, so the zone wins where it overlaps a grid.
        if (zone.Contains(pointer))
            return DragTarget.Conversion;

        foreach (var grid in grids.Both)
        {
            // With a snap strength of 0 the item is not clamped and may hang over the grid's edge.
            if (grid.TryGetCoordinate(pointer.Position, out var cell))
                return drag.Aim(interaction, grid, cell, staysInsideGrid: snapStrength > 0);
        }

        return DragTarget.None;
    }

    private void Highlight(DragTarget.Cells? cells)
    {
        foreach (var grid in grids.Both)
        {
            // The grid that is not the target is cleared each time, so no highlight stays behind
            // when the pointer crosses to the other one.
            if (grid == cells?.Grid)
                grid.SetHover(cells.Highlighted, cells.Highlight, highlightFadeSeconds);
            else
                grid.ClearHover(highlightFadeSeconds);
        }
    }
}
