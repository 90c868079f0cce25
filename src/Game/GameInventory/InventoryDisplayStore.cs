/*
 * Holds the inventory displays that InventoryProcessor searches.
 */
using ActionKit.Inventories;

namespace Game.GameInventory;

public sealed class InventoryDisplayStore
{
    public List<InventoryDisplay> InventoryDisplays { get; } = [];
}
