namespace InventorySystem.Contracts;

public interface IInventorySortStrategy
{
    /// <summary>Below 0 puts <paramref name="left"/> first; 0 keeps the slots' order.</summary>
    int Compare(InventorySlotData left, InventorySlotData right, IItemMetadataProvider? metadataProvider);
}
