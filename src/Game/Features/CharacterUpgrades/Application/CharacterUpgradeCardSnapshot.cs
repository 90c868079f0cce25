using Game.Features.CharacterUpgrades.Configs;

namespace Game.Features.CharacterUpgrades.Application;

/// <summary>A slot of the upgrade screen, with the card of its kind that the player owns, if any.</summary>
public readonly record struct CharacterUpgradeCardSnapshot(CharacterUpgradeType UpgradeType, CharacterUpgradeConfig? Config);
