/*
 * Holds the item and quantity of one slot. Both must be above 0 for the slot to count as filled;
 * FromItem and Normalize turn anything else, such as 0 of item 7, into the default value, so empty
 * slots compare equal.
 */
using MessagePack;

namespace InventorySystem.Contracts;

[MessagePackObject]
public readonly record struct InventorySlotData([property: Key(0)] int ItemId, [property: Key(1)] int Quantity)
{
    public static InventorySlotData Empty => default;

    [IgnoreMember]
    public bool HasItem => ItemId > 0 && Quantity > 0;

    public static InventorySlotData FromItem(int itemId, int quantity) => new InventorySlotData(itemId, quantity).Normalize();

    public bool Holds(int itemId) => HasItem && ItemId == itemId;

    public InventorySlotData Normalize() => HasItem ? this : Empty;
}
