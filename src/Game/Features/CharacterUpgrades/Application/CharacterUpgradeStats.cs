/*
 * Holds one running total for each card stat and maps CharacterUpgradeStatType to the matching
 * field. Plus adds to a total and Get reads it back, so the two switches must cover the same
 * stats. The value is immutable: totals grow by chaining calls from Empty and keeping the last
 * result.
 */
using Game.Features.CharacterUpgrades.Configs;

namespace Game.Features.CharacterUpgrades.Application;

/// <summary>What the owned cards add up to, in percent points.</summary>
public readonly record struct CharacterUpgradeStats(
    float MaxHp,
    float DamageReduction,
    float HealingEfficiency,
    float CritChance,
    float CritDamage,
    float Evasion,
    float Damage,
    float MovementSpeed,
    float FireRate)
{
    public static CharacterUpgradeStats Empty => default;

    /// <summary>
    /// A stat without an arm reads as 0, the same as one that no card raises.
    /// </summary>
    public float Get(CharacterUpgradeStatType statType) => statType switch
    {
        CharacterUpgradeStatType.MaxHp => MaxHp,
        CharacterUpgradeStatType.DamageReduction => DamageReduction,
        CharacterUpgradeStatType.HealingEfficiency => HealingEfficiency,
        CharacterUpgradeStatType.CritChance => CritChance,
        CharacterUpgradeStatType.CritDamage => CritDamage,
        CharacterUpgradeStatType.Evasion => Evasion,
        CharacterUpgradeStatType.Damage => Damage,
        CharacterUpgradeStatType.MovementSpeed => MovementSpeed,
        CharacterUpgradeStatType.FireRate => FireRate,
        _ => 0,
    };

    /// <summary>
    /// Percentages add up and do not multiply: Empty plus MaxHp 10 plus MaxHp 5 gives 15. None and
    /// unlisted stats return the value unchanged, so a new stat needs a field and an arm in both
    /// switches.
    /// </summary>
    public CharacterUpgradeStats Plus(CharacterUpgradeStatType statType, float percent) => statType switch
    {
        CharacterUpgradeStatType.MaxHp => this with { MaxHp = MaxHp + percent },
        CharacterUpgradeStatType.DamageReduction => this with { DamageReduction = DamageReduction + percent },
        CharacterUpgradeStatType.HealingEfficiency => this with { HealingEfficiency = HealingEfficiency + percent },
        CharacterUpgradeStatType.CritChance => this with { CritChance = CritChance + percent },
        CharacterUpgradeStatType.CritDamage => this with { CritDamage = CritDamage + percent },
        CharacterUpgradeStatType.Evasion => this with { Evasion = Evasion + percent },
        CharacterUpgradeStatType.Damage => this with { Damage = Damage + percent },
        CharacterUpgradeStatType.MovementSpeed => this with { MovementSpeed = MovementSpeed + percent },
        CharacterUpgradeStatType.FireRate => this with { FireRate = FireRate + percent },
        _ => this,
    };
}
