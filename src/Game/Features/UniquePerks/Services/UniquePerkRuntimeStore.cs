/*
 * Holds the active unique perks in two tables, one for perks picked in the raid and one for those
 * granted by items, and turns their config rows into usable numbers. Lookups try the picked table
 * first. The typed getters share three helpers that fill in defaults and keep values in range, and
 * some getters also report false when a number would leave the effect without force, size or
 * duration. The out values are filled in either way, so callers must go by the returned bool.
 */
using System.Diagnostics.CodeAnalysis;
using Game.Features.Perks.Configs;

namespace Game.Features.UniquePerks.Services;

/// <summary>
/// The raid's active unique perks. Each typed getter tells whether its effect is on, and gives its numbers, which are the
/// defaults where the row leaves them out or the perk is not active.
/// </summary>
public sealed class UniquePerkRuntimeStore
{
    private const int DefaultSmgCriticalStartBullet = 9;
    private const int DefaultSmgRadialTotalDirections = 8;
    /// <summary>
    /// Every fifth shot fires the ring unless the row says otherwise.
    /// </summary>
    private const int DefaultSmgRadialShotInterval = 5;
    private const float DefaultGrenadePullDelaySeconds = 0.5f;
    private const float DefaultGrenadePullRadiusMultiplier = 1;
    private const float DefaultGrenadePullForceMultiplier = 1;
    private const int DefaultGrenadeClusterCount = 3;
    private const float DefaultGrenadeClusterRadiusMultiplier = 0.5f;
    private const float DefaultGrenadeClusterDamageMultiplier = 0.25f;
    private const float DefaultGrenadeClusterSpawnRadius = 1.5f;
    private const float DefaultEmpStunSeconds = 0.5f;
    private const int DefaultEmpVulnerabilityPercent = 10;
    private const int DefaultDroneSlowPercent = 20;
    private const float DefaultDroneChainRange = 8;
    /// <summary>
    /// At 0 the pushback stays off unless the row gives a force.
    /// </summary>
    private const float DefaultShotgunPushbackForce = 0;

    /// <summary>
    /// Entries are only ever added here, and only for a kind that neither table holds yet.
    /// </summary>
    private readonly Dictionary<PerkType, PerkConfig> activePerks = [];
    /// <summary>
    /// Rebuilt as a whole by SetPrototypeActivePerks, so a perk from an item that was taken off
    /// disappears.
    /// </summary>
    private readonly Dictionary<PerkType, PerkConfig> prototypeActivePerks = [];

    public bool IsShotgunPassthroughActive => IsActive(PerkType.ShotgunPassthrough);

    /// <summary>
    /// Relies on the unique perks lying side by side in the enum; a new one must be placed between
    /// these two ends to be recognised.
    /// </summary>
    public static bool IsUniquePerkType(PerkType type) => type is >= PerkType.SmgCriticalTail and <= PerkType.ShotgunPassthrough;

    public bool IsActive(PerkType type) => TryGetActivePerk(type, out _);

    /// <summary>A perk picked in the raid goes before one of the same kind from an item.</summary>
    public bool TryGetActivePerk(PerkType type, [NotNullWhen(true)] out PerkConfig? perk) =>
        activePerks.TryGetValue(type, out perk) || prototypeActivePerks.TryGetValue(type, out perk);

    /// <summary>Activates a picked perk for the rest of the raid.</summary>
    public bool TryApply(PerkConfig perk) => perk.Unique && !IsActive(perk.PerkType) && activePerks.TryAdd(perk.PerkType, perk);

    /// <summary>Replaces all that equipped items grant, and returns the perks whose kind was off until now.</summary>
    public IReadOnlyList<PerkConfig> SetPrototypeActivePerks(IEnumerable<PerkConfig?>? perks)
    {
        // Null lists and null entries are tolerated. Of several perks of one kind the first wins,
        // which also keeps Add below from throwing on a duplicate key.
        var granted = (perks ?? []).OfType<PerkConfig>().Where(perk => perk.Unique).DistinctBy(perk => perk.PerkType).ToList();
        // Must be worked out before the table is cleared, or every perk that stays equipped would
        // count as new. If A was granted before and A and B are now, only B is returned.
        var activated = granted.FindAll(perk => !IsActive(perk.PerkType));
        prototypeActivePerks.Clear();
        granted.ForEach(perk => prototypeActivePerks.Add(perk.PerkType, perk));
        return activated;
    }

    public bool TryGetSmgCriticalTail(out int startShot)
    {
        var isActive = TryGetActivePerk(PerkType.SmgCriticalTail, out var perk);
        // EffectValueA is the first critical shot, counted from 1.
        startShot = Count(perk?.EffectValueA, DefaultSmgCriticalStartBullet);
        return isActive;
    }

