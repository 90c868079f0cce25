using System.Diagnostics.CodeAnalysis;

namespace InventorySystem.Contracts;

public interface IInventoryReadModel
{
    bool TryGetContainer(ContainerId containerId, [NotNullWhen(true)] out InventoryContainerSnapshot? snapshot);

    /// <summary>True for an empty slot too; false only where there is no such slot.</summary>
    bool TryGetSlot(InventoryAddress address, out InventorySlotData slotData);

    int GetItemCount(ContainerId containerId, int itemId);

    /// <summary>The item's quantity over all containers.</summary>
    int GetItemCount(int itemId);
}
