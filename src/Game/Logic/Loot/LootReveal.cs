/*
 * Moves a chest's contents into the loot inventory and back. Open lays out the slots saved in
 * Items and starts Reveal, which searches out the items of Loot one after another and places them.
 * ItemsOpened on the chest records how far that got, so a later visit resumes there. Close stops
 * the reveal, saves the slots to the chest and empties the inventory. Only one chest is shown at a
 * time.
 */
using ActionKit.Inventories;
using Game.Logic.Loot.Signals;
using Vorlo.Core.Extensions;

namespace Game.Logic.Loot;

/// <summary>Lays a chest's contents out in the loot inventory, new ones one by one, and puts back what is left.</summary>
internal sealed class LootReveal(
    IPublisher<LootDiscoveringSignal> discovering, IPublisher<LootDiscoveredSignal> discovered, ILogger logger) : IDisposable
{
    private readonly LatestFlow reveal = new();
    private (ChestLootEntry Chest, Inventory Inventory)? shown;

    public void Open(ChestLootEntry chest, Inventory inventory)
    {
        // Chests share the inventory, so what the last one left there must be saved before the
        // slots are overwritten.
        Close();
        shown = (chest, inventory);
        // Slots beyond the end of Items are filled with null, which clears them.
        for (var slot = 0; slot < inventory.Content.Count; slot++)
            inventory.Put(slot, chest.Items.ElementAtOrDefault(slot));
        logger.ZLogDebug($"Copying {CountOf(chest.Items)} items to loot inventory");
        inventory.AnnounceChange();
        reveal.Run(token => Reveal(chest, inventory, token));
    }

    public void Close()
    {
        // Stopped before the slots are saved, so that no item is placed after the copy was made.
        reveal.Cancel();
        if (shown is not var (chest, inventory))
            return;

        // Makes a second Close return early; otherwise it would overwrite the saved items with the
        // emptied slots.
        shown = null;
        logger.ZLogDebug($"Copying {CountOf(inventory.Content)} items to loot entry");
        chest.Items = [.. inventory.Content];
        inventory.Empty();
    }

    public void Dispose() => reveal.Dispose();

    private static int CountOf(IEnumerable<InventoryItem?> slots) => slots.Count(item => item is not null);

    /// <summary>
    /// The first match wins, so a weapon takes 1.5 seconds whatever its rarity. A rarity not listed
    /// takes 1.
    /// </summary>
    private static float SecondsToReveal(InventoryItem item) => item switch
    {
        WeaponItem or { Rarity: ItemRarity.Legendary } => 1.5f,
        { Rarity: ItemRarity.Epic } => 1.2f,
        { Rarity: ItemRarity.Rare } => 0.8f,
        { Rarity: ItemRarity.Uncommon } => 0.5f,
        { Rarity: ItemRarity.Common } => 0.4f,
        _ => 1,
    };

    /// <summary>
    /// Into a free slot the item is put directly. If the slot is taken, Add decides and its result
    /// says whether the item found room.
    /// </summary>
    private static bool TryPlace(Inventory inventory, int slot, InventoryItem item)
    {
        // The player may have put something of their own there.
        if (inventory.ItemAt(slot) is not null)
            return inventory.Add(item, item.Quantity);

        inventory.Put(slot, item);
        inventory.AnnounceChange();
        return true;
    }

    private async Task Reveal(ChestLootEntry chest, Inventory inventory, CancellationToken token)
    {
        // The number of items revealed is also the index of the next item and of its slot: after 3
        // items, item 3 goes to slot 3. The loop ends once Loot has no item at that index.
        while (!token.IsCancellationRequested && chest.Loot.GetByIndex(chest.ItemsOpened.Value, out var item))
        {
            var slot = chest.ItemsOpened.Value;
            var hasSlot = slot < inventory.Content.Count;
            if (hasSlot)
                await Search(slot, SecondsToReveal(item), token);
            // An item beyond the last slot is not searched for at all. Either failure ends the
            // reveal, and the items after it stay hidden.
            if (!hasSlot || !TryPlace(inventory, slot, item))
            {
                logger.ZLogError(
                    $"Unable to reveal item {slot} of chest {chest.Name} because the loot inventory has no slot for it.");
                return;
            }

            // Raised only after placing, so an item whose search was cut short is searched for
            // again at the next opening.
            chest.ItemsOpened.Value++;
            discovered.Publish(new LootDiscoveredSignal(slot, item));
            logger.ZLogDebug($"Placed item to loot inventory {item.ItemName:@lootName} x {item.Quantity:@lootCount}");
        }
    }

    private async Task Search(int slot, float seconds, CancellationToken token)
    {
        discovering.Publish(new LootDiscoveringSignal(slot, true));
        try
        {
            await Wait.Seconds(seconds, token);
        }
        finally
        {
            // Also when cut short, or the slot would stay lit for the next chest.
            discovering.Publish(new LootDiscoveringSignal(slot, false));
        }
    }
}
