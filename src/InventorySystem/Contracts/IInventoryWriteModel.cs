namespace InventorySystem.Contracts;

/// <summary>Every operation is all or nothing, and has published its signals by the time it returns.</summary>
public interface IInventoryWriteModel
{
    InventoryAddResult TryAddItem(ContainerId containerId, int itemId, int quantity);

    /// <summary>False when the id is blank or taken.</summary>
    bool TryCreateContainer(InventoryContainerDefinition definition);

    bool TryRemoveContainer(ContainerId containerId);

    /// <summary>Takes from the last slots first.</summary>
    bool TryRemoveItem(ContainerId containerId, int itemId, int quantity);
}
