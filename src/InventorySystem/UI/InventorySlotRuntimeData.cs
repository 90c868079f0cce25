using InventorySystem.Contracts;

namespace InventorySystem.UI;

/// <summary>What is true of a slot beyond its contents. Computed anew at every refresh.</summary>
public record struct InventorySlotRuntimeData(bool IsEquipped, bool IsHidden, bool IsMerging, bool IsMergeAvailable);

public readonly record struct InventorySlotRuntimeContext(InventoryAddress Address, InventorySlotData SlotData);
