/*
 * Payloads for the daily bonus window and its claims. Their property names become the snake case
 * keys of the report, so renaming a parameter also changes what is sent.
 */
namespace Game.Loaders.Analytics.Events;

public sealed record DailyBonusWindowOpenedEvent(
    string OpenSource, int DayNumber, bool CanClaim, int ClaimedDayCount) : BaseEvent;

public sealed record DailyBonusWindowClosedEvent(int DayNumber, bool WasClaimable, bool ClaimedDuringOpen) : BaseEvent;

public sealed record DailyBonusClaimedEvent(
    int DayNumber, string RewardType, int Quantity, int ResolvedItemId, int SecondsSinceAvailable) : BaseEvent;

public sealed record DailyBonusClaimFailedEvent(int DayNumber, string RewardType, string FailureReason) : BaseEvent;
