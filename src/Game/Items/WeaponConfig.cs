/*
 * Holds the free loadout and the ammo that belongs to each listed weapon.
 */
using ActionKit.Inventories;

namespace Game.Items;

public sealed class WeaponConfig
{
    public IReadOnlyList<InventoryItemCount> FreeLoadout { get; init; } = [];

    public IReadOnlyList<WeaponAmmoSettings> WeaponAmmo { get; init; } = [];

    /// <summary>
    /// Matches by item name, first pair first. Without a match the default pair comes back, whose
    /// Ammo is null.
    /// </summary>
    public InventoryItem? GetAmmoForWeapon(WeaponItem weapon) =>
        WeaponAmmo.FirstOrDefault(pair => pair.Weapon.ItemName == weapon.ItemName).Ammo;

    public readonly record struct WeaponAmmoSettings(WeaponItem Weapon, InventoryItem Ammo);
}
