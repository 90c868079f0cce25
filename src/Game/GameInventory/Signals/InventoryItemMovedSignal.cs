/*
 * Carries a moved item with the addresses it left and reached.
 */
using ActionKit.Inventories;

namespace Game.GameInventory.Signals;

public readonly record struct InventoryItemMovedSignal(InventoryItem InventoryItem, SlotAddress Source, SlotAddress Destination);
