/*
 * Describes a container that accepts TrySetSlot. As it is not managed, it is saved and restored
 * slot by slot with its gaps, instead of as totals per item.
 */
namespace InventorySystem.Contracts;

/// <summary>A container whose items stay where they are put.</summary>
public sealed class PositionedInventoryContainerDefinition(
    ContainerId containerId,
    int slotCount,
    string? displayName = null,
    string? containerType = "Positioned",
    bool isPersistent = false,
    IReadOnlyList<InventoryItemStackData>? initialItems = null)
    : InventoryContainerDefinition(containerId, slotCount, displayName, containerType, isPersistent, initialItems)
{
    public override bool AllowsDirectSlotWrites => true;

    public override bool IsManaged => false;
}
