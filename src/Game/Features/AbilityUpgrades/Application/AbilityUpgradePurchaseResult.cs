/*
 * Reports a purchase or a check of one; the two factories keep the flag, the reason and the config
 * consistent.
 */
using Game.Features.AbilityUpgrades.Configs;

namespace Game.Features.AbilityUpgrades.Application;

public readonly record struct AbilityUpgradePurchaseResult(
    bool Success,
    AbilityUpgradePurchaseFailureReason FailureReason,
    AbilityUpgradeConfig? PurchasedConfig)
{
    public static AbilityUpgradePurchaseResult Failed(AbilityUpgradePurchaseFailureReason reason) => new(false, reason, null);

    public static AbilityUpgradePurchaseResult Succeeded(AbilityUpgradeConfig purchased) =>
        new(true, AbilityUpgradePurchaseFailureReason.None, purchased);
}

public enum AbilityUpgradePurchaseFailureReason
{
    /// <summary>
    /// Also the reason in a default result, whose Success is false, so test Success and not the
    /// reason.
    /// </summary>
    None,
    ConfigMissing,
    AlreadyMaxLevel,
    LocationLocked,
    InsufficientShards,
    SpendFailed,
}
