/*
 * Runs the items of a raid: picking up, placing, moving, swapping, merging, removing and tagging
 * them. Operations that need room on a grid ask GridRules first, then change GridBoard, raise
 * events and return a result. The board holds the state, and callers get snapshots instead of live
 * items. The Validate methods run the same checks as their Try partners without touching the
 * board. ContainerChanged follows the event that tells of the added, removed, moved, swapped or
 * merged item.
 */
using System.Diagnostics.CodeAnalysis;
using ItemId = Vorlo.Extraction.GridInventorySystem.GridInventoryItemInstanceId;
using Operation = Vorlo.Extraction.GridInventorySystem.GridInventoryOperationType;
using Result = Vorlo.Extraction.GridInventorySystem.GridInventoryOperationResult;

namespace Vorlo.Extraction.GridInventorySystem;

/// <summary>
/// One raid's items on their grids. A refused operation changes nothing, and the validations raise nothing. Events are
/// raised inside the operation, once the state is up to date, and a subscriber may call the model again.
/// </summary>
public sealed class GridInventoryModel
{
    /// <summary>The level at which a merged item asks for a legendary imbue.</summary>
    public const int LegendaryMergeLevel = 3;

    private readonly GridBoard board = new();
    private readonly GridRules rules;

    public GridInventoryModel(IGridInventoryItemCatalog itemCatalog, GridInventoryRunLayout? layout = null)
    {
        ArgumentNullException.ThrowIfNull(itemCatalog);
        rules = new GridRules(board, itemCatalog);
        Reset(layout);
    }

    public event Action<GridInventoryItemAddedSignal>? ItemAdded;

    public event Action<GridInventoryItemRemovedSignal>? ItemRemoved;

    public event Action<GridInventoryItemMovedSignal>? ItemMoved;

    public event Action<GridInventoryItemsSwappedSignal>? ItemsSwapped;

    /// <summary>
    /// Raised for refused pickups, placements, moves and swaps, and for a drop whose source is
    /// missing. Refused merges go to MergeFailed; refused removals, imbues and state edits raise
    /// nothing.
    /// </summary>
    public event Action<GridInventoryPlacementFailedSignal>? PlacementFailed;

    public event Action<GridInventoryMergeCompletedSignal>? MergeCompleted;

    public event Action<GridInventoryMergeFailedSignal>? MergeFailed;

    /// <summary>
    /// The model assigns no imbue itself; that takes a call of TryAssignLegendaryImbue.
    /// </summary>
    public event Action<GridInventoryLegendaryImbueRequestedSignal>? LegendaryImbueRequested;

    public event Action<GridInventoryContainerChangedSignal>? ContainerChanged;

    public GridInventoryContainerId EquippedContainerId { get; private set; }

    public GridInventoryContainerId BagContainerId { get; private set; }

    /// <summary>
    /// Null selects the default layout. The constructor calls this too, before anyone can
    /// subscribe, so those first events reach nobody.
    /// </summary>
    public void Reset(GridInventoryRunLayout? layout)
    {
        layout ??= GridInventoryRunLayout.Default;
        // Runs while the old grids and ids still stand, so its events describe the old layout.
        ClearRunState();
        board.Rebuild(layout);
        (EquippedContainerId, BagContainerId) = (layout.EquippedContainerId, layout.BagContainerId);
        // Comes after both ids are set, so a subscriber that reads them gets the new ones.
        PublishAllContainers();
    }

    /// <summary>Removes every item and restarts the instance ids. Does nothing at all when there is no item.</summary>
    public void ClearRunState()
    {
        // ToList takes the snapshots now; a lazy query would run after the board was emptied and
        // find nothing.
        var removed = board.Items.Select(item => item.Snapshot()).ToList();
        if (removed is [])
            return;

        // Emptied before the first event, so a subscriber to ItemRemoved doesn't find the
        // remaining items still on the board.
        board.Empty();
        foreach (var item in removed)
            ItemRemoved?.Invoke(new(item, Operation.Remove));
        PublishAllContainers();
    }

