/*
 * Applies the player's card bonuses during a raid. Initialize subscribes to the spawn signal and
 * the damage event. Each spawn reads the stats afresh, stores them with the player's object and
 * health, and changes health, resistance, weapon and movement directly. The damage handler later
 * uses the stored values to tell blows the player takes from blows the player deals.
 */
using ActionKit.Characters;
using ActionKit.Damage;
using ActionKit.Weapons;
using Core.Diagnostics;
using Game.Loaders.Game;
using Game.Logic.Store;
using Game.Tools;

namespace Game.Features.CharacterUpgrades.Application;

/// <summary>
/// Carries the cards drawn in the lobby into a raid: stats at the spawn, evasion and critical hits at every blow.
/// </summary>
public sealed class CharacterUpgradeGameplayApplier(
    ISubscriber<PlayerSpawnedSignal> playerSpawned,
    CharacterUpgradeStatCalculator calculator,
    DamageResistanceSetup damageResistanceSetup,
    PlayerStore playerStore,
    ILogger<CharacterUpgradeGameplayApplier> logger) : IInitializable, IDisposable
{
    /// <summary>
    /// The floor for the fire rate bonus, in the same unit as the weapon's TimeBetweenUses.
    /// </summary>
    private const float MinTimeBetweenUses = 0.03f;

    private IDisposable? spawnSubscription;
    private CharacterUpgradeStats currentStats;
    private Health? playerHealth;
    private SceneObject? playerObject;

    public void Initialize()
    {
        spawnSubscription = playerSpawned.Subscribe(OnPlayerSpawned);
        // The event belongs to the Health type and not to one object, so the handler hears of hits
        // on everyone and must sort them out itself.
        Health.BeforeDamage += OnBeforeDamageApplied;
    }

    public void Dispose()
    {
        // Without this the event would keep calling the handler, and keep this object alive, after
        // disposal.
        Health.BeforeDamage -= OnBeforeDamageApplied;
        spawnSubscription?.Dispose();
    }

    /// <summary>
    /// Turns a percentage into a multiplier: 20 gives 1.2, and -25 gives 0.75.
    /// </summary>
    private static float Factor(float percent) => 1 + percent / 100;

    private static bool Roll(float percent) => percent > 0 && Randoms.Gameplay.Chance(percent / 100);

    private void OnPlayerSpawned(PlayerSpawnedSignal signal)
    {
        playerObject = signal.Player.Object;
        ApplyStats(signal.Player);

        // The store measures health against the maximum that it finds when it is handed the player.
        playerStore.SetPlayer(signal.Player);
    }

    private void ApplyStats(Character player)
    {
        // Must come first, as the steps below read currentStats.
        currentStats = calculator.GetStats();
        ApplyHealth(player.Health);
        ApplyIncomingDamageReduction(player.GetInChildren<DamageResistance>());
        // Set at every spawn, even to 1 when there is no bonus, so an earlier value doesn't
        // linger.
        damageResistanceSetup.SetCharacterUpgradeWeaponMultiplier(Factor(currentStats.Damage));
        ApplyFireRate(player.FindAbility<WeaponHolder>()?.CurrentWeapon);
        ApplyMovementSpeed(player.FindAbility<Movement>());
    }

    private void ApplyHealth(Health? health)
    {
        if (!logger.IsPresent(health, "Unable to apply max HP character upgrade because player Health is missing."))
            return;

        // Stored before the bonus is checked, because evasion has to recognize the player even
        // without a health card.
        playerHealth = health;
        if (currentStats.MaxHp <= 0)
            return;

        var maximum = Math.Max(1, health.MaximumHealth);
        // Keeps the share of health across the raise: 50 of 100 with a 20 percent bonus becomes 60
        // of 120. A current health of zero counts as full.
        var share = health.CurrentHealth > 0 ? Scalar.Clamp01(health.CurrentHealth / maximum) : 1;
        health.InitialHealth = health.MaximumHealth = maximum * Factor(currentStats.MaxHp);
        health.SetHealth(share * health.MaximumHealth);
    }

    private void ApplyIncomingDamageReduction(DamageResistance? resistance)
    {
        if (currentStats.DamageReduction > 0 &&
            logger.IsPresent(resistance,
                "Unable to apply damage reduction character upgrade because player DamageResistance is missing."))
            resistance.DamageMultiplier *= Math.Max(0, Factor(-currentStats.DamageReduction));
    }

    private void ApplyFireRate(Weapon? weapon)
    {
        // A higher rate means a shorter pause, hence the division: 0.3 with a 50 percent bonus
        // becomes 0.2.
        if (currentStats.FireRate > 0 &&
            logger.IsPresent(weapon, "Unable to apply fire rate character upgrade because current weapon is missing."))
            weapon.TimeBetweenUses = Math.Max(MinTimeBetweenUses, weapon.TimeBetweenUses / Factor(currentStats.FireRate));
    }

    private void ApplyMovementSpeed(Movement? movement)
    {
        if (currentStats.MovementSpeed <= 0 ||
            !logger.IsPresent(movement, "Unable to apply movement speed character upgrade because player Movement is missing."))
            return;

        // Both speeds are scaled alike, so the ratio between them stays the same.
        movement.WalkSpeed *= Factor(currentStats.MovementSpeed);
        movement.MovementSpeed *= Factor(currentStats.MovementSpeed);
    }

    private void OnBeforeDamageApplied(HealthDamageContext hit)
    {
        if (hit.Damage <= 0)
            return;

        if (hit.AffectedHealth == playerHealth)
            TryApplyEvasion(hit);
        else
            TryApplyCriticalDamage(hit);
    }

    private void TryApplyEvasion(HealthDamageContext hit)
    {
        // Damage that the player causes to themselves is never evaded.
        if (!hit.Instigator.BelongsTo(playerObject) && Roll(currentStats.Evasion))
            hit.PreventDamage = true;
    }

    private void TryApplyCriticalDamage(HealthDamageContext hit)
    {
        // A hit already marked critical is left alone, so its damage isn't multiplied twice.
        var mayBeCritical = !hit.IsCritical && currentStats.CritDamage > 0 && hit.AffectedHealth.IsNpc();
        // The roll comes last, so chance is consulted only for hits that qualify.
        if (!mayBeCritical || !hit.Instigator.BelongsTo(playerObject) || !Roll(currentStats.CritChance))
            return;

        hit.IsCritical = true;
        // A bonus of 50 turns 20 damage into 30.
        hit.Damage *= Factor(currentStats.CritDamage);
    }
}
