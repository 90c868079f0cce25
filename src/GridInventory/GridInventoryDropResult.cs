/*
 * Reports a drop in one form, whether it ended in an operation, a merge or an early refusal. The
 * private constructor and setters leave the three factories as the way to make one. The first two
 * copy success, reason and message from an inner result and keep it attached for its details.
 */
namespace Vorlo.Extraction.GridInventorySystem;

public sealed class GridInventoryDropResult
{
    private GridInventoryDropResult() { }

    public bool Succeeded { get; private init; }

    public GridInventoryDropAction Action { get; private init; }

    public GridInventoryFailureReason FailureReason { get; private init; }

    public string Message { get; private init; } = "";

    /// <summary>
    /// Set by FromOperation alone, so it is null after a merge or an early refusal.
    /// </summary>
    public GridInventoryOperationResult? OperationResult { get; private init; }

    public GridInventoryMergeResult? MergeResult { get; private init; }

    /// <summary>
    /// Lets a result stand as a condition; a null result throws here and does not count as false.
    /// </summary>
    public static implicit operator bool(GridInventoryDropResult result) => result.Succeeded;

    /// <summary>
    /// The action is kept on failure too, so a caller can see what was tried.
    /// </summary>
    public static GridInventoryDropResult FromOperation(
        GridInventoryDropAction action, GridInventoryOperationResult result) => new()
        {
            Succeeded = result.Succeeded,
            Action = action,
            FailureReason = result.FailureReason,
            Message = result.Message,
            OperationResult = result,
        };

    public static GridInventoryDropResult FromMerge(GridInventoryMergeResult result) => new()
    {
        Succeeded = result.Succeeded,
        Action = GridInventoryDropAction.Merge,
        FailureReason = result.FailureReason,
        Message = result.Message,
        MergeResult = result,
    };

    /// <summary>
    /// Leaves Action at None and both inner results null, which sets a refusal apart from an
    /// attempt that failed.
    /// </summary>
    public static GridInventoryDropResult Failed(GridInventoryFailureReason reason, string message) =>
        new() { FailureReason = reason, Message = message };
}
