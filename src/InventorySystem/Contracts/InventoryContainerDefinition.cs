/*
 * Gathers what is needed to create a container and evens out its input: null texts become empty
 * and null items an empty list. The derived classes settle whether the container is managed and
 * whether its slots may be written directly.
 */
namespace InventorySystem.Contracts;

/// <summary>A request to create a container.</summary>
public abstract class InventoryContainerDefinition(
    ContainerId containerId,
    int slotCount,
    string? displayName,
    string? containerType,
    bool isPersistent,
    IReadOnlyList<InventoryItemStackData>? initialItems)
{
    public ContainerId ContainerId { get; } = containerId;

    public string DisplayName { get; } = displayName ?? "";

    public string ContainerType { get; } = containerType ?? "";

    /// <summary>Whether the container is exported into the save.</summary>
    public bool IsPersistent { get; } = isPersistent;

    public IReadOnlyList<InventoryItemStackData> InitialItems { get; } = initialItems ?? [];

    /// <summary>
    /// A negative count becomes 0, so -3 asks for no slots.
    /// </summary>
    public int SlotCount { get; } = Math.Max(0, slotCount);

    public abstract bool AllowsDirectSlotWrites { get; }

    /// <summary>
    /// Decides how the builder fills the container and whether a save holds item totals or slots.
    /// </summary>
    public abstract bool IsManaged { get; }

    public virtual IInventorySortStrategy? SortStrategy => null;
}
