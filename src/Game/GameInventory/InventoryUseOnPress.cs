/*
 * Acts on the item slot found under the pointer at release. A health item goes to
 * PlayerHealthService, and another item makes GameWeaponService equip the weapon slot that the
 * display stands for.
 */
using ActionKit.Inventories;
using Engine.UI.Pointing;
using Game.Logic.Services;

namespace Game.GameInventory;

/// <summary>On release over a slot of the weapon panel, uses its health item or equips its weapon.</summary>
public sealed class InventoryUseOnPress : Component, IPressable
{
    [Inject] private GameWeaponService gameWeaponService = null!;
    [Inject] private PlayerHealthService playerHealthService = null!;
    [Inject] private ILogger<InventoryUseOnPress> logger = null!;

    /// <summary>
    /// Nothing happens on press: the choice waits for the release, where a cancelled gesture can
    /// still be dropped.
    /// </summary>
    public void OnPress(PointerEvent pointer) { }

    public void OnRelease(PointerEvent pointer)
    {
        if (pointer.IsCancelled || ItemSlot.At(pointer.Position) is not { } slot)
            return;

        switch (slot.CurrentItem)
        {
            case null:
                logger.ZLogError($"Trying to use an empty slot");
                break;
            case HealthBonusItem { Quantity: > 0 } medicine:
                logger.ZLogInformation($"Using item {medicine.ItemName:@itemName}");
                // The slot is used only once the health service has returned true, so a refused
                // item is left alone.
                if (playerHealthService.UseHeathItem(medicine))
                    slot.Use();
                break;
            case var item:
                // Weapon1 is index 0 and any other target inventory is 1, the numbering that
                // InventoryStore.GetWeaponInventorySlot also uses.
                var index = slot.Display.TargetInventoryName == InventoryNames.Weapon1 ? 0 : 1;
                logger.ZLogInformation($"Equipping weapon {item.ItemName:@itemName} from slot {index} from Weapon Panel");
                gameWeaponService.EquipWeaponSlot(index);
                break;
        }
    }
}
