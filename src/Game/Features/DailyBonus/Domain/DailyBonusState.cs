/*
 * The whole daily bonus as the store publishes it and the window draws it, replaced as one value
 * rather than changed in place.
 */
namespace Game.Features.DailyBonus.Domain;

public readonly record struct DailyBonusState(
    IReadOnlyList<DailyBonusRewardSnapshot> Rewards,
    bool IsConfigured,
    int CurrentDayNumber,
    int ClaimedDayCount,
    bool CanClaim,
    DateTime? NextAvailableAtUtc)
{
    /// <summary>The feature is off.</summary>
    public static DailyBonusState Empty { get; } = new([], false, 0, 0, false, null);
}
