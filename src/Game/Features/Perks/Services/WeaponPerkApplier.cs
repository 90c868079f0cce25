/*
 * Recomputes a weapon stat from its value at spawn and the stored perks of one type, then writes
 * it to the weapon in hand. CaptureBaseStats has to find a weapon before magazine, reload or
 * projectile perks can work. Damage perks need neither weapon nor base stats, because their total
 * goes to DamageResistanceSetup as a multiplier.
 */
using ActionKit.Weapons;
using Game.Features.Perks.Configs;
using Game.Logic.Store;
using Game.Tools;

namespace Game.Features.Perks.Services;

/// <summary>Works the weapon's stats out afresh from those at spawn, so the order of perks does not matter.</summary>
public sealed class WeaponPerkApplier(
    PlayerStore playerStore,
    PerkStore perkStore,
    DamageResistanceSetup resistances,
    ILogger<PerksService> logger)
{
    /// <summary>
    /// Lower limit, in seconds, for the time between uses that a reload perk can set on a weapon
    /// without a reload time.
    /// </summary>
    public const float MinTimeBetweenUses = 0.03f;

    /// <summary>
    /// Looked up afresh on each read, and null when the player, the holder or the weapon is
    /// missing.
    /// </summary>
    private Weapon? CurrentWeapon => playerStore.Player?.FindAbility<WeaponHolder>()?.CurrentWeapon;

    public void CaptureBaseStats()
    {
        // Without a weapon the earlier base stats stay as they are, or stay null if there were
        // none.
        if (CurrentWeapon is not { } weapon)
            return;

        var projectiles = (weapon as ProjectileWeapon)?.ProjectilesPerShot ?? 1;
        perkStore.SetBaseValues(new(weapon.MagazineSize, weapon.ReloadTime, weapon.TimeBetweenUses, projectiles));
    }

    /// <summary>The perk must be in the store already.</summary>
    public void Apply(PerkConfig perk)
    {
        // Order matters: the specific cases come first, and the last one catches these perks when
        // the weapon or the base stats are missing. Other perk types do nothing here.
        switch (perk.PerkType, CurrentWeapon, perkStore.BaseStatsStats)
        {
            case (PerkType.DamageIncrease, _, _):
                IncreaseDamage(perk);
                break;
            case (PerkType.BiggerMagazine, { } weapon, { } baseStats):
                EnlargeMagazine(perk, weapon, baseStats);
                break;
            case (PerkType.FasterReload, { } weapon, { } baseStats):
                QuickenReload(perk, weapon, baseStats);
                break;
            case (PerkType.ScatteredBullets, AutoAimWeapon weapon, { } baseStats):
                AddProjectiles(perk, weapon, baseStats);
                break;
            case (PerkType.ScatteredBullets, not null, not null):
                const string Reason = "the current weapon is not an auto-aim projectile weapon";
                logger.ZLogWarning($"Unable to apply Scattered Bullets perk {perk.ValueIncrease} because {Reason}.");
                break;
            case (PerkType.BiggerMagazine or PerkType.FasterReload or PerkType.ScatteredBullets, _, _):
                logger.ZLogWarning($"Unable to apply weapon perk {perk.DisplayName} because there is no weapon to improve.");
                break;
        }
    }

    private IEnumerable<int> ValuesOf(PerkType type) =>
        perkStore.AppliedPerks.Where(perk => perk.PerkType == type).Select(perk => perk.ValueIncrease);

    private void IncreaseDamage(PerkConfig perk)
    {
        // Percentages add up: perks of 10 and 20 give 30, so the multiplier becomes 1.3.
        var percent = ValuesOf(perk.PerkType).Sum();
        resistances.SetPerkWeaponMultiplier(1 + percent / 100f);
        logger.ZLogInformation($"Applied Damage Increase perk: {perk.ValueIncrease}%. Value now {percent}%");
    }

    private void EnlargeMagazine(PerkConfig perk, Weapon weapon, PlayerBaseStats baseStats)
    {
        weapon.MagazineSize = baseStats.MagazineSize + ValuesOf(perk.PerkType).Sum();
        logger.ZLogInformation($"Applied Bigger Magazine perk {perk.ValueIncrease}. Magazine size now {weapon.MagazineSize}");
    }

    // A weapon that never reloads fires faster instead.
    private void QuickenReload(PerkConfig perk, Weapon weapon, PlayerBaseStats baseStats)
    {
        // Reductions multiply instead of adding up: perks of 20 and 50 give 0.8 * 0.5 = 0.4, so a
        // reload of 2 seconds becomes 0.8.
        var factor = ValuesOf(perk.PerkType).Aggregate(1f, (product, percent) => product * (1 - percent / 100f));
        if (baseStats.ReloadTime > 0)
            weapon.ReloadTime = factor * baseStats.ReloadTime;
        else
            weapon.TimeBetweenUses = Math.Max(MinTimeBetweenUses, factor * baseStats.TimeBetweenUses);

        var (value, reload, cadence) = (perk.ValueIncrease, weapon.ReloadTime, weapon.TimeBetweenUses);
        logger.ZLogInformation(
            $"Applied Faster Reload perk {value}. Reload time now {reload:F2}seconds, cadence now {cadence:F2}seconds");
    }

    private void AddProjectiles(PerkConfig perk, AutoAimWeapon weapon, PlayerBaseStats baseStats)
    {
        // At least one projectile remains even if the perk values sum below zero. A base of 1 with
        // perks of 1 and 2 gives 4.
        var count = Math.Max(1, baseStats.ProjectilesPerShot + ValuesOf(perk.PerkType).Sum());
        (weapon.ProjectilesPerShot, weapon.Layout) = (count, ProjectileLayout.Parallel);
        logger.ZLogInformation($"Applied Scattered Bullets perk {perk.ValueIncrease}. Projectiles per shot now {count}");
    }
}
