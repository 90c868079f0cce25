/*
 * Works out the badge again at the start and after each container change. RefreshNotification
 * gathers the watched grids, pairs equal items within and across them through MergePairs, and asks
 * the model whether a pair can merge. OnStart checks the setup first; on a fault it hides the
 * badge, logs the reason and disables the component without subscribing.
 */
using Vorlo.Core.Extensions;
using Vorlo.Extraction.GridInventorySystem;

namespace Game.Features.PrototypeItems.Presentation;

/// <summary>A badge that shows while any two items in the watched grids could merge.</summary>
public sealed class PrototypeInventoryMergeAvailableNotificationView : Component
{
    private const string LogPrefix = $"[PrototypeItems] {nameof(PrototypeInventoryMergeAvailableNotificationView)}";

    [Inject(Optional = true)] private GridInventoryModel? model = null;
    [Inject] private ILogger<PrototypeInventoryMergeAvailableNotificationView> logger = null!;

    public IReadOnlyList<string> ContainerIds { get; init; } = [];

    public SceneObject? NotificationRoot { get; init; }

    private WatchedContainers Watched => field ??= new(ContainerIds);

    /// <summary>
    /// The model takes the target first and the source second. The search is lazy and stops at the
    /// first pair that can merge, so later grids may not be looked up in that pass.
    /// </summary>
    public void RefreshNotification() => NotificationRoot.TrySetActive(model is not null && MergePairs.In(FindGrids(model))
        .Any(pair => model.ValidateMergeItems(pair.Target.InstanceId, pair.Source.InstanceId).CanMerge));

    protected override void OnStart()
    {
        if (FindFault() is { } fault)
        {
            NotificationRoot.TrySetActive(false);
            logger.ZLogError($"{LogPrefix} cannot update merge notification because {fault}.");
            Enabled = false;
            return;
        }

        model?.ContainerChanged += OnContainerChanged;
        RefreshNotification();
    }

    /// <summary>
    /// Also correct if OnStart never subscribed, as removing a handler that was not added does
    /// nothing.
    /// </summary>
    protected override void OnDestroy() => model?.ContainerChanged -= OnContainerChanged;

    private string? FindFault() =>
        NotificationRoot is null ? "Notification Root is not assigned"
        : Watched.Ids is [] ? "no Container Ids are assigned"
        : model is null ? "GridInventoryModel was not injected"
        : null;

    private void OnContainerChanged(GridInventoryContainerChangedSignal signal)
    {
        // The subscription lasts until destruction, so signals still arrive while the component is
        // disabled.
        if (Enabled)
            RefreshNotification();
    }

    private IEnumerable<GridInventoryContainerSnapshot> FindGrids(GridInventoryModel grids)
    {
        foreach (var id in Watched.Ids)
        {
            // A missing grid is left out, and the others are still searched.
            if (Watched.HasJustGoneMissing(id, grids.TryGetContainer(new(id), out var grid)))
                logger.ZLogError($"{LogPrefix} could not find grid container {id:@container-id}.");
            if (grid is not null)
                yield return grid;
        }
    }
}
