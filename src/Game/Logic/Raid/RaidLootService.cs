/*
 * Runs the loot side of a raid in a fixed order. ReceiveKeys and ReceiveSoftCurrency pay out for a
 * wave, FinalizeLoot then turns the collected keys into a stack of rewards, ClaimLootItem trades a
 * key for the top of that stack, and SaveLoot copies the claimed items to the main container. Keys
 * and claimed items live in two inventory containers, while opened slots and pending rewards live
 * in RaidRuntimeData. Dispose removes both containers, so SaveLoot has to run before it.
 */
using Game.Commerce;
using Game.Data.Player.Services;
using Game.Logic.Raid.Data;
using Game.Logic.Raid.Data.Runtime;
using Game.Logic.Raid.Signals;
using Game.Views.Alert.Signals;
using InventorySystem.Contracts;
using Vorlo.Core.Extensions;

namespace Game.Logic.Raid;

/// <summary>Pays keys for waves, turns keys into the opponent's loot, and brings that loot home.</summary>
public sealed class RaidLootService(
    RaidDataStore raidDataStore,
    RaidRuntimeData runtimeData,
    IInventoryModel inventory,
    IInventorySlotEditor slotEditor,
    IPublisher<RaidLootClaimedSignal> lootClaimed,
    IPublisher<AlertSignal> alert,
    PlayerDataService playerDataService,
    CurrencyService currencyService,
    ILogger<RaidLootService> logger) : IDisposable
{
    public const int KeysItemId = 1000;

    private const int KeysForLastWave = 2;

    public static ContainerId KeysContainer { get; } = new("Keys");

    /// <summary>Positioned, with one slot for each that a key can open.</summary>
    public static ContainerId LootContainer { get; } = new("Loot");

    public int KeyCount => inventory.GetItemCount(KeysContainer, KeysItemId);

    /// <summary>
    /// Evaluated against the inventory when enumerated; empty if the loot container does not exist.
    /// </summary>
    public IEnumerable<InventorySlotData> ClaimedLoot =>
        inventory.TryGetContainer(LootContainer, out var loot) ? loot.Slots.Where(slot => slot.HasItem) : [];

    /// <summary>
    /// Waves 0 to 2 give one key and wave 3 gives two, so a full raid gives 1 + 1 + 1 + 2 = 5,
    /// matching RaidEnemyData.LootSlotCount. Both counts are read from the inventory, so their
    /// difference is what was really added.
    /// </summary>
    public (int Before, int After) ReceiveKeys(int waveIndex)
    {
        var before = KeyCount;
        inventory.TryAddItem(KeysContainer, KeysItemId, waveIndex == RaidEnemyData.LastWaveIndex ? KeysForLastWave : 1);
        return (before, KeyCount);
    }

    /// <summary>
    /// Deposits at once, unlike loot, which waits for SaveLoot. An index without a portion pays
    /// nothing.
    /// </summary>
    public void ReceiveSoftCurrency(int waveIndex)
    {
        if (raidDataStore.EnemyData.Currency.Currencies.GetByIndex(waveIndex, out var portion))
            currencyService.Deposit(portion);
    }

    /// <summary>
    /// Call it once the last keys are in, because the number of rewards is fixed here from
    /// KeyCount. With LootIndices [null, 2, null, 0, null] and 3 keys the loot is nothing, item 2,
    /// nothing.
    /// </summary>
    public void FinalizeLoot()
    {
        // Without keys there is no guaranteed reward either, which also keeps the array below from
        // being empty.
        if (KeyCount == 0)
        {
            logger.ZLogInformation($"Finalizing loot without any keys.");
            return;
        }

        var loot = Enumerable.Range(0, KeyCount).Select(RewardAt).ToArray();
        if (Array.TrueForAll(loot, reward => reward is null))
            PlaceGuaranteedReward(loot);
        runtimeData.SetFinalizedLoot(loot);
    }

    /// <summary>What a claim yields depends on how many came before it, not on the slot. It may be nothing.</summary>
    public bool ClaimLootItem(int slotIndex, out Currency? reward)
    {
        // Stays null on a refusal, even if TryFill had already taken a reward and put it back.
        reward = null;
        var address = new InventoryAddress(LootContainer, slotIndex);
        if (!TryOpen(address) || !TryFill(address, out var loot))
            return false;

        // The key is spent after the slot is filled, so a failed placement costs nothing; an empty
        // reward does cost a key. Subscribers to the signal below see the lowered count.
        inventory.TryRemoveItem(KeysContainer, KeysItemId, 1);
        lootClaimed.Publish(new RaidLootClaimedSignal(slotIndex));
        logger.ZLogInformation($"Loot {loot} claimed for slot {slotIndex}");
        reward = loot;
        return true;
    }

    /// <summary>False when something had to be left behind; the rest is saved all the same.</summary>
    public bool SaveLoot()
    {
        // A missing container means that there is nothing to save, which counts as success.
        if (!inventory.TryGetContainer(LootContainer, out _))
            return true;

        var keptAll = true;
        foreach (var slot in ClaimedLoot)
        {
            // A refused item does not stop the loop, so the items after it still get their chance.
            if (inventory.TryAddItem(ContainerId.Main, slot.ItemId, slot.Quantity) is { Succeeded: false } refusal)
            {
                logger.ZLogError($"Unable to keep raid loot. {refusal}");
                keptAll = false;
            }
        }

        playerDataService.SaveLocal();
        return keptAll;
    }

    public void Dispose()
    {
        inventory.TryRemoveContainer(KeysContainer);
        inventory.TryRemoveContainer(LootContainer);
    }

    /// <summary>
    /// Two lookups: the key's position gives an entry of LootIndices, and that entry an index into
    /// Items. Null is the normal result for an empty entry, and also the result, with an error
    /// logged, when either index is out of range.
    /// </summary>
    private Currency? RewardAt(int position)
    {
        var opponent = raidDataStore.EnemyData;
        if (!opponent.LootIndices.GetByIndex(position, out var lootIndex))
            logger.ZLogError($"Attempting to get loot item index {position} outside of range");
        if (lootIndex is not { } index)
            return null;
        if (opponent.Items.Currencies.GetByIndex(index, out var item))
            return item;

        logger.ZLogError($"Requesting reward with index {index} which is outside of predefined range");
        return null;
    }

    /// <summary>
    /// Changes the array in place and needs at least one entry. If the configured index is out of
    /// range, the loot stays empty.
    /// </summary>
    private void PlaceGuaranteedReward(Currency?[] loot)
    {
        var index = raidDataStore.EnemyData.GuaranteedRewardIndex;
        if (!raidDataStore.EnemyData.Items.Currencies.GetByIndex(index, out var item))
        {
            logger.ZLogError($"Guaranteed reward with index {index} is outside of range of rewards");
            return;
        }

        var slot = Randoms.Gameplay.Next(loot.Length);
        loot[slot] = item;
        logger.ZLogInformation(
            $"No reward rolled for player, giving a guaranteed with index {index} and placing it to slot {slot}");
    }

    /// <summary>
    /// Keys are checked before OpenLoot marks the slot, so trying without a key does not use the
    /// slot up.
    /// </summary>
    private bool TryOpen(InventoryAddress address)
    {
        if (KeyCount < 1)
            alert.Publish(new AlertSignal("No more keys left!", IsError: true));
        else if (!runtimeData.OpenLoot(address.SlotIndex))
            alert.Publish(new AlertSignal("This slot has already been unlocked!", IsError: true));
        else if (!inventory.TryGetSlot(address, out _))
            logger.ZLogError($"Unable to get loot slot with index {address.SlotIndex}");
        else
            return true;
        return false;
    }

    /// <summary>
    /// Pops the next reward and puts it into the slot. An empty reward succeeds without touching
    /// the slot. Amounts above the int range are capped, since a slot holds an int quantity.
    /// </summary>
    private bool TryFill(InventoryAddress address, out Currency? loot)
    {
        if (!runtimeData.GetNextLoot(out loot))
        {
            logger.ZLogError($"Attempting to get loot reward when none left");
            return false;
        }

        if (loot is not { } item || slotEditor.TrySetSlot(address, new(item.Definition.Id, int.CreateSaturating(item.Amount))))
            return true;

        // The key is kept, so it must still have a reward to yield and a slot to open.
        runtimeData.FinalizedLoot.Push(loot);
        // Undoes the mark set by TryOpen; otherwise the next try would be refused as already
        // unlocked.
        runtimeData.LootOpenIndices.Remove(address.SlotIndex);
        logger.ZLogError($"Unable to place loot {item} into slot {address.SlotIndex}");
        return false;
    }
}
