/*
 * Carries a drop's start, landing point and reward to the view that spawns it.
 */
namespace Game.Features.Gathering.Components;

public readonly record struct GatheringDropReward(int ItemId, int Count);

public readonly record struct GatheringDropSpawnRequest(
    Vector3 SpawnWorldPosition, Vector3 LandingWorldPosition, GatheringDropReward Reward);
