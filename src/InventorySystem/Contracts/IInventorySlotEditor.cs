namespace InventorySystem.Contracts;

public interface IInventorySlotEditor
{
    /// <summary>Overwrites a slot of a positioned container, cutting the quantity to the item's stack limit.</summary>
    bool TrySetSlot(InventoryAddress address, InventorySlotData slotData);
}
