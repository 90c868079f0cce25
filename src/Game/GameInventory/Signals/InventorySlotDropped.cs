/*
 * Carries a dropped item together with the slot address it concerns.
 */
using ActionKit.Inventories;

namespace Game.GameInventory.Signals;

public readonly record struct InventorySlotDropped(InventoryItem Item, SlotAddress Address);
