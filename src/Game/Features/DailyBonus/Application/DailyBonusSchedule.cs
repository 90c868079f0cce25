/*
 * Loads the Daily Bonus rows, checks them as a whole and keeps the outcome for later reads of
 * Days. Load sorts the rows and tests each against its expected day through FaultOf. One fault
 * rejects the entire week, so callers get either a full valid schedule or an empty list.
 */
using Game.Features.AbilityUpgrades.Application;
using Game.Features.DailyBonus.Configs;
using Game.Features.DailyBonus.Domain;
using Game.Logic.Configs;
using Game.Logic.Gadgets.Services;

namespace Game.Features.DailyBonus.Application;

/// <summary>The week's rows: six days to claim, then a preview. They are judged once, and a bad week is reported once.</summary>
internal sealed class DailyBonusSchedule(GameConfigService config, ILogger logger)
{
    public const int ClaimableDayCount = 6;

    private const int ScheduleDayCount = 7;

    /// <summary>
    /// Null means not judged yet, while an empty list means rejected. Keeping the empty list stops
    /// a bad week from being loaded and logged again.
    /// </summary>
    private List<DailyBonusConfig>? days;

    /// <summary>In day order; empty while the config is not loaded or when the schedule is invalid.</summary>
    public IReadOnlyList<DailyBonusConfig> Days => config.IsLoaded ? days ??= Load() : [];

    /// <summary>
    /// Currencies must carry reference id 0, while shards and the preview gadget must name the one
    /// supported id.
    /// </summary>
    private static bool IsSupportedReward(DailyBonusConfig row) => (row.RewardType, row.RewardReferenceId) is
        (DailyBonusRewardType.SoftCurrency or DailyBonusRewardType.Hostage, 0) or
        (DailyBonusRewardType.WeaponShards, AbilityUpgradeConstants.SimpleAbilityShardItemId) or
        (DailyBonusRewardType.PreviewGadget, (int)GadgetId.Piercer);

    private static string? FaultOf(DailyBonusConfig row, int day)
    {
        var isPreview = day > ClaimableDayCount;
        // Rows are sorted, so a duplicate or gap shows up as a mismatch: days 1, 2, 2 fail at the
        // third row.
        if (row.DayNumber != day || row.Quantity <= 0)
            return "invalid day or quantity";
        // Days 1 to 6 must be claimable and not a preview gadget; day 7 must be the exact reverse.
        if (row.ClaimEnabled == isPreview || (row.RewardType == DailyBonusRewardType.PreviewGadget) != isPreview)
            return "invalid claim/preview state";
        return IsSupportedReward(row) ? null : "an unsupported reward reference";
    }

    private List<DailyBonusConfig> Load()
    {
        var rows = config.Database.DailyBonusConfigTable.All.OrderBy(row => row.DayNumber).ToList();
        if (rows.Count != ScheduleDayCount)
        {
            logger.ZLogError(
                $"Daily Bonus requires {ScheduleDayCount:@expected-count} config rows but found {rows.Count:@actual-count}.");
            return [];
        }

        foreach (var (index, row) in rows.Index())
        {
            if (FaultOf(row, day: index + 1) is not { } fault)
                continue;
            logger.ZLogError($"Daily Bonus config row {row.Id:@config-id} has {fault}.");
            return [];
        }

        return rows;
    }
}
