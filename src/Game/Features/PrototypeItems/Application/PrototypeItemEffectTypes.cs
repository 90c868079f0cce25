/*
 * Names the effect types that items and imbues carry as strings. Each value equals its identifier,
 * so renaming a constant also changes the string that config rows are matched against.
 * PrototypeUniquePerkImbueAdapter switches on the imbue names to build perks and compares the
 * parameter names with a row's secondary effect type.
 */
namespace Game.Features.PrototypeItems.Application;

public static class PrototypeItemEffectTypes
{
    // Stats, summed over the equipped items.
    public const string CurrentWeaponDamagePercent = nameof(CurrentWeaponDamagePercent);
    public const string CriticalChancePercent = nameof(CriticalChancePercent);
    public const string CriticalDamagePercent = nameof(CriticalDamagePercent);
    public const string MagazineSizeFlat = nameof(MagazineSizeFlat);
    public const string MovementSpeedPercent = nameof(MovementSpeedPercent);
    public const string HealthPerFiveSeconds = nameof(HealthPerFiveSeconds);
    public const string ReloadSpeedPercent = nameof(ReloadSpeedPercent);

    // The primary and the secondary effects of active utilities.
    public const string UtilityDamage = nameof(UtilityDamage);
    public const string PushbackForce = nameof(PushbackForce);
    public const string ProjectileCount = nameof(ProjectileCount);
    public const string DurationSeconds = nameof(DurationSeconds);

    // Legendary imbues and their parameters.
    public const string SmgCriticalTail = nameof(SmgCriticalTail);
    /// <summary>
    /// The row's value is rounded to a whole number, and ShotInterval may come with it as the
    /// secondary effect.
    /// </summary>
    public const string SmgRadialFifthShot = nameof(SmgRadialFifthShot);
    /// <summary>
    /// Keeps its value unrounded, unlike GrenadeCluster, which takes a whole number.
    /// </summary>
    public const string GrenadeDelayedPull = nameof(GrenadeDelayedPull);
    public const string GrenadeCluster = nameof(GrenadeCluster);
    public const string EmpStun = nameof(EmpStun);
    public const string EmpVulnerability = nameof(EmpVulnerability);
    public const string DronePermanentSlow = nameof(DronePermanentSlow);
    public const string DroneChainProjectile = nameof(DroneChainProjectile);
    public const string ShotgunPushback = nameof(ShotgunPushback);
    /// <summary>
    /// Needs no value: the perk is built from its type alone.
    /// </summary>
    public const string ShotgunPassthrough = nameof(ShotgunPassthrough);
    /// <summary>
    /// As an imbue parameter, read only for SmgRadialFifthShot. On a row with another effect it is
    /// ignored.
    /// </summary>
    public const string ShotInterval = nameof(ShotInterval);
    /// <summary>
    /// Shared by GrenadeDelayedPull, where it becomes the perk's second effect value, and
    /// GrenadeCluster, where it becomes the first.
    /// </summary>
    public const string RadiusMultiplier = nameof(RadiusMultiplier);
    /// <summary>
    /// Read as the parameter of DroneChainProjectile and ignored on other imbues.
    /// </summary>
    public const string SearchRadius = nameof(SearchRadius);

    // Reserved: an item with one of these contributes nothing.
    public const string CriticalHitHealPercent = nameof(CriticalHitHealPercent);
    public const string DamageTakenHealChance = nameof(DamageTakenHealChance);
    public const string DamageTakenInvulnerableChance = nameof(DamageTakenInvulnerableChance);
    public const string DamageTakenEmpChance = nameof(DamageTakenEmpChance);
    public const string CriticalInstantKillChance = nameof(CriticalInstantKillChance);
    public const string NormalAttackRicochetChance = nameof(NormalAttackRicochetChance);
    public const string DamageDealtHealChance = nameof(DamageDealtHealChance);
    public const string RepeatAttackChance = nameof(RepeatAttackChance);
    public const string InstantReloadChance = nameof(InstantReloadChance);
    public const string NormalAttackSlowChance = nameof(NormalAttackSlowChance);
    public const string DamageToSlowedOrStunnedPercent = nameof(DamageToSlowedOrStunnedPercent);
}
