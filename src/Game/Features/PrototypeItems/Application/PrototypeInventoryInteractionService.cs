/*
 * Stands between the inventory window and both the grid model and the conversion service, passing
 * calls on and re-raising their events in simpler form. Handlers are attached in the constructor
 * and removed in Dispose. Two flags gate the work: inputBlocked can be set and lifted, while
 * HasRaidEnded stays set once the raid is over. Either one stops drops and previews, but
 * conversion is refused here only after the raid; before that, the conversion service keeps a
 * block of its own.
 */
using System.Diagnostics.CodeAnalysis;
using Vorlo.Extraction.GridInventorySystem;

namespace Game.Features.PrototypeItems.Application;

/// <summary>The inventory window's only way to the grids and to conversion.</summary>
public sealed class PrototypeInventoryInteractionService : IDisposable
{
    public const int PrototypeRewardItemId = PrototypeItemConversionService.PrototypeRewardItemId;

    private const string BlockedMessage = "Prototype inventory input is blocked while another modal operation is active.";

    private readonly GridInventoryModel model;
    private readonly PrototypeItemConversionService conversion;
    private readonly IDisposable endingSubscription;
    private bool inputBlocked;

    public PrototypeInventoryInteractionService(
        GridInventoryModel model, PrototypeItemConversionService conversion, RaidEndings endings)
    {
        (this.model, this.conversion) = (model, conversion);
        model.ContainerChanged += OnContainerChanged;
        model.ItemAdded += OnItemAdded;
        model.PlacementFailed += OnPlacementFailed;
        model.MergeFailed += OnMergeFailed;
        conversion.RewardsChanged += OnRewardsChanged;
        conversion.ConversionFailed += ReportFailure;
        endingSubscription = endings.Subscribe(OnRaidEnded);
    }

    /// <summary>
    /// Raised for a change in any container and without data, so listeners fetch the new state
    /// through GetContainers.
    /// </summary>
    public event Action? SnapshotChanged;

    public event Action<GridInventoryItemSnapshot>? ItemAdded;

    public event Action<PrototypeInventoryRewardSnapshot>? RewardsChanged;

    /// <summary>A drop that the model refuses is reported twice: by the model's own event, and as the drop's outcome.</summary>
    public event Action<GridInventoryFailureReason, string>? OperationFailed;

    /// <summary>Raised once, before the result flow hears of the ending.</summary>
    public event Action? RaidEnded;

    /// <summary>The raid's rewards are fixed when it ends, so an item converted after that would be paid twice.</summary>
    public bool HasRaidEnded { get; private set; }

    private bool IsBlocked => inputBlocked || HasRaidEnded;

    /// <summary>
    /// The model and the conversion service reach this object through their events, so a handler
    /// left attached would keep it alive and still being called.
    /// </summary>
    public void Dispose()
    {
        model.ContainerChanged -= OnContainerChanged;
        model.ItemAdded -= OnItemAdded;
        model.PlacementFailed -= OnPlacementFailed;
        model.MergeFailed -= OnMergeFailed;
        conversion.RewardsChanged -= OnRewardsChanged;
        conversion.ConversionFailed -= ReportFailure;
        endingSubscription.Dispose();
    }

    public IReadOnlyList<GridInventoryContainerSnapshot> GetContainers() => model.GetContainers();

    public PrototypeInventoryRewardSnapshot GetRewardSnapshot() => conversion.GetRewardSnapshot();

    public bool TryGetItem(GridInventoryItemInstanceId itemId, [NotNullWhen(true)] out GridInventoryItemSnapshot? item) =>
        model.TryGetItem(itemId, out item);

