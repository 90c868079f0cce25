/*
 * Shows the daily bonus cards and carries a claim from click to reward. Open refreshes the state
 * and refuses an unconfigured one; Render redraws the cards on store changes and whenever the
 * claim lock changes. A click on an available card sets the lock, may ask about reminders, plays
 * the icon flight, claims, and then closes the window. The claimInProgress flag blocks a second
 * claim and closing meanwhile, and stateWhenOpened ties each opened event in analytics to one
 * closed event.
 */
using Core.Diagnostics;
using Core.UI;
using Engine.Rendering;
using Engine.UI;
using Game.Features.AbilityUpgrades.Application;
using Game.Features.DailyBonus.Application;
using Game.Features.DailyBonus.Domain;
using Game.Features.DailyBonus.Infrastructure;
using Game.Loaders.Analytics;
using Game.Logic.Configs;
using Game.Logic.Gadgets.Services;
using Vorlo.Core.Extensions;
using Vorlo.Extraction.Core.UI.Audio;

namespace Game.Features.DailyBonus.Presentation;

public sealed class DailyBonusWindow : GameObjectUIView
{
    private const int SoftCurrencyItemId = 1001;
    /// <summary>
    /// Days count from 1 and list indexes from 0, so the card at index 0 is day 1.
    /// </summary>
    private const int FirstDay = 1;

    [Inject] private AbilityUpgradeStatCalculator abilityCalculator = null!;
    [Inject] private AnalyticsService analyticsService = null!;
    [Inject] private DailyBonusNotificationService notificationService = null!;
    [Inject] private DailyBonusService dailyBonusService = null!;
    [Inject] private DailyBonusStore dailyBonusStore = null!;
    [Inject] private GameConfigService gameConfigService = null!;
    [Inject] private ILogger<DailyBonusWindow> logger = null!;
    private DailyBonusState currentState = DailyBonusState.Empty;
    /// <summary>
    /// Set once the window is open and cleared when its closing is reported; null means there is
    /// nothing to report.
    /// </summary>
    private DailyBonusState? stateWhenOpened;
    private bool claimInProgress;
    private bool claimedDuringOpen;

    public required Button CloseButton { get; init; }

    /// <summary>Everything but the prompt and the flight.</summary>
    public required SceneObject ContentRoot { get; init; }

    public required DailyBonusReminderPrompt ReminderPrompt { get; init; }

    /// <summary>In day order.</summary>
    public IReadOnlyList<DailyBonusRewardItemView> ItemViews { get; init; } = [];

    public required DailyBonusRewardFlightView RewardFlightView { get; init; }

    public Sprite? HostageRewardIcon { get; init; }

    public async Task Open(DailyBonusOpenSource source)
    {
        if (IsOpen)
            return;

        var state = dailyBonusService.Refresh();
        if (!state.IsConfigured)
        {
            logger.ZLogError($"Unable to open Daily Bonus because its schedule or player state is invalid.");
            return;
        }

        await Open();
        // The window may no longer be open after the await. No opened event is logged then, and
        // with stateWhenOpened still unset, no closed event either.
        if (!IsOpen)
            return;

        (stateWhenOpened, claimedDuringOpen) = (state, false);
        // A claim ended by cancellation leaves the lock set, so each opening clears it, which also
        // redraws the cards.
        SetClaiming(false);
        analyticsService.LogDailyBonusWindowOpened(
            source == DailyBonusOpenSource.Automatic ? "automatic" : "manual",
            state.CurrentDayNumber, state.CanClaim, state.ClaimedDayCount);
    }

    public override async Task Close()
    {
        // Closing in the middle of a claim is ignored, so OnRewardClicked has to release the lock
        // before it calls this.
        if (claimInProgress)
            return;

        await base.Close();
        ReportWindowClosed();
    }

    protected override void OnCreate()
    {
        CloseButton.Clicked.AddListenerTask(CloseWithClick);
        ItemViews.ClickedIndex(view => view.OnButtonClick)
            .Subscribe(index => OnRewardClicked(index + FirstDay).Forget()).AddTo(this);
        dailyBonusStore.State.Subscribe(Render).AddTo(this);
    }

    // Restored on the way in, or the cards would flash up while the window fades out after a claim.
    protected override void OnEnable() => (ContentRoot.Active, ReminderPrompt.Object.Active) = (true, false);

    /// <summary>
    /// Covers a window destroyed while open; after a normal Close there is nothing left to report.
    /// </summary>
    protected override void OnDestroy() => ReportWindowClosed();

    private void ReportWindowClosed()
    {
        // Reports the day and claimability as they were at opening, since a claim changes the
        // current state. Clearing the field afterwards makes a second call do nothing.
        if (stateWhenOpened is { } opened)
            analyticsService.LogDailyBonusWindowClosed(opened.CurrentDayNumber, opened.CanClaim, claimedDuringOpen);
        stateWhenOpened = null;
    }