    public bool TryGetSmgRadialFifthShot(out int totalDirections, out int shotInterval)
    {
        var isActive = TryGetActivePerk(PerkType.SmgRadialFifthShot, out var perk);
        // The number of directions includes those that the normal shot covers, and is always at
        // least 1.
        totalDirections = ValueOf(perk) ?? DefaultSmgRadialTotalDirections;
        shotInterval = Count(perk?.EffectValueA, DefaultSmgRadialShotInterval);
        return isActive;
    }

    public bool TryGetGrenadeDelayedPull(out float delaySeconds, out float radiusMultiplier, out float forceMultiplier)
    {
        var isActive = TryGetActivePerk(PerkType.GrenadeDelayedPull, out var perk);
        delaySeconds = Amount(perk?.EffectValueA, DefaultGrenadePullDelaySeconds);
        radiusMultiplier = Amount(perk?.EffectValueB, DefaultGrenadePullRadiusMultiplier);
        forceMultiplier = Amount(perk?.EffectValueC, DefaultGrenadePullForceMultiplier);
        // A row that sets the radius or the force to 0 switches the pull off, while a delay of 0
        // is valid and pulls at once.
        return isActive && radiusMultiplier > 0 && forceMultiplier > 0;
    }

    public bool TryGetGrenadeCluster(
        out int childCount, out float radiusMultiplier, out float damageMultiplier, out float spawnRadius)
    {
        var isActive = TryGetActivePerk(PerkType.GrenadeCluster, out var perk);
        // The count comes from ValueIncrease, the three other numbers from the effect values A to
        // C.
        childCount = ValueOf(perk) ?? DefaultGrenadeClusterCount;
        radiusMultiplier = Amount(perk?.EffectValueA, DefaultGrenadeClusterRadiusMultiplier);
        damageMultiplier = Amount(perk?.EffectValueB, DefaultGrenadeClusterDamageMultiplier);
        spawnRadius = Amount(perk?.EffectValueC, DefaultGrenadeClusterSpawnRadius);
        // The spawn radius is not checked, so 0 is allowed and does not switch the cluster off.
        return isActive && radiusMultiplier > 0 && damageMultiplier > 0;
    }

    public bool TryGetEmpStun(out float durationSeconds)
    {
        var isActive = TryGetActivePerk(PerkType.EmpStun, out var perk);
        durationSeconds = Amount(perk?.EffectValueA, DefaultEmpStunSeconds);
        return isActive && durationSeconds > 0;
    }

    public bool TryGetEmpVulnerability(out float damageMultiplier)
    {
        var isActive = TryGetActivePerk(PerkType.EmpVulnerability, out var perk);
        // A percentage added to normal damage: 10 gives 1.1, and 25 gives 1.25.
        damageMultiplier = 1 + (ValueOf(perk) ?? DefaultEmpVulnerabilityPercent) / 100f;
        return isActive;
    }

    public bool TryGetDronePermanentSlow(out float movementMultiplier)
    {
        var isActive = TryGetActivePerk(PerkType.DronePermanentSlow, out var perk);
        // A percentage taken off the speed: 20 gives 0.8, while 100 or more gives 0, a full stop.
        movementMultiplier = Math.Max(0, 1 - (ValueOf(perk) ?? DefaultDroneSlowPercent) / 100f);
        return isActive;
    }

    public bool TryGetDroneChainProjectile(out float searchRadius)
    {
        var isActive = TryGetActivePerk(PerkType.DroneChainProjectile, out var perk);
        searchRadius = Amount(perk?.EffectValueA, DefaultDroneChainRange);
        // Without a range there is nobody to chain to, so 0 counts as off.
        return isActive && searchRadius > 0;
    }

    public bool TryGetShotgunPushback(out float force)
    {
        var isActive = TryGetActivePerk(PerkType.ShotgunPushback, out var perk);
        // ValueIncrease goes first, and EffectValueA is read only if that is not positive.
        force = ValueOf(perk) ?? Amount(perk?.EffectValueA, DefaultShotgunPushbackForce);
        return isActive && force > 0;
    }

    /// <summary>
    /// Null, 0 and negative values all count as left out, so the caller's default applies.
    /// </summary>
    private static int? ValueOf(PerkConfig? perk) => perk?.ValueIncrease > 0 ? perk.ValueIncrease : null;

    /// <summary>
    /// Unlike ValueOf, an explicit 0 is kept and does not bring in the default; negative values
    /// become 0.
    /// </summary>
    private static float Amount(float? value, float fallback) => Math.Max(0, value ?? fallback);

    /// <summary>
    /// Rounds to the nearest whole number, with halves going to the even one, and never goes below
    /// 1: 4.5 becomes 4, 5.5 becomes 6 and 0 becomes 1.
    /// </summary>
    private static int Count(float? value, int fallback) => Math.Max(1, (int)MathF.Round(value ?? fallback));
}
