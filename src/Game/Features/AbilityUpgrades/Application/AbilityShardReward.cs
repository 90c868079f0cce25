/*
 * Carries one item and its quantity from a shard conversion to the depositing caller.
 */
namespace Game.Features.AbilityUpgrades.Application;

public readonly record struct AbilityShardReward(int ItemId, int Quantity);
