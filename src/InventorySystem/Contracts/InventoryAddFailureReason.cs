/*
 * Says why an add failed; Unknown is 0, so a default result does not claim None.
 */
namespace InventorySystem.Contracts;

public enum InventoryAddFailureReason
{
    Unknown,
    None,
    InvalidItem,
    InvalidQuantity,
    ContainerMissing,
    InsufficientCapacity,
    AddressNotResolved,
}
