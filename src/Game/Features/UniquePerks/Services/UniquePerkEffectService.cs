/*
 * Listens to damage, explosions and landings, and applies the unique perks that the runtime store
 * reports as active. A hit on an NPC passes through vulnerability, drone effects and forced
 * criticals in turn, while grenades and EMPs are recognised by the metadata on the object that
 * caused the event. Lasting effects are left to EnemyStatuses and area effects to CrowdEffects;
 * child grenades are only requested through an event. Initialize hooks the handlers up, and
 * Dispose must undo this because the game events are static.
 */
using ActionKit.Characters;
using ActionKit.Damage;
using ActionKit.Weapons;
using Game.Features.CharacterUpgrades.Application;
using Game.Features.Perks.Configs;
using Game.Features.UniquePerks.Components;
using Game.Loaders.Game;
using Game.Logic.Gadgets.Components.Core;
using Game.Logic.Gadgets.Services;
using Game.Weapons;
using Vorlo.Extraction.Core.UI.Audio;

namespace Game.Features.UniquePerks.Services;

/// <summary>Carries out the unique perks that answer a hit, an explosion or a landing.</summary>
public sealed class UniquePerkEffectService(
    UniquePerkRuntimeStore store,
    CharacterUpgradeStatCalculator characterUpgrades,
    ISubscriber<PlayerSpawnedSignal> playerSpawned,
    IUiSoundPlayer sounds,
    ILogger<UniquePerkEffectService> logger) : IInitializable, IDisposable
{
    /// <summary>
    /// Used when the player's critical damage stat is 0 or less, so a forced critical still adds
    /// something.
    /// </summary>
    private const float FallbackCriticalDamagePercent = 10;

    private readonly EnemyStatuses statuses = new();
    private readonly CrowdEffects crowd = new();
    /// <summary>
    /// Cancels the grenade pulls that are still waiting when the service is disposed.
    /// </summary>
    private readonly CancellationTokenSource pulls = new();
    private IDisposable? spawnSubscription;
    private Character? playerCharacter;

    /// <summary>
    /// Raised once per detonation that has an active cluster perk; spawning the children is up to
    /// the subscriber.
    /// </summary>
    public event Action<GrenadeClusterRequest>? GrenadeClusterRequested;

    public void Initialize()
    {
        spawnSubscription = playerSpawned.Subscribe(OnPlayerSpawned);
        Health.BeforeDamage += OnBeforeDamageApplied;
        ExplosionDamageOnTouch.ExplosionApplied += OnExplosionApplied;
        ThrowableProjectile.Arrived += OnThrowableProjectileArrived;
    }

    public void OnUniquePerkActivated(PerkConfig perk)
    {
        // Only the SMG perks need a component on the weapon. The others are read from the store
        // when their event arrives.
        if (perk.PerkType is PerkType.SmgCriticalTail or PerkType.SmgRadialFifthShot)
            EnsureSmgController();
    }

    public void Dispose()
    {
        Health.BeforeDamage -= OnBeforeDamageApplied;
        ExplosionDamageOnTouch.ExplosionApplied -= OnExplosionApplied;
        ThrowableProjectile.Arrived -= OnThrowableProjectileArrived;
        // Cancel comes before Dispose, since a disposed source can no longer be cancelled.
        pulls.Cancel();
        pulls.Dispose();
        spawnSubscription?.Dispose();
        // Gives slowed enemies their speed back and removes the death handlers.
        statuses.Clear();
    }

    // A grenade's landing and its explosion must find the same tag, so that it detonates only once.
    private static UniquePerkProjectileMetadata? DetonationTagOf(Component source) =>
        source.GetInParents<ThrowableProjectile>()?.Get<UniquePerkProjectileMetadata>() ??
        source.GetInParents<UniquePerkProjectileMetadata>();

    /// <summary>
    /// Covers projectiles without a forced critical tag by asking the controller on their source
    /// weapon, as it stands when the hit lands.
    /// </summary>
    private static bool IsFromCriticalTail(SceneObject? instigator) =>
        instigator?.GetInParents<Projectile>()?.SourceWeapon?.Get<SmgUniquePerkController>()
            is { ShouldForceCriticalDamage: true };

    /// <summary>
    /// Prefers the enemy's Stun ability and falls back on the character's own stun.
    /// </summary>
    private static void StunEnemy(Character enemy, float seconds)
    {
        if (enemy.FindAbility<Stun>() is { } stun)
            stun.StunFor(seconds);
        else
            enemy.Stun(seconds);
    }

    private void OnPlayerSpawned(PlayerSpawnedSignal signal)
    {
        playerCharacter = signal.Player;
        EnsureSmgController();
    }

    /// <summary>
    /// Called both on spawn and on activation, so it works whichever comes first. The perk must
    /// already be in the store, or the method returns without attaching anything.
    /// </summary>
    private void EnsureSmgController()
    {
        if (!playerCharacter.IsAlive() ||
            !(store.IsActive(PerkType.SmgCriticalTail) || store.IsActive(PerkType.SmgRadialFifthShot)))
            return;

        // GetOrAdd keeps one controller per weapon, and initializing it again does not lose the
        // magazine's count.
        if (playerCharacter.FindAbility<WeaponHolder>()?.CurrentWeapon is AutoAimWeapon weapon)
            weapon.Object.GetOrAdd<SmgUniquePerkController>().Initialize(weapon, store, logger);
        else
            logger.ZLogWarning(
                $"Unable to attach SMG unique perk controller because the current weapon is not an auto-aim projectile weapon.");
    }

    private void OnBeforeDamageApplied(HealthDamageContext hit)
    {
        if (hit.Damage <= 0)
            return;

        // Stale statuses go first, so that the multiplier below comes only from enemies still in
        // the fight.
        statuses.RemoveInvalid();
        if (!hit.AffectedHealth.IsNpc())
            return;

        // Vulnerability comes before the critical bonus and the two multiply: 20 damage at 1.1
        // becomes 22, and a 50 percent critical makes it 33. The drone effects in between see the
        // 22.
        hit.Damage *= statuses.DamageMultiplierOf(hit.AffectedHealth);
        var tag = hit.Instigator?.GetInParents<UniquePerkProjectileMetadata>();
        if (tag is { SourceAbilityId: GadgetId.Drone })
            OnDroneHit(hit, tag);

        // A hit that is already critical is left alone, so the bonus is not applied twice.
        if (!hit.IsCritical &&
            (tag is { SourceAbilityId: GadgetId.Smg, ForcedCritical: true } || IsFromCriticalTail(hit.Instigator)))
            ForceCritical(hit);
    }

    private void ForceCritical(HealthDamageContext hit)
    {
        var percent = characterUpgrades.GetStats().CritDamage;
        hit.IsCritical = true;
        // A stat of 50 gives a factor of 1.5; a stat of 0 uses the fallback of 10 and gives 1.1.
        hit.Damage *= 1 + (percent > 0 ? percent : FallbackCriticalDamagePercent) / 100;
    }

    private void OnDroneHit(HealthDamageContext hit, UniquePerkProjectileMetadata shot)
    {
        if (store.TryGetDronePermanentSlow(out var movementMultiplier))
            statuses.Slow(hit.AffectedHealth, movementMultiplier);

        // The sound plays only if a target was found and the shooter did fire.
        if (store.TryGetDroneChainProjectile(out var radius) && crowd.TryChain(shot, hit.AffectedHealth, radius, hit.Damage))
            sounds.Play(UiSoundKeys.WeaponDroneShoot);
    }

    private void OnExplosionApplied(ExplosionDamageResult explosion)
    {
        // Explosions with no tag, or with one from another gadget, match no case and set off
        // nothing.
        switch (DetonationTagOf(explosion.Source))
        {
            case { SourceAbilityId: GadgetId.Emp }:
                OnEmp(explosion.AffectedTargets);
                break;
            case { SourceAbilityId: GadgetId.Grenade } grenade:
                Detonate(
                    grenade,
                    explosion.Center,
                    grenade.EffectRadius > 0 ? grenade.EffectRadius : explosion.Radius,
                    grenade.Damage > 0 ? grenade.Damage : explosion.ConfiguredDamage);
                break;
        }
    }

    private void OnThrowableProjectileArrived(ThrowableProjectileArrival arrival)
    {
        // Landing and explosion share the grenade's tag, so whichever comes first uses up the
        // detonation.
        if (DetonationTagOf(arrival.Source) is { SourceAbilityId: GadgetId.Grenade } grenade)
            Detonate(grenade, arrival.Position, grenade.EffectRadius, grenade.Damage);
    }

    private void OnEmp(IEnumerable<Health> targets)
    {
        // The explosion may already have killed some of its targets, so they are filtered out
        // before any effect.
        foreach (var enemy in targets.Where(target => target.IsAlive() && target.CurrentHealth > 0 && target.IsNpc()))
        {
            // The two EMP perks are asked separately, so either works without the other.
            if (store.TryGetEmpStun(out var seconds))
                StunEnemy(enemy.Character!, seconds);

            if (store.TryGetEmpVulnerability(out var damageMultiplier))
                statuses.MakeVulnerable(enemy, damageMultiplier);
        }
    }

    private void Detonate(UniquePerkProjectileMetadata grenade, Vector3 center, float radius, float damage)
    {
        // Only the first call for a grenade gets past this. Children stop here too, so a cluster
        // cannot set off further clusters.
        if (!grenade.TryConsumeDetonation() || grenade.IsChildProjectile)
            return;

        // The pull runs on by itself, so the cluster below is requested at once and not after the
        // delay.
        if (store.TryGetGrenadeDelayedPull(out var delay, out var reach, out var forceMultiplier))
            crowd.PullAsync(center, reach * radius, delay, forceMultiplier, pulls.Token).Forget();

        if (store.TryGetGrenadeCluster(out var count, out var radiusShare, out var damageShare, out var spawnRadius))
        {
            // With the default perk numbers, a grenade of radius 4 and damage 100 asks for 3
            // children of radius 2 and damage 25, within a spawn radius of 1.5.
            GrenadeClusterRequested?.Invoke(
                new(center, count, radiusShare * radius, damageShare * damage, spawnRadius, grenade.PushbackForce));
        }
    }
}
