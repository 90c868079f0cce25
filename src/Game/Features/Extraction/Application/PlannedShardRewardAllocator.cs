/*
 * The constructor sums the generic shards of the reward counter and the item conversions, converts
 * that sum and lays the result out as a shuffled list of single ids. Take deals from the list,
 * each call starting where the last one stopped, so the order of calls decides who gets what.
 */
using Game.Features.AbilityUpgrades.Application;
using Game.Features.PrototypeItems.Application;
using Vorlo.Core.Extensions;

namespace Game.Features.Extraction.Application;

/// <summary>
/// Converts a raid's generic shards in one go, since the conversion favours whichever upgrade the total completes, and then
/// deals the result out to the items it came from at random.
/// </summary>
internal sealed class PlannedShardRewardAllocator
{
    private const int GenericShard = PrototypeItemConversionService.PrototypeRewardItemId;

    private readonly AbilityShardConversionService conversion;
    private readonly List<int> shards;
    private int dealt;

    public PlannedShardRewardAllocator(AbilityShardConversionService conversion, PrototypeExtractionConversionSnapshot preview)
    {
        this.conversion = conversion;
        var total = GenericShare(preview.RewardSnapshot.RewardItemId, preview.RewardSnapshot.RewardItemQuantity)
            + preview.ItemConversions.Select(item => item.RewardGrant)
                .Sum(grant => GenericShare(grant.RewardItemId, grant.RewardItemQuantity));
        // A result of 2 shards of id 7 and 1 of id 9 becomes 7, 7, 9 before the shuffle.
        shards = [.. Convert(GenericShard, total).SelectMany(reward => Enumerable.Repeat(reward.ItemId, reward.Quantity))];
        shards.Shuffle();
    }

    public IReadOnlyList<AbilityShardReward> Take(int itemId, int quantity)
    {
        // Items other than generic shards are converted on their own and leave the list untouched.
        if (quantity <= 0 || itemId != GenericShard || shards.Count == 0)
            return Convert(itemId, quantity);

        // At the end of the list the hand can be smaller than the quantity asked for.
        var hand = shards.Skip(dealt).Take(quantity).ToList();
        dealt += hand.Count;
        return [.. hand.GroupBy(id => id, (id, same) => new AbilityShardReward(id, same.Count()))];
    }

    private static int GenericShare(int itemId, int quantity) => itemId == GenericShard ? Math.Max(0, quantity) : 0;

    private IReadOnlyList<AbilityShardReward> Convert(int itemId, int quantity) =>
        quantity > 0 ? conversion.ConvertRewardForUpgradeReadiness(itemId, quantity) : [];
}