    public IReadOnlyList<GridInventoryContainerSnapshot> GetContainers() => [.. board.Containers.Select(grid => grid.Snapshot())];

    public bool TryGetContainer(GridInventoryContainerId id, [NotNullWhen(true)] out GridInventoryContainerSnapshot? container) =>
        (container = board.Container(id)?.Snapshot()) is not null;

    public bool TryGetItem(ItemId id, [NotNullWhen(true)] out GridInventoryItemSnapshot? item) =>
        (item = board.Item(id)?.Snapshot()) is not null;

    /// <summary>Places a new item where it first fits, in the equipped grid before the bag.</summary>
    public Result TryPickupItem(int configId)
    {
        if (rules.CheckDefinition(configId, out var definition) is { } refusal)
            return FailPlacement(refusal.Of(Operation.Pickup));

        // The bag is searched when the equipped grid gives no place. FindFirstFit returns null
        // both for a full grid and for an id that the board doesn't know.
        var fit = rules.FindFirstFit(definition, EquippedContainerId) ?? rules.FindFirstFit(definition, BagContainerId);
        return fit is { } address
            ? PlaceNewItem(definition, address, Operation.Pickup)
            : FailPlacement(Refusal.NoRoom(configId).Of(Operation.Pickup));
    }

    public Result ValidateNewItemPlacement(int configId, GridInventoryContainerId containerId, GridInventoryCoordinate topLeft) =>
        CheckNewItem(configId, new(containerId, topLeft), out _) ?? Result.Success(Operation.Add);

    public Result TryPlaceNewItem(int configId, GridInventoryContainerId containerId, GridInventoryCoordinate topLeft) =>
        CheckNewItem(configId, new(containerId, topLeft), out var definition) is { } failure
            ? FailPlacement(failure)
            : PlaceNewItem(definition, new(containerId, topLeft), Operation.Add);

    /// <summary>Moves, merges or swaps, depending on what lies under the one cell of the new top-left corner.</summary>
    public GridInventoryDropResult TryDropItem(
        ItemId sourceId, GridInventoryContainerId containerId, GridInventoryCoordinate topLeft)
    {
        if (!TryGetItem(sourceId, out var source))
        {
            // With the source missing there is no move, merge or swap to report, so the failure
            // carries Drop.
            var failure = FailPlacement(Refusal.NoSource(sourceId).Of(Operation.Drop, new(containerId, topLeft)));
            return GridInventoryDropResult.Failed(failure.FailureReason, failure.Message);
        }

        // An unknown container also gives no occupant, and TryMoveItem then refuses it. One cell
        // decides: a 2x2 item dropped with its corner on free (0,0) while another item holds (1,1)
        // takes the move path and is refused as CellOccupied.
        if (board.Container(containerId)?.Snapshot().ItemAt(topLeft, sourceId) is not { } occupant)
            return GridInventoryDropResult.FromOperation(
                GridInventoryDropAction.Move, TryMoveItem(sourceId, containerId, topLeft));

        // The dropped item is the source, so a merge consumes it and keeps the occupant. A swap
        // uses the occupant's own corner, not the cell hit: dropping on (3,2) over an item at
        // (2,2) sends the source to (2,2).
        return occupant.IsSameKindAs(source)
            ? GridInventoryDropResult.FromMerge(TryMergeItems(occupant.InstanceId, sourceId))
            : GridInventoryDropResult.FromOperation(GridInventoryDropAction.Swap, TrySwapItems(sourceId, occupant.InstanceId));
    }

    public Result ValidateMoveItem(ItemId sourceId, GridInventoryContainerId containerId, GridInventoryCoordinate topLeft)
    {
        var (source, destination) = (board.Item(sourceId), new GridInventoryAddress(containerId, topLeft));
        return rules.CheckMove(sourceId, destination)?.Of(Operation.Move, destination, source)
            ?? Result.Success(Operation.Move, source?.Snapshot());
    }

