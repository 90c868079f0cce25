/*
 * Names a slot by its inventory and index.
 */
using ActionKit.Inventories;

namespace Game.GameInventory;

public readonly record struct SlotAddress(Inventory? Inventory, int Index)
{
    internal InventoryItem? Item => Inventory?.ItemAt(Index);

    /// <summary>
    /// With no inventory the count is null, which makes the comparison false.
    /// </summary>
    internal bool Exists => Index >= 0 && Index < Inventory?.Content.Count;

    public static SlotAddress Of(ItemSlot slot) => new(slot.Inventory, slot.Index);
}
