/*
 * Works out what a raid yields and later writes it to the save. BuildPlan starts from a preview of
 * the prototype items, lets a PlannedShardRewardAllocator share out the converted shards and adds
 * the coins that items grant. CommitPlan books the item conversions, the picked-up coins, the
 * summed parts and the hostages, while CommitFailure keeps just the picked-up coins. Both finish
 * in EndRaid, which saves.
 */
using Game.Commerce;
using Game.Data.Player.Services;
using Game.Features.AbilityUpgrades.Application;
using Game.Features.Gathering;
using Game.Features.LevelLoading;
using Game.Features.PrototypeItems.Application;
using Game.Features.World.Application;
using Game.Logic.Configs;
using InventorySystem.Contracts;

namespace Game.Features.Extraction.Application;

/// <summary>Plans what a raid yields and commits it to the save. The result screens see to it that each commits once.</summary>
public sealed class ExtractionDisassemblyService(
    CurrencyService currencyService,
    GameConfigService gameConfigService,
    IInventoryModel inventoryModel,
    LevelLoadContext levelLoadContext,
    LocationUnlockService locationUnlockService,
    PlayerDataService playerDataService,
    PlayerDataStore playerDataStore,
    PrototypeItemConversionService prototypeItemConversionService,
    AbilityShardConversionService shardConversionService,
    ILogger<ExtractionDisassemblyService> logger)
{
    private const int Coin = RuntimeContainers.ItemIdCoins;

    public static ContainerId PersistentContainerId => ContainerId.Main;

    /// <summary>
    /// Read live from the raid's coin container, so it has to be read before a commit takes the
    /// coins out.
    /// </summary>
    public int CollectedCoins => inventoryModel.GetItemCount(RuntimeContainers.ContainerCoins, Coin);

    public ExtractionDisassemblyPlan BuildPlan()
    {
        var preview = prototypeItemConversionService.BuildExtractionPreview();
        // The allocator needs the whole preview up front, because it converts the sum of the
        // generic shards. The calls to Take below then ask for the same sources that went into
        // that sum: the counter and each item.
        var allocator = new PlannedShardRewardAllocator(shardConversionService, preview);
        var counter = preview.RewardSnapshot;

        var entries = allocator.Take(counter.RewardItemId, counter.RewardItemQuantity)
            .Select(shard => ExtractionDisassemblyEntry.ForPrototypeRewardCounter(
                counter.RewardItemId, shard.ItemId, shard.Quantity))
            .ToList();
        foreach (var (item, grant) in preview.ItemConversions)
        {
            entries.AddRange(allocator.Take(grant.RewardItemId, grant.RewardItemQuantity)
                .Select(shard => ExtractionDisassemblyEntry.ForPrototypeGridItem(item, shard.ItemId, shard.Quantity)));
            // Coins granted by an item get an entry of their own, so one item can show both shards
            // and coins. Coins picked up in the raid are not part of the plan; SaveCollectedCoins
            // handles them.
            if (grant.CoinQuantity > 0)
                entries.Add(ExtractionDisassemblyEntry.ForPrototypeGridItem(item, Coin, grant.CoinQuantity));
        }

        return new ExtractionDisassemblyPlan(entries, preview.Containers, preview.ItemConversions);
    }

    public void CommitPlan(ExtractionDisassemblyPlan plan, ExtractionResultSnapshot snapshot)
    {
        prototypeItemConversionService.CommitExtractionPlan(plan.PrototypeItemConversions);
        SaveCollectedCoins();
        foreach (var reward in plan.PartRewards)
            SavePart(reward);
        SaveHostages(CapHostages(snapshot.AwardedHostageCount));
        EndRaid();
    }

    public void CommitFailure()
    {
        SaveCollectedCoins();
        EndRaid();
    }

    private void SaveCollectedCoins()
    {
        // Held in a local so that the deposit and the removal use the same amount.
        var count = CollectedCoins;
        if (count <= 0)
            return;

        currencyService.Deposit(Currency.Soft(count));
        if (!inventoryModel.TryRemoveItem(RuntimeContainers.ContainerCoins, Coin, count))
            logger.ZLogWarning($"Unable to remove collected soft currency item {Coin} x{count}.");
    }

    private void SavePart(ExtractionPartReward reward)
    {
        var (itemId, quantity) = reward;
        // Soft currency goes to the wallet and other parts to the main container. A refused part
        // is logged, and CommitPlan goes on with the next one.
        if (itemId == Coin || gameConfigService.IsSoftCurrencyItem(itemId))
            currencyService.Deposit(Currency.Soft(quantity));
        else if (inventoryModel.TryAddItem(PersistentContainerId, itemId, quantity) is { Succeeded: false } refusal)
            logger.ZLogError($"Unable to save extracted part item. {refusal:@add-result}");
    }

    /// <summary>
    /// With 5 awarded and a cap of 3 this logs and gives 3. With a cap of 0 it gives 0 without a
    /// log, and SaveHostages then does nothing.
    /// </summary>
    private int CapHostages(int awarded)
    {
        var (cap, level) = (levelLoadContext.MaxExtractableHostageCount, levelLoadContext.LocationLevel);
        if (cap > 0 && awarded > cap)
        {
            logger.ZLogError(
                $"Capping extracted hostage reward from {awarded:@rescued-hostage-count} to {cap:@max-hostage-count} for location {level:@location-level}.");
        }

        return Math.Min(awarded, cap);
    }

    private void SaveHostages(int count)
    {
        if (count <= 0)
            return;

        currencyService.Deposit(Currency.Hostage(count));
        // The hostages are already paid out here; a location level of 0 costs only the unlock
        // progress.
        if (levelLoadContext.LocationLevel > 0)
            locationUnlockService.RecordExtractedHostages(levelLoadContext.LocationLevel, count);
        else
            logger.LogError("Unable to record extracted hostage progress because level location identity is missing.");
    }

    private void EndRaid()
    {
        // Cleared before SaveLocal, so that the save records the raid as over.
        playerDataStore.PlayerData?.Progression.CurrentlyInGame = false;
        playerDataService.SaveLocal();
    }
}
