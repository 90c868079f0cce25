/*
 * Turns a collected drop into its effect on the player and reports the outcome. Prototype drops go
 * to the progression service, items with a container go to the inventory, and health without a
 * container heals. The caller decides from the result whether the drop stays, so this code doesn't
 * remove or release it.
 */
using Game.Features.Gathering.Data;
using Game.Features.PrototypeItems.Application;
using Game.Logic.Services;
using InventorySystem.Contracts;

namespace Game.Features.Gathering.Components;

internal enum GatheringRewardApplyResult
{
    Success = 0,
    Failed = 1,
    HealthFull = 2,
    InventoryFull = 3,

    /// <summary>The drop is gone, and gave nothing.</summary>
    Skipped = 4,
}

/// <summary>Gives the player what a drop stands for.</summary>
internal sealed class GatheringRewards(
    IInventoryWriteModel inventory, PlayerHealthService healthService, PrototypeLootProgressionService progression)
{
    /// <summary>
    /// The order of the arms matters: prototype items are caught before their container is looked
    /// at. The second arm's condition itself adds the item, and if that is refused the later arms
    /// need a null container, so the result is Failed.
    /// </summary>
    public GatheringRewardApplyResult Apply(ActiveGatheringDrop drop) => drop.ItemConfig switch
    {
        var item when PrototypeLootProgressionService.IsPrototypeProgressionOpportunity(item) => PlacePrototype(drop),
        { ContainerId: { } container } when inventory.TryAddItem(container, drop.Reward.ItemId, drop.Reward.Count) =>
            GatheringRewardApplyResult.Success,
        { ContainerId: null, DropType: DropLootType.Health } => Heal(drop.Reward.Count),
        _ => GatheringRewardApplyResult.Failed,
    };

    private GatheringRewardApplyResult Heal(int amount) => healthService.TryRestoreHealth(amount, "HealthGadget") switch
    {
        PlayerHealthRestoreResult.Success => GatheringRewardApplyResult.Success,
        PlayerHealthRestoreResult.HealthFull => GatheringRewardApplyResult.HealthFull,
        _ => GatheringRewardApplyResult.Failed,
    };

    private GatheringRewardApplyResult PlacePrototype(ActiveGatheringDrop drop)
    {
        // The next item is resolved once and kept on the drop, so a retry after a full inventory
        // places the same item and doesn't ask for another. If nothing can be resolved, the drop
        // is skipped.
        drop.ResolvedPrototypeItemConfigId ??= progression.TryResolveNextDrop(out var next) ? next.ItemConfigId : null;
        if (drop.ResolvedPrototypeItemConfigId is not { } configId)
            return GatheringRewardApplyResult.Skipped;

        return progression.TryPlaceResolvedItem(configId) switch
        {
            PrototypePickupPlacementStatus.Placed => GatheringRewardApplyResult.Success,
            PrototypePickupPlacementStatus.InventoryFull => GatheringRewardApplyResult.InventoryFull,
            _ => GatheringRewardApplyResult.Skipped,
        };
    }
}
