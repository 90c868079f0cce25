/*
 * Heals the current player from a health item or a plain bonus. UseHeathItem and RestoreHealth
 * both end in TryRestoreHealth, which checks for a player and for missing health before it applies
 * the healing upgrade.
 */
using ActionKit.Inventories;
using Game.Features.CharacterUpgrades.Application;
using Game.Logic.Store;

namespace Game.Logic.Services;

public enum PlayerHealthRestoreResult
{
    Success,
    HealthFull,
    HealthComponentMissing,
}

public sealed class PlayerHealthService(
    PlayerStore playerStore, CharacterUpgradeStatCalculator statCalculator, ILogger<PlayerHealthService> logger)
{
    public bool UseHeathItem(HealthBonusItem item) => RestoreHealth(item.HealthBonus, "HealthGadget");

    /// <summary>
    /// Reduces the outcome to a bool; call TryRestoreHealth to tell full health from a missing
    /// component.
    /// </summary>
    public bool RestoreHealth(int healthBonus, string itemName) =>
        TryRestoreHealth(healthBonus, itemName) == PlayerHealthRestoreResult.Success;

    public PlayerHealthRestoreResult TryRestoreHealth(int healthBonus, string itemName)
    {
        // Covers both no player yet and a player without a Health component.
        if (playerStore.Player?.Health is not { } health)
        {
            logger.LogError("Unable to find Health component on player when using Health item");
            return PlayerHealthRestoreResult.HealthComponentMissing;
        }

        // Compares approximately, since health is a float and may differ from the maximum by a
        // rounding error.
        if (Scalar.Approximately(health.CurrentHealth, health.MaximumHealth))
        {
            logger.ZLogInformation($"Unable to use health item {itemName} because health is full");
            return PlayerHealthRestoreResult.HealthFull;
        }

        // HealingEfficiency is a percentage on top of the base: 25 gives a factor of 1.25, so a
        // bonus of 30 becomes 37.5 and is rounded up to 38.
        var efficiency = statCalculator.GetStats().HealingEfficiency / 100f + 1;
        health.ReceiveHealth(MathF.Ceiling(efficiency * healthBonus));
        logger.ZLogInformation($"Using health item {itemName}. Health now {health.CurrentHealth}");
        return PlayerHealthRestoreResult.Success;
    }
}
