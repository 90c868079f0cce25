namespace InventorySystem.Contracts;

public interface IItemMetadataProvider
{
    bool TryGetItemVisualData(int itemId, out ItemVisualData visualData);

    /// <summary>1 for an item that the catalogue does not hold.</summary>
    int GetMaxStackSize(int itemId);
}
