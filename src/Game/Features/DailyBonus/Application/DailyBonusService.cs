/*
 * Decides which Daily Bonus card can be claimed, carries out the claim and publishes the resulting
 * state to DailyBonusStore. Each refresh combines the checked schedule with the player's saved
 * progress, and falls back to the empty state if either is unusable. A claim refreshes first,
 * grants the reward, then saves the progress and refreshes again. The notification prompt answer
 * lives in the same saved progress.
 */
using Game.Data.Player.Services;
using Game.Features.DailyBonus.Configs;
using Game.Features.DailyBonus.Domain;
using Game.Features.DailyBonus.Infrastructure;
using Game.Features.DailyBonus.Infrastructure.Persistence;
using Game.Loaders.Analytics;
using Game.Logic.Configs;

namespace Game.Features.DailyBonus.Application;

/// <summary>One card every 24 hours, counted from the last claim. Skipping days loses nothing.</summary>
public sealed class DailyBonusService(
    GameConfigService gameConfigService,
    PlayerDataStore playerDataStore,
    PlayerDataService playerDataService,
    DailyBonusRewardGrantService rewardGrantService,
    DailyBonusStore store,
    AnalyticsService analytics,
    TimeProvider clock,
    ILogger<DailyBonusService> logger)
{
    private static readonly TimeSpan ClaimInterval = TimeSpan.FromHours(24);

    private readonly DailyBonusSchedule schedule = new(gameConfigService, logger);

    /// <summary>
    /// Read anew on each use, and null while no player data is loaded.
    /// </summary>
    private PlayerDailyBonusData? Progress => playerDataStore.PlayerData?.DailyBonus;

    public static bool TryGetReward(
        IReadOnlyList<DailyBonusRewardSnapshot> rewards, int dayNumber, out DailyBonusRewardSnapshot reward)
    {
        // A missing day yields the default value, which cannot match a real card because schedule
        // rows have a quantity above 0.
        reward = rewards.FirstOrDefault(card => card.DayNumber == dayNumber);
        return reward != default;
    }

    public DailyBonusState Refresh() => Refresh(clock.GetUtcNow().UtcDateTime);

    public DailyBonusClaimResult Claim(int dayNumber)
    {
        // One clock reading serves the check, the saved timestamp and the analytics, so they
        // cannot disagree.
        var now = clock.GetUtcNow().UtcDateTime;
        var state = Refresh(now);
        if (!state.IsConfigured)
            return FailClaim(DailyBonusClaimFailureReason.ConfigInvalid, dayNumber, DailyBonusRewardType.None);
        // The card is judged on the state just rebuilt, not on what a view last displayed.
        if (!TryGetReward(state.Rewards, dayNumber, out var reward) || reward.State != DailyBonusCardState.Available)
            return FailClaim(DailyBonusClaimFailureReason.RewardUnavailable, dayNumber, reward.RewardType);
        if (Progress is not { } progress)
        {
            logger.ZLogError($"Unable to claim Daily Bonus because persisted player state is unavailable.");
            return FailClaim(DailyBonusClaimFailureReason.PlayerStateInvalid, dayNumber, reward.RewardType);
        }

        // Granted before progress changes, so a failed grant leaves the day open for another try.
        var grant = rewardGrantService.Grant(reward);
        if (!grant.Success)
        {
            logger.ZLogError($"Unable to claim Daily Bonus day {dayNumber:@day-number}. {grant.FailureReason:@failure-reason}");
            return FailClaim(DailyBonusClaimFailureReason.RewardGrantFailed, dayNumber, reward.RewardType);
        }

        // Day 3 stores 3, but day 6 stores 0, which starts the next week at day 1.
        progress.ClaimedDayCount = dayNumber % DailyBonusSchedule.ClaimableDayCount;
        progress.LastClaimedAtUtc = now;
        playerDataService.SaveLocal();
        // Publishes the new state, while the local state still describes the moment before the
        // claim. The analytics below need that older one, as the new availability time lies 24
        // hours ahead.
        Refresh(now);

        analytics.LogDailyBonusClaimed(
            dayNumber, reward.RewardType.ToString(), reward.Quantity, grant.GrantedItemId, GetSecondsSinceAvailable(state, now));
        return DailyBonusClaimResult.Succeeded(reward, grant.GrantedItemId);
    }

    public bool ShouldShowNotificationPrompt()
    {
        if (Progress is null)
            logger.ZLogError(
                $"Unable to evaluate the Daily Bonus notification prompt because persisted player state is unavailable.");
        return Progress is { HasAnsweredNotificationPrompt: false };
    }

    /// <summary>Only that the player answered is kept, not what the answer was.</summary>
    public bool TryRecordNotificationPromptResponse()
    {
        if (Progress is not { } progress)
        {
            logger.ZLogError(
                $"Unable to save the Daily Bonus notification prompt response because persisted player state is unavailable.");
            return false;
        }

        // Only the first answer is written; later calls still return true without saving.
        if (!progress.HasAnsweredNotificationPrompt)
        {
            progress.HasAnsweredNotificationPrompt = true;
            playerDataService.SaveLocal();
        }

        return true;
    }

    /// <summary>
    /// The order of the cases matters. With 2 days claimed and the wait over, days 1 and 2 are
    /// Claimed, 3 is Available, 4 to 6 are Locked and 7 is PreviewOnly.
    /// </summary>
    private static DailyBonusCardState GetCardState(DailyBonusConfig row, int claimedDayCount, bool canClaim) =>
        !row.ClaimEnabled ? DailyBonusCardState.PreviewOnly
        : row.DayNumber <= claimedDayCount ? DailyBonusCardState.Claimed
        : row.DayNumber == claimedDayCount + 1 && canClaim ? DailyBonusCardState.Available
        : DailyBonusCardState.Locked;

    /// <summary>
    /// Gives 0 when there is no earlier claim to count from, and caps a very long wait at the
    /// largest int.
    /// </summary>
    private static int GetSecondsSinceAvailable(DailyBonusState state, DateTime now) =>
        Math.Max(0, int.CreateSaturating((now - state.NextAvailableAtUtc)?.TotalSeconds ?? 0));

    private DailyBonusState Refresh(DateTime now)
    {
        // The schedule is tested first, so progress is neither checked nor logged about while
        // there are no days.
        var state = schedule.Days.Count > 0 && UsableProgress() is { } progress
            ? BuildState(progress, now)
            : DailyBonusState.Empty;
        store.SetState(state);
        return state;
    }

    private DailyBonusState BuildState(PlayerDailyBonusData progress, DateTime now)
    {
        var (claimed, last) = (progress.ClaimedDayCount, progress.LastClaimedAtUtc);
        // Stays null without an earlier claim, and also when adding 24 hours would overflow
        // DateTime.
        var next = last <= DateTime.MaxValue - ClaimInterval ? last + ClaimInterval : null;
        // A first claim is open at once; otherwise the card opens exactly 24 hours after the last
        // one. If the time above overflowed, the comparison with null is false and the card stays
        // closed.
        var canClaim = last is null || now >= next;
        var rewards = schedule.Days.Select(row => new DailyBonusRewardSnapshot(
            row.DayNumber, row.RewardType, row.RewardReferenceId, row.Quantity, GetCardState(row, claimed, canClaim)));
        return new([.. rewards], IsConfigured: true, CurrentDayNumber: claimed + 1, claimed, canClaim, next);
    }

    private PlayerDailyBonusData? UsableProgress()
    {
        switch (Progress)
        {
            case null:
                logger.ZLogError($"Unable to evaluate Daily Bonus because persisted player state is missing.");
                return null;
            // Valid counts are 0 to 5, since the sixth claim wraps to 0.
            case { ClaimedDayCount: (< 0 or >= DailyBonusSchedule.ClaimableDayCount) and var count }:
                logger.ZLogError(
                    $"Unable to evaluate Daily Bonus because claimed day count {count:@claimed-day-count} is invalid.");
                return null;
            // Claimed days without a timestamp give no start for the wait. A count of 0 passes
            // either way: a new player has no timestamp, and a finished week has one.
            case { ClaimedDayCount: > 0, LastClaimedAtUtc: null }:
                logger.ZLogError($"Unable to evaluate Daily Bonus because claimed progress has no UTC claim timestamp.");
                return null;
            case var usable:
                return usable;
        }
    }

    /// <summary>
    /// Claim failures leave through here, so that each is reported to analytics with its reason.
    /// </summary>
    private DailyBonusClaimResult FailClaim(DailyBonusClaimFailureReason reason, int dayNumber, DailyBonusRewardType rewardType)
    {
        analytics.LogDailyBonusClaimFailed(dayNumber, rewardType.ToString(), reason.ToString());
        return DailyBonusClaimResult.Failed(reason, dayNumber, rewardType);
    }
}
