/*
 * Answers whether two items may merge and, if so, into which definition. TryMergeItems starts from
 * this answer and reuses its snapshots as the state before the change.
 */
namespace Vorlo.Extraction.GridInventorySystem;

public sealed class GridInventoryMergeValidationResult
{
    private GridInventoryMergeValidationResult() { }

    public bool CanMerge { get; private init; }

    public GridInventoryFailureReason FailureReason { get; private init; }

    public string Message { get; private init; } = "";

    public GridInventoryItemSnapshot? TargetItem { get; private init; }

    public GridInventoryItemSnapshot? SourceItem { get; private init; }

    /// <summary>
    /// Set on success and null on failure, so TryMergeItems can test it in place of CanMerge.
    /// </summary>
    public GridInventoryItemDefinition? NextLevelDefinition { get; private init; }

    public static implicit operator bool(GridInventoryMergeValidationResult result) => result.CanMerge;

    public static GridInventoryMergeValidationResult Success(
        GridInventoryItemSnapshot target, GridInventoryItemSnapshot source, GridInventoryItemDefinition nextLevel) =>
        new() { CanMerge = true, TargetItem = target, SourceItem = source, NextLevelDefinition = nextLevel };

    /// <summary>
    /// With a missing target the source is null too, because the model then skips the source
    /// lookup.
    /// </summary>
    public static GridInventoryMergeValidationResult Failed(
        GridInventoryFailureReason reason,
        string message,
        GridInventoryItemSnapshot? target,
        GridInventoryItemSnapshot? source) =>
        new() { FailureReason = reason, Message = message, TargetItem = target, SourceItem = source };
}
