using InventorySystem.Contracts;

namespace InventorySystem.Signals;

/// <summary>One slot was written, perhaps with what it held. Creating and loading containers write silently.</summary>
public readonly record struct InventorySlotChangedSignal(
    ContainerId ContainerId,
    int SlotIndex,
    InventorySlotData OldSlotData,
    InventorySlotData NewSlotData);
