/*
 * Sums a container's slot quantities at intervals and shows the total on a label. OnStart and
 * later enables go through BeginPolling, which refreshes at once or, when something required is
 * missing, shows 0, logs the fault and disables the component. After that, OnUpdate refreshes
 * whenever the time set by the previous Refresh has come.
 */
using Engine.UI;
using InventorySystem.Contracts;
using Vorlo.Core.Extensions;

namespace InventorySystem.UI;

/// <summary>
/// A label that polls how much a container holds. It runs on unscaled time, so it keeps up while the game is paused.
/// </summary>
public sealed class InventoryContainerItemCountView : Component
{
    private const float MinimumUpdateDelaySeconds = 0.05f;

    [Inject(Optional = true)] private IInventoryReadModel? inventory = null;
    [Inject] private ILogger<InventoryContainerItemCountView> logger = null!;

    private bool missingContainerLogged;
    private float? nextUpdateTime;
    private int? shownCount;

    public ContainerId ContainerId { get; init; }

    /// <summary>0 counts every item.</summary>
    public int ItemId { get; init; }

    public Label? TextField { get; init; }

    public float UpdateDelay { get; init; } = 0.25f;

    private string? ConfigurationFault =>
        TextField is null ? "Text Field is not assigned"
        : ContainerId.IsEmpty ? "Container Id is empty"
        : inventory is null ? "IInventoryReadModel was not injected"
        : null;

    protected override void OnStart() => BeginPolling();

    protected override void OnEnable()
    {
        // Null until OnStart has run, so an earlier enable does not start polling. A later one
        // checks the configuration again.
        if (nextUpdateTime is not null)
            BeginPolling();
    }

    protected override void OnUpdate()
    {
        if (Frame.UnscaledTime >= nextUpdateTime)
            Refresh();
    }

    private void BeginPolling()
    {
        nextUpdateTime = Frame.UnscaledTime;
        if (ConfigurationFault is not { } fault)
        {
            Refresh();
            return;
        }

        Show(0);
        logger.ZLogError($"[InventorySystem] InventoryContainerItemCountView cannot update item count because {fault}.");
        Enabled = false;
    }

    private void Refresh()
    {
        nextUpdateTime = Frame.UnscaledTime + Math.Max(UpdateDelay, MinimumUpdateDelaySeconds);
        inventory!.TryGetContainer(ContainerId, out var container);
        if (container is null && !missingContainerLogged)
            logger.ZLogError(
                $"[InventorySystem] InventoryContainerItemCountView could not find container {ContainerId:@container-id}.");
        // Resets once the container is found, so each disappearance is logged once and not at
        // every poll.
        missingContainerLogged = container is null;

        // Summed as a long and then saturated, so a total beyond the int range shows int.MaxValue
        // and does not wrap around.
        var total = 0L;
        foreach (var slot in container?.Slots ?? [])
            total += ItemId <= 0 || slot.ItemId == ItemId ? slot.Quantity : 0;
        Show(int.CreateSaturating(total));
    }

    private void Show(int count)
    {
        // The label is written only on a change. shownCount starts as null, so even a first count
        // of 0 is written.
        if (count != shownCount)
            TextField.TrySetText($"{shownCount = count}");
    }
}
