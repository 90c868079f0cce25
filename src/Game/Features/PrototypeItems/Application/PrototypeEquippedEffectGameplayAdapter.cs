/*
 * Keeps the latest effect snapshot and turns it into movement speed, weapon stats, extra damage
 * and passive healing for the player. A spawn and a snapshot change both end in ApplyStats, which
 * scales from recorded base values, so repeated calls do not compound. Damage and healing read the
 * snapshot at the moment of a hit or a frame. Initialize takes over the current snapshot, because
 * a change raised before it subscribed would be missed, and Dispose puts movement and weapon
 * values back.
 */
using ActionKit.Characters;
using ActionKit.Damage;
using ActionKit.Weapons;
using Core.Diagnostics;
using Game.Loaders.Game;

namespace Game.Features.PrototypeItems.Application;

/// <summary>Applies the stats of the equipped items to the player, on top of whatever the player spawned with.</summary>
public sealed class PrototypeEquippedEffectGameplayAdapter(
    PrototypeEquippedEffectService effects,
    ISubscriber<PlayerSpawnedSignal> playerSpawned,
    ILogger<PrototypeEquippedEffectGameplayAdapter> logger) : IInitializable, IDisposable
{
    private const float PassiveHealingTickSeconds = 5;

    private readonly CompositeDisposable subscriptions = [];
    private PrototypeEquippedEffectSnapshot snapshot = PrototypeEquippedEffectSnapshot.Empty;
    private Character? player;
    private Health? health;
    private Movement? movement;
    private MovementBaseStats baseMovement;
    private EquippedWeaponStats? weaponStats;
    private float healingSeconds;

    public void Initialize()
    {
        snapshot = effects.CurrentSnapshot;
        playerSpawned.Subscribe(OnPlayerSpawned).AddTo(subscriptions);
        Ticks.EveryFrame.Subscribe(_ => Heal()).AddTo(subscriptions);
        effects.SnapshotChanged += OnSnapshotChanged;
        Health.BeforeDamage += OnBeforeDamage;
    }

    public void Dispose()
    {
        effects.SnapshotChanged -= OnSnapshotChanged;
        Health.BeforeDamage -= OnBeforeDamage;
        // A factor of 1 writes the recorded base speeds back.
        ScaleMovement(1);
        weaponStats?.Restore();
        subscriptions.Dispose();
    }

    /// <summary>
    /// Turns 25 into 1.25. Negative percentages count as zero, so the factor never drops below 1.
    /// </summary>
    private static float Factor(double percent) => 1 + (float)Math.Max(0, percent) / 100;

    private void OnPlayerSpawned(PlayerSpawnedSignal signal)
    {
        player = signal.Player;
        (health, movement) = (player.GetInChildren<Health>(), player.FindAbility<Movement>());
        logger.IsPresent(health, "Unable to apply prototype healing because player Health is missing.");
        // The base speeds are read here, before ApplyStats scales them; reading them later would
        // take an already raised speed as the base.
        if (logger.IsPresent(movement, "Unable to apply prototype movement speed because player Movement is missing."))
            baseMovement = new(movement.WalkSpeed, movement.MovementSpeed);

        var holder = player.FindAbility<WeaponHolder>();
        weaponStats = logger.IsPresent(holder, "Unable to apply prototype weapon stats because player WeaponHolder is missing.")
            ? new EquippedWeaponStats(holder, logger)
            : null;
        ApplyStats();
    }

    private void OnSnapshotChanged(PrototypeEquippedEffectSnapshot changed)
    {
        snapshot = changed;
        // Drops the time gathered so far, so that healing gained later starts a full interval.
        if (snapshot.Healing.HealthPerFiveSeconds <= 0)
            healingSeconds = 0;

        ApplyStats();
    }

    private void ApplyStats()
    {
        // The grid is emptied when the raid unloads, by which time the player is gone.
        if (!player.IsAlive())
            return;

        ScaleMovement(Factor(snapshot.Player.MovementSpeedPercent));
        weaponStats?.Apply(snapshot);
    }

    private void ScaleMovement(float factor)
    {
        if (movement.IsAlive())
            (movement.WalkSpeed, movement.MovementSpeed) = (baseMovement.WalkSpeed * factor, baseMovement.MovementSpeed * factor);
    }

    private void OnBeforeDamage(HealthDamageContext hit)
    {
        var bonus = snapshot.Weapon;
        if (hit.Damage <= 0 || bonus is { DamagePercent: <= 0, CriticalChancePercent: <= 0, CriticalDamagePercent: <= 0 })
            return;
        if (!hit.AffectedHealth.IsNpc() || !IsCurrentWeapon(hit.Instigator))
            return;

        // A hit of 100 with 20 percent damage becomes 120, and with 50 percent critical damage on
        // a critical hit it ends at 180.
        hit.Damage *= Factor(bonus.DamagePercent);
        // A hit that is already critical keeps that state without a roll. A chance of 25 is passed
        // on as 0.25.
        if (!hit.IsCritical && bonus.CriticalChancePercent > 0)
            hit.IsCritical = Randoms.Gameplay.Chance((float)bonus.CriticalChancePercent / 100);

        if (hit.IsCritical)
            hit.Damage *= Factor(bonus.CriticalDamagePercent);
    }

    /// <summary>
    /// The hit counts if its instigator lies within the weapon's object or belongs to a projectile
    /// fired from it. Resolve also switches tracking to a newly held weapon, so this check can
    /// change the state of weaponStats.
    /// </summary>
    private bool IsCurrentWeapon(SceneObject? instigator) =>
        instigator is not null &&
        weaponStats?.Resolve() is { } weapon &&
        (weapon.Owner is null || weapon.Owner == player) &&
        (instigator.IsWithin(weapon.Object) || instigator.GetInParents<Projectile>()?.SourceWeapon == weapon);

    private void Heal()
    {
        var rate = (float)snapshot.Healing.HealthPerFiveSeconds;
        if (rate <= 0 || Frame.TimeScale <= 0 || health is null)
            return;

        if (!logger.IsPresent(health, "Unable to apply prototype passive healing because player Health is missing."))
        {
            // Later frames then stop at the check above, until a spawn sets the field again.
            health = null;
            return;
        }

        // Time gathers only while health is missing; at full health it returns to zero.
        healingSeconds = health.CurrentHealth < health.MaximumHealth ? healingSeconds + Frame.DeltaTime : 0;
        // At 4.9 seconds a frame of 0.2 gives 5.1: one step is healed and 0.1 is carried over. A
        // long frame can yield several steps at once.
        var steps = MathF.Floor(healingSeconds / PassiveHealingTickSeconds);
        healingSeconds -= steps * PassiveHealingTickSeconds;
        health.ReceiveHealth(rate * steps);
    }

    private readonly record struct MovementBaseStats(float WalkSpeed, float MovementSpeed);
}
