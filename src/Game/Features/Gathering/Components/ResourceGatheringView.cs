/*
 * Runs every loose drop from spawn to pickup. SpawnDrop resolves the item, takes an icon from the
 * pool and starts the jump; each late update then projects the drops onto the canvas and collects
 * those that are ready and in reach. Collect applies the reward first, and its result decides
 * whether the drop flies to the HUD, is discarded or stays for another try. Drops leave
 * activeDrops before they fly, so from then on the flight alone moves the icon and releases it.
 */
using ActionKit.Feedbacks;
using ActionKit.Pools;
using Core.Diagnostics;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Game.Features.Gathering.Data;
using Game.Features.Gathering.Signals;
using Game.Features.Items.Configs;
using Game.Features.PrototypeItems.Application;
using Game.Logic.Configs;
using Game.Logic.Services;
using Game.Logic.Store;
using Game.Tools;
using InventorySystem.Contracts;
using InventorySystem.UI;
using Vorlo.Extraction.Core.UI.Audio;

namespace Game.Features.Gathering.Components;

public sealed record DropLootTypeTarget(DropLootType LootType, Widget? RectTransform);

/// <summary>The level's drops: icons that jump, lie until the player comes close, and fly to the HUD.</summary>
public sealed class ResourceGatheringView : Component
{
    private const float InfoPanelDurationSeconds = 3;
    private const float InventoryFullInfoCooldownSeconds = 2;
    private const string HealthFullInfoMessage = "Health full";
    private const string InventoryFullInfoMessage = "Inventory full";
    private const int ProxyItemId = PrototypeLootProgressionService.GenericPickupProxyItemId;

    [Inject] private GameConfigService gameConfigService = null!;
    [Inject] private IInventoryReadModel inventoryReader = null!;
    [Inject] private IInventoryWriteModel inventoryWriter = null!;
    [Inject] private IUiSoundPlayer soundPlayer = null!;
    [Inject] private IPublisher<KeyPickedUpSignal> keyPickedUp = null!;
    [Inject] private PlayerHealthService healthService = null!;
    [Inject] private PlayerStore playerStore = null!;
    [Inject] private PrototypeLootProgressionService progression = null!;
    [Inject] private ILogger<ResourceGatheringView> logger = null!;

    /// <summary>
    /// Holds drops in the air and on the floor, but none that fly to the HUD. An entry that is
    /// removed must have its icon released or handed to a flight.
    /// </summary>
    private readonly List<ActiveGatheringDrop> activeDrops = [];
    /// <summary>
    /// Shared by all drops, so several that don't fit show one message per cooldown between them.
    /// </summary>
    private float nextInventoryFullInfoAt;

    public required Canvas UiCanvas { get; init; }

    /// <summary>Of objects with a <see cref="GatheringDropView"/>.</summary>
    public required Pool DropPooler { get; init; }

    public required Camera WorldCamera { get; init; }
    public required SingleElementView CoinsView { get; init; }
    public float SpawnJumpPower { get; init; } = 3;
    public float SpawnDurationSeconds { get; init; } = 1;
    public Ease SpawnEase { get; init; } = Ease.Linear;
    public bool HideWhenTargetIsBehindCamera { get; init; } = true;
    public float PickupDistance { get; init; } = 1.5f;
    public float PickupRetryDelaySeconds { get; init; } = 0.35f;
    public float FlyDurationSeconds { get; init; } = 0.35f;
    public Ease FlyEase { get; init; } = Ease.InOutSine;
    public int MaxCoinBurstVisuals { get; init; } = 6;
    public float CoinBurstSpreadPixels { get; init; } = 28;
    public float CoinBurstStaggerSeconds { get; init; } = 0.04f;
    public IReadOnlyList<DropLootTypeTarget> DropLootTypeTargets { get; init; } = [];
    public Widget? RedKeyTarget { get; init; }
    public Widget? WhiteKeyTarget { get; init; }
    public Widget? YellowKeyTarget { get; init; }

    /// <summary>Plays where a drop has healed the player.</summary>
    public FeedbackPlayer? HealFeedback { get; init; }

    /// <summary>
    /// Created on first use, because the injected services it takes are not yet set when the fields
    /// are initialized.
    /// </summary>
    private GatheringRewards Rewards => field ??= new(inventoryWriter, healthService, progression);

