/*
 * Turns a release of this button into a throw: FindGrenade checks the loadout, then the grenade is
 * equipped, used at once and replaced by weapon slot 0. A press does nothing, and a cancelled
 * pointer or a failed check ends the release without a throw or a sound.
 */
using ActionKit.Inventories;
using Core.Diagnostics;
using Engine.UI.Pointing;
using Game.GameInventory;
using Game.Logic.Store;
using Vorlo.Extraction.Core.UI.Audio;

namespace Game.Views.HUD;

/// <summary>Throws the loadout's first grenade when it is let go.</summary>
public sealed class GrenadeButton : Component, IPressable
{
    [Inject] private PlayerStore playerStore = null!;
    [Inject] private GameWeaponService weaponService = null!;
    [Inject] private WeaponStore weaponStore = null!;
    [Inject] private IUiSoundPlayer soundPlayer = null!;
    [Inject] private ILogger<GrenadeButton> logger = null!;

    void IPressable.OnPress(PointerEvent pointer) { }

    void IPressable.OnRelease(PointerEvent pointer)
    {
        if (pointer.IsCancelled || FindGrenade() is not { } grenade)
            return;

        // The order matters: Use acts on whatever CurrentWeapon holds, so the grenade must be
        // equipped before it and slot 0 only after it.
        weaponService.EquipGrenade(grenade);
        weaponStore.CurrentWeapon.Value?.Use();
        weaponService.EquipWeaponSlot(0);
        soundPlayer.Play(UiSoundKeys.GadgetUse);
    }

    private GrenadeItem? FindGrenade()
    {
        var inventory = Inventory.Find(InventoryNames.Grenade);
        var item = inventory?.ItemAt(0);
        var grenade = item as GrenadeItem;
        // The checks stop at the first that fails, so a release logs one reason at most. An empty
        // slot is ordinary and logged as information, the rest as errors.
        return Has(playerStore.Player, "there is no player")
            && Has(inventory, "there is no grenade inventory")
            && Has(item, "the slot is empty", LogLevel.Information)
            && Has(grenade, "the item is not a grenade")
            && Has(grenade?.ThrowWeapon, "it has no weapon to be thrown with")
                ? grenade
                : null;
    }

    private bool Has(object? need, string otherwise, LogLevel level = LogLevel.Error) =>
        logger.IsPresent(need, $"Unable to throw a grenade because {otherwise}.", level);
}
