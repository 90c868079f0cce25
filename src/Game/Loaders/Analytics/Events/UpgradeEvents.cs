/*
 * Payloads for character ability and skill upgrades, both written as flat fields plus one list.
 */
namespace Game.Loaders.Analytics.Events;

/// <summary>
/// CostSoft and CostHostage are alternatives, told apart by CostCurrencyType; PreviousConfigId 0
/// stands for no previous card.
/// </summary>
public sealed record CharacterAbilityUpgradedEvent(
    int UpgradeConfigId,
    string UpgradeType,
    string DisplayName,
    int Level,
    string Rarity,
    int RarityId,
    string CostCurrencyType,
    long CostSoft,
    long CostHostage,
    int PreviousConfigId,
    int PreviousLevel,
    int SkippedObsoleteOrderRows,
    IReadOnlyList<StatDeltaEvent> StatDeltas) : BaseEvent;

/// <summary>
/// An entry in StatDeltas, not an event, so it carries no common fields.
/// </summary>
public readonly record struct StatDeltaEvent(string StatType, float ValuePercent);

public sealed record SkillUpgradedEvent(
    string AbilityId,
    int AbilityIdValue,
    int UpgradeConfigId,
    int Level,
    int MaxLevel,
    int CostItemId,
    int CostItemCount,
    int ShardBalanceAfter,
    int LocationUnlockLevel,
    float BaseDamage,
    float Radius,
    float ReloadTime,
    IReadOnlyList<int> UnlockedPerkIds) : BaseEvent;
