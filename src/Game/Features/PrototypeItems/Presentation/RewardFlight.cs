/*
 * Finishes a conversion on screen: the icon flies to the counter, or the ghost just hides, and
 * then the totals are redrawn. Play lifts the display's reward refresh suspension but does not set
 * it, so that has to happen beforehand for the totals to wait.
 */
using Core.Diagnostics;
using Engine.Rendering;
using Game.Features.PrototypeItems.Application;

namespace Game.Features.PrototypeItems.Presentation;

/// <summary>Flies a conversion's shards from the ghost to the counter, which shows its new totals only as they land.</summary>
internal sealed class RewardFlight(
    InventoryWindowDisplay display,
    PrototypeInventoryDragGhostView ghost,
    PrototypeInventoryRewardCounterView counter,
    float seconds,
    ILogger logger)
{
    private const int RewardItemId = PrototypeInventoryInteractionService.PrototypeRewardItemId;

    public bool IsPlaying { get; private set; }

    public async Task Play(bool gainedShards)
    {
        IsPlaying = true;
        try
        {
            if (gainedShards && FindIcon() is { } icon)
                await ghost.FlyIconToAsync(icon, counter.TargetRectTransform, seconds, ghost.DestroyToken);
            else
                ghost.Hide();
        }
        finally
        {
            // In a finally block, so that a cancelled or failed flight leaves neither flag stuck.
            IsPlaying = display.RewardRefreshSuspended = false;
        }

        // The counter may have stopped running during the flight, so it is checked again before
        // use.
        if (!counter.IsRunning)
            return;

        display.RefreshRewards();
        if (gainedShards)
            await counter.PunchCountAsync();
    }

    /// <summary>
    /// Without an icon the ghost is hidden, yet the totals are still refreshed and punched.
    /// </summary>
    private Sprite? FindIcon()
    {
        if (display.IconOf(RewardItemId) is { } icon)
            return icon;

        logger.OncePer(this).ZLogError(
            $"Unable to animate prototype conversion reward because old item {RewardItemId:@reward-item-id} is missing an icon.");
        return null;
    }
}
