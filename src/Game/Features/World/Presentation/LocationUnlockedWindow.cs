/*
 * Shows the popup for a newly unlocked location, with its name, picture and gadget rewards. Open
 * fills the view from a snapshot before showing it, and ShowRewards spreads the rewards over a
 * fixed set of rows. The close button, wired in OnStart, leads to Close, which lets the closing
 * animation play first.
 */
using Core.Diagnostics;
using Core.UI;
using Engine.Animation;
using Engine.UI;
using Game.Features.World.Application;
using Vorlo.Core.Extensions;

namespace Game.Features.World.Presentation;

public sealed class LocationUnlockedWindow : GameObjectUIView, ILocationUnlockedWindow
{
    private const string Window = nameof(LocationUnlockedWindow);
    private const string Section = "gadget";

    [Inject] private ILogger<LocationUnlockedWindow> logger = null!;
    /// <summary>
    /// Set while Close is waiting for the animation, so that a second click does not start another
    /// close.
    /// </summary>
    private bool isClosing;

    public Button? CloseButton { get; init; }

    public float CloseAnimationDelaySeconds { get; init; } = 0.8f;

    public required SceneObject GadgetSectionRoot { get; init; }

    public IReadOnlyList<LocationUnlockedRewardItemView> GadgetItemViews { get; init; } = [];

    public Image? LocationIconImage { get; init; }

    public required Label LocationNameText { get; init; }

    public Animator? UiAnimator { get; init; }

    public Task Open(LocationUnlockWindowSnapshot snapshot)
    {
        // Without its button the player could not dismiss the window, so it is not shown at all.
        if (!logger.IsPresent(CloseButton, $"{Window} cannot open because the close button is missing."))
            return Task.CompletedTask;

        isClosing = false;
        LocationNameText.Text = snapshot.LocationName;
        LocationIconImage.ShowIconOrPlaceholder(snapshot.LocationIcon);
        ShowRewards(snapshot.Gadgets);
        return Open();
    }

    public override async Task Close()
    {
        if (isClosing)
            return;

        isClosing = true;
        // The wait happens only if the trigger was set and the delay is above 0; otherwise the
        // window closes at once. Destroying the view cancels the wait.
        if (UiAnimator.TrySetTrigger(AnimatedPopupView.CloseTrigger) && CloseAnimationDelaySeconds > 0)
            await Wait.UnscaledSeconds(CloseAnimationDelaySeconds, DestroyToken);
        await base.Close();
        isClosing = false;
    }

    protected override void OnStart()
    {
        if (logger.IsPresent(CloseButton, $"{Window} requires a close button to avoid trapping the player."))
            CloseButton.Clicked.AddListenerTask(CloseWithClick);
    }

    private void ShowRewards(IReadOnlyList<LocationUnlockRewardSnapshot> rewards)
    {
        GadgetSectionRoot.Active = rewards.Count > 0;
        foreach (var (index, row) in GadgetItemViews.Index())
        {
            // Rows beyond the last reward get a default reward, whose name is null, hence the
            // empty string below. With 2 rewards and 4 rows, rows 0 and 1 are filled and rows 2
            // and 3 hidden.
            var isUsed = rewards.GetByIndex(index, out var reward);
            if (row.IsAlive())
                row.SetData(new(isUsed, reward.Icon, isUsed ? reward.DisplayName : ""));
            else
                logger.ZLogError(
                    $"{Window} has a missing {Section:@section-name} reward row at index {index:@row-index}.");
        }

        var (count, rows) = (rewards.Count, GadgetItemViews.Count);
        // Surplus rewards are only logged: with 5 rewards and 4 rows the fifth is not shown.
        if (count > rows)
            logger.ZLogError(
                $"{Window} has {count:@reward-count} {Section:@section-name} rewards but only {rows:@row-count} rows are assigned.");
    }
}
