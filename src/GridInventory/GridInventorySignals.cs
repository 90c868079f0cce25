/*
 * Wraps the data of the model's events, a type per event. The payloads are snapshots and results,
 * which don't follow later changes on the board, so a handler may keep them.
 */
namespace Vorlo.Extraction.GridInventorySystem;

public readonly record struct GridInventoryItemAddedSignal(GridInventoryItemSnapshot Item);

/// <summary>
/// The type is Remove for a removal or a cleared run, and Merge for the consumed source of a merge.
/// </summary>
public readonly record struct GridInventoryItemRemovedSignal(
    GridInventoryItemSnapshot Item, GridInventoryOperationType OperationType);

public readonly record struct GridInventoryItemMovedSignal(GridInventoryItemSnapshot Before, GridInventoryItemSnapshot After);

public readonly record struct GridInventoryItemsSwappedSignal(
    GridInventoryItemSnapshot SourceBefore,
    GridInventoryItemSnapshot SourceAfter,
    GridInventoryItemSnapshot TargetBefore,
    GridInventoryItemSnapshot TargetAfter);

public readonly record struct GridInventoryPlacementFailedSignal(GridInventoryOperationResult Result);

public readonly record struct GridInventoryMergeCompletedSignal(GridInventoryMergeResult Result);

public readonly record struct GridInventoryMergeFailedSignal(GridInventoryMergeResult Result);

public readonly record struct GridInventoryLegendaryImbueRequestedSignal(GridInventoryItemSnapshot Item);

public readonly record struct GridInventoryContainerChangedSignal(GridInventoryContainerSnapshot Container);
