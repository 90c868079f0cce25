/*
 * Holds the rows that BuildLevelPreview returns, with PreviewKind telling them apart. Imbue and
 * placeholder rows leave Config null and BaseDamageIncrease at 0.
 */
using Engine.Rendering;
using Game.Features.AbilityUpgrades.Configs;
using Game.Features.Perks.Configs;

namespace Game.Features.AbilityUpgrades.Application;

/// <summary>One row of an ability's level preview.</summary>
public readonly record struct AbilityUpgradeLevelSnapshot(
    AbilityUpgradeLevelPreviewKind PreviewKind,
    int DisplayLevel,
    AbilityUpgradeConfig? Config,
    float BaseDamageIncrease,
    bool IsOwned,
    bool IsLocationLocked,
    string DisplayName,
    string Description,
    Sprite? Icon,
    IReadOnlyList<PerkConfig> UnlockedPerks);

public enum AbilityUpgradeLevelPreviewKind
{
    /// <summary>
    /// The zero value, so a row built without a kind reads as this one.
    /// </summary>
    AbilityProgression,
    LegendaryImbue,
    LockedPlaceholder,
}
