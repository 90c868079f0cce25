using Game.Features.CharacterUpgrades.Configs;

namespace Game.Features.CharacterUpgrades.Application;

/// <summary>One stat line of a card.</summary>
public readonly record struct CharacterUpgradeStatDelta(CharacterUpgradeStatType StatType, float ValuePercent);
