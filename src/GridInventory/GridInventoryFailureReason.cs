/*
 * Says why an operation was refused; the result types carry the reason to the caller.
 */
namespace Vorlo.Extraction.GridInventorySystem;

public enum GridInventoryFailureReason
{
    /// <summary>
    /// The zero value, so a success, which sets no reason, reads as None.
    /// </summary>
    None,
    ItemDefinitionMissing,
    InvalidItemDefinition,
    InvalidItemShape,
    ContainerMissing,
    InvalidCoordinate,
    OutOfBounds,
    CellOccupied,
    NoSpace,
    SourceItemMissing,
    TargetItemMissing,
    SameItem,
    SameSourceAndDestination,
    MergeItemTypeMismatch,
    MergeLevelMismatch,
    NextLevelDefinitionMissing,
    MergeTargetCannotFit,
    SwapCannotFit,
    OperationNotAllowed,
}
