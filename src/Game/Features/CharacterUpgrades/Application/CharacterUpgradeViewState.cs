/*
 * Bundles what the upgrade screen shows into one immutable value, so that cards, price and flags
 * reach subscribers together.
 */
using Game.Commerce;
using Game.Features.CharacterUpgrades.Configs;

namespace Game.Features.CharacterUpgrades.Application;

public readonly record struct CharacterUpgradeViewState(
    IReadOnlyList<CharacterUpgradeCardSnapshot> Cards,
    CharacterUpgradeConfig? NextConfig,
    Currency NextCost,
    bool CanAfford,
    bool IsComplete)
{
    public static CharacterUpgradeViewState Empty { get; } = new([], null, Currency.None, false, false);
}
