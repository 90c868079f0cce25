/*
 * Marks inventory slots whose ability or weapon is equipped. Contribute reads the mark from the
 * loadout whenever a slot's data is built, so no copy is kept here; the change signals only pick
 * the slots to refresh.
 */
using Game.Data.Player.Services;
using Game.Data.Player.Services.Signals;
using InventorySystem.Contracts;
using InventorySystem.UI;

namespace Game.Views.Raid.Inventory;

public sealed class AbilityEquippedInventorySlotRuntimeDataProvider : InventorySlotRuntimeDataProvider
{
    [Inject] private PlayerAbilityInventoryService loadout = null!;
    [Inject] private ISubscriber<AbilityChangedSignal> abilityChanged = null!;
    [Inject] private ISubscriber<WeaponChangedSignal> weaponChanged = null!;

    public override void Contribute(InventorySlotRuntimeContext context, ref InventorySlotRuntimeData runtimeData) =>
        runtimeData.IsEquipped = loadout.IsInventorySlotEquipped(context.Address);

    protected override void OnStart()
    {
        abilityChanged.Subscribe(change => MoveMark(change.OldAddress, change.NewAddress)).AddTo(this);
        weaponChanged.Subscribe(change => MoveMark(change.OldAddress, change.NewAddress)).AddTo(this);
    }

    /// <summary>
    /// A move from slot 3 to 5 refreshes both, a first equip only the new slot, and an unequip only
    /// the old. Equal addresses are refreshed once.
    /// </summary>
    private void MoveMark(InventoryAddress? from, InventoryAddress? to)
    {
        if (from is { } old)
            RefreshSlot(old.SlotIndex);
        if (to is { } current && to != from)
            RefreshSlot(current.SlotIndex);
    }
}
