/*
 * Tells what the next draw costs and gives; a null NextConfig with IsComplete false means that the
 * step's card has no row.
 */
using Game.Commerce;
using Game.Features.CharacterUpgrades.Configs;

namespace Game.Features.CharacterUpgrades.Application;

public readonly record struct CharacterUpgradeSequencePreview(
    bool IsComplete,
    Currency NextCost,
    CharacterUpgradeConfig? NextConfig,
    int SkippedObsoleteOrderRows);