    /// <summary>Predicts <see cref="TryDrop"/> exactly, and raises nothing.</summary>
    public PrototypeInventoryDropPreview PreviewDrop(
        GridInventoryItemInstanceId sourceId, GridInventoryContainerId containerId, GridInventoryCoordinate topLeft)
    {
        // The same test opens TryDrop, which keeps the preview and the drop in agreement while
        // input is blocked.
        if (IsBlocked)
            return Preview(GridInventoryDropAction.None, GridInventoryFailureReason.OperationNotAllowed);
        if (!model.TryGetItem(sourceId, out var source))
            return Preview(GridInventoryDropAction.None, GridInventoryFailureReason.SourceItemMissing);
        // With no item to meet at that cell, the drop is a plain move. An unknown container takes
        // this path too, and the move check supplies the reason.
        if (!model.TryGetContainer(containerId, out var container) || container.ItemAt(topLeft, sourceId) is not { } target)
            return Preview(GridInventoryDropAction.Move, model.ValidateMoveItem(sourceId, containerId, topLeft).FailureReason);

        // Items of the same kind merge and others swap. Mind the argument order: the merge check
        // takes the target first, the swap check takes the source first.
        return target.IsSameKindAs(source)
            ? Preview(GridInventoryDropAction.Merge, model.ValidateMergeItems(target.InstanceId, sourceId).FailureReason, target)
            : Preview(GridInventoryDropAction.Swap, model.ValidateSwapItems(sourceId, target.InstanceId).FailureReason, target);
    }

    public GridInventoryDropResult TryDrop(
        GridInventoryItemInstanceId sourceId, GridInventoryContainerId containerId, GridInventoryCoordinate topLeft)
    {
        // A blocked drop never reaches the model, so the report below is the only one it causes.
        var result = IsBlocked
            ? GridInventoryDropResult.Failed(GridInventoryFailureReason.OperationNotAllowed, BlockedMessage)
            : model.TryDropItem(sourceId, containerId, topLeft);
        if (!result.Succeeded)
            ReportFailure(result.FailureReason, result.Message);
        return result;
    }

    public PrototypeInventoryConversionResult TryConvert(GridInventoryItemInstanceId itemId)
    {
        // Only the raid's end is tested, because SetInputBlocked has already handed its block to
        // the conversion service. Failures in there arrive through ConversionFailed and need no
        // report here.
        if (!HasRaidEnded)
            return conversion.TryConvert(itemId);

        // Reported by hand, since the conversion service is not called and so raises nothing.
        ReportFailure(GridInventoryFailureReason.OperationNotAllowed, BlockedMessage);
        return PrototypeInventoryConversionResult.Failed(GridInventoryFailureReason.OperationNotAllowed, BlockedMessage);
    }

    /// <summary>
    /// Sets both blocks together. Passing false therefore also lifts a block that was set through
    /// SetConversionBlocked alone.
    /// </summary>
    public void SetInputBlocked(bool blocked)
    {
        inputBlocked = blocked;
        SetConversionBlocked(blocked);
    }

    /// <summary>
    /// Affects conversion only; drops and previews carry on.
    /// </summary>
    public void SetConversionBlocked(bool blocked) => conversion.SetConversionBlocked(blocked);

    /// <summary>
    /// A reason of None is what makes a preview valid. A refused merge keeps its Merge action but
    /// loses its target.
    /// </summary>
    private static PrototypeInventoryDropPreview Preview(
        GridInventoryDropAction action, GridInventoryFailureReason reason, GridInventoryItemSnapshot? target = null) =>
        reason == GridInventoryFailureReason.None
            ? PrototypeInventoryDropPreview.Valid(action, target)
            : PrototypeInventoryDropPreview.Invalid(action, reason);

    private void OnRaidEnded()
    {
        if (HasRaidEnded)
            return;

        // Set before the event is raised, so handlers already find drops and conversion refused.
        // The check above makes a second ending do nothing.
        HasRaidEnded = true;
        RaidEnded?.Invoke();
    }

    private void OnContainerChanged(GridInventoryContainerChangedSignal signal) => SnapshotChanged?.Invoke();

    private void OnItemAdded(GridInventoryItemAddedSignal signal) => ItemAdded?.Invoke(signal.Item);

    private void OnPlacementFailed(GridInventoryPlacementFailedSignal signal) =>
        ReportFailure(signal.Result.FailureReason, signal.Result.Message);

    private void OnMergeFailed(GridInventoryMergeFailedSignal signal) =>
        ReportFailure(signal.Result.FailureReason, signal.Result.Message);

    private void OnRewardsChanged(PrototypeInventoryRewardSnapshot rewards) => RewardsChanged?.Invoke(rewards);

    /// <summary>
    /// Refusals from the model, the conversion service and the blocked paths of this class all
    /// leave through here.
    /// </summary>
    private void ReportFailure(GridInventoryFailureReason reason, string message) => OperationFailed?.Invoke(reason, message);
}
