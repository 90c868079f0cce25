/*
 * Says why a move or drop was refused; None means it went through, and Unknown is pinned at 99.
 */
namespace InventorySystem.Contracts;

public enum InventoryOperationFailureReason
{
    None,
    SourceContainerMissing,
    DestinationContainerMissing,
    SourceSlotInvalid,
    DestinationSlotInvalid,
    SourceEmpty,
    SameSourceAndDestination,
    OperationNotAllowed,
    Unknown = 99,
}
