using Engine.Rendering;
using Game.Logic.Gadgets.Services;

namespace Game.Features.AbilityUpgrades.Application;

/// <summary>One ability's card. The shard figures are those of its next level; the cost is 0 at the top.</summary>
public readonly record struct AbilityUpgradeCardSnapshot(
    GadgetId AbilityId,
    string DisplayName,
    string Description,
    Sprite? Icon,
    int Rarity,
    int CurrentLevel,
    int MaxLevel,
    int ShardItemId,
    int ShardCount,
    int ShardCost,
    Sprite? ShardCostIcon,
    bool IsUnlocked,
    int LocationUnlockLevel);
