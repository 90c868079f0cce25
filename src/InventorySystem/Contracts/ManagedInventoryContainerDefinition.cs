namespace InventorySystem.Contracts;

/// <summary>A container that places items itself. Without a sort strategy it is never sorted or compacted.</summary>
public sealed class ManagedInventoryContainerDefinition(
    ContainerId containerId,
    int slotCount,
    IInventorySortStrategy? sortStrategy = null,
    string? displayName = null,
    string? containerType = "Managed",
    bool isPersistent = false,
    IReadOnlyList<InventoryItemStackData>? initialItems = null)
    : InventoryContainerDefinition(containerId, slotCount, displayName, containerType, isPersistent, initialItems)
{
    public override bool AllowsDirectSlotWrites => false;

    public override bool IsManaged => true;

    public override IInventorySortStrategy? SortStrategy => sortStrategy;
}
