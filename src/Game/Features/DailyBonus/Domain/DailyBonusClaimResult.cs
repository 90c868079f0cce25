/*
 * Outcome of claiming one day's reward, built through two factories: a success copies its details
 * from the reward snapshot, and a failure carries a reason with zero quantity and item id.
 */
namespace Game.Features.DailyBonus.Domain;

public readonly record struct DailyBonusClaimResult(
    bool Success,
    DailyBonusClaimFailureReason FailureReason,
    int DayNumber,
    DailyBonusRewardType RewardType,
    int Quantity,
    int GrantedItemId)
{
    public static DailyBonusClaimResult Succeeded(DailyBonusRewardSnapshot reward, int grantedItemId) =>
        new(true, DailyBonusClaimFailureReason.None, reward.DayNumber, reward.RewardType, reward.Quantity, grantedItemId);

    /// <summary>
    /// Takes the day and type rather than a snapshot, so it can also be built when no reward was
    /// found.
    /// </summary>
    public static DailyBonusClaimResult Failed(
        DailyBonusClaimFailureReason reason, int dayNumber, DailyBonusRewardType rewardType) =>
        new(false, reason, dayNumber, rewardType, Quantity: 0, GrantedItemId: 0);
}

public enum DailyBonusClaimFailureReason
{
    None,
    ConfigInvalid,
    PlayerStateInvalid,
    RewardUnavailable,
    RewardGrantFailed,
}
