/*
 * Reports a refused operation; the drag controller matches its addresses against the pending move.
 */
using InventorySystem.Contracts;

namespace InventorySystem.Signals;

public readonly record struct InventoryOperationFailedSignal(
    InventoryOperationType OperationType,
    InventoryOperationFailureReason Reason,
    InventoryAddress Source,
    InventoryAddress Destination,
    string Message);
