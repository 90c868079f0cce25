/*
 * Counts the shots fired from one magazine and uses the count for two perks: forced critical
 * damage near its end and a ring of extra bullets at a fixed interval. OnUpdate compares the
 * weapon with the snapshot of the update before, to notice refills and new shots. Each new shot
 * goes through CountShot, which sets the critical flag before it may call FireRing, so the ring's
 * bullets inherit it. Initialize must run first; until then updates do nothing.
 */
using ActionKit.Pools;
using ActionKit.Weapons;
using Core.Diagnostics;
using Game.Features.Perks.Configs;
using Game.Features.UniquePerks.Services;
using Game.Logic.Gadgets.Services;
using Microsoft.Extensions.Logging.Abstractions;

namespace Game.Features.UniquePerks.Components;

/// <summary>Counts the shots of a magazine, for the critical tail and the ring of bullets.</summary>
public sealed class SmgUniquePerkController : Component
{
    /// <summary>
    /// Null until Initialize, which makes OnUpdate return at once.
    /// </summary>
    private AutoAimWeapon? weapon;
    private UniquePerkRuntimeStore runtimeStore = null!;
    private ILogger logger = NullLogger.Instance;
    private int shotCountInMagazine;
    private bool isInCriticalTail;
    /// <summary>
    /// With lastAmmoLoaded, the snapshot from the last update; changes against it reveal a shot or
    /// a refill.
    /// </summary>
    private WeaponState previousWeaponState;
    private int lastAmmoLoaded;

    /// <summary>
    /// The perk is asked again on each read, so a flag left from the last shot has no effect once
    /// the perk is off.
    /// </summary>
    public bool ShouldForceCriticalDamage => isInCriticalTail && runtimeStore.IsActive(PerkType.SmgCriticalTail);

    /// <summary>Calling it again leaves the count as it is.</summary>
    public void Initialize(AutoAimWeapon served, UniquePerkRuntimeStore store, ILogger log)
    {
        (weapon, runtimeStore, logger) = (served, store, log.OncePer(this));
        (previousWeaponState, lastAmmoLoaded) = (served.State, served.AmmoLoaded);
    }

    public void ResetMagazineCounter() => (shotCountInMagazine, isInCriticalTail) = (0, false);

    protected override void OnUpdate()
    {
        if (weapon is null)
            return;

        // A rise in ammo also reveals a refill whose reload states fell between two updates.
        var wasRefilled = weapon.UsesMagazine && weapon.AmmoLoaded > lastAmmoLoaded;
        // The range relies on the order of the WeaponState values. The reset comes before
        // counting, so a shot seen in the same update becomes shot 1.
        if (wasRefilled || weapon.State is >= WeaponState.ReloadNeeded and <= WeaponState.ReloadStop)
            ResetMagazineCounter();

        // Matches only if AutoAim exists and has no target; a weapon without AutoAim still has its
        // shots counted.
        var lacksTarget = weapon is { RequiresTarget: true, AutoAim.Target: null };
        // Only the change into Use counts, so a weapon that stays in Use for several updates adds
        // one shot.
        if (weapon.State == WeaponState.Use && previousWeaponState != WeaponState.Use && !lacksTarget)
            CountShot(weapon);

        (previousWeaponState, lastAmmoLoaded) = (weapon.State, weapon.AmmoLoaded);
    }

    private void CountShot(AutoAimWeapon gun)
    {
        shotCountInMagazine++;
        // With a start shot of 9, shots 9 and later are critical until the reset.
        isInCriticalTail = runtimeStore.TryGetSmgCriticalTail(out var startShot) && shotCountInMagazine >= startShot;
        // An interval of 5 fires on shots 5, 10 and 15. The store keeps the interval at 1 or more,
        // so the remainder never divides by zero.
        if (runtimeStore.TryGetSmgRadialFifthShot(out var directions, out var interval) && shotCountInMagazine % interval == 0)
            FireRing(gun, directions);
    }

    // The shot itself takes the first of the directions.
    private void FireRing(AutoAimWeapon gun, int directions)
    {
        var pool = gun.Pool;
        if (!logger.IsPresent(pool, "Unable to fire SMG radial unique perk because the weapon pooler is missing."))
            return;

        var muzzle = gun.SpawnPosition;
        var aim = (gun.AutoAim?.Target is { } target ? target.Position - muzzle : gun.Transform.Forward).Flat().Normalized();
        // A target straight above the muzzle leaves no flat direction, so the ring falls back to
        // the world's Z axis.
        if (aim == Vector3.Zero)
            aim = Vector3.UnitZ;

        // With 8 directions and 1 projectile per shot this adds 7 bullets, at 45 to 315 degrees;
        // with 3 per shot it adds 5, at 45 to 225.
        for (var i = 1; i <= directions - Math.Clamp(gun.ProjectilesPerShot, 1, directions); i++)
        {
            if (pool.Take() is { } bullet)
                Launch(bullet, gun, muzzle, Rotations.Yaw(i * 360f / directions).Rotate(aim));
        }
    }

    private void Launch(SceneObject bullet, AutoAimWeapon gun, Vector3 position, Vector3 direction)
    {
        var (pooled, projectile) = (bullet.Get<Pooled>(), bullet.Get<Projectile>());
        if (!logger.IsPresent(pooled, "Unable to fire SMG radial unique perk because the pooled object lacks Pooled.") ||
            !logger.IsPresent(projectile, "Unable to fire SMG radial unique perk because the pooled object lacks Projectile."))
            return;

        bullet.Transform.Position = position;
        projectile.Launch(direction, gun.Owner?.Object, gun);
        // The critical flag is fixed here, so a reload during the flight does not take it away.
        bullet.GetOrAdd<UniquePerkProjectileMetadata>()
            .Configure(new(GadgetId.Smg, gun.Owner, ForcedCritical: ShouldForceCriticalDamage));
        // Activation follows position, launch and tag, so the bullet goes live fully set up.
        bullet.Active = true;
        pooled.CompleteSpawn();
    }
}
