/*
 * Runs the lobby's greeting from start: a short delay, then the unlock popup, then the daily bonus
 * if it can be claimed. Each step is awaited, so the two popups come one after the other. Currency
 * changes go to the display on a separate path.
 */
using Core.Diagnostics;
using Core.Messaging;
using Game.Commerce.Signals;
using Game.Features.DailyBonus.Application;
using Game.Features.DailyBonus.Domain;
using Game.Features.DailyBonus.Presentation;
using Game.Features.World.Application;
using Game.Features.World.Presentation;

namespace Game.Views.Lobby;

/// <summary>Greets the player on every visit: first with a newly unlocked location, then with a bonus that is due.</summary>
public sealed class LobbyUI : Component
{
    private const float GreetingDelaySeconds = 1;

    [Inject] private LocationUnlockPresentationService unlockPresentation = null!;
    [Inject] private LocationUnlockService unlockService = null!;
    [Inject] private DailyBonusService dailyBonusService = null!;
    [Inject] private ISubscriber<PlayerCurrencyChangedSignal> currencyChanged = null!;
    [Inject] private ILogger<LobbyUI> logger = null!;

    public LobbyCurrencyDisplay? CurrencyDisplay { get; init; }

    public ILocationUnlockedWindow? LocationUnlockedWindow { get; init; }

    public required DailyBonusWindow DailyBonusWindow { get; init; }

    public Task OpenDailyBonus(DailyBonusOpenSource source) => DailyBonusWindow.Open(source);

    public async Task ShowPendingLocationUnlock(CancellationToken token)
    {
        const string Missing = $"{nameof(LobbyUI)} cannot show location unlock popup because the window reference is missing.";
        var window = LocationUnlockedWindow;
        // The order matters: the missing window is reported only when a location is in fact
        // pending.
        if (!unlockService.TryGetPendingUnlockedLocation(out var location) || !logger.IsPresent(window, Missing))
            return;

        await window.Open(unlockPresentation.BuildSnapshot(location));
        // A window that did not stay open has shown nothing, so the location is not consumed and
        // the method ends without waiting.
        if (!window.IsOpen)
            return;

        unlockService.ConsumePendingUnlockedLocation(location.LocationLevel);
        // Holds the caller until the player closes the popup; without this wait, Greet would open
        // the bonus on top of it.
        await Wait.Until(() => !window.IsOpen, token);
    }

    protected override void OnStart()
    {
        currencyChanged.AnimateOn(this, OnCurrencyChanged);
        Greet(DestroyToken).Forget();
    }

    /// <summary>
    /// Without a display there is nothing to play, and the completed task keeps the subscription's
    /// handler valid.
    /// </summary>
    private Task OnCurrencyChanged(PlayerCurrencyChangedSignal change, CancellationToken token) =>
        CurrencyDisplay?.AnimateChange(change, token) ?? Task.CompletedTask;

    private async Task Greet(CancellationToken token)
    {
        // Counts real time, so a time scale of 0 cannot hold the greeting back.
        await Wait.UnscaledSeconds(GreetingDelaySeconds, token);
        await ShowPendingLocationUnlock(token);
        if (dailyBonusService.Refresh().CanClaim)
            await OpenDailyBonus(DailyBonusOpenSource.Automatic);
    }
}
