/*
 * Flies the icon of a collected drop to the HUD widget that suits its item, then makes that widget
 * punch. SendToHudAsync picks the target and starts the first flight; coins add a burst of extra
 * icons and finish by animating the coin counter. The reward must already be in the inventory,
 * since the counter's values are worked out from the total there. Each flight gives its own icon
 * back to the pool.
 */
using Core.Diagnostics;
using Engine.UI;
using Game.Features.Gathering.Data;
using Game.Features.Items.Configs;
using InventorySystem.Contracts;

namespace Game.Features.Gathering.Components;

/// <summary>Takes the icons of collected drops to their places on the HUD.</summary>
internal sealed class DropFlights(ResourceGatheringView owner, IInventoryReadModel inventory, ILogger logger)
{
    private const int RedKeyId = 2001;
    private const int YellowKeyId = 2002;
    private const int WhiteKeyId = 2003;

    /// <summary>
    /// One queue for each target widget, shared by all flights, so that icons arriving at the same
    /// widget add to the same queue.
    /// </summary>
    private readonly Dictionary<Widget, TargetPunchQueue> targetPunchQueues = [];

    public async Task SendToHudAsync(ActiveGatheringDrop drop)
    {
        drop.State = ActiveGatheringDropState.FlyingToHud;
        // Without a target there is no flight to return the icon, so it is released here.
        if (TargetOf(drop.ItemConfig) is not { } target)
        {
            drop.Release();
            return;
        }

        drop.View.HideInfo();
        var flight = FlyAsync(drop.Icon, drop.LastProjectedCanvasPosition, target, delay: 0);
        await (drop.ItemConfig.DropType == DropLootType.Coins ? BurstAsync(drop, flight, target) : flight);
        // Only the state is set, because FlyAsync has already released the icon.
        drop.State = ActiveGatheringDropState.Completed;
    }

    /// <summary>
    /// The three key ids are matched before the drop type. Types outside the list, such as Health,
    /// have no target and give null without a log entry.
    /// </summary>
    private Widget? TargetOf(ItemConfig item) => item switch
    {
        { Id: RedKeyId } => Assigned(owner.RedKeyTarget),
        { Id: YellowKeyId } => Assigned(owner.YellowKeyTarget),
        { Id: WhiteKeyId } => Assigned(owner.WhiteKeyTarget),
        { DropType: DropLootType.Coins or DropLootType.Item or DropLootType.Insurance or DropLootType.PrototypeItem } =>
            TargetOf(item.DropType),
        _ => null,
    };

    private Widget? Assigned(Widget? target) =>
        logger.IsPresent(target, "ResourceGatheringView requires a HUD target while animating gathered loot.") ? target : null;

    /// <summary>
    /// Returns null both for a missing entry and for an entry without a widget; the two differ only
    /// in the message logged.
    /// </summary>
    private Widget? TargetOf(DropLootType type)
    {
        var entry = owner.DropLootTypeTargets.FirstOrDefault(entry => entry.LootType == type);
        if (entry is null)
            logger.ZLogError($"{nameof(ResourceGatheringView)} has no HUD target entry for {type} loot.");
        else if (entry.RectTransform is null)
            logger.ZLogError($"{nameof(ResourceGatheringView)} has no HUD target assigned for {type} loot.");

        return entry?.RectTransform;
    }

    private async Task BurstAsync(ActiveGatheringDrop drop, Task firstFlight, Widget target)
    {
        List<Task> flights = [firstFlight];
        // Starts at 1 because the first icon is already flying. With a maximum of 6, a reward of
        // 10 coins adds five icons and a reward of 3 adds two. Icon i waits i times the stagger,
        // and an icon the pool can't supply is left out.
        for (var i = 1; i < Math.Min(drop.Reward.Count, owner.MaxCoinBurstVisuals); i++)
        {
            var start = drop.LastProjectedCanvasPosition + Randoms.Cosmetic.InsideUnitCircle() * owner.CoinBurstSpreadPixels;
            if (owner.TakeIcon(drop.ItemConfig) is { } icon)
                flights.Add(FlyAsync(icon, start, target, owner.CoinBurstStaggerSeconds * i));
        }

        await Task.WhenAll(flights);

        // A door may have taken some of these coins while they flew.
        var total = inventory.GetItemCount(RuntimeContainers.ContainerCoins, RuntimeContainers.ItemIdCoins);
        // The reward is already part of the total, so counting starts below it: a total of 50
        // after a reward of 10 runs from 40 to 50. If only 4 coins are left, the start is held at
        // 0 instead of -6.
        await owner.CoinsView.AnimateChange(Math.Max(0, total - drop.Reward.Count), total);
    }

    private async Task FlyAsync(DropIcon icon, Vector2 start, Widget target, float delay)
    {
        var token = owner.DestroyToken;
        // The finally block returns the icon even when the owner's destruction cancels the delay
        // or the tween.
        try
        {
            icon.View.SetScreenPosition(start);
            icon.View.SetVisible(true);
            if (delay > 0)
                await Wait.Seconds(delay, token);

            // The target is converted to canvas coordinates after the delay, so a widget that
            // moved in the meantime is still met where it is when the tween starts.
            var destination = owner.UiCanvas.Transform.ToLocal(target.WorldCenter).AsVector2();
            await icon.View.Widget.TweenAnchoredPosition(destination, owner.FlyDurationSeconds, owner.FlyEase).WaitAsync(token);
            Punch(target);
        }
        finally
        {
            icon.Release();
        }
    }

    private void Punch(Widget target)
    {
        if (!targetPunchQueues.TryGetValue(target, out var queue))
            targetPunchQueues[target] = queue = new TargetPunchQueue(target);

        queue.Enqueue(owner.DestroyToken);
    }
}
