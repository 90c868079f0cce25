/*
 * Reports an add together with its request and the room found for it. Success and Failed keep the
 * flag and the reason in step, so build results through them.
 */
namespace InventorySystem.Contracts;

/// <summary>The outcome of an add, which is all or nothing.</summary>
/// <param name="Address">The first slot that holds the item after the add.</param>
/// <param name="RemainingCapacity">The room for this item before the add.</param>
public readonly record struct InventoryAddResult(
    bool Succeeded,
    InventoryAddress Address,
    InventoryAddFailureReason FailureReason,
    ContainerId ContainerId,
    int ItemId,
    int Quantity,
    int MaxStackSize,
    int RemainingCapacity)
{
    public static InventoryAddResult Success(
        ContainerId containerId, int itemId, int quantity, InventoryAddress address, int maxStackSize, int remainingCapacity) =>
        new(true, address, InventoryAddFailureReason.None, containerId, itemId, quantity, maxStackSize, remainingCapacity);

    /// <summary>
    /// Leaves the address at its default, which is not valid. Both room figures stay 0 when the add
    /// is refused before a container was looked at, as for an item id of 0.
    /// </summary>
    public static InventoryAddResult Failed(
        ContainerId containerId,
        int itemId,
        int quantity,
        InventoryAddFailureReason failureReason,
        int maxStackSize = 0,
        int remainingCapacity = 0) =>
        new(false, default, failureReason, containerId, itemId, quantity, maxStackSize, remainingCapacity);

    /// <summary>
    /// Lets a caller test the result directly as a condition, without reading Succeeded.
    /// </summary>
    public static implicit operator bool(InventoryAddResult result) => result.Succeeded;

    public override string ToString()
    {
        // The request and room parts are shared, so both outcomes log the same fields.
        var request = $"container={ContainerId}, item={ItemId}, quantity={Quantity}";
        var room = $"maxStackSize={MaxStackSize}, remainingCapacity={RemainingCapacity}";
        return Succeeded
            ? $"Inventory add succeeded. {request}, address={Address}, {room}"
            : $"Inventory add failed. reason={FailureReason}, {request}, {room}";
    }
}
