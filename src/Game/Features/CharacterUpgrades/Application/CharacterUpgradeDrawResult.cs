/*
 * Describes how a paid draw ended, as either a success with the card and its price or a failure
 * with a reason. Both carry the number of steps skipped on the way, as skipping happens even when
 * the draw then fails.
 */
using Game.Commerce;
using Game.Features.CharacterUpgrades.Configs;

namespace Game.Features.CharacterUpgrades.Application;

public abstract record CharacterUpgradeDrawResult(int SkippedObsoleteOrderRows);

/// <summary>
/// PreviousConfig is null when the player owned no card of this kind.
/// </summary>
public sealed record CharacterUpgradeDrawSuccess(
    CharacterUpgradeConfig Config,
    CharacterUpgradeConfig? PreviousConfig,
    Currency Cost,
    IReadOnlyList<CharacterUpgradeStatDelta> CurrentCardContribution,
    int SkippedObsoleteOrderRows) : CharacterUpgradeDrawResult(SkippedObsoleteOrderRows);

public sealed record CharacterUpgradeDrawFailed(CharacterUpgradeDrawFailureReason Reason, int SkippedObsoleteOrderRows)
    : CharacterUpgradeDrawResult(SkippedObsoleteOrderRows);

public enum CharacterUpgradeDrawFailureReason
{
    ConfigNotLoaded,
    SequenceComplete,
    OrderRowMissing,
    UpgradeConfigMissing,
    InsufficientFunds,
}
