/*
 * Pairs the equipped grid with the bag, so callers can loop over both or find the one that shows
 * an item's container. Other containers give null.
 */
using Vorlo.Extraction.GridInventorySystem;

namespace Game.Features.PrototypeItems.Presentation;

/// <summary>The window's two grid views.</summary>
internal sealed record InventoryGrids(PrototypeInventoryGridView Equipped, PrototypeInventoryGridView Bag)
{
    public PrototypeInventoryGridView[] Both { get; } = [Equipped, Bag];

    public PrototypeInventoryGridView? Showing(GridInventoryItemSnapshot item) =>
        Array.Find(Both, grid => grid.ContainerId == item.ContainerId);
}
