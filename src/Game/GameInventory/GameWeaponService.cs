/*
 * Keeps three things in step: the weapon inventories, the slots of the weapon store and the weapon
 * in the player's hand. Spawn, move and drop handlers update the slots through PlaceWeaponToSlot,
 * and RecalculateEquippedWeapon then picks a slot if none is equipped. EquipWeaponSlot saves the
 * old weapon's ammo, calls Hold to change the hand and Track to copy ammo and reload state to the
 * store every frame.
 */
using ActionKit.Inventories;
using ActionKit.Weapons;
using Game.GameInventory.Signals;
using Game.Items;
using Game.Loaders.Game;
using Game.Logic.Store;

namespace Game.GameInventory;

/// <summary>
/// Puts the weapons of the named inventories into the player's hand. Whoever registers it attaches its handlers.
/// </summary>
public sealed class GameWeaponService(
    PlayerStore playerStore,
    ILogger<GameWeaponService> logger,
    WeaponConfig weaponConfig,
    WeaponStore weaponStore,
    InventoryProcessor inventoryProcessor,
    InventoryStore inventoryStore,
    InventoryLoader inventoryLoader) : IDisposable
{
    /// <summary>
    /// Assigning a new subscription disposes the previous one, so only one slot is tracked at a
    /// time.
    /// </summary>
    private readonly SerialDisposable tracker = new();

    /// <summary>
    /// Looked up at each use, because there may be no player. Hold then changes no hand and sets
    /// the current weapon to null.
    /// </summary>
    private WeaponHolder? Hand => playerStore.Player?.FindAbility<WeaponHolder>();

    public void Dispose() => tracker.Dispose();

    public void EquipWeaponSlot(int index)
    {
        // Tracking ends without resetting this flag when the hand becomes empty, so a switch
        // during a reload could otherwise leave it true.
        weaponStore.CurrentWeaponReloading.Value = false;
        if (!weaponStore.TryEquipFromSlot(index, out var slot))
        {
            logger.ZLogError($"Unable to equip weapon from slot {index} because slot does not exist");
            return;
        }

        // This has to come before Hold, because the ammo count is read from the weapon still in
        // the hand.
        if (Hand?.CurrentWeapon is { } old)
        {
            logger.ZLogDebug($"Saving ammo on old weapon {old.Object.Name:@weaponName}:{old.AmmoLoaded:@ammo}");
            weaponStore.SaveAmmo(old.Object.Name, old.AmmoLoaded);
        }

        if (slot.InventoryWeapon.Value?.Weapon is not { } template)
        {
            logger.ZLogError($"Unable to equip weapon from slot {index} because weapon is null");
            return;
        }

        Hold(template);
        // Hand is read again because Hold has just changed what it holds. With no player or no
        // resulting weapon there is nothing to track.
        if (Hand is { CurrentWeapon: { } weapon } hand)
            Track(hand, weapon, slot);
    }

    /// <summary>
    /// A grenade without a throw weapon leaves the hand empty. The slots' Equipped flags are not
    /// touched.
    /// </summary>
    public void EquipGrenade(GrenadeItem grenade) => Hold(grenade.ThrowWeapon?.Weapon, grenade.ThrowWeapon?.ItemName);

    /// <summary>
    /// Clears the hand only; the slots keep their weapons and flags.
    /// </summary>
    public void UnequipVisual() => Hold(null);

    /// <summary>
    /// Fills or empties a slot without changing the hand. Callers follow up with
    /// RecalculateEquippedWeapon or EquipWeaponSlot.
    /// </summary>
    public void PlaceWeaponToSlot(WeaponItem? item, int index)
    {
        if (weaponStore.GetWeaponFromSlot(index) is not { } slot)
        {
            logger.ZLogError($"Unable to place weapon in slot {index} because slot does not exist");
            return;
        }

        slot.InventoryWeapon.Value = item;
        if (item is null)
        {
            logger.ZLogDebug($"Removed weapon from slot {index}");
            // While this flag is set, RecalculateEquippedWeapon takes the slot as equipped and
            // looks no further.
            slot.Equipped.Value = false;
            return;
        }

        logger.ZLogDebug($"Placing weapon {item.Weapon?.Name:@weaponName} in slot {index}");
        // Only a weapon with a saved count gets its ammo back here; otherwise the slot's value
        // stays until Track writes it. The magazine size has to be read from a built weapon.
        if (item.Weapon is { } template && weaponStore.GetAmmo(template.Name, out var ammo))
            slot.Ammo.Value = new(ammo, template.Build().Require<Weapon>().MagazineSize);
    }

    /// <returns>Whether the player is left with a weapon.</returns>
    public bool RecalculateEquippedWeapon()
    {
        if (weaponStore.Weapons.Any(slot => slot.Equipped.Value))
            return true;

        // The lowest filled slot wins: with slot 0 empty and slot 1 filled, slot 1 is equipped.
        foreach (var (index, slot) in weaponStore.Weapons.Index())
        {
            if (slot.InventoryWeapon.Value is null)
                continue;

            EquipWeaponSlot(index);
            return true;
        }

        UnequipVisual();
        return false;
    }

    /// <summary>
    /// Any stops at the first move that succeeds, so at most one weapon leaves the main inventory.
    /// The slot argument is a position inside the Weapon1 inventory, not a weapon slot number.
    /// </summary>
    public bool MoveFirstWeaponFromMain(int slot) =>
        inventoryStore.Main is { } main && Enumerable.Range(0, main.Content.Count).Any(index =>
            main.ItemAt(index) is WeaponItem && inventoryProcessor.MoveItem(new(main, index), new(inventoryStore.Weapon1, slot)));

    /// <summary>
    /// Weapons land in the main inventory, so one must still be moved to a weapon slot. The result
    /// is always true, which lets the call stand in the condition chain of OnPlayerSpawned.
    /// </summary>
    public bool AwardFreeLoadout()
    {
        foreach (var (item, count) in weaponConfig.FreeLoadout)
        {
            var inventory = item switch
            {
                GrenadeItem => inventoryStore.Grenade,
                HealthBonusItem => inventoryStore.Health,
                _ => inventoryStore.Main,
            };
            inventory?.Add(item, count);
        }

        return true;
    }

    public void InitializeWeaponSlots()
    {
        // The first slot goes last, so that its weapon is the one left in the hand.
        TakeFromInventory(inventoryStore.WeaponSlot2, 1);
        TakeFromInventory(inventoryStore.WeaponSlot1, 0);
    }

    /// <summary>
    /// Tries the sources in order: a filled weapon slot, a weapon from the main inventory, then the
    /// free loadout. The first two return on success. The last path always goes on to read the
    /// weapon inventories again and refresh the displays.
    /// </summary>
    public void OnPlayerSpawned(PlayerSpawnedSignal signal)
    {
        logger.ZLogInformation($"Warming up weapon inventory");
        inventoryLoader.LoseAllEquipment();
        if (RecalculateEquippedWeapon())
        {
            logger.ZLogInformation($"Equipped weapon from weapon slots");
            return;
        }

        if (MoveFirstWeaponFromMain(0) && RecalculateEquippedWeapon())
        {
            logger.ZLogInformation($"Moved and equipped weapon from main inventory");
            return;
        }

        if (AwardFreeLoadout() && MoveFirstWeaponFromMain(0) && RecalculateEquippedWeapon())
            logger.ZLogInformation($"Added free loadout to main inventory and equipped it");
        InitializeWeaponSlots();
        inventoryLoader.UpdateInventoryVisuals();
    }

    public void OnInventoryItemMoved(InventoryItemMovedSignal move)
    {
        if (move.InventoryItem is not WeaponItem)
            return;

        // The move is already complete when the signal arrives, so both addresses show their new
        // items. A weapon put into slot 1 while slot 0 is equipped leaves slot 0 in the hand.
        Refill(move.Destination);
        Refill(move.Source);
        RecalculateEquippedWeapon();
    }

    public void OnSlotDropped(InventorySlotDropped drop)
    {
        var index = inventoryStore.GetWeaponInventorySlot(drop.Address.Inventory);
        if (drop.Item is not WeaponItem || index == InventoryStore.NoWeaponSlot)
            return;

        // The slot is cleared first, so that the recalculation can choose the other weapon or, if
        // there is none, empty the hand.
        PlaceWeaponToSlot(null, index);
        RecalculateEquippedWeapon();
    }

    private void Refill(SlotAddress address)
    {
        var index = inventoryStore.GetWeaponInventorySlot(address.Inventory);
        if (index == InventoryStore.NoWeaponSlot)
            return;

        // Emptying the slot first unequips it, so that its new weapon gets into the hand.
        PlaceWeaponToSlot(null, index);
        if (address.Item is WeaponItem item)
            PlaceWeaponToSlot(item, index);
    }

    private void TakeFromInventory(SlotAddress address, int index)
    {
        if (address.Item is not WeaponItem item)
            return;

        logger.ZLogDebug($"Found weapon {item.Weapon?.Name:@weaponName} in weapon inventory {index + 1:@number}");
        PlaceWeaponToSlot(item, index);
        EquipWeaponSlot(index);
    }

    private void Hold(Template? weapon, string? name = null)
    {
        Hand?.Equip(weapon, name);
        // Publishes what the hand really holds after the change, not what was asked for.
        weaponStore.CurrentWeapon.Value = Hand?.CurrentWeapon;
    }

    /// <summary>
    /// Runs until the hand is empty or another weapon is tracked. The slot then keeps the last ammo
    /// value written.
    /// </summary>
    private void Track(WeaponHolder hand, Weapon equipped, WeaponStore.WeaponSlot slot) => tracker.Disposable = Ticks.EveryFrame
        .Select(_ => hand.CurrentWeapon)
        .TakeWhile(held => held is not null)
        .Subscribe(held =>
        {
            slot.Ammo.Value = new(held!.AmmoLoaded, equipped.MagazineSize);
            weaponStore.CurrentWeaponReloading.Value = held.State == WeaponState.Reload;
        });
}
