/*
 * Validates a move or drop, then carries it out by writing slots, re-sorting the source container
 * and publishing the moved signal last. Both entry points run CheckSource first, so the later
 * steps index the source container and slot without checking again. A move then splits on the
 * destination: a managed container picks the slots itself through Add, while any other has the
 * addressed slot filled, merged into or swapped.
 */
using InventorySystem.Contracts;
using InventorySystem.Signals;
using Reason = InventorySystem.Contracts.InventoryOperationFailureReason;

namespace InventorySystem.Runtime;

/// <summary>
/// The rules of dragging a slot's contents onto another slot, or out of the inventory. A refusal changes nothing.
/// </summary>
internal sealed class SlotMover(
    IReadOnlyDictionary<ContainerId, RuntimeContainer> containers,
    IItemMetadataProvider? metadata,
    IPublisher<InventoryItemMovedSignal> itemMoved)
{
    public Reason Move(InventoryAddress source, InventoryAddress destination)
    {
        if (source == destination)
            return Reason.SameSourceAndDestination;
        if (CheckSource(source) is not Reason.None and var refusal)
            return refusal;
        if (!containers.TryGetValue(destination.ContainerId, out var to))
            return Reason.DestinationContainerMissing;

        var from = containers[source.ContainerId];
        return to.Definition.IsManaged ? MoveIntoManaged(from, source, to) : MoveOntoSlot(from, source, to, destination);
    }

    public Reason Drop(InventoryAddress source)
    {
        var refusal = CheckSource(source);
        if (refusal == Reason.None)
            Vacate(containers[source.ContainerId], source, destination: default);
        return refusal;
    }

    private Reason CheckSource(InventoryAddress source) => containers.GetValueOrDefault(source.ContainerId) switch
    {
        null => Reason.SourceContainerMissing,
        var from when !from.HasSlot(source.SlotIndex) => Reason.SourceSlotInvalid,
        var from when !from.Slots[source.SlotIndex].HasItem => Reason.SourceEmpty,
        _ => Reason.None,
    };

    private Reason MoveIntoManaged(RuntimeContainer from, InventoryAddress source, RuntimeContainer to)
    {
        var (itemId, quantity) = from.Slots[source.SlotIndex];
        // Moving within one managed container is refused. Add compares the room with the whole
        // quantity before it writes, so a stack that does not fit stays entirely at its source.
        if (from == to || to.Add(itemId, quantity) is not { Succeeded: true } added)
            return Reason.OperationNotAllowed;

        Vacate(from, source, added.Address);
        return Reason.None;
    }

    private Reason MoveOntoSlot(RuntimeContainer from, InventoryAddress source, RuntimeContainer to, InventoryAddress destination)
    {
        if (!to.HasSlot(destination.SlotIndex))
            return Reason.DestinationSlotInvalid;

        var carried = from.Slots[source.SlotIndex];
        var target = to.Slots[destination.SlotIndex];
        var swaps = target.HasItem && target.ItemId != carried.ItemId;
        // A swap carries the whole stack, anything else only what the target has room for. With a
        // limit of 10, dragging 8 onto 5 of the same item moves 5 and leaves 3; a full target
        // gives 0, which is refused below.
        var moved = swaps ? carried.Quantity : Math.Min(carried.Quantity, metadata.StackLimit(carried.ItemId) - target.Quantity);
        if (moved <= 0 || (swaps && (IsOverfull(carried) || IsOverfull(target))))
            return Reason.OperationNotAllowed;

        // Both slots were read before this first write, so a swap keeps both contents even within
        // one container.
        from.Write(source.SlotIndex, swaps ? target : carried with { Quantity = carried.Quantity - moved });
        to.Write(destination.SlotIndex, swaps ? carried : carried with { Quantity = target.Quantity + moved });
        from.Sort();
        itemMoved.Publish(new(carried.ItemId, moved, source, destination));
        return Reason.None;
    }

    private bool IsOverfull(InventorySlotData slot) => slot.Quantity > metadata.StackLimit(slot.ItemId);

    private void Vacate(RuntimeContainer from, InventoryAddress source, InventoryAddress destination)
    {
        // Read before the slot is emptied, because the signal still needs the item and quantity.
        var (itemId, quantity) = from.Slots[source.SlotIndex];
        from.Write(source.SlotIndex, InventorySlotData.Empty);
        from.Sort();
        itemMoved.Publish(new(itemId, quantity, source, destination));
    }
}
