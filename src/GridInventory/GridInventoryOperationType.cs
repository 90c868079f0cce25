/*
 * Names the operation that a result or a removal signal reports.
 */
namespace Vorlo.Extraction.GridInventorySystem;

public enum GridInventoryOperationType
{
    None,
    Pickup,
    Add,
    Move,
    Swap,
    Merge,
    Remove,
    Drop,
    AssignLegendaryImbue,
    RuntimeState,
}
