/*
 * Configures how EnemyDataService rolls opponents. A combo points by index to one complexity row,
 * for power and damage, and one reward row, for soft currency and item rarities.
 */
using ActionKit.Inventories;

namespace Game.Logic.RaidPreparation.Data;

public sealed record RaidOpponentSettings
{
    /// <summary>Successive opponents cycle through these.</summary>
    public IReadOnlyList<RaidComboSetting> Combos { get; init; } = [];

    public IReadOnlyList<RaidComplexitySetting> Complexities { get; init; } = [];

    public IReadOnlyList<RaidRewardSetting> Rewards { get; init; } = [];

    public RaidComboSetting? TutorialCombo { get; init; }

    public string TutorialLevel { get; init; } = "";
}

/// <summary>
/// Both indices are zero-based positions in Complexities and Rewards. If either is out of range, no
/// opponent is generated.
/// </summary>
public sealed record RaidComboSetting(int ComplexityIndex, int RewardIndex);

public sealed record RaidComplexitySetting
{
    /// <summary>
    /// Copied unchanged into the opponent's PlayerDamageMultiplier; 0 if left out.
    /// </summary>
    public float DamageMultiplier { get; init; }

    public WeightedIntValue MobLevel { get; init; } = new();

    /// <summary>Exclusive.</summary>
    public int PowerValueMax { get; init; }

    /// <summary>
    /// Lower bound of the power roll.
    /// </summary>
    public int PowerValueMin { get; init; }

    public WeightedIntValue VisualAttachmentCount { get; init; } = new();
}

/// <param name="RewardSoftMax">Exclusive.</param>
public sealed record RaidRewardSetting(
    ItemRarity Rarity1,
    ItemRarity Rarity2,
    ItemRarity Rarity3,
    ItemRarity Rarity4,
    ItemRarity Rarity5,
    int RewardSoftMax,
    int RewardSoftMin)
{
    /// <summary>
    /// Builds a new array on each read. One gadget is drawn for each entry, so five rarities give
    /// five items, and a repeated rarity gives several draws from the same pool.
    /// </summary>
    public ItemRarity[] ItemRarities => [Rarity1, Rarity2, Rarity3, Rarity4, Rarity5];
}
