/*
 * Redraws the window from the interaction service's current state. Select validates the selection,
 * pushes it to both grids and fills or clears the detail panel; Refresh does the same for the
 * present selection, then updates the rewards and plays waiting bounces. InventoryGestures drives
 * the selection and suspends the reward counter during a conversion.
 */
using Engine.Rendering;
using Game.Features.PrototypeItems.Application;
using Game.Features.PrototypeItems.Configs;
using InventorySystem.Contracts;
using Vorlo.Extraction.GridInventorySystem;

namespace Game.Features.PrototypeItems.Presentation;

/// <summary>Keeps the window's grids, detail panel and reward counter in step with the inventory and the selection.</summary>
internal sealed class InventoryWindowDisplay(
    PrototypeInventoryInteractionService interaction,
    IItemMetadataProvider items,
    InventoryGrids grids,
    PrototypeInventoryItemDetailView detail,
    PrototypeInventoryRewardCounterView counter,
    float bounceSeconds)
{
    /// <summary>
    /// Items that wait for a grid able to play their bounce.
    /// </summary>
    private readonly List<GridInventoryItemInstanceId> pendingBounceItemIds = [];

    public GridInventoryItemInstanceId SelectedItemId { get; private set; }

    /// <summary>Holds the counter at its old totals until a reward has flown there.</summary>
    public bool RewardRefreshSuspended { get; set; }

    public void Refresh()
    {
        // Selecting the same id again rereads the item, so the selection clears itself once that
        // item is gone.
        Select(SelectedItemId);
        RefreshRewards();
        // Runs after the grids have been redrawn. An id leaves the list once a grid plays its
        // bounce; otherwise it waits for the next refresh.
        pendingBounceItemIds.RemoveAll(id => grids.Both.Any(grid => grid.TryPlayItemAddedBounce(id, bounceSeconds)));
    }

    /// <summary>An id that names no item clears the selection.</summary>
    public void Select(GridInventoryItemInstanceId itemId)
    {
        SelectedItemId = interaction.TryGetItem(itemId, out var item) ? itemId : default;
        // Comes after the assignment above, because the grids are given SelectedItemId to mark.
        RefreshGrids();
        if (item is null)
        {
            detail.Clear();
            return;
        }

        // An item in neither container borrows the equipped grid, just for its icon and level
        // colour.
        var grid = grids.Showing(item) ?? grids.Equipped;
        var icon = grid.LoadIcon(PrototypeIcons.LargeKeyOf(item.IconKey));
        detail.SetData(new(item, icon, grid.GetLevelColor(item.Level), item.ContainerId == grids.Equipped.ContainerId));
    }

    public void QueueBounce(GridInventoryItemInstanceId itemId) => pendingBounceItemIds.Add(itemId);

    public void RefreshRewards()
    {
        // A suspended refresh is skipped, not queued, so lifting the suspension needs another call
        // to show the new totals.
        if (RewardRefreshSuspended)
            return;

        var rewards = interaction.GetRewardSnapshot();
        counter.SetData(new(rewards, IconOf(rewards.RewardItemId)));
    }

    public Sprite? IconOf(int itemId) => items.TryGetItemVisualData(itemId, out var visuals) ? visuals.Icon : null;

    private void RefreshGrids()
    {
        var containers = interaction.GetContainers();
        foreach (var grid in grids.Both)
        {
            // A grid whose container is missing from the service is emptied, so it does not keep
            // old items.
            if (containers.FirstOrDefault(container => container.ContainerId == grid.ContainerId) is { } snapshot)
                grid.SetData(snapshot, SelectedItemId);
            else
                grid.Clear();
        }
    }
}
