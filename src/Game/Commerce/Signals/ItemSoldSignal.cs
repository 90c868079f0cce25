/*
 * Tells that an item was sold, once its reward is deposited.
 */
using ActionKit.Inventories;

namespace Game.Commerce.Signals;

public sealed record ItemSoldSignal(InventoryItem Item, IReadOnlyList<Currency> Reward);
