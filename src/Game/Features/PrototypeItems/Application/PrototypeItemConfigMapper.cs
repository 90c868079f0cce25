/*
 * Turns item config rows into the definitions that the grid inventory works with. BuildCatalog
 * wraps what CreateDefinitions yields, and CreateDefinitions passes each row through
 * TryCreateDefinition, which rejects incomplete rows and scales the reward count by level. No
 * state is kept between calls.
 */
using System.Diagnostics.CodeAnalysis;
using Game.Features.PrototypeItems.Configs;
using Vorlo.Extraction.GridInventorySystem;

namespace Game.Features.PrototypeItems.Application;

public static class PrototypeItemConfigMapper
{
    public const double RewardCountScalePerLevel = 0.2;

    public static GridInventoryItemCatalog BuildCatalog(IEnumerable<PrototypeItemConfig>? rows) => new(CreateDefinitions(rows));

    /// <summary>The definitions of all usable rows, by ascending id.</summary>
    public static IEnumerable<GridInventoryItemDefinition> CreateDefinitions(IEnumerable<PrototypeItemConfig>? rows)
    {
        // Null rows count as an empty list. The sort and the checks run only when the result is
        // enumerated.
        foreach (var row in (rows ?? []).OrderBy(row => row.Id))
        {
            if (TryCreateDefinition(row, out var definition))
                yield return definition;
        }
    }

    public static bool TryCreateDefinition(
        PrototypeItemConfig? row, [NotNullWhen(true)] out GridInventoryItemDefinition? definition)
    {
        definition = null;
        // Id, level and size must be positive and the three types not blank. A row that fails is
        // skipped without a log entry.
        if (row is not { Id: > 0, Level: > 0, Width: > 0, Height: > 0 }
            || string.IsNullOrWhiteSpace(row.ItemType)
            || string.IsNullOrWhiteSpace(row.CoreType)
            || string.IsNullOrWhiteSpace(row.EffectType))
            return false;

        definition = new GridInventoryItemDefinition
        {
            ConfigId = row.Id,
            ItemType = new(row.ItemType),
            DisplayName = row.DisplayName,
            Description = row.Description,
            CoreType = new(row.CoreType),
            Level = row.Level,
            Width = row.Width,
            Height = row.Height,
            IconKey = row.IconPath,
            EffectType = new(row.EffectType),
            EffectValue = row.ValueIncrease,
            SecondaryEffectType = new(row.SecondaryEffectType),
            SecondaryEffectValue = row.SecondaryValue ?? 0,
            DropToken = new(row.DropToken),
            LocationUnlocked = row.LocationUnlocked,
            ConversionReward = new(
                row.RewardItemId,
                CalculateScaledRewardCount(row.BaseRewardCount, row.Level),
                row.CoinRewardMin,
                row.CoinRewardMax),
        };
        return true;
    }

    /// <summary>
    /// The base grows by a fifth for each level above the first and is rounded up: base 3 at level
    /// 2 gives 1.2 * 3 = 3.6, so 4. Level 1 returns the base itself, and a base of zero or less
    /// gives 0.
    /// </summary>
    public static int CalculateScaledRewardCount(int baseCount, int level) =>
        baseCount <= 0 ? 0 : (int)Math.Ceiling((Math.Max(0, level - 1) * RewardCountScalePerLevel + 1) * baseCount);
}
