/*
 * Pairs a failure reason with its message while an operation is still being checked. The factory
 * methods fix the reason and wording for common cases, and Of later adds the operation, address
 * and items to make the failed result.
 */
using static Vorlo.Extraction.GridInventorySystem.GridInventoryFailureReason;

namespace Vorlo.Extraction.GridInventorySystem;

/// <summary>Why an operation cannot be carried out.</summary>
internal sealed record Refusal(GridInventoryFailureReason Reason, string Message)
{
    public static Refusal NoItem(GridInventoryItemInstanceId id) => new(SourceItemMissing, $"Item {id} does not exist.");

    /// <summary>
    /// Shares its reason with NoItem; only the message tells the two apart.
    /// </summary>
    public static Refusal NoSource(GridInventoryItemInstanceId id) => new(SourceItemMissing, $"Source item {id} does not exist.");

    public static Refusal NoTarget(GridInventoryItemInstanceId id) => new(TargetItemMissing, $"Target item {id} does not exist.");

    public static Refusal NoRoom(int configId) =>
        new(NoSpace, $"No space for item config {configId} in equipped or bag containers.");

    public static Refusal Blank(string what) => new(OperationNotAllowed, $"{what} must not be empty.");

    /// <summary>
    /// Snapshots are taken during this call, so the result shows the items as they stand now. An
    /// omitted item gives a null snapshot.
    /// </summary>
    public GridInventoryOperationResult Of(
        GridInventoryOperationType operation,
        GridInventoryAddress destination = default,
        RuntimeItem? source = null,
        RuntimeItem? target = null) => GridInventoryOperationResult.Failed(
        operation, Reason, Message, destination.ContainerId, destination.TopLeft, source?.Snapshot(), target?.Snapshot());
}
