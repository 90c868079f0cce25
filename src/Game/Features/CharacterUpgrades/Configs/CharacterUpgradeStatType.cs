/*
 * Lists the stats that a card can change; None marks an empty stat line.
 */
namespace Game.Features.CharacterUpgrades.Configs;

public enum CharacterUpgradeStatType
{
    None = 0,
    MaxHp = 1,
    DamageReduction = 2,
    HealingEfficiency = 3,
    CritChance = 4,
    CritDamage = 5,
    Evasion = 6,
    Damage = 7,
    MovementSpeed = 8,
    FireRate = 9,
}
