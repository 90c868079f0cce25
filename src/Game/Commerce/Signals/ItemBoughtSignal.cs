/*
 * Tells that an item was paid for, before it enters the inventory.
 */
using ActionKit.Inventories;

namespace Game.Commerce.Signals;

public sealed record ItemBoughtSignal(InventoryItem Item, IReadOnlyList<Currency> Price);
