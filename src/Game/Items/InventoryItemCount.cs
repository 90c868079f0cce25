/*
 * Pairs an item with a count, one unless given otherwise.
 */
using ActionKit.Inventories;

namespace Game.Items;

public sealed record InventoryItemCount(InventoryItem Item, int Count = 1);
