using InventorySystem.Contracts;

namespace InventorySystem.Signals;

/// <summary>The destination is the default address when the item left its slot without arriving anywhere.</summary>
public readonly record struct InventoryItemMovedSignal(
    int ItemId,
    int Quantity,
    InventoryAddress Source,
    InventoryAddress Destination);
