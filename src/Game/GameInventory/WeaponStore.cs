/*
 * Keeps the weapon state that other code reads and observes: the slots, the active index, the
 * weapon in hand and saved ammo. Equipping runs through EquipWeaponSlot, which updates the
 * Equipped flags and then the active index; TryEquipFromSlot wraps it for callers that also need
 * the slot.
 */
using System.Diagnostics.CodeAnalysis;
using ActionKit.Inventories;
using ActionKit.Weapons;

namespace Game.GameInventory;

/// <summary>The two weapon slots, the weapon in hand and the ammo left in weapons that were put away.</summary>
public sealed class WeaponStore(ILogger<WeaponStore> logger)
{
    /// <summary>
    /// Keyed by weapon name, so weapons of the same name share one count and a later save replaces
    /// the earlier.
    /// </summary>
    private readonly Dictionary<string, int> ammoStore = [];

    public int? ActiveWeaponSlot { get; set; }

    public ReactiveProperty<bool> CurrentWeaponReloading { get; } = new();

    public ReactiveProperty<Weapon?> CurrentWeapon { get; } = new();

    public IReadOnlyList<WeaponSlot> Weapons { get; } = [new(), new()];

    /// <summary>
    /// Gives null for an index other than 0 or 1, negative ones included, instead of throwing.
    /// </summary>
    public WeaponSlot? GetWeaponFromSlot(int index) => Weapons.ElementAtOrDefault(index);

    public bool TryEquipFromSlot(int index, [NotNullWhen(true)] out WeaponSlot? slot)
    {
        slot = GetWeaponFromSlot(index);
        if (slot is not null)
            EquipWeaponSlot(index);
        return slot is not null;
    }

    public void EquipWeaponSlot(int index)
    {
        // Checked before anything changes, so a bad index leaves the equipped weapon as it was.
        if (GetWeaponFromSlot(index) is not { } equipped)
        {
            logger.ZLogError($"Unable to equip weapon from slot {index} because it is out of bounds");
            return;
        }

        // Slots compare by reference, so one flag ends up true: index 1 sets slot 0 to false and
        // slot 1 to true.
        foreach (var slot in Weapons)
            slot.Equipped.Value = slot == equipped;
        ActiveWeaponSlot = index;
    }

    /// <summary>
    /// When nothing was saved under the name, the result is false and ammo is 0.
    /// </summary>
    public bool GetAmmo(string weaponName, out int ammo) => ammoStore.TryGetValue(weaponName, out ammo);

    public void SaveAmmo(string weaponName, int ammo) => ammoStore[weaponName] = ammo;

    public readonly record struct WeaponAmmo(int Current, int Max);

    public sealed class WeaponSlot
    {
        public ReactiveProperty<WeaponAmmo> Ammo { get; } = new();

        public ReactiveProperty<bool> Equipped { get; } = new();

        public ReactiveProperty<WeaponItem?> InventoryWeapon { get; } = new();
    }
}
