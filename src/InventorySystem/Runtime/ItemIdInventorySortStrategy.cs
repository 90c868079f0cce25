/*
 * Orders slots by descending item id alone, ignoring quantity and metadata, so two stacks of one
 * item compare as equal.
 */
using InventorySystem.Contracts;

namespace InventorySystem.Runtime;

/// <summary>Highest item id first.</summary>
public sealed class ItemIdInventorySortStrategy : IInventorySortStrategy
{
    public static ItemIdInventorySortStrategy Instance { get; } = new();

    public int Compare(InventorySlotData left, InventorySlotData right, IItemMetadataProvider? metadataProvider) =>
        right.ItemId.CompareTo(left.ItemId);
}