    private DropFlights Flights => field ??= new(this, inventoryReader, logger);

    /// <summary>What is on the floor, or on its way there.</summary>
    public IEnumerable<(DropLootType Type, Vector3 Position)> LooseDrops =>
        activeDrops.Select(drop => (drop.ItemConfig.DropType, drop.LandingWorldPosition));

    public void SpawnDrop(GatheringDropSpawnRequest request)
    {
        // The item is resolved first, so an unknown id doesn't take an icon out of the pool.
        if (ResolveItem(request.Reward.ItemId) is not { } item || TakeIcon(item) is not { } icon)
            return;

        var drop = new ActiveGatheringDrop(item, request, icon);
        activeDrops.Add(drop);
        // Places the icon at once, so that it doesn't wait at the canvas center for the next late
        // update.
        Project(drop);
        Tween.Progress(SpawnDurationSeconds, progress => drop.FollowArc(progress, SpawnJumpPower), SpawnEase)
            .On(Object)
            .OnComplete(drop.Land);
    }

    /// <summary>Collects the coins wherever they are, even in the air, and tells how many drops that was.</summary>
    public int CollectActiveCoinDrops()
    {
        var before = activeDrops.Count;
        // Runs backwards because Collect may remove the entry at i; the entries still to be
        // visited keep their indices.
        for (var i = before - 1; i >= 0; i--)
        {
            if (activeDrops[i] is not { ItemConfig.DropType: DropLootType.Coins } coins)
                continue;

            // Refreshes the last canvas position, from which the flight to the HUD starts.
            Project(coins);
            Collect(coins);
        }

        // Counts what has left the list: 5 drops before and 2 after give 3. Coins whose reward was
        // refused stay in the list and are not counted.
        return before - activeDrops.Count;
    }

    /// <summary>
    /// Gives a prepared, active icon with its item set, or null if the pool has none to give, the
    /// object has no parent or it lacks the view. The caller must release the icon.
    /// </summary>
    internal DropIcon? TakeIcon(ItemConfig item)
    {
        // The pool parent is read here because AttachToCanvas replaces it, and it is needed later
        // to return the icon.
        if (DropPooler.Take() is not { Parent: { } poolParent } pooled)
        {
            logger.ZLogError($"ResourceGatheringView could not get a pooled drop view from {DropPooler.Object.Name}.");
            return null;
        }

        var view = pooled.Get<GatheringDropView>();
        if (!logger.IsPresent(view, "ResourceGatheringView requires pooled drop instances to have a GatheringDropView."))
            return null;

        view.PrepareForSpawn();
        view.AttachToCanvas(UiCanvas.Widget);
        // Activation comes before SetItem, since enabling the view clears its item and sprite.
        pooled.Active = true;
        view.SetItem(item);
        return new DropIcon(view, poolParent);
    }

    protected override void OnStart() => progression.InventorySpaceChanged += RetryPendingPrototypeDrops;

    protected override void OnLateUpdate()
    {
        // Backwards for the same reason as in CollectActiveCoinDrops: collecting can remove the
        // current entry.
        for (var i = activeDrops.Count - 1; i >= 0; i--)
        {
            var drop = activeDrops[i];
            Project(drop);
            if (drop.IsReadyForPickup && IsInReach(drop))
                Collect(drop);
        }
    }

    protected override void OnDestroy()
    {
        // Unsubscribing first keeps the service from calling a view whose drops have been
        // released.
        progression.InventorySpaceChanged -= RetryPendingPrototypeDrops;
        activeDrops.ForEach(drop => drop.Release());
        activeDrops.Clear();
    }

    /// <summary>
    /// Returns null only for an id without a row. Prototype items are exchanged for the shared
    /// proxy row, so the icon doesn't show which item will come; without that row the item itself
    /// is used.
    /// </summary>
    private ItemConfig? ResolveItem(int itemId)
    {
        var items = gameConfigService.Database.ItemConfigTable;
        if (!items.TryFind(itemId, out var item))
        {
            logger.ZLogError($"Unable to spawn gathering drop for item {itemId} because item_config does not contain that row.");
            return null;
        }

        if (!PrototypeLootProgressionService.IsPrototypeProgressionOpportunity(item))
            return item;

        if (items.TryFind(ProxyItemId, out var proxy))
            return proxy;

        logger.ZLogError(
            $"Prototype progression drop {itemId} is using its legacy visual because item_config row {ProxyItemId} is missing from the generated config. Run Vorlo/Assemble Configs after CSV changes.");
        return item;
    }

