using ActionKit.Weapons;

namespace Game.Features.PrototypeItems.Application;

/// <summary>Changes the magazine and the reload of the weapon in hand, and gives a weapon back as it was found.</summary>
internal sealed class EquippedWeaponStats(WeaponHolder holder, ILogger logger)
{
    private const float MinReloadTime = 0.1f;
    private const float MinTimeBetweenUses = 0.03f;

    private Weapon? tracked;
    private WeaponBaseStats baseStats;
    private bool missingWeaponLogged;

    /// <summary>The weapon in hand. A new one is taken at its own values, until the next <see cref="Apply"/>.</summary>
    public Weapon? Resolve()
    {
        if (holder.CurrentWeapon is var current && current != tracked)
        {
            Restore();
            tracked = current;
            baseStats = current is null ? default : new(current.MagazineSize, current.ReloadTime, current.TimeBetweenUses);
        }

        if (tracked is null && !missingWeaponLogged)
            logger.ZLogError($"Unable to apply prototype weapon stats because current weapon is missing.");

        missingWeaponLogged = tracked is null;
        return tracked;
    }

    public void Apply(PrototypeEquippedEffectSnapshot snapshot)
    {
        if (Resolve() is not { } weapon)
            return;

        var extraRounds = (int)Math.Round(Math.Max(0, snapshot.Weapon.MagazineSizeFlat));
        var stats = baseStats with { MagazineSize = Math.Max(1, baseStats.MagazineSize + extraRounds) };
        var scale = 1 / (1 + (float)Math.Max(0, snapshot.Reload.CurrentWeaponReloadSpeedPercent) / 100);

        // A weapon that never reloads fires faster instead.
        Write(weapon, stats.ReloadTime > 0
            ? stats with { ReloadTime = Math.Max(MinReloadTime, stats.ReloadTime * scale) }
            : stats with { TimeBetweenUses = Math.Max(MinTimeBetweenUses, stats.TimeBetweenUses * scale) });
    }

    public void Restore()
    {
        if (tracked.IsAlive())
            Write(tracked, baseStats);
    }

    private static void Write(Weapon weapon, WeaponBaseStats stats)
    {
        (weapon.MagazineSize, weapon.ReloadTime, weapon.TimeBetweenUses) = stats;
        weapon.AmmoLoaded = Math.Min(weapon.AmmoLoaded, stats.MagazineSize);
    }

    private readonly record struct WeaponBaseStats(int MagazineSize, float ReloadTime, float TimeBetweenUses);
}
