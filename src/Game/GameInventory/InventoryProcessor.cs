/*
 * Decides whether an item may move between inventory slots and carries the move out.
 * MoveItemToSlot turns a finished drag into addresses for MoveItem, which checks the rules, then
 * merges stacks or swaps the two slots and announces the change. DropSlot removes an item from its
 * slot. Swaps, plain moves and drops also publish signals, through which other code can follow the
 * weapon slots.
 */
using ActionKit.Inventories;
using Game.GameInventory.Signals;
using Game.Views.Alert.Signals;

namespace Game.GameInventory;

/// <summary>
/// Records where a drag began, so that the move can be made when the pointer is released.
/// </summary>
public sealed record MoveItemAction(InventoryItem Item, ItemSlot SlotFrom, Inventory SourceInventory);

/// <summary>The rules for moving, swapping, stacking and dropping items of the named inventories.</summary>
public sealed class InventoryProcessor(
    ILogger<InventoryProcessor> logger,
    InventoryDisplayStore inventoryDisplayStore,
    IPublisher<InventoryItemMovedSignal> inventoryItemMoved,
    IPublisher<InventorySlotDropped> inventorySlotDropped,
    InventoryStore inventoryStore,
    IPublisher<AlertSignal> alertSignal)
{
    private const string WeaponDisplayName = "Weapon";

    public InventoryItem? GetItem(SlotAddress address) => address.Item;

    public InventoryDisplay? GetWeaponInventory() =>
        inventoryDisplayStore.InventoryDisplays.Find(display => display.TargetInventoryName == WeaponDisplayName);

    public ItemSlot? GetWeaponSlot() => GetWeaponInventory()?.Slots.ElementAtOrDefault(0);

    /// <summary>
    /// Depends on the destination's type and the item's class, not on free space. A missing item, a
    /// missing inventory or an unlisted type is refused.
    /// </summary>
    public bool IsMoveLegal(InventoryItem? item, Inventory? destination) => item is not null && destination?.Type switch
    {
        InventoryType.Main or InventoryType.SafePocket or InventoryType.Stash or InventoryType.Loot => true,
        InventoryType.Quick => item.Class == ItemClass.Weapon || item.IsEquippable,
        InventoryType.Grenade => item.Class == ItemClass.Grenade,
        InventoryType.Health => item.Class == ItemClass.HealthBonus,
        InventoryType.Weapon => item.Class == ItemClass.Weapon,
        _ => false,
    };

    /// <summary>
    /// A swap sends the destination's item back to the source, so that item must be allowed there.
    /// An empty destination passes.
    /// </summary>
    public bool IsSwapLegal(SlotAddress destination, Inventory? source) =>
        destination.Item is not { } item || IsMoveLegal(item, source);

    /// <summary>
    /// Here the slot only tells whether anything is displaced; the item to check comes from the
    /// caller.
    /// </summary>
    public bool IsSwapLegal(ItemSlot destination, Inventory? source, InventoryItem? item) =>
        destination.CurrentItem is null || IsMoveLegal(item, source);

    /// <summary>The last weapon cannot leave the weapon slots.</summary>
    public bool IsWeaponMoveLegal(SlotAddress source, SlotAddress destination) =>
        source.Item is not WeaponItem
        || !IsWeaponSlot(source)
        || IsWeaponSlot(destination)
        || destination.Item is WeaponItem
        || (inventoryStore.WeaponSlot1.Item is not null && inventoryStore.WeaponSlot2.Item is not null);

    public bool MoveItem(SlotAddress source, SlotAddress destination)
    {
        // Checked first so that the player gets the alert; the other refusals are only logged. An
        // empty source passes here and is refused by the next check.
        if (!IsWeaponMoveLegal(source, destination))
        {
            logger.ZLogError($"Unable to unequip the only weapon");
            alertSignal.Publish(new AlertSignal("You must have at least one weapon!", IsError: true));
            return false;
        }

        if (source is not { Inventory: { } from, Item: { } moved }
            || destination is not { Inventory: { } to, Exists: true }
            || !IsMoveLegal(moved, to))
        {
            logger.ZLogInformation(
                $"Illegal to move {source.Item?.ItemName:@itemName} to inventory {destination.Inventory?.Name:@inventory}");
            return false;
        }

        // Without this check a stack would merge with itself and vanish: 3 items of at most 10
        // would be written as 6, then the same slot would be set to null.
        if (source == destination)
        {
            logger.ZLogInformation($"Unable to move item to the same slot");
            return false;
        }

        // Read before either slot is written, since the swap below overwrites the destination.
        var displaced = destination.Item;
        if (!IsSwapLegal(destination, from))
        {
            logger.ZLogInformation($"Illegal to swap {moved.ItemName:@itemName} with {displaced?.ItemName:@otherItemName}");
            return false;
        }

        if (displaced is { MaximumStack: > 1 } && displaced.Id == moved.Id)
        {
            // Fills the destination and leaves the rest at the source. With a maximum of 10,
            // moving 8 onto 5 gives 13, so 10 are stacked and 3 stay; moving 4 onto 5 gives 9 and
            // empties the source.
            var total = moved.Quantity + displaced.Quantity;
            var stacked = Math.Clamp(total, 0, displaced.MaximumStack);
            to.Put(destination.Index, displaced with { Quantity = stacked });
            from.Put(source.Index, total > stacked ? moved with { Quantity = total - stacked } : null);
        }
        else
        {
            // With an empty destination the displaced item is null, so this line clears the source
            // and the swap becomes a plain move.
            from.Put(source.Index, displaced);
            to.Put(destination.Index, moved);
            // Published after both writes, because handlers read the addresses to learn the new
            // contents. A merge does not publish it.
            inventoryItemMoved.Publish(new(moved, source, destination));
        }

        from.AnnounceChange();
        to.AnnounceChange();
        logger.ZLogInformation($"Moved {moved.ItemName:@itemName} to {to.Name:@inventory}");
        return true;
    }

    public bool MoveItemToSlot(ItemSlot destination, MoveItemAction? action)
    {
        // Only the slot's position is passed on, so MoveItem moves whatever the slot holds at
        // release, not the item recorded when the drag began.
        if (action is not null)
            return MoveItem(new SlotAddress(action.SourceInventory, action.SlotFrom.Index), SlotAddress.Of(destination));

        logger.ZLogError($"Unable to move item because it is null");
        return false;
    }

    public bool DropSlot(ItemSlot? slot)
    {
        if (slot is null)
        {
            logger.ZLogError($"Unable to drop item because slot is null");
            return false;
        }

        if (slot.CurrentItem is not { } item)
        {
            logger.ZLogError($"Unable to drop item because item is null");
            return false;
        }

        // The item was read above, before the drop, so the signal can still name it whatever the
        // slot holds afterwards.
        slot.Drop();
        inventorySlotDropped.Publish(new(item, SlotAddress.Of(slot)));
        return true;
    }

    /// <summary>
    /// Goes by the inventory alone, so the position inside it does not matter.
    /// </summary>
    private bool IsWeaponSlot(SlotAddress address) =>
        inventoryStore.GetWeaponInventorySlot(address.Inventory) != InventoryStore.NoWeaponSlot;
}