    public Result TryMoveItem(ItemId sourceId, GridInventoryContainerId containerId, GridInventoryCoordinate topLeft)
    {
        var validation = ValidateMoveItem(sourceId, containerId, topLeft);
        if (validation is not { Succeeded: true, SourceBefore: { } before })
            return FailPlacement(validation);

        // Looked up again because the validation returns snapshots, which can't be moved. The
        // lookup can't fail, as the validation has just found the item.
        var source = board.Item(sourceId)!;
        board.Move(source, new(containerId, topLeft));
        var after = source.Snapshot();
        ItemMoved?.Invoke(new(before, after));
        PublishContainersChanged(before.ContainerId, containerId);
        return Result.Success(Operation.Move, before, after);
    }

    public Result ValidateSwapItems(ItemId sourceId, ItemId targetId)
    {
        var source = board.Item(sourceId);
        // Follows the order in CheckSwap, which refuses a missing source before it looks at the
        // target.
        var target = source is null ? null : board.Item(targetId);
        return rules.CheckSwap(sourceId, targetId)?.Of(Operation.Swap, default, source, target)
            ?? Result.Success(Operation.Swap, source?.Snapshot(), targetBefore: target?.Snapshot());
    }

    public Result TrySwapItems(ItemId sourceId, ItemId targetId)
    {
        var validation = ValidateSwapItems(sourceId, targetId);
        if (validation is not { Succeeded: true, SourceBefore: { } sourceBefore, TargetBefore: { } targetBefore })
            return FailPlacement(validation);

        var (source, target) = (board.Item(sourceId)!, board.Item(targetId)!);
        // Kept before the first move overwrites it. Between the two moves both items have the same
        // corner, so events must wait until the second is done.
        var vacated = source.Address;
        board.Move(source, target.Address);
        board.Move(target, vacated);

        var (sourceAfter, targetAfter) = (source.Snapshot(), target.Snapshot());
        ItemsSwapped?.Invoke(new(sourceBefore, sourceAfter, targetBefore, targetAfter));
        PublishContainersChanged(sourceBefore.ContainerId, targetBefore.ContainerId);
        return Result.Success(Operation.Swap, sourceBefore, sourceAfter, targetBefore, targetAfter);
    }

    public GridInventoryMergeValidationResult ValidateMergeItems(ItemId targetId, ItemId sourceId)
    {
        var target = board.Item(targetId)?.Snapshot();
        var source = target is null ? null : board.Item(sourceId)?.Snapshot();
        // No refusal means that CheckMerge found both items, so target and source aren't null in
        // the success branch.
        return rules.CheckMerge(targetId, sourceId, out var next) is { } refusal
            ? GridInventoryMergeValidationResult.Failed(refusal.Reason, refusal.Message, target, source)
            : GridInventoryMergeValidationResult.Success(target!, source!, next);
    }

    /// <summary>The target stays where it is and gains a level; the source is consumed.</summary>
    public GridInventoryMergeResult TryMergeItems(ItemId targetId, ItemId sourceId)
    {
        var check = ValidateMergeItems(targetId, sourceId);
        if (check is not { NextLevelDefinition: { } next, TargetItem: { } before, SourceItem: { } consumed })
        {
            var failure = GridInventoryMergeResult.Failed(check.FailureReason, check.Message, check.TargetItem, check.SourceItem);
            MergeFailed?.Invoke(new(failure));
            return failure;
        }

        var target = board.Item(targetId)!;
        board.Remove(board.Item(sourceId)!);
        // The definition is all that changes on the target: it keeps its instance id, corner,
        // imbue and runtime state, while those of the source go with it.
        target.Definition = next;

        var after = target.Snapshot();
        // Merging two level 2 items gives level 3 and asks for an imbue. A target that already has
        // one, or a merge to level 4, doesn't.
        var result = GridInventoryMergeResult.Success(
            before, after, consumed, after is { Level: LegendaryMergeLevel, IsImbued: false });
        ItemRemoved?.Invoke(new(consumed, Operation.Merge));
        MergeCompleted?.Invoke(new(result));
        PublishContainersChanged(consumed.ContainerId, after.ContainerId);
        if (result.LegendaryImbueRequested)
            LegendaryImbueRequested?.Invoke(new(after));
        return result;
    }