    private void SetClaiming(bool isClaiming)
    {
        claimInProgress = isClaiming;
        Render(currentState);
    }

    private void Render(DailyBonusState state)
    {
        // Kept so that SetClaiming can redraw the cards without a new value from the store.
        currentState = state;
        CloseButton.Interactable = !claimInProgress;
        foreach (var (index, view) in ItemViews.Index())
        {
            var day = index + FirstDay;
            // A card whose day has no reward in the state is drawn locked, without icon or
            // quantity.
            view.SetData(DailyBonusService.TryGetReward(state.Rewards, day, out var reward)
                ? new(day, ResolveRewardIcon(reward), reward.Quantity, reward.State, claimInProgress)
                : new(day, Icon: null, Quantity: 0, DailyBonusCardState.Locked, InputLocked: true));
        }
    }

    /// <summary>
    /// Returns null after logging when no icon is found, and the card then shows a placeholder.
    /// Weapon shards use the icon of the generic item, because the weapon itself is drawn only
    /// during the grant.
    /// </summary>
    private Sprite? ResolveRewardIcon(DailyBonusRewardSnapshot reward)
    {
        var items = gameConfigService.Database.ItemConfigTable;
        var icon = reward.RewardType switch
        {
            DailyBonusRewardType.SoftCurrency => items.Find(SoftCurrencyItemId)?.IconSprite,
            DailyBonusRewardType.Hostage => HostageRewardIcon,
            DailyBonusRewardType.WeaponShards => items.Find(reward.RewardReferenceId)?.IconSprite,
            DailyBonusRewardType.PreviewGadget
                when abilityCalculator.TryGetLowestRarityGadget((GadgetId)reward.RewardReferenceId, out var gadget) =>
                gadget.Icon,
            _ => null,
        };
        var (day, type) = (reward.DayNumber, reward.RewardType);
        if (icon is null)
            logger.OncePer(this).ZLogError(
                $"Unable to resolve the Daily Bonus icon for day {day:@day-number} and reward type {type:@reward-type}.");
        return icon;
    }

    private async Task OnRewardClicked(int day)
    {
        // Checked again against the latest state, because it may have changed since the card was
        // drawn.
        if (claimInProgress || !DailyBonusService.TryGetReward(currentState.Rewards, day, out var reward)
            || reward.State != DailyBonusCardState.Available)
            return;

        SoundPlayer.Play(UiSoundKeys.ButtonClick);
        SetClaiming(true);
        // The order matters: if the reminder answer cannot be saved, neither the flight nor the
        // claim takes place.
        var claimed = await OfferReminder(day) && await FlyAndClaim(reward);
        SetClaiming(false);
        if (!claimed)
        {
            // FlyAndClaim hides the content, so it is shown again after a failed claim and the
            // player can retry.
            ContentRoot.Active = true;
            return;
        }

        claimedDuringOpen = true;
        SoundPlayer.Play(UiSoundKeys.LootClaim);
        await Close();
    }

    /// <summary>False when the answer could not be saved.</summary>
    private async Task<bool> OfferReminder(int day)
    {
        // Only the first day's claim can bring up the prompt; in other cases the claim goes
        // straight on.
        if (day != FirstDay || !dailyBonusService.ShouldShowNotificationPrompt())
            return true;

        var wantsReminder = await ReminderPrompt.Ask(DestroyToken);
        // A no is recorded as well as a yes, and before scheduling, so a failed save leaves no
        // reminder behind.
        if (!dailyBonusService.TryRecordNotificationPromptResponse())
            return false;

        if (wantsReminder)
            await SurviveFailure(() => notificationService.RequestPermissionAndScheduleReminderAsync(DestroyToken));
        return true;
    }

    private async Task<bool> FlyAndClaim(DailyBonusRewardSnapshot reward)
    {
        // Hides the cards so that the icons fly alone; the flight view lies outside this root.
        ContentRoot.Active = false;
        // Relies on ItemViews being in day order: day 3 is at index 2.
        var source = ItemViews[reward.DayNumber - FirstDay].RewardIconTransform;
        await SurviveFailure(
            () => RewardFlightView.PlayAsync(reward.RewardType, ResolveRewardIcon(reward), source, DestroyToken));

        // Leaving the lobby cuts the flight short without failing it.
        Object.ActiveToken.ThrowIfCancellationRequested();
        // Claiming comes after the flight, so a cancellation on the way leaves the reward
        // unclaimed.
        return dailyBonusService.Claim(reward.DayNumber).Success;
    }

    // Neither the reminder nor the flight is worth the reward, or a window that stays locked.
    private async Task SurviveFailure(Func<Task> step)
    {
        // The step is started inside the try, so an exception thrown before it returns a task is
        // caught too. Cancellation is let through and ends the claim.
        try
        {
            await step();
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            logger.ZLogError(exception, $"A step before the Daily Bonus claim failed; claiming anyway.");
        }
    }
}
