/*
 * Listens for a successful extraction and for the player's death, and lets whichever comes first
 * decide the result. The snapshot picks the path: OpenSuccess when the loot is kept, which
 * includes an insured death, and OpenFailure otherwise. Both report to analytics and record the
 * outcome in the profile before any animation, then stop time and open a window. Nothing is
 * committed to the save here; the success window receives the plan.
 */
using ActionKit.Characters;
using Core.Diagnostics;
using Game.Features.Extraction.Signals;
using Game.Features.LevelLoading;
using Game.Features.Perks.Services;
using Game.Loaders.Analytics;
using Game.Logic;
using Game.Logic.Raid.Signals;
using Game.Logic.Store;
using Game.Views.Game;

namespace Game.Features.Extraction.Application;

/// <summary>Ends the raid with its first result: reports it, plays its ending, stops time and opens its screen.</summary>
public sealed class ExtractionResultFlowService(
    AnalyticsService analyticsService,
    ExtractionDisassemblyService disassemblyService,
    ExtractionEmpSequenceService empSequenceService,
    ExtractionObjectiveService objectiveService,
    PerkOfferProfileService profileService,
    GameLogic gameLogic,
    GameUI gameUI,
    LevelLoadContext levelLoadContext,
    PlayerStore playerStore,
    ISubscriber<ExtractionSuccessfulSignal> extractionSuccessful,
    ISubscriber<PlayerDiedSignal> playerDied,
    ILogger<ExtractionResultFlowService> logger) : IInitializable, IDisposable
{
    private const float DeathSeconds = 3;

    private readonly CancellationTokenSource lifetime = new();
    private DisposableBag subscriptions;
    /// <summary>
    /// Never reset, so a death during the finale cannot open a second result.
    /// </summary>
    private bool resultOpened;

    public void Initialize()
    {
        extractionSuccessful.Subscribe(_ => OpenResult(objectiveService.BuildExtractionSnapshot())).AddTo(ref subscriptions);
        playerDied.Subscribe(_ => OpenResult(objectiveService.BuildDeathSnapshot())).AddTo(ref subscriptions);
    }

    public void Dispose()
    {
        // Cancels the waits and animations that were given this token, so a running result does
        // not go on after disposal.
        lifetime.Cancel();
        subscriptions.Dispose();
    }

    private void OpenResult(ExtractionResultSnapshot snapshot)
    {
        if (resultOpened)
            return;

        resultOpened = true;
        (snapshot.ShouldConvertLoot ? OpenSuccess(snapshot) : OpenFailure(snapshot)).Forget();
    }

    private async Task OpenSuccess(ExtractionResultSnapshot snapshot)
    {
        // Built once and used for both the report and the window, so the two agree. The shards are
        // dealt at random, so a second plan could differ.
        var plan = disassemblyService.BuildPlan();
        Report(snapshot, plan);
        profileService.RecordSuccess(levelLoadContext.LocationLevel);
        await (snapshot.PlayerExtracted ? empSequenceService.PlayManualSuccessSequenceAsync(lifetime.Token) : PlayDeathRescue());

        // Time stops only after the ending has played, and before the window is fetched; if the
        // window is missing, time stays stopped.
        Frame.TimeScale = 0;
        var view = await gameUI.ExtractionSuccessWindow;
        if (logger.IsPresent(view, "GameUI requires ExtractionSuccessWindow to be assigned."))
            await view.Open(snapshot, plan);
    }

    private async Task OpenFailure(ExtractionResultSnapshot snapshot)
    {
        Report(snapshot, ExtractionDisassemblyPlan.Empty);
        profileService.RecordFailure(levelLoadContext.LocationLevel);
        var view = await gameUI.ExtractionFailureWindow;
        // Without a window the method ends here, before time is stopped.
        if (!logger.IsPresent(view, "GameUI requires ExtractionFailureWindow to be assigned."))
            return;

        await Wait.Seconds(DeathSeconds, lifetime.Token);
        Frame.TimeScale = 0;
        await view.Open(snapshot);
    }

    /// <summary>
    /// Reads the collected coins live, so it must run before a commit removes them. The duration
    /// drops fractions: 95.9 seconds is logged as 95.
    /// </summary>
    private void Report(ExtractionResultSnapshot snapshot, ExtractionDisassemblyPlan plan) => analyticsService.LogLevelEnd(
        levelLoadContext, snapshot, plan, disassemblyService.CollectedCoins, (int)gameLogic.GameTime.CurrentValue.TotalSeconds);

    private async Task PlayDeathRescue()
    {
        var (player, portal) = (playerStore.Player, gameUI.DeathRescuePortalView);
        if (player is not null)
            SuppressDeathAnimation(player);
        // A missing player is still passed on; the portal view logs it and returns without
        // playing.
        if (logger.IsPresent(portal, "GameUI requires DeathRescuePortalView to be assigned for death rescue portal animation."))
            await portal.PlayAsync(player, lifetime.Token);
    }

    private void SuppressDeathAnimation(Character player)
    {
        var animator = player.Animator;
        if (!logger.IsPresent(animator, "Unable to suppress death animation because the player animator is not available."))
            return;

        // The pending trigger is cleared and the character marked alive before the animator is
        // switched off, so the death animation does not play while the portal takes the player.
        animator.ResetTrigger(CharacterAnimation.Death);
        animator.SetBool(CharacterAnimation.Alive, true);
        animator.Enabled = false;
    }
}
