using Game.Logic.Gadgets.Services;
using InventorySystem.Contracts;
using Vorlo.Core.Extensions;
using static Game.Features.AbilityUpgrades.Application.AbilityUpgradeConstants;

namespace Game.Features.AbilityUpgrades.Application;

/// <summary>
/// Decides which abilities' shards generic shards turn into; the caller deposits them. Other items, and generic shards with
/// no ability to go to, come back as they are.
/// </summary>
public sealed class AbilityShardConversionService(AbilityUpgradeStatCalculator calculator, IInventoryReadModel inventory)
{
    /// <summary>
    /// Makes the least advanced ability ready for its next level, if there is enough, and spreads the rest evenly.
    /// </summary>
    public IReadOnlyList<AbilityShardReward> ConvertRewardForUpgradeReadiness(int itemId, int quantity)
    {
        var targets = ReceiversOf(itemId).Select(FindTarget).OfType<AbilityShardAllocationTarget>().ToList();
        var best = targets.MinBy(target => (target.Level, target.QuantityNeeded));
        if (best is null || quantity < best.QuantityNeeded)
            return ConvertRewardEvenly(itemId, quantity);

        var shares = Spread(quantity - best.QuantityNeeded, [.. targets.Select(target => target.ShardItemId)]);
        return Totals([new(best.ShardItemId, best.QuantityNeeded), .. shares]);
    }

    public IReadOnlyList<AbilityShardReward> ConvertRewardEvenly(int itemId, int quantity) =>
        [.. Spread(quantity, OutcomesOf(itemId))];

    /// <summary>Draws an ability at random for each shard.</summary>
    public IReadOnlyList<AbilityShardReward> ConvertReward(int itemId, int quantity)
    {
        var outcomes = OutcomesOf(itemId);
        return outcomes.Count == 1
            ? [.. Spread(quantity, outcomes)]
            : Totals(Enumerable.Range(0, Math.Max(0, quantity)).Select(_ => new AbilityShardReward(outcomes.GetRandom(), 1)));
    }

    private static IEnumerable<AbilityShardReward> Spread(int quantity, List<int> itemIds)
    {
        var (share, extra) = Math.DivRem(quantity, itemIds.Count);
        return itemIds
            .Select((itemId, index) => new AbilityShardReward(itemId, index < extra ? share + 1 : share))
            .Where(reward => reward.Quantity > 0);
    }

    private static List<AbilityShardReward> Totals(IEnumerable<AbilityShardReward> rewards) =>
    [
        .. rewards.GroupBy(reward => reward.ItemId, reward => reward.Quantity)
            .Select(quantities => new AbilityShardReward(quantities.Key, quantities.Sum()))
            .OrderBy(total => total.ItemId),
    ];

    // In the default order, which settles every tie and who gets the odd shards.
    private IEnumerable<GadgetId> ReceiversOf(int itemId) => itemId == SimpleAbilityShardItemId
        ? calculator.GetLocationUnlockedSupportedAbilities().Where(AbilityShardCosts.ContainsKey)
        : [];

    private List<int> OutcomesOf(int itemId) =>
        [.. ReceiversOf(itemId).Select(ability => AbilityShardCosts[ability]).DefaultIfEmpty(itemId)];

    private AbilityShardAllocationTarget? FindTarget(GadgetId ability)
    {
        if (!calculator.TryGetNextConfig(ability, out var next) || !calculator.IsLocationUnlocked(next))
            return null;

        var shardItemId = AbilityShardCosts[ability];
        var lacking = next.CostItemCount - inventory.GetItemCount(ContainerId.Main, shardItemId);
        return new AbilityShardAllocationTarget(shardItemId, calculator.GetCurrentLevel(ability), Math.Max(1, lacking));
    }

    private sealed record AbilityShardAllocationTarget(int ShardItemId, int Level, int QuantityNeeded);
}
