/*
 * Keeps the spare rounds in CurrentAmmoAvailable and moves them to and from the weapon's magazine.
 * With a magazine, a shot is paid from AmmoLoaded and the reserve shrinks only on a fill; without
 * one, the reserve pays directly. Each change to the reserve here goes through
 * RefreshCurrentAmmoAvailable, which holds it at 0 or above and, if ClampToMaxAmmo is set, at
 * MaxAmmo or below.
 */
using ActionKit.Weapons;

namespace Game.Weapons;

/// <summary>A limited reserve that is kept on the weapon itself.</summary>
public sealed class WeaponAmmoNoInventory : AmmoReserve
{
    public int InitialAmmoStock { get; init; } = 90;

    public bool ClampToMaxAmmo { get; init; } = true;

    public override bool EnoughAmmoToFire() =>
        Weapon is { } weapon && (weapon.UsesMagazine ? weapon.AmmoLoaded : CurrentAmmoAvailable) >= weapon.AmmoPerShot;

    public override void ConsumeAmmo()
    {
        if (Weapon is not { } weapon)
            return;

        if (weapon.UsesMagazine)
            weapon.AmmoLoaded = Math.Max(0, weapon.AmmoLoaded - weapon.AmmoPerShot);
        else
            RefreshCurrentAmmoAvailable(CurrentAmmoAvailable - weapon.AmmoPerShot);

        // Judged after the shot is paid, on magazine and reserve together: at 2 rounds a shot, 1
        // loaded and 1 spare keep the weapon.
        if (weapon.DestroyWhenEmpty && CurrentAmmoAvailable + (weapon.UsesMagazine ? weapon.AmmoLoaded : 0) < weapon.AmmoPerShot)
            weapon.Discard();
    }

    public override void FillWeaponWithAmmo()
    {
        if (Weapon is not { UsesMagazine: true } weapon)
            return;

        // A magazine of 30 with 12 loaded lacks 18; a reserve of 10 gives all 10, which makes 22
        // loaded and 0 spare. An overfull magazine takes 0.
        var rounds = Math.Clamp(weapon.MagazineSize - weapon.AmmoLoaded, 0, CurrentAmmoAvailable);
        weapon.AmmoLoaded += rounds;
        RefreshCurrentAmmoAvailable(CurrentAmmoAvailable - rounds);
    }

    public override void EmptyMagazine()
    {
        if (Weapon is not { UsesMagazine: true } weapon)
            return;

        // The reserve is credited first, as the sum still needs AmmoLoaded.
        RefreshCurrentAmmoAvailable(CurrentAmmoAvailable + weapon.AmmoLoaded);
        weapon.AmmoLoaded = 0;
    }

    protected override void LoadOnStart()
    {
        // The stock must be set before the fill, which draws on it.
        RefreshCurrentAmmoAvailable(InitialAmmoStock);
        FillWeaponWithAmmo();
    }

    private void RefreshCurrentAmmoAvailable(int rounds) =>
        CurrentAmmoAvailable = Math.Max(0, ClampToMaxAmmo ? Math.Min(rounds, MaxAmmo) : rounds);
}
