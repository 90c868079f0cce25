using InventorySystem.Contracts;

namespace InventorySystem.UI.Visuals;

/// <summary>Called after a slot view has shown its data, empty slots included. May show or hide anything on that view.</summary>
public interface IItemVisualDecorator
{
    void Apply(InventorySlotView slotView, InventoryItemVisualContext context);
}

/// <param name="RuntimeData">Absent when the presenter has no providers.</param>
public readonly record struct InventoryItemVisualContext(
    InventoryAddress Address,
    InventorySlotRuntimeData? RuntimeData,
    InventorySlotData SlotData,
    bool HasVisualData,
    ItemVisualData VisualData);