    /// <summary>
    /// A refusal here raises no event. On success the same snapshot serves as SourceBefore and
    /// RemovedItem.
    /// </summary>
    public Result TryRemoveItem(ItemId id)
    {
        if (board.Item(id) is not { } item)
            return Refusal.NoItem(id).Of(Operation.Remove);

        var removed = item.Snapshot();
        board.Remove(item);
        ItemRemoved?.Invoke(new(removed, Operation.Remove));
        PublishContainerChanged(removed.ContainerId);
        return Result.Success(Operation.Remove, removed, removedItem: removed);
    }

    /// <summary>
    /// The item's level isn't checked, and an earlier imbue is overwritten.
    /// </summary>
    public Result TryAssignLegendaryImbue(ItemId id, string imbueId) =>
        Amend(Operation.AssignLegendaryImbue, id, imbueId, "Legendary imbue id", item => item.LegendaryImbueId = imbueId);

    /// <summary>
    /// Null is stored as empty text, so the key stays present; TryClearRuntimeState is the way to
    /// drop it.
    /// </summary>
    public Result TrySetRuntimeState(ItemId id, string key, string? value) =>
        Amend(Operation.RuntimeState, id, key, "Runtime state key", item => item.RuntimeState[key] = value ?? "");

    /// <summary>
    /// Whether the key was there isn't looked at, so clearing an unset key still succeeds and
    /// reports a container change.
    /// </summary>
    public Result TryClearRuntimeState(ItemId id, string key) =>
        Amend(Operation.RuntimeState, id, key, "Runtime state key", item => item.RuntimeState.Remove(key));

    /// <summary>
    /// Shared path for edits that leave the item in its cells, so GridRules isn't asked. A missing
    /// item is refused before a blank text.
    /// </summary>
    private Result Amend(Operation operation, ItemId id, string requiredText, string requiredTextName, Action<RuntimeItem> change)
    {
        if (board.Item(id) is not { } item)
            return Refusal.NoItem(id).Of(operation);
        if (string.IsNullOrWhiteSpace(requiredText))
            return Refusal.Blank(requiredTextName).Of(operation, source: item);

        var before = item.Snapshot();
        change(item);
        var after = item.Snapshot();
        PublishContainerChanged(after.ContainerId);
        return Result.Success(operation, before, after);
    }

    /// <summary>
    /// CheckPlacement needs a definition, so ?? lets it run just when CheckDefinition has found a
    /// usable one.
    /// </summary>
    private Result? CheckNewItem(int configId, GridInventoryAddress address, out GridInventoryItemDefinition definition) =>
        (rules.CheckDefinition(configId, out definition) ?? rules.CheckPlacement(definition, address))
            ?.Of(Operation.Add, address);

    /// <summary>
    /// Tests nothing itself: callers must have checked the definition and the address first.
    /// </summary>
    private Result PlaceNewItem(GridInventoryItemDefinition definition, GridInventoryAddress address, Operation operation)
    {
        var item = board.Add(definition, address).Snapshot();
        ItemAdded?.Invoke(new(item));
        PublishContainerChanged(address.ContainerId);
        return Result.Success(operation, sourceAfter: item);
    }

    private Result FailPlacement(Result failure)
    {
        PlacementFailed?.Invoke(new(failure));
        return failure;
    }

    private void PublishContainerChanged(GridInventoryContainerId id)
    {
        // Takes a fresh snapshot when called, and skips a grid that an earlier subscriber has
        // meanwhile removed through Reset.
        if (TryGetContainer(id, out var container))
            ContainerChanged?.Invoke(new(container));
    }

    private void PublishContainersChanged(GridInventoryContainerId first, GridInventoryContainerId second)
    {
        PublishContainerChanged(first);
        // A move within one grid passes the same id twice and is told once.
        if (second != first)
            PublishContainerChanged(second);
    }

    private void PublishAllContainers()
    {
        // The list is copied and the ids are looked up again, so a subscriber that calls Reset
        // doesn't break the loop.
        foreach (var container in board.Containers.ToList())
            PublishContainerChanged(container.ContainerId);
    }
}
