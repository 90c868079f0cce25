using Game.Commerce;
using Game.Logic.RaidPreparation.Data;
using Game.Views.RaidPreparation.Data;

namespace Game.Logic.Raid.Data;

/// <summary>A generated opponent.</summary>
/// <param name="Currency">One portion of soft currency for each wave.</param>
/// <param name="LootIndices">For each key, the index into <paramref name="Items"/> that it yields, if any.</param>
/// <param name="GuaranteedRewardIndex">The item that is handed out when no key yields one.</param>
public sealed record RaidEnemyData(
    string Name,
    int Power,
    RaidComboSetting ComboSettings,
    CurrencyCollection Items,
    CurrencyCollection Currency,
    IReadOnlyList<EnemyNpcViewData> NpcLevels,
    string LevelPrefabPath,
    int LocationLevel,
    float PlayerDamageMultiplier,
    IReadOnlyList<int?> LootIndices,
    int GuaranteedRewardIndex)
{
    public const int WaveCount = 4;
    public const int LastWaveIndex = WaveCount - 1;
    public const int LootSlotCount = 5;

    public long SoftRewardFor(int waves) => Currency.Currencies.Take(waves).Sum(portion => portion.Amount);
}
