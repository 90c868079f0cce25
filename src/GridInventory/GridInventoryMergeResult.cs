/*
 * Reports how a merge ended, with snapshots of the items. The private constructor leaves Success
 * and Failed as the ways to build one, and GridInventoryModel both returns the result and sends it
 * in the merge signals. There is no snapshot of the source afterwards, since a merge consumes it.
 */
namespace Vorlo.Extraction.GridInventorySystem;

public sealed class GridInventoryMergeResult
{
    private GridInventoryMergeResult() { }

    public bool Succeeded { get; private init; }

    public GridInventoryFailureReason FailureReason { get; private init; }

    public string Message { get; private init; } = "";

    public GridInventoryItemSnapshot? TargetBefore { get; private init; }

    public GridInventoryItemSnapshot? TargetAfter { get; private init; }

    public GridInventoryItemSnapshot? SourceBefore { get; private init; }

    public bool LegendaryImbueRequested { get; private init; }

    /// <summary>
    /// Lets a caller use the result directly as a condition; a null result would throw.
    /// </summary>
    public static implicit operator bool(GridInventoryMergeResult result) => result.Succeeded;

    public static GridInventoryMergeResult Success(
        GridInventoryItemSnapshot targetBefore,
        GridInventoryItemSnapshot targetAfter,
        GridInventoryItemSnapshot sourceBefore,
        bool legendaryImbueRequested) => new()
        {
            Succeeded = true,
            TargetBefore = targetBefore,
            TargetAfter = targetAfter,
            SourceBefore = sourceBefore,
            LegendaryImbueRequested = legendaryImbueRequested,
        };

    /// <summary>
    /// Either item may be null when its lookup failed. TargetAfter stays null, as nothing changed.
    /// </summary>
    public static GridInventoryMergeResult Failed(
        GridInventoryFailureReason reason,
        string message,
        GridInventoryItemSnapshot? target,
        GridInventoryItemSnapshot? source) =>
        new() { FailureReason = reason, Message = message, TargetBefore = target, SourceBefore = source };
}
