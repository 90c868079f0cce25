/*
 * Reports how an operation on items ended, with snapshots from before and after it. Success and
 * Failed are the ways to build one, and what they fill depends on the operation: a move sets the
 * source pair, a swap sets both pairs, a new item has no snapshot from before, and a removal sets
 * RemovedItem. A Validate call that succeeds sets at most the snapshots from before, since nothing
 * has changed.
 */
namespace Vorlo.Extraction.GridInventorySystem;

public sealed class GridInventoryOperationResult
{
    private GridInventoryOperationResult() { }

    public bool Succeeded { get; private init; }

    public GridInventoryOperationType OperationType { get; private init; }

    public GridInventoryFailureReason FailureReason { get; private init; }

    public string Message { get; private init; } = "";

    public GridInventoryItemSnapshot? SourceBefore { get; private init; }

    public GridInventoryItemSnapshot? SourceAfter { get; private init; }

    public GridInventoryItemSnapshot? TargetBefore { get; private init; }

    public GridInventoryItemSnapshot? TargetAfter { get; private init; }

    public GridInventoryItemSnapshot? RemovedItem { get; private init; }

    /// <summary>
    /// On success this is where the source now stands, read from SourceAfter, or the default value
    /// if there is none, as after a removal. On failure it is the place that was passed to Failed.
    /// </summary>
    public GridInventoryContainerId DestinationContainerId { get; private init; }

    public GridInventoryCoordinate DestinationTopLeft { get; private init; }

    /// <summary>
    /// Lets a result stand as a condition; a null result would throw.
    /// </summary>
    public static implicit operator bool(GridInventoryOperationResult result) => result.Succeeded;

    public static GridInventoryOperationResult Success(
        GridInventoryOperationType operationType,
        GridInventoryItemSnapshot? sourceBefore = null,
        GridInventoryItemSnapshot? sourceAfter = null,
        GridInventoryItemSnapshot? targetBefore = null,
        GridInventoryItemSnapshot? targetAfter = null,
        GridInventoryItemSnapshot? removedItem = null) => new()
        {
            Succeeded = true,
            OperationType = operationType,
            SourceBefore = sourceBefore,
            SourceAfter = sourceAfter,
            TargetBefore = targetBefore,
            TargetAfter = targetAfter,
            RemovedItem = removedItem,
            DestinationContainerId = sourceAfter?.ContainerId ?? default,
            DestinationTopLeft = sourceAfter?.TopLeft ?? default,
        };

    /// <summary>
    /// SourceAfter and TargetAfter stay null, since a refusal changes nothing.
    /// </summary>
    public static GridInventoryOperationResult Failed(
        GridInventoryOperationType operationType,
        GridInventoryFailureReason failureReason,
        string message,
        GridInventoryContainerId destinationContainerId = default,
        GridInventoryCoordinate destinationTopLeft = default,
        GridInventoryItemSnapshot? sourceBefore = null,
        GridInventoryItemSnapshot? targetBefore = null) => new()
        {
            OperationType = operationType,
            FailureReason = failureReason,
            Message = message,
            DestinationContainerId = destinationContainerId,
            DestinationTopLeft = destinationTopLeft,
            SourceBefore = sourceBefore,
            TargetBefore = targetBefore,
        };
}