    /// <summary>
    /// A drop that can't be projected, such as one behind the camera when that option is on, is
    /// hidden and keeps its last canvas position. One that projects outside the canvas is hidden
    /// too, but its position is updated.
    /// </summary>
    private void Project(ActiveGatheringDrop drop)
    {
        if (UiCanvas.Project(WorldCamera, drop.CurrentWorldPosition, HideWhenTargetIsBehindCamera) is not { } point)
        {
            drop.View.SetVisible(false);
            return;
        }

        drop.LastProjectedCanvasPosition = point;
        drop.View.SetScreenPosition(point);
        drop.View.SetVisible(UiCanvas.Widget.Rect.Contains(point));
    }

    /// <summary>
    /// Measured to the landing point, not to the icon. Without a player the distance is null, and
    /// comparing null gives false.
    /// </summary>
    private bool IsInReach(ActiveGatheringDrop drop) =>
        playerStore.Player?.Transform.Position.DistanceTo(drop.LandingWorldPosition) <= PickupDistance;

    private void Collect(ActiveGatheringDrop drop)
    {
        // The counter waits for the coins to reach it.
        CoinsView.IsListeningToEvents = false;
        var result = Rewards.Apply(drop);
        CoinsView.IsListeningToEvents = true;

        // Failed has no case, and neither has a full inventory during the cooldown: the drop stays
        // without a message and is tried again later.
        switch (result)
        {
            case GatheringRewardApplyResult.Success:
                // Removed before the flight starts, so later updates neither project the icon nor
                // collect the drop twice.
                activeDrops.Remove(drop);
                AnnouncePickup(drop);
                Flights.SendToHudAsync(drop).Forget();
                break;
            case GatheringRewardApplyResult.Skipped:
                Discard(drop);
                break;
            case GatheringRewardApplyResult.HealthFull:
                drop.View.ShowInfo(HealthFullInfoMessage, InfoPanelDurationSeconds);
                break;
            case GatheringRewardApplyResult.InventoryFull when Frame.UnscaledTime >= nextInventoryFullInfoAt:
                drop.View.ShowInfo(InventoryFullInfoMessage, InfoPanelDurationSeconds);
                // The cooldown runs in unscaled time, while the retry delay below uses game time.
                nextInventoryFullInfoAt = Frame.UnscaledTime + InventoryFullInfoCooldownSeconds;
                break;
        }

        // Without this delay, a drop that stays would be tried again on every frame while the
        // player stands near it. For a drop that has left the list, the value has no effect.
        drop.NextCollectAttemptAt = Frame.Time + PickupRetryDelaySeconds;
    }

    private void AnnouncePickup(ActiveGatheringDrop drop)
    {
        var type = drop.ItemConfig.DropType;
        soundPlayer.Play(type == DropLootType.Coins ? UiSoundKeys.CoinPickup : UiSoundKeys.LootClaim);
        if (type == DropLootType.Key)
            keyPickedUp.Publish(new KeyPickedUpSignal(drop.ItemConfig.Id));
        else if (type == DropLootType.Health)
            HealFeedback?.Play(playerStore.Player!.Transform.Position);
    }

    private void RetryPendingPrototypeDrops()
    {
        // Only drops that were given an item at an earlier pickup are retried, wherever the player
        // is now. FindAll returns a new list, so Discard can remove from activeDrops inside the
        // loop.
        foreach (var drop in activeDrops.FindAll(drop => drop.ResolvedPrototypeItemConfigId is not null))
        {
            // A drop that still doesn't fit stays. With any other result, success included, its
            // icon goes straight back to the pool, with no flight, sound or signal.
            if (Rewards.Apply(drop) != GatheringRewardApplyResult.InventoryFull)
                Discard(drop);
        }
    }

    private void Discard(ActiveGatheringDrop drop)
    {
        activeDrops.Remove(drop);
        drop.Release();
    }
}
