using MessagePack;

namespace InventorySystem.Contracts;

/// <summary>A quantity of one item outside any slot, so not bound by its stack limit.</summary>
[MessagePackObject]
public readonly record struct InventoryItemStackData([property: Key(0)] int ItemId, [property: Key(1)] int Quantity)
{
    public static InventoryItemStackData Empty => default;

    [IgnoreMember]
    public bool HasItem => ItemId > 0 && Quantity > 0;

    public InventoryItemStackData Normalize() => HasItem ? this : Empty;
}
