namespace InventorySystem.Contracts;

/// <summary>A copy of one container; changing it changes nothing in the store.</summary>
public sealed record InventoryContainerSnapshot(InventoryContainerDescriptor Descriptor, InventorySlotData[] Slots);
