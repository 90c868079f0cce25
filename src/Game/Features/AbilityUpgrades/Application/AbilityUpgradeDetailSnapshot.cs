using Game.Features.AbilityUpgrades.Configs;

namespace Game.Features.AbilityUpgrades.Application;

public readonly record struct AbilityUpgradeDetailSnapshot(
    AbilityUpgradeCardSnapshot Card,
    AbilityUpgradeConfig CurrentConfig,
    AbilityUpgradeConfig? NextConfig,
    IReadOnlyList<AbilityUpgradeStatSnapshot> Stats,
    IReadOnlyList<AbilityUpgradeLevelSnapshot> Levels);

/// <summary>A stat line. Its step to the next value is shown only when <paramref name="HasNextValue"/> holds.</summary>
public readonly record struct AbilityUpgradeStatSnapshot(string Label, float CurrentValue, float NextValue, bool HasNextValue);
