/*
 * Follows the chest that the latest ChestNearPlayerChanged names: while it is near and unopened,
 * its progress drives the fill and opens or closes the view.
 */
using Core.UI;
using Engine.UI;
using Game.Logic.Interactions;

namespace Game.Views.Game;

/// <summary>Shows how far the chest beside the player has been opened. It must start active, and then hides itself.</summary>
public sealed class LootOpeningTimerView : GameObjectUIView
{
    [Inject] private ISubscriber<ChestNearPlayerChanged> chestNearPlayer = null!;

    /// <summary>
    /// Holds one subscription at most, as assigning another disposes the one before.
    /// </summary>
    private readonly SerialDisposable progressAnimation = new();

    public required Image FillImage { get; init; }

    protected override void OnStart()
    {
        progressAnimation.AddTo(this);
        chestNearPlayer.Subscribe(OnChestAvailabilityChanged).AddTo(this);
        Close().Forget();
    }

    private void OnChestAvailabilityChanged(ChestNearPlayerChanged change)
    {
        // Dropped first, so that the chest left behind can no longer move the bar.
        progressAnimation.Disposable = null;
        if (change is { IsNear: true, Loot.IsOpened.Value: false })
            progressAnimation.Disposable = change.Loot.OpeningProgress.Subscribe(progress => SetProgress((float)progress));
        else
            Close().Forget();
    }

    private void SetProgress(float progress)
    {
        // At 0 the view stays as it was, at 0.4 it opens with the bar at 40 percent, and at 1 it
        // closes.
        if (progress > 0)
            Open().Forget();
        FillImage.FillAmount = progress;
        if (progress >= 1)
            Close().Forget();
    }
}
