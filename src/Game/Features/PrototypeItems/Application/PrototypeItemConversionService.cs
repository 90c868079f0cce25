/*
 * Converts grid items into a drawn grant of shards and coins and keeps the running totals. In the
 * window, TryConvert removes the item, pays its coins at once and adds the grant to the totals. At
 * extraction, BuildExtractionPreview draws a grant for each remaining item, and
 * CommitExtractionPlan later removes the items of the conversions it is given. Totals change
 * through SetRewards alone, so listeners hear of every change.
 */
using Game.Features.Gathering;
using InventorySystem.Contracts;
using Vorlo.Extraction.GridInventorySystem;
using static Vorlo.Extraction.GridInventorySystem.GridInventoryFailureReason;

namespace Game.Features.PrototypeItems.Application;

/// <summary>Turns items into shards and coins: one at a time in the window, and all the rest at extraction.</summary>
public sealed class PrototypeItemConversionService(
    GridInventoryModel model,
    IInventoryWriteModel inventory,
    RaidEndings endings,
    ILogger<PrototypeItemConversionService> logger) : IInitializable, IDisposable
{
    /// <summary>
    /// The one reward item that conversions yield. A definition that names another id yields no
    /// shards, though its coins still count.
    /// </summary>
    public const int PrototypeRewardItemId = 8001;

    private PrototypeInventoryRewardSnapshot rewards = PrototypeInventoryRewardSnapshot.Empty;
    private bool conversionBlocked;
    private IDisposable? subscription;

    public event Action<PrototypeInventoryRewardSnapshot>? RewardsChanged;

    public event Action<GridInventoryFailureReason, string>? ConversionFailed;

    /// <summary>
    /// Only lost loot resets the totals here. After a success they stay readable until
    /// CommitExtractionPlan or ClearRunState.
    /// </summary>
    public void Initialize() => subscription = endings.Subscribe(onLootKept: null, onLootLost: ClearRewards);

    public void Dispose() => subscription?.Dispose();

    public PrototypeInventoryRewardSnapshot GetRewardSnapshot() => rewards;

    public void SetConversionBlocked(bool blocked) => conversionBlocked = blocked;

    public PrototypeInventoryConversionResult TryConvert(GridInventoryItemInstanceId itemId)
    {
        if (conversionBlocked)
            return Fail(OperationNotAllowed, "Prototype item conversion is blocked while a mandatory modal is active.");
        if (!model.TryGetItem(itemId, out var item))
            return Fail(SourceItemMissing, $"Prototype item {itemId} is missing.");

        // Drawn before the removal but paid only after it, so an item that can't be removed yields
        // nothing.
        var grant = DrawGrant(item.ConversionReward);
        if (model.TryRemoveItem(itemId) is { Succeeded: false } removal)
            return Fail(removal.FailureReason, removal.Message);

        GrantCoins(grant.CoinQuantity);
        SetRewards(rewards.Plus(grant));
        return PrototypeInventoryConversionResult.Success(item, rewards);
    }

    /// <summary>Changes nothing, but draws the coins anew on every call.</summary>
    public PrototypeExtractionConversionSnapshot BuildExtractionPreview()
    {
        var containers = model.GetContainers();
        // Sorting by instance id makes the order independent of which container holds an item.
        var conversions = containers
            .SelectMany(container => container.Items)
            .OrderBy(item => item.InstanceId.Value)
            .Select(item => new PrototypeExtractionItemConversion(item, DrawGrant(item.ConversionReward)));
        // The grants travel with the snapshot. A caller that credits rewards must use these, since
        // another preview would draw other coins.
        return new(rewards, containers, [.. conversions]);
    }

    /// <summary>Only takes the items away; crediting their rewards is the caller's job.</summary>
    public void CommitExtractionPlan(IEnumerable<PrototypeExtractionItemConversion> conversions)
    {
        foreach (var (item, _) in conversions)
        {
            var id = item.InstanceId;
            // A failed removal is only logged, so one missing item doesn't keep the others from
            // being taken away.
            if (model.TryRemoveItem(id) is { Succeeded: false, Message: var message })
                logger.ZLogWarning($"Unable to remove extracted prototype item {id:@item-id}. {message:@failure-message}");
        }

        // Clears the window totals as well, so they must be read before the commit.
        ClearRewards();
    }

    public void ClearRunState()
    {
        conversionBlocked = false;
        ClearRewards();
    }

    /// <summary>
    /// Brings config values into range: negative amounts become 0, and a maximum below the minimum
    /// is raised to it.
    /// </summary>
    private static PrototypeItemConversionRewardGrant DrawGrant(GridInventoryConversionRewardDefinition reward)
    {
        var shards = reward.RewardItemId == PrototypeRewardItemId ? Math.Max(0, reward.RewardItemQuantity) : 0;
        var coinMin = Math.Max(0, reward.CoinMin);
        var coinMax = Math.Max(coinMin, reward.CoinMax);
        // The upper bound is exclusive, hence the added one: 2 to 5 coins calls NextInt64(2, 6).
        // The long literal keeps the sum from overflowing when the maximum is int.MaxValue.
        return new(PrototypeRewardItemId, shards, coinMin, coinMax, (int)Randoms.Gameplay.NextInt64(coinMin, coinMax + 1L));
    }

    private void GrantCoins(int coins)
    {
        if (coins <= 0)
            return;

        var result = inventory.TryAddItem(RuntimeContainers.ContainerCoins, RuntimeContainers.ItemIdCoins, coins);
        if (!result.Succeeded)
            logger.ZLogError($"Unable to grant prototype conversion coins. {result:@add-result}");
    }

    private void ClearRewards() => SetRewards(PrototypeInventoryRewardSnapshot.Empty);

    private void SetRewards(PrototypeInventoryRewardSnapshot value)
    {
        // Stored before the event, so a handler that calls GetRewardSnapshot sees the new totals.
        rewards = value;
        RewardsChanged?.Invoke(value);
    }

    /// <summary>
    /// Shared exit for refused conversions: logs, notifies listeners and builds the result, so the
    /// three can't disagree on the reason.
    /// </summary>
    private PrototypeInventoryConversionResult Fail(GridInventoryFailureReason reason, string message)
    {
        logger.ZLogWarning($"Prototype item conversion failed: {reason:@failure-reason}. {message:@failure-message}");
        ConversionFailed?.Invoke(reason, message);
        return PrototypeInventoryConversionResult.Failed(reason, message);
    }
}
