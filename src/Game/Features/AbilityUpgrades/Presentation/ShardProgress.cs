/*
 * Derives the upgrade marker, shard text and bar fill from a card's count and cost, treating a
 * cost of zero or less as the top level.
 */
using Game.Features.AbilityUpgrades.Application;

namespace Game.Features.AbilityUpgrades.Presentation;

/// <summary>How near an ability is to its next level.</summary>
internal static class ShardProgress
{
    extension(AbilityUpgradeCardSnapshot card)
    {
        public bool HasShardsForUpgrade => card is { IsUnlocked: true, ShardCost: > 0 } && card.ShardCount >= card.ShardCost;

        public string ShardText => card.ShardCost > 0 ? $"{card.ShardCount}/{card.ShardCost}" : "Max";

        // The cast avoids integer division: 3 of 4 gives 0.75, and 5 of 4 is held at 1.
        public float ShardFraction => card.ShardCost > 0 ? Scalar.Clamp01((float)card.ShardCount / card.ShardCost) : 1;
    }
}
